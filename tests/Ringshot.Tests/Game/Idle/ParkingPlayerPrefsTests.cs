/*
 * Checks how the side-game's progress is stored and read back: prices, boost stamps, milestones,
 * wheel spins and the board. The constructor starts the game once per test, after which the tests
 * call ParkingPlayerPrefs directly, without a hub. Some look at the raw text through Play.Stored
 * or plant damaged text in Run.Settings, because the stored form matters as much as the value read
 * from it. Restart and MoveClock stand for the time that passes between two sessions or actions.
 */
namespace Ringshot.Tests.Game;

public class ParkingPlayerPrefsTests : ArchiveTest
{
    public ParkingPlayerPrefsTests() => Play.Start();

    [Fact]
    public void APriceRisesFromTheThirdPurchaseWithoutCompoundingItsRounding()
    {
        List<float> prices = [];
        for (int i = 0; i < 5; i++)
        {
            prices.Add(ParkingPlayerPrefs.GetPrice(4, 100.4f, 0));
            ParkingPlayerPrefs.SetPrice(4, 100.4f);
        }

        // The base price is shown rounded, and the expected values fit 100.4 times powers of 1.07:
        // 107.43, 114.95 and 122.99. Raising the rounded 107 instead would give 114.49, and so 114
        // in place of 115.
        Assert.Equal([100, 100, 107, 115, 123], prices);
        Assert.Equal(("132", "5"), (Play.Stored("plane_price_4"), Play.Stored("plane_shop_times_4")));
        // A cut of 25 percent on the stored 132 leaves 99.
        Assert.Equal(99, ParkingPlayerPrefs.GetPrice(4, 100.4f, 25), 0.001);

        // After so many purchases the power no longer fits a float, and the price has to stop at
        // the largest finite one.
        Run.Settings.SetInt("plane_shop_times_4", 5000);
        ParkingPlayerPrefs.SetPrice(4, 100.4f);
        Assert.Equal(float.MaxValue, ParkingPlayerPrefs.GetPrice(4, 100.4f, 0));
    }

    [Fact]
    public void DamagedValuesReadAsTheirDefaults()
    {
        // Text that is empty, not a number, written with a comma or negative must give way to the
        // base price passed in.
        foreach (string text in new[] { "", "cheap", "1,5", "NaN", "-5" })
        {
            Run.Settings.SetString("plane_price_2", text);
            Assert.Equal(50, ParkingPlayerPrefs.GetPrice(2, 50, 0));
        }

        Run.Settings.SetString("offline_earning_time", "yesterday");
        Run.Settings.SetInt("plane_wheelsurf_times", -1);
        Assert.Equal((0, 0), (ParkingPlayerPrefs.GetActionDeltaTime("offline_earning"), ParkingPlayerPrefs.GetWheelSurfTimes()));
    }

    [Fact]
    public void ABoostEndsAtItsStampAndAnOfferBeginsAfterIt()
    {
        double end = QvTools.GetCurrentTime() + 40;
        // The first three actions are boosts or pauses that hold until their stamp. The last is an
        // offer that holds only after it, so its answer is the opposite.
        foreach (string action in new[] { "speed_x2", "gaingold_x5", "shopadscooling", "ads_levelup" })
            ParkingPlayerPrefs.SetActionTime(action, end);
        Assert.Equal((true, true, true, false), Tests());

        // Without a time, the stamp is the present moment. The boosts are over at once, but the
        // offer needs some time to have passed, which the seven seconds below provide.
        foreach (string action in new[] { "speed_x2", "gaingold_x5", "shopadscooling", "ads_levelup" })
            ParkingPlayerPrefs.SetActionTime(action);
        Assert.Equal((false, false, false, false), Tests());

        Play.MoveClock(TimeSpan.FromSeconds(7));
        Assert.Equal((false, false, false, true), Tests());
        Assert.Equal(7, ParkingPlayerPrefs.GetActionDeltaTime("ads_levelup"), 0.001);

        static (bool, bool, bool, bool) Tests() => (
            ParkingPlayerPrefs.IsSpeedX2(), ParkingPlayerPrefs.IsGainGoldX5(),
            ParkingPlayerPrefs.IsShopAdsCooling(), ParkingPlayerPrefs.IsFreeLevelUp());
    }

