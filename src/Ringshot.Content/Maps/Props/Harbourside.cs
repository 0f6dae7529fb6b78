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
    private static readonly Color Cork = Color.Hex(0xE59A4F);
    private static readonly Color Ice = Color.Hex(0xE9F3FA);
    private static readonly Color Cane = Color.Hex(0xC79A62);
    private static readonly Color Beak = Color.Hex(0xF0B340);
    private static readonly Color Feather = Color.Hex(0x9EA3B8);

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

    /// <summary>A heap of fishing net about 1.6 across and 0.6 high, with cork floats along its edge.</summary>
    public static MeshBuilder NetHeap(Color net, int seed)
    {
        var heap = new MeshBuilder()
            .Blob(net, 0.8f, seed, lumps: 0.22f).Scale(1, 0.42f, 0.75f).At(0, 0.12f, 0)
            .Blob(net.Darker(0.12f), 0.42f, seed + 1, lumps: 0.25f).Scale(1, 0.55f, 1).At(0.55f, 0.3f, 0.1f)
            .All().Paint(net.Darker(0.2f), (center, _) => MathF.Sin(center.X * 21) * MathF.Sin(center.Z * 21) > 0.3f).Vary(0.06f, seed);
        var random = new RandomSource(seed);
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 1.1f + random.Range(-0.2f, 0.2f));
            heap.Capsule(i % 2 == 0 ? Cork : Whitewash, 0.09f, 0.24f, sides: 5).Along(Axis.X).Turn(0, random.Range(0f, 180f), 0)
                .At(cos * 0.72f, 0.2f + random.Range(0, 0.12f), sin * 0.52f);
        }

        return heap;
    }

    /// <summary>A shallow box of fish on ice, about 1 wide and 0.4 high.</summary>
    public static MeshBuilder FishBox(Color box, int seed)
    {
        var crate = new MeshBuilder()
            .Box(box, 1, 0.34f, 0.62f, 0.03f).On(0, 0, 0).Vary(0.04f, seed)
            .Box(box.Darker(0.2f), 0.08f, 0.1f, 0.3f).At(0.5f, 0.22f, 0).Mirror(Axis.X)
            .Box(Ice, 0.9f, 0.06f, 0.52f).At(0, 0.33f, 0);
        var random = new RandomSource(seed);
        for (int i = 0; i < 4; i++)
        {
            var scales = Color.Lerp(Color.Hex(0x9FB4C8), Color.Hex(0xD99A86), random.Range(0f, 1f));
            crate.Capsule(scales, 0.07f, 0.42f, sides: 5).Along(Axis.X).Scale(1, 0.7f, 1).Turn(0, random.Range(-20f, 20f), 0)
                .At(random.Range(-0.2f, 0.2f), 0.39f, -0.18f + i * 0.12f);
        }

        return crate;
    }

    /// <summary>A lobster pot: a wooden base under hoops of cane, about 0.8 long and 0.5 high.</summary>
    public static MeshBuilder LobsterPot() => new MeshBuilder()
        .Box(Timber.Darker(0.15f), 0.85f, 0.07f, 0.6f, 0.02f).On(0, 0, 0)
        .Torus(Cane, 0.28f, 0.025f, sweep: 180, segments: 8, sides: 3).Turn(-90, 90, 0).At(-0.3f, 0.07f, 0).Repeat(3, 0.3f, 0, 0)
        .Rod(Cane, new(-0.36f, 0.35f, 0), new(0.36f, 0.35f, 0), 0.025f, sides: 3)
        .Rod(Cane, new(-0.36f, 0.25f, -0.19f), new(0.36f, 0.25f, -0.19f), 0.02f, sides: 3).Mirror(Axis.Z)
        .Pipe(Rope, 0.11f, 0.07f, 0.05f, sides: 6).Along(Axis.X).At(0.42f, 0.2f, 0);

    /// <summary>A ship's anchor lying on its side, about 1.5 long and a hand high.</summary>
    public static MeshBuilder Anchor() => new MeshBuilder()
        .Rod(Iron, new(0, 0.09f, -0.6f), new(0, 0.09f, 0.6f), 0.07f, sides: 6)
        .Torus(Iron, 0.5f, 0.07f, sweep: 110, segments: 8, sides: 5).Turn(0, 180, 0).At(0, 0.09f, 0.05f)
        .Cone(Iron, 0.13f, 0.2f, sides: 3).Turn(90, 0, 0).At(0.44f, 0.09f, -0.26f).Mirror(Axis.X)
        .Rod(Iron.Darker(0.1f), new(-0.3f, 0.09f, 0.45f), new(0.3f, 0.09f, 0.45f), 0.05f, sides: 5)
        .Torus(Iron.Lighter(0.1f), 0.13f, 0.035f, segments: 8, sides: 4).Turn(90, 90, 0).At(0, 0.16f, 0.72f)
        .All().Vary(0.05f);

    /// <summary>A gull standing on the origin, about 0.5 high, looking toward -x.</summary>
    public static MeshBuilder Gull() => new MeshBuilder()
        .Capsule(Whitewash, 0.13f, 0.46f, sides: 6).Along(Axis.X).Turn(0, 0, -12).At(0, 0.3f, 0)
        .Sphere(Whitewash, 0.09f, sides: 6).At(-0.2f, 0.46f, 0)
        .Cone(Beak, 0.03f, 0.1f, sides: 4).Along(Axis.X).Scale(-1, 1, 1).At(-0.28f, 0.45f, 0)
        .Box(Feather, 0.34f, 0.06f, 0.05f, 0.02f).Turn(0, 0, -12).At(0.06f, 0.34f, -0.12f).Mirror(Axis.Z)
        .Box(Feather.Darker(0.4f), 0.12f, 0.05f, 0.16f).Turn(0, 0, -18).At(0.27f, 0.27f, 0)
        .Rod(Beak, new(0.02f, 0.18f, -0.04f), new(0.02f, 0, -0.04f), 0.012f, sides: 3).Mirror(Axis.Z);

    /// <summary>A line of rope lying slack on the ground from the origin to a point, a little bent, a hand high at most.</summary>
    public static MeshBuilder SlackRope(Vector3 to, int seed)
    {
        var random = new RandomSource(seed);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to == Vector3.Zero ? Vector3.UnitZ : to));
        Vector3[] path = [.. Enumerable.Range(0, 9).Select(i =>
        {
            float t = i / 8f;
            return Vector3.Lerp(Vector3.Zero, to, t) + side * (MathF.Sin(t * MathF.PI * 1.5f + seed) * 0.35f + random.Range(-0.04f, 0.04f))
                + Vector3.UnitY * 0.05f;
        })];
        return new MeshBuilder().Tube(Rope, path, 0.065f, sides: 5);
    }

    /// <summary>A few worn setts among the paving, in its own colours, barely raised from it.</summary>
    public static MeshBuilder Setts(Color paving, int seed)
    {
        var setts = new MeshBuilder();
        var random = new RandomSource(seed);
        for (int i = 0; i < 5; i++)
        {
            var shade = random.Value() < 0.5f ? paving.Darker(random.Range(0.04f, 0.08f)) : paving.Lighter(random.Range(0.03f, 0.07f));
            setts.Box(shade, 0.42f, 0.05f, 0.28f, 0.02f).On((i % 3) * 0.46f - 0.46f + (i / 3) * 0.23f, 0, (i / 3) * 0.32f);
        }

        return setts;
    }

    /// <summary>An iron drain cover set flush in the paving, about 0.7 square.</summary>
    public static MeshBuilder DrainCover(Color paving) => new MeshBuilder()
        .Box(paving.Darker(0.18f), 0.72f, 0.03f, 0.72f).On(0, 0, 0)
        .Box(paving.Darker(0.32f), 0.56f, 0.04f, 0.07f).On(0, 0, -0.21f).Repeat(5, 0, 0, 0.105f);

    /// <summary>A puddle on the paving that holds the evening sky, with a brighter streak where it catches the light.</summary>
    public static MeshBuilder Puddle(Color paving, Color sky, float width, float depth, int seed) => new MeshBuilder()
        .Add(Landforms.Patch(Color.Lerp(paving, sky, 0.4f), width, depth, seed, layer: 2))
        .Add(Landforms.Patch(Color.Lerp(paving, sky.Lighter(0.3f), 0.7f), width * 0.55f, depth * 0.3f, seed + 3, layer: 3))
        .At(width * 0.08f, 0, -depth * 0.1f);

    private static MeshBuilder Window() => new MeshBuilder()
        .Box(Whitewash, 0.95f, 1.3f, 0.14f)
        .Box(Pane, 0.75f, 1.05f, 0.2f);
}
