namespace Ringshot.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool unscaled, Func<bool>? condition) => (Duration, Unscaled, Condition) = (seconds, unscaled, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool Unscaled { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

/// <summary>Steps that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _epoch;
    private bool _ended;
    private long _lastFrame;
    private double _due;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _steps = steps.GetEnumerator();
        _epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !_ended && _owner.IsAlive && _owner.RoutineEpoch == _epoch;

    public void Stop() => _ended = true;

    /// <summary>Runs the next step if its wait is over, as the first always is.</summary>
    internal void Resume(bool first = false)
    {
        var time = _owner.Time;
        try
        {
            if (!first && !IsWaitOver(time))
                return;
            if (!_steps.MoveNext())
            {
                _ended = true;
                return;
            }

            _lastFrame = time.FrameCount;
            _due = (_steps.Current.Unscaled ? time.UnscaledNow : time.Now) + _steps.Current.Duration;
        }
        catch (Exception exception)
        {
            _ended = true;
            _owner.Run.Log.Exception(exception, _owner.Node);
        }
    }

    private bool IsWaitOver(GameTime time) =>
        time.FrameCount > _lastFrame && time.HasReached(_due, _steps.Current.Unscaled) && _steps.Current.Condition?.Invoke() != false;
}
