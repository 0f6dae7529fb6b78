using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>
/// A canyon floor with a frontier town, a railroad and a mine among mesas. The stations stand near its middle and look
/// outward, each at a view of its own, and none into the sun.
/// </summary>
public sealed partial class Canyon
{
    /// <summary>The height of the canyon floor, which is flat under every field of fire.</summary>
    public const float FloorLevel = -3;

    private const float StationRadius = 14;
    private const float FloorRadius = 52;

    private static readonly Vector3 Hub = new(0, 0, -StationRadius);
    private static readonly Color Sand = Desert.Sand;
    private static readonly Color Dust = Color.Hex(0xF3D39C);
    private static readonly Color Clay = Color.Hex(0xDC9A62);
    private static readonly Color Rock = Desert.Rock;
    private static readonly Color Cap = Color.Hex(0xD9A36A);
    private static readonly Color FarRock = Color.Hex(0xD98A6A);
    private static readonly Color Teal = Color.Hex(0x58B7A8);
    private static readonly Color Mustard = Color.Hex(0xE8B53C);
    private static readonly Color Brick = Color.Hex(0xD0614F);
    private static readonly Color Cream = Color.Hex(0xFFF1DA);
    private static readonly Color Sky = Color.Hex(0x74C4F4);

    private static readonly Station
        Street = Facing(0), Railroad = Facing(84), Buttes = Facing(42), Mine = Facing(-42), Ranch = Facing(-84);

    private static readonly Dune[] Dunes =
    [
        new(Street, -30, 92, 34, 9), new(Street, 34, 110, 40, 14),
        new(Railroad, 10, 96, 40, 8), new(Railroad, -34, 120, 44, 16),
        new(Buttes, 0, 88, 30, 5),
        new(Mine, 30, 96, 36, 10),
        new(Ranch, -20, 90, 38, 9), new(Ranch, 30, 118, 44, 15),
        new(Facing(138), 0, 100, 60, 20), new(Facing(180), 0, 110, 60, 24), new(Facing(222), 0, 100, 50, 18),
    ];

    private readonly Landscape _land = new(nameof(Canyon), Height);
    private readonly MeshBuilder[] _saguaros = [Desert.Saguaro(2, 1), Desert.Saguaro(1, 2), Desert.Saguaro(2, 3)];
    private readonly MeshBuilder[] _scrub = [Desert.Sagebrush(1), Desert.Sagebrush(4), Desert.PricklyPear(2), Desert.BarrelCactus()];
    private readonly MeshBuilder[] _pebbles = [Landforms.Rock(Clay, 3), Landforms.Rock(Rock.Lighter(0.2f), 5)];
    private readonly MeshBuilder[] _boulders = [Landforms.Rock(Rock, 2), Landforms.Rock(Clay.Darker(0.1f), 6)];
    private readonly MeshBuilder[] _clouds =
        [.. Enumerable.Range(1, 3).Select(seed => Skies.Cloud(Color.Hex(0xFFE4C8), Color.White, seed))];
    private readonly MeshBuilder _weed = Desert.Tumbleweed(2);
    private readonly MeshBuilder _yucca = Desert.Yucca();
    private readonly MeshBuilder _skull = Desert.Skull();
    private readonly MeshBuilder _barrel = Farmyard.Barrel();
    private readonly MeshBuilder _crate = Frontier.Crate(Frontier.Planks);

    private Canyon()
    {
    }

    /// <summary>In the order in which they are visited. The first is the origin.</summary>
    public static IReadOnlyList<Station> Stations { get; } = [Street, Railroad, Buttes, Mine, Ranch];

    public static Daylight Daylight { get; } = new()
    {
        Sun = Color.Hex(0xFFEBCC),
        SunAngles = new Vector3(46, -10, 0),
        SkyFill = Color.Hex(0xB4D2EE),
        GroundFill = Color.Hex(0xF0C89A),
        Sky = Sky,
        Fog = Color.Hex(0xFBE2C0),
        FogStart = 35,
        FogEnd = 460,
    };

    /// <summary>Loose scenery without colliders. The node <see cref="Frontier.WindwheelName"/> is meant to turn.</summary>
    public static Node Build()
    {
        var canyon = new Canyon();
        canyon.AddFloor();
        canyon.AddStreetView();
        canyon.AddRailroadView();
        canyon.AddButtesView();
        canyon.AddMineView();
        canyon.AddRanchView();
        canyon.AddOutskirts();
        return canyon._land.Finish();
    }

    private static Station Facing(float yaw) => Station.OnCircle(StationRadius, yaw);

    private static float Height(float x, float z)
    {
        float rise = 0;
        foreach (var dune in Dunes)
            rise = MathF.Max(rise, dune.Rise(x, z));
        return FloorLevel + rise;
    }

