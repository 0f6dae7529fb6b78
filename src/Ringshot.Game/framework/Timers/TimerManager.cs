namespace Ringshot.Game;

/// <summary>
/// Calls back after a delay or at a fixed rate, in milliseconds of scaled game time or in frames. A timer is known by its
/// callback, and outlives both scenes and its owner: whoever starts one clears it when destroyed.
/// </summary>
public sealed partial class TimerManager : Singleton<TimerManager>, IAnimatable
{
    [NotCopied]
    private readonly Stack<TimerHandler> _pool = new();

    [NotCopied]
    private readonly List<TimerHandler> _handlers = [];

    private int _currFrame;

    // The place in _handlers that a pass examines next. Removals move it, so that no record is skipped or met twice.
    private int _next;

    public delegate void Task();

    /// <summary>Scaled game time in whole milliseconds.</summary>
    public long CurrentTime => (long)((float)Time.Now * 1000f);

    /// <summary>How many timers are pending.</summary>
    public int Count => _handlers.Count;

    /// <summary>Takes a manager off the pump, so that its timers stand still.</summary>
    public static void RemoveTimerMgr(IAnimatable timerMgr) => Run.Current.State<Pump>().TimerList.Remove(timerMgr);

    /// <summary>Removes the earliest-made timer of that callback, if it has any.</summary>
    public void Clear(Delegate? method)
    {
        for (int i = 0; method is not null && i < _handlers.Count; i++)
        {
            if (_handlers[i].Calls(method))
            {
                Release(i);
                return;
            }
        }
    }

    public void ClearAllTimer()
    {
        while (_handlers.Count > 0)
            Release(0);
    }

    /// <summary>Calls back after scaled seconds from a routine of that component. It is no timer, and can't be cleared.</summary>
    public void Schedule(Component behaviour, float delay, Task task)
    {
        behaviour.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            Run.Guard(task.Invoke, behaviour.Node);
        }
    }

    /// <summary>One pass over the timers, those made during it included. An exception from a callback ends the pass.</summary>
    public void AdvanceTime()
    {
        _currFrame++;
        for (_next = 0; _next < _handlers.Count;)
        {
            var timer = _handlers[_next++];
            long now = Now(timer.UserFrame);
            if (now < timer.ExeTime)
                continue;
            if (timer.Repeat)
                CatchUp(timer, now);
            else
                FireOnce(timer);
        }
    }

    protected override void OnCreate() => Run.State<Pump>().TimerList.Add(this);

    protected override void OnUpdate() => Run.State<Pump>().Advance(Time.FrameCount);

    protected override void OnDestroy()
    {
        Run.State<Pump>().TimerList.Remove(this);
        base.OnDestroy();
    }

    private static void CatchUp(TimerHandler timer, long now)
    {
        // A callback may clear its own timer and start another, which is then given this very record.
        for (int use = timer.Use; timer.Use == use && timer.ExeTime <= now;)
        {
            timer.ExeTime += timer.RepeatRate;
            timer.Callback.Invoke();
        }
    }

    private void FireOnce(TimerHandler timer)
    {
        var callback = timer.Callback;
        Clear(callback.Method);
        callback.Invoke();
    }

    private long Now(bool inFrames) => inFrames ? _currFrame : CurrentTime;

    private void Create(bool inFrames, int delay, int? repeatRate, Callback callback)
    {
        if (callback.Method is null)
            return;
        var timer = _pool.TryPop(out var spare) ? spare : new TimerHandler();
        timer.UserFrame = inFrames;
        timer.Callback = callback;
        timer.ExeTime = Now(inFrames) + delay;

        // Catching up at a rate below 1 would never end.
        timer.RepeatRate = repeatRate is { } rate ? Math.Max(rate, 1) : 0;
        _handlers.Add(timer);
    }

    private void Release(int index)
    {
        var timer = _handlers[index];
        _handlers.RemoveAt(index);
        if (index < _next)
            _next--;
        timer.Callback = default;
        timer.Use++;
        _pool.Push(timer);
    }

    private sealed class TimerHandler
    {
        /// <summary>The period in the timer's unit; 0 for a one-shot.</summary>
        public int RepeatRate;

        /// <summary>Timed in frames, not in milliseconds.</summary>
        public bool UserFrame;

        /// <summary>When it is next due.</summary>
        public long ExeTime;

        /// <summary>Counts the timers that this record has served.</summary>
        public int Use;

        public Callback Callback;

        public bool Repeat => RepeatRate > 0;

        // A method handed to Clear by name arrives as another delegate type, and such delegates are never equal.
        public bool Calls(Delegate other) => Callback.Method is { } own && (own.GetType() == other.GetType()
            ? own.Equals(other)
            : ReferenceEquals(own.Target, other.Target) && own.Method == other.Method);
    }

    private sealed class Pump
    {
        private long _lastFrame = -1;

        public List<IAnimatable> TimerList { get; } = [];

        public void Advance(long frame)
        {
            if (frame == _lastFrame)
                return;
            _lastFrame = frame;
            for (int i = 0; i < TimerList.Count; i++)
                TimerList[i].AdvanceTime();
        }
    }
}
