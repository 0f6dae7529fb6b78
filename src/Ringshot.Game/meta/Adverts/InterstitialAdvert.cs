namespace Ringshot.Game;

/// <summary>An advert that comes unasked after a level or a mode, and how it is reported.</summary>
/// <param name="From">What it follows, as the analytics events name it.</param>
/// <param name="Placement">The name of its tag under "Placements" in the configuration.</param>
public sealed record InterstitialAdvert(string From, string Placement)
{
    public bool IsReady => GameApplication.Instance.IsInterstitialAdAvailableForTag(Tag);

    private string Tag => Run.Current.Configuration.GetString("Placements/" + Placement);

    /// <summary>False for a VIP player, and when that remote switch is off.</summary>
    public static bool IsAllowedBy(string remoteSwitch) => !GameArchives.IsVip() && Run.Current.Remote.GetBool(remoteSwitch, true);

    /// <param name="sourceName">The name of the parameter that holds <see cref="From"/>.</param>
    public void ReportNotReady(string sourceName = "from") =>
        GameApplication.Instance.EngineAnalyticsCustom("interstitialFail", new() { ["action"] = "notReady", [sourceName] = From });

    /// <param name="closed">Runs when the advert has closed, or at once if it is no longer ready.</param>
    /// <param name="tagged">False shows the default interstitial in place of the placement's.</param>
    public void Show(Action closed, bool tagged = true)
    {
        var bridge = GameApplication.Instance;
        GameArchives.s_last_show_ads_time = Run.Current.LocalNow;
        if (tagged)
            bridge.ShowInterstitialAdForTag(Tag, closed);
        else
            bridge.ShowInterstitialAd(closed);
        GameArchives.SendSingleUseData("showInterstitialAd", "finish", isOnce: false);
        bridge.EngineAnalyticsCustom("interstitial", new() { ["action"] = "start", ["from"] = From });
    }
}
