/*
 * Checks when an advert's completion runs, how often, and with what reward. A test starts the
 * game, sets how the platform module answers, shows an advert and ends it through CloseAdvert,
 * which needs an advert that is open or about to open. Rewarded completions collect in _results,
 * so that wrong order and repeats show in one comparison. The listener volume, 0 during an advert
 * and 1 after it, is the sign that an advert is on.
 */
using Ringshot.Services;

namespace Ringshot.Tests.Game;

public sealed class BridgeAdvertTests : BridgeTest
{
    private readonly List<bool> _results = [];

    /// <summary>
    /// expectedWait counts from the closing. A result due after 1 second is waited for, while one
    /// due after 3 seconds comes too late: the default wait ends at 2 seconds without a reward,
    /// just as when no result comes.
    /// </summary>
    [Theory]
    [InlineData(RewardTiming.BeforeClose, 0, true, 0, true)]
    [InlineData(RewardTiming.BeforeClose, 0, false, 0, false)]
    [InlineData(RewardTiming.AfterClose, 1, true, 1, true)]
    [InlineData(RewardTiming.AfterClose, 1, false, 1, false)]
    [InlineData(RewardTiming.AfterClose, 3, true, 2, false)]
    [InlineData(RewardTiming.Never, 0, true, 2, false)]
    public void ARewardedAdvertCompletesOnceAfterItHasClosedEvenWhileTheGameIsStopped(
        RewardTiming timing, float resultDelay, bool watched, float expectedWait, bool rewarded)
    {
        // A time scale of 0 stops the game's clock, so the wait can end only if it is counted in
        // unscaled time.
        Start();
        (Answers.Reward, Answers.RewardDelay, Run.Time.Scale) = (timing, resultDelay, 0);

        Bridge.ShowIncentivizedAd(_results.Add);
        // Four seconds of watching earn the reward; one second does not.
        Play.Wait(watched ? 4 : 1);
        Assert.Equal(0, Run.Audio.ListenerVolume);
        Assert.Empty(_results);
        CloseAdvert();

        double closed = Run.Time.UnscaledNow;
        Play.WaitFor(() => _results.Count > 0, "the completion");
        Assert.Equal(expectedWait, Run.Time.UnscaledNow - closed, 0.06);
        // Leaves room for the result due 3 seconds after the closing, which must not complete the
        // advert a second time.
        Play.Wait(4);
        Assert.Equal([rewarded], _results);
    }

    [Fact]
    public void AnotherAdvertClosingDuringTheWaitDoesNotCompleteItTwice()
    {
        Start();
        Answers.Reward = RewardTiming.Never;
        // The 5-second wait keeps this advert pending while the interstitial opens and closes, and
        // that closing must not be taken for its own.
        Bridge.ShowIncentivizedAd(_results.Add, maxWaitingtimeForRewards: 5);
        CloseAdvert();
        Bridge.ShowInterstitialAd();
        CloseAdvert();
        Assert.Empty(_results);

        Play.Wait(6);
        Assert.Equal([false], _results);
    }

    [Fact]
    public void ANewAdvertGivesUpTheWaitingOneAndCanBeginInACompletion()
    {
        Start();
        Answers.Reward = RewardTiming.Never;
        Bridge.ShowIncentivizedAd(_ => Assert.Fail("This advert was given up."));
        CloseAdvert();

        Answers.Reward = RewardTiming.BeforeClose;
        Bridge.ShowIncentivizedAdForTag("first", rewarded =>
        {
            _results.Add(rewarded);
            Bridge.ShowIncentivizedAdForTag("second", _results.Add);
        });
        // Outlasts the 2-second wait of the advert that was given up, and watches the first tagged
        // advert long enough for its reward.
        Play.Wait(4);
        Assert.Empty(_results);
        CloseAdvert();
        // Closes the advert that was shown from inside the completion. Nobody watched it for four
        // seconds, hence the false.
        CloseAdvert();
        Assert.Equal([true, false], _results);
    }

