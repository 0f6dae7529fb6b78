using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public class HubBoardTests : ArchiveTest
{
    public HubBoardTests()
    {
        Options = new DriverOptions { Idle = true };
        Play.ReachGunShop();
    }

    private static ParkingController Hub => ParkingController.instance ?? throw new InvalidOperationException("No hub.");

    /// <summary>Opens the hub by the gun button, as a player does at each start.</summary>
    private void OpenHub()
    {
        Play.Start();
        Play.TapWhenReady("btn_skin");
        Play.Until("btn_buy");
        Play.Wait(1);
    }

    private static string Silver => CurrencyController.ToStoredForm(CurrencyController.Lis_SilverBalance);

    private static ParkingPlane? PlaneOn(int place) => Hub.parkingManager.GetPlace(place)?.GetPlane();

    /// <summary>Presses, and moves the pointer that share of the way in twelfths, a frame each, without letting go.</summary>
    private void PressAndMove(Vector2 from, Vector2 to, float share)
    {
        Play.Press(from);
        Play.Frame();
        for (int step = 1; step <= 12 * share; step++)
        {
            Play.MovePointer(Vector2.Lerp(from, to, step / 12f));
            Play.Frame();
        }
    }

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
    public void TheBoardItsQueueAndTheSilverOutliveACrashAndARestart()
    {
        Play.Set("num_of_places", 3);
        OpenHub();
        Play.Tap("Btn_Buy");
        Play.Tap("Btn_Buy");
        Hub.SpawnABox(2, Hub.parkingManager.GetPlace(2)!);
        Hub.CacheAndSpawnNewPlane(3, 2, hasBox: false);
        Assert.Equal(2, Hub.Lis_CacheObject.Count);
        Play.Wait(0.1f);

        // Each change is on disk at once, as a crash would leave it.
        Assert.Equal(
            """{"listPlanes":[{"level":1,"parkingIndex":0},{"level":1,"parkingIndex":1}],"listBoxes":[{"level":2,"parkingIndex":2}],"listCaches":[{"level":3,"type":1},{"level":3,"type":1}]}""",
            Play.Stored("saved_list_planes"));
        string silver = Silver;
        Assert.Equal("800,1,0,0,0,0,0,0,0,0,0,0", silver);

        Restart();
        Assert.Equal(silver, Silver);
        OpenHub();
        Assert.Equal((1, 1, 2), (PlaneOn(0)?.Level, PlaneOn(1)?.Level, Hub.Lis_CacheObject.Count));

        // A box that was on the board opens at once, without its 5 seconds' wait.
        Play.WaitFor(() => PlaneOn(2)?.Level == 2, "the restored box to open", 2);

        // A merge frees a place, which the oldest waiting plane takes.
        Play.Drag("Place_0/ParkingPlane", "Place_1");
        Play.Wait(1);
        Assert.Equal((3, 2, 1), (PlaneOn(0)?.Level, PlaneOn(1)?.Level, Hub.Lis_CacheObject.Count));
    }

    [Fact]
    public void APlaneWhosePressIsTakenAwayGoesBackToItsPlace()
    {
        Play.Set("returned_plane", 1);
        Play.Set("merged_plane", 1);
        OpenHub();
        Hub.GiftTimeRandom = new Vector2(1000, 1000);
        Hub.SpawnAPlane(4, Hub.parkingManager.GetPlace(0)!, false, false);
        Play.Wait(0.1f);

        // Over the bin when the window loses the mouse: the plane is not thrown away.
        var from = Play.ScreenPoint(Play.Find("Place_0/ParkingPlane"))!.Value;
        var bin = Play.ScreenPoint(Play.Find("deleteBin"))!.Value;
        PressAndMove(from, bin, share: 1);

        Play.StayAway(TimeSpan.FromSeconds(1));
        Play.Wait(0.5f);
        Assert.Equal(4, PlaneOn(0)?.Level);
        Assert.Equal(Vector2.Zero, PlaneOn(0)!.rectTransform.AnchoredPosition);
        Assert.True(Play.IsShown("sp_Place_0/sp_level"));
    }

    [Fact]
    public void APlaneWhoseDragAPopUpInterruptsGoesBackAndLeavesNoPlaceLit()
    {
        Play.Set("num_of_places", 3);
        OpenHub();
        Hub.SpawnAPlane(4, Hub.parkingManager.GetPlace(0)!, false, false);
        Hub.SpawnAPlane(4, Hub.parkingManager.GetPlace(1)!, false, false);
        Play.Wait(0.1f);

        // The twin lights up while the plane is dragged toward the empty place; then the new plane's pop-up opens.
        var from = Play.ScreenPoint(Play.Find("Place_0/ParkingPlane"))!.Value;
        var to = Play.ScreenPoint(Play.Find("Place_2"))!.Value;
        PressAndMove(from, to, share: 0.5f);

        Assert.True(Play.IsShown("sp_Place_1/sp_p_l"));
        Hub.ShowMergeNewPlane(SkinTemplate.Require("1005"));
        Play.Until("NewWeapon");
        Play.Release(to);
        Play.Frame();
        Play.TapWhenReady("NewWeapon/btn_close");
        Play.Gone("NewWeapon");

        Assert.Equal((4, 4), (PlaneOn(0)?.Level, PlaneOn(1)?.Level));
        Assert.False(Play.IsShown("sp_p_l"));
        Assert.True(Play.IsShown("sp_Place_0/sp_level"));
    }

    [Fact]
    public void OnceTheTutorialIsDoneBoxesDropAndMergesRaiseTheLevelWhoseGiftOpensAPlace()
    {
        OpenHub();

        // No box drops while the tutorial runs.
        Play.Wait(9);
        Assert.False(Play.IsShown("ParkingGiftBox"));
        Play.Tap("Btn_Buy");
        Play.Tap("Btn_Buy");
        Play.Until("mergeGuide");
        Play.Drag("Place_0/ParkingPlane", "Place_1");

        // The merge's experience fills the first level, whose gift comes before the new plane's.
        Play.TapWhenReady("LevelUpBonus/Btn_free");
        Play.Gone("LevelUpBonus");
        Assert.Equal(("2", "2", "3", "0"), (Play.Text("levelTxt"), Play.Stored("player_level"), Play.Stored("num_of_places"), Play.Stored("e_point")));
        Assert.True(Play.IsShown("sp_Place_2"));
        Play.TapWhenReady("NewWeapon/btn_close");
        Play.Gone("NewWeapon");

        // Boxes now drop on the free places, with the lowest plane in them, and open at a tap or on their own.
        Play.WaitFor(() => Play.CanTap("ParkingGiftBox"), "a timed box", 9);
        var place = Play.Find("ParkingGiftBox").Parent!.Require<ParkingPlace>();
        Play.Tap("ParkingGiftBox");
        Play.WaitFor(() => place.GetPlane()?.Level == 1, "the box to open", 1);
        Play.WaitFor(() => Hub.parkingManager.GetEmptyPlace() is null && !Play.IsShown("ParkingGiftBox"), "the board to fill", 30);
        Assert.Equal([1, 2, 1], Hub.parkingManager.places.Select(p => p.GetPlane()!.Level));
    }
    [Fact]
    public void AGiftOfALevelThatWasNotTakenIsOfferedAtTheNextStart()
    {
        Play.Set("player_level", 2);
        OpenHub();
        Play.TapWhenReady("LevelUpBonus/Btn_free");
        Play.Gone("LevelUpBonus");
        Assert.Equal(("2", "3"), (Play.Stored("unlock_level"), Play.Stored("num_of_places")));
        Assert.True(Play.IsShown("sp_Place_2"));
    }

    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(13, 2, 3)]
    [InlineData(500, 40, 40)] // a best plane stored by hand beyond the top one, level 40
    public void TimedBoxesHoldAPlaneTenOrElevenLevelsBelowTheBest(int best, int lowest, int highest)
    {
        Play.Set("returned_plane", 1);
        Play.Set("merged_plane", 1);
        Play.Set("unlocked_plane", best);
        Play.Set("num_of_places", 12);
        OpenHub();
        var levels = new HashSet<int>();
        Play.WaitFor(
            () =>
            {
                levels.UnionWith(Run.Tree.FindAll<ParkingGiftBox>().Select(box => box.PlaneSkinTemplate!.Level));
                return levels.Count == highest - lowest + 1 && Hub.parkingManager.GetEmptyPlace() is null;
            },
            "the board to fill with boxes of every level",
            120);
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), levels.Order());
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
