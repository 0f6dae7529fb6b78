/*
 * Checks the clocks of a run and what hangs on them: physics steps, delayed calls, routines and
 * tweens. The tests set the time scale, let frames or seconds pass, and compare the notes that
 * callbacks left in the Diary through one shared probe. Diary.Take empties the diary, so each
 * reading covers the time since the one before.
 */
namespace Ringshot.Tests.Engine;

public class TimingTests : EngineTest
{
    private readonly Probe _probe;

    /// <summary>
    /// Runs before each test. The frame and the Take get the probe's create and start out of the
    /// way, so the diary begins empty.
    /// </summary>
    public TimingTests()
    {
        _probe = Node.Create("n").Add<Probe>();
        Frames();
        Diary.Take();
    }

    [Fact]
    public void TheScaleSlowsTimeAndAStallIsNotReplayed()
    {
        double before = Run.Time.Now;
        (Run.Time.Scale, Run.Time.FixedStep) = (0.5f, 0.01f);

        // The 30 seconds are cut to GameTime.LongestFrame, and half speed makes 0.05 of it. Uncut,
        // the frame would owe 15 / 0.01 = 1500 physics steps instead of 6. RealNow still counts
        // the whole stall.
        Run.Frame(30);

        Assert.Equal(0.05, Run.Time.Now - before, 5);
        Assert.Equal(GameTime.LongestFrame, Run.Time.UnscaledDelta);
        Assert.True(Run.Time.RealNow > 30);
        Assert.Equal(6, Run.State<Diary>().Count(entry => entry == "n.step"));
    }

    /// <summary>
    /// A scale that is negative or not finite ends as 0, which stops the game's clock, and a step
    /// of NaN ends as 0.001.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0.02f, 0, 0.02f)]
    [InlineData(float.PositiveInfinity, 0.02f, 0, 0.02f)]
    [InlineData(-1, float.NaN, 0, 0.001f)]
    [InlineData(1, float.NaN, 1, 0.001f)]
    public void AScaleOrStepThatIsNoNumberCannotHangAFrame(float scale, float step, float keptScale, float keptStep)
    {
        double before = Run.Time.Now;
        (Run.Time.Scale, Run.Time.FixedStep) = (scale, step);

        Run.Frame(0.05);

        Assert.Equal((keptScale, keptStep), (Run.Time.Scale, Run.Time.FixedStep));
        Assert.Equal(0.05 * keptScale, Run.Time.Now - before, 5);
    }

    [Fact]
    public void CallsGoOnWhileInactiveAreCancelledByNameAndDieWithTheirComponent()
    {
        _probe.CallLater("once", 0.5f, () => _probe.Note("once"));
        _probe.CallLater("never", 0.5f, () => _probe.Note("never"));
        _probe.CallRepeating("tick", 0, 0.4f, () => _probe.Note("tick"));
        _probe.CancelCalls("never");
        _probe.Node.Active = false;
        Assert.True(_probe.IsCallPending("once") && !_probe.IsCallPending("never"));

        Seconds(1);
        // The ticks fall at 0, 0.4 and 0.8 seconds, with "once" between the last two at 0.5.
        Assert.Equal("n.tick n.tick n.once n.tick", Diary.Take());
        Assert.False(_probe.IsCallPending("once"));

        // The repeating call is still booked here. Removing its component must drop it, so no tick
        // follows and the scheduler is empty.
        _probe.RemoveNow();
        Seconds(1);
        Assert.Equal(("n.destroy", 0), (Diary.Take(), Run.Scheduler.Count));
    }

    [Fact]
    public void ACallThatBooksItselfAtOnceRunsOnceAFrame()
    {
        int calls = 0;
        Again();
        Frames(3);
        // One direct call and one in each of 3 frames. If a call booked during a frame ran in that
        // same frame, the frame would never end.
        Assert.Equal(4, calls);

        void Again()
        {
            calls++;
            _probe.CallLater("again", 0, Again);
        }
    }

