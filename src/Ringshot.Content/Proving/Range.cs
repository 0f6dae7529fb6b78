/*
 * Runs a small shooting range: a press that hits no interface element casts a ray from the camera,
 * and a hit on something with a Fracture breaks it, pays coins and lets it grow back. OnCreate
 * sets the light, wires the tips window and shows the saved coins. Shoot does the rest through
 * Spawn, whose copies remove themselves, and Pay, which keeps the total in the settings.
 */
using System.Globalization;
using Ringshot.Content.Maps;
using Ringshot.Content.Sounds;

namespace Ringshot.Content.Proving;

/// <summary>What happens in <see cref="RangeScene"/>.</summary>
internal sealed class Range : SceneBase
{
    public const string CoinPath = "Range/Coin";
    public const string BurstPath = "Range/Burst";

    private const string CoinsKey = "Range-Coins";

    protected override void OnCreate()
    {
        base.OnCreate();
        Meadow.Daylight.Apply(Run.Stage, Run.Stage.Sun!, Run.Stage.MainCamera!);
        var canvas = Run.Tree.Require("Canvas");
        var tips = canvas.Require("Tips");
        // Closing takes two steps: the buttons only play "close", and the window is switched off
        // when that clip raises its event, so the animation is seen to its end.
        tips.Require<GuiAnimationEvent>().SetCallBackEvent(Clips.ClosedEvent, () => tips.Active = false);
        canvas.Require<Button>("btn_tips").Clicked += () => tips.Active = true;
        foreach (string way in new[] { "btn_play", "btn_close" })
            tips.Require<Button>(way).Clicked += () => tips.Require<Animator>().Play("close");
        // Adding nothing still writes the saved total to the label.
        Pay(0);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Run.Input.WasPointerPressed && Run.Ui.ElementAt(Run.Input.Pointer) is null)
            Shoot();
    }

    private void Shoot()
    {
        bool landed = Run.Physics.Cast(Run.Stage.MainCamera!.ScreenRay(Run.Input.Pointer), out var hit);
        var target = landed ? hit.Node.GetAbove<Fracture>() : null;
        var source = Node.Require<SoundSource>();
        source.Clip = Run.Resources.Require<SoundClip>(SoundBook.Folder + (target is null ? "PistolShot" : "WoodBreak"));
        source.Play();
        if (landed)
            Spawn(BurstPath, hit.Point);
        if (target is null)
            return;

        // A hit less than 0.8 from the target's position pays 6, any other 3: a distance of 0.5
        // gives 6, and exactly 0.8 gives 3.
        int coins = Vector3.Distance(hit.Point, target.Node.Position) < 0.8f ? 6 : 3;
        for (int i = 0; i < coins; i++)
        {
            var coin = Spawn(CoinPath, hit.Point).Require<Body>();
            (coin.Velocity, coin.AngularVelocity) = (Run.Random.Direction() * 3 + Vector3.UnitY * 5, Run.Random.Direction() * 9);
        }

        Pay(coins);
        target.Explode(hit.Point, Fracture.UsualForce, 2);
        // The target is restored first and then shrunk to nothing, so that it grows back to scale
        // 1 instead of appearing at once.
        target.CallLater("regrow", 2.5f, () =>
        {
            target.Reset();
            target.Node.LocalScale = Vector3.Zero;
            target.Node.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
        });
    }

    private Node Spawn(string path, Vector3 position)
    {
        // Each copy waits 3.5 seconds, shrinks for 0.3 and is destroyed, so callers needn't clean
        // up.
        var node = Run.Resources.Require<Template>(path).Copy();
        node.Position = position;
        node.TweenScale(0, 0.3f).WithDelay(3.5f).OnComplete(() => node.Destroy());
        return node;
    }

    private void Pay(int coins)
    {
        int total = Run.Settings.GetInt(CoinsKey) + coins;
        Run.Settings.SetInt(CoinsKey, total);
        Run.Tree.Require("tx_coins").Require<Label>().Text = total.ToString(CultureInfo.InvariantCulture);
    }
}
