using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

/// <summary>
/// Resolves contacts with Jitter, on the run's own thread. It holds only the bodies that have a solid shape and the
/// colliders that those can meet, and learns of their changes at the next step.
/// </summary>
internal sealed partial class Solver : INarrowPhaseFilter, IDisposable
{
    // Bodies apply gravity and damping themselves, so that they move alike with and without a shape, at any step length.
    private readonly World _world = new() { Gravity = JVector.Zero, SolverIterations = (4, 2) };
    private readonly Stack<RigidBody> _spare = new();
    private readonly LayerTable _layers;
    private readonly Touches _touches;
    private bool _disturbed;

    public Solver(LayerTable layers, Touches touches)
    {
        (_layers, _touches) = (layers, touches);
        _world.NarrowPhaseFilter = this;
        _world.DynamicTree.Filter = (a, b) => MayTouch((SolverShape)a, (SolverShape)b);
    }

    /// <summary>Makes a solid collider part of the body on its node, or keeps it up to date.</summary>
    public void Join(Collider collider, Body body, Vector3 scale)
    {
        var shape = ShapeOf(collider, body);
        var solid = new PlacedShape(collider.Shape, Matrix4x4.CreateScale(scale) with { Translation = collider.Center * scale });
        if (shape.IsInSolver && shape.Solid.Matrix == solid.Matrix)
            return;
        shape.Solid = solid;
        body.Wake();
        if (body.Rigid is null)
            body.Describe(body.Rigid = Rent(MotionType.Dynamic));
        if (shape.IsInSolver)
            body.Rigid.ClearContactCache();
        else
            Attach(shape, body.Rigid, body);
    }

    /// <summary>Puts a located collider that is no body's where bodies can bump into it, or keeps it up to date.</summary>
    public void Stand(Collider collider)
    {
        var shape = ShapeOf(collider, null);
        _obstacles.Add(collider);
        if (shape.IsInSolver && shape.PlacedAt == collider.Node.PlacementVersion)
            return;
        var position = collider.Placed.Matrix.Translation;
        (shape.Solid, shape.PlacedAt) = (collider.Placed.SeenFrom(position), collider.Node.PlacementVersion);
        var rigid = shape.RigidBody ?? Rent(MotionType.Static);
        WakeTouching(rigid);
        rigid.Position = position;
        if (!shape.IsInSolver)
            Attach(shape, rigid, null);
    }

    public void Remove(SolverShape shape)
    {
        if (shape.RigidBody is not { } rigid)
            return;
        WakeTouching(rigid);
        rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        shape.Owner?.Wake();
        if (rigid.Shapes.Count == 0)
        {
            shape.Owner?.Rigid = null;
            rigid.MotionType = MotionType.Static;
            _spare.Push(rigid);
        }

        shape.Owner = null;
    }

    /// <summary>Steps the bodies that have begun their step, among the colliders that were stood since the last one.</summary>
    public void Step(float step, List<Body> bodies, bool anyAwake)
    {
        if (anyAwake || _disturbed)
        {
            _disturbed = false;
            _world.Step(step, multiThread: false);
            foreach (var body in bodies)
            {
                body.EndStep(body.Rigid!);
                StopAtSurface(body, body.Rigid!);
            }
        }

        _obstacles.Clear();
    }

    public void Dispose() => _world.Dispose();

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        _touches.NoteContact(new Contact(((SolverShape)shapeB).Collider, ((SolverShape)shapeA).Collider, pointA, normal));
        return true;
    }

    private bool MayTouch(SolverShape a, SolverShape b) => _layers.Meet(a.Layer, b.Layer) && (a.Owner, b.Owner) switch
    {
        (null, null) => false,
        (null, { } body) => !a.Collider.Node.IsAtOrBelow(body.Node),
        ({ } body, null) => !b.Collider.Node.IsAtOrBelow(body.Node),
        _ => a.Owner != b.Owner,
    };

    private SolverShape ShapeOf(Collider collider, Body? owner)
    {
        var shape = collider.Proxy ??= new SolverShape(this, collider);
        if (shape.Owner != owner || shape.Layer != collider.Node.Layer)
            Remove(shape);
        return shape;
    }

    private RigidBody Rent(MotionType motion)
    {
        if (!_spare.TryPop(out var rigid))
        {
            rigid = _world.CreateRigidBody();
            rigid.Damping = (0, 0);
            rigid.DeactivationTime = TimeSpan.FromSeconds(0.4);
        }

        rigid.MotionType = motion;
        rigid.Orientation = JQuaternion.Identity;
        (rigid.Friction, rigid.Restitution) = (0, 0);
        return rigid;
    }

    private static void Attach(SolverShape shape, RigidBody rigid, Body? owner)
    {
        (shape.Owner, shape.Layer) = (owner, shape.Collider.Node.Layer);
        rigid.Friction = MathF.Max(rigid.Friction, shape.Collider.Friction);
        rigid.Restitution = MathF.Max(rigid.Restitution, shape.Collider.Bounce);
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private void WakeTouching(RigidBody rigid)
    {
        foreach (var contact in rigid.Contacts)
        {
            (contact.Body1 == rigid ? contact.Body2 : contact.Body1).SetActivationState(true);
            _disturbed = true;
        }
    }
}
