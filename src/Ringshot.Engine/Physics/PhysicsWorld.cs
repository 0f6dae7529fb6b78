namespace Ringshot.Engine.Physics;

/// <summary>A run's colliders and bodies: casts, and the fixed step that moves the bodies.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly ActiveSet<Collider> _colliders = new();
    private readonly ActiveSet<Body> _bodies = new();
    private readonly List<Body> _solidBodies = [];
    private readonly Touches _touches;
    private Solver? _solver;
    private int _layersVersion;

    internal PhysicsWorld(Run run) => _touches = new Touches(run, Layers);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public LayerTable Layers { get; } = new();

    // Jitter's world takes milliseconds to make, and many runs never need it.
    private Solver Solver => _solver ??= new Solver(Layers, _touches);

    /// <summary>Frees the solver's memory. The run does this as it ends.</summary>
    public void Dispose() => _solver?.Dispose();

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _touches.Forget(collider);
        collider.Proxy?.Leave();
    }

    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        while (body.Rigid is { } rigid)
            ((SolverShape)rigid.Shapes[0]).Leave();
    }

    /// <summary>Puts every body's node a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        foreach (var body in _bodies)
            body.Show(fraction);
    }

    internal void Step(float step)
    {
        if (_bodies.Count > 0)
            Move(step);
        _touches.EndStep();
    }

    private void Move(float step)
    {
        if (_layersVersion != Layers.Version)
        {
            _layersVersion = Layers.Version;
            foreach (var collider in _colliders)
                collider.Proxy?.Leave();
        }

        int partners = 0;
        bool anyAwake = false;
        foreach (var body in _bodies)
        {
            body.FollowNode();
            JoinColliders(body);
            if (body.Rigid is not null)
            {
                _solidBodies.Add(body);
                partners |= Layers.PartnersOf(body.Node.Layer).Bits;
                anyAwake |= body.IsAwake;
            }

            body.BeginStep(step, Gravity);
        }

        bool anyTrigger = StandObstacles(new LayerMask(partners));
        _solver?.Step(step, _solidBodies, anyAwake);
        _solidBodies.Clear();

        // Triggers and listeners must find the nodes where the step has left their bodies.
        if (anyTrigger || _touches.HasNews)
            Show(1);
        if (anyTrigger)
            _touches.NoteTriggers(_colliders);
    }

    private void JoinColliders(Body body)
    {
        foreach (var component in body.Node.ComponentSpan)
        {
            if (component is not Collider { IsRunning: true, IsTrigger: false } collider)
                continue;
            var scale = body.Node.WorldScale;
            if (Collider.HasRoom(scale))
                Solver.Join(collider, body, scale);
            else
                collider.Proxy?.Leave();
        }
    }

    /// <summary>Shows the solver the colliders on these layers that are no body's. True if there is a trigger on any layer.</summary>
    private bool StandObstacles(LayerMask layers)
    {
        bool anyTrigger = false;
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger)
                anyTrigger = true;
            else if (collider.Proxy?.Owner is not null)
                continue;
            else if (layers.Contains(collider.Node.Layer) && collider.Locate())
                Solver.Stand(collider);
            else
                collider.Proxy?.Leave();
        }

        return anyTrigger;
    }
}
