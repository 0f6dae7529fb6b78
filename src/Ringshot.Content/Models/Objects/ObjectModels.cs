namespace Ringshot.Content.Models;

/// <summary>
/// The models that level objects load. Each faces -z. Its mesh and collider are on a child that bears the model's name less the
/// last letter, which is also what a decoy copies. Paint runs right through a model, so a tumbling chunk shows it on every side.
/// </summary>
public static class ObjectModels
{
    public const string Folder = "Entities/Prefabs/";

    private const float SilhouetteDepth = 0.03f;
    private const int SilhouetteSides = 48;

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var look in TargetLook.All)
            Add($"target/targetS_{look.Gun}", () => TargetModels.Plain(look));
        Add("target/targetS_platina", TargetModels.Platinum);
        Add("gold/goldS", TargetModels.Gold);
        Add("boss/boss01S", BossModels.Bandit);
        Add("boss/boss02S", BossModels.Cyclops);
        Add("boss/boss03S", BossModels.Robot);
        Add("boss/boss04S", BossModels.Pirate);
        Add("boss/boss05S", BossModels.Yeti);
        Add("boss/boss06S", BossModels.Scarecrow);
        Add("boss/boss07S", BossModels.Alien);
        Add("Pitfall/pitfallS", BombModel.Build);
        Add("brick/brickS", ObstacleModels.Brick);
        Add("brick/stoneS", ObstacleModels.Stone);
        Add("brick/plankS", ObstacleModels.Plank);
        Add("brick/steelS", ObstacleModels.Steel);
        Add("shield/Shield_0", ShieldModels.Sealed);
        Add("shield/Shield_1", ShieldModels.Locked);
        Add("shield/unlockS", ShieldModels.Lock);

        void Add(string path, Func<Node> build) => catalog.AddTemplate(Folder + path, build);
    }

    /// <summary>
    /// The unbroken model. Without a shape, it is hit on a wafer through its origin: rings are measured from there in all three
    /// dimensions, so any thickness would count against the shot.
    /// </summary>
    internal static Node Whole(this MeshBuilder model, string name, int layer, Material material, ColliderShape? shape = null)
    {
        var whole = model.ToNode(name, material).OnLayer(layer);
        return whole.With(new Collider { Shape = shape ?? Silhouette(whole.Require<MeshView>().Mesh!) });
    }

    /// <summary>The root over a <see cref="Whole"/>. It is cut here and now, so that the first hit has no work to do.</summary>
    /// <param name="sound">Only for a sound beyond the one that the level object plays.</param>
    /// <param name="inside">The colour of the cut faces, for a model whose ink lines would otherwise darken them.</param>
    internal static Node Breakable(
        this Node whole, Node burst, string sound = "", int chunks = FractureCut.UsualCount, Color? inside = null)
    {
        var mesh = whole.Require<MeshView>().Mesh!;
        return new Node("model") { Layer = whole.Layer }.Holding(whole, burst.Hidden()).With(
            new Fracture { Whole = whole, Cut = new FractureCut(mesh, chunks, inside: inside) },
            new BrokenControl { SoundKey = sound, ShieldScale = ShieldModels.ScaleToCover(mesh), lis_Effect = [burst] });
    }

    /// <summary>A slab with an ink line round it, as in a comic.</summary>
    internal static MeshBuilder Inked(
        this MeshBuilder model, Color color, (float X, float Y)[] outline, float depth, float line = 0.06f, float bevel = 0) =>
        model.Add(new MeshBuilder()
            .Extrude(Theme.Ink, Outline.Grown(outline, line), depth - 2 * bevel - 0.03f)
            .Extrude(color, outline, depth, bevel));

    private static HullShape Silhouette(Mesh mesh)
    {
        Vector2[] points = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position.XY()).Distinct()];
        var corners = Outline.Circle(1, SilhouetteSides)
            .Select(toward => points.MaxBy(point => point.X * toward.X + point.Y * toward.Y))
            .Distinct();
        return HullShape.Of(new MeshBuilder().Extrude(Color.White, [.. corners.Select(at => (at.X, at.Y))], SilhouetteDepth).Build());
    }
}
