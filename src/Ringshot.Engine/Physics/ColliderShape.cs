using Jitter2.Collision;

namespace Ringshot.Engine.Physics;

/// <summary>A convex solid in a collider's own space. It never changes, so any number of colliders and runs can share it.</summary>
public abstract class ColliderShape
{
    private protected ColliderShape(Bounds bounds) => Bounds = bounds;

    public Bounds Bounds { get; }

    /// <summary>A point well inside the solid.</summary>
    internal virtual Vector3 Middle => Vector3.Zero;

    /// <summary>The point of the solid that lies farthest along a direction of any length.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    /// <summary>Where a ray from outside enters the solid. The normal may have any length.</summary>
    internal virtual bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        if (!CrossesBounds(ray, out distance, out normal))
            return false;

        // The search is only as precise as its numbers are small, so it starts close to the solid.
        float skipped = MathF.Max(distance - 0.01f, 0);
        var solid = new PlacedShape(this, Matrix4x4.Identity);
        bool met = NarrowPhase.RayCast(solid, ray.PointAt(skipped), ray.Direction, out float rest, out var facing);
        (distance, normal) = (skipped + rest, facing);
        return met && rest > 0;
    }

    private protected static Bounds Centered(Vector3 size) => new(-Vector3.Abs(size) / 2, Vector3.Abs(size) / 2);

    // The searches ask about directions far shorter than Normalized accepts.
    internal static Vector3 Toward(Vector3 direction, float length) =>
        direction.LengthSquared() is > 0 and var squared ? direction * (length / MathF.Sqrt(squared)) : Vector3.Zero;

    /// <summary>Where and by which face a ray enters the bounds. A ray from inside enters behind its origin.</summary>
    private protected bool CrossesBounds(in Ray ray, out float enter, out Vector3 face)
    {
        (enter, face) = (float.NegativeInfinity, Vector3.Zero);
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float pace = ray.Direction[axis];
            float toMin = Bounds.Min[axis] - ray.Origin[axis];
            float toMax = Bounds.Max[axis] - ray.Origin[axis];
            if (pace == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return false;
                continue;
            }

            var (near, far) = pace > 0 ? (toMin / pace, toMax / pace) : (toMax / pace, toMin / pace);
            leave = MathF.Min(leave, far);
            if (near > enter)
                (enter, face) = (near, Vector3.Zero.WithElement(axis, -pace));
        }

        return enter <= leave && leave >= 0;
    }
}
