/*
 * Drives FramePacer with a fake clock that moves only when a test or the pacer's own sleep
 * advances it, so timings are repeatable and no real time passes.
 */
using Microsoft.Extensions.Time.Testing;
using Ringshot.Desktop;

namespace Ringshot.Tests.Desktop.Hosting;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _clock = new();
    private readonly FramePacer _pacer;

    // Every sleep lasts a millisecond too long, as a real one may.
    public FramePacerTests() => _pacer = new FramePacer(_clock, time => _clock.Advance(time + TimeSpan.FromMilliseconds(1)));

    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(10_000)]
    public void FramesAreEvenAndSixtyASecondOnAnyMonitor(int refreshRate)
    {
        long refresh = TimeSpan.TicksPerSecond / refreshRate;
        for (int frame = 0; frame < 600; frame++)
        {
            Assert.Equal(1.0 / 60, _pacer.WaitForFrame(60), 1e-9);
            _clock.Advance(TimeSpan.FromMilliseconds(3));
            // Moves on to the next multiple of the refresh period, as waiting for the monitor
            // would.
            _clock.Advance(TimeSpan.FromTicks(refresh - (_clock.GetUtcNow() - _clock.Start).Ticks % refresh));
        }

        Assert.Equal(10, (_clock.GetUtcNow() - _clock.Start).TotalSeconds, 0.02);
    }

    [Fact]
    public void AStallIsCountedOnceAndNotCaughtUp()
    {
        _clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(2, _pacer.WaitForFrame(50), 1e-9);
        Assert.Equal(0.02, _pacer.WaitForFrame(50), 1e-9);
        // The sum is 2 s of stall, no sleep for the first frame, then 20 ms and 1 ms of oversleep.
        Assert.Equal(2.021, (_clock.GetUtcNow() - _clock.Start).TotalSeconds, 1e-4);
    }
}
