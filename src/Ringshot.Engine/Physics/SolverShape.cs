using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

/// <summary>A collider as the solver sees it: part of a body, or else standing on an unmoving rigid body of its own.</summary>
internal sealed class SolverShape(Solver solver, Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The solid in its rigid body's space.</summary>
    public PlacedShape Solid;

    /// <summary>The body that it is part of, if any.</summary>
    public Body? Owner { get; set; }

    /// <summary>The node's layer when it joined the solver.</summary>
    public int Layer { get; set; }

    /// <summary>The node's placement version when a shape without an owner was last put in place.</summary>
    public int PlacedAt { get; set; }

    public bool IsInSolver => RigidBody is not null;

    /// <summary>Leaves the solver. The next step brings it back as it is then, if it is still wanted.</summary>
    public void Leave() => solver.Remove(this);

    /// <summary>Whether the solver holds a contact between the two.</summary>
    public bool RestsOn(SolverShape? other) => other is not null && RigidBody?.World is { } world
        && (world.GetArbiter(ShapeId, other.ShapeId, out _) || world.GetArbiter(other.ShapeId, ShapeId, out _));

    public override void SupportMap(in JVector direction, out JVector result) => Solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position };
        var bounds = Solid.Shape.Bounds.Transformed(Solid.Matrix * pose);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
