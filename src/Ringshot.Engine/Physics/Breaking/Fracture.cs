namespace Ringshot.Engine.Physics;

/// <summary>
/// Lets a model burst into chunks. The model's whole mesh and its collider are on a direct child of this node. A break
/// switches that child off, with all below it, and throws the chunks, which tumble and are gone within two seconds. They
/// lie at the root, on the loose layer, so they don't follow the model; but they go when it is destroyed or reset.
/// </summary>
public sealed class Fracture : Component
{
    /// <summary>
    /// A force that bursts a target well. A force is the speed, in units a second, of the chunks it throws hardest: 3 crumbles
    /// a model, and 14 blows it across the view.
    /// </summary>
    public const float UsualForce = 7;

    // The share of the force that reaches the chunks beyond the radius.
    private const float BlowReach = 0.45f;
    private const float ExplosionReach = 0.7f;

    private Node? _whole;

    [NotCopied]
    private Chunk[]? _chunks;

    [NotCopied]
    private Node? _debris;

    /// <summary>The child that shows the unbroken model: unless it is set, the first with a mesh.</summary>
    public Node Whole
    {
        get => _whole ??= Node.Children.FirstOrDefault(child => child.Get<MeshView>() is not null)
            ?? throw new InvalidOperationException($"{Node.Path} has no child with a mesh to break.");
        set => (_whole, _chunks) = (value, null);
    }

    /// <summary>How the whole's mesh is cut. Without one it gets <see cref="FractureCut.Of"/> when it is first needed.</summary>
    public FractureCut? Cut { get; set => (field, _chunks) = (value, null); }

    /// <summary>The velocity, in the world, of a model that is moving. Its chunks take it along on top of their own.</summary>
    public Vector3 Drift { get; set; }

    public bool IsBroken { get; private set; }

    public IReadOnlyList<Chunk> Chunks => _chunks ??= [.. (Cut ?? UsualCut()).Pieces.Select(piece => new Chunk(this, piece))];

    /// <summary>Breaks the model by a blow at a world point. That chunk flies hardest, then those within the radius.</summary>
    /// <param name="force">See <see cref="UsualForce"/>.</param>
    public void Strike(Chunk chunk, Vector3 point, float force, float radius) => Break(chunk, point, force, radius, BlowReach);

    /// <summary>Breaks the model by a blast that throws all its chunks away from a world point, hardest within the radius.</summary>
    /// <param name="force">See <see cref="UsualForce"/>.</param>
    public void Explode(Vector3 point, float force, float radius) => Break(null, point, force, radius, ExplosionReach);

    /// <summary>Takes the chunks away and shows the whole again.</summary>
    public void Reset()
    {
        ClearDebris();
        IsBroken = false;
        Whole.Active = true;
    }

    protected override void OnDestroy() => ClearDebris();

    private FractureCut UsualCut() =>
        FractureCut.Of(Whole.Require<MeshView>().Mesh ?? throw new InvalidOperationException($"{Whole.Path} shows no mesh."));

    private void Break(Chunk? struck, Vector3 point, float force, float radius, float reach)
    {
        if (IsBroken || !IsAlive)
            return;
        bool wasShown = Whole.IsActiveInTree;
        IsBroken = true;
        Whole.Active = false;
        if (!wasShown)
            return;

        var random = Run.EffectRandom;
        var middle = Chunks.Aggregate(Vector3.Zero, (sum, chunk) => sum + chunk.Position) / Chunks.Count;
        _debris = new Node($"{Node.Name} chunks");
        var debris = _debris.Add<Debris>();
        foreach (var chunk in Chunks)
        {
            var away = chunk.Position - point;
            float nearness = chunk == struck ? 1 : radius > 0 ? MathF.Max(1 - away.Length() / radius, 0) : 0;
            float speed = force * float.Lerp(reach, 1, nearness) * (chunk == struck ? 1 : random.Range(0.8f, 1));

            // Spreading from the middle opens the model up wherever it was hit, and the lift keeps the chunks in view.
            var direction = away.Normalized() + 0.6f * (chunk.Position - middle).Normalized()
                + 0.7f * Vector3.UnitY + 0.35f * random.Direction();
            chunk.Loose = debris.Throw(chunk, Whole, direction.Normalized() * speed + Drift, random);
        }

        Run.Tree.Add(_debris);
    }

    private void ClearDebris()
    {
        _debris?.DestroyNow();
        _debris = null;
    }
}
