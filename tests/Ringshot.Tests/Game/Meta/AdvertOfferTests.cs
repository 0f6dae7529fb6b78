/*
 * Tests the panels that offer gold or gems for watching an advert, and the saucer that leads to
 * one of them. Each test opens an offer through Open, sets how the platform answers, and then
 * watches, skips or declines. The rule behind them is that a reward is paid once, whatever
 * happens: a late result, repeated taps, a destroyed panel, stopped time or a restart. Balances
 * and stored values show the payment, and reported events show where it came from.
 */
using Ringshot.Services;

namespace Ringshot.Tests.Game;

public sealed class AdvertOfferTests : GameTest
{
    private static (int Gold, int Gems) Balances => (GameArchives.GoldCount, GameArchives.GemCount);

    /// <summary>
    /// GoldAdsPanel is opened with 40 and pays 80 for a watched advert, twice the claim. The last
    /// two columns are the event reported and the origin it carries.
    /// </summary>
    [Theory]
    [InlineData(nameof(GemAdsPanel), 0, 7, "RV_GemAdsPanel", "GemAdsPanel")]
    [InlineData(nameof(GoldAdsPanel), 80, 0, "GoldAdsPanel", "GoldAdsPanel")]
    [InlineData(nameof(AdsGetGoldPanel), 300, 0, "GoldAdsPanel", "ShopGoldAdsPanel")]
    [InlineData(nameof(UfoAdsPanel), 0, 30, "RV_UfoAds", "UfoAdsPanel")]
    public void ASkippedAdvertPaysNothingAndAWatchedOnePaysOnce(string offer, int gold, int gems, string report, string from)
    {
        Open(offer);
        Play.TapWhenReady("btn_ads");
        Play.SkipAdvert();
        Assert.Single(Play.EventsNamed("rewardedVideoFail"));

        // The result comes late, which leaves the buttons within reach while it is awaited.
        (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1.5f);
        Play.TapWhenReady("btn_ads");
        Play.WatchAdvert();
        // While the result is awaited, neither a second advert nor a refusal may count. For
        // GoldAdsPanel a refusal that got through would add its 40 to the 80.
        Play.TapWhenReady("btn_ads");
        Play.Tap("btn_no");
        Play.Gone(offer);
        Play.Wait(3);
        Assert.Equal((gold, gems), Balances);
        Assert.Equal(from, Assert.Single(Play.EventsNamed(report)).Parameters["from"]);
        // GemAdsPanel was opened with time stopped, so a scale of 1 shows that closing it set time
        // going again.
        Assert.Equal(("", 1f, false), (GameArchives.lastFailType, Play.Run.Time.Scale, Play.IsShown("advert_close")));
    }

    [Theory]
    [InlineData(nameof(GemAdsPanel), "+7", 0)]
    [InlineData(nameof(GoldAdsPanel), "+40", 40)]
    public void WithNoAdvertReadyTheOfferStaysUntilItIsDeclined(string offer, string shown, int gold)
    {
        Open(offer);
        Play.Platform.Answers.RewardedReady = false;
        Play.TapWhenReady("btn_ads");
        Play.Wait(1);
        Assert.Equal((StringTemplate.TextOf("@1021"), shown), (Play.Text("PopupTipsPanel"), Play.Text($"{offer}/amount")));

        // The point is taken before the first tap, because the button may be gone by the second.
        // Two taps must still pay the 40 gold once, not 80.
        var decline = Play.ScreenPoint(Play.Find("btn_no"))!.Value;
        Play.Tap(decline);
        Play.Tap(decline);
        Play.Wait(3);
        Assert.Equal(((gold, 0), 1f, false), (Balances, Play.Run.Time.Scale, Play.IsShown(offer)));
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    [InlineData("quit")]
    public void AnEarnedRewardIsPaidOnceWhateverHappensBeforeItIsDue(string mishap)
    {
        var offer = Open(nameof(AdsGetGoldPanel));
        Play.TapWhenReady("btn_ads");
        Play.WatchAdvert();
        Play.Wait(0.2f);
        // At 0.2 seconds the reward is earned but not yet flying, so each mishap below strikes in
        // the gap before payment.
        Assert.False(Play.IsShown("GemFlyPanel"));
        if (mishap == "destroyed")
            offer.DirectDestroy();
        else if (mishap == "stopped")
            Play.Run.Time.Scale = 0;
        else
            Play.Restart();
        Play.Wait(4);
        Assert.Equal("300", Play.Stored("GA-GoldCount"));
    }

    [Fact]
    public void ClaimedGoldOutlastsAnOfferThatIsNeverAnswered()
    {
        Open(nameof(GoldAdsPanel));
        // The restart comes while the offer is unanswered. Its 40 gold is still credited, and the
        // second offer's claim is not yet in the balance.
        Play.Restart();
        var offer = Open(nameof(GoldAdsPanel));
        Assert.Equal(40, GameArchives.GoldCount);

        Play.TapWhenReady("btn_ads");
        // The panel goes before the advert ends, so the doubled 80 must be paid without it.
        offer.DirectDestroy();
        Play.WatchAdvert();
        Play.Wait(3);
        Assert.Equal(40 + 80, GameArchives.GoldCount);
    }

    [Fact]
    public void TheSaucerWandersUntilATapBringsItsOffer()
    {
        Play.Bot.WaitUntilReady();
        WzUtils.InstantiateDump(UFOPanel.TemplatePath, Play.Find("Canvas"));
        Play.Frame();
        var saucer = Play.Find("Ufo");
        var start = saucer.Position;
        // The saucer rests for at least 1.4 seconds and has set off by 2.4.
        Play.Wait(1.4f);
        Assert.Equal(start, saucer.Position);
        Play.Wait(1);
        Assert.NotEqual(start, saucer.Position);

        Play.Tap("Ufo");
        var caught = saucer.Position;
        // The second tap hits a saucer already caught: it stays where it is and brings neither a
        // second offer nor a second event.
        Play.Tap("Ufo");
        Play.Wait(10);
        Assert.Equal((caught, false), (saucer.Position, Play.IsShown("UFOPanel")));
        Assert.Single(Play.FindAll("Canvas/UfoAdsPanel"));
        Assert.Single(Play.EventsNamed("UfoClick"));
    }

    /// <summary>
    /// GemAdsPanel opens with time stopped, to show that it works while the game is paused. Names
    /// without an arm of their own fall through to UfoAdsPanel, so a new offer needs its own arm.
    /// </summary>
    private AdvertOffer Open(string offer)
    {
        Play.Bot.WaitUntilReady();
        if (offer == nameof(GemAdsPanel))
            Play.Run.Time.Scale = 0;
        return offer switch
        {
            nameof(GemAdsPanel) => GemAdsPanel.Open(7),
            nameof(GoldAdsPanel) => GoldAdsPanel.Open(40),
            nameof(AdsGetGoldPanel) => AdsGetGoldPanel.Open(),
            _ => UfoAdsPanel.Open(),
        };
    }
}
