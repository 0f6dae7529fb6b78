namespace Ringshot.Engine.Animation;

/// <summary>Something that clips can animate on a node, or on one of its components. Make each one once: it is its own identity.</summary>
/// <param name="Offset">Combines the value at rest with a key's; without it, keys are the values themselves.</param>
public sealed record Property<TTarget, TValue>(
    Func<TTarget, TValue> Get,
    Action<TTarget, TValue> Set,
    Func<TValue, TValue, float, TValue> Mix,
    Func<TValue, TValue, TValue>? Offset = null)
    where TTarget : class, IMortal;

internal static class Properties
{
    public static Property<Node, Vector3> Position { get; } =
        new(node => node.LocalPosition, (node, value) => node.LocalPosition = value, Vector3.Lerp, Vector3.Add);

    public static Property<Node, Vector3> Angles { get; } =
        new(node => node.LocalEulerAngles, (node, value) => node.LocalEulerAngles = value, Vector3.Lerp, Vector3.Add);

    public static Property<Node, Vector3> Scale { get; } =
        new(node => node.LocalScale, (node, value) => node.LocalScale = value, Vector3.Lerp, Vector3.Multiply);

    public static Property<Node, bool> Active { get; } =
        new(node => node.Active, (node, value) => node.Active = value, (from, to, t) => t < 1 ? from : to);

    public static Property<MeshView, Color> Tint { get; } = new(view => view.Tint, (view, value) => view.Tint = value, Color.Lerp);
}
