using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>
/// A paved harbour square at dusk, with the sea all round it. The four stations stand about its middle and look outward,
/// each a quarter turn to the right of the one before, so that the glide to the next one sweeps over the scenery: the quay
/// with its crane, the lighthouse on its mole, the fish market and the boats at their moorings.
/// </summary>
public sealed partial class Harbour
{
    /// <summary>The height of the paving, which is flat under every field of fire.</summary>
    public const float FloorLevel = -3;

    /// <summary>The height of the water, below the quay's edge.</summary>
    public const float SeaLevel = FloorLevel - 1.3f;

    private const float StationRadius = 14;
    private const float SquareRadius = 46;

    private static readonly Vector3 Hub = new(0, 0, -StationRadius);
    private static readonly Color Paving = Color.Hex(0xD7B3A4);
    private static readonly Color Flagstone = Color.Hex(0xC9A294);
    private static readonly Color Kerb = Color.Hex(0x9E8791);
    private static readonly Color Sea = Harbourside.Sea;
    private static readonly Color FarSea = Color.Hex(0x6E86B0);
    private static readonly Color Brick = Color.Hex(0xC4644E);
    private static readonly Color Slate = Color.Hex(0x4E5378);
    private static readonly Color Ochre = Color.Hex(0xE7A94C);
    private static readonly Color Teal = Color.Hex(0x3E9C97);
    private static readonly Color Rose = Color.Hex(0xE98A86);
    private static readonly Color Cream = Color.Hex(0xFFEBD2);
    private static readonly Color Navy = Color.Hex(0x34427A);
    private static readonly Color Tomato = Color.Hex(0xE65A48);
    private static readonly Color Dusk = Color.Hex(0xFFB38A);
    private static readonly Color Evening = Color.Hex(0xE8BCC0);

    private static readonly Station Quay = Facing(0), Mole = Facing(90), Market = Facing(180), Moorings = Facing(270);

    /// <summary>Where the paving runs out over the water, beyond the square.</summary>
    private static readonly Pier[] Piers =
    [
        new(Quay, -16, 16, 20, 72),
        new(Mole, 6, 11, 20, 74), new(Mole, 2, 15, 70, 84),
        new(Market, -26, 26, 20, 66),
        new(Moorings, -24, -17, 20, 44), new(Moorings, 17, 24, 20, 40), new(Moorings, -30, 32, 86, 100),
    ];

    private readonly Landscape _land = new(nameof(Harbour), Height);
    private readonly MeshBuilder _crate = Frontier.Crate(Frontier.Planks);
    private readonly MeshBuilder _barrel = Farmyard.Barrel();
    private readonly MeshBuilder _bollard = Harbourside.Bollard();
    private readonly MeshBuilder _coil = Harbourside.RopeCoil();
    private readonly MeshBuilder _gull = Harbourside.Gull();
    private readonly MeshBuilder _pot = Harbourside.LobsterPot();
    private readonly MeshBuilder[] _nets = [Harbourside.NetHeap(Color.Hex(0x4F8F84), 3), Harbourside.NetHeap(Color.Hex(0xC8744E), 8)];
    private readonly MeshBuilder[] _fishBoxes = [Harbourside.FishBox(Cream.Darker(0.12f), 2), Harbourside.FishBox(Teal.Lighter(0.2f), 5)];
    private readonly MeshBuilder[] _setts = [.. Enumerable.Range(1, 3).Select(seed => Harbourside.Setts(Paving, seed))];
    private readonly MeshBuilder[] _weeds = [Plants.Tuft(Color.Hex(0x8E9A6A)), Plants.Tuft(Color.Hex(0x9A8F6E))];
    private readonly MeshBuilder[] _rocks = [Landforms.Rock(Kerb, 3), Landforms.Rock(Kerb.Darker(0.15f), 6)];
    private readonly MeshBuilder[] _clouds =
        [.. Enumerable.Range(1, 3).Select(seed => Skies.Cloud(Color.Hex(0xC98FA8), Color.Hex(0xFFD9B8), seed))];

    private Harbour()
    {
    }

