namespace Ringshot.Content.Maps;

/// <summary>
/// Gathers a map's scenery into a few meshes. Things are placed as they are seen from the current <see cref="Station"/>:
/// x to its right and z ahead of it.
/// </summary>
/// <param name="height">The height of the ground at an x and z of the map.</param>
public sealed class Landscape(string name, Func<float, float, float> height)
{
    /// <summary>Shadows farther ahead than this are too small to be missed.</summary>
    private const float ShadowReach = 60;

    private static readonly Material Shadowless = new() { CastsShadow = false };
    private static readonly Material Luminous = new() { CastsShadow = false, Fogged = false, Glow = 1 };
    private static readonly Material Airy = new() { CastsShadow = false, Fogged = false, Glow = 0.85f };

    private readonly Node _root = new(name);
    private readonly MeshBuilder _near = new();
    private readonly MeshBuilder _far = new();
    private readonly MeshBuilder _lights = new();
    private readonly MeshBuilder _sky = new();

    public Station Station { get; set; }

    public RandomSource Random { get; } = new(1);

    /// <summary>The terrain and what is too low to cast a shadow, in the map's own space.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Stands a model on the ground.</summary>
    public void Put(MeshBuilder model, float x, float z, float turn = 0, float scale = 1) =>
        Place(z < ShadowReach ? _near : _far, model, OnGround(x, z), turn, scale);

    /// <summary>Stands a node on the ground that must stay apart from the rest, because some of it moves.</summary>
    public void Put(Node node, float x, float z, float turn = 0, float scale = 1)
    {
        (node.LocalPosition, node.LocalEulerAngles) = (OnGround(x, z), new Vector3(0, Station.Yaw + turn, 0));
        _root.AddChild(node).LocalScale = new Vector3(scale);
    }

    /// <summary>Lays something flat, such as a path, on the ground.</summary>
    public void Lay(MeshBuilder model, float x = 0, float z = 0) => Place(Ground, model, OnGround(x, z), 0, 1);

    /// <summary>Stands something on the ground that gives its own light, such as lava or a lamp.</summary>
    public void Shine(MeshBuilder model, float x = 0, float z = 0, float scale = 1) => Place(_lights, model, OnGround(x, z), 0, scale);

    /// <summary>Hangs a model in the sky, clear of the haze.</summary>
    public void Float(MeshBuilder model, float x, float y, float z, float scale = 1) =>
        Place(_sky, model, Station.ToMap(x, y, z), 0, scale);

    /// <summary>Stands models at random within an oval, each turned and sized a little differently.</summary>
    public void Scatter(IReadOnlyList<MeshBuilder> models, int count, float x, float z, float width, float depth, float scale = 1)
    {
        // Stepping round by the golden angle fills the oval evenly, where plain draws would clump.
        const float GoldenAngle = 2.39996f;
        float start = Random.Range(0, MathF.Tau);
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(start + i * GoldenAngle + Random.Range(-0.3f, 0.3f));
            float reach = MathF.Sqrt((i + Random.Value()) / count) / 2;
            var (model, turn, size) = (Random.Pick(models), Random.Range(0f, 360f), Random.Range(0.8f, 1.2f));
            Put(model, x + cos * reach * width, z + sin * reach * depth, turn, scale * size);
        }
    }

    /// <summary>Stands copies of a model, evenly spaced, from one point to another.</summary>
    public void Row(MeshBuilder model, int count, (float X, float Z) from, (float X, float Z) to, float scale = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float t = i / MathF.Max(1, count - 1);
            var (turn, size) = (Random.Range(-25f, 25f), Random.Range(0.9f, 1.1f));
            Put(model, float.Lerp(from.X, to.X, t), float.Lerp(from.Z, to.Z, t), turn, scale * size);
        }
    }

    /// <summary>The finished scenery, as a loose node.</summary>
    public Node Finish()
    {
        _root.AddChild(Ground.ToScenery("Ground", 160, Shadowless));
        _root.AddChild(_near.ToScenery("Near", 40));
        _root.AddChild(_far.ToScenery("Far", 160, Shadowless));
        _root.AddChild(_lights.ToScenery("Lights", 160, Luminous));
        _root.AddChild(_sky.ToScenery("Sky", 400, Airy));
        return _root;
    }

    private Vector3 OnGround(float x, float z)
    {
        var point = Station.ToMap(x, 0, z);
        return point with { Y = height(point.X, point.Z) };
    }

    private void Place(MeshBuilder layer, MeshBuilder model, Vector3 position, float turn, float scale) =>
        layer.Add(model).Place(position, Rotations.Euler(0, Station.Yaw + turn, 0), scale);
}
