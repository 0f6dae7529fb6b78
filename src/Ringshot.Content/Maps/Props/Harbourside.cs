namespace Ringshot.Content.Maps.Props;

/// <summary>
/// What stands about a harbour. All of it stands on the origin and faces -z. What is lit from inside comes in a second mesh,
/// made to glow, which stands on the same spot.
/// </summary>
public static class Harbourside
{
    public static readonly Color Sea = Color.Hex(0x2B6C9E);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);
    public static readonly Color Stone = Color.Hex(0xB7A3A6);

    private static readonly Color Iron = Color.Hex(0x3E4463);
    private static readonly Color Rope = Color.Hex(0xD8B98A);
    private static readonly Color Pane = Color.Hex(0x4A5C8C);
    private static readonly Color Timber = Color.Hex(0xA9744E);
    private static readonly Color Whitewash = Color.Hex(0xFFF3E4);
    private static readonly Color Signal = Color.Hex(0xE0474C);

    /// <summary>A portal crane some 16 high, whose jib reaches out over -x.</summary>
    public static MeshBuilder Crane(Color paint) => new MeshBuilder()
        .Box(paint, 0.45f, 7.5f, 0.45f, 0.05f).On(2.1f, -0.5f, 2.1f).Mirror(Axis.X).Mirror(Axis.Z)
        .Beam(paint.Darker(0.2f), new(-2.1f, 0.8f, -2.1f), new(2.1f, 6.2f, -2.1f), 0.22f, 0.22f).Mirror(Axis.X).Mirror(Axis.Z)
        .Box(paint.Darker(0.1f), 5.2f, 0.7f, 5.2f, 0.08f).At(0, 7.2f, 0)
        .Box(Whitewash, 3.2f, 2.8f, 3.8f, 0.1f).On(0.3f, 7.5f, 0.5f)
        .Box(paint, 3.4f, 0.3f, 4, 0.05f).On(0.3f, 10.3f, 0.5f)
        .Box(Pane, 2, 1.1f, 0.1f).At(0.3f, 9.1f, -1.45f)
        .Beam(paint, new(-1, 8.4f, -0.4f), new(-14, 15.5f, -0.4f), 0.6f, 0.6f, 0.05f)
        .Beam(paint.Darker(0.15f), new(1.5f, 10.6f, 0.5f), new(-14, 15.5f, -0.4f), 0.12f, 0.12f)
        .Beam(paint, new(1.2f, 10.4f, 0.5f), new(4.6f, 11.6f, 0.5f), 0.5f, 0.5f)
        .Box(Iron, 1.4f, 1.4f, 1.4f, 0.08f).At(4.6f, 11.2f, 0.5f)
        .Rod(Iron, new(-13.5f, 15.1f, -0.4f), new(-13.5f, 7.6f, -0.4f), 0.04f, sides: 4)
        .Box(Iron, 0.5f, 0.6f, 0.5f, 0.05f).At(-13.5f, 7.3f, -0.4f)
        .Box(Signal, 0.3f, 0.3f, 0.3f).At(-14, 15.9f, -0.4f);

    /// <summary>A banded tower some 17 high on a round footing. Its light is <see cref="LighthouseLamp"/>.</summary>
    public static MeshBuilder Lighthouse() => new MeshBuilder()
        .Lathe(Stone, [(3.2f, -1.5f), (3.2f, 0.8f), (0, 0.8f)], sides: 12).Vary(0.04f)
        .Lathe(
        [
            (2.2f, 0.8f, Whitewash), (2.06f, 3.2f, Whitewash), (1.93f, 5.6f, Signal), (1.78f, 8.2f, Whitewash),
            (1.64f, 10.6f, Signal), (1.5f, 13.2f, Whitewash),
        ], sides: 12)
        .Cylinder(Iron, 2.2f, 0.3f, sides: 12).At(0, 13.35f, 0)
        .Pipe(Iron, 2.1f, 2, 0.6f, sides: 12).On(0, 13.5f, 0)
        .Cylinder(Iron, 0.06f, 1.7f, sides: 3).On(1.2f, 13.5f, 0).Around(6)
        .Cone(Signal, 1.5f, 1.2f, sides: 12).On(0, 15.2f, 0)
        .Sphere(Iron, 0.25f, sides: 6).At(0, 16.5f, 0)
        .Box(Pane, 0.7f, 1.2f, 0.2f).At(0, 6.9f, -1.9f)
        .Box(Pane, 0.9f, 1.8f, 0.3f).On(0, 0.8f, -2.1f)
        .Box(Whitewash, 3.2f, 2.4f, 3, 0.08f).On(3, 0.8f, 1.2f)
        .Extrude(Signal, [(-1.8f, 0), (1.8f, 0), (0, 1.2f)], 3.2f).At(3, 3.2f, -0.4f);

    /// <summary>The lantern of a <see cref="Lighthouse"/>, and the lit windows of its keeper's house.</summary>
    public static MeshBuilder LighthouseLamp() => new MeshBuilder()
        .Cylinder(Lamplight, 1, 1.6f, sides: 10).On(0, 13.55f, 0)
        .Box(Lamplight, 0.8f, 0.8f, 0.1f).At(3, 1.9f, -0.36f);

    /// <summary>A brick store about 10 wide and 8 high, with a loading door and a row of windows.</summary>
    public static MeshBuilder Warehouse(Color walls, Color roof) => new MeshBuilder()
        .Box(walls, 10, 6.4f, 7, 0.08f).On(0, -1, 0).Vary(0.04f)
        .Extrude(walls, [(-5, 0), (5, 0), (0, 2.6f)], 7).At(0, 5.4f, -3.5f)
        .Extrude(roof, [(-5.4f, -0.2f), (0, 2.8f), (5.4f, -0.2f), (5.4f, 0.15f), (0, 3.15f), (-5.4f, 0.15f)], 7.6f).At(0, 5.4f, -3.8f)
        .Box(Timber, 3, 3.6f, 0.2f).On(0, 0, -3.55f)
        .Box(Timber.Darker(0.2f), 0.16f, 3.6f, 0.26f).On(0, 0, -3.58f)
        .Box(Whitewash, 3.4f, 0.3f, 0.3f).At(0, 3.8f, -3.6f)
        .Box(Pane, 1, 1.3f, 0.16f).At(-3.3f, 2.3f, -3.55f).Mirror(Axis.X)
        .Box(Pane, 1, 1.3f, 0.16f).At(0, 6.2f, -3.55f)
        .Box(Iron, 0.14f, 1.6f, 0.14f).At(0, 8.3f, -3.4f)
        .Rod(Iron, new(0, 8.8f, -3.4f), new(0, 8.8f, -5.2f), 0.06f, sides: 4);

    /// <summary>The lit windows of a <see cref="Warehouse"/>.</summary>
    public static MeshBuilder WarehouseLights() => new MeshBuilder()
        .Box(Lamplight, 0.8f, 1.1f, 0.12f).At(-3.3f, 2.3f, -3.6f)
        .Box(Lamplight, 0.8f, 1.1f, 0.12f).At(0, 6.2f, -3.6f);

    /// <summary>A narrow house of some floors, about 4.4 wide, with a stepped gable toward -z.</summary>
    public static MeshBuilder TownHouse(Color walls, Color roof, int floors)
    {
        float eaves = 3 * floors + 0.6f;
        var house = new MeshBuilder()
            .Box(walls, 4.4f, eaves + 1, 6, 0.06f).On(0, -1, 0).Vary(0.03f)
            .Extrude(walls, Outline.Symmetric((0, 2.6f), (0.6f, 2.6f), (0.6f, 1.9f), (1.4f, 1.9f), (1.4f, 1.1f), (2.2f, 1.1f), (2.2f, 0)), 0.4f)
            .At(0, eaves, -3.2f)
            .Extrude(roof, [(-2.3f, 0), (0, 2.4f), (2.3f, 0)], 6).At(0, eaves, -2.9f)
            .Box(Whitewash, 4.6f, 0.2f, 0.2f).At(0, eaves, -3.1f)
            .Box(Timber.Darker(0.2f), 1.1f, 2.1f, 0.2f).On(-1, -0.1f, -3.05f);
        for (int floor = 0; floor < floors; floor++)
        {
            house.Add(Window()).At(1.05f, 1.6f + 3 * floor, -3.05f);
            if (floor > 0)
                house.Add(Window()).At(-1.05f, 1.6f + 3 * floor, -3.05f);
        }

        return house.Add(Window()).Scale(0.7f).At(0, eaves + 1, -3.45f);
    }

    /// <summary>Those windows of a <see cref="TownHouse"/> that are lit, which differ with the seed.</summary>
    public static MeshBuilder TownHouseLights(int floors, int seed)
    {
        var lights = new MeshBuilder();
        for (int floor = 0; floor < floors; floor++)
        {
            foreach (float x in floor > 0 ? [1.05f, -1.05f] : new[] { 1.05f })
            {
                if ((seed + floor * 3 + (x > 0 ? 1 : 0)) % 3 != 0)
                    lights.Box(Lamplight, 0.7f, 1.05f, 0.1f).At(x, 1.6f + 3 * floor, -3.16f);
            }
        }

        return lights;
    }

    /// <summary>A fishing boat about 8 long, bow toward +x, with its wheelhouse aft and its waterline at the origin.</summary>
    public static MeshBuilder FishingBoat(Color hull, Color trim) => new MeshBuilder()
        .Extrude(hull, Outline.Symmetric((0, 4.2f), (1.3f, 2.6f), (1.6f, 0), (1.5f, -3.2f), (1.1f, -3.9f)), 1.6f).Turn(90, 90, 0)
        .Taper(1.15f, 1.15f).On(0, -0.6f, 0).Paint(Timber.Lighter(0.15f), (_, normal) => normal.Y > 0.9f)
        .Paint(trim, (center, normal) => normal.Y < 0.9f && center.Y > 0.75f)
        .Box(Whitewash, 2.2f, 1.8f, 2, 0.08f).On(-1.9f, 1, 0)
        .Box(trim, 2.5f, 0.22f, 2.3f, 0.05f).On(-1.9f, 2.8f, 0)
        .Box(Pane, 0.12f, 0.7f, 1.4f).At(-0.82f, 2.1f, 0)
        .Cylinder(Timber, 0.09f, 4.8f, sides: 4).On(0.9f, 1, 0)
        .Rod(Iron, new(0.9f, 5.5f, 0), new(3.9f, 1.4f, 0), 0.025f, sides: 3)
        .Rod(Iron, new(0.9f, 5.5f, 0), new(-2.8f, 3, 0), 0.025f, sides: 3)
        .Torus(Signal, 0.32f, 0.08f, sides: 4).Turn(90, 0, 0).At(-0.82f, 1.7f, -0.9f);

    /// <summary>The lit window of a <see cref="FishingBoat"/>'s wheelhouse, and its mast light.</summary>
    public static MeshBuilder FishingBoatLights() => new MeshBuilder()
        .Box(Lamplight, 0.1f, 0.6f, 1.2f).At(-0.78f, 2.1f, 0)
        .Sphere(Lamplight, 0.16f, sides: 6).At(0.9f, 5.9f, 0);

    /// <summary>A stack of shipping boxes, each about 6 long and 2.6 high.</summary>
    public static MeshBuilder Containers(params Color[] colors)
    {
        var stack = new MeshBuilder();
        for (int i = 0; i < colors.Length; i++)
        {
            var (x, y) = (i % 2 * 0.6f - 0.3f + (i / 2 % 2) * 0.4f, i * 2.62f);
            stack.Box(colors[i], 6, 2.6f, 2.5f, 0.05f).On(x, y - (i == 0 ? 0.1f : 0), 0)
                .Box(colors[i].Darker(0.15f), 0.08f, 2.4f, 2.56f).At(x - 2.6f, y + 1.3f, 0).Repeat(14, 0.4f, 0, 0)
                .Box(colors[i].Darker(0.25f), 0.1f, 2.3f, 2.3f).At(x - 3.02f, y + 1.3f, 0);
        }

        return stack;
    }

    /// <summary>A mooring post with a cap, about 0.7 high.</summary>
    public static MeshBuilder Bollard() => new MeshBuilder()
        .Cylinder(Iron, 0.26f, 0.9f, 0.05f, sides: 8).On(0, -0.2f, 0)
        .Cylinder(Iron.Lighter(0.1f), 0.36f, 0.14f, 0.04f, sides: 8).On(0, 0.7f, 0);

    /// <summary>A coil of rope lying flat.</summary>
    public static MeshBuilder RopeCoil() => new MeshBuilder()
        .Torus(Rope, 0.42f, 0.1f, sides: 5).On(0, 0, 0).Repeat(3, 0, 0.17f, 0);

    /// <summary>A floating marker some 2.5 high, half of it below the water at the origin. Its light is on its top.</summary>
    public static MeshBuilder Buoy(Color paint) => new MeshBuilder()
        .Lathe(paint, [(0, -0.6f), (0.9f, -0.2f), (0.9f, 0.4f), (0.35f, 1.8f), (0, 1.8f)], sides: 8)
        .Paint(Whitewash, (center, _) => center.Y is > 0.6f and < 1.1f)
        .Cylinder(Iron, 0.06f, 0.5f, sides: 4).On(0, 1.8f, 0);

    /// <summary>A fish stall about 3 wide under a striped awning, with its catch laid out on ice.</summary>
    public static MeshBuilder MarketStall(Color awning)
    {
        var stall = new MeshBuilder()
            .Box(Timber, 3, 0.9f, 1.4f, 0.04f).On(0, 0.1f, 0)
            .Box(Timber.Darker(0.2f), 0.14f, 2.8f, 0.14f).On(1.4f, -0.1f, 0.6f).Mirror(Axis.X).Mirror(Axis.Z)
            .Box(Color.Hex(0xE9F3FA), 2.8f, 0.12f, 1.2f).At(0, 1.06f, 0)
            .Extrude(awning, [(-1.7f, 0), (1.7f, 0), (1.7f, 0.14f), (-1.7f, 0.14f)], 2).Turn(-16, 0, 0).At(0, 2.75f, -1.1f)
            .Paint(Whitewash, (center, _) => ((int)MathF.Floor(center.X / 0.42f + 100) & 1) == 0);
        var random = new RandomSource(7);
        for (int i = 0; i < 7; i++)
        {
            var scales = Color.Lerp(Color.Hex(0x9FB4C8), Color.Hex(0xE3896B), random.Range(0f, 1f));
            stall.Capsule(scales, 0.12f, 0.7f, sides: 5).Along(Axis.X).Turn(0, random.Range(-30f, 30f), 0)
                .At(-1.1f + i * 0.36f, 1.2f, random.Range(-0.35f, 0.35f));
        }

        return stall;
    }

    /// <summary>A street lamp 3.8 high, without its light: see <see cref="LampGlobe"/>.</summary>
    public static MeshBuilder Lamppost() => new MeshBuilder()
        .Cylinder(Iron, 0.24f, 0.6f, sides: 6).On(0, -0.2f, 0)
        .Cylinder(Iron, 0.08f, 3.3f, sides: 5).On(0, 0.3f, 0)
        .Cylinder(Iron, 0.26f, 0.12f, sides: 8).On(0, 3.5f, 0)
        .Cone(Iron, 0.3f, 0.2f, sides: 8).On(0, 4.2f, 0);

    /// <summary>The glowing globe of a <see cref="Lamppost"/>.</summary>
    public static MeshBuilder LampGlobe() => new MeshBuilder().Sphere(Lamplight, 0.3f, sides: 8).At(0, 3.92f, 0);

    private static MeshBuilder Window() => new MeshBuilder()
        .Box(Whitewash, 0.95f, 1.3f, 0.14f)
        .Box(Pane, 0.75f, 1.05f, 0.2f);
}
