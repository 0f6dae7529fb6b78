using System.Globalization;

namespace Ringshot.Tests.Game;

public class ArchiveStartTests : ArchiveTest
{
    private static string[] OfferedTasks =>
        [.. TaskTemplate.Dic().Keys.Where(key => GameArchives.GetTaskState(key) == GameArchives.TaskOffered)];

    private static int[] OfferedGroups => [.. OfferedTasks.Select(key => TaskTemplate.Lis().FindIndex(task => task.key == key) / 3)];

    private static IEnumerable<int> AllGroups => Enumerable.Range(0, TaskTemplate.Dic().Count / 3);

    [Fact]
    public void AFirstStartIsANewDayWithTheDefaultGun()
    {
        Options = Options with { Now = new DateTime(2024, 3, 7, 9, 0, 0) };
        Play.Start();

        AssertIsNewPlayer();
        Assert.Equal("2024-3-7", Play.Stored("GA-LastLoginDate"));
        Assert.Equal(("1", "5"), (Play.Stored("GA-LoginTimes"), Play.Stored("plane_wheelsurf_times")));
        Assert.Equal(AllGroups, OfferedGroups);
        Assert.False(GameArchives.IsParkingOpen());
    }

    [Fact]
    public void ASecondRunOnTheSameDateKeepsGoldGunsAndTasks()
    {
        Play.Start();
        GameArchives.AddGold(700);
        GameArchives.AddGem(9);
        GameArchives.UnlockModel("1004", GunSources.GiftCode);
        GameArchives.SetSelectModel("1004");
        GameArchives.AchieveTaskData(OfferedTasks[0]);
        GameArchives.BountyTimes = 1;
        string[] offered = OfferedTasks;

        Restart(hours: 14);

        Assert.Equal((700, 9, 1, 1),
            (GameArchives.GoldCount, GameArchives.GemCount, GameArchives.BountyTimes, GameArchives.LoginTimes));
        Assert.Equal(("1004", "1", "2"),
            (GameArchives.PlayerModel, Play.Stored("GA-ChangeModel"), Play.Stored("GA-UnlockGunCount")));
        Assert.True(GameArchives.IsUnlockModel("1004"));
        Assert.Equal(offered, OfferedTasks);
        Assert.Equal(700, GameArchives.GetTaskData("Task_GetGold"));
        Assert.Equal(["data=LoadGame"], Sent("QY_LoadGame"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-10)]
    public void AnotherDateRollsTheDayOver(int hours)
    {
        string[] daily =
        [
            "Task_PlayAds", "Task_BossLevel", "Task_GoldLevel", "Task_HellMode", "Task_BountyMode", "Task_GetGold",
            "QY-EveryDayPlay1", "QY-EveryDayPlay5", "GA-BountyTimes", "plane_wheelsurf_times", "SB_SingnBoard",
        ];
        Play.Start();
        GameArchives.AddGold(700);
        foreach (string key in daily.Concat(TaskTemplate.Dic().Keys.Select(key => "Task_" + key)))
            Run.Settings.SetInt(key, daily.Contains(key) ? 1 : GameArchives.TaskOffered);

        Restart(hours);

        Assert.Equal("0 0 0 0 0 0 0 0 3 5 0", string.Join(' ', daily.Select(Play.Stored)));
        Assert.Equal((2, "2", 700), (GameArchives.LoginTimes, Play.Stored("GA-LoginTimes"), GameArchives.GoldCount));
        Assert.Equal(AllGroups, OfferedGroups);
    }

    [Fact]
    public void ATaskIsDoneAtItsGoalAndTwoMoreAreOfferedOnceAllAreClaimed()
    {
        Play.Start();
        var task = TaskTemplate.Require(OfferedTasks[^1]);
        GameArchives.AddTaskData(task.PlayerPrefKey, task.TaskCount - 1);
        Assert.False(GameArchives.IsHaveAchieveTask);
        GameArchives.AddTaskData(task.PlayerPrefKey, 1);
        Assert.True(GameArchives.IsHaveAchieveTask);
        Restart();
        Assert.True(GameArchives.IsHaveAchieveTask);

        foreach (string key in OfferedTasks)
            GameArchives.AchieveTaskData(key);
        foreach (string counter in TaskCounters.All)
            GameArchives.AddTaskData(counter, 1_000_000);
        Assert.False(GameArchives.IsHaveAchieveTask);

        Run.Settings.SetInt("Task_HellMode", -1);
        GameArchives.AddTaskData("Task_HellMode", 4);
        Assert.Equal(-1, GameArchives.GetTaskData("Task_HellMode"));

        // Whichever row of its group comes again, the work already paid for doesn't count for it.
        for (int run = 0; run < 4; run++)
        {
            Restart();
            Assert.Equal([0, 1], OfferedGroups);
            Assert.False(GameArchives.IsHaveAchieveTask);
            Assert.All(OfferedTasks, key => Assert.Equal(0, GameArchives.GetTaskData(TaskTemplate.Require(key).PlayerPrefKey)));
            foreach (string key in OfferedTasks)
            {
                GameArchives.AddTaskData(TaskTemplate.Require(key).PlayerPrefKey, 1_000_000);
                GameArchives.AchieveTaskData(key);
            }
        }
    }

    [Theory]
    [InlineData("wrong type")]
    [InlineData("wrong form")]
    public void DamagedValuesReadAsTheirDefaults(string damage)
    {
        string[] texts =
            ["GA-PlayerModel", "GA-PlayerFastestTime", "GA-LastLoginDate", "SubscriptionExpireTime", "RewardVideoCD_buyMoney"];
        string[] counts = ["GA-LevelIndex", "GA-HellLevelIndex", "GA-LoginTimes"];
        if (damage == "wrong type")
        {
            Array.ForEach(texts, key => Play.Set(key, 7));
            Array.ForEach([.. counts, "GA-GoldCount", "GA-GemCount", "GA-PlayerExp", "GA-Unlock-1001"], key => Play.Set(key, "7"));
        }
        else
        {
            Array.ForEach(texts, key => Play.Set(key, "99999999999999999999 o'clock"));
            Array.ForEach(counts, key => Play.Set(key, -7));
        }

        Play.Start();

        AssertIsNewPlayer();
        Assert.Equal((0, TimeSpan.Zero), (GameArchives.PlayerExp, GameArchives.PlayerFastestTime));
        Assert.False(GameArchives.Inst.IsRewardVideoCD("buyMoney"));
    }

    [Fact]
    public void AVipsFreeGunsTakeTurnsByLoginDay()
    {
        Subscribe(days: 400);
        Play.Start();
        int days = VipWeaponTemplate.Dic().Count;
        AssertFreeGunsAreThoseOfRow(1);
        Assert.Equal(5, GameArchives.BountyTimes);
        Assert.False(Play.IsShown("AdvertBanner"));

        string free = GameArchives.mVipFreeWeaponList[0];
        Assert.True(GameArchives.UnlockModel(free, isShop: true));
        Assert.Equal((false, 0), (GameArchives.IsUnlockModel(free), GameArchives.GoldCount));

        // Once the gift is taken, a restart brings no more tickets.
        Run.Settings.SetString("GA-LastVipDate", "2026-01-31");
        Run.Settings.SetInt("GA-LoginTimes", days);
        GameArchives.BountyTimes = 0;
        Restart();
        AssertFreeGunsAreThoseOfRow(days);
        Assert.Equal(0, GameArchives.BountyTimes);

        Run.Settings.SetString("GA-LoginTimes", "damaged");
        Restart();
        AssertFreeGunsAreThoseOfRow(1);

        Run.Settings.SetInt("GA-LoginTimes", days);
        Restart(hours: 24);
        AssertFreeGunsAreThoseOfRow(1);

        static void AssertFreeGunsAreThoseOfRow(int key)
        {
            var row = VipWeaponTemplate.Tem(key)!;
            Assert.Equal([row.FreeWeapon1!.key, row.FreeWeapon2!.key, row.FreeWeapon3!.key], GameArchives.mVipFreeWeaponList);
        }
    }

    [Fact]
    public void ASubscriptionHidesTheBannerFromItsPurchaseUntilItEnds()
    {
        Play.Start();
        Assert.True(Play.IsShown("AdvertBanner"));

        GameApplication.Instance.IapBuy(Run.Configuration.GetString("Products/Subscription"), null);
        Play.TapWhenReady("store_buy");
        Play.Gone("AdvertBanner");
        Assert.True(GameArchives.IsVip());

        Restart(hours: 31 * 24);
        Assert.False(GameArchives.IsVip());
        Assert.Empty(GameArchives.mVipFreeWeaponList);
        Assert.True(Play.IsShown("AdvertBanner"));
    }

    private static void AssertIsNewPlayer()
    {
        Assert.Equal((0, 0, 3), (GameArchives.GoldCount, GameArchives.GemCount, GameArchives.BountyTimes));
        Assert.Equal((1, 1, 1), (GameArchives.LevelIndex, GameArchives.MaxHellLevelIndex, GameArchives.LoginTimes));
        Assert.Equal(("1008", false), (GameArchives.PlayerModel, GameArchives.IsVip()));
        Assert.Equal(["1008"], SkinTemplate.Dic().Keys.Where(GameArchives.IsUnlockModel));
    }

    private void Subscribe(int days)
    {
        long expiry = new DateTimeOffset(Options.Now.AddDays(days), TimeSpan.Zero).ToUnixTimeSeconds();
        Play.Set("SubscriptionExpireTime", expiry.ToString(CultureInfo.InvariantCulture));
    }
}
