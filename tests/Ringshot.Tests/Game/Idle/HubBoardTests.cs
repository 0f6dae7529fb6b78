using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public class HubBoardTests : ArchiveTest
{
    public HubBoardTests() => Options = new DriverOptions { Idle = true };

    private static ParkingController Hub => ParkingController.instance ?? throw new InvalidOperationException("No hub.");

    /// <summary>The hub as the gun button makes it.</summary>
    private void OpenHub()
    {
        Play.Start();
        if (ParkingController.instance is null)
            PanelManager.Create<ParkingController>(ParkingController.TemplatePath, Run.Tree.Require("Canvas"));
        Play.Until("btn_buy");
        Play.Wait(1);
    }

    private static string Silver => CurrencyController.ToStoredForm(CurrencyController.Lis_SilverBalance);

    private static ParkingPlane? PlaneOn(int place) => Hub.parkingManager.GetPlace(place)?.GetPlane();

    [Fact]
    public void TheTutorialBuysTwoPlanesAndTheirMergeEndsItAndOpensTheBin()
    {
        OpenHub();
        Play.Until("buyGuide");
        Play.Tap("Btn_Buy");
        Play.Tap("Btn_Buy");
        Assert.Equal((1, 1), (PlaneOn(0)?.Level, PlaneOn(1)?.Level));
        Assert.Equal(("800,1,0,0,0,0,0,0,0,0,0,0", "107"), (Silver, Play.Text("tx_buyPrice")));
        Play.Until("mergeGuide");

        Play.Drag("Place_0/ParkingPlane", "Place_1");

        // Mid-merge, the board is already on disk as it will be.
        Assert.True(PlaneOn(1)?.IsMerge);
        Assert.Contains("\"listPlanes\":[{\"level\":2,\"parkingIndex\":1}]", Play.Stored("saved_list_planes"));
        Play.Wait(1);
        Assert.Null(PlaneOn(0));
        Assert.Equal(2, PlaneOn(1)?.Level);
        Assert.Equal(("1", "1", "2"), (Play.Stored("merged_plane"), Play.Stored("returned_plane"), Play.Stored("unlocked_plane")));
        Assert.False(Play.IsShown("mergeGuide"));

        // The merge raises the player's level at once, and its gift opens a third place; the new plane's pop-up follows.
        Play.TapWhenReady("LevelUpBonus/Btn_free");
        Play.Gone("LevelUpBonus");
        Assert.Equal("3", Play.Stored("num_of_places"));
        Play.TapWhenReady("NewWeapon/btn_close");
        Play.Gone("NewWeapon");
        Play.Drag("Place_1/ParkingPlane", "deleteBin");
        Assert.Null(PlaneOn(1));
        Assert.Equal(0, Hub.EarningsSpeed);
    }

    [Fact]
    public void APlaneDroppedOnAnEmptyPlaceMovesAndOnAnotherLevelSwaps()
    {
        Play.Set("num_of_places", 3);
        OpenHub();
        Hub.SpawnAPlane(1, Hub.parkingManager.GetPlace(0)!, false, false);
        Hub.SpawnAPlane(2, Hub.parkingManager.GetPlace(1)!, false, false);
        Play.Wait(0.1f);

        Play.Drag("Place_0/ParkingPlane", "Place_2");
        Assert.Equal((null, 2, 1), (PlaneOn(0)?.Level, PlaneOn(1)?.Level, PlaneOn(2)?.Level));

        Play.Drag("Place_2/ParkingPlane", "Place_1");
        Play.Wait(1);
        Assert.Equal((1, 2), (PlaneOn(1)?.Level, PlaneOn(2)?.Level));

        // The bin refuses planes until the tutorial is done.
        Play.Drag("Place_1/ParkingPlane", "deleteBin");
        Assert.Equal(1, PlaneOn(1)?.Level);
    }

    [Fact]
    public void TheBoardAndItsQueueOutliveACrashAndARestart()
    {
        OpenHub();
        Hub.CacheAndSpawnNewPlane(3, 4, hasBox: false);
        Assert.Equal(2, Hub.Lis_CacheObject.Count);
        Play.Wait(0.1f);
        Assert.Contains("\"listCaches\":[{\"level\":3,\"type\":1},{\"level\":3,\"type\":1}]", Play.Stored("saved_list_planes"));

        Restart();
        OpenHub();
        Assert.Equal((3, 3, 2), (PlaneOn(0)?.Level, PlaneOn(1)?.Level, Hub.Lis_CacheObject.Count));

        PlaneOn(0)!.DismantlePlane(true);
        Play.Wait(1);
        Assert.Equal((3, 1), (PlaneOn(0)?.Level, Hub.Lis_CacheObject.Count));
    }

    [Fact]
    public void ABoxOpensIntoItsPlaneAndTheBoardEarnsEveryFourSeconds()
    {
        OpenHub();
        Hub.SpawnABox(2, Hub.parkingManager.GetPlace(0)!);
        Play.Tap("Place_0/ParkingGiftBox");
        Play.Wait(1.5f);
        Assert.Equal(2, PlaneOn(0)?.Level);
        float rate = LargeNumberController.AnalysisPowerForString(SkinTemplate.Require("1002").Earning);
        Assert.Equal(rate, Hub.EarningsSpeed);

        long before = LargeNumberController.ToText(CurrencyController.Lis_SilverBalance).Length;
        var start = CurrencyController.Lis_SilverBalance.Select(group => group.UnitNumber).ToList();
        Play.Wait(4);
        var after = CurrencyController.Lis_SilverBalance.Select(group => group.UnitNumber).ToList();
        Assert.NotEqual(start, after);
        Assert.True(before > 0);
    }
}
