/*
 * Checks the timer manager, which calls back after milliseconds of game time or after a number of
 * frames. Tests add timers, advance the run by chosen frames and compare the calls, recorded in
 * order in one shared list, with the expected text. Much of it is about changes made to the timers
 * while a pass over them is under way.
 */
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class TimerTests : EngineTest
{
    private readonly List<string> _calls = [];

    private static TimerManager Timers => TimerManager.Live;

    [Fact]
    public void ALoopKeepsToItsGridAndMakesUpForMissedPeriods()
    {
        // Due at 0, 30, 60 and 90 ms, the loop makes 4 calls in one frame of 100 ms. The next is
        // due at 120, on the grid, and not 30 ms after that frame.
        Timers.DoLoop(0, 30, A);
        Run.Frame(0.1);
        Assert.Equal("a a a a", Take());
        Run.Frame(0.019);
        Assert.Equal("", Take());
        Run.Frame(0.001);
        Assert.Equal("a", Take());
    }

    [Fact]
    public void ALoopLosesNoPeriodsAfterDaysOfPlay()
    {
        Run.Time.FixedStep = 1e6f;
        // One frame of 0.1 seconds now passes 500,000 seconds, nearly 6 days. A float of
        // milliseconds moves in steps of 32 there, so frames of 10 ms would be lost. The large
        // fixed step spares that frame a flood of steps.
        Run.Time.Scale = 5e6f;
        Run.Frame(0.1);
        Run.Time.Scale = 1;

        Timers.DoLoop(50, 100, A);
        for (int i = 0; i < 200; i++)
            Run.Frame(0.01);
        Assert.Equal(20, _calls.Count);
    }

    [Fact]
    public void StoppedTimeHoldsMillisecondTimersButNotFrameTimers()
    {
        Run.Time.Scale = 0;
        Timers.DoOnce(1, A);
        // B falls on frames 2 and 5, with x7 between them on frame 4.
        Timers.DoFrameLoop(2, 3, B);
        Timers.DoFrameOnce<int, string>(4, (number, text) => _calls.Add(text + number), 7, "x");
        Timers.Schedule(Timers, 0.05f, () => _calls.Add("task"));
        Frames(5);
        Assert.Equal("b x7 b", Take());

        Timers.ClearTimer(B);
        Run.Time.Scale = 1;
        Frames(10);
        Assert.Equal("a task", Take());
    }

    [Fact]
    public void ACallbackStandsForItsEarliestTimerOnly()
    {
        Timers.DoOnce(100, A);
        Timers.DoOnce(500, A);
        Timers.Clear(A);
        Seconds(0.4f);
        Assert.Equal("", Take());
        Seconds(0.1f);
        Assert.Equal("a", Take());

        // Firing clears by callback too, so the due timer outlives its first call.
        Timers.DoOnce(500, A);
        Timers.DoOnce(0, A);
        Timers.DoOnce(0, null);
        // The first call removes the timer of 500 ms, which was added earlier. The due one
        // therefore fires again in the second frame and then removes itself.
        Frames(2);
        Assert.Equal("a a", Take());
        Assert.Equal(0, Timers.Count);
    }

    [Fact]
    public void APassSkipsAndRepeatsNothingWhenCallbacksAddAndRemoveTimers()
    {
        Timers.DoLoop(0, 1000, A);
        // A has had its turn and B has not: removing A must not make the pass skip "next", B must
        // stay silent, and the timer added here still gets its turn in this pass.
        Timers.DoOnce(0, () =>
        {
            Timers.ClearTimer(A);
            Timers.ClearTimer(B);
            Timers.DoOnce(0, () => _calls.Add("added"));
        });
        Timers.DoOnce(0, () => _calls.Add("next"));
        Timers.DoOnce(0, B);
        Timers.DoOnce(0, () => _calls.Add("last"));
        Frames();
        Assert.Equal("a next last added", Take());
    }

    [Fact]
    public void ALoopThatClearsItselfStopsCatchingUpThoughItsRecordIsReused()
    {
        Timers.DoLoop(0, 10, Once);
        Run.Frame(0.1);
        Assert.Equal("a b", Take());

        void Once()
        {
            A();
            // The loop still has periods to make up in this frame, so it must notice that its
            // record now belongs to the timer for B.
            Timers.ClearTimer(Once);
            Timers.DoOnce(0, B);
        }
    }

    [Fact]
    public void AnExceptionEndsThePassAndARateOfZeroDoesNotHang()
    {
        Timers.DoOnce(0, () => throw new InvalidOperationException());
        Timers.DoFrameLoop(1, 0, A);
        Frames();
        Assert.Single(TakeErrors());
        Assert.Equal("", Take());
        // The throwing timer is gone, so this pass reaches A. A rate of 0 acts as 1, which makes
        // the calls of frames 1 and 2 due together.
        Frames();
        Assert.Equal("a a", Take());
    }

    [Fact]
    public void EveryManagerIsAdvancedOnceAFrameUntilItIsRemoved()
    {
        Timers.DoFrameLoop(1, 1, A);
        var second = Node.Create("second").Add<TimerManager>();
        second.DoFrameLoop(1, 1, B);
        Frames();
        TimerManager.RemoveTimerMgr(second);
        Frames();
        Assert.Equal("a b a", Take());
    }

    [Fact]
    public void ASteadyLoadAllocatesNothing()
    {
        int fired = 0;
        Handler once = () => fired++;
        Timers.DoLoop(0, 50, () => Timers.DoOnce(20, once));
        // These frames let the timer storage grow to its working size, so that only the steady
        // state is measured. Then 60 frames are 1000 ms, and 1000 / 50 = 20 calls.
        Frames(30);
        fired = 0;
        Assert.Equal(0, Allocated(60));
        Assert.Equal(20, fired);
    }

    [Fact]
    public void ASingletonOutlivesScenesServesTheirEndAndIsNotMadeAgainAfterIt()
    {
        Resources.AddScene("Empty", () => new Node("Empty"));
        var timers = Timers;
        Run.Scenes.Load("Empty");
        Assert.Same(timers, TimerManager.Instance);

        TimerManager? seen = null;
        // The probe asks during the teardown, when the singleton must still answer; afterwards
        // null is returned and no new one made.
        Node.Create("user").Add<Probe>().After = _ => seen = TimerManager.Instance;
        Run.Dispose();
        Assert.Same(timers, seen);
        Assert.Null(TimerManager.Instance);
        Assert.Null(PoolManager.Instance);
    }

    private void A() => _calls.Add("a");

    private void B() => _calls.Add("b");

    private string Take()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
