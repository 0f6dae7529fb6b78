namespace Ringshot.Engine.Animation;

/// <summary>A run's animators, and the events that it has added to the clips, which all runs share.</summary>
public sealed class Animators
{
    private readonly Run _run;
    private readonly Dictionary<Clip, ClipEvent[]> _changedEvents = [];

    internal Animators(Run run) => _run = run;

    internal ActiveSet<Animator> Running { get; } = new();

    /// <summary>Adds an event for every animator of this run that plays the clip.</summary>
    public void AddEvent(Clip clip, ClipEvent clipEvent) => _changedEvents[clip] = clip.Including(EventsOf(clip), clipEvent);

    public void RemoveEvent(Clip clip, ClipEvent clipEvent) =>
        _changedEvents[clip] = Array.FindAll(EventsOf(clip), other => !ReferenceEquals(other, clipEvent));

    internal ClipEvent[] EventsOf(Clip clip) => _changedEvents.GetValueOrDefault(clip) ?? clip.Events;

    internal void Advance()
    {
        foreach (var animator in Running)
            _run.Guard(static animator => animator.Advance(), animator, animator.Node);
    }
}
