/*
 * Checks how play moves between scenes, scene modes and states. A scene switch fades a cover in,
 * puts a blank scene in place of the old one, loads the wanted scene and fades the cover out.
 * Modes and states follow another pattern: a request is noted when made and carried out at the
 * next update, except that None leaves a state at once.
 */
using Ringshot.Game.Wz;

namespace Ringshot.Tests.Game;

public sealed class SceneTests : GameTest
{
    [Fact]
    public void ASwitchGoesBehindTheCoverThroughTheBlankSceneEvenWhileTimeStands()
    {
        int releases = 0;
        Options = Options with { Adjust = launch => launch with { ReleaseUnusedResources = () => releases++ } };
        Play.Frame();
        Play.WaitFor(() => !LoadingScene.Loading, "the start");
        var (oldCanvas, timers) = (Run.Tree.Require("Canvas"), TimerManager.Instance);
        (releases, Run.Time.Scale) = (0, 0);

        LoadingScene.GotoScene("GameScene", "LoadingScene");
        // A request made during a switch is dropped, so the game still ends up in GameScene.
        LoadingScene.GotoScene("Nowhere", "LoadingScene");
        var cover = Run.Tree.Require("LoadingCanvas/Image").Require<Image>();
        var card = cover.Node.Require<Group>("card");
        // The fade takes 0.2 seconds of real time: 0.15 / 0.2 = 0.75, although the time scale is
        // 0.
        Play.Wait(0.15f);
        Assert.Equal(0.75f, cover.Alpha, 0.01f);
        Assert.Equal(cover.Alpha, card.Alpha);
        // The cover catches the pointer before it is opaque, while the old scene is still alive
        // behind it.
        Assert.Same(cover, Run.Ui.ElementAt(Run.ScreenSize / 2));
        Assert.True(oldCanvas.IsAlive);

        Play.WaitFor(() => Run.Scenes.CurrentName == "LoadingBlankScene", "the blank scene", 0.2f);
        Assert.Equal((false, Color.White, 1), (oldCanvas.IsAlive, cover.Color, releases));
        Assert.Equal("Loading…", Play.Text("@3000"));

        Play.Wait(0.25f);
        // Loading stays true after the new scene is in, until the cover has faded out.
        Assert.Equal(("GameScene", true), (Run.Scenes.CurrentName, LoadingScene.Loading));
        Play.Wait(0.1f);
        Assert.Equal((false, false), (LoadingScene.Loading, cover.IsAlive));
        Assert.Same(timers, TimerManager.Instance);
    }

    [Fact]
    public void AControllerEntersItsModesAtItsNextUpdate()
    {
        Play.Frame();
        Play.WaitFor(() => !LoadingScene.Loading, "the start");
        var scene = Node.Create("scene").Add<Controller>();
        var (aiming, resting) = (scene.AddSceneModeProxy<Aiming, Controller>(), scene.AddSceneModeProxy<Resting, Controller>());
        Assert.Equal(("Aiming", scene), (aiming.Node.Name, aiming.Main));

        scene.SwitchSceneMode<Aiming>();
        Assert.False(aiming.IsRunning);
        Play.Frame();
        Assert.Equal((true, false), (aiming.IsRunning, resting.IsRunning));
        scene.SwitchSceneMode<Resting>();
        Play.Frame();
        Assert.Equal((false, true), (aiming.IsRunning, resting.IsRunning));
    }

    // A name asks for that state, "." is an update of a second, and "!" turns the lock.
    [Theory]
    [InlineData("a . . . b . .", "+a() a1:1 a2:2 -a +b(a) b1:1")]
    [InlineData("a . . b . a . .", "+a() a1:1 -a +b(a) -b +a(b) a1:1")]
    [InlineData("a . b a .", "+a() a1:1")]
    [InlineData("a . None", "+a() -a")]
    [InlineData("a . None b .", "+a() -a +b()")]
    [InlineData("a ! b None . ! b .", "+a() -a +b(a)")]
    public void TheStateMachineSwitchesOnlyInItsUpdate(string steps, string expected)
    {
        List<string> heard = [];
        var machine = new LiteFSM();
        foreach (string name in new[] { "a", "b" })
        {
            machine.Add(
                name,
                state => heard.Add($"+{state.Name}({state.LastState})"),
                state => heard.Add($"{state.Name}{state.LoopTimes}:{state.TickTime}"),
                state => heard.Add($"-{state.Name}"));
        }

        // In "a . . b . a . ." the first update enters a without a tick, the second gives a1:1,
        // and the later return to a counts from 1 again. In "a . b a ." the last request wins and,
        // being the current state, causes no new entry. Under the lock new requests are ignored,
        // but the a asked for before it is still entered.
        foreach (string step in steps.Split(' '))
        {
            if (step == ".")
                machine.Update(1);
            else if (step == "!")
                machine.StateLocked = !machine.StateLocked;
            else
                machine.NextState = step;
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private sealed class Controller : SceneBase;

    private sealed class Aiming : SceneModeProxy<Controller>;

    private sealed class Resting : SceneModeProxy<Controller>;
}
