namespace Ringshot.Engine.Animation;

/// <summary>A component that hears the named events of the clips that its node's animator plays.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}

/// <summary>Something that happens at a moment of a clip, to the animator's node.</summary>
public sealed record ClipEvent(float Time, Action<Node> Raise)
{
    /// <summary>The event that tells its name to each of the node's <see cref="IAnimationListener"/>s.</summary>
    public static ClipEvent Named(float time, string name) => new(time, node => Tell(node, name));

    // A listener may take components off the node, so the list is read afresh after each.
    private static void Tell(Node node, string name)
    {
        for (int i = 0; i < node.ComponentSpan.Length; i++)
        {
            var component = node.ComponentSpan[i];
            if (component is not IAnimationListener listener)
                continue;
            listener.OnAnimationEvent(name);
            i = node.ComponentSpan.IndexOf(component) is >= 0 and var place ? place : i - 1;
        }
    }
}

/// <summary>
/// Keys and events over a length of time, built by chaining and never changed afterwards. A track names a node below the
/// animator's, or "" for that node itself. What a clip doesn't animate is at rest: as it was before any clip took hold of it.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal ClipEvent[] Events { get; private set; } = [];

    public Clip Looping()
    {
        Loops = length > 0 ? true : throw new InvalidOperationException($"The clip \"{name}\" needs a length in order to loop.");
        return this;
    }

    /// <summary>Offsets from the node's place at rest.</summary>
    public Clip Move(string node, params ReadOnlySpan<Keyframe<Vector3>> keys) => Animate(node, Properties.Position, keys);

    /// <summary>Degrees added to the node's Euler angles at rest.</summary>
    public Clip Turn(string node, params ReadOnlySpan<Keyframe<Vector3>> keys) => Animate(node, Properties.Angles, keys);

    /// <summary>As <see cref="Turn"/>, about z alone: anticlockwise on the screen.</summary>
    public Clip Roll(string node, params ReadOnlySpan<Keyframe<float>> keys) => Turn(node, Along(Vector3.UnitZ, keys));

    /// <summary>Factors on the node's scale at rest, for each axis.</summary>
    public Clip Stretch(string node, params ReadOnlySpan<Keyframe<Vector3>> keys) => Animate(node, Properties.Scale, keys);

    /// <summary>Factors on the node's scale at rest.</summary>
    public Clip Scale(string node, params ReadOnlySpan<Keyframe<float>> keys) => Stretch(node, Along(Vector3.One, keys));

    /// <summary>Switches the node on and off.</summary>
    public Clip Show(string node, params ReadOnlySpan<Keyframe<bool>> keys) => Animate(node, Properties.Active, keys);

    /// <summary>The tint of the node's mesh.</summary>
    public Clip Tint(string node, params ReadOnlySpan<Keyframe<Color>> keys) => Animate(node, Properties.Tint, keys);

    public Clip Animate<TTarget, TValue>(string node, Property<TTarget, TValue> property, params ReadOnlySpan<Keyframe<TValue>> keys)
        where TTarget : class, IMortal
    {
        Tracks.Add(new Track<TTarget, TValue>(node, property, new Curve<TValue>(property.Mix, keys)));
        return this;
    }

    /// <summary>Raises a named event. Events of the same moment are raised in the order they were added.</summary>
    public Clip Event(float time, string eventName) => With(ClipEvent.Named(time, eventName));

    public Clip EventAtEnd(string eventName) => Event(length, eventName);

    /// <summary>Calls an operation of a component on the named node, such as playing its particles.</summary>
    public Clip Call<T>(float time, string node, Action<T> operation)
        where T : class => With(new ClipEvent(time, root => operation(node.Length == 0 ? root.Require<T>() : root.Require<T>(node))));

    internal ClipEvent[] Including(ClipEvent[] events, ClipEvent added) =>
        [.. events.Append(added).OrderBy(clipEvent => MathF.Min(clipEvent.Time, length))];

    private static Keyframe<Vector3>[] Along(Vector3 axis, ReadOnlySpan<Keyframe<float>> keys) =>
        Array.ConvertAll(keys.ToArray(), key => new Keyframe<Vector3>(key.Time, axis * key.Value, key.Ease));

    private Clip With(ClipEvent clipEvent)
    {
        Events = Including(Events, clipEvent);
        return this;
    }
}
