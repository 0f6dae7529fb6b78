namespace Ringshot.Tests.Engine;

/// <summary>Writes each step it is given, as "node.step", into the run's <see cref="Diary"/>.</summary>
internal sealed class Probe : Component, IAnimationListener, IRunListener
{
    /// <summary>Runs after a step has been written down.</summary>
    public Action<string>? After { get; set; }

    public void OnAnimationEvent(string name) => Note(name);

    public void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    public void OnQuit() => Note("quit");

    public void Note(string step)
    {
        Run.State<Diary>().Add($"{Node.Name}.{step}");
        After?.Invoke(step);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDestroy() => Note("destroy");
}

internal sealed class Diary : List<string>
{
    /// <summary>The entries since the last call, without the steps of every frame unless asked for.</summary>
    public static string Take(bool everyStep = false)
    {
        var diary = Run.Current.State<Diary>();
        string text = string.Join(' ', diary.Where(entry => everyStep || entry.Split('.')[1] is not ("step" or "update" or "late")));
        diary.Clear();
        return text;
    }
}
