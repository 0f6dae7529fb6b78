/*
 * Keeps delayed calls and routines for components and moves both on when Advance runs. Calls fall
 * due in scaled time, and those that are due run before the routines resume. A cancelled or spent
 * call leaves a blank slot, which Advance sweeps out once its loop is over.
 */
namespace Ringshot.Engine;

/// <summary>The delayed calls and routines of a run's components.</summary>
public sealed class Scheduler
{
    private readonly Run _run;
    private readonly List<DelayedCall> _calls = [];
    private readonly ActiveSet<Routine> _routines = new();

    internal Scheduler(Run run) => _run = run;

    /// <summary>How many calls and routines are waiting.</summary>
    public int Count => _calls.Count(call => call.IsPending) + _routines.Count;

    internal void Add(Component owner, string name, float delay, float? interval, Action call) =>
        _calls.Add(new DelayedCall(owner, name, _run.Time.Now + delay, interval, call));

    /// <summary>
    /// A null name cancels all the owner's delayed calls, but not its routines. Slots are blanked,
    /// not removed, because a call may cancel others while Advance is walking the list by index.
    /// </summary>
    internal void Cancel(Component owner, string? name)
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner && (name is null || _calls[i].Name == name))
                _calls[i] = default;
        }
    }

    internal bool IsPending(Component owner, string name)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && call.Name == name && call.IsPending)
                return true;
        }

        return false;
    }

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Node.IsActiveInTree)
        {
            _run.Log.Warning($"{owner} is not active, so its routine does not start.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        // The first step runs before Start returns.
        routine.Resume(first: true);
        return routine;
    }

    internal void Advance()
    {
        // Calls added on the way wait for the next frame, so one that books itself again can't hang the game.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (!call.IsPending || !_run.Time.HasReached(call.Due))
                continue;
            // The slot is updated before the call runs, so a call that cancels itself stays
            // cancelled. With Due 1.0 and interval 0.5, a run at 1.2 books 1.5, but one at 1.8
            // books 1.8, so missed turns don't pile up.
            _calls[i] = call.Interval is { } interval ? call with { Due = Math.Max(call.Due + interval, _run.Time.Now) } : default;
            _run.Guard(call.Call, call.Owner.Node);
        }

        _calls.RemoveAll(static call => !call.IsPending);

        foreach (var routine in _routines)
        {
            if (routine.IsRunning)
                routine.Resume();
            else
                _routines.Remove(routine);
        }
    }

    private readonly record struct DelayedCall(Component Owner, string Name, double Due, float? Interval, Action Call)
    {
        public bool IsPending => Owner.Exists();
    }
}
