namespace Ringshot.Tests.Game;

// The hell run while the idle side-game is on: its gun button opens the hub, and the end of a run leads back to it.
public sealed partial class HellRunTests
{
    [Fact]
    public void WithTheIdleGameDecliningTheLoseScreenLeadsBackToTheHub()
    {
        Options = Options with { Idle = true };
        Enter(levels: 2);
        Play.TapWhenReady("HellPanel/btn_skin");
        Play.WaitFor(() => ParkingController.instance is not null, "the hub");
        var hub = ParkingController.instance!;

        // As its hell button does.
        hub.SetActivePanel(false);
        Lose();
        Assert.False(hub.IsOpen);
        Play.Tap("btn_No");

        // The bot would leave the hub at once by its hell button.
        Play.WaitFor(() => hub.IsOpen, "the hub to show again");
        Assert.Same(hub, ParkingController.instance);
        Assert.Same(hub.Node, hub.Node.Parent!.Children[^1]);
    }
}
