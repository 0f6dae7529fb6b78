namespace Ringshot.Tests.Game;

public sealed class CoinTests : GameTest
{
    private static readonly Vector3 InView = new(0, 3, 12);

    private readonly List<int> _hidden = [];

    private static (int Gold, int Gems) Purse => (GameArchives.GoldCount, GameArchives.GemCount);

    [Theory]
    [InlineData(false, 12, 12, 1)]
    [InlineData(false, -3, 0, 1)]
    [InlineData(true, 7, 7, 1)]
    [InlineData(true, 250, 2, 100)]
    [InlineData(true, 12000, 12, 1000)]
    public void AnAmountIsThrownAsCoinsThatSoonPayOnTheFloor(bool idle, int amount, int coins, int unit)
    {
        Options = Options with { Idle = idle };
        Play.Start();
        var before = Purse;
        Assert.Equal(coins, PopupGold.Popup(amount, InView, Heard, isAdd: true).Count);
        Play.Wait(0.5f);
        Assert.Equal(before, Purse);
        Play.Wait(1.5f);
        Assert.Equal(Enumerable.Repeat(unit, coins), _hidden);
        Assert.Equal((before.Gold + coins * unit, before.Gems), Purse);
    }

    [Fact]
    public void ACoinThatMeetsNoFloorPaysAfterAWhile()
    {
        Play.Start();
        var before = Purse;
        PopupGold.CreateGem(1, new Vector3(0, -50, 0), Heard, isAdd: true);
        Play.Wait(Gold.LongestFlight - 0.1f);
        Assert.Empty(_hidden);
        Play.Wait(0.3f);
        Assert.Single(_hidden);
        Assert.Equal((before.Gold, before.Gems + 1), Purse);
    }

    [Fact]
    public void AReusedCoinKeepsNothingOfItsLastThrow()
    {
        Play.Start();
        var before = Purse;
        var coin = PopupGold.CreateOneGold(1, InView, Heard, isAdd: true);

        // Thrown again and again, it outlives the time limit and the effect of each earlier throw.
        for (int i = 0; i < 8; i++)
        {
            Play.WaitFor(() => coin.IsLand, "the landing");
            Assert.InRange(coin.Node.Position.Y, -3, -2);
            Play.WaitFor(() => !coin.IsCanHide, "the coin to go");
            Assert.Same(coin, PopupGold.CreateOneGold(1, InView, null, isAdd: false));
        }

        Play.Wait(5);
        Assert.Single(_hidden);
        Assert.Equal((before.Gold + 1, before.Gems), Purse);
        Assert.DoesNotContain(Run.Tree.Roots, root => root is { Name: "score/+1", Active: true });
    }

    [Fact]
    public void QuittingPaysEachCoinOnceWhereverItIs()
    {
        Play.Start();
        var before = Purse;
        var landed = PopupGold.CreateOneGold(1, InView, null, isAdd: true);
        Play.WaitFor(() => landed.IsLand, "the landing");
        PopupGold.Popup(3, InView, null, isAdd: true);
        PopupGold.Popup(5, InView, null, isAdd: false);
        PopupGold.CreateGem(2, InView, null, isAdd: true);
        Play.Restart();
        Play.Start();
        Assert.Equal((before.Gold + 4, before.Gems + 2), Purse);
    }

    [Fact]
    public void TheComboCounterShowsThreeDigitsAtMostAndKeepsTheTiersItHasReached()
    {
        Play.Start();
        var counter = PanelManager.Create<PopupScorePanel>(PopupTipsPanel.ScorePath, Run.Tree.Require("Canvas"));
        var hits = new[] { (2, "2", "", 0), (4, "4", "", 1), (12, "12", "1", 2), (1234, "123", "12", 3), (5, "5", "012", 4) };
        foreach (var (score, digits, tiers, showers) in hits)
        {
            counter.SetScore(score);
            Play.Wait(0.1f);
            Assert.Equal(digits, string.Concat(Shown("Num_").Select(node => node.Require<Image>().Sprite!.Name["combo_".Length..])));
            Assert.Equal(tiers, string.Concat(Shown("Effect_").Select(node => node.Name[^1])));
            Assert.Equal(showers, Play.FindAll("Shop/gold").Count);
        }

        counter.DirectDestroy();
        Play.Gone("Shop/gold", 2.1f);

        IEnumerable<Node> Shown(string prefix) => Enumerable.Range(0, 3).SelectMany(i => Play.FindAll($"PopupScorePanel/{prefix}{i}"));
    }

    private void Heard(Gold coin, int unit) => _hidden.Add(unit);
}
