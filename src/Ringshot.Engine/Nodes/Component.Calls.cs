namespace Ringshot.Engine;

public abstract partial class Component
{
    /// <summary>A routine runs only while this has the value it had at the routine's start.</summary>
    internal int RoutineEpoch { get; set; }

    /// <summary>Calls back after scaled seconds. The call goes on while the node is inactive, and dies with the component.</summary>
    public void CallLater(string name, float delay, Action call) => Run.Scheduler.Add(this, name, delay, null, call);

    /// <summary>As <see cref="CallLater"/>, and then again at each interval, at most once a frame.</summary>
    public void CallRepeating(string name, float delay, float interval, Action call) =>
        Run.Scheduler.Add(this, name, delay, interval, call);

    /// <summary>Cancels this component's calls of that name, or all of them.</summary>
    public void CancelCalls(string? name = null) => Run.Scheduler.Cancel(this, name);

    public bool IsCallPending(string name) => Run.Scheduler.IsPending(this, name);

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames. Deactivating the node stops them.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Run.Scheduler.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;
}
