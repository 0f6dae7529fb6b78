/*
 * Plays adverts through the platform bridge and checks which messages come back, in what order,
 * and what the screen shows meanwhile. Start places the recorder and forgets the start-up
 * messages, so Heard holds just what the test caused. Configure comes before Start, while
 * Play.Platform.Answers is changed in the running game.
 */
using Ringshot.Content;
using Ringshot.Content.Kit;
using Ringshot.Services;
using static Ringshot.Services.Callbacks;

namespace Ringshot.Tests.Services;

public class AdvertsTests : ServicesTest
{
    /// <summary>
    /// The limit is inclusive: 3 seconds earn the reward, 2.9 forfeit it. With Never no verdict
    /// comes, even after a full watch.
    /// </summary>
    [Theory]
    [InlineData("BeforeClose", 3f, AdvertShown, RewardEarned, AdvertHidden)]
    [InlineData("BeforeClose", 2.9f, AdvertShown, RewardForfeited, AdvertHidden)]
    [InlineData("AfterClose", 3f, AdvertShown, AdvertHidden, RewardEarned)]
    [InlineData("AfterClose", 1f, AdvertShown, AdvertHidden, RewardForfeited)]
    [InlineData("Never", 3f, AdvertShown, AdvertHidden)]
    public void ARewardIsEarnedByThreeRealSecondsAndReportedAsConfigured(string timing, float watched, params string[] expected)
    {
        Configure("Services/Reward", timing);
        Start();
        // Game time stands still, so the advert can count its seconds only by a clock that ignores
        // the scale.
        Run.Time.Scale = 0;

        Call("ShowIncentivizedAdForTag", "tag");
        Play.Wait(watched);
        Play.Tap("advert_close");
        Play.Wait(2);

        Assert.Equal(expected.Select(message => (message, (string?)"tag")), Heard);
        Assert.False(Play.IsShown("RewardedAdvert"));
    }

    [Fact]
    public void ALateResultIsNotCreditedToTheNextAdvert()
    {
        Start();
        Play.Platform.Answers.Reward = RewardTiming.AfterClose;
        Call("ShowIncentivizedAdForTag", "");
        Play.Wait(3);
        CloseWith("advert_close");

        // CloseWith waited a mere 0.05 seconds after the button went, so this advert opens while
        // the first one's reward is still owed.
        Call("ShowIncentivizedAdForTag", "");
        Play.Wait(1.5f);

        Assert.Equal([AdvertShown, AdvertHidden, AdvertShown], HeardMessages);
        Assert.Equal("2", Play.Text("advert_seconds"));
    }

    [Fact]
    public void AnAdvertThatIsNotReadyShowsNothingButStillEnds()
    {
        Configure("Services/RewardedReady", false);
        Start();
        Assert.Equal(false, Call("IsIncentivizedAdAvailableForTag", ""));
        Assert.Equal(true, Call("IsInterstitialAdAvailableForTag", ""));
        Play.Platform.Answers.InterstitialReady = false;
        Assert.Equal(false, Call("IsStaticInterstitialAdAvailableForTag", ""));

        Call("ShowIncentivizedAdForTag", "");
        Call("ShowInterstitialAdForTag", "");
        Play.Wait(0.5f);

        // The rewarded request forfeits before it ends; the interstitial has no reward to lose and
        // only ends.
        Assert.Equal([RewardForfeited, AdvertHidden, AdvertHidden], HeardMessages);
        Assert.False(Play.IsShown("advert_close"));
    }

    [Fact]
    public void ACardCoversTheGameAcrossScenesAndEndsOnce()
    {
        Start();
        Call("ShowInterstitialAdForTag", "tag");
        Call("ShowStaticInterstitialAdForTag", "other");
        Assert.Equal(false, Call("IsIncentivizedAdAvailableForTag", ""));
        // The card must outlive a change of scene, even into the same one.
        Run.Scenes.Load(Run.Scenes.CurrentName ?? GameContent.StartScene);
        Play.Wait(0.5f);

        var card = Assert.Single(Play.FindAll("InterstitialAdvert"));
        Vector2[] corners = [Vector2.One, Run.ScreenSize - Vector2.One];
        Assert.All(corners, corner => Assert.True(Run.Ui.ElementAt(corner)!.Node.IsAtOrBelow(card)));
        Play.Tap("advert_picture");
        Play.Tap("advert_close");
        Play.Tap("advert_close");
        Play.Wait(1);

        // Two requests and two taps on close still give one of each; messages without AdWithTag in
        // their names are not compared.
        Assert.Equal([AdvertShown, AdvertClicked, AdvertHidden], HeardMessages.Where(message => message.Contains("AdWithTag")));
        Assert.Equal(true, Call("IsInterstitialAdAvailableForTag", ""));
    }

    [Fact]
    public void TheBannerIsOneStripThatTakesNoPointer()
    {
        Start();
        foreach (bool isTop in new[] { false, true, false })
        {
            Call("ShowBanner", isTop, "Banner");
            Play.Wait(0.3f);
            var banner = (UiNode)Assert.Single(Play.FindAll("AdvertBanner"));
            var area = banner.VisibleScreenRect();
            Assert.Equal(Theme.BannerHeight, area.Height, 0.1f);
            // Y runs upwards, so the bottom strip starts at 0.
            Assert.Equal(isTop ? Run.ScreenSize.Y - Theme.BannerHeight : 0, area.Min.Y, 0.1f);
            Assert.False(Run.Ui.ElementAt(area.Center)?.Node.IsAtOrBelow(banner) ?? false);
        }

        // With no wait between the two calls, the hide must not take away the banner just asked
        // for.
        Call("HideBanner");
        Call("ShowBanner", false, "Banner");
        Play.Wait(0.3f);
        Assert.Single(Play.FindAll("AdvertBanner"));
        Call("HideBanner");
        Play.Gone("AdvertBanner", 1);
    }
}
