namespace Ringshot.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">The unit vector out of the collider's surface at the point.</param>
/// <param name="Distance">How far the cast had gone.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
