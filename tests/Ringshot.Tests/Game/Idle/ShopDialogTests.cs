/*
 * Checks the idle shop through the screen, with the hub built in the constructor and every test
 * starting from it. A test stores the player's progress or adds money first, then opens the dialog
 * and taps its buttons, since the rows are expected to show that stored state. What a row offers
 * is read from whichever of its buttons is active, and results are read back from balances,
 * cool-down times, toasts and reported events. Rows and Offer do the reading for the gun tab and
 * the privilege tab alike.
 */
namespace Ringshot.Tests.Game;

/// <summary>The idle shop, opened on the hub: what each row offers at the player's progress, and what the privileges cost.</summary>
public sealed class ShopDialogTests : HubTest
{
    private readonly ParkingController _hub;

    /// <summary>
    /// The game must be running before the hub is made, and one frame passes so the hub has been
    /// updated once before a test uses it.
    /// </summary>
    public ShopDialogTests()
    {
        Play.Start();
        _hub = CreateHub();
        Play.Frame();
    }

    /// <summary>
    /// With level 6 as the best gun, level 1 sells for silver, level 2 for an advert, levels 3 and
    /// 4 for gold, and levels 5 and 6 are shown but not sold. Level 7 has not been reached, so even
    /// its name is hidden.
    /// </summary>
    [Fact]
    public void EachGunRowOffersWhatItsDistanceFromTheBestGunMade()
    {
        Run.Settings.SetInt("unlocked_plane", 6);
        _hub.shopDialog.OpenPlane();
        Play.Wait(1.5f);
        var offers = Rows<FirearmsItem>().ToDictionary(item => item.SetSkinData!.Level, item => (Offer(item), item.Node.Require<Label>("tx_name").Text));
        Assert.Equal(("Btn_silvert", StringTemplate.TextOf(SkinTemplate.Lis().Find(skin => skin.Level == 1)!.SkinName)), offers[1]);
        Assert.Equal("Btn_ads", offers[2].Item1);
        Assert.Equal(["Btn_gold", "Btn_gold", "Btn_no", "Btn_no"], [offers[3].Item1, offers[4].Item1, offers[5].Item1, offers[6].Item1]);
        Assert.Equal(("Btn_no", "???"), offers[7]);

        var levelOne = Rows<FirearmsItem>().First(item => item.SetSkinData!.Level == 1);
        float table = LargeNumberController.AnalysisPowerForString(levelOne.SetSkinData!.ParkingPrice);
        Assert.Equal(LargeNumberController.ToText(table), levelOne.Node.Require<Label>("tx_price").Text);
        var levelThree = Rows<FirearmsItem>().First(item => item.SetSkinData!.Level == 3);
        Assert.Equal(levelThree.SetSkinData!.ParkingGoldPrice, levelThree.I_Gold_Price);
    }

