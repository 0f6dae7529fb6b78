namespace Ringshot.Engine.Animation;

/// <summary>An animator's place among the events of one pass of a clip. It keeps it while events are added and removed.</summary>
internal sealed class EventCursor
{
    private ClipEvent[] _events = [];
    private int _next;
    private double _passed = double.NegativeInfinity;

    /// <summary>Begins a pass at a moment of the clip, and so passes over the events before it.</summary>
    public void Begin(double time) => (_events, _next, _passed) = ([], 0, time - 2 * GameTime.Slack);

    /// <summary>The first of the clip's present events that this pass has yet to raise.</summary>
    public ClipEvent? Peek(ClipEvent[] events, float length)
    {
        if (events != _events)
            Follow(events, length);
        return _next < _events.Length ? _events[_next] : null;
    }

    /// <summary>Takes the next event that is due by that moment of the clip, if there is one.</summary>
    public ClipEvent? Take(ClipEvent[] events, float length, double time)
    {
        if (Peek(events, length) is { } next && IsDue(next, length, time))
        {
            _next++;
            return next;
        }

        _passed = time;
        return null;
    }

    private static bool IsDue(ClipEvent clipEvent, float length, double time) =>
        MathF.Min(clipEvent.Time, length) <= time + GameTime.Slack;

    // An event that is added behind the cursor waits for the next pass.
    private void Follow(ClipEvent[] events, float length)
    {
        int next = events.Length;
        while (next > 0 && !IsDue(events[next - 1], length, _passed) && !WasTaken(events[next - 1]))
            next--;
        (_events, _next) = (events, next);
    }

    private bool WasTaken(ClipEvent clipEvent)
    {
        foreach (var taken in _events.AsSpan(0, _next))
        {
            if (ReferenceEquals(taken, clipEvent))
                return true;
        }

        return false;
    }
}
