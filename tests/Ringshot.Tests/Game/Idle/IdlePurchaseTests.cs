/*
 * Buys everything through the hub's own buttons and compares each price label with what actually
 * leaves the balance. The constructor stores an advanced player's progress before the game starts,
 * then makes the hub and hands out the gold that the tests count down from. The board pays its
 * earnings in separate credits, which would blur a silver price, so tests call AfterCredit before
 * reading a balance and Credit to measure the earnings themselves. Row finds the shop row on show,
 * and Pieces counts the boxes and planes that a purchase put on the board.
 */
using System.Globalization;

namespace Ringshot.Tests.Game;

/// <summary>
/// Everything the hub sells, bought by pointer from the hub's own buttons: each charges the price that it shows, and gives what
/// it says.
/// </summary>
public sealed class IdlePurchaseTests : HubTest
{
    private readonly ParkingController _hub;

    public IdlePurchaseTests()
    {
        // The progress is stored before Play.Start, so that the game and the hub begin with it.
        // Twelve places leave room for the five boxes that the gun rows' test buys, and the
        // unlocked level lies above the levels 7, 8 and 9 that it buys.
        Play.Set("returned_plane", 1);
        Play.Set("merged_plane", 1);
        Play.Set("num_of_places", 12);
        Play.Set("unlocked_plane", 12);
        Play.Set("silver", "0,0,0,5,0,0,0,0,0,0,0,0");
        Play.Start();
        Play.Bot.WaitUntilReady();

        // The timed gift boxes stay away, so that every piece on the board is one that was paid for.
        _hub = CreateHub(hub => hub.GiftTimeRandom = new Vector2(100000, 100000));
        Play.Until("btn_buy");
        Play.Wait(0.5f);
        // The round sum from which the tests subtract the prices they read, as in 100000 - price.
        GameArchives.GoldCount = 100000;
    }

    private static double Now => QvTools.GetCurrentTime();

    /// <summary>The boxes and planes of a level on the board: a box opens into its plane.</summary>
    private int Pieces(int level) => _hub.parkingManager.places.Count(place =>
        (place.GetBox()?.PlaneSkinTemplate?.Level ?? place.GetPlane()?.Level) == level);

    [Fact]
    public void EachGunRowChargesWhatItShowsAndPutsABoxOfItsLevelOnTheBoard()
    {
        Play.Tap("btn_shop");
        Play.Wait(1.5f);

        // Silver: the price on the button, and the price goes up after the second purchase.
        for (int purchase = 1; purchase <= 3; purchase++)
        {
            // The row and its label are looked up afresh in each pass, so the price compared is
            // the one on show just before the tap.
            var silverRow = Row<FirearmsItem>(item => item.SetSkinData!.Level == 7);
            string shown = silverRow.Node.Require<Label>("tx_price").Text;
            // Once the first boxes have opened, the board may earn. Waiting for a credit first
            // keeps the next one from falling between the two readings of the balance.
            AfterCredit();
            double before = Silver;
            Play.Tap(Play.ScreenPoint(silverRow.Node.Require("Btn_silvert"))!.Value);
            // The label holds a shortened number, so the amount charged is put through the same
            // formatting before the two are compared.
            Assert.Equal(shown, LargeNumberController.ToText((float)(before - Silver)));
            Assert.Equal(purchase, Pieces(7));
        }

        // The loop alone would also pass with a price that never changes, so this demands that it
        // has moved away from 8.58K.
        Assert.NotEqual("8.58K", Row<FirearmsItem>(item => item.SetSkinData!.Level == 7).Node.Require<Label>("tx_price").Text);

        // Gold.
        var goldRow = Row<FirearmsItem>(item => item.SetSkinData!.Level == 9);
        int price = int.Parse(goldRow.Node.Require<Label>("tx_price2").Text, CultureInfo.InvariantCulture);
        Play.Tap(Play.ScreenPoint(goldRow.Node.Require("Btn_gold"))!.Value);
        // The full 100000 less this one price also shows that the silver purchases above took no
        // gold.
        Assert.Equal((100000 - price, 1), (GameArchives.GoldCount, Pieces(9)));

        // An advert: the shop closes, and the box arrives.
        var adsRow = Row<FirearmsItem>(item => item.SetSkinData!.Level == 8);
        Assert.Equal(StringTemplate.TextOf("@1179"), adsRow.Node.Require<Label>("tx_ads").Text);
        Play.Tap(Play.ScreenPoint(adsRow.Node.Require("Btn_ads"))!.Value);
        Play.WatchAdvert();
        Play.Gone("ShopDialog");
        Assert.Equal((1, 100000 - price), (Pieces(8), GameArchives.GoldCount));

        // The hub shows what is left, over the home screen's own counter.
        Play.Wait(0.2f);
        Assert.Equal((100000 - price).ToString(CultureInfo.InvariantCulture), Play.Text("tx_hubGold"));
    }

