namespace Ringshot.Game;

public abstract partial class WzApplication
{
    /// <summary>How long a closed rewarded advert waits for its result, in seconds, unless the caller says otherwise.</summary>
    public const float DefaultRewardWait = 2;

    protected const string BannerTag = "Banner";

    private const string InterstitialTag = "Interstitial";
    private const string StaticInterstitialTag = "StaticInterstitial";
    private const string AdsDisableKey = "[AdsDisable]";

    public event Action? onBannerWasClicked;

    public event Action? onADWasClicked;

    public event Action? onDidShowAd;

    public event Action? onDidHideAd;

    public event Action? onDidCompleteAdRewards;

    public event Action? onDidCompleteAdRewardsFailed;

    /// <summary>Whether the latest rewarded advert has earned its reward.</summary>
    public bool HasGettedADRewards { get; protected set; }

    /// <summary>An advert covers the game: from the message that it is shown to the one that it is hidden.</summary>
    public bool IsShowingAd { get; private set; }

    /// <summary>Whether banners and interstitials are switched off for good. Rewarded adverts are not affected.</summary>
    public bool AdsDisable
    {
        get => Run.Settings.GetInt(AdsDisableKey) != 0;
        set => StoreNow(AdsDisableKey, value ? 1 : 0);
    }

    public virtual void DisableAds()
    {
        AdsDisable = true;
        HideBanner();
    }

    public abstract void ShowBanner(bool isTop, string tag = BannerTag);

    /// <summary>Shows the banner whatever the remote setting "EnableBanner" says.</summary>
    public abstract void ShowBannerNoRemote(bool isTop);

    public abstract void HideBanner();

    public bool IsInterstitialAdAvailable() => IsInterstitialAdAvailableForTag(InterstitialTag);

    public abstract bool IsInterstitialAdAvailableForTag(string tag);

    /// <inheritdoc cref="ShowInterstitialAdForTag"/>
    public void ShowInterstitialAd(Action? completed = null) => ShowInterstitialAdForTag(InterstitialTag, completed);

    /// <summary>Shows an interstitial advert and calls back when it has closed, or at once when none is available.</summary>
    public abstract void ShowInterstitialAdForTag(string tag, Action? completed = null);

    public bool IsStaticInterstitialAdAvailable() => IsStaticInterstitialAdAvailableForTag(StaticInterstitialTag);

    public abstract bool IsStaticInterstitialAdAvailableForTag(string tag);

    /// <inheritdoc cref="ShowInterstitialAdForTag"/>
    public void ShowStaticInterstitialAd(Action? completed = null) =>
        ShowStaticInterstitialAdForTag(StaticInterstitialTag, completed);

    /// <inheritdoc cref="ShowInterstitialAdForTag"/>
    public abstract void ShowStaticInterstitialAdForTag(string tag, Action? completed = null);

    public bool IsIncentivizedAdAvailable() => IsIncentivizedAdAvailableForTag("");

    public abstract bool IsIncentivizedAdAvailableForTag(string tag);

    /// <summary>A rewarded advert is showing or waiting for its result. Showing another now would lose that result.</summary>
    public abstract bool IsRewardPending { get; }

    /// <inheritdoc cref="ShowIncentivizedAdForTag"/>
    public void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards = DefaultRewardWait) =>
        ShowIncentivizedAdForTag("", completed, maxWaitingtimeForRewards);

    /// <summary>
    /// Shows a rewarded advert, and once it has closed calls back exactly once with whether the reward was earned. The caller
    /// asks first whether one is available. An advert that is still waiting for its result is given up.
    /// </summary>
    public abstract void ShowIncentivizedAdForTag(
        string tag, Action<bool>? completed, float maxWaitingtimeForRewards = DefaultRewardWait);

    public abstract void ShowGifAds(int x, int y, int rotate, float scale);

    public abstract void HideGifAds();

    public virtual bool IsNativeAdAvailable() => true;

    public virtual string LoadNativeAdInfo() => "";

    public virtual void ClickNativeAd(string adId)
    {
    }

    public virtual void InitAvidlyAdConfigWithGameAccountId(string gameAccountId, int completeTask, bool isPaid, Action? callback)
    {
    }

    public virtual Dictionary<string, string> GetAvidlyAdConfigWithPlacementID(string placementID) => [];

    private void callback_bannerWasClicked(string tag)
    {
        LogMessage(nameof(callback_bannerWasClicked), tag);
        onBannerWasClicked?.Invoke();
    }

    private void callback_didShowAdWithTag(string tag)
    {
        LogMessage(nameof(callback_didShowAdWithTag), tag);
        HasGettedADRewards = false;
        IsShowingAd = true;
        Run.Audio.ListenerVolume = 0;
        onDidShowAd?.Invoke();
    }

    private void callback_didHideAdWithTag(string tag)
    {
        LogMessage(nameof(callback_didHideAdWithTag), tag);
        IsShowingAd = false;
        Run.Audio.ListenerVolume = 1;
        onDidHideAd?.Invoke();
    }

    private void callback_didCompleteAdWithTag(string tag)
    {
        LogMessage(nameof(callback_didCompleteAdWithTag), tag);
        HasGettedADRewards = true;
        onDidCompleteAdRewards?.Invoke();
    }

    private void callback_didFailToCompleteAdWithTag(string tag)
    {
        LogMessage(nameof(callback_didFailToCompleteAdWithTag), tag);
        HasGettedADRewards = false;
        onDidCompleteAdRewardsFailed?.Invoke();
    }

    private void callback_didClickAdWithTag(string tag)
    {
        LogMessage(nameof(callback_didClickAdWithTag), tag);
        onADWasClicked?.Invoke();
    }
}
