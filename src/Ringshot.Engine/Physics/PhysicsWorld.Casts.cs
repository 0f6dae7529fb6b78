using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

// Casts go through the colliders themselves, not the solver's copies, so they see the tree as it is at this moment. A scene
// has some hundreds, most of which the mask or their bounds rule out at once. Without a mask they see LayerMask.Default.
public sealed partial class PhysicsWorld
{
    /// <summary>The first collider that a ray enters within a length. It doesn't see one that it starts inside.</summary>
    public bool Cast(in Ray ray, out CastHit hit, float length = float.PositiveInfinity, LayerMask? mask = null)
    {
        var layers = mask ?? LayerMask.Default;
        hit = default;
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Node.Layer) && collider.Meets(ray, length, out var nearer))
                (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/>, nearest first, with every collider that a ray enters within a length.</summary>
    public void CastAll(in Ray ray, List<CastHit> hits, float length = float.PositiveInfinity, LayerMask? mask = null)
    {
        var layers = mask ?? LayerMask.Default;
        hits.Clear();
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Node.Layer) && collider.Meets(ray, length, out var hit))
                InsertInOrder(hits, hit);
        }
    }

    /// <summary>
    /// Fills <paramref name="hits"/>, nearest first, with every collider that a capsule meets as it moves a length along a
    /// direction. What it overlaps at the start is hit at distance 0, so a length of 0 asks for just that.
    /// </summary>
    /// <param name="end">The centre of one of the capsule's round ends.</param>
    public void CastCapsule(
        Vector3 end, Vector3 otherEnd, float radius, Vector3 direction, List<CastHit> hits, float length, LayerMask? mask = null)
    {
        var layers = mask ?? LayerMask.Default;
        var path = new Ray((end + otherEnd) / 2, direction);
        var capsule = new Capsule(end - path.Origin, radius);
        hits.Clear();
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Node.Layer) && collider.Locate() && Sweep(capsule, path, length, collider) is { } hit)
                InsertInOrder(hits, hit);
        }
    }

    private static CastHit? Sweep(in Capsule capsule, in Ray path, float length, Collider collider)
    {
        var solid = collider.Placed.SeenFrom(path.Origin);
        if (NarrowPhase.MprEpa(solid, capsule, JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out _))
            return new CastHit(collider, path.Origin + (Vector3)point, normal, 0);
        if (length <= 0 || path.Direction == Vector3.Zero)
            return null;
        bool met = NarrowPhase.Sweep(
            solid, capsule, JQuaternion.Identity, JVector.Zero, path.Direction, out point, out _, out normal, out float distance);
        return met && distance <= length ? new CastHit(collider, path.Origin + (Vector3)point, normal, distance) : null;
    }

    private static void InsertInOrder(List<CastHit> hits, in CastHit hit)
    {
        int place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }

    /// <summary>A capsule about the origin, from <paramref name="End"/> to its opposite.</summary>
    private readonly record struct Capsule(Vector3 End, float Radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = (Vector3.Dot(End, direction) < 0 ? -End : End) + ColliderShape.Toward(direction, Radius);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
