/*
 * Builds the meadow's scenery and holds what it is laid out by: the stations, the hills and the
 * daylight. Build makes one instance, lays the terrain, lets the views and then the copses add
 * models to _land, and returns what Finish gathers. The hills shape both the terrain and the
 * placing of models through Height, and the colour of the land through Cover. Static fields are
 * initialised in the order in which they are written, so the colours and stations must stay above
 * Hills and Stations, which read them.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>
/// The meadow range: a round mown lawn among hills. The stations stand near its middle and look outward, each at a view of
/// its own, and none into the sun.
/// </summary>
public sealed partial class Meadow
{
    /// <summary>The height of the lawn, which is flat under every field of fire.</summary>
    public const float FloorLevel = -3;

    /// <summary>
    /// The distance of each station from Hub.
    /// </summary>
    private const float StationRadius = 14;
    /// <summary>
    /// Measured from Hub, so the lawn ends 54 - 14 = 40 straight ahead of a station.
    /// </summary>
    private const float LawnRadius = 54;

    /// <summary>
    /// The middle of the lawn and of the circle of stations. It lies one radius behind the origin,
    /// which puts the station that faces 0 on the origin itself.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 0, -StationRadius);
    private static readonly Color Grass = Color.Hex(0x7CC65B);
    private static readonly Color Leaf = Color.Hex(0x5DB84F);
    private static readonly Color Lime = Color.Hex(0x9BD14E);
    private static readonly Color Fir = Color.Hex(0x3F9A66);
    private static readonly Color Wheat = Color.Hex(0xEBCF6E);
    private static readonly Color Earth = Color.Hex(0xE3CB92);
    private static readonly Color Stone = Color.Hex(0xB4B6C0);
    private static readonly Color Rose = Color.Hex(0xFFA9C4);
    private static readonly Color Coral = Color.Hex(0xF2705F);
    private static readonly Color Butter = Color.Hex(0xFFDF6B);
    private static readonly Color Cornflower = Color.Hex(0x7FB2F5);

    /// <summary>
    /// The views are 44 degrees apart, which leaves the gaps that AddCopses fills at 22 and 66 to
    /// either side.
    /// </summary>
    private static readonly Station
        Mill = Facing(0), Farm = Facing(88), Lake = Facing(44), Orchard = Facing(-44), Village = Facing(-88);

    /// <summary>
    /// Each hill is given by its station, its x and z from there, its radius and its height. The
    /// lawn is drawn flat without asking Height, so a hill must stay outside it: the nearest, the
    /// first, begins about 55.3 from Hub, where the lawn ends at 54. The last three lie behind the
    /// stations.
    /// </summary>
    private static readonly Hill[] Hills =
    [
        new(Mill, 7, 58, 17, 3.5f), new(Mill, -24, 92, 40, 15), new(Mill, 26, 122, 44, 20),
        new(Farm, 16, 88, 36, 13, Wheat), new(Farm, -18, 112, 42, 21), new(Farm, 14, 150, 50, 30),
        new(Lake, 30, 122, 34, 15),
        new(Orchard, -10, 78, 36, 10, Lime), new(Orchard, 24, 122, 48, 24), new(Orchard, -30, 140, 46, 26),
        new(Village, 2, 86, 42, 13), new(Village, -34, 126, 44, 20, Wheat), new(Village, 34, 140, 46, 22),
        new(Facing(138), 0, 110, 60, 22), new(Facing(180), 0, 130, 60, 28), new(Facing(222), 0, 100, 50, 18),
    ];

    /// <summary>
    /// Height is static, so it can be handed over here, before the instance is complete.
    /// </summary>
    private readonly Landscape _land = new(nameof(Meadow), Height);
    private readonly MeshBuilder[] _trees = [Plants.RoundTree(Leaf, 1), Plants.RoundTree(Lime, 5)];
    private readonly MeshBuilder[] _woods = [Plants.BallTree(Leaf, 1, detail: 0), Plants.BallTree(Fir, 2, detail: 0)];
    private readonly MeshBuilder[] _pines = [Plants.Pine(Fir)];
    private readonly MeshBuilder[] _bushes = [Plants.Bush(Leaf, 3), Plants.Bush(Lime, 7)];
    private readonly MeshBuilder[] _tufts = [Plants.Tuft(Leaf), Plants.Tuft(Grass)];
    private readonly MeshBuilder[] _clouds =
        [.. Enumerable.Range(1, 3).Select(seed => Skies.Cloud(Color.Hex(0xC9E2FF), Color.White, seed))];
    private readonly MeshBuilder _rock = Landforms.Rock(Stone, 2);
    private readonly MeshBuilder _poplar = Plants.Poplar(Leaf, 4);
    private readonly MeshBuilder _bale = Farmyard.HayBale();
    private readonly MeshBuilder _roll = Farmyard.HayRoll();
    private readonly MeshBuilder _barrel = Farmyard.Barrel();

    private Meadow()
    {
    }

    /// <summary>In the order in which they are visited. The first is the origin.</summary>
    public static IReadOnlyList<Station> Stations { get; } = [Mill, Farm, Lake, Orchard, Village];

    /// <summary>
    /// The fog ends well beyond the peaks, which stand at most 290 ahead of the station they are
    /// placed from, so they pale without vanishing. The sky layer of _land is not fogged at all.
    /// </summary>
    public static Daylight Daylight { get; } = new()
    {
        Sun = Color.Hex(0xFFF1D6),
        SunAngles = new Vector3(43, 12, 0),
        SkyFill = Color.Hex(0xB8CBEA),
        GroundFill = Color.Hex(0xE0D2B0),
        Sky = Color.Hex(0x6FC0FF),
        Fog = Color.Hex(0xD2EEFF),
        FogStart = 30,
        FogEnd = 440,
    };

    /// <summary>Loose scenery without colliders. The node <see cref="Buildings.SailsName"/> is meant to turn.</summary>
    public static Node Build()
    {
        // A new instance brings a new Landscape, with its own layers and a random source that
        // starts from the same seed. Finish must come last, since it turns the gathered layers
        // into nodes.
        var meadow = new Meadow();
        meadow.AddTerrain();
        meadow.AddMillView();
        meadow.AddFarmView();
        meadow.AddLakeView();
        meadow.AddOrchardView();
        meadow.AddVillageView();
        meadow.AddCopses();
        return meadow._land.Finish();
    }

    private static Station Facing(float yaw) => Station.OnCircle(StationRadius, yaw);

    private static float Height(float x, float z)
    {
        // The highest hill at a point wins, instead of the sum, so overlapping hills don't pile
        // up. Starting from 0 keeps the ground from falling below FloorLevel.
        float rise = 0;
        foreach (var hill in Hills)
            rise = MathF.Max(rise, hill.Rise(x, z));
        return FloorLevel + rise;
    }

    private void AddTerrain()
    {
        // The lawn is 18 rings of 54 / 18 = 3 each, in alternating colours. That takes 19 radii,
        // from 54 at i = 0 down to 0 at i = 18. The extra first point, 1 lower at the same radius,
        // gives the rim a skirt.
        const int Swaths = 18;
        var mown = Color.Lerp(Grass, Lime, 0.3f).Lighter(0.03f);
        _land.Ground
            .Lathe([(LawnRadius, -1, Grass), .. Enumerable.Range(0, Swaths + 1).Select(Swath)], sides: 60)
            .At(Hub with { Y = FloorLevel });

        // A strip is bent round the lawn, so that its cells grow with distance. Its ends overlap, and it starts under the lawn.
        _land.Ground
            .Ground(new Vector2(-56, 0), new Vector2(56, 26), 1, (_, _) => 0, (_, _) => Grass)
            .Warp(cell =>
            {
                // 110 cells make a full turn. The strip is 112 wide, so its ends overlap by 2
                // cells and leave no seam open.
                var (sin, cos) = float.SinCosPi(cell.X / 55);
                // The radius grows by 5.8 percent with each row, from 53 at row 0 to about 230 at
                // row 26.
                var point = Hub + new Vector3(sin, 0, cos) * (LawnRadius - 1) * MathF.Pow(1.058f, cell.Z);
                // Dropping the land by 0.03 keeps the ring between 53 and 54 under the lawn, where
                // the two would otherwise lie in one plane.
                return point with { Y = Height(point.X, point.Z) - 0.03f };
            })
            .Paint((center, _) => Cover(center)).Vary(0.025f);

        (float, float, Color) Swath(int i) => (LawnRadius * (Swaths - i) / Swaths, 0, i % 2 == 0 ? mown : Grass);
    }

    private static Color Cover(Vector3 point)
    {
        // Starting from 1 leaves the lowest foot of a hill as grass, so a crop begins only where
        // its hill has risen by more than 1.
        var (rise, crop) = (1f, (Color?)null);
        foreach (var hill in Hills)
        {
            // A higher hill takes over the crop as well, even when it has none, so a grassy hill
            // that rises above a wheat field turns the ground back to grass.
            if (hill.Rise(point.X, point.Z) is var own && own > rise)
                (rise, crop) = (own, hill.Crop);
        }

        // Grass turns lime with height: level land is 1 / 24 of the way, a rise of 12 half way,
        // and from 24 up it is all lime.
        return crop ?? Color.Lerp(Grass, Lime, MathF.Min(1, rise / 24));
    }

    /// <summary>Fills the gaps between the views, and the country behind them, which are seen as the rig turns.</summary>
    private void AddCopses()
    {
        foreach (float yaw in new float[] { -112, -66, -22, 22, 66, 112, 145, 180, 215 })
        {
            _land.Station = Facing(yaw);
            _land.Scatter(_trees, 1, 0, 44, 2, 8, 1.15f);
            _land.Scatter(_woods, 6, 0, 68, 8, 30, 1.2f);
            // The turn is added to the station's own yaw, so the one bush shows a different side
            // in each gap.
            _land.Put(_bushes[0], 0, 26, yaw, 1.2f);
            _land.Float(_clouds[0], 0, _land.Random.Range(60f, 100f), 260, 6);
            AddPeak(0, 290, 80, _land.Random.Range(55f, 75f));
        }
    }

    /// <summary>Turns to a station, and dresses its lawn with nothing that reaches the lowest lane.</summary>
    private void BeginView(Station station, params Color[] petals)
    {
        // This comes first because all placing below, and in the view that called, is relative to
        // it.
        _land.Station = station;
        MeshBuilder[] flowers = [.. petals.Select(Plants.Flower)];
        MeshBuilder[] buds = [.. petals.Select(Plants.Bud)];
        _land.Scatter(_tufts, 26, 0, 18, 20, 28);
        // The same beds are laid left and right, but terms such as side * 1.5 shift them in depth,
        // 10 against 13 ahead, so the sides don't mirror each other. No bed comes nearer to the
        // middle than 3.2 - 1.7 = 1.5.
        foreach (float side in new[] { -1f, 1f })
        {
            _land.Scatter(flowers, 5, side * 2.9f, 5.4f, 2.4f, 1.3f, 1.15f);
            _land.Scatter(flowers, 5, side * 4.3f, 11.5f + side * 1.5f, 2.6f, 3.5f);
            _land.Scatter(_tufts, 7, side * 3.2f, 6.6f, 3.4f, 4, 1.15f);
            _land.Scatter(buds, 12, side * 6.3f, 20 - side * 2, 4.5f, 6);
            _land.Scatter(buds, 12, side * 7.5f, 29 + side, 7, 5);
        }
    }

    private void AddPath(float to, Func<float, float> course)
    {
        // A wider track in a colour between earth and grass goes under the bare earth and softens
        // its edge. Both take the ground's height at the station alone, so a path doesn't climb a
        // hill. They start 4 behind the station.
        _land.Lay(Landforms.Track(Color.Lerp(Earth, Grass, 0.55f), 2.7f, -4, to, course));
        _land.Lay(Landforms.Track(Earth, 2, -4, to, course, layer: 2));
    }

    /// <summary>
    /// Each call draws a number for the mountain's shape, so peaks differ even at equal size. The
    /// heights passed in, from 55 up, all exceed the snow line.
    /// </summary>
    private void AddPeak(float x, float z, float radius, float height) => _land.Put(
        Landforms.Mountain(radius, height, Color.Hex(0x62A88C), Color.Hex(0x8792C4), snowLine: 52, _land.Random.Range(0, 1000)),
        x, z);

    private void AddClouds(params (float X, float Y, float Scale)[] clouds)
    {
        // The shapes are used in turn, so with three of them a fourth cloud repeats the first at
        // its own size.
        for (int i = 0; i < clouds.Length; i++)
            _land.Float(_clouds[i % _clouds.Length], clouds[i].X, clouds[i].Y, 200, clouds[i].Scale);
    }

    /// <summary>A round rise, placed as seen from a station, with the colour of its crop if it isn't grass.</summary>
    private sealed class Hill(Station seenFrom, float x, float z, float radius, float height, Color? crop = null)
    {
        /// <summary>
        /// Worked out once, in the map's space, so that Rise can be asked about a point whatever
        /// the current station is.
        /// </summary>
        private readonly Vector3 _center = seenFrom.ToMap(x, 0, z);

        public Color? Crop => crop;

        public float Rise(float atX, float atZ)
        {
            // The rise is height * (1 - d² / r²)², which levels out both at the crest and at the
            // foot. Half a radius out, a hill 20 high still rises 20 * 0.75² = 11.25. The clamp to
            // 0 matters, because squaring a negative value would raise the ground again beyond the
            // radius.
            float inward = MathF.Max(0, 1 - new Vector2(atX - _center.X, atZ - _center.Z).LengthSquared() / (radius * radius));
            return height * inward * inward;
        }
    }
}
