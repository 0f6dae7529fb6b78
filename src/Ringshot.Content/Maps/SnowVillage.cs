using Ringshot.Content.Effects;
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>
/// A mountain village under snow. The four stations stand about a trodden yard and look outward, each a quarter turn to the
/// right of the one before, so that the glide to the next one sweeps over the scenery: the square, the frozen lake, the cable
/// car and the sledging hill.
/// </summary>
public sealed partial class SnowVillage
{
    /// <summary>The height of the snow, which is flat under every field of fire.</summary>
    public const float FloorLevel = -3;

    /// <summary>The name of a cable car's cabins, which shuttle up and down.</summary>
    public const string CabinName = "Cabin";

    private const float StationRadius = 14;
    private const float YardRadius = 54;

    /// <summary>Nearer the middle than this the ground is flat, whatever hills there are.</summary>
    private const float FlatRadius = 50;

    private static readonly Vector3 Hub = new(0, 0, -StationRadius);
    private static readonly Color Snow = Alpine.Snow;
    private static readonly Color Ground = Color.Hex(0xDCE7F6);
    private static readonly Color Drift = Color.Hex(0xC6D6EE);
    private static readonly Color Straw = Color.Hex(0xD2AE72);
    private static readonly Color Trodden = Color.Hex(0xC9D3E2);
    private static readonly Color Ice = Color.Hex(0x9FD8F0);
    private static readonly Color Rock = Color.Hex(0x8D93AE);
    private static readonly Color Cherry = Color.Hex(0xD9534F);
    private static readonly Color Butter = Color.Hex(0xFFDF6B);
    private static readonly Color Sky = Color.Hex(0x45C8F5);

    private static readonly Station Square = Facing(0), Lake = Facing(90), Cableway = Facing(180), Sledging = Facing(270);

    private static readonly Hill[] Hills =
    [
        new(Square, -30, 82, 34, 12), new(Square, 34, 96, 40, 18),
        new(Lake, -34, 104, 36, 14), new(Lake, 38, 96, 34, 16),
        new(Cableway, 2, 196, 120, 50), new(Cableway, -40, 70, 26, 8),
        new(Sledging, -24, 72, 38, 17), new(Sledging, 30, 104, 36, 14),
        new(Facing(45), 0, 84, 40, 16), new(Facing(135), 0, 90, 44, 18), new(Facing(225), 0, 84, 40, 14),
        new(Facing(315), 0, 88, 44, 18),
    ];

    private readonly Landscape _land = new(nameof(SnowVillage), Height);
    private readonly MeshBuilder[] _pines = [.. Enumerable.Range(1, 3).Select(seed => Alpine.SnowPine(Alpine.Needles, seed))];
    private readonly MeshBuilder[] _darkPines =
        [Alpine.SnowPine(Alpine.Needles.Darker(0.15f), 4), Alpine.SnowPine(Color.Lerp(Alpine.Needles, Rock, 0.25f), 5)];
    private readonly MeshBuilder[] _lumps = [.. Enumerable.Range(1, 3).Select(seed => SnowLump(seed))];
    private readonly MeshBuilder[] _clouds =
        [.. Enumerable.Range(1, 3).Select(seed => Skies.Cloud(Color.Hex(0xCFE0F5), Color.White, seed))];
    private readonly MeshBuilder _rock = SnowyRock(3);
    private readonly MeshBuilder[] _stones = [SnowyRock(5), SnowyRock(8)];
    private readonly MeshBuilder[] _grass = [Plants.Tuft(Straw), Plants.Tuft(Straw.Darker(0.15f))];

    private SnowVillage()
    {
    }

    /// <summary>In the order in which they are visited. The first is the origin.</summary>
    public static IReadOnlyList<Station> Stations { get; } = [Square, Lake, Cableway, Sledging];

