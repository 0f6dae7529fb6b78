namespace Ringshot.Desktop;

/// <summary>Spaces frames evenly in real time, whatever the monitor's refresh rate.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    // Sleeps and buffer swaps end a little late. Counting that would show as a tremble in whatever moves.
    private const double Jitter = 0.003;

    private readonly long _start = clock.GetTimestamp();
    private double _lastFrame;

    private double Now => clock.GetElapsedTime(_start).TotalSeconds;

    /// <summary>Waits until the next frame is due, and gives the seconds that it stands for.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        double due = _lastFrame + 1.0 / Math.Max(framesPerSecond, 1);
        if (due - Now is > 0 and var early)
            sleep(TimeSpan.FromSeconds(early));

        // A late frame moves the schedule, so that no burst of frames follows it.
        double now = Now;
        double frame = now - due > Jitter ? now : due;
        double elapsed = frame - _lastFrame;
        _lastFrame = frame;
        return elapsed;
    }
}