    private void AddFloor()
    {
        _land.Ground
            .Lathe(Sand, [(FloorRadius, -1), (FloorRadius, 0), (0, 0)], sides: 48).Vary(0.02f)
            .At(Hub with { Y = FloorLevel });

        // As on the meadow, a strip is bent round the floor, so that its cells grow with distance.
        _land.Ground
            .Ground(new Vector2(-56, 0), new Vector2(56, 26), 1, (_, _) => 0, (_, _) => Sand)
            .Warp(cell =>
            {
                var (sin, cos) = float.SinCosPi(cell.X / 55);
                var point = Hub + new Vector3(sin, 0, cos) * (FloorRadius - 1) * MathF.Pow(1.058f, cell.Z);
                return point with { Y = Height(point.X, point.Z) - 0.03f };
            })
            .Paint((center, normal) => Color.Lerp(Sand, Clay, Math.Clamp((center.Y - FloorLevel) / 18, 0, 1) * 0.7f))
            .Vary(0.03f);
    }

    /// <summary>Turns to a station, and strews its floor with nothing that reaches the lowest lane.</summary>
    private void BeginView(Station station)
    {
        _land.Station = station;
        _land.Scatter(_pebbles, 14, 0, 18, 20, 26, 0.18f);
        _land.Lay(Landforms.Patch(Dust, 9, 5, 3, layer: 1), -5, 14);
        _land.Lay(Landforms.Patch(Clay.Lighter(0.35f), 8, 4, 5, layer: 1), 6, 24);
        foreach (float side in new[] { -1f, 1f })
            _land.Scatter(_pebbles, 4, side * 7, 25, 5, 6, 0.25f);
    }

    /// <summary>Fills the gaps between the views, and the country behind them, which are seen as the rig moves.</summary>
    private void AddOutskirts()
    {
        foreach (float yaw in new float[] { -112, -63, -21, 21, 63, 112, 145, 180, 215 })
        {
            _land.Station = Facing(yaw);
            _land.Scatter(_saguaros, 2, 0, 46, 6, 10);
            _land.Scatter(_scrub, 5, 0, 38, 10, 12, 1.3f);
            _land.Put(_boulders[0], 0, 30, yaw, 1.2f);
            _land.Float(_clouds[0], 0, _land.Random.Range(70f, 100f), 260, 6);
            AddMesa(0, 250, _land.Random.Range(50f, 70f), _land.Random.Range(26f, 38f), FarRock);
        }
    }

    private void AddRoad(float width, float to, Func<float, float> course)
    {
        _land.Lay(Landforms.Track(Dust, width, -4, to, course));
        _land.Lay(Landforms.Track(Clay.Lighter(0.25f), 0.35f, -4, to, z => course(z) - width * 0.25f, layer: 2));
        _land.Lay(Landforms.Track(Clay.Lighter(0.25f), 0.35f, -4, to, z => course(z) + width * 0.25f, layer: 2));
    }

    /// <summary>A flat-topped hill, as wide as given and as deep as three quarters of that.</summary>
    private void AddMesa(float x, float z, float radius, float height, Color? rock = null) => _land.Put(
        Desert.Mesa(rock ?? Rock, Cap, _land.Random.Range(0, 1000)).Scale(radius, height, radius * 0.75f), x, z);

    private void AddSpire(float x, float z, float scale) =>
        _land.Put(Desert.Spire(Rock, Cap, _land.Random.Range(0, 1000)), x, z, _land.Random.Range(0f, 360f), scale);

    /// <summary>Birds that wheel high over a point, on circles of their own.</summary>
    private void AddBuzzards(float x, float z, float height)
    {
        var circling = new Node(Desert.CirclingName) { LocalPosition = new Vector3(0, height, 0) };
        foreach (var (radius, bearing, tilt) in new[] { (7f, 0f, 8f), (10f, 150f, 12f), (5f, 250f, 6f) })
        {
            var bird = Desert.Buzzard().ToNode("Buzzard", new Material { CastsShadow = false });
            var (sin, cos) = float.SinCosPi(bearing / 180);
            (bird.LocalPosition, bird.LocalEulerAngles) = (new Vector3(cos * radius, tilt / 4, sin * radius), new Vector3(0, 180 - bearing, tilt));
            circling.AddChild(bird);
        }

        _land.Put(new Node("Buzzards").Holding(circling), x, z);
    }

    private void AddClouds(params (float X, float Y, float Scale)[] clouds)
    {
        for (int i = 0; i < clouds.Length; i++)
            _land.Float(_clouds[i % _clouds.Length], clouds[i].X, clouds[i].Y, 200, clouds[i].Scale);
    }

    /// <summary>A low sand hill, placed as seen from a station.</summary>
    private sealed class Dune(Station seenFrom, float x, float z, float radius, float height)
    {
        private readonly Vector3 _center = seenFrom.ToMap(x, 0, z);

        public float Rise(float atX, float atZ)
        {
            float inward = MathF.Max(0, 1 - new Vector2(atX - _center.X, atZ - _center.Z).LengthSquared() / (radius * radius));
            return height * inward * inward;
        }
    }
}
