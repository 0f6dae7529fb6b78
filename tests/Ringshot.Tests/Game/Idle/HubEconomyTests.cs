/*
 * Checks the hub's silver economy: what the planes on the board earn, what an absence pays, what
 * the buy button offers and charges, and when the mode and tool buttons work. Most tests store
 * their starting values first, because OpenHub starts the game and waits for the buy button, and
 * only then act through taps or direct calls on the hub. Results are read from the hub, the
 * widgets or SilverValue, which folds the balance's groups of a thousand into one number, so that
 * groups 800 and 1 give 1800.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public class HubEconomyTests : ArchiveTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every case begins with the idle game on and
    /// the gun shop reached.
    /// </summary>
    public HubEconomyTests()
    {
        Options = new DriverOptions { Idle = true };
        Play.ReachGunShop();
    }

    private static ParkingController Hub => ParkingController.instance ?? throw new InvalidOperationException("No hub.");

    /// <summary>The balance as one number; the tests stay far below the top group.</summary>
    private static long SilverValue => CurrencyController.Lis_SilverBalance.Reverse<ScientificCount>().Aggregate(0L, (sum, group) => sum * 1000 + group.UnitNumber);

    /// <summary>Opens the hub by the gun button, as a player does at each start.</summary>
    /// <param name="paid">Gets each change of the balance in this run but the board's credits of <paramref name="credit"/>.</param>
    private void OpenHub(List<long>? paid = null, long credit = 0)
    {
        Play.Start();
        if (paid is not null)
        {
            // The baseline is taken after the start but before the hub opens, so a payment made by
            // the opening itself is recorded too.
            long last = SilverValue;
            CurrencyController.onBalanceChanged += () =>
            {
                long change = SilverValue - last;
                // Moved on even when the change is then left out; otherwise the next difference
                // would include the board's credit.
                last = SilverValue;
                // Changes are told apart by amount alone: one that happens to equal the credit is
                // dropped as well. With the default of 0, only changes of nothing are.
                if (change != credit)
                    paid.Add(change);
            };
        }

        Play.TapWhenReady("btn_skin");
        Play.Until("btn_buy");
        Play.Wait(0.1f);
    }

    /// <summary>
    /// Levels 9 and 10 sit on either side of the bounty mode's opening. Hell is still shut at 10
    /// and open at 30, so these rows only bracket its level.
    /// </summary>
    [Theory]
    [InlineData(9, "@1191", false, "@1192", false)]
    [InlineData(10, "@1209", true, "@1192", false)]
    [InlineData(30, "@1209", true, "@1190", true)]
    public void TheModeButtonsOpenWithTheLevel(int level, string bounty, bool bountyOpen, string hell, bool hellOpen)
    {
        Play.Set("GA-LevelIndex", level);
        OpenHub();
        GameArchives.BountyTimes = 0;
        // Showing the panel again makes the buttons take up the ticket count that was set after
        // the hub had opened.
        Hub.SetActivePanel(true);
        // Two of the texts have a number filled in: the best hell level for the open button, the
        // unlock level for the locked one. The others are compared as they stand.
        string Shown(string key) => key switch
        {
            "@1190" => string.Format(System.Globalization.CultureInfo.InvariantCulture, StringTemplate.TextOf(key), GameArchives.MaxHellLevelIndex),
            "@1192" => string.Format(System.Globalization.CultureInfo.InvariantCulture, StringTemplate.TextOf(key), GameSetting.Instance.HellModelUnlockLevel),
            _ => StringTemplate.TextOf(key),
        };
        Assert.Equal((Shown(bounty), Shown(hell)), (Play.Text("tx_bountymode"), Play.Text("tx_hellmode")));
        Assert.Equal((bountyOpen, hellOpen), (Play.Find("btn_bountymode").Require<Button>().Interactable, Play.Find("btn_hellmode").Require<Button>().Interactable));
        Assert.Equal((!bountyOpen, !hellOpen), (Play.IsShown("btn_bountymode/sp_lock"), Play.IsShown("btn_hellmode/sp_lock")));
    }

    [Theory]
    [InlineData("btn_shop", "ShopDialog")]
    [InlineData("btn_backpack", "Backpack")]
    [InlineData("btn_timeprops", "TimeProps")]
    [InlineData("btn_addspeed", "SpeedUp")]
    [InlineData("btn_wheelsurf", "WheelSurf")]
    [InlineData("btn_achievement", "Achievement")]
    public void EachToolButtonOpensItsDialogWhichHoldsBackThePopUps(string button, string dialog)
    {
        OpenHub();
        Play.Tap(button);
        Play.Until(dialog);
        Assert.True(Hub.IsDialogShowed());
    }

    [Fact]
    public void TheBountyButtonSpendsATicketOrWithoutOneOffersAnExtraGame()
    {
        Play.Set("GA-LevelIndex", 12);
        OpenHub();
        GameArchives.BountyTimes = 0;
        Hub.SetActivePanel(true);
        Play.Tap("btn_bountymode");
        Play.Until("BountyTimes");
        // The tap took no ticket below zero and did not leave the hub; it only brought up the
        // offer.
        Assert.Equal((0, true), (GameArchives.BountyTimes, Hub.IsOpen));
        Play.TapWhenReady("BountyTimes/btn_close");
        Play.Gone("BountyTimes");

        GameArchives.BountyTimes = 2;
        Hub.SetActivePanel(true);
        Play.Tap("btn_bountymode");
        Play.Wait(0.5f);
        Assert.Equal((1, false, GameScene.GameMode.BountyMode), (GameArchives.BountyTimes, Hub.IsOpen, GameScene.instance!.Enum_GameMode));
    }

    [Fact]
    public void TheX2BoostDoublesTheCreditAndItsClockShowsNoHours()
    {
        Play.Set("returned_plane", 1);
        Play.Set("merged_plane", 1);
        OpenHub();
        // With the tutorial stored as done, timed boxes would drop; the long interval keeps their
        // planes from changing the rate in mid-test.
        Hub.GiftTimeRandom = new Vector2(1000, 1000);
        Hub.CacheAndSpawnNewPlane(1, 2, hasBox: false);
        float rate = 2 * LargeNumberController.AnalysisPowerForString(SkinTemplate.Require("1001").Earning);
        Assert.Equal(rate, Hub.EarningsSpeed);

        long before = SilverValue;
        Hub.EarningPerSecond();
        // One call pays four seconds of the board's rate, which here is that of two level 1
        // planes.
        Assert.Equal(before + (long)(rate * 4), SilverValue);

        // 3700 seconds are 1 hour, 1 minute and 40 seconds, and the clock shows 01:40. The extra
        // half second covers the short wait before the text is read.
        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.SpeedX2, QvTools.GetCurrentTime() + 3700.5);
        Hub.UpdateSpeedUp();
        Play.Wait(0.1f);
        Assert.Equal("01:40", Play.Text("tx_SpeedUp"));
        // Read afresh, since the board may have paid its own credit during the wait.
        before = SilverValue;
        Hub.EarningPerSecond();
        Assert.Equal(before + (long)(rate * 8), SilverValue);
    }

    [Fact]
    public void AShortAbsencePaysTheBareRateAtOnce()
    {
        OpenHub();
        Hub.CacheAndSpawnNewPlane(2, 1, hasBox: false);
        Play.Restart();
        Play.MoveClock(TimeSpan.FromSeconds(299));
        OpenHub();
        float rate = LargeNumberController.AnalysisPowerForString(SkinTemplate.Require("1002").Earning);
        // 2000 is the untouched starting balance. The exact match leaves no room for a board
        // credit, so it is checked as soon as the hub is open.
        Assert.Equal(2000 + (long)(rate * 299), SilverValue);
    }

    [Fact]
    public void AnAbsenceIsPaidOnceWhetherTheWindowWasMinimisedOrTheGameQuit()
    {
        Play.Set("saved_list_planes", """{"listPlanes":[{"level":2,"parkingIndex":0},{"level":2,"parkingIndex":1}],"listBoxes":[],"listCaches":[]}""");
        Play.Start();
        long rate = 2 * (long)LargeNumberController.AnalysisPowerForString(SkinTemplate.Require("1002").Earning);
        List<long> paid = [];
        // Two level 2 planes bring 4 * rate at each credit; filtering that amount leaves the
        // absence payments in the list.
        OpenHub(paid, credit: 4 * rate);
        Assert.Empty(paid);

        // Minimised: a long absence by the pop-up, at most 15 minutes of it; a short one at once; none at all.
        Play.StayAway(TimeSpan.FromMinutes(20));
        Play.TapWhenReady("OfflineEarnings/btn_close");
        Play.Gone("OfflineEarnings");
        Play.StayAway(TimeSpan.FromSeconds(120.5));
        Play.StayAway(TimeSpan.Zero);
        Play.Wait(1);
        // 20 minutes are 1200 seconds, cut to 900; 120.5 seconds count as 120; the absence of zero
        // adds no entry.
        Assert.Equal([900 * rate, 120 * rate], paid);

        // A run that ends without quitting leaves its data as it was then, and the next start pays that absence no more.
        string left = Play.Stored("offline_earning_time");
        Play.Restart(hours: 1);
        // Must follow the restart: it puts back the time saved before the quit, as if the quit had
        // stored nothing.
        Play.Set("offline_earning_time", left);
        paid.Clear();
        OpenHub(paid, credit: 4 * rate);
        Play.Wait(1);
        Assert.Equal((false, 0), (Play.IsShown("OfflineEarnings"), paid.Count));

        // Quit: the next start pays the absence, and the one after only the time since then.
        Play.Restart(hours: 1);
        OpenHub(paid, credit: 4 * rate);
        Play.TapWhenReady("OfflineEarnings/btn_close");
        Play.Gone("OfflineEarnings");
        Assert.Equal([900 * rate], paid);
        paid.Clear();
        Play.Restart();
        Play.MoveClock(TimeSpan.FromSeconds(30.5));
        OpenHub(paid, credit: 4 * rate);
        Play.Wait(1);
        Assert.False(Play.IsShown("OfflineEarnings"));
        // The upper bound allows for time the game itself takes, yet stays far below 900, so
        // paying the earlier hour again would fail.
        Assert.InRange(Assert.Single(paid), 30 * rate, 60 * rate);
    }

    [Fact]
    public void TheOfferIsShownOnTheBuyButtonAndEveryPlaneKeepsItsOwnPicture()
    {
        Play.Set("unlocked_plane", 7);
        Play.Set("saved_list_planes", """{"listPlanes":[{"level":6,"parkingIndex":0}],"listBoxes":[],"listCaches":[]}""");
        OpenHub();
        for (int purchase = 0; purchase < 2; purchase++)
        {
            var offer = Hub.BuySkin!;
            // The best plane is level 7 and offers reach four levels below it, hence 3 at most.
            Assert.InRange(offer.Level, 1, 3);
            Assert.Same(Icon(offer), Play.Find("btn_buy/sp_Icon").Require<Image>().Sprite);
            Assert.Same(Icon(SkinTemplate.Require("1006")), Play.Find("Place_0/ParkingPlane/sp_Icon").Require<Image>().Sprite);
            Play.Tap("btn_buy");
            Assert.Equal(offer.Level, Hub.parkingManager.GetPlace(1)?.GetPlane()?.Level);
            // Frees place 1 again, so that the second round's purchase lands there too.
            Hub.parkingManager.GetPlace(1)!.GetPlane()!.DismantlePlane(true);
        }

        static Sprite? Icon(SkinTemplate row) => GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, row.SkinIcon);
    }

    /// <summary>
    /// The search goes down from level 3. 25 purchases still leave a level on offer and 26 rule it
    /// out; level 1 is the last resort, even after 41.
    /// </summary>
    [Theory]
    [InlineData(41, 26, 25, 3)]
    [InlineData(40, 26, 26, 1)]
    [InlineData(41, 26, 26, 1)]
    public void TheOfferIsAPlaneFourLevelsDownThatWasNotBoughtTooOften(int first, int second, int third, int offered)
    {
        Play.Set("unlocked_plane", 7);
        Play.Set("plane_shop_times_1", first);
        Play.Set("plane_shop_times_2", second);
        Play.Set("plane_shop_times_3", third);
        OpenHub();
        // Repeated so that a choice left to chance would show itself.
        for (int draw = 0; draw < 20; draw++)
        {
            Hub.UpdatePrice();
            Assert.Equal(offered, Hub.BuySkin!.Level);
        }
    }

    [Fact]
    public void TheBuyButtonFollowsSilverFromElsewhereOnAnEmptyBoard()
    {
        Play.Set("silver", "50,0,0,0,0,0,0,0,0,0,0,0");
        Play.Set("merged_plane", 1);
        Play.Set("returned_plane", 1);
        OpenHub();
        var buy = Play.Find("btn_buy").Require<Button>();
        Assert.False(buy.Interactable);

        // An empty board earns nothing, so only the gift can make the first plane affordable again.
        CurrencyController.CreditBalance(0, 420);
        Assert.True(buy.Interactable);
        Play.Tap("btn_buy");
        Assert.Equal(1, Hub.parkingManager.GetPlace(0)?.GetPlane()?.Level);
        // 50 + 420 - 100 for the first plane. The later debit of 300 leaves 70.
        Assert.Equal(370, SilverValue);
        Assert.True(buy.Interactable);

        // Silver spent in a dialog leaves too little for the next plane.
        CurrencyController.DebitBalance(0, 300);
        Assert.False(buy.Interactable);
    }

    [Fact]
    public void AnAdvertPlaneOnAFullBoardWaitsAndASilverPurchaseIsRefused()
    {
        OpenHub();
        // Two planes fill the board, which has two places at the start.
        Hub.CacheAndSpawnNewPlane(1, 2, hasBox: false);
        Hub.CheckAndSpawnNewPlaneByAds(3, hasBox: false);
        Assert.Equal(3, Hub.Lis_CacheObject.Single().level);
        Assert.False(Hub.CheckAndSpawnNewPlaneBySilvert(SkinTemplate.Require("1001"), false));
        Assert.Equal(2000, SilverValue);
        Play.Until("PopupTipsPanel");
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void FromTheEighthLevelABuyFirstOffersAFreeHigherPlaneAndThenNotFor40Seconds(int unlocked, bool boughtAtOnce)
    {
        Play.Set("unlocked_plane", unlocked);
        Play.Set("returned_plane", 1);
        Play.Set("merged_plane", 1);
        Play.Set("num_of_places", 4);
        // The fourth group counts thousands of millions, so no price can stop a purchase here.
        Play.Set("silver", "0,0,0,1,0,0,0,0,0,0,0,0");
        OpenHub();
        Hub.GiftTimeRandom = new Vector2(1000, 1000);
        Play.Tap("btn_buy");
        Assert.Equal(boughtAtOnce, Hub.parkingManager.GetPlace(0)?.GetPlane() is not null);

        // A purchase of any kind puts the offer off: one at once, or one when the offer is declined.
        if (boughtAtOnce)
        {
            // Buys without a tap, so this row also has a fresh purchase behind it before the
            // count.
            Hub.OnCallBackBuyClick(null);
        }
        else
        {
            Play.TapWhenReady("FreeLevelUp/btn_close");
            Play.Gone("FreeLevelUp");
        }

        int planes = Hub.parkingManager.places.Count(place => place.GetPlane() is not null);
        Play.Tap("btn_buy");
        // Had the offer come up again, the tap would have opened it and the count would have
        // stayed the same.
        Assert.Equal(planes + 1, Hub.parkingManager.places.Count(place => place.GetPlane() is not null));
    }
}
