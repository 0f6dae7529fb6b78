/*
 * Plays an advert as the scene would between levels, then brings up three trial offers and
 * declines each. The offers share the button "Btn_no", so Decline waits for it to go before the
 * next offer is made.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The advert mask, and the offers between levels.</summary>
internal static class TrialTours
{
    public static Exhibit Exhibit { get; } = new("trials", Tour);

    private static void Tour(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 20);
        game.Set("GA-UnlockHellMode", 1);
        game.Bot.WaitUntilReady();
        var scene = GameScene.instance!;
        game.MoveClock(TimeSpan.FromMinutes(3));
        scene.PlayAds();

        // Chinese has no mask, and no offer follows its advert.
        if (scene.LoadAdsPanel.Exists())
        {
            game.Wait(0.6f);
            photograph("advert-mask");
        }

        game.TapWhenReady("advert_close");
        game.Wait(1);
        // The advert may already have led to an offer; asking again would then put a second one
        // over it.
        if (!game.IsShown(nameof(ProbationPanel)))
            scene.RandomTryUse();
        Decline("gun");

        // The game is already running, so the level is written to its live settings; the next call
        // then offers the bounty game.
        game.Run.Settings.SetInt("GA-LevelIndex", GameSetting.Instance.TryPlayPigModel);
        scene.RandomTryUse();
        Decline("bounty-free");
        PanelManager.Create<ProbationBPanel>(ProbationBPanel.TemplatePath, game.Find("Canvas"));
        Decline("bounty-advert");

        void Decline(string name)
        {
            game.Wait(1);
            photograph(name);
            game.Tap("Btn_no");
            game.Gone("Btn_no");
        }
    }
}