    /// <summary>In the order in which they are visited. The first is the origin.</summary>
    public static IReadOnlyList<Station> Stations { get; } = [Quay, Mole, Market, Moorings];

    /// <summary>A low warm sun behind the market, a lilac sky fill and long shadows.</summary>
    public static Daylight Daylight { get; } = new()
    {
        Sun = Color.Hex(0xFFC28F),
        SunAngles = new Vector3(20, 150, 0),
        SkyFill = Color.Hex(0x9C8EC8),
        GroundFill = Color.Hex(0xE9A98F),
        Sky = Dusk,
        Fog = Color.Hex(0xF4B49A),
        FogStart = 30,
        FogEnd = 420,
    };

    /// <summary>Loose scenery without colliders.</summary>
    public static Node Build()
    {
        var harbour = new Harbour();
        harbour.AddWaterfront();
        harbour.AddQuayView();
        harbour.AddMoleView();
        harbour.AddMarketView();
        harbour.AddMooringsView();
        harbour.AddOffing();
        return harbour._land.Finish();
    }

    private static Station Facing(float yaw) => Station.OnCircle(StationRadius, yaw);

    private static float Height(float x, float z)
    {
        bool onLand = new Vector2(x - Hub.X, z - Hub.Z).Length() < SquareRadius || Piers.Any(pier => pier.Holds(x, z));
        return onLand ? FloorLevel : SeaLevel;
    }

    private void AddWaterfront()
    {
        _land.Ground
            .Lathe([(SquareRadius, SeaLevel - FloorLevel - 1, Kerb), (SquareRadius, 0, Kerb), (SquareRadius - 0.6f, 0, Kerb), (0, 0, Paving)], sides: 72)
            .Vary(0.02f).At(Hub with { Y = FloorLevel });
        foreach (var pier in Piers)
            pier.Lay(_land.Ground);

        // Rings of darker setts round the middle of the square: each view sees them cross its field of fire as arcs.
        foreach (var (radius, width) in new[] { (23f, 1.1f), (24.2f, 0.22f), (40f, 1.4f), (41.5f, 0.3f) })
            _land.Ground.Pipe(Paving.Darker(0.08f), radius + width / 2, radius - width / 2, 0.1f, sides: 120).At(Hub with { Y = FloorLevel });

        // A strip is bent round the square, so that its cells grow with distance, and the sea fades into the haze.
        _land.Ground
            .Ground(new Vector2(-56, 0), new Vector2(56, 26), 1, (_, _) => 0, (_, _) => Sea)
            .Warp(cell =>
            {
                var (sin, cos) = float.SinCosPi(cell.X / 55);
                var point = Hub + new Vector3(sin, 0, cos) * (SquareRadius - 2) * MathF.Pow(1.058f, cell.Z);
                return point with { Y = SeaLevel };
            })
            .Paint((center, _) => Color.Lerp(Sea, FarSea, Math.Clamp((new Vector2(center.X - Hub.X, center.Z - Hub.Z).Length() - 60) / 140, 0, 1)))
            .Vary(0.04f);
    }

    /// <summary>Fills the gaps between the views with far shores and boats, which are seen as the rig turns.</summary>
    private void AddOffing()
    {
        foreach (float yaw in new float[] { 30, 60, 120, 150, 210, 240, 300, 330 })
        {
            _land.Station = Facing(yaw);
            _land.Put(Harbourside.Buoy(_land.Random.Value() < 0.5f ? Tomato : Teal), _land.Random.Range(-8f, 8f), 60, 0, 1.2f);
            _land.Put(Farmyard.SailingBoat(_land.Random.Value() < 0.5f ? Cream : Navy), _land.Random.Range(-20f, 20f), 110, 60, 1.6f);
            AddBoat(_land.Random.Range(-12f, 12f), 78, _land.Random.Range(-150f, -30f), _land.Random.Value() < 0.5f ? Teal : Tomato, Cream);
            _land.Float(_clouds[0], 0, _land.Random.Range(60f, 90f), 260, 7);
            AddHeadland(0, 240, _land.Random.Range(50f, 80f), _land.Random.Range(20f, 36f));
        }
    }

