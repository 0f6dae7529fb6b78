/*
 * Opens the hub's pop-ups one at a time, taps their buttons and compares what was charged and paid
 * with the stored values. The constructor runs anew for each test case: it starts the game, waits
 * for the bot to be ready and makes a fresh hub, which the tests then share through _hub and
 * Popup. Many tests set the gold first to the exact price or to one below it, so that a balance of
 * zero proves the charge and an unchanged one proves the refusal. Boosts are checked as end stamps
 * on the clock that Now reads.
 */
using Ringshot.Services;

namespace Ringshot.Tests.Game;

/// <summary>The hub's pop-ups, the crate and the prize wheel, used by pointer on a hub made as the gun button makes it.</summary>
public sealed class IdlePopupTests : HubTest
{
    private readonly ParkingController _hub;

    public IdlePopupTests()
    {
        Play.Start();
        Play.Bot.WaitUntilReady();
        _hub = CreateHub();
        Play.Wait(0.5f);
    }

    /// <summary>
    /// The pop-up's node is looked up under the hub by the name of its component type, so the class
    /// and its node have to keep the same name.
    /// </summary>
    private T Popup<T>()
        where T : Component => _hub.Node.Require<T>(typeof(T).Name);

    /// <summary>
    /// The boosts' end stamps are compared with this clock, in seconds.
    /// </summary>
    private static double Now => QvTools.GetCurrentTime();

    [Fact]
    public void TheWheelStopsOnTheSectorItPaysForGoldAndPaysIt()
    {
        // The silver award depends on what the board earns. With a speed of zero it could leave
        // the balance as it was, and the check for gift type 1 would fail.
        _hub.EarningsSpeed = 10;
        var wheel = Popup<WheelSurf>();
        var paid = new HashSet<int>();
        for (int spin = 0; spin < 12; spin++)
        {
            // This is exactly the price of a spin, so the gold must be at zero right after the
            // tap. A gold award can then be compared with the whole balance below.
            GameArchives.GoldCount = 500;
            wheel.OpenPlane();
            Play.TapWhenReady("WheelSurf/Btn_gold");
            Assert.False(Play.IsShown("WheelSurf/award"));
            // The award is already chosen when the spin begins, and the target angle has to lie
            // within that award's sector. The rest of the pass checks that the picture and the
            // payment both follow this choice.
            var award = Assert.IsType<DialTemplate>(wheel.mRandomAward);
            Assert.Equal(0, GameArchives.GoldCount);
            Assert.InRange(wheel.TagerAngle, award.MinAngle, award.MaxAngle);
            // These are read while the wheel is still turning, before the award is paid, so that
            // the checks below can tell what the award itself changed.
            var (silver, x2, x5) = (CurrencyController.GetTextBalance(0), ParkingPlayerPrefs.GetActionTime("speed_x2"), ParkingPlayerPrefs.GetActionTime("gaingold_x5"));

            // At rest, the sector drawn is the one nearest the pointer.
            Play.WaitFor(() => Play.IsShown("WheelSurf/award"), "the award", 9);
            var pointer = Play.Find("WheelSurf/pointer").Position;
            var nearest = DialTemplate.Lis().MinBy(sector => Vector3.Distance(pointer, Play.Find($"AwardDial/{sector.key}/sp_gift").Position));
            Assert.Equal(award.key, nearest!.key);

            Play.Gone("WheelSurf", 3);
            double now = Now;
            // Gift types 3 and 4 lengthen a boost that is still running and start one that has
            // ended. With 20 seconds left, a gift of 60 ends 80 seconds from now; with none left,
            // it ends 60 seconds from now. A gift type without a case here is only counted in the
            // set of types seen.
            switch (award.GiftType)
            {
                case 1:
                    Assert.NotEqual(silver, CurrencyController.GetTextBalance(0));
                    break;
                case 2:
                    Assert.Equal(award.GiftValue, GameArchives.GoldCount);
                    break;
                case 3:
                    Assert.Equal(Math.Max(0, x2 - now) + award.GiftValue + now, ParkingPlayerPrefs.GetActionTime("speed_x2"), 3);
                    break;
                case 4:
                    Assert.Equal(Math.Max(0, x5 - now) + award.GiftValue + now, ParkingPlayerPrefs.GetActionTime("gaingold_x5"), 3);
                    break;
            }

            GameArchives.GoldCount = 0;
            paid.Add(award.GiftType);
        }

        // The award differs from spin to spin, so the test also demands four different gift types.
        // Otherwise twelve equal awards would pass while most of the cases above went unchecked.
        Assert.True(paid.Count >= 4, $"only gift types {string.Join(",", paid)} came up");
    }

