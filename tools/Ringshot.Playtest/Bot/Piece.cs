using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>One solid of a level that a bullet can meet: a target, a lock, a shield, a stage of a wall, a bomb.</summary>
internal sealed class Piece(Collider collider, ObjectTargetController owner, Motion motion)
{
    private readonly Bounds _bounds = collider.Shape.Bounds;

    public ObjectTargetController Owner => owner;

    public Motion Motion => motion;

    public int Layer => collider.Node.Layer;

    public BrokenControl? Breakable { get; } = collider.Node.Parent?.Get<BrokenControl>();

    public Obstacle? Wall { get; } = collider.Node.Parent?.Parent?.Get<Obstacle>();

    public bool IsBomb => owner is ObjectPitfall;

    /// <summary>Breaking it brings the clear nearer: it counts, or it locks the shield of something that does.</summary>
    public bool IsWanted { get; set; }

    public bool IsStanding => collider.IsAlive && collider.Node.IsActiveInTree && Breakable is not { IsDelayBroken: true };

    public Vector3 Center => collider.Node.ToWorldPoint(collider.Center + _bounds.Center);

    /// <summary>Half its width and height.</summary>
    public Vector2 Reach => (_bounds.Size * collider.Node.WorldScale).XY() / 2;

    /// <inheritdoc cref="Motion.Shift"/>
    public Vector3? Shift(float seconds) => motion.Shift(Center, seconds);

    /// <summary>Where the ray would enter it, had it moved by <paramref name="shift"/>.</summary>
    public Vector3? Entry(in Ray ray, Vector3 shift) =>
        collider.Meets(new Ray(ray.Origin - shift, ray.Direction), float.PositiveInfinity, out var hit) ? hit.Point + shift : null;
}
