using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

// The hell run while the idle side-game is on: the hub starts it, its gun button opens the hub, and the end of a run leads
// back to the hub.
public sealed partial class HellRunTests
{
    [Fact]
    public void WithTheIdleGameTheHubStartsARunAndDecliningTheLoseScreenLeadsBackToIt()
    {
        Options = Options with { Idle = true };
        Configure("Remote/show_interstitial_from_hellover", false);
        Enter(levels: 2, start: StartFromHub);
        var hub = ParkingController.instance!;
        Assert.Equal([ParkingController.ModeSource], Play.EventsNamed("HellMode").Select(sent => sent.Parameters["from"]));
        Assert.False(Play.IsShown("HellPanel/btn_model"));
        Clear();

        Lose();
        Assert.False(hub.IsOpen);
        Play.Tap("btn_No");
        Play.WaitFor(() => hub.IsOpen, "the hub to show again");
        Assert.Same(hub.Node, hub.Node.Parent!.Children[^1]);
        Assert.Equal((GameScene.GameMode.HellMode, 1), (Scene.Enum_GameMode, Scene.MaxHellLevel));

        // The new run's own gun button leads to the same hub.
        Play.StartModeFromHub(GameScene.GameMode.HellMode);
        Assert.Same(hub, Play.OpenIdleHub("HellPanel/btn_skin"));
    }

    [Fact]
    public void WithTheIdleGameLeavingARunByTheHubEndsItAndTheNextRunCountsAsStarted()
    {
        Options = Options with { Idle = true };
        Enter(levels: 3, start: StartFromHub);
        Clear();

        // Between two levels the run's gun button is there again, and the hub can start another mode.
        Play.OpenIdleHub("HellPanel/btn_skin");
        Play.StartModeFromHub(GameScene.GameMode.BasicMode);
        var end = Assert.Single(Play.EventsNamed("HellMode_End"));
        Assert.Equal(2, end.Parameters["level"]);
        Assert.Equal("1", Play.Stored("GA-EndHellMode"));

        Play.Bot.Play(1);
        Play.Until("HomePanel/btn_skin");
        Play.Wait(2);
        Play.OpenIdleHub();
        Play.StartModeFromHub(GameScene.GameMode.HellMode);
        Clear();
        Assert.Equal(["1", "2"], Play.EventsNamed("HellModeStart").Select(sent => $"{sent.Parameters["times"]}"));
    }

    [Fact]
    public void WithTheIdleGameAJumpOfferLeftUnderTheHubDoesNotFollowIntoAnotherMode()
    {
        Options = Options with { Idle = true };
        Configure("Remote/show_interstitial_from_hellover", false);
        Enter(levels: 1, best: 10, start: StartFromHub);
        var hub = ParkingController.instance!;

        // The offer is a matter of chance; a declined run begins a new one under the hub, which may bring one.
        for (int run = 0; run < 40 && !(hub.IsOpen && Play.IsShown("HellJumpPanel")); run++)
        {
            if (hub.IsOpen)
                Play.StartModeFromHub(GameScene.GameMode.HellMode);
            Lose();
            Play.Tap("btn_No");
            Play.WaitFor(() => hub.IsOpen, "the hub to show again");
        }

        Assert.True(Play.IsShown("HellJumpPanel"));
        Play.StartModeFromHub(GameScene.GameMode.BasicMode);
        Assert.False(Play.IsShown("HellJumpPanel"));
        int level = GameArchives.LevelIndex;
        Play.Bot.Play(1);
        Assert.Equal((level + 1, GameScene.GameMode.BasicMode), (GameArchives.LevelIndex, Scene.Enum_GameMode));
    }

    /// <summary>Opens the hub by the home screen's gun button, and starts the run by its hell button.</summary>
    [Fact]
    public void WithTheIdleGameTheHubsButtonIsPressedOnceTheCrateHasFloatedPastIt()
    {
        Options = Options with { Idle = true };
        Enter(levels: 1, start: () =>
        {
            Play.OpenIdleHub();
            Play.WaitFor(() => Play.IsShown("Btn_parachute"), "the crate", 81);
            Play.WaitFor(() => Play.CanTap("Btn_parachute"), "the crate to come into view", 10);

            // The crate floats down from just above the hell button, over it and on. Only what is in view of it is measured, so
            // it is placed twice.
            var crate = (UiNode)Play.Find("ParachutePlane/parachute");
            Run.Tweens.Kill(crate);
            for (int placing = 0; placing < 2; placing++)
            {
                crate.AnchoredPosition += Play.ScreenPoint(Play.Find("btn_hellmode"))!.Value + new Vector2(0, 20)
                    - Play.ScreenPoint(Play.Find("Btn_parachute"))!.Value;
                Play.Frame();
            }

            crate.TweenAnchoredPosition(crate.AnchoredPosition - new Vector2(0, 600), 8).WithEase(Ease.Linear);
            Assert.False(Play.CanTap("btn_hellmode"));

            Play.StartModeFromHub(GameScene.GameMode.HellMode);
        });

        Assert.Equal(GameScene.GameMode.HellMode, Scene.Enum_GameMode);
    }

    private void StartFromHub()
    {
        Play.OpenIdleHub();
        Play.StartModeFromHub(GameScene.GameMode.HellMode);
    }
}
