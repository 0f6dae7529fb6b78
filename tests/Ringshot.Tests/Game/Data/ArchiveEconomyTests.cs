namespace Ringshot.Tests.Game;

public class ArchiveEconomyTests : ArchiveTest
{
    public ArchiveEconomyTests() => Play.Start();

    [Theory]
    [InlineData(1, 0, 20, false)]
    [InlineData(2, 300, 20, true)]
    [InlineData(3, 300, 0, true)]
    public void AGunIsSoldForExactlyItsPrice(int currency, int goldLeft, int gemsLeft, bool announced)
    {
        var gun = SkinTemplate.Require("1025");
        (gun.CurrencyType, gun.Price, gun.AdsTimes, gun.AdsPrice) = (currency, 300, 4, 20);

        Hold(299, 3, 19);
        Assert.False(GameArchives.UnlockModel("1025", isShop: true));
        Assert.Equal((299, 19, false), Holdings());

        Hold(300, 4, 20);
        Assert.True(GameArchives.UnlockModel("1025", isShop: false));
        Assert.Equal((300, 20, false), Holdings());

        Assert.True(GameArchives.UnlockModel("1025", isShop: true));
        Assert.Equal((goldLeft, gemsLeft, true), Holdings());
        Assert.Equal([$"key=1025 name={gun.BulletModel} from=0"], Sent("unlockGun"));
        Assert.Equal(announced, Play.Stored("unlockGun_arms01") == "1");

        gun.CurrencyType = 4;
        Hold(300, 4, 20);
        Assert.False(GameArchives.UnlockModel("1025", isShop: false));

        static (int, int, bool) Holdings() => (GameArchives.GoldCount, GameArchives.GemCount, GameArchives.IsUnlockModel("1025"));

        void Hold(int gold, int adverts, int gems)
        {
            (GameArchives.GoldCount, GameArchives.GemCount) = (gold, gems);
            Run.Settings.SetInt("GA-AdsTimes1025", adverts);
        }
    }

    [Fact]
    public void TheCollectionsMilestonesAreMarkedOnce()
    {
        foreach (string key in SkinTemplate.Dic().Keys.Where(key => key != "1008"))
        {
            Assert.Empty(Sent("unlockAllGun"));
            GameArchives.UnlockModel(key, GunSources.SignBoard);
            int owned = Run.Settings.GetInt("GA-UnlockGunCount");
            Assert.Equal((owned >= 3, owned >= 8), (Run.Settings.Has("GA-ReachModel_3"), Run.Settings.Has("GA-ReachModel_7")));
        }

        Restart();
        Assert.All(["unlockAllGun", "unlockAllAdsGun", "unlockAllGoldGun"], name => Assert.Equal(["unlock=1"], Sent(name)));
        Assert.Equal("", Play.Stored("unlockGun_arms01"));
    }

    [Fact]
    public void BalancesDoNotWrapAround()
    {
        for (int i = 0; i < 2; i++)
        {
            GameArchives.AddGold(int.MaxValue);
            GameArchives.AddGem(int.MaxValue);
        }

        Assert.All([GameArchives.GoldCount, GameArchives.GemCount, GameArchives.GetTaskData("Task_GetGold")],
            count => Assert.Equal(int.MaxValue, count));

        GameArchives.GoldCount = -2;
        GameArchives.UseGold(int.MaxValue);
        Assert.Equal(int.MinValue, GameArchives.GoldCount);
    }

    [Fact]
    public void ExperienceAndTheFastestTimeAreKept()
    {
        var levels = ExpTemplate.Lis();
        Assert.Equal(0, GameArchives.AddExp(levels[0].MaxExp - 1));
        Assert.Equal(2, GameArchives.AddExp((levels[1].MaxExp + levels[2].MaxExp) / 2 - GameArchives.PlayerExp));
        Assert.Equal([true, false, true],
            new[] { 9, 9, 8 }.Select(seconds => GameArchives.SetPlayerGameNewTime(new(0, 0, seconds))));

        Restart();
        Assert.Equal((levels[2].key, TimeSpan.FromSeconds(8)), (GameArchives.PlayerExpTemp!.key, GameArchives.PlayerFastestTime));
        Assert.Equal(0.5, GameArchives.GetExpProgress(), 0.01);

        GameArchives.AddExp(int.MaxValue);
        Assert.Equal((levels[^1].key, 1), (GameArchives.PlayerExpTemp.key, GameArchives.GetExpProgress()));
    }
}