    [Fact]
    public void MilestonesGoToTheFunnelOnce()
    {
        // Reaching level 4 first must not count as the level 3 milestone. Setting 3 afterwards
        // does, and it also replaces the stored 4, as the last check shows.
        ParkingPlayerPrefs.SetUnlockedPlaneLevel(4);
        Assert.Empty(Sent("QY_Compound3LevelGun"));
        // The second pass repeats both calls after a restart, so a milestone remembered only in
        // memory would be sent twice.
        for (int run = 0; run < 2; run++)
        {
            ParkingPlayerPrefs.SetUnlockedPlaneLevel(3);
            ParkingPlayerPrefs.SetReturnedPlane();
            Restart();
        }

        Assert.All(["Compound3LevelGun", "UnlockedGunLevel_3", "UnlockedGunLevel_4", "GuideEnd"],
            name => Assert.Single(Sent("QY_" + name)));
        Assert.Equal((3, true), (ParkingPlayerPrefs.GetUnlockedPlaneLevel(), ParkingPlayerPrefs.IsGuideDone()));
    }

    [Fact]
    public void ANewDayGivesFiveWheelSpinsWhileTheSideGameIsOff()
    {
        Assert.False(GameArchives.IsParkingOpen());
        ParkingPlayerPrefs.SetWheelSurfTimes(0);
        // An hour later the spins are still used up. Only the restart a day after that fills them
        // again.
        Restart(hours: 1);
        Assert.Equal(0, ParkingPlayerPrefs.GetWheelSurfTimes());
        Restart(hours: 24);
        Assert.Equal(5, ParkingPlayerPrefs.GetWheelSurfTimes());
    }

    [Fact]
    public void TheBoardIsSavedAsCompactJsonInFieldOrder()
    {
        const string board = """{"listPlanes":[{"level":3,"parkingIndex":0},{"level":12,"parkingIndex":11}],"listBoxes":[{"level":1,"parkingIndex":4}],"listCaches":[{"level":2,"type":1},{"level":5,"type":2}]}""";
        const string empty = """{"listPlanes":[],"listBoxes":[],"listCaches":[]}""";
        Assert.Equal(empty, new SaveObject().ToJson());
        Assert.Equal(empty, ParkingPlayerPrefs.GetSaveObject().ToJson());

        ParkingPlayerPrefs.SetSaveObject(SaveObject.FromJson(board));
        Assert.Equal(board, Play.Stored("saved_list_planes"));
        var read = ParkingPlayerPrefs.GetSaveObject();
        Assert.Equal((12, 11, 5, 2), (read.listPlanes[1].level, read.listPlanes[1].parkingIndex, read.listCaches[1].level, read.listCaches[1].type));

        // Whatever can't be read is an empty board; a missing list is an empty one.
        Assert.All(
            ["", "null", "[]", "board", """{"listPlanes":[{"level":"3"}]}""", """{"listPlanes":[{"level":2.5}]}""", """{"listPlanes":[{"level":3}"""],
            text => Assert.Equal(empty, SaveObject.FromJson(text).ToJson()));
        // A list that is null reads as empty, a null entry is dropped, a missing parkingIndex
        // becomes 0 and an unknown key is ignored.
        Assert.Equal(
            """{"listPlanes":[],"listBoxes":[{"level":7,"parkingIndex":0}],"listCaches":[]}""",
            SaveObject.FromJson("""{"listPlanes":null,"listBoxes":[{"level":7},null],"other":1}""").ToJson());
    }
}
