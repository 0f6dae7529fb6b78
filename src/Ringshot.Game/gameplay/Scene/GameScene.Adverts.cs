namespace Ringshot.Game;

// The interstitial advert after a boss level, a gold level or a retry.
public sealed partial class GameScene
{
    private static readonly InterstitialAdvert s_basicAdvert = new("BasicMode", "BasicInterstitial");

    /// <summary>The advert mask while it is shown.</summary>
    public AdvertMask? LoadAdsPanel;

    /// <summary>What follows a won boss or gold level.</summary>
    public void LoadAdsMask()
    {
        if (IsHellGuidancePending || Enum_GameMode != GameMode.BasicMode)
            return;
        GameArchives.BossAndGlodGameTimes++;
        if (!GameArchives.IsVip() && GameArchives.BossAndGlodGameTimes >= Run.Remote.GetInt("show_interstitial_ads_time", 1))
            PlayAds();
        else
            RandomTryUse();
    }

    /// <summary>One attempt at an interstitial advert. A trial offer may follow its mask, or take its place.</summary>
    public void PlayAds()
    {
        // Despite its name, the setting is the lowest level with adverts. A subscriber is promised no advert breaks, and the
        // retry of a lost level comes here without asking.
        if (GameArchives.IsVip() || GameArchives.LevelIndex < Run.Remote.GetInt("show_interstitial_max_level", 10))
        {
            RandomTryUse();
        }
        else if (s_basicAdvert.IsReady)
        {
            AnnounceAdvert(TimerEndPlayAds, HideLoadAdsPanel);
        }
        else
        {
            RandomTryUse();
            s_basicAdvert.ReportNotReady(sourceName: "type");
        }
    }

    public void TimerEndPlayAds()
    {
        GameArchives.BossAndGlodGameTimes = 0;
        s_basicAdvert.Show(HideLoadAdsPanel);
    }

    /// <summary>Ends the mask, when its time is up or the advert has closed, whichever comes first.</summary>
    public void HideLoadAdsPanel()
    {
        var mask = LoadAdsPanel;
        LoadAdsPanel = null;
        if (mask?.Lift() == true)
            RandomTryUse();
    }

    /// <summary>Puts up the advert mask where one is wanted, in place of an end banner's own backdrop.</summary>
    /// <inheritdoc cref="AdvertMask.Announce" path="/param"/>
    public void AnnounceAdvert(Action show, Action hide, bool stopsGame = true)
    {
        LoadAdsPanel = AdvertMask.Announce(show, hide, stopsGame);
        if (LoadAdsPanel is null)
            return;
        victory.IfAlive()?.Node.Require("mask").Active = false;
        goldProspector.IfAlive()?.Node.Require("mask").Active = false;
    }
}
