/*
 * Opens three dialogs of the idle hub and checks what their buttons take and give. The constructor
 * starts the game and builds the hub; each test then sets gold and hub values, fetches a dialog
 * from the hub's node with Open and opens it directly, without the hub's own buttons. From there
 * on it presses by pointer and compares gold, silver and the end of the boost. The order matters,
 * because a dialog may fix its amounts when it opens.
 */
namespace Ringshot.Tests.Game;

/// <summary>The speed-up, the time props and the offline earnings, opened on the hub and used by pointer.</summary>
public sealed class BoostDialogTests : HubTest
{
    private readonly ParkingController _hub;

    /// <summary>
    /// The game has to run before the hub can be made, and the frame after it lets the new nodes
    /// start.
    /// </summary>
    public BoostDialogTests()
    {
        Play.Start();
        _hub = CreateHub();
        Play.Frame();
    }

    /// <summary>
    /// The store holds the moment at which the boost ends, so the time left is that moment less the
    /// present one.
    /// </summary>
    private static double BoostLeft => ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.SpeedX2) - QvTools.GetCurrentTime();

    /// <summary>
    /// A press costs 300 gold and adds 150 seconds. With 1680 left it is accepted and gives 1830;
    /// with 1681 it is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1680, true)]
    [InlineData(1681, false)]
    public void TheSpeedUpAddsItsTimeForGoldUnlessTheBoostIsNearlyFull(float left, bool accepted)
    {
        GameArchives.GoldCount = 1000;
        _hub.timeSpeedValue = left;
        Open<SpeedUp>().OpenPlane();
        Play.TapWhenReady("SpeedUp/Btn_gold");
        if (accepted)
        {
            Assert.Equal(700, GameArchives.GoldCount);
            // The lower bound allows for the second that may pass before the check.
            Assert.InRange(BoostLeft, left + 149, left + 150);
        }
        else
        {
            AssertToast("@1204");
            // The end time of zero shows that a refusal stores no boost.
            Assert.Equal((1000, 0d), (GameArchives.GoldCount, ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.SpeedX2)));
        }

        // The button rests for a second after every press, whatever it did.
        Assert.False(Play.CanTap("SpeedUp/Btn_gold") && Play.Find("SpeedUp/Btn_gold").Require<Button>().Interactable);
        Play.Wait(1.1f);
        Assert.True(Play.Find("SpeedUp/Btn_gold").Require<Button>().Interactable);
    }

    [Fact]
    public void TheSpeedUpsAdvertAddsItsTimeAndItsCloseHidesIt()
    {
        Open<SpeedUp>().OpenPlane();
        Play.TapWhenReady("SpeedUp/Btn_ads");
        Play.WatchAdvert();
        Play.Wait(1);
        // The range is wider here because a second of the boost has run down since the advert.
        Assert.InRange(BoostLeft, 148, 150);
        Assert.Single(Play.EventsNamed("RV_SpeedUp"));

        Play.Tap("SpeedUp/btn_close");
        Play.Gone("SpeedUp");
    }

    [Fact]
    public void TheTimePropsSellWhatTheBoardEarnedAtTheOpeningForGold()
    {
        GameArchives.GoldCount = 6000;
        _hub.EarningsSpeed = 2;
        Open<TimeProps>().OpenPlane();
        // The speed rises after the opening and must not count: 2 times 14400 gives the 28.8K
        // shown, which is also what the purchase pays.
        _hub.EarningsSpeed = 50;
        Assert.Equal(("28.8K", "5.5K"), (Play.Text("TimeProps/tx_earnings_1"), Play.Text("TimeProps/tx_price_1")));

        Play.TapWhenReady("TimeProps/Btn_buy_1");
        Assert.Equal((500, 2000 + 28800d), (GameArchives.GoldCount, Silver));

        // The first purchase left 500 of the 6000 gold, too little for the second prop.
        Play.Tap("TimeProps/Btn_buy_2");
        AssertToast("@1019");
        Assert.Equal((500, 2000 + 28800d), (GameArchives.GoldCount, Silver));
        Play.Tap("TimeProps/Btn_Close");
        Play.Gone("TimeProps");
    }

    /// <summary>
    /// On top of the first 2000 silver, the 900 gives 2900 by closing, 4700 for 1000 gold and 5600
    /// for an advert.
    /// </summary>
    [Theory]
    [InlineData("btn_close", 1, 1000)]
    [InlineData("Btn_gold", 3, 0)]
    [InlineData("Btn_ads", 4, 1000)]
    public void TheOfflineEarningsPayOnceAndMoreForGoldOrAnAdvert(string button, int times, int goldLeft)
    {
        GameArchives.GoldCount = 1000;
        Open<OfflineEarnings>().OpenPanel(900);
        Assert.Equal(("900", "1000"), (Play.Text("OfflineEarnings/tx_giftsilvert"), Play.Text("OfflineEarnings/tx_price")));
        Play.TapWhenReady("OfflineEarnings/" + button);
        if (button == "Btn_ads")
            Play.WatchAdvert();
        Play.Wait(0.1f);
        // The panel may still be open after gold or an advert. The silver is compared after this
        // close, so a further payment by it would show.
        if (Play.IsShown("OfflineEarnings/btn_close"))
            Play.Tap("OfflineEarnings/btn_close");
        Play.Wait(4);
        Play.Gone("OfflineEarnings");
        Assert.Equal((2000 + 900d * times, goldLeft), (Silver, GameArchives.GoldCount));
    }

    [Fact]
    public void TheOfflineEarningsRefuseGoldThatFallsShortAndStayOpen()
    {
        GameArchives.GoldCount = 999;
        Open<OfflineEarnings>().OpenPanel(900);
        Play.TapWhenReady("OfflineEarnings/Btn_gold");
        AssertToast("@1019");
        Assert.Equal((999, 2000d, true), (GameArchives.GoldCount, Silver, Play.IsShown("OfflineEarnings")));
    }

    /// <summary>
    /// The dialog's node carries the name of its type, so the type alone finds it.
    /// </summary>
    private T Open<T>()
        where T : Component => _hub.Node.Require<T>(typeof(T).Name);

    /// <summary>
    /// The text is looked for in all that is shown, and repeatedly, since the toast may take a
    /// moment to appear.
    /// </summary>
    private void AssertToast(string key) =>
        Play.WaitFor(() => Play.ShownTree(brief: true).Contains(StringTemplate.TextOf(key), StringComparison.Ordinal), $"the toast {key}");
}
