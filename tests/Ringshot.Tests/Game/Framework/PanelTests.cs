/*
 * Checks how panels open, close and are destroyed, and how named animation events reach their
 * callbacks. Panels are created through PanelManager from the two templates the constructor
 * registers, and time is then stepped to just before and just after an effect should end.
 * TakesInput probes the middle of the screen, while the nested Panel exposes its alpha and the
 * order of its life-cycle calls. The hidden cut screen has to stand under Root before any panel
 * uses that effect.
 */
using Ringshot.Content.Kit;
using Ringshot.Tests.Engine.UI;
using static Ringshot.Game.PanelManager;

namespace Ringshot.Tests.Game;

public sealed class PanelTests : UiTest
{
    private readonly Group _cutScreen;

    public PanelTests()
    {
        // The last At leaves the template off centre, so a panel found at zero was placed there by
        // its creation.
        Resources.AddTemplate("Bare", () => Ui.Box("Bare", Ui.Dimmer()).At(0, 0).Sized(720, 1280).At(30, 30));
        Resources.AddTemplate("Dialog", () => Ui.Dialog("Dialog", Ui.Card(Ui.WindowName)));
        _cutScreen = Root.AddChild(Ui.Group("CutScreen").Hidden()).Require<Group>();
    }

    private bool TakesInput => Run.Ui.ElementAt(new Vector2(360, 640)) is not null;

    [Fact]
    public void TheSetUpComesBetweenCreationAndTheFirstFrame()
    {
        var panel = Create<Panel>("Bare", Root, made => made.Steps.Add("set-up"));
        Assert.True(TakesInput);
        Assert.Equal(Vector3.Zero, panel.Node.LocalPosition);
        Frames();
        // Awake runs inside Create and start waits for the first frame, so the set-up callback can
        // still prepare what start reads.
        Assert.Equal(["awake", "set-up", "start"], panel.Steps);
        Assert.Throws<KeyNotFoundException>(() => Create<Panel>("Missing", Root));
    }

    [Theory]
    [InlineData(CloseType.FadeIn, 1.1f, 0)]
    [InlineData(CloseType.MoveInForUp, 1.1f, 1280)]
    [InlineData(CloseType.MoveInForDown, 1.1f, -1280)]
    [InlineData(CloseType.Popup, 0.37f, 0)]
    [InlineData(CloseType.CutScreen, 1.5f, 0)]
    public void APanelTakesInputOnlyOnceItHasOpened(CloseType effect, float seconds, float startY)
    {
        // Game time stands still for the fade, which must therefore run on real time.
        Run.Time.Scale = effect == CloseType.FadeIn ? 0 : 1;
        Panel? opened = null;
        var panel = Create<Panel>("Bare", Root, type: effect, tweencallback: made => opened = made, delay: 0.2f);
        Assert.Equal(startY, panel.Node.LocalPosition.Y);
        Assert.Equal(effect == CloseType.CutScreen, _cutScreen.Node.IsShown());
        // Each duration includes the delay of 0.2 and is checked 0.05 seconds to either side: a
        // popup is still closed at 0.32 and open by 0.42.
        Seconds(seconds - 0.05f);
        Assert.False(TakesInput);
        Assert.Null(opened);

        Seconds(0.1f);
        Assert.True(TakesInput);
        Assert.Same(panel, opened);
        Assert.Equal((Vector3.Zero, Vector3.One, 1f), (panel.Node.LocalPosition, panel.Node.LocalScale, panel.Alpha));
        Assert.False(_cutScreen.Node.Active);
    }