    [Fact]
    public void AdvertSpinsCountDownAndTheButtonsFollowWhatIsLeft()
    {
        var wheel = Popup<WheelSurf>();
        // One gold below the price of a spin, so the gold button must be disabled while the advert
        // button still works.
        GameArchives.GoldCount = 499;
        wheel.OpenPlane();
        Play.Until("WheelSurf");
        Assert.Equal(("Advert spins left today: 5", false), (Play.Text("tx_times"), Play.Find("WheelSurf/Btn_gold").Require<Button>().Interactable));

        // A skipped advert costs no spin: the stored count is still 5 and the same button can be
        // tapped again. Only the watched advert that follows takes it to 4.
        Play.TapWhenReady("WheelSurf/Btn_ads");
        Play.SkipAdvert();
        Play.Wait(1);
        Assert.Equal("5", Play.Stored("plane_wheelsurf_times"));
        Play.TapWhenReady("WheelSurf/Btn_ads");
        Play.WatchAdvert();
        Play.Wait(0.5f);
        Assert.Equal(("4", "Advert spins left today: 4"), (Play.Stored("plane_wheelsurf_times"), Play.Text("tx_times")));
        Assert.Single(Play.EventsNamed("QY_WheelSurfPlayAdsTimes_0"));
        Assert.NotNull(wheel.mRandomAward);
        Play.Gone("WheelSurf", 12);

        // The count is written straight to the settings and the wheel opened again, which has to
        // read it afresh and disable the advert button at zero.
        Run.Settings.SetInt("plane_wheelsurf_times", 0);
        wheel.OpenPlane();
        Play.Until("WheelSurf");
        Assert.False(Play.Find("WheelSurf/Btn_ads").Require<Button>().Interactable);
        Play.TapWhenReady("WheelSurf/btn_close");
        Play.Gone("WheelSurf");
    }

    /// <summary>
    /// The reward is set to arrive after the advert has closed, with a delay that leaves time to
    /// close the wheel first. The spin has been paid for by then, so the wheel must show itself
    /// again, take one from the count and pay.
    /// </summary>
    [Fact]
    public void AnAdvertSpinWhoseResultComesAfterTheWheelWasClosedStillSpinsAndPays()
    {
        (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1);
        GameArchives.GoldCount = 0;
        Play.Tap("btn_wheelsurf");
        Play.TapWhenReady("WheelSurf/Btn_ads");
        Play.WatchAdvert();
        Play.Tap("WheelSurf/btn_close");
        Play.Gone("WheelSurf");

        Play.WaitFor(() => Play.IsShown("WheelSurf/award"), "the spin that the advert paid for", 12);
        Assert.Equal("4", Play.Stored("plane_wheelsurf_times"));
        Assert.NotNull(Popup<WheelSurf>().mRandomAward);
        Play.Gone("WheelSurf", 3);
        // The chosen award is cleared once it has been paid, so null here means that no spin is
        // pending.
        Assert.Null(Popup<WheelSurf>().mRandomAward);
    }