    [Fact]
    public void RoutinesWaitOnEitherClockAndStopWhenTheirNodeIsDeactivated()
    {
        Run.Time.Scale = 0;
        var routine = _probe.StartRoutine(Steps());
        // With the scale at 0 the unscaled wait ends after 0.5 seconds, and the scaled one after
        // it stands still.
        Seconds(2);
        Assert.Equal("n.begun n.unscaled", Diary.Take());

        Run.Time.Scale = 1;
        Seconds(1);
        // Switching the node off ends the routine for good; switching it on again does not resume
        // it, so "too late" is never noted.
        _probe.Node.Active = false;
        _probe.Node.Active = true;
        Seconds(2);
        Assert.Equal(("n.scaled", false), (Diary.Take(), routine.IsRunning));

        IEnumerable<Wait> Steps()
        {
            _probe.Note("begun");
            yield return Wait.UnscaledSeconds(0.5f);
            _probe.Note("unscaled");
            yield return Wait.Seconds(1);
            _probe.Note("scaled");
            yield return Wait.Seconds(1);
            _probe.Note("too late");
        }
    }

    [Fact]
    public void ATweenEasesOutFromWhereItsDelayFindsTheValue()
    {
        _probe.Node.TweenPosition(new Vector3(12, 0, 0), 1).WithDelay(0.5f).OnComplete(() => _probe.Note("done"));
        Seconds(0.25f);
        _probe.Node.Position = new Vector3(4, 0, 0);

        Seconds(0.75f);
        // The tween starts from 4, where the position stands when the delay ends, not from 0. Half
        // a second later it is halfway, and easing out has covered three quarters: 4 + 8 * 0.75 =
        // 10.
        Assert.Equal(10, _probe.Node.Position.X, 3);
        Seconds(0.5f);
        Assert.Equal((12, "n.done", 0), (_probe.Node.Position.X, Diary.Take(), Run.Tweens.Count));
    }

    [Fact]
    public void TweensEndQuietlyWhenKilledOrBereftAndOthersRunOn()
    {
        var (killed, dying) = (Node.Create("killed"), Node.Create("dying"));
        Start("by target", killed.TweenScale(2, 1));
        Start("by id", _probe.Node.TweenScale(2, 1).WithId("id"));
        Start("bereft", dying.TweenScale(2, 1));
        Start("stopped", Run.Tweens.Between(0, 1, 1, _ => { }));
        Start("unscaled", Run.Tweens.Between(0, 1, 1, _ => { }).Unscaled());

        Seconds(0.5f);
        Run.Tweens.Kill(killed);
        Run.Tweens.Kill("id");
        dying.Destroy();
        Run.Time.Scale = 0;
        Seconds(1);
        // Only the unscaled tween completes while the scale is 0. The killed ones and the one
        // whose node was destroyed never report, and "stopped" finishes its second half once time
        // runs again.
        Assert.Equal("n.unscaled", Diary.Take());

        Run.Time.Scale = 1;
        Seconds(1);
        Assert.Equal("n.stopped", Diary.Take());
        // A killed tween leaves its value where it was: halfway in time, 1 + 0.75.
        Assert.Equal(1.75f, killed.LocalScale.X, 3);

        void Start(string name, Tween tween) => tween.OnComplete(() => _probe.Note(name));
    }

    /// <summary>
    /// After 3.25 seconds the fourth pass stands at 0.25, or at 0.75 if it runs backwards. Two
    /// passes there and back end at 0, and three plain ones at 1.
    /// </summary>
    [Theory]
    [InlineData(Tween.Forever, false, 0.25f)]
    [InlineData(Tween.Forever, true, 0.75f)]
    [InlineData(2, true, 0)]
    [InlineData(3, false, 1)]
    public void TweensRepeat(int passes, bool backAndForth, float expected)
    {
        float value = -1;
        Run.Tweens.Between(0, 1, 1, next => value = next).WithEase(Ease.Linear).Repeating(passes, backAndForth);
        Seconds(3.25f);
        Assert.Equal(expected, value, 3);
    }
}