    [Fact]
    public void TheAdvertRowIsRefusedOnAFullBoardAndRestsWhileItsCoolDownRuns()
    {
        Run.Settings.SetInt("unlocked_plane", 6);
        // Fills the board: the loop ends once GetEmptyPlace returns null, so the plane an advert
        // would bring has nowhere to go.
        while (_hub.parkingManager.GetEmptyPlace() is { } place)
            _hub.SpawnAPlane(1, place, scaleUp: false, israndom: false);
        _hub.shopDialog.OpenPlane();
        Play.Wait(1.5f);
        Play.Tap("Btn_ads");
        AssertToast("@1205");
        Assert.Empty(Play.EventsNamed("RV_ShopDialog"));

        // The cool-down is stored as the moment it ends. Going to the other tab and back makes the
        // gun rows show it, and after the wait of one second 64 of the 65 seconds are left.
        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.ShopAdsCooling, QvTools.GetCurrentTime() + 65);
        Play.Tap("btn_privilege");
        Play.Tap("btn_firearms");
        Play.Wait(1);
        var ads = Play.Find("Btn_ads");
        Assert.Equal((false, true), (ads.Require<Button>().Interactable, Play.IsShown("sp_adstime")));
        Assert.Equal("01:04", Play.Text("tx_adstime"));
        Play.Wait(65);
        Assert.Equal((true, false), (ads.Require<Button>().Interactable, Play.IsShown("sp_adstime")));
    }

    [Fact]
    public void AWatchedAdvertClosesTheShopAndRestsItsRowForThreeMinutes()
    {
        Run.Settings.SetInt("unlocked_plane", 6);
        // Gives the board one more place, so the tap gets past the full-board refusal and the
        // answer depends on whether an advert is ready.
        _hub.parkingManager.places.Add(new Node("place").Add(new ParkingPlace()));
        _hub.shopDialog.OpenPlane();
        Play.Wait(1.5f);
        Play.Platform.Answers.RewardedReady = false;
        Play.Tap("Btn_ads");
        AssertToast("@1021");

        Play.Platform.Answers.RewardedReady = true;
        Play.Tap("Btn_ads");
        Play.WatchAdvert();
        Play.Gone("ShopDialog");
        // The row rests for 180 seconds from the reward; up to two may have gone by while the shop
        // closed.
        Assert.InRange(ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.ShopAdsCooling) - QvTools.GetCurrentTime(), 178, 180);
        Assert.Equal("ShopDialog", Assert.Single(Play.EventsNamed("RV_ShopDialog")).Parameters["from"]);
        Assert.Single(Play.EventsNamed("QY_ShopDialogPlayAdsGetGun"));

        // The rest outlives the dialog: a shop opened anew still shows the row resting, with under
        // three minutes to go.
        _hub.shopDialog.OpenPlane();
        Play.Wait(1.5f);
        Assert.False(Play.Find("Btn_ads").Require<Button>().Interactable);
        Assert.StartsWith("02:", Play.Text("tx_adstime"), StringComparison.Ordinal);
    }

    [Fact]
    public void APrivilegeCostsItsPriceAndPutsTheNextLevelOnSale()
    {
        CurrencyController.CreditBalance(0, 60000);
        _hub.shopDialog.OpenPlane();
        Play.TapWhenReady("btn_privilege");
        Play.Wait(0.5f);
        var offers = Rows<PrivilegeItem>().Select(Offer).ToList();
        // Only the top two rows can be bought at first, one from each of the first two privileges;
        // later levels wait for the one before.
        Assert.Equal(["Btn_gold", "Btn_gold"], offers[..2]);
        Assert.All(offers[2..], offer => Assert.Equal("Btn_no", offer));

        var earnings = Rows<PrivilegeItem>()[0];
        Assert.Equal(("1001", "50K"), (earnings.SetSkinData!.key, earnings.Node.Require<Label>("tx_price").Text));
        Play.Tap(Play.ScreenPoint(earnings.Node.Require("Btn_gold"))!.Value);
        // 2000 of opening balance plus 60000, less the price of 50000, leaves 12000. The gain
        // level stored is the next one on sale, 1002, not the 1001 just bought.
        Assert.Equal((12000d, 1002), (Silver, ParkingPlayerPrefs.GetGainLevel(1)));
        Assert.Single(Play.EventsNamed("QY_ShopPrivilegeLevelType1_2"));

        // The level on sale comes first; the one bought is owned.
        var rows = Rows<PrivilegeItem>();
        Assert.Equal(["1002", "2001"], rows.Take(2).Select(row => row.SetSkinData!.key));
        Assert.Equal("Btn_un", Offer(rows.First(row => row.SetSkinData!.key == "1001")));

        // The next level costs more than the 12000 left, so the tap brings a toast and changes
        // neither balance nor level.
        Play.Tap(Play.ScreenPoint(rows[0].Node.Require("Btn_gold"))!.Value);
        AssertToast("@1203");
        Assert.Equal((12000d, 1002), (Silver, ParkingPlayerPrefs.GetGainLevel(1)));
    }

    /// <summary>
    /// Single throws unless exactly one of the five buttons is active, so a row with two offers or
    /// none fails the test here.
    /// </summary>
    private static string Offer(Component item) =>
        new[] { "Btn_silvert", "Btn_ads", "Btn_gold", "Btn_no", "Btn_un" }.Single(name => item.Node.Find(name) is { Active: true });

    /// <summary>
    /// Lists the shown rows from top to bottom, as Y grows upwards. Call it again after a purchase,
    /// because the rows change their order.
    /// </summary>
    private List<T> Rows<T>()
        where T : Component => [.. Run.Tree.FindAll<T>().Where(item => item.Node.IsShown()).OrderByDescending(item => item.Node.Position.Y)];

    private void AssertToast(string key) =>
        Play.WaitFor(() => Play.ShownTree(brief: true).Contains(StringTemplate.TextOf(key), StringComparison.Ordinal), $"the toast {key}");
}