    [Theory]
    [InlineData(CloseType.FadeIn)]
    [InlineData(CloseType.Popup)]
    public void ClosingEndsTheOpeningWithoutGivingInputBack(CloseType effect)
    {
        List<string> calls = [];
        var panel = Create<Panel>("Bare", Root, type: effect, duration: 0.2f, tweencallback: _ => calls.Add("opened"));
        Seconds(0.1f);
        panel.FadeOutAndDestroy(() => calls.Add(panel.IsAlive ? "closed" : "too late"));
        // Closing half way through the opening first jumps to full alpha. Half is left after 0.15
        // seconds, which fits an even fade of 0.3.
        Assert.Equal(1, panel.Alpha);
        Seconds(0.15f);
        Assert.Equal(0.5f, panel.Alpha, 0.01f);
        Assert.False(TakesInput);
        Seconds(0.15f);
        // The opening callback never comes, and the closing one runs while the panel is still
        // alive.
        Assert.Equal(["closed"], calls);
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void PanelsLeaveByTheTopOrTheBottomOrBehindTheCutScreen()
    {
        Panel[] panels = [Create<Panel>("Bare", Root), Create<Panel>("Bare", Root), Create<Panel>("Bare", Root)];
        panels[0].MoveOutToUpAndDestroy();
        panels[1].MoveOutToDownAndDestroy();
        panels[2].BlankCutScreenDestroy();
        Seconds(0.3f);
        Assert.Equal([1280, -1280, 0], panels.Select(panel => panel.Node.LocalPosition.Y));
        Assert.DoesNotContain(panels, panel => panel.IsAlive);
        // The panel goes while the cut screen covers it completely, so its disappearance is not
        // seen.
        Assert.Equal((true, 1f), (_cutScreen.Node.Active, _cutScreen.Alpha));
    }

    [Fact]
    public void APanelDestroyedDuringAnEffectLeavesNothingUndone()
    {
        int closed = 0;
        Panel[] panels = [Create<Panel>("Bare", Root, type: CloseType.CutScreen), Create<Panel>("Bare", Root)];
        panels[1].FadeOutAndDestroy(() => closed++);
        Array.ForEach(panels, panel => panel.DirectDestroy());
        Seconds(2);
        panels[1].FadeOutAndDestroy(() => closed++);
        Seconds(1);
        // One call in all, although the first fade was cut short by the destruction and the second
        // was asked of a dead panel.
        Assert.Equal(1, closed);
        // The panel that raised the cut screen was destroyed in mid-effect, yet the screen must
        // not stay up.
        Assert.False(_cutScreen.Node.Active);
    }

    [Fact]
    public void ADialogFadesInSteadilyAndReportsItsClosingWhileTheGameIsStopped()
    {
        Run.Time.Scale = 0;
        var panel = Create<Panel>("Dialog", Root, type: CloseType.FadeIn);
        for (int frame = 0; frame < 60; frame++)
        {
            float before = panel.Alpha;
            Frames();
            // Alpha may never fall, nor rise by more than 0.05 in a frame, so a flash at the start
            // would fail.
            Assert.InRange(panel.Alpha - before, 0, 0.05f);
        }

        panel.Node.Require<GuiAnimationEvent>().SetCallBackEvent(Clips.ClosedEvent, panel.DirectDestroy);
        panel.Node.Require<Animator>().Play("close");
        Seconds(0.3f);
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void AKeyRunsItsLatestCallbackAndSeveralRunInOrder()
    {
        var events = Node.Create("Events").Add<GuiAnimationEvent>();
        string heard = "";
        events.SetCallBackEvent("a", () => heard += "old");
        events.SetCallBackEvent("a", () => heard += "a");
        events.SetCallBackEvent("b", () => heard += "b");
        // Keys are split at semicolons and run in the order given; one without a callback is
        // passed over.
        events.DoCallBackEvents("b;unknown;a");
        events.ClearCallBackEvent();
        events.DoCallBackEvent("a");
        Assert.Equal("ba", heard);
    }

    [Theory]
    [InlineData(GuiAnimationEvent.TimeAdd.Percent, 0.5f, 1)]
    [InlineData(GuiAnimationEvent.TimeAdd.Fixation, 0.5f, 0.5f)]
    [InlineData(GuiAnimationEvent.TimeAdd.Add, -0.5f, 1.5f)]
    public void AnAddedEventIsOnTheClipOnlyWhileItsOwnerLives(GuiAnimationEvent.TimeAdd kind, float time, float expected)
    {
        var node = Run.Tree.Add(new Node("Player").Playing(new Clip("loop", 2).Looping()));
        var events = node.Add<GuiAnimationEvent>();
        List<double> heard = [];
        // On a clip of 2 seconds, Percent 0.5 means 1, Fixation 0.5 means 0.5, and Add -0.5 counts
        // from the end to 1.5.
        events.AddAnimatorEvent("loop", "key", () => heard.Add(Run.Time.Now), time, kind);
        Seconds(2);
        events.RemoveNow();
        // A second listener for the same key would hear the event if it had stayed on the clip
        // after its owner was removed.
        node.Add<GuiAnimationEvent>().SetCallBackEvent("key", () => heard.Add(Run.Time.Now));
        Seconds(2);
        Assert.Equal(expected, Assert.Single(heard), 0.02);
    }

    private sealed class Panel : EffectWidget
    {
        public List<string> Steps { get; } = [];

        public float Alpha => mCanvasGroup.Alpha;

        protected override void SuperOnAwake() => Steps.Add("awake");

        protected override void SuperOnStart() => Steps.Add("start");
    }
}