    [Fact]
    public void ThePrivilegesChargeWhatTheyShowAndRaiseTheEarningsAndCutThePricesAsTheySay()
    {
        // A plane without a box starts to earn without having to be unpacked, which the rate needs
        // to be above zero.
        _hub.CacheAndSpawnNewPlane(5, 2, hasBox: false);
        Play.Wait(0.1f);
        double rate = _hub.EarningsSpeed;
        Assert.True(rate > 0);
        // One credit is worth four times the earnings speed. The last argument is a number of
        // decimals, so both sides are rounded to whole silver before they are compared.
        Assert.Equal(rate * 4, Credit(), 0);

        Play.Tap("btn_shop");
        Play.TapWhenReady("btn_privilege");
        Play.Wait(0.5f);
        var earnings = Row<PrivilegeItem>(item => item.SetSkinData!.key == "1001");
        Assert.Equal(Formatted("@3109", 10), earnings.Node.Require<Label>("tx_data").Text);
        Buy(earnings);
        Assert.Equal(Formatted("@1139", 110), Play.Text("tx_GainGold"));
        // The label now says 110 percent, so a credit of 400 becomes one of 440.
        Assert.Equal(rate * 4 * 1.1, Credit(), 0);

        var discount = Row<PrivilegeItem>(item => item.SetSkinData!.key == "2001");
        Assert.Equal(Formatted("@3111", 5), discount.Node.Require<Label>("tx_data").Text);
        Buy(discount);

        // The gun rows now show the cut, and charge it.
        Play.Tap("btn_firearms");
        Play.Wait(0.5f);
        var silverRow = Row<FirearmsItem>(item => item.SetSkinData!.Level == 7);
        Assert.True(silverRow.Node.Require("Obj_Discount").IsShown());
        Assert.Equal("-5%", silverRow.Node.Require<Label>("tx_discount").Text);
        float table = LargeNumberController.AnalysisPowerForString(silverRow.SetSkinData!.ParkingPrice);
        AfterCredit();
        double before = Silver;
        Play.Tap(Play.ScreenPoint(silverRow.Node.Require("Btn_silvert"))!.Value);
        // The cut applies to the rounded table price: 5 percent off 1000 leaves 950.
        Assert.Equal(Math.Round(table) * 0.95, before - Silver, 0);

        // Buys a row and checks the charge against its label. The button is called Btn_gold, yet
        // the price is taken from the silver balance. Privileges are sold in order of their keys,
        // so after 1001 the row with key 1002 must be the one that offers its button.
        void Buy(PrivilegeItem row)
        {
            string next = (int.Parse(row.SetSkinData!.key, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);
            string shown = row.Node.Require<Label>("tx_price").Text;
            AfterCredit();
            double silver = Silver;
            Play.Tap(Play.ScreenPoint(row.Node.Require("Btn_gold"))!.Value);
            Assert.Equal(shown, LargeNumberController.ToText((float)(silver - Silver)));
            Play.Wait(0.2f);
            Assert.Equal("Btn_gold", Offer(Row<PrivilegeItem>(item => item.SetSkinData!.key == next)));
        }
    }

    [Fact]
    public void TheSpeedUpChargesItsGoldOrAnAdvertAndDoublesTheEarnings()
    {
        _hub.CacheAndSpawnNewPlane(5, 2, hasBox: false);
        Play.Wait(0.1f);
        double rate = _hub.EarningsSpeed;

        Play.Tap("btn_addspeed");
        Play.Until("SpeedUp");
        int price = int.Parse(Play.Text("SpeedUp/Btn_gold/tx_price"), CultureInfo.InvariantCulture);
        Play.TapWhenReady("SpeedUp/Btn_gold");
        // A little over a second lets the clocks tick at least once. A boost of 150 seconds then
        // shows between 147 and 149.
        Play.Wait(1.1f);
        Assert.Equal(100000 - price, GameArchives.GoldCount);
        Assert.InRange(Seconds(Play.Text("tx_SpeedUp")), 147, 149);
        // The pop-up and the hub each draw their own clock, and the pop-up's may be up to one
        // second ahead.
        Assert.InRange(Seconds(Play.Text("SpeedUp/tx_time")) - Seconds(Play.Text("tx_SpeedUp")), 0, 1);

        Play.TapWhenReady("SpeedUp/Btn_ads");
        Play.WatchAdvert();
        Play.Wait(0.5f);
        // The advert adds another 150 seconds to what is left, which makes just under 300, and the
        // gold doesn't change.
        Assert.InRange(Seconds(Play.Text("SpeedUp/tx_time")), 290, 298);
        Assert.Equal(100000 - price, GameArchives.GoldCount);
        Play.Tap("SpeedUp/btn_close");
        Play.Gone("SpeedUp");

        Assert.Equal(Formatted("@1140", 200), Play.Text("tx_GainSpeed"));
        // Four seconds' worth of earnings, doubled: a speed of 10 gives a credit of 80.
        Assert.Equal(rate * 4 * 2, Credit(), 0);
    }

    [Fact]
    public void TheTimePropsChargeTheGoldTheyShowAndPayTheSilverTheyShow()
    {
        _hub.CacheAndSpawnNewPlane(6, 3, hasBox: false);
        Play.Wait(0.1f);
        Play.Tap("btn_timeprops");
        Play.Wait(1);
        // The labels and buttons are numbered from 1 while TimeProps.Periods starts at 0, hence k
        // - 1 below. Each prop pays the earnings speed times its period, so with a speed of 10 a
        // period of 60 would pay 600.
        for (int k = 1; k <= 3; k++)
        {
            string shownSilver = Play.Text("TimeProps/tx_earnings_" + k);
            string shownGold = Play.Text("TimeProps/tx_price_" + k);
            AfterCredit();
            var (silver, gold) = (Silver, GameArchives.GoldCount);
            Play.Tap("TimeProps/Btn_buy_" + k);
            Assert.Equal(shownGold, LargeNumberController.ToText(gold - GameArchives.GoldCount));
            Assert.Equal(shownSilver, LargeNumberController.ToText((float)(Silver - silver)));
            Assert.Equal(_hub.EarningsSpeed * TimeProps.Periods[k - 1], Silver - silver, 0);
        }
    }

    [Fact]
    public void TheCrateChargesItsGoldAndGivesTheOfferItShows()
    {
        _hub.CacheAndSpawnNewPlane(5, 2, hasBox: false);
        var seen = new HashSet<string>();
        // The offer differs from crate to crate, so up to six are taken, stopping early once three
        // different offers have been seen. The check at the end is content with two.
        for (int crate = 0; crate < 6 && seen.Count < 3; crate++)
        {
            Play.WaitFor(() => Play.CanTap("Btn_parachute"), "the crate", 110);
            Play.Tap("Btn_parachute");
            Play.Until("Paradrop");
            string offer = Play.Text("Paradrop/tx_explain");
            int price = int.Parse(Play.Text("Paradrop/Btn_gold/tx_price"), CultureInfo.InvariantCulture);
            int gold = GameArchives.GoldCount;
            // The crate's boxes may be of level 1 or 2, so both are counted together, and the
            // third offer must add four to the sum.
            int boxes = Pieces(1) + Pieces(2);
            double x5 = ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.GainGoldX5), start = Now;
            Play.TapWhenReady("Paradrop/Btn_gold");
            Play.Gone("Paradrop");
            Play.Wait(1.1f);
            Assert.Equal(gold - price, GameArchives.GoldCount);
            if (offer == StringTemplate.TextOf("@1148"))
            {
                Assert.Equal(Math.Max(0, x5 - start) + 60 + start, ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.GainGoldX5), 0.5);
                Assert.Equal(Formatted("@1139", 500), Play.Text("tx_GainGold"));
                // The gain boost makes it five times as much. An earlier crate's speed boost may
                // still be running, in which case the credit doubles again: a speed of 10 gives
                // 200, or 400 with both.
                Assert.Equal(_hub.EarningsSpeed * 4 * 5 * (ParkingPlayerPrefs.IsSpeedX2() ? 2 : 1), Credit(), 0);
            }
            else if (offer == StringTemplate.TextOf("@1149"))
            {
                Assert.InRange(Seconds(Play.Text("tx_SpeedUp")), 140, 150);
                // The reverse case: the speed boost is certain and the gain percentage may still
                // be raised, so the factor is read from the hub. 100 counts once and 500 five
                // times.
                Assert.Equal(_hub.EarningsSpeed * 4 * 2 * _hub.GainGold * 0.01, Credit(), 0);
            }
            else
            {
                Assert.Equal(StringTemplate.TextOf("@1150"), offer);
                Assert.Equal(boxes + 4, Pieces(1) + Pieces(2));
            }

            seen.Add(offer);
        }