    /// <summary>
    /// Turns to a station, and dresses its paving with nothing that reaches the lowest lane: worn setts, weeds in the joints,
    /// a drain and a puddle that holds the sky. Those near the gun lie to either side of it.
    /// </summary>
    private void BeginView(Station station, float puddleX, float puddleZ)
    {
        _land.Station = station;
        _land.Lay(Landforms.Patch(Flagstone, 12, 6, 2, layer: 1), -4, 15);
        _land.Lay(Landforms.Patch(Flagstone.Lighter(0.08f), 9, 5, 5, layer: 1), 6, 24);
        _land.Lay(Harbourside.Puddle(Paving, Evening, 3.4f, 1.5f, (int)station.Yaw), puddleX, puddleZ);
        _land.Put(Harbourside.DrainCover(Paving), -puddleX * 0.6f, 11.5f, _land.Random.Range(-10f, 10f));
        _land.Scatter(_setts, 16, 0, 19, 20, 22);
        _land.Scatter(_weeds, 22, 0, 20, 22, 24, 0.7f);
        foreach (float side in new[] { -1f, 1f })
        {
            _land.Scatter(_setts, 3, side * 3.3f, 6.4f, 2.2f, 1.5f);
            _land.Scatter(_weeds, 4, side * 3.6f, 6.6f, 2.6f, 2, 0.8f);
        }
    }

    /// <summary>A mooring post with a gull on its cap.</summary>
    private void AddPerchedGull(float x, float z, float turn)
    {
        _land.Put(_bollard, x, z, turn);
        _land.Put(new MeshBuilder().Add(_gull).At(0, 0.84f, 0), x, z, turn);
    }

    /// <summary>A lamp that is lit for the evening.</summary>
    private void AddLamp(float x, float z, float scale = 1)
    {
        _land.Put(Harbourside.Lamppost(), x, z, 0, scale);
        _land.Shine(Harbourside.LampGlobe(), x, z, scale);
    }

    /// <summary>A house of the town behind the harbour, some of whose windows are lit.</summary>
    private void AddHouse(float x, float z, float turn, Color walls, Color roof, int floors)
    {
        _land.Put(Harbourside.TownHouse(walls, roof, floors), x, z, turn);
        _land.Shine(Harbourside.TownHouseLights(floors, (int)(x * 7 + z)).Turn(0, turn, 0), x, z);
    }

    private void AddBoat(float x, float z, float turn, Color hull, Color trim, float scale = 1)
    {
        _land.Put(Harbourside.FishingBoat(hull, trim), x, z, turn, scale);
        _land.Shine(Harbourside.FishingBoatLights().Turn(0, turn, 0), x, z, scale);
    }

    private void AddHeadland(float x, float z, float radius, float height) => _land.Put(
        Landforms.Mountain(radius, height, Color.Hex(0x6F7E9E), Color.Hex(0x9A86A8), snowLine: height * 2, _land.Random.Range(0, 1000)),
        x, z);

    private void AddClouds(params (float X, float Y, float Scale)[] clouds)
    {
        for (int i = 0; i < clouds.Length; i++)
            _land.Float(_clouds[i % _clouds.Length], clouds[i].X, clouds[i].Y, 200, clouds[i].Scale);
    }

    /// <summary>A rectangle of paving out over the water, placed as seen from a station.</summary>
    private sealed class Pier(Station seenFrom, float left, float right, float near, float far)
    {
        public bool Holds(float x, float z)
        {
            var local = Quaternion.Inverse(seenFrom.Rotation).Rotate(new Vector3(x, 0, z) - seenFrom.Position);
            return local.X > left && local.X < right && local.Z > near && local.Z < far;
        }

        public void Lay(MeshBuilder ground)
        {
            var middle = seenFrom.ToMap((left + right) / 2, 0, (near + far) / 2);
            ground.Box(Kerb, right - left, FloorLevel - SeaLevel + 1, far - near, 0.1f).Paint(Paving, (_, normal) => normal.Y > 0.9f)
                .Turn(0, seenFrom.Yaw, 0).At(middle with { Y = FloorLevel - (FloorLevel - SeaLevel + 1) / 2 });
        }
    }
}
