/*
 * Opens adverts, the store and the notices by calling the game's bridge directly, without going
 * through the panels. Each tour gets the bridge from Start, which starts the game first, and then
 * mostly repeats one step: call the bridge, then let Visit photograph the view and close it. A
 * view has to be closed by the button named for it before the next call opens another.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The platform module's views, each opened through the bridge as a panel would open it.</summary>
internal static class ServiceTours
{
    public static Exhibit[] Exhibits => [new("services-adverts", Adverts), new("services-store", Store), new("services-notices", Notices)];

    private static void Adverts(Driver game, Action<string> photograph)
    {
        var bridge = Start(game);
        bridge.ShowBannerNoRemote(false);
        bridge.ShowGifAds(600, 900, 10, 1);
        game.Wait(0.5f);
        photograph("banner");
        // The banner and the animated advert share one picture; the latter is hidden before the
        // full-screen adverts come.
        bridge.HideGifAds();

        bridge.ShowInterstitialAd();
        Visit(game, photograph, "interstitial", "advert_close");
        bridge.ShowIncentivizedAd(_ => { });
        game.Wait(1.2f);
        photograph("rewarded");
        // Lets the advert run on, so that the second picture, 3.8 seconds after the call, shows
        // the reward as earned.
        game.Wait(2);
        Visit(game, photograph, "rewarded-earned", "advert_close");
    }

    private static void Store(Driver game, Action<string> photograph)
    {
        var bridge = Start(game);
        // Matters only to the last purchase, the one that is confirmed; those in the loop are
        // cancelled.
        game.Platform.Answers.PurchasesRefused = true;
        // The copied list keeps the loop valid should the map change while a product is open.
        foreach (string product in bridge.IapProdcutsMap.Keys.ToList())
        {
            bridge.IapBuy(product, (_, _, _) => { });
            Visit(game, photograph, product, "store_cancel");
        }

        bridge.IapBuy(bridge.IapProdcutsMap.Keys.First(), (_, _, _) => { });
        game.TapWhenReady("store_buy");
        Visit(game, photograph, "refused", "notice_close");
    }

    private static void Notices(Driver game, Action<string> photograph)
    {
        var bridge = Start(game);
        // Scores are reported to both boards before these are opened, so that they have something
        // to show.
        bridge.ReportScoreToLeaderboard(1204, game.Run.Configuration.GetString("Boards/RanKing01"));
        bridge.ReportScoreToLeaderboard(37, game.Run.Configuration.GetString("Boards/RanKing02"));
        bridge.ShowLeaderboard();
        Visit(game, photograph, "leaderboards", "boards_close");
        bridge.ShowAchievements();
        Visit(game, photograph, "achievements", "notice_close");
        bridge.Share(new Picture(8, 8));
        Visit(game, photograph, "shared", "notice_close");
        bridge.RateByUrl();
        Visit(game, photograph, "offline", "notice_close");
    }

    private static GameApplication Start(Driver game)
    {
        game.Start();
        return GameApplication.Instance;
    }

    /// <summary>
    /// Needs the view to be up, with its way out ready to tap, within 0.6 seconds; the wait
    /// afterwards lets it close.
    /// </summary>
    private static void Visit(Driver game, Action<string> photograph, string name, string wayOut)
    {
        game.Wait(0.6f);
        photograph(name);
        game.Tap(wayOut);
        game.Wait(0.3f);
    }
}