    [Fact]
    public void AnAdvertThatIsNeverShownDoesNotInheritTheLastReward()
    {
        Start();
        Bridge.ShowIncentivizedAd(_results.Add);
        Play.Wait(4);
        CloseAdvert();

        Answers.RewardedReady = false;
        Assert.False(Bridge.IsIncentivizedAdAvailable());
        Bridge.ShowIncentivizedAd(_results.Add);
        // The flag of the earlier, rewarded advert must be gone as soon as the call returns; the
        // completion with false is due by the next frame.
        Assert.False(Bridge.HasGettedADRewards);
        Play.Frame();
        Assert.Equal([true, false], _results);
    }

    [Theory]
    [InlineData("Interstitial")]
    [InlineData("StaticInterstitial")]
    public void AnInterstitialCompletesWhenItClosesOrAtOnceWhenNoneIsReady(string kind)
    {
        Start();
        int completions = 0;
        Action<Action?> show = kind == "Interstitial" ? Bridge.ShowInterstitialAd : Bridge.ShowStaticInterstitialAd;

        Assert.Equal([$"Is{kind}AdAvailableForTag({kind})", $"Show{kind}AdForTag({kind})"], CallsOf(() => show(() => completions++)));
        Play.Wait(1);
        Assert.Equal((0, 0f), (completions, Run.Audio.ListenerVolume));
        CloseAdvert();
        Assert.Equal(1, completions);

        // The closing of a later advert is none of its business.
        Bridge.ShowIncentivizedAd(null);
        CloseAdvert();
        Assert.Equal(1, completions);

        Answers.InterstitialReady = false;
        // No frame passes before the check: with none ready, the completion runs inside the call.
        show(() => completions++);
        Assert.Equal(2, completions);
    }

    [Theory]
    [InlineData("", "plain banner, interstitial, static, rewarded")]
    [InlineData("EnableBanner", "remote banner, plain banner, interstitial, static, rewarded")]
    [InlineData("EnableBanner, DisableAds", "rewarded")]
    [InlineData("EnableBanner, no CanAdsByRemote", "")]
    public void TheSwitchesDecideWhichAdvertsAreOffered(string switches, string offered)
    {
        if (switches.Contains("EnableBanner"))
            Configure("Remote/EnableBanner", true);
        if (switches.Contains("no CanAdsByRemote"))
            Configure("Remote/CanAdsByRemote", false);
        // The switch is thrown in one session and judged in the next, so it must outlast the
        // restart. It takes away banners and interstitials but leaves rewarded adverts.
        if (switches.Contains("DisableAds"))
        {
            Start();
            Assert.Equal(["HideBanner()"], CallsOf(Bridge.DisableAds));
            Play.Restart();
        }

        Start();
        (string Kind, bool IsOffered)[] kinds =
        [
            ("remote banner", CallsOf(() => Bridge.ShowBanner(true)).Contains("ShowBanner(True|Banner)")),
            ("plain banner", CallsOf(() => Bridge.ShowBannerNoRemote(false)).Contains("ShowBanner(False|Banner)")),
            ("interstitial", Bridge.IsInterstitialAdAvailable()),
            ("static", Bridge.IsStaticInterstitialAdAvailable()),
            ("rewarded", Bridge.IsIncentivizedAdAvailable()),
        ];
        Assert.Equal(offered, string.Join(", ", kinds.Where(kind => kind.IsOffered).Select(kind => kind.Kind)));
    }

    private void CloseAdvert()
    {
        // An advert shown a moment ago may not have muted the game yet, so its beginning is
        // awaited before the button is tapped.
        Play.WaitFor(() => Run.Audio.ListenerVolume == 0, "the advert to begin");
        bool closed = false;
        void Closed() => closed = true;
        Bridge.onDidHideAd += Closed;
        Play.TapWhenReady("advert_close");
        Play.WaitFor(() => closed, "the advert to close");
        // Unsubscribing keeps this handler from piling up when a test closes several adverts.
        Bridge.onDidHideAd -= Closed;
        Assert.Equal(1, Run.Audio.ListenerVolume);
    }
}
