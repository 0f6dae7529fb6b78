namespace Ringshot.Game;

/// <summary>Trades a rewarded advert for a reward, one at a time. A panel keeps one in a field marked <c>[NotCopied]</c>.</summary>
public sealed class AdvertClaim
{
    /// <summary>True from an accepted press until its advert has failed or its reward is paid.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Shows the advert, or a toast if none is ready. It does nothing while busy, or while any advert runs.</summary>
    /// <param name="advert">What to show and to report.</param>
    /// <param name="pay">
    /// Runs exactly once for a completed advert, even if the panel has been destroyed or the game is quitting. So it gives the
    /// reward first, and touches the panel only if that is alive.
    /// </param>
    /// <param name="completed">Runs as soon as the advert is known to be completed: for further events and cool-downs.</param>
    /// <param name="failed">Runs when the advert was shown and earned nothing. Here too the panel may be gone.</param>
    /// <returns>Whether an advert was started.</returns>
    public bool Watch(RewardedAdvert advert, Action pay, Action? completed = null, Action? failed = null)
    {
        if (IsBusy || GameApplication.Instance.IsRewardPending)
            return false;
        if (!GameApplication.Instance.IsIncentivizedAdAvailableForTag(advert.Tag))
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1021"));
            return false;
        }

        IsBusy = true;
        GameArchives.ShowIncentivizedAdForTag(advert.Tag, rewarded =>
        {
            if (rewarded)
                Complete(advert, pay, completed);
            else
                Fail(advert, failed);
        });
        return true;
    }

    private void Complete(RewardedAdvert advert, Action pay, Action? completed)
    {
        if (advert.IsFinishReported)
        {
            advert.ReportFinish();
            GameArchives.lastFailType = "";
        }

        completed?.Invoke();
        DueRewards.PayAfter(advert.PayDelay, () =>
        {
            IsBusy = false;
            pay();
        });
    }

    private void Fail(RewardedAdvert advert, Action? failed)
    {
        IsBusy = false;
        GameArchives.RewardVideoFail(advert.FailType);
        failed?.Invoke();
    }
}
