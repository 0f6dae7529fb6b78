/*
 * Shows adverts through the platform module and tells the caller when each is over. A full-screen
 * advert stores its callback, subscribes a handler to onDidHideAd, and completes when that event
 * comes. A rewarded advert has two signals, its closing and its result, which may come in either
 * order; _DelayCompleted and _waitForReward join them so that the callback runs once. The remote
 * switch holds for adverts of each kind, while AdsDisable holds only for those that the player
 * didn't ask for.
 */
namespace Ringshot.Game;

public partial class WzApplicationAndroidImp
{
    private Action? _lastCompleteInterstitialAdCallback;
    private Action? _lastCompleteStaticInterstitialAdCallback;
    private Action<bool>? _lastCompleteIncentivizedADCallback;

    // How long the rewarded advert is to wait for its result once it has closed: not at all, when the result came first.
    private float _DelayCompleted;

    [NotCopied]
    private Routine? _waitForReward;

    [NotCopied]
    private bool _isRewardPending;

    public override bool IsRewardPending => _isRewardPending;

    /// <summary>Whether adverts that the player didn't ask for may be shown.</summary>
    private bool CanShowUnaskedAds => !AdsDisable && CanAdsByRemote;

    /// <summary>
    /// The routine's reference is kept after it ends, so it is IsRunning that tells a wait in
    /// progress from a finished one.
    /// </summary>
    private bool IsWaitingForReward => _waitForReward is { IsRunning: true };

    public override void ShowBanner(bool isTop, string tag = BannerTag)
    {
        if (CanShowUnaskedAds && CanShowBannerRemote)
            Call("ShowBanner", isTop, tag);
    }

    /// <summary>
    /// Passes over CanShowBannerRemote, but still heeds AdsDisable and CanAdsByRemote.
    /// </summary>
    public override void ShowBannerNoRemote(bool isTop)
    {
        if (CanShowUnaskedAds)
            Call("ShowBanner", isTop, BannerTag);
    }

    public override void HideBanner() => Call("HideBanner");

    public override bool IsInterstitialAdAvailableForTag(string tag) =>
        CanShowUnaskedAds && Ask<bool>("IsInterstitialAdAvailableForTag", tag);

    public override void ShowInterstitialAdForTag(string tag, Action? completed = null)
    {
        if (!IsInterstitialAdAvailableForTag(tag))
        {
            // With no advert to show, the caller is answered at once, so it can put its next step
            // in the callback in both cases.
            completed?.Invoke();
            return;
        }

        _lastCompleteInterstitialAdCallback = completed;
        ShowAdvert("ShowInterstitialAdForTag", tag, OnInterstitialHidden);
    }

    public override bool IsStaticInterstitialAdAvailableForTag(string tag) =>
        CanShowUnaskedAds && Ask<bool>("IsStaticInterstitialAdAvailableForTag", tag);

    public override void ShowStaticInterstitialAdForTag(string tag, Action? completed = null)
    {
        if (!IsStaticInterstitialAdAvailableForTag(tag))
        {
            completed?.Invoke();
            return;
        }

        _lastCompleteStaticInterstitialAdCallback = completed;
        ShowAdvert("ShowStaticInterstitialAdForTag", tag, OnStaticInterstitialHidden);
    }

    /// <summary>
    /// AdsDisable is not consulted, since the player asks for this advert.
    /// </summary>
    public override bool IsIncentivizedAdAvailableForTag(string tag) =>
        CanAdsByRemote && Ask<bool>("IsIncentivizedAdAvailableForTag", tag);

    public override void ShowIncentivizedAdForTag(
        string tag, Action<bool>? completed, float maxWaitingtimeForRewards = DefaultRewardWait)
    {
        // Drops a rewarded advert that is still pending: its wait and handlers go, and its
        // callback is replaced without being called.
        LeaveRewardedAdvert();
        (_lastCompleteIncentivizedADCallback, _DelayCompleted) = (completed, maxWaitingtimeForRewards);
        _isRewardPending = true;

        // An advert that closes without ever being shown must not inherit the reward of the one before.
        HasGettedADRewards = false;
        onDidCompleteAdRewards += OnRewardResult;
        onDidCompleteAdRewardsFailed += OnRewardResult;
        ShowAdvert("ShowIncentivizedAdForTag", tag, OnRewardedHidden);
    }

    public override void ShowGifAds(int x, int y, int rotate, float scale) => Call("ShowGifAds", x, y, rotate, scale);

    public override void HideGifAds() => Call("HideGifAds");

    private void ShowAdvert(string method, string tag, Action hidden)
    {
        // Removing the handler first keeps it subscribed once even if the advert is shown again
        // before a closing is heard. It is added before the call, so that a closing reported
        // during the call is not missed.
        onDidHideAd -= hidden;
        onDidHideAd += hidden;
        Call(method, tag);
    }

    private void OnInterstitialHidden()
    {
        // Unsubscribed before the callback, which may show the next advert: in the other order,
        // that advert's new subscription would be removed.
        onDidHideAd -= OnInterstitialHidden;
        _lastCompleteInterstitialAdCallback?.Invoke();
    }

    private void OnStaticInterstitialHidden()
    {
        onDidHideAd -= OnStaticInterstitialHidden;
        _lastCompleteStaticInterstitialAdCallback?.Invoke();
    }

    private void OnRewardedHidden()
    {
        // Another advert that closes during the wait would otherwise start a second one, and complete this advert twice.
        onDidHideAd -= OnRewardedHidden;
        // Zero means that the result is already in, or that the caller wanted no wait.
        if (_DelayCompleted > 0)
            _waitForReward = StartRoutine(WaitForReward());
        else
            CompleteRewardedAdvert();
    }

    private IEnumerable<Wait> WaitForReward()
    {
        // Offers stop the game's clock until their advert is over.
        yield return Wait.UnscaledSeconds(_DelayCompleted);
        CompleteRewardedAdvert();
    }

    /// <summary>
    /// Serves success and failure alike, as HasGettedADRewards holds which it was. With a wait of 3
    /// seconds, a result before closing sets the wait to 0, and closing completes the advert; a
    /// result 1 second after closing completes it then; with none, it completes after 3 seconds.
    /// </summary>
    private void OnRewardResult()
    {
        if (IsWaitingForReward)
            CompleteRewardedAdvert();
        else
            _DelayCompleted = 0;
    }

    private void CompleteRewardedAdvert()
    {
        // Cleaned up before the callback, so that a rewarded advert begun inside it keeps its own
        // handlers and pending state.
        LeaveRewardedAdvert();
        _lastCompleteIncentivizedADCallback?.Invoke(HasGettedADRewards);
    }

    private void LeaveRewardedAdvert()
    {
        _isRewardPending = false;
        _waitForReward?.Stop();
        onDidHideAd -= OnRewardedHidden;
        onDidCompleteAdRewards -= OnRewardResult;
        onDidCompleteAdRewardsFailed -= OnRewardResult;
    }
}