    public static Daylight Daylight { get; } = new()
    {
        Sun = Color.Hex(0xFFF0DC),
        SunAngles = new Vector3(56, 40, 0),
        SkyFill = Color.Hex(0xB3C8EE),
        GroundFill = Color.Hex(0xE4ECF8),
        Sky = Color.Hex(0x6FBDF5),
        Fog = Color.Hex(0xDDEBFA),
        FogStart = 30,
        FogEnd = 500,
    };

    /// <summary>Loose scenery without colliders. The nodes <see cref="CabinName"/> are meant to shuttle.</summary>
    public static Node Build()
    {
        var village = new SnowVillage();
        village.AddTerrain();
        village.AddSquareView();
        village.AddLakeView();
        village.AddCablewayView();
        village.AddSledgingView();
        village.AddWoods();
        return village._land.Finish();
    }

    private static Station Facing(float yaw) => Station.OnCircle(StationRadius, yaw);

    private static float Height(float x, float z)
    {
        float rise = 0;
        foreach (var hill in Hills)
            rise = MathF.Max(rise, hill.Rise(x, z));
        float fromHub = new Vector2(x - Hub.X, z - Hub.Z).Length();
        return FloorLevel + rise * Math.Clamp((fromHub - FlatRadius) / 12, 0, 1);
    }

    private static MeshBuilder SnowLump(int seed) => new MeshBuilder()
        .Blob(Snow, 0.5f, seed, lumps: 0.1f, detail: 0).Scale(1.4f, 0.32f, 1).Vary(0.02f, seed);

    private static MeshBuilder SnowyRock(int seed) => Landforms.Rock(Rock, seed).Paint(Snow, (_, normal) => normal.Y > 0.55f);

    /// <summary>A rail fence with snow along its top rail.</summary>
    private static MeshBuilder SnowyFence(int spans) => Farmyard.Fence(Alpine.Logs, spans, 0.035f)
        .Box(Snow, 2.2f * spans, 0.12f, 0.2f, 0.04f).At(0, 1.16f, 0)
        .Box(Snow, 0.36f, 0.14f, 0.36f, 0.05f).At(-1.1f * spans, 1.45f, 0).Repeat(spans + 1, 2.2f, 0, 0);

    private static Node Smoke() => new Node("Smoke").With(new Particles
    {
        Recipe = new ParticleRecipe
        {
            Sprite = ParticleSprites.Puff,
            Loop = true,
            Prewarm = true,
            Rate = 1.6f,
            Emitter = Emitter.Cone(Vector3.UnitY, 12, 0.2f),
            Life = (5, 7),
            Speed = (0.7f, 1),
            Size = (0.7f, 1.1f),
            Rotation = (0, 360),
            Spin = (-12, 12),
            SizeOverLife = OverLife.Expand,
            ColorOverLife = OverLife.FadeOut,
            Colors = [Color.White.WithAlpha(0.75f), Color.Hex(0xE4EAF4, 0.7f)],
        },
    });

    private void AddTerrain()
    {
        _land.Ground.Lathe([(YardRadius, -1, Ground), (YardRadius, 0, Ground)], sides: 60).At(Hub with { Y = FloorLevel });

        // A strip is bent round the yard, so that its cells grow with distance. Its ends overlap, and it starts under the yard.
        _land.Ground
            .Ground(new Vector2(-56, 0), new Vector2(56, 26), 1, (_, _) => 0, (_, _) => Ground)
            .Warp(cell =>
            {
                var (sin, cos) = float.SinCosPi(cell.X / 55);
                var point = Hub + new Vector3(sin, 0, cos) * (YardRadius - 1) * MathF.Pow(1.058f, cell.Z);
                return point with { Y = Height(point.X, point.Z) - 0.03f };
            })
            .Paint((center, normal) => Color.Lerp(
                Color.Lerp(Ground, Snow, Math.Clamp((center.Y - FloorLevel) / 30, 0, 1)), Drift, Math.Clamp((1 - normal.Y) * 3, 0, 1)))
            .Vary(0.02f);
    }

