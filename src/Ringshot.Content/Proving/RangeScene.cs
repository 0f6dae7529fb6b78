/*
 * Builds a small playable range in code and puts it in a ResourceCatalog, along with the coin and
 * burst templates. Register only hands over builders; Build and its helpers run when the catalog
 * calls them. Build lists the node that holds Range after the camera, light, targets and canvases.
 * Labels are reached by node name, so those strings must stay in step.
 */
using Ringshot.Content.Effects;
using Ringshot.Content.Maps;
using Ringshot.Content.Models;
using Ringshot.Content.Scenes;

namespace Ringshot.Content.Proving;

/// <summary>A range that exercises the whole engine: a click shatters a target and coins bounce, under a dialog.</summary>
internal static class RangeScene
{
    public const string Name = "GameScene";

    /// <summary>
    /// Seven rows of 88 make 616 in a list area 376 high, so the list has something to scroll; four
    /// rows (352) would fit.
    /// </summary>
    private static readonly string[] s_tips =
    [
        "Click a target to burst it", "点击靶子，把它打碎", "點擊靶子，把它打碎", "Hit the middle for more coins", "正中靶心，金币更多",
        "Drag this list, or turn the wheel", "Targets grow back",
    ];

    public static void Register(ResourceCatalog catalog) => catalog
        .AddScene(Name, Build)
        .AddTemplate(Range.CoinPath, () => new Node("Coin") { Layer = LayerMask.LooseLayer }.Scaled(0.7f).With(
            new MeshView { Mesh = CoinModels.Coin, Material = CoinModels.Polish },
            new Collider { Shape = HullShape.Of(CoinModels.Coin), Bounce = 0.5f },
            new Body()))
        .AddTemplate(Range.BurstPath, () => CommonEffects.HitBurst("Burst"));

    /// <summary>
    /// The floor's box is 2 high and centred 1 below Meadow.FloorLevel, which puts its top face at
    /// that level.
    /// </summary>
    private static Node Build() => new Node(Name).Holding(
    [
        new Node("Main Camera").At(0, 3.25f, -6).With(new Camera(), new SoundListener()),
        new Node("Sun").With(new Light()),
        Meadow.Build(),
        new Node("Floor").At(0, Meadow.FloorLevel - 1, 0).With(new Collider { Shape = new BoxShape(new Vector3(400, 2, 400)) }),
        Target("Target_0").At(-3, 3, 12),
        Target("Target_1").At(0, 7, 16),
        Target("Target_2").At(3, 2, 10),
        .. SceneCanvases.Build(
            Purse(),
            Ui.IconButton("btn_tips", Theme.Sky, "target").Against(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Dialog()),
        new Node("Rules").With(new SoundSource(), new Range()),
    ]);

    /// <summary>
    /// The hull comes from the same mesh that is drawn, so the shape that is hit matches the one
    /// seen.
    /// </summary>
    private static Node Target(string name) => new Node(name).With(new Fracture()).Holding(new Node("whole").With(
        new MeshView { Mesh = TargetModels.Ring, Material = TargetModels.Paintwork },
        new Collider { Shape = HullShape.Of(TargetModels.Ring) }));

    /// <summary>
    /// The icon, 80 wide and centred 24 from the left, spans -16 to 64, so the number's area starts
    /// where it ends.
    /// </summary>
    private static UiNode Purse() => Ui.InkedPlate("purse", Theme.Card, 32).Sized(200, 64).Against(Anchor.TopLeft, Theme.Margin, -40).Holding(
        Ui.Icon("icon", "gold", 80).At(Anchor.Left, 24),
        Ui.Text("tx_coins", Theme.Bold, "0").Filling(64, 0, 16, 0));

    private static UiNode Dialog() => Ui.Dialog("Tips", Ui.Window(
        "tx_title", Theme.Sky, new Vector2(624, 760), "btn_close",
        Ui.List("list", s_tips.Select((tip, i) => Ui.Plate($"row_{i}", Color.White, 16).Sized(536, 88).Holding(
            Ui.Icon("icon", i % 2 == 0 ? "target" : "gem", 56).At(Anchor.Left, 48),
            Ui.Text("tx_tip", Theme.Body.Left(), tip).Filling(96, 0, 16, 0)))).AcrossTop(0, 376),
        Ui.Field("name", "tx_hint", maxLength: 16).AcrossBottom(120, Theme.ControlHeight),
        Ui.Button("btn_play", Theme.Go, "tx_play", "check").Against(Anchor.Bottom))).Change(dialog =>
        {
            // The window, field and button were given only names for these labels, so a name
            // changed above must change here too.
            dialog.Require<Label>("tx_title").Text = "Ringshot 打靶";
            dialog.Require<Label>("tx_hint").Text = "Your name";
            dialog.Require<Label>("tx_play").Text = "Shoot";
        });
}
