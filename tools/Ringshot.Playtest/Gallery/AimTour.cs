/*
 * Plays two games and photographs aiming in each. The first goes from an untouched screen through
 * a half and a full charge to a shot at the target's own position. The second uses a sniper gun,
 * selected before the restart, and shoots beside the target's position. A bot points and fires,
 * and Show lets game time pass before its picture.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The first-play hints, the crosshair at each charge, the sniper's scope and the ring words.</summary>
internal static class AimTour
{
    public static Exhibit Exhibit { get; } = new("aim", Walk);

    /// <summary>
    /// Looked up anew at each use, as a shot can break the previous target. It throws when no
    /// unbroken one is left.
    /// </summary>
    private static Node Target => GameScene.instance!.Lis_BrokenControl.Find(target => !target.IsBroken)!.Node;

    private static void Walk(Driver game, Action<string> photograph)
    {
        var bot = new Bot(game);
        game.Start();
        bot.WaitUntilReady();
        Show("first_hint", 1);
        bot.Hold(Target.Position + new Vector3(0.4f, 0.3f, 0));
        Show("charging", 0.25f);
        bot.Hold(Target, charged: true);
        Show("charge_burst", 0.1f);
        Show("charged", 0.6f);
        bot.Shoot(Target);
        Show("perfect", 0.5f);

        game.Wait(5);
        GameArchives.SetSelectModel(SkinTemplate.Dic().Values.First(gun => gun.IsSnipe).key);
        game.Restart();
        game.Start();
        bot = new Bot(game);
        bot.WaitUntilReady();
        game.Wait(1);
        // Lies 0.5 from the target's position (0.4 across, 0.3 up). It is computed once, so both
        // holds and the shot share one point.
        var offCentre = Target.Position + new Vector3(0.4f, 0.3f, 0);
        bot.Hold(offCentre);
        game.Wait(1);
        bot.Hold(offCentre);
        photograph("scope");
        bot.Shoot(offCentre);
        Show("great", 0.5f);
        GameScene.instance!.sTouchPanel.IsGod = true;
        Show("god_hint", 0.4f);

        void Show(string name, float seconds)
        {
            game.Wait(seconds);
            photograph(name);
        }
    }
}