    /// <summary>Fills the gaps between the views, and the country behind them, which are seen as the rig turns.</summary>
    private void AddWoods()
    {
        foreach (float yaw in new float[] { 22, 45, 68, 112, 135, 158, 202, 225, 248, 292, 315, 338 })
        {
            _land.Station = Facing(yaw);
            _land.Scatter(_pines, 3, 0, 44, 10, 8, 1.1f);
            _land.Scatter(_darkPines, 8, 0, 72, 16, 30, 1.3f);
            _land.Put(_lumps[0], 0, 26, yaw, 2);
            _land.Float(_clouds[0], 0, _land.Random.Range(60f, 100f), 260, 6);
            AddPeak(0, 290, 80, _land.Random.Range(70f, 95f));
        }
    }

    /// <summary>Turns to a station, and strews its snow with nothing that reaches the lowest lane.</summary>
    private void BeginView(Station station)
    {
        _land.Station = station;
        _land.Scatter(_lumps, 16, 0, 18, 22, 26, 0.9f);
        _land.Scatter(_grass, 14, 0, 20, 22, 26);
        foreach (float side in new[] { -1f, 1f })
        {
            _land.Scatter(_lumps, 4, side * 3.4f, 6.4f, 2.4f, 1.5f, 1.2f);
            _land.Scatter(_grass, 6, side * 3.3f, 6.2f, 3, 2.5f, 1.2f);
            _land.Scatter(_stones, 2, side * 5.5f, 14 + side * 3, 4, 6, 0.3f);
        }
    }

    /// <summary>A trodden path through the snow, from under the gun to the middle distance.</summary>
    private void AddPath(float to, Func<float, float> course)
    {
        _land.Lay(Landforms.Track(Color.Lerp(Trodden, Snow, 0.5f), 2.8f, -4, to, course));
        _land.Lay(Landforms.Track(Trodden, 1.9f, -4, to, course, layer: 2));
    }

    /// <summary>A log house, with smoke from its chimney.</summary>
    private void AddChalet(float x, float z, float turn, float scale, Color walls, Color shutters, int floors = 1)
    {
        _land.Put(Alpine.Chalet(walls, shutters, floors), x, z, turn, scale);
        var chimney = Rotations.Euler(0, turn, 0).Rotate(new Vector3(1.6f, 0, 1.2f)) * scale;
        var smoke = Smoke();
        _land.Put(smoke, x + chimney.X, z + chimney.Z);
        smoke.LocalPosition += Vector3.UnitY * (3.2f * floors + 3.3f) * scale;
    }

    private void AddLamp(float x, float z, float scale = 1)
    {
        _land.Put(Alpine.Lamppost(), x, z, 0, scale);
        _land.Shine(Alpine.Lantern(), x, z, scale);
    }

    private void AddPeak(float x, float z, float radius, float height) => _land.Put(
        Landforms.Mountain(radius, height, Color.Hex(0x3F6F66), Color.Hex(0x6F7BA8), snowLine: height * 0.5f, _land.Random.Range(0, 1000)),
        x, z);

    private void AddClouds(params (float X, float Y, float Scale)[] clouds)
    {
        for (int i = 0; i < clouds.Length; i++)
            _land.Float(_clouds[i % _clouds.Length], clouds[i].X, clouds[i].Y, 200, clouds[i].Scale);
    }

    /// <summary>A round rise, placed as seen from a station.</summary>
    private sealed class Hill(Station seenFrom, float x, float z, float radius, float height)
    {
        private readonly Vector3 _center = seenFrom.ToMap(x, 0, z);

        public float Rise(float atX, float atZ)
        {
            float inward = MathF.Max(0, 1 - new Vector2(atX - _center.X, atZ - _center.Z).LengthSquared() / (radius * radius));
            return height * inward * inward;
        }
    }
}