    /// <summary>
    /// As with the wheel, the late reward finds its pop-up already closed. The game must start all
    /// the same, and the ticket count, zero from the beginning, must not go below zero.
    /// </summary>
    [Fact]
    public void AnExtraBountyGameWhoseAdvertResultComesAfterThePopUpWasClosedStillStarts()
    {
        (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1);
        GameArchives.BountyTimes = 0;
        Popup<BountyTimes>().OpenPlane();
        Play.TapWhenReady("BountyTimes/Btn_ads");
        Play.WatchAdvert();
        Play.Tap("BountyTimes/btn_close");
        Play.Gone("BountyTimes");

        Play.WaitFor(() => !_hub.IsOpen, "the bounty game", 3);
        Assert.Equal(GameScene.GameMode.BountyMode, GameScene.instance!.Enum_GameMode);
        Assert.Equal(0, GameArchives.BountyTimes);
    }

    [Fact]
    public void TheCratesOfferChargesItsGoldAndLengthensTheBoostItShows()
    {
        var crate = Popup<Paradrop>();
        // One gold below the price: the tap only shows a tip, the gold stays at 399 and the pop-up
        // remains open.
        GameArchives.GoldCount = 399;
        crate.OpenPlane();
        Play.TapWhenReady("Paradrop/Btn_gold");
        Play.Wait(0.5f);
        Assert.Equal((StringTemplate.TextOf("@1019"), 399, true), (Play.Text("PopupTipsPanel"), GameArchives.GoldCount, Play.IsShown("Paradrop")));
        Play.Tap("Paradrop/btn_close");
        Play.Gone("Paradrop");

        // Which offer the crate makes is not fixed, so three are taken. Both boosts get 20 seconds
        // beforehand, so that either offer has something to lengthen, and UpdateSpeedUp lets the
        // hub take up the stamp just written.
        for (int tries = 0; tries < 3; tries++)
        {
            ParkingPlayerPrefs.SetActionTime("gaingold_x5", Now + 20);
            ParkingPlayerPrefs.SetActionTime("speed_x2", Now + 20);
            double start = Now;
            _hub.UpdateSpeedUp();
            GameArchives.GoldCount = 400;
            crate.OpenPlane();
            Play.Until("Paradrop");
            bool isGain = Play.IsShown("offer_0");
            bool isSpeed = Play.IsShown("offer_1");
            string explain = Play.Text("Paradrop/tx_explain");
            Play.TapWhenReady("Paradrop/Btn_gold");
            Play.Gone("Paradrop");
            Assert.Equal(0, GameArchives.GoldCount);
            if (isGain)
            {
                Assert.Equal(StringTemplate.TextOf("@1148"), explain);
                // The 20 seconds that were left plus the offer's 60 make 80. For the speed boost
                // below, 20 plus 150 make 170, counted from the start of the pass.
                Assert.Equal(Now + 80, ParkingPlayerPrefs.GetActionTime("gaingold_x5"), 0.5);
            }
            else if (isSpeed)
            {
                // The hub's x2 clock counts the time left, a second at a time.
                Assert.Equal(start + 170, ParkingPlayerPrefs.GetActionTime("speed_x2"), 1.5);
            }
        }
    }

