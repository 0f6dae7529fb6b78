/*
 * Turns the touches of each step into enter and stay news for listeners. While the solver steps it
 * calls NoteContact; PhysicsWorld then calls NoteTriggers once the nodes are in place, and EndStep
 * last. The first two stamp pairs with the current step number and queue news; EndStep drops pairs
 * that no longer touch, advances the number and delivers the queue.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

/// <summary>Remembers which colliders touch from step to step, and tells their listeners once a step is over.</summary>
internal sealed class Touches(Run run, LayerTable layers)
{
    /// <summary>
    /// A pair is held under one order of its colliders at a time, so lookups must try both.
    /// </summary>
    private readonly Dictionary<(Collider, Collider), long> _lastSeen = [];
    private readonly List<(News News, Contact Contact)> _waiting = [];
    private readonly List<Component> _listeners = [];
    private long _step;

    private enum News
    {
        ContactEnter,
        TriggerEnter,
        TriggerStay,
    }

    public bool HasNews => _waiting.Count > 0;

    public void NoteContact(in Contact contact)
    {
        // Unheard pairs aren't recorded, so a listener added in mid-touch gets an enter at the
        // next report. Further points of the same pair in a step add nothing.
        if (IsHeard(contact.Own, contact.Other) && Begins(contact.Own, contact.Other))
            _waiting.Add((News.ContactEnter, contact));
    }

    public void NoteTriggers(ActiveSet<Collider> colliders)
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || !trigger.Locate())
                continue;
            foreach (var other in colliders)
            {
                // Two triggers meet twice in these loops, once from each side; the stamp of the
                // first visit skips the second.
                if (!Overlap(trigger, other) || SeenAt(trigger, other) == _step)
                    continue;
                // An overlap during steps 5 to 7 gives an enter at 5 and stays at 6 and 7. EndStep
                // of 8 forgets the pair, so a return at 9 enters again.
                var news = Begins(trigger, other) ? News.TriggerEnter : News.TriggerStay;
                _waiting.Add((news, new Contact(trigger, other, default, default)));
            }
        }
    }

    /// <summary>A collider that comes back from a pool touches everything anew.</summary>
    public void Forget(Collider collider)
    {
        // Dictionary allows Remove during its own enumeration; adding here would break it.
        foreach (var pair in _lastSeen.Keys)
        {
            if (pair.Item1 == collider || pair.Item2 == collider)
                _lastSeen.Remove(pair);
        }
    }

    public void EndStep()
    {
        foreach (var ((a, b), seen) in _lastSeen)
        {
            // The solver reports nothing of bodies that rest or are only just waking, though they still touch.
            if (seen != _step && a.Proxy?.RestsOn(b.Proxy) != true)
                _lastSeen.Remove((a, b));
        }

        _step++;
        foreach (var (news, contact) in _waiting)
        {
            // One listener may end what a later pair is about. Within a pair both sides hear, whatever the first does.
            if (!contact.Own.IsRunning || !contact.Other.IsRunning)
                continue;
            Tell(news, contact);
            // The other side gets the contact mirrored, with the normal turned to suit its own
            // collider.
            Tell(news, new Contact(contact.Other, contact.Own, contact.Point, -contact.Normal));
        }

        _waiting.Clear();
    }

    private static bool IsHeard(Collider a, Collider b) =>
        (a.Node.Get<IContactListener>() ?? b.Node.Get<IContactListener>()) is not null;

    private static Body? MoverOf(Collider collider) => collider.Node.GetAbove<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>
    /// Cheap tests come first and the exact one last. Comparing movers rules out a trigger with
    /// itself, colliders of one body, and pairs in which neither has a running body.
    /// </summary>
    private bool Overlap(Collider trigger, Collider other) =>
        layers.Meet(trigger.Node.Layer, other.Node.Layer) && other.Locate() && trigger.WorldBounds.Overlaps(other.WorldBounds)
        && MoverOf(trigger) != MoverOf(other) && IsHeard(trigger, other)
        && NarrowPhase.Overlap(trigger.Placed, other.Placed, JQuaternion.Identity, JVector.Zero);

    private long? SeenAt(Collider a, Collider b) =>
        _lastSeen.TryGetValue((a, b), out long step) || _lastSeen.TryGetValue((b, a), out step) ? step : null;

    private bool Begins(Collider a, Collider b)
    {
        // Removing the reversed key before writing this one keeps the pair single. The stamp is
        // renewed even for a known pair, so SeenAt must be asked beforehand.
        bool known = _lastSeen.Remove((b, a)) || _lastSeen.ContainsKey((a, b));
        _lastSeen[(a, b)] = _step;
        return !known;
    }

    private void Tell(News news, Contact contact)
    {
        // A listener may add or remove components.
        _listeners.AddRange(contact.Own.Node.ComponentSpan);
        foreach (var component in _listeners)
        {
            // Checked again for each component, as an earlier listener may have stopped it.
            if (component is IContactListener listener && component.IsRunning)
                run.Guard(static call => Deliver(call.listener, call.news, call.contact), (listener, news, contact), component.Node);
        }

        _listeners.Clear();
    }

    private static void Deliver(IContactListener listener, News news, Contact contact)
    {
        switch (news)
        {
            case News.ContactEnter: listener.OnContactEnter(contact); break;
            case News.TriggerEnter: listener.OnTriggerEnter(contact.Other); break;
            case News.TriggerStay: listener.OnTriggerStay(contact.Other); break;
        }
    }
}
