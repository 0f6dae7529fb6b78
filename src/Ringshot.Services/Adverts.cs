/*
 * Shows adverts on the overlay and reports what becomes of them through the callbacks. Banner and
 * badge are strips, reused while they are up, and send no message. Interstitial and rewarded
 * adverts share one card: a request made while it is open is dropped, and any other ends in
 * AdvertHidden, sent once the card has gone or at once if no advert is ready.
 */
namespace Ringshot.Services;

/// <summary>Placeholder adverts. Only one card is open at a time, and each that is asked for ends with a hide message.</summary>
internal sealed class Adverts(Run run, Overlay overlay, Answers answers, Callbacks callbacks)
{
    private const string CloseButton = "advert_close";

    private ServiceView? _card;
    private ServiceView? _banner;
    private ServiceView? _badge;
    private Tween? _lateResult;

    public bool IsInterstitialReady => answers.InterstitialReady && !IsCardOpen;

    public bool IsRewardedReady => answers.RewardedReady && !IsCardOpen;

    /// <summary>
    /// A card that is playing its closing clip still counts as open. ServiceView sets HasClosed
    /// before it calls back, so the next advert can be asked for as soon as the hide message
    /// arrives.
    /// </summary>
    private bool IsCardOpen => _card is { IsAlive: true, HasClosed: false };

    public void ShowBanner(bool isTop)
    {
        if (!answers.BannerReady)
            return;
        _banner ??= overlay.OpenStrip(Templates.Banner);
        // Anchors and pivot share one edge, 1 for the top and 0 for the bottom, so a banner that
        // is already up just moves.
        var (strip, edge) = (_banner.Box, isTop ? 1 : 0);
        strip.AnchorMin = strip.AnchorMin with { Y = edge };
        strip.AnchorMax = strip.AnchorMax with { Y = edge };
        strip.Pivot = strip.Pivot with { Y = edge };
        strip.AnchoredPosition = Vector2.Zero;
    }

    public void HideBanner() => Dismiss(ref _banner);

    /// <param name="place">The screen point of its middle.</param>
    /// <param name="degrees">Its turn, clockwise.</param>
    public void ShowBadge(Vector2 place, float degrees, float scale)
    {
        _badge ??= overlay.OpenStrip(Templates.Badge);
        _badge.Box.AnchoredPosition = place;
        _badge.Box.LocalEulerAngles = new Vector3(0, 0, -degrees);
        _badge.Box.LocalScale = new Vector3(scale);
    }

    public void HideBadge() => Dismiss(ref _badge);

    public void ShowInterstitial(string tag)
    {
        // The hide message of the card that is open answers this request too.
        if (IsCardOpen)
            return;
        if (answers.InterstitialReady)
            OpenCard(Templates.Interstitial, tag).ClosesOn(CloseButton, () => callbacks.Send(Callbacks.AdvertHidden, tag));
        else
            callbacks.Send(Callbacks.AdvertHidden, tag);
    }

    public void ShowRewarded(string tag)
    {
        if (IsCardOpen)
            return;

        // The game would take a result that is still on its way for this advert's.
        _lateResult?.Kill();
        if (!answers.RewardedReady)
        {
            callbacks.Send(Callbacks.RewardForfeited, tag);
            callbacks.Send(Callbacks.AdvertHidden, tag);
            return;
        }

        var card = OpenCard(Templates.Rewarded, tag);
        var countdown = card.Node.Add<RewardCountdown>();
        // IsOver is read only when the card has gone, so closing it early forfeits the reward.
        card.ClosesOn(CloseButton, () => EndRewarded(tag, countdown.IsOver));
    }

    /// <summary>
    /// Forgetting the view at once lets the next request open a new strip while the old one plays
    /// its closing clip.
    /// </summary>
    private static void Dismiss(ref ServiceView? view)
    {
        view?.Close();
        view = null;
    }

    private ServiceView OpenCard(string template, string tag)
    {
        _card = overlay.OpenDialog(template);
        _card.Node.Require<Button>("advert_picture").Clicked += () => callbacks.Send(Callbacks.AdvertClicked, tag);
        callbacks.Send(Callbacks.AdvertShown, tag);
        return _card;
    }

    private void EndRewarded(string tag, bool earned)
    {
        if (answers.Reward == RewardTiming.BeforeClose)
            SendResult();
        callbacks.Send(Callbacks.AdvertHidden, tag);
        // The tween serves only as a timer, and runs on while game time stands still. With Never,
        // neither branch sends a result.
        if (answers.Reward == RewardTiming.AfterClose)
            _lateResult = run.Tweens.Between(0, 1, answers.RewardDelay, static _ => { }).Unscaled().OnComplete(SendResult);

        void SendResult() => callbacks.Send(earned ? Callbacks.RewardEarned : Callbacks.RewardForfeited, tag);
    }
}
