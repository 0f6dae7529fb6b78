/*
 * Defines solids centred on the origin of their own space. Each hands its bounds to ColliderShape
 * and answers Farthest with its point furthest along a direction, which PlacedShape transforms for
 * Jitter's searches.
 */
namespace Ringshot.Engine.Physics;

/// <summary>The direction along which a capsule or a cylinder lies.</summary>
public enum ShapeAxis
{
    /// <summary>
    /// The value is cast to int to pick a vector element, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    X,
    Y,
    Z,
}

public sealed class BoxShape(Vector3 size) : ColliderShape(Centered(size))
{
    public BoxShape(float width, float height, float depth)
        : this(new Vector3(width, height, depth))
    {
    }

    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(Bounds.Max, direction);

    /// <summary>
    /// The bounds are the box itself, so crossing them is already the exact hit; a negative
    /// distance is refused.
    /// </summary>
    internal override bool Meets(in Ray ray, out float distance, out Vector3 normal) =>
        CrossesBounds(ray, out distance, out normal) && distance >= 0;
}

public sealed class SphereShape(float radius) : ColliderShape(Centered(new Vector3(2 * radius)))
{
    public float Radius { get; } = radius;

    internal override Vector3 Farthest(Vector3 direction) => Toward(direction, Radius);
}

/// <param name="height">From tip to tip.</param>
public sealed class CapsuleShape(float radius, float height, ShapeAxis axis = ShapeAxis.Y)
    : ColliderShape(Centered(new Vector3(2 * radius).WithElement((int)axis, MathF.Max(height, 2 * radius))))
{
    /// <summary>
    /// Half the straight core: radius 0.5 and height 2 give 0.5. A height below the diameter gives
    /// zero, hence a sphere, though Height keeps the value passed in.
    /// </summary>
    private readonly Vector3 _end = Vector3.Zero.WithElement((int)axis, MathF.Max(height / 2 - radius, 0));

    public float Radius { get; } = radius;

    public float Height { get; } = height;

    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(_end, direction) + Toward(direction, Radius);
}

/// <summary>Along <see cref="ShapeAxis.Z"/> it is a disc that faces the viewer.</summary>
public sealed class CylinderShape(float radius, float height, ShapeAxis axis = ShapeAxis.Y)
    : ColliderShape(Centered(new Vector3(2 * radius).WithElement((int)axis, height)))
{
    private readonly Vector3 _end = Vector3.Zero.WithElement((int)axis, height / 2);
    /// <summary>
    /// Drops the axis from the direction, so the radius is added only in the plane of the flat
    /// ends.
    /// </summary>
    private readonly Vector3 _across = Vector3.One.WithElement((int)axis, 0);

    public float Radius { get; } = radius;

    public float Height { get; } = height;

    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(_end, direction) + Toward(direction * _across, Radius);
}
