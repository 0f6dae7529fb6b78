/*
 * Tests how a reward is paid: icons fly to the counters while the balance rises, and the full
 * amount is credited whatever becomes of the panel. Pay starts both the flight and the debt, so
 * the tests interrupt it at different moments and then compare balances. Times are counted from
 * Pay: nothing is credited at 0.9 seconds, about half at 1.5, and all of it by 2.2.
 */
namespace Ringshot.Tests.Game;

public sealed class FlyInTests : GameTest
{
    /// <summary>
    /// A kind of money gets one icon per unit up to 20, so 500 gold flies as 20 icons. 16,777,217
    /// is 2^24 + 1, the first whole number a float cannot hold, so a sum kept in floats would lose
    /// a coin.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 3, 2, 3)]
    [InlineData(500, 21, 20, 20)]
    [InlineData(16_777_217, 0, 20, 0)]
    public void IconsFlyAndTheWholeAmountIsCreditedInTheSecondSecond(int gold, int gems, int goldIcons, int gemIcons)
    {
        Play.Start();
        var panel = GemFlyPanel.Pay(gold, gems);
        Play.Wait(0.9f);
        var coins = Play.FindAll("GemFlyPanel/gold");
        Assert.Equal((goldIcons, gemIcons), (coins.Count, Play.FindAll("GemFlyPanel/gem").Count));
        // A lone coin starts at the centre; with more of them, the first is moved off it.
        Assert.Equal(gold == 1, ((UiNode)coins[0]).AnchoredPosition == Vector2.Zero);
        Assert.Equal((0, 0), (GameArchives.GoldCount, GameArchives.GemCount));

        Play.Wait(0.6f);
        Assert.InRange(GameArchives.GoldCount, gold * 0.4 - 1, gold * 0.6 + 1);
        Play.Wait(0.7f);
        Assert.Equal(($"{gold}", $"{gems}"), (Play.Text("lb_goldcount"), Play.Text("lb_gemcount")));
        Assert.Equal(gold, GameArchives.GetTaskData(TaskCounters.GetGold));
        Assert.All(coins, coin => Assert.False(coin.IsAlive));

        // The panel outlives its icons and is gone by about 20 seconds.
        Play.Wait(18);
        Assert.False(panel.IsAlive);
    }

    /// <summary>
    /// The times fall before the flight, before any credit, halfway through it and after the end.
    /// Halfway, the part already credited must not be paid again after the restart.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(3, false)]
    public void QuittingPaysWhatIsOwedOnce(float after, bool panelIsGone)
    {
        Play.Start();
        var panel = GemFlyPanel.Pay(gold: 1000, gems: 7);
        Play.Wait(after);
        if (panelIsGone)
            panel.Node.DestroyNow();
        Play.Restart();
        Play.Start();
        Play.Wait(3);
        Assert.Equal((1000, 7), (GameArchives.GoldCount, GameArchives.GemCount));
    }

    [Fact]
    public void ARewardIsPaidWithoutCountersAndWithoutItsPanel()
    {
        Play.Start();
        Play.Find("counters").DestroyNow();
        var panel = GemFlyPanel.Pay(gold: 40, gems: 2);
        Play.Wait(0.5f);
        // With no counter to fly to, the panel shows nothing, yet the debt is paid even after it
        // is destroyed.
        Assert.False(Play.IsShown("GemFlyPanel/face"));
        panel.DirectDestroy();
        Play.Wait(21);
        Assert.Equal((40, 2), (GameArchives.GoldCount, GameArchives.GemCount));
    }

    [Fact]
    public void TheIdleGameHasNoGems()
    {
        Options = Options with { Idle = true };
        Play.Start();
        GemFlyPanel.Pay(gold: 50, gems: 5);
        // The five gems are dropped, neither shown nor credited, while the gold is paid as usual.
        Play.Wait(0.5f);
        Assert.False(Play.IsShown("GemPanel") || Play.IsShown("GemFlyPanel/gem"));
        Play.Wait(2);
        Assert.Equal((50, 0), (GameArchives.GoldCount, GameArchives.GemCount));
    }

    [Fact]
    public void ThePlatformCanPayAGemByMessage()
    {
        Play.Start();
        Run.Messages.Send("__wzapplication__", "OnAdRewardsAddGem");
        Play.Wait(2.2f);
        Assert.Single(Play.FindAll("TopCanvas/GemFlyPanel"));
        Assert.Equal("1", Play.Stored("GA-GemCount"));
    }

    [Fact]
    public void OneMoneyShopOpensAtATime()
    {
        Play.Start();
        Assert.True(CurrencyCounter.CanOpenShop);
        // A bare node with the shop's name is enough to block a second one.
        Node.Create("ShopPanel", Play.Find("TopCanvas"));
        Assert.False(CurrencyCounter.CanOpenShop);
    }
}