    [Fact]
    public void TheCrateFliesWithinEightySecondsAndATapTakesItAway()
    {
        Play.WaitFor(() => Play.IsShown("Btn_parachute"), "the crate", 81);
        Play.WaitFor(() => Play.CanTap("Btn_parachute"), "the crate to come into view", 10);
        Play.Tap("Btn_parachute");
        Play.Wait(0.1f);
        Assert.False(Play.IsShown("parachute"));

        // Its next flight waits for its pop-up to close.
        Play.Wait(90);
        // Ninety seconds is longer than the 81 allowed for a flight, so a crate that didn't wait
        // for its pop-up would have been seen by now.
        Assert.False(Play.IsShown("parachute"));
        Popup<Paradrop>().OpenPlane();
        Play.TapWhenReady("Paradrop/btn_close");
        Play.WaitFor(() => Play.IsShown("Btn_parachute"), "the next crate", 81);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TheNewGunPaysItsAwardOnceOrTwiceForAnAdvertAndBecomesTheGun(bool byAdvert, int awards)
    {
        var plane = SkinTemplate.Tem("1003")!;
        int gold = awards * plane.UnlockAward;
        // Guards the final check: with an award of zero, a pop-up that paid nothing would pass.
        Assert.NotEqual(0, gold);
        Popup<NewWeapon>().OpenPlane(plane);
        Play.Until("NewWeapon");
        Assert.Equal("Lv.3  " + StringTemplate.TextOf(plane.SkinName), Play.Text("tx_data"));
        if (byAdvert)
        {
            Play.TapWhenReady("NewWeapon/Btn_ads");
            Play.WatchAdvert();
        }
        else
        {
            Play.TapWhenReady("NewWeapon/btn_close");
        }

        // The gold starts at zero, so the balance is the award itself, taken once for closing and
        // twice for an advert. In both cases the new gun becomes the one in use.
        Play.Gone("NewWeapon");
        Play.Wait(1);
        Assert.Equal((gold, "1003"), (GameArchives.GoldCount, GameArchives.PlayerModel));
    }

    [Fact]
    public void ALevelGiftIsPaidOnceAndOpensItsPlaces()
    {
        var row = ParkingLevelTemplate.Tem("3")!;
        Popup<LevelUpBonus>().PopupGiftPanel(row);
        Play.Until("LevelUpBonus");
        Assert.Equal(("3", "+880", "+40"), (Play.Text("tx_newLevel"), Play.Text("tx_giftsilvert"), Play.Text("tx_giftgold")));
        Play.TapWhenReady("Btn_free");
        // A second tap at the same spot while the pop-up is closing must not pay again. A double
        // payment would show as 80 gold below.
        Play.Tap(Play.ScreenPoint(Play.Find("Btn_free"))!.Value);
        Play.Gone("LevelUpBonus");
        Assert.Equal(("3", "4", 40), (Play.Stored("unlock_level"), Play.Stored("num_of_places"), GameArchives.GoldCount));
        // The starting 2000 and the gift of 880 make 2880, shown as 2.88K.
        Assert.Equal("2.88K", CurrencyController.GetTextBalance(0));

        // A level without silver or gold offers no advert, and still records its level.
        Popup<LevelUpBonus>().PopupGiftPanel(new ParkingLevelTemplate { ParkingLevel = 5, PlaceGift = 1, MaxPlace = 6 });
        Play.Until("LevelUpBonus");
        Assert.False(Play.IsShown("LevelUpBonus/Btn_ads"));
        Play.TapWhenReady("Btn_free");
        Play.Gone("LevelUpBonus");
        // The gold is still the 40 from the first gift, while the level and the number of places
        // have moved on to those of the new row.
        Assert.Equal(("5", "6", 40), (Play.Stored("unlock_level"), Play.Stored("num_of_places"), GameArchives.GoldCount));
    }

    [Fact]
    public void TheExtraBountyGameTakesItsPriceAndStartsTheModeWithoutATicket()
    {
        GameArchives.BountyTimes = 0;
        // Four is one short of the price, so the pop-up stays open with a tip. With exactly five,
        // the tap takes all the gold and starts the mode, although the ticket count is zero
        // throughout.
        GameArchives.GoldCount = 4;
        Popup<BountyTimes>().OpenPlane();
        Play.TapWhenReady("BountyTimes/Btn_gold");
        Play.Wait(0.5f);
        Assert.Equal((StringTemplate.TextOf("@1019"), true), (Play.Text("PopupTipsPanel"), Play.IsShown("BountyTimes")));

        GameArchives.GoldCount = 5;
        Play.Tap("BountyTimes/Btn_gold");
        Play.Gone("BountyTimes");
        Play.Wait(1);
        Assert.Equal((0, 0, false), (GameArchives.GoldCount, GameArchives.BountyTimes, _hub.IsOpen));
        Assert.Equal(GameScene.GameMode.BountyMode, GameScene.instance!.Enum_GameMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFreeLevelUpHandsTheHigherPlaneOnlyForAWatchedAdvert(bool byAdvert)
    {
        var (now, up) = (SkinTemplate.Tem("1002")!, SkinTemplate.Tem("1006")!);
        var results = new List<SkinTemplate?>();
        Popup<FreeLevelUp>().OpenPlane(now, up, results.Add);
        Play.Until("FreeLevelUp");
        Assert.Equal(("Lv.2", "Lv.6"), (Play.Text("tx_left_level"), Play.Text("tx_right_level")));
        if (byAdvert)
        {
            Play.TapWhenReady("FreeLevelUp/Btn_ads");
            Play.WatchAdvert();
        }
        else
        {
            Play.TapWhenReady("FreeLevelUp/btn_close");
        }

        Play.Gone("FreeLevelUp");
        // The callback adds to the list, so comparing the whole list also proves that it ran
        // exactly once: with the higher plane after an advert, and with null after a plain close.
        Assert.Equal([byAdvert ? up : null], results);
        if (byAdvert)
            Assert.Equal("2*To*6", Assert.Single(Play.EventsNamed("QY_CloseFreeLevelUp")).Parameters["data"]);
    }

    [Fact]
    public void TheBackpackListsThePlanesReachedAndSelectsTheCentredOne()
    {
        Run.Settings.SetInt("unlocked_plane", 3);
        var backpack = Popup<Backpack>();
        // The pop-up is opened by hand here, step by step: the node is switched on, its animation
        // started and the list filled from the unlocked level just stored. The next test goes
        // through the hub's button instead.
        backpack.Node.Active = true;
        backpack.Node.Require<Animator>().Play("open");
        backpack.UpdateSkin();
        Play.Wait(1);

        // The gun in use lies above the planes reached, so the first is in the middle.
        Assert.Equal("lv.1", Play.Text("tx_SkinLevel"));
        // A btn_pick that hangs directly under the Backpack node is left out, and the rest must
        // match the three planes reached.
        Assert.Equal(3, Play.FindAll("btn_pick").Count(node => node.Parent?.Name != "Backpack"));
        Play.TapWhenReady("Backpack/btn_ok");
        Play.Gone("Backpack");
        Assert.Equal("1001", GameArchives.PlayerModel);
    }

    [Fact]
    public void TheBackpackGoesUpByLevelAroundTheGunInUse()
    {
        Run.Settings.SetInt("unlocked_plane", 9);
        GameArchives.SetSelectModel("1009");
        Play.Tap("btn_backpack");
        Play.Wait(1);
        Assert.Equal("lv.9", Play.Text("tx_SkinLevel"));

        // The pick in the middle is the one whose X lies nearest that of the level label. Its left
        // neighbour is the one with the largest X among those further left. Tapping that one moves
        // it to the middle, and since it shows level 8 next to 9, the levels rise from left to
        // right.
        var centred = Play.FindAll("btn_pick").MinBy(pick => Math.Abs(pick.Position.X - Play.Find("Backpack/tx_SkinLevel").Position.X))!;
        var left = Play.FindAll("btn_pick").Where(pick => pick.Position.X < centred.Position.X).MaxBy(pick => pick.Position.X)!;
        Play.Tap(Play.ScreenPoint(left)!.Value);
        Play.Wait(1);
        Assert.Equal("lv.8", Play.Text("tx_SkinLevel"));
        Play.Tap("Backpack/btn_ok");
        Play.Gone("Backpack");
        Assert.Equal("1008", GameArchives.PlayerModel);
    }
}
