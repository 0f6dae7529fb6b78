/*
 * Loses the same hell run again and again, changing what the player may use to retry each time, so
 * that each form of the lose screen comes up. It then moves the run ahead and wins one level to
 * reach the gun panel. The order matters, because each retry used up changes the next lose screen.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The hell run's own screen: before and during play, each form of its lose screen, and the gun that the run gives.</summary>
internal static class HellScreenTour
{
    public static Exhibit Exhibit { get; } = new("hell-screen", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 30);
        game.Set("GA-FirstPlayGame", 1);
        game.Set(HomePanel.HellHintKey, 1);
        game.Set("GA-HellLevelIndex", 7);
        game.Start();
        GameArchives.SetVip(true);
        game.Platform.Answers.InterstitialReady = false;
        game.StartMode(GameScene.GameMode.HellMode);
        game.Bot.WaitUntilReady();
        game.Wait(1);
        photograph("menu");

        game.Bot.ShootWide();
        game.Wait(0.5f);
        photograph("playing");

        Lose();
        photograph("vip-retry");
        game.Tap("btn_Vip");
        Lose();
        game.Wait(3);
        photograph("counting");
        game.Tap("btn_Ads");
        game.WatchAdvert();
        game.Gone("btn_No");
        Lose();
        photograph("no-retry-left");

        // The subscription ends before the next loss, so the following run offers its advert retry
        // without the subscriber's one.
        GameArchives.SetVip(false);
        game.Tap("btn_No");
        Lose();
        // With the wait in Lose this makes 13.5 seconds, enough for the retry's countdown to run
        // out untouched.
        game.Wait(12);
        photograph("time-up");

        game.Tap("btn_No");
        // Written while the game runs, so that passing just one level from here brings up the gun
        // panel.
        game.Run.Settings.SetInt("GA-HellLevelIndex", 30);
        game.Bot.Play(1);
        game.Until(nameof(HellUnlockGunPanel));

        // The offer to share the new gun opens over it.
        game.TapWhenReady($"{nameof(SharePanel)}/Btn_no");
        game.Wait(4);
        photograph("gun");
        game.Tap("btn_get");
        game.Gone(nameof(HellUnlockGunPanel));

        // Returns only once the lose screen's button is there and 1.5 seconds have passed, so
        // callers can photograph or tap at once.
        void Lose()
        {
            game.Bot.Miss();
            game.Until("btn_No");
            game.Wait(1.5f);
        }
    }
}
