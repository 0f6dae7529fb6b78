namespace Ringshot.Game;

// Ending the run from the lose screen, by way of an interstitial advert.
public sealed partial class HellPanel
{
    // The placement of the basic mode's interstitial, which the end of a run shares.
    private static readonly InterstitialAdvert s_interstitial = new("hellover", "BasicInterstitial");

    /// <summary>The player ends the run. It comes once, after the interstitial if there is one.</summary>
    public ED_Void? ED_OnClickNo;

    /// <summary>The advert mask while it is shown.</summary>
    [NotCopied] private AdvertMask? LoadAdsPanel;

    [NotCopied] private bool _hasEndedRun;

    private void OnClickNo()
    {
        _hasChosen = true;
        StopCountdown();
        (btn_Ads.Active, btn_Vip.Active) = (false, false);
        if (!InterstitialAdvert.IsAllowedBy("show_interstitial_from_hellover"))
        {
            EndRun();
        }
        else if (!s_interstitial.IsReady)
        {
            EndRun();
            s_interstitial.ReportNotReady();
        }
        else
        {
            GameArchives.s_last_show_ads_time = Run.LocalNow;
            LoadAdsPanel = AdvertMask.Announce(TimerEndPlayAds, HideLoadAdsPanel);
        }
    }

    private void TimerEndPlayAds() => s_interstitial.Show(HideLoadAdsPanel);

    /// <summary>Runs when the mask's time is up and again when the advert closes, in either order.</summary>
    private void HideLoadAdsPanel()
    {
        LoadAdsPanel?.Lift();
        EndRun();
    }

    private void EndRun()
    {
        if (_hasEndedRun || !IsLost)
            return;
        _hasEndedRun = true;
        ED_OnClickNo?.Invoke();
    }
}