        Assert.True(seen.Count >= 2, "the crate offered only " + string.Join(", ", seen));
    }

    [Fact]
    public void TheWheelChargesWhatItShowsStopsUnderThePointerOnTheSectorItPaysAndPaysWhatThatSectorSays()
    {
        _hub.CacheAndSpawnNewPlane(5, 2, hasBox: false);
        Play.Wait(0.1f);
        var paid = new HashSet<int>();
        for (int spin = 0; spin < 10; spin++)
        {
            GameArchives.GoldCount = 1000;
            Play.Tap("btn_wheelsurf");
            Play.Until("WheelSurf");
            // Spins 2, 5 and 8 are paid by advert and the other seven with gold, so both ways are
            // covered and the gold must stay at 1000 for an advert.
            bool byAdvert = spin % 3 == 2;
            int price = int.Parse(Play.Text("WheelSurf/Btn_gold/tx_price"), CultureInfo.InvariantCulture);
            if (byAdvert)
            {
                Play.TapWhenReady("WheelSurf/Btn_ads");
                Play.WatchAdvert();
            }
            else
            {
                Play.TapWhenReady("WheelSurf/Btn_gold");
            }

            Play.WaitFor(() => Play.IsShown("WheelSurf/award"), "the award", 10);
            int gold = GameArchives.GoldCount;
            Assert.Equal(byAdvert ? 1000 : 1000 - price, gold);

            // The sector that the pointer shows, by the picture: the one whose middle lies nearest the pointer's direction.
            var centre = Play.Find("AwardDial/hub").Position;
            // Directions from the wheel's centre are compared as unit vectors, whose dot product
            // is the cosine of the angle between them. The largest cosine therefore belongs to the
            // sector nearest the pointer.
            var up = Vector3.Normalize(Play.Find("WheelSurf/pointer").Position - centre);
            var (sector, cosine) = DialTemplate.Lis()
                .Select(row => (row, Vector3.Dot(up, Vector3.Normalize(Play.Find($"AwardDial/{row.key}/sp_gift").Position - centre))))
                .MaxBy(pair => pair.Item2);
            // The nearest sector must be within 30 degrees, a cosine of about 0.866. One that is
            // 40 degrees off has about 0.766 and fails.
            Assert.True(cosine > Math.Cos(Math.PI / 6), $"the pointer lies between sectors, {Math.Acos(cosine) * 180 / Math.PI} degrees off");
            string says = Play.Text($"AwardDial/{sector.key}/tx_giftexplain");
            Assert.Equal(says, Play.Text("WheelSurf/award/tx_explain"));

            var (x2, x5) = (ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.SpeedX2), ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.GainGoldX5));
            int boxes = Pieces(1) + Pieces(2);

            // The award is paid in the frame in which the wheel goes.
            double silver = Silver;
            // The balance is noted before each frame, so after the loop it holds the value from
            // just before the frame in which the wheel went. Credits from earlier frames are thus
            // left out of the difference. The limit of 240 frames ends the loop if the wheel
            // stays, and the next assertion then fails.
            for (int frame = 0; frame < 240 && Play.IsShown("WheelSurf"); frame++)
            {
                silver = Silver;
                Play.Frame();
            }

            Assert.False(Play.IsShown("WheelSurf"));
            double now = Now;
            switch (sector.GiftType)
            {
                case 1:
                    // What the board earns in the sector's seconds, at the earnings percentage.
                    Assert.Equal(_hub.EarningsSpeed * _hub.GainGold * 0.01 * sector.GiftValue, Silver - silver, 0);
                    break;
                case 2:
                    Assert.Equal(gold + sector.GiftValue, GameArchives.GoldCount);
                    break;
                case 3:
                    Assert.Equal(Math.Max(0, x2 - now) + sector.GiftValue + now, ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.SpeedX2), 0.5);
                    break;
                case 4:
                    Assert.Equal(Math.Max(0, x5 - now) + sector.GiftValue + now, ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.GainGoldX5), 0.5);
                    break;
                case 5:
                    Assert.Equal(boxes + sector.GiftValue, Pieces(1) + Pieces(2));
                    break;
            }

            paid.Add(sector.GiftType);
        }

        // Ten spins have to bring at least three gift types, or too few of the cases above would
        // have been checked.
        Assert.True(paid.Count >= 3, $"only gift types {string.Join(",", paid)} came up");
    }

    /// <summary>Waits for a credit of the board's earnings, if it earns, so that none comes within the next few seconds.</summary>
    private void AfterCredit()
    {
        // A board that earns nothing never brings a credit, and the wait below would run out and
        // fail the test.
        if (_hub.EarningsSpeed == 0)
            return;
        double silver = Silver;
        Play.WaitFor(() => Silver != silver, "a credit", 5);
    }

    /// <summary>The next credit of the board's earnings.</summary>
    private double Credit()
    {
        // The first change only marks the beginning of a period, since that credit may partly stem
        // from before a boost or purchase. The amount returned is the whole of the credit after
        // it.
        double silver = Silver;
        Play.WaitFor(() => Silver != silver, "a credit", 5);
        silver = Silver;
        Play.WaitFor(() => Silver != silver, "the next credit", 5);
        return Silver - silver;
    }

    private static string Formatted(string key, object value) => string.Format(CultureInfo.InvariantCulture, StringTemplate.TextOf(key), value);

    /// <summary>
    /// Reads a clock of two digits, a separator and the seconds: 02:28 gives 2 * 60 + 28 = 148.
    /// </summary>
    private static int Seconds(string clock) => int.Parse(clock[..2], CultureInfo.InvariantCulture) * 60 + int.Parse(clock[3..], CultureInfo.InvariantCulture);

    /// <summary>
    /// Names the one button that a row has switched on. Single throws if there is none or more than
    /// one, so this also checks that a row makes exactly one offer.
    /// </summary>
    private static string Offer(Component item) =>
        new[] { "Btn_silvert", "Btn_ads", "Btn_gold", "Btn_no", "Btn_un" }.Single(name => item.Node.Find(name) is { Active: true });

    /// <summary>
    /// Only rows on show count, and Single throws unless exactly one of them matches, so a
    /// condition has to pick out one row.
    /// </summary>
    private T Row<T>(Func<T, bool> which)
        where T : Component => Run.Tree.FindAll<T>().Single(item => item.Node.IsShown() && which(item));
}
