/*
 * Shows the home screen and the in-level panel to two players. The beginner starts with nothing
 * saved, loses, revives through an advert, loses again and finally passes a level. The seasoned
 * player's progress and purse are saved before the first start, and two levels are played to come
 * back to the home screen with god mode filled.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The home screen with its menu and the fly-in, and the in-level panel with its lose screen.</summary>
internal static class HomeTours
{
    public static Exhibit[] Exhibits { get; } = [new("hud-beginner", Beginner), new("hud-seasoned", Seasoned)];

    private static void Beginner(Driver game, Action<string> photograph)
    {
        var bot = new Bot(game);
        bot.WaitUntilReady();
        Settled("first-start");
        bot.ShootWide();
        Settled("in-level");
        bot.Miss();
        Settled("lost");
        game.Tap("btn_ads");
        game.WatchAdvert();
        game.Gone("sp_mask");
        Settled("revived");
        bot.Miss();
        Settled("lost-again");
        bot.Play(1);
        // Much shorter than the second in Settled, to catch the passing moment before it gives
        // way.
        game.Wait(0.15f);
        photograph("passed");

        void Settled(string name)
        {
            game.Wait(1);
            photograph(name);
        }
    }

    private static void Seasoned(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 6);
        game.Set("GA-OverLevelGroup", 1);
        game.Set("GA-FirstPlayGame", 1);
        game.Set("GA-GoldCount", 124800);
        game.Set("GA-GemCount", 85);
        var bot = new Bot(game);
        bot.Play(2);
        // Filled before the home screen is awaited, as the god button tapped at the end needs a
        // full score.
        GameScene.instance!.GodScore = (int)GameScene.AllGodScore;
        game.Until("HomePanel");
        game.Wait(1);
        photograph("home");

        GemFlyPanel.Pay(gold: 300, gems: 8);
        // The two pictures of the flight come 0.8 and 1.25 seconds after the payment.
        game.Wait(0.8f);
        photograph("fly-in");
        game.Wait(0.45f);
        photograph("flying");
        game.Wait(1);
        game.Tap("btn_openlis");
        game.Wait(0.5f);
        photograph("menu");
        game.Tap("btn_close");
        game.TapWhenReady("btn_god");
        game.Wait(1);
        photograph("god-mode");
    }
}
