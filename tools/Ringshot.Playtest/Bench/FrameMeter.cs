namespace Ringshot.Playtest;

/// <summary>While it lives, every frame is drawn and its cost recorded. The bot's thinking between frames is left out.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly Driver _game;
    private readonly int _framesPerDraw;
    private long _startedAt;
    private long _bytesAtStart;

    public FrameMeter(Driver game)
    {
        (_game, _framesPerDraw) = (game, game.FramesPerDraw);
        game.FramesPerDraw = 1;
        game.FrameStarting += Begin;
        game.FrameEnded += End;
    }

#pragma warning disable RS0030 // Real time is what is being measured.
    public static TimeProvider Clock => TimeProvider.System;
#pragma warning restore RS0030

    public List<double> Milliseconds { get; } = [];

    public List<double> Bytes { get; } = [];

    /// <summary>The value that a share of the values doesn't exceed: 0.5 gives the median.</summary>
    public static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));

    public void Dispose()
    {
        _game.FramesPerDraw = _framesPerDraw;
        _game.FrameStarting -= Begin;
        _game.FrameEnded -= End;
    }

    private void Begin() => (_bytesAtStart, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Clock.GetTimestamp());

    private void End()
    {
        var (time, bytes) = (Clock.GetElapsedTime(_startedAt), GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart);
        Milliseconds.Add(time.TotalMilliseconds);
        Bytes.Add(bytes);
    }
}
