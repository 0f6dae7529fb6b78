namespace Ringshot.Engine.Physics;

/// <summary>
/// A solid at its node, on its node's layer, that casts see and bodies bump into. It follows the node's position, rotation
/// and scale, and is absent while it is not running or an axis is scaled to nothing. Moving it costs nothing until something
/// asks where it is.
/// </summary>
public sealed class Collider : Component
{
    private static readonly BoxShape s_unitBox = new(Vector3.One);

    [NotCopied]
    private int? _placedAt;

    [NotCopied]
    private Matrix4x4 _worldToShape;

    [NotCopied]
    private bool _hasRoom;

    public ColliderShape Shape { get; set => Alter(ref field, value); } = s_unitBox;

    /// <summary>Where the shape's origin lies in the node's space.</summary>
    public Vector3 Center { get; set => Alter(ref field, value); }

    /// <summary>A trigger stops no body, and reports what overlaps it instead. Casts still see it.</summary>
    public bool IsTrigger { get; set => Alter(ref field, value); }

    /// <summary>The share of its speed that a body rebounds with, from 0 to 1. Of two that touch, the greater counts.</summary>
    public float Bounce { get; set => Alter(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>0 is ice and 1 is rubber. Of two that touch, the greater counts.</summary>
    public float Friction { get; set => Alter(ref field, MathF.Max(value, 0)); } = 0.5f;

    /// <summary>The solid in the world, as of the last <see cref="Locate"/>.</summary>
    [field: NotCopied]
    internal PlacedShape Placed { get; private set; }

    /// <inheritdoc cref="Placed"/>
    [field: NotCopied]
    internal Bounds WorldBounds { get; private set; }

    /// <summary>What stands for it in the solver, once a body may touch it.</summary>
    [field: NotCopied]
    internal SolverShape? Proxy { get; set; }

    /// <summary>Where a ray enters the collider from outside, within a length.</summary>
    public bool Meets(in Ray ray, float length, out CastHit hit)
    {
        hit = default;
        if (!Locate())
            return false;
        var pace = Vector3.TransformNormal(ray.Direction, _worldToShape);
        var own = new Ray(Vector3.TransformNormal(ray.Origin - Placed.Matrix.Translation, _worldToShape), pace);
        if (own.Direction == Vector3.Zero || !Shape.Meets(own, out float ownDistance, out var ownNormal))
            return false;
        float distance = ownDistance / pace.Length();
        var normal = Vector3.TransformNormal(Vector3.Normalize(ownNormal), Matrix4x4.Transpose(_worldToShape));
        hit = new CastHit(this, ray.PointAt(distance), normal.Normalized(), distance);
        return distance <= length;
    }

    /// <summary>Catches up with the node. False when the collider is scaled to nothing.</summary>
    internal bool Locate()
    {
        int version = Node.PlacementVersion;
        if (_placedAt == version)
            return _hasRoom;
        _placedAt = version;
        var matrix = Node.WorldMatrix with { Translation = Node.ToWorldPoint(Center) };
        Placed = new PlacedShape(Shape, matrix);
        WorldBounds = Placed.Bounds;
        return _hasRoom = HasRoom(Node.WorldScale) && Matrix4x4.Invert(matrix with { Translation = default }, out _worldToShape);
    }

    internal static bool HasRoom(Vector3 scale) => Vector3.GreaterThanAll(Vector3.Abs(scale), new Vector3(1e-5f));

    protected override void OnEnable() => Run.Physics.Add(this);

    protected override void OnDisable() => Run.Physics.Remove(this);

    private void Alter<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        _placedAt = null;
        Proxy?.Leave();
    }
}
