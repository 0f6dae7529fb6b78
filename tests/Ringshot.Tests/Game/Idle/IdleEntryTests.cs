using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>The ways into the idle side-game's hub from the shooting scene, and the fly-in's silver.</summary>
public sealed class IdleEntryTests : GameTest
{
    [Fact]
    public void WithoutTheIdleGameTheGunButtonOpensTheGunShopAndNoHubIsMade()
    {
        Play.ReachGunShop();
        Play.OpenGunShop();

        Assert.Null(ParkingController.instance);
        Assert.Empty(Run.Tree.FindAll<ParkingController>());
    }

    [Fact]
    public void TheGunButtonMakesTheHubOnceAndThenShowsItAgainOverWhatWasMadeSince()
    {
        Options = Options with { Idle = true };
        Play.ReachGunShop();
        Play.TapWhenReady("btn_skin");
        Play.WaitFor(() => ParkingController.instance is not null, "the hub");
        var hub = ParkingController.instance!;
        Assert.Equal((true, false), (hub.IsOpen, Play.IsShown("SkinPanel")));
        Assert.Empty(Play.EventsNamed("QYOpenCompoundShop"));

        // As its mode buttons do; a level then makes panels under the same canvas.
        hub.SetActivePanel(false);
        Play.Bot.Play(1);
        Play.Wait(2);
        Play.TapWhenReady("btn_skin");
        Play.WaitFor(() => hub.IsOpen, "the hub to be shown again");

        Assert.Same(hub, Assert.Single(Run.Tree.FindAll<ParkingController>()));
        Assert.Same(hub.Node, hub.Node.Parent!.Children[^1]);
        Assert.False(Play.IsShown("SkinPanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFlyInPaysSilverAtOnceAndNoGemsOnlyWithTheIdleGame(bool idle)
    {
        Options = Options with { Idle = idle };
        Play.Start();
        var (gold, gems) = (GameArchives.GoldCount, GameArchives.GemCount);
        string silver = CurrencyController.GetTextBalance(0);

        GemFlyPanel.Pay(gold: 5, gems: 3, silver: 2500.4f);
        Play.Wait(0.1f);
        Assert.Equal(idle ? "4.5K" : silver, CurrencyController.GetTextBalance(0));
        Play.Wait(2.5f);

        Assert.Equal((gold + 5, gems + (idle ? 0 : 3)), (GameArchives.GoldCount, GameArchives.GemCount));
        Assert.Equal(idle ? "4.5K" : silver, CurrencyController.GetTextBalance(0));
    }
}
