using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>One solid of a level that a bullet can meet: a target, a lock, a shield, a stage of a wall, a bomb, a pig.</summary>
internal sealed class Piece(Collider collider, Component owner, IMotion motion)
{
    private readonly Bounds _bounds = collider.Shape.Bounds;

    /// <summary>The level object or the pig that it is part of.</summary>
    public Component Owner => owner;

    public IMotion Motion => motion;

    public int Layer => collider.Node.Layer;

    public BrokenControl? Breakable { get; } = collider.Node.Parent?.Get<BrokenControl>();

    public Obstacle? Wall { get; } = collider.Node.Parent?.Parent?.Get<Obstacle>();

    public bool IsBomb => owner is ObjectPitfall;

    public bool IsPig => owner is ObjectGoldenPig;

    /// <summary>Breaking it brings the clear nearer: it counts, scores, or locks the shield of something that does.</summary>
    public bool IsWanted { get; set; }

    public bool IsStanding => collider.IsAlive && collider.Node.IsActiveInTree && Breakable is not { IsDelayBroken: true };

    public Vector3 Center => collider.Node.ToWorldPoint(collider.Center + _bounds.Center);

    /// <summary>Half its width and height.</summary>
    public Vector2 Reach => (_bounds.Size * collider.Node.WorldScale).XY() / 2;

    /// <inheritdoc cref="IMotion.Shift"/>
    public Vector3? Shift(float seconds) => motion.Shift(Center, seconds);

    /// <summary>Where the ray would enter it, had it moved by <paramref name="shift"/>.</summary>
    public Vector3? Entry(in Ray ray, Vector3 shift) =>
        collider.Meets(new Ray(ray.Origin - shift, ray.Direction), float.PositiveInfinity, out var hit) ? hit.Point + shift : null;
}
