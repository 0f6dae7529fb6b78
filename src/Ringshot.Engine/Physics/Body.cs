using Jitter2.Dynamics;

namespace Ringshot.Engine.Physics;

/// <summary>
/// Moves its node by velocity, gravity and contacts, turning it about its origin. The colliders on that same node are its
/// solid shape; without one it passes through everything, and colliders further down only ride along. Placing the node
/// teleports the body. When it stops running it loses its motion, so it comes back from a pool at rest.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    [NotCopied]
    private bool _stirred;

    /// <summary>In world units a second.</summary>
    public Vector3 Velocity { get => _velocity; set => Stir(ref _velocity, value); }

    /// <summary>The world axis of its spin, as long as the spin's radians a second.</summary>
    public Vector3 AngularVelocity { get => _angularVelocity; set => Stir(ref _angularVelocity, value); }

    public bool HasGravity { get; set => Stir(ref field, value); } = true;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Stir(ref field, value);
        }
    } = 1;

    /// <summary>How fast the velocity dies away: at 1, about a third is left after a second.</summary>
    public float Damping { get; set; }

    /// <summary>As <see cref="Damping"/>, for the spin. A ball needs some to stop rolling.</summary>
    public float AngularDamping { get; set; }

    /// <summary>False once it has come to rest, until something disturbs it.</summary>
    public bool IsAwake =>
        IsRunning && (_stirred || (Rigid?.IsActive ?? (HasGravity || _velocity != default || _angularVelocity != default)));

    /// <summary>What stands for it in the solver, while it has a solid shape.</summary>
    [field: NotCopied]
    internal RigidBody? Rigid { get; set; }

    internal void Wake() => _stirred = true;

    protected override void OnEnable()
    {
        _position = _lastPosition = Node.Position;
        _rotation = _lastRotation = Node.Rotation;
        RememberShown(_position, _rotation);
        Run.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        _velocity = _angularVelocity = default;
        Run.Physics.Remove(this);
    }

    private void Stir<T>(ref T setting, T value)
    {
        _stirred |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    // That of the box around its colliders, which is near enough for things that only tumble.
    private Vector3 Inertia()
    {
        var reach = Vector3.Zero;
        foreach (var component in Node.ComponentSpan)
        {
            if (component is Collider { IsTrigger: false, Shape.Bounds: var bounds } collider)
                reach = Vector3.Max(reach, Vector3.Max(collider.Center + bounds.Max, -collider.Center - bounds.Min));
        }

        reach = reach == default ? new Vector3(0.5f) : Vector3.Max(Vector3.Abs(reach * Node.WorldScale), new Vector3(0.02f));
        return Mass / 3 * (new Vector3(reach.LengthSquared()) - reach * reach);
    }
}
