using Ringshot.Content.Effects;
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>
/// A plain of ash among fire mountains, whose stations look outward as the meadow's do. Ash and haze are kept pale, since bombs
/// are black; the dark rock stands at the edges of each view.
/// </summary>
public sealed partial class Volcano
{
    public const float FloorLevel = -3;

    private const float StationRadius = 14;

    private static readonly Color Ash = Color.Hex(0x8E7584);
    private static readonly Color Cinder = Color.Hex(0x2B2230);
    private static readonly Color Crust = Color.Lerp(Cinder, Ash, 0.4f);
    private static readonly Color Slate = Color.Hex(0x7D6C8C);
    private static readonly Color Rust = Color.Hex(0xA8685E);
    private static readonly Color Smoke = Color.Hex(0x9A6478);

    /// <summary>From the end of the foreground to where low targets at the back of the lanes meet the ground behind them.</summary>
    private const float FieldNear = 8, FieldFar = 44;

    private static readonly Station
        Summit = Facing(0), Falls = Facing(50), Boneyard = Facing(-100), Bridge = Facing(-50);

    private readonly Landscape _land = new(nameof(Volcano), (_, _) => FloorLevel);
    private readonly MeshBuilder _stumps = Volcanics.Basalt(Crust, 1.5f, 1);
    private readonly MeshBuilder[] _columns = [Volcanics.Basalt(Slate, 4, 2), Volcanics.Basalt(Slate, 5.5f, 3)];
    private readonly MeshBuilder[] _rocks = [Landforms.Rock(Crust, 4), Landforms.Rock(Slate, 7)];
    private readonly MeshBuilder _snag = Volcanics.Snag(Crust);
    private readonly MeshBuilder _crystals = Volcanics.Crystals(Color.Hex(0xFF8A2B));
    private readonly MeshBuilder _cloud = Skies.Cloud(Color.Hex(0xFFA070), Smoke, 2);

    private Volcano()
    {
    }

    /// <summary>In the order in which they are visited. The first is the origin.</summary>
    public static IReadOnlyList<Station> Stations { get; } = [Summit, Falls, Bridge, Boneyard];

    public static Daylight Daylight { get; } = new()
    {
        Sun = Color.Hex(0xFFE6CC),
        SunAngles = new Vector3(42, -18, 0),
        SkyFill = Color.Hex(0xC8B4D8),
        GroundFill = Color.Hex(0xFFB890),
        Sky = Color.Hex(0x6B3560),
        Fog = Color.Hex(0xFFAB78),
        FogStart = 25,
        FogEnd = 380,
    };

    /// <summary>Loose scenery without colliders.</summary>
    public static Node Build()
    {
        var volcano = new Volcano();
        volcano.AddPlain();
        volcano.AddSummitView();
        volcano.AddFallsView();
        volcano.AddBridgeView();
        volcano.AddBoneyardView();
        return volcano._land.Finish();
    }

    private static Station Facing(float yaw) => Station.OnCircle(StationRadius, yaw);

    private static Node Embers() => new Node("Embers").With(new Particles
    {
        Recipe = new ParticleRecipe
        {
            Sprite = ParticleSprites.Spark,
            Loop = true,
            Prewarm = true,
            Rate = 9,
            Emitter = Emitter.Box(new Vector3(22, 1, 30), new Vector3(0.25f, 1, 0)),
            Life = (4, 6),
            Speed = (1.5f, 4),
            Size = (0.12f, 0.26f),
            Spin = (-120, 120),
            Flutter = 0.4f,
            SizeOverLife = OverLife.Pop,
            Colors = [Volcanics.Molten, Volcanics.Lava.Lighter(0.2f), Volcanics.Molten.Lighter(0.5f)],
        },
    });

    /// <summary>The ground, and what is seen between the views as the rig turns.</summary>
    private void AddPlain()
    {
        _land.Ground
            .Cylinder(Ash, 440, 1, sides: 16).At(0, FloorLevel - 0.6f, 0)
            .Ground(new Vector2(-64, -50), new Vector2(64, 46), 3.2f, (_, _) => FloorLevel, (_, _) => Ash).Vary(0.045f);
        foreach (float yaw in new float[] { -160, -125, -75, -25, 25, 75, 110 })
        {
            _land.Station = Facing(yaw);
            _land.Scatter(_columns, 2, 0, 52, 4, 16, 1.7f);
            _land.Put(_rocks[0], 0, 27, yaw, 1.5f);
            AddCrag(0, 230, 75, _land.Random.Range(40f, 60f));
        }
    }

    /// <summary>Turns to a station, and strews its ground with nothing that reaches the lowest lane.</summary>
    private void BeginView(Station station)
    {
        _land.Station = station;
        _land.Scatter(_rocks, 14, 0, 17, 20, 26, 0.24f);
        _land.Put(Embers(), 0, 20);
    }

    /// <summary>
    /// Lava between banks of crust, hottest in the middle. Its molten core is the colour of gold, so it is crusted over where
    /// targets are seen against it, from the end of the foreground to beyond the lanes.
    /// </summary>
    private void AddStream(float width, float to, Func<float, float> course)
    {
        _land.Lay(Landforms.Track(Crust, width * 1.5f, -2, to, course));
        _land.Shine(Landforms.Track(Volcanics.Lava, width, -2, to, course, layer: 2));
        _land.Shine(Landforms.Track(Volcanics.Molten, width * 0.3f, -2, FieldNear, course, layer: 4));
        if (to > FieldFar)
            _land.Shine(Landforms.Track(Volcanics.Molten, width * 0.3f, FieldFar, to, course, layer: 4));
    }

    /// <summary>A pool of lava, with a molten heart unless targets are seen against it.</summary>
    private void AddPool(float x, float z, float width, float depth)
    {
        _land.Lay(Landforms.Patch(Crust, width + 1.5f, depth + 2, 2), x, z);
        _land.Shine(Landforms.Patch(Volcanics.Lava, width, depth, 2, layer: 3), x, z);
        if (z - depth / 2 > FieldFar)
            _land.Shine(Landforms.Patch(Volcanics.Molten, width * 0.55f, depth * 0.6f, 2, layer: 5), x, z);
    }

    private void AddFireMountain(float x, float z, float size)
    {
        int seed = _land.Random.Range(0, 1000);
        _land.Put(Volcanics.Cone(Rust, Crust, seed), x, z, scale: size);
        _land.Shine(Volcanics.Eruption(seed), x, z, size);
        _land.Float(Volcanics.Plume(Smoke, seed), x, FloorLevel + size, z + size / 8, size / 5.5f);
    }

    private void AddCrag(float x, float z, float radius, float height) => _land.Put(
        Landforms.Mountain(radius, height, Rust, Crust, snowLine: float.PositiveInfinity, _land.Random.Range(0, 1000)), x, z);
}
