using System.Globalization;

namespace Ringshot.Tests.Game;

public sealed class EconomyTests : GameTest
{
    /// <summary>The share of the bot's earnings that a person's aim brings in.</summary>
    private const double HumanShare = 2.0 / 3;

    // It counts the coins of the levels alone: tasks, gifts, adverts and the other modes only shorten the waits.
    [Fact]
    public void PlayingAloneBuysAGunSoonAfterTheShopOpensAndKeepsTheNextWithinReach()
    {
        const int levels = 20;
        Play.Start();

        // Or the sign board would open itself, and add its gold.
        Run.Settings.SetInt(GameArchives.SignBoardShownKey, 1);
        var prices = SkinTemplate.Lis().Where(gun => gun is { CurrencyType: 1, Price: > 0 }).Select(gun => gun.Price).Order().ToList();
        Assert.InRange(GoldAfter(7), prices[0], prices[1]);

        double perLevel = GoldAfter(levels - 7) / levels;
        double played = prices[0] / perLevel;
        foreach (int price in prices.Skip(1))
        {
            // A wait may grow with the levels already played, up to a long evening's worth.
            double wait = price / perLevel;
            Assert.True(wait <= Math.Clamp(played, 20, 180), $"The gun for {price} gold takes {wait:0} levels, after {played:0}.");
            played += wait;
        }

        Assert.True(played > 500, $"Every gun is bought after only {played:0} levels.");

        double GoldAfter(int more)
        {
            Play.Bot.Play(more);
            Play.Bot.WaitUntilReady();
            return GameArchives.GoldCount * HumanShare;
        }
    }

    [Fact]
    public void EachOfTheFortyGunsCanBeHadInTheWayItsRowSays()
    {
        Play.Start();
        var guns = SkinTemplate.Lis();
        Assert.Equal(Enumerable.Range(1, 40).Select(level => ($"{1000 + level}", level)), guns.Select(gun => (gun.key, gun.Level)).Order());
        Assert.Equal(guns.OrderBy(gun => (gun.Group, gun.key != GameArchives.DefaultGunKey, gun.key)), guns);

        (string Way, IEnumerable<string> Keys)[] rewards =
        [
            ("4@4101", SignBoardTemplate.Lis().Where(day => day.GiftType == "gun").Select(day => day.UnclockGun)),
            ("4@4102", SignInTemplate.Lis().Select(box => box.Gun).Where(key => key != "")),
            ("5@4103", AchievementTemplate.Lis().Where(row => row is { GoldCount: 0, GemCount: 0 })
                .Select(row => row.GunCount.ToString(CultureInfo.InvariantCulture))),
            ("5@4104", [GameSetting.Instance.HellModelUnlockGunKey]),
        ];
        Assert.Equal(
            guns.Where(gun => gun.CurrencyType is 4 or 5).Select(gun => ($"{gun.CurrencyType}{gun.CurrencyText}", gun.key)).Order(),
            rewards.SelectMany(reward => reward.Keys.Select(key => (reward.Way, key))).Order());

        // A VIP gun comes with the subscription, and needs no row elsewhere. All the others are for sale.
        Assert.All(guns.Where(gun => gun.CurrencyType is not (4 or 5 or 6) && gun.key != GameArchives.DefaultGunKey), gun =>
        {
            Assert.False(GameArchives.UnlockModel(gun.key, isShop: true));
            (GameArchives.GoldCount, GameArchives.GemCount) = (gun.Price, gun.AdsPrice);
            Run.Settings.SetInt(GameArchives.GunAdsTimesKey(gun.key), gun.AdsTimes);
            GameArchives.UnlockModel(gun.key, isShop: true);
            Assert.Equal((true, 0, 0), (GameArchives.IsUnlockModel(gun.key), GameArchives.GoldCount, GameArchives.GemCount));
        });
    }
}
