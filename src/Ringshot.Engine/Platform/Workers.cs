namespace Ringshot.Engine.Platform;

/// <summary>Work on a thread of its own, which must not touch the run.</summary>
public sealed class Worker<T>
{
    internal Worker()
    {
    }

    /// <summary>True until the first frame that begins after the work has ended.</summary>
    public bool IsRunning { get; internal set; } = true;

    /// <summary>What the work returned; the default while it runs, and when it threw.</summary>
    public T? Result { get; internal set; }
}

/// <summary>What a run has going on other threads. The run learns of its outcome only at the start of a frame.</summary>
public sealed class Workers
{
    private readonly Run _run;
    private readonly List<(Task Task, Action Collect)> _pending = [];

    internal Workers(Run run) => _run = run;

    /// <summary>Starts the work. An exception that escapes from it is logged.</summary>
    public Worker<T> Start<T>(Func<T> work)
    {
        var worker = new Worker<T>();
        var task = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Watch(task, () =>
        {
            worker.IsRunning = false;
            worker.Result = task.GetAwaiter().GetResult();
        });
        return worker;
    }

    /// <summary>
    /// Blocks until every worker and web request has ended, so that the next frame sees them all. A host whose frames
    /// outrun real time calls it to keep a run repeatable.
    /// </summary>
    public void WaitForAll()
    {
        foreach (var (task, _) in _pending)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal void Watch(Task task, Action collect) => _pending.Add((task, collect));

    internal void CollectFinished()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var (task, collect) = _pending[i];
            if (!task.IsCompleted)
                continue;
            _pending.RemoveAt(i--);
            _run.Guard(collect, null);
        }
    }
}
