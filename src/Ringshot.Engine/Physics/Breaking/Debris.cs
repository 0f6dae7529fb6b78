/*
 * Carries the chunks of a broken model from the throw until they vanish. Throw is called once for
 * each chunk and gives its node a mesh, collider, body and random life; OnUpdate then measures
 * them all against one shared age.
 */
namespace Ringshot.Engine.Physics;

/// <summary>The loose chunks of one break. Each shrinks away in its own time, and this node goes with the last.</summary>
internal sealed class Debris : Component
{
    private const float ShortestLife = 1.55f;
    private const float LongestLife = 2;
    private const float ShrinkTime = 0.35f;

    private readonly List<(Node Node, Vector3 Scale, float Life)> _chunks = [];
    private float _age;

    /// <summary>Makes a chunk's node, looking just as that piece did in the whole.</summary>
    public Node Throw(Chunk chunk, Node whole, Vector3 velocity, RandomSource random)
    {
        var node = Node.AddChild(new Node("Chunk")
        {
            Layer = LayerMask.LooseLayer,
            LocalPosition = chunk.Position,
            LocalRotation = whole.Rotation,
            LocalScale = whole.WorldScale,
        });
        var look = whole.Require<MeshView>();
        // Faster chunks spin faster, up to a cap: at speed 7 the factor is 13.5, and from about
        // 8.7 on it stays 16.
        var spin = random.Direction() * random.Range(0.5f, 1) * MathF.Min(3 + 1.5f * velocity.Length(), 16);
        node.Add(new MeshView { Mesh = chunk.Piece.Mesh, Material = look.Material, Tint = look.Tint });
        node.Add(new Collider { Shape = chunk.Piece.Shape, Bounce = 0.4f });
        node.Add(new Body { Velocity = velocity, AngularVelocity = spin, Damping = 0.3f, AngularDamping = 0.4f });
        // The starting scale is kept because each update shrinks from it, not from the last
        // result.
        _chunks.Add((node, node.LocalScale, random.Range(ShortestLife, LongestLife)));
        return node;
    }

    protected override void OnUpdate()
    {
        _age += Time.Delta;
        // No life is under 1.55, so nothing can start to shrink before 1.2 seconds.
        if (_age < ShortestLife - ShrinkTime)
            return;
        foreach (var (node, scale, life) in _chunks)
        {
            if (!node.Active)
                continue;
            // With a life of 1.8 and an age of 1.625, half the shrink time is left, which the
            // easing turns into 0.75 of the scale.
            node.LocalScale = scale * Ease.OutQuad.At((life - _age) / ShrinkTime);
            node.Active = _age < life;
        }

        if (_age >= LongestLife)
            Node.Destroy();
    }
}
