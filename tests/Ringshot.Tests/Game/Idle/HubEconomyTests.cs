using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public class HubEconomyTests : ArchiveTest
{
    public HubEconomyTests() => Options = new DriverOptions { Idle = true };

    private static ParkingController Hub => ParkingController.instance ?? throw new InvalidOperationException("No hub.");

    /// <summary>The balance as one number; the tests stay far below the top group.</summary>
    private static long SilverValue => CurrencyController.Lis_SilverBalance.Reverse<ScientificCount>().Aggregate(0L, (sum, group) => sum * 1000 + group.UnitNumber);

    private void OpenHub()
    {
        Play.Start();
        PanelManager.Create<ParkingController>(ParkingController.TemplatePath, Run.Tree.Require("Canvas"));
        Play.Until("btn_buy");
        Play.Wait(0.1f);
    }

    [Theory]
    [InlineData(9, "@1191", false, "@1192", false)]
    [InlineData(10, "@1209", true, "@1192", false)]
    [InlineData(30, "@1209", true, "@1190", true)]
    public void TheModeButtonsOpenWithTheLevel(int level, string bounty, bool bountyOpen, string hell, bool hellOpen)
    {
        Play.Set("GA-LevelIndex", level);
        OpenHub();
        GameArchives.BountyTimes = 0;
        Hub.SetActivePanel(true);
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

    [Fact]
    public void TheX2BoostDoublesTheCreditAndItsClockShowsNoHours()
    {
        Play.Set("returned_plane", 1);
        Play.Set("merged_plane", 1);
        OpenHub();
        Hub.GiftTimeRandom = new Vector2(1000, 1000);
        Hub.CacheAndSpawnNewPlane(1, 2, hasBox: false);
        float rate = 2 * LargeNumberController.AnalysisPowerForString(SkinTemplate.Require("1001").Earning);
        Assert.Equal(rate, Hub.EarningsSpeed);

        long before = SilverValue;
        Hub.EarningPerSecond();
        Assert.Equal(before + (long)(rate * 4), SilverValue);

        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.SpeedX2, QvTools.GetCurrentTime() + 3700.5);
        Hub.UpdateSpeedUp();
        Play.Wait(0.1f);
        Assert.Equal("01:40", Play.Text("tx_SpeedUp"));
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
        Assert.Equal(2000 + (long)(rate * 299), SilverValue);
    }

    [Fact]
    public void AnAdvertPlaneOnAFullBoardWaitsAndASilverPurchaseIsRefused()
    {
        OpenHub();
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
        Play.Set("silver", "0,0,0,1,0,0,0,0,0,0,0,0");
        OpenHub();
        Hub.GiftTimeRandom = new Vector2(1000, 1000);
        Play.Tap("btn_buy");
        Assert.Equal(boughtAtOnce, Hub.parkingManager.GetPlace(0)?.GetPlane() is not null);

        // A purchase of any kind puts the offer off: one at once, or one when the offer is declined.
        if (boughtAtOnce)
        {
            Hub.OnCallBackBuyClick(null);
        }
        else
        {
            Play.TapWhenReady("FreeLevelUp/btn_close");
            Play.Gone("FreeLevelUp");
        }

        int planes = Hub.parkingManager.places.Count(place => place.GetPlane() is not null);
        Play.Tap("btn_buy");
        Assert.Equal(planes + 1, Hub.parkingManager.places.Count(place => place.GetPlane() is not null));
    }
}
