/*
 * Models the trees, buildings and small things of a snowy village out of simple coloured shapes. A
 * method returns a MeshBuilder with the finished model, which the caller sets in place. The calls
 * that move, turn, mirror or repeat come after the shape they act on, so the order within a chain
 * matters. Roof, Door, Window and ArchedWindow are parts that the buildings add and then position.
 * FairyLights reads the same Tiers as SnowPine, and Lantern fits the head of Lamppost; each such
 * pair needs the same place, turn and scale, and is separate so that the lights can be given a
 * material of their own.
 */
namespace Ringshot.Content.Maps.Props;

/// <summary>What stands about a mountain village in winter. All of it stands on the origin and faces -z.</summary>
public static class Alpine
{
    public static readonly Color Snow = Color.Hex(0xEEF5FF);
    public static readonly Color Needles = Color.Hex(0x2F6F62);
    public static readonly Color Logs = Color.Hex(0xA8683F);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    private static readonly Color Bark = Color.Hex(0x7A4E33);
    private static readonly Color Shingle = Color.Hex(0x7B4A3A);
    private static readonly Color Stone = Color.Hex(0xAEB4C2);
    private static readonly Color Iron = Color.Hex(0x4A5573);
    private static readonly Color Carrot = Color.Hex(0xFF8A3D);
    private static readonly Color Coal = Color.Hex(0x2B2F45);
    private static readonly Color Pane = Color.Hex(0xFFC96B);

    /// <summary>The radius, foot and height of each tier of a <see cref="SnowPine"/>.</summary>
    private static readonly (float Radius, float Bottom, float Height)[] Tiers = [(2.3f, 0.8f, 3), (1.75f, 2.6f, 2.6f), (1.15f, 4.3f, 2.6f)];

    /// <summary>A fir of three tiers, some 7 high, with snow lying on the top of each.</summary>
    public static MeshBuilder SnowPine(Color needles, int seed)
    {
        // The trunk starts 1 below the ground, so no gap shows on a slope, and its top at 1.2 is
        // hidden in the lowest tier, which begins at 0.8.
        var pine = new MeshBuilder().Cone(Bark, 0.35f, 2.2f, 0.25f, sides: 5).On(0, -1, 0);
        foreach (var (radius, bottom, height) in Tiers)
        {
            // The snow starts 0.42 of the way up, where the needles have narrowed to 0.58 of the
            // radius. At 0.62 it stands just outside them, and its tip, at 0.42 + 0.6 = 1.02 of
            // the height, covers theirs.
            pine.Cone(needles.Darker(0.1f), radius, height, sides: 7).On(0, bottom, 0).Gradient(needles.Lighter(0.08f))
                .Cone(Snow, radius * 0.62f, height * 0.6f, sides: 7).On(0, bottom + height * 0.42f, 0);
        }

        // All widens what follows from the last shape to the whole tree. The seed sets the turn,
        // 37 degrees a step, as well as the variation in colour.
        return pine.All().Turn(0, seed * 37, 0).Vary(0.05f, seed);
    }

    /// <summary>Lights hung round the lower part of each tier of a <see cref="SnowPine"/>, and a star on its top.</summary>
    public static MeshBuilder FairyLights(params Color[] bulbs)
    {
        var lights = new MeshBuilder();
        // Runs on from tier to tier, so the colours keep their sequence over all 27 bulbs. At
        // least one colour is needed, as a remainder by a length of 0 throws.
        int count = 0;
        foreach (var (radius, bottom, height) in Tiers)
        {
            for (int i = 0; i < 9; i++, count++)
            {
                // Three bulbs in turn hang at 0.12, 0.22 and 0.32 of the tier's height, so the
                // string zigzags round the tree.
                float rise = 0.12f + 0.2f * (i % 3) / 2;
                // Nine bulbs share the full turn. Adding the tier's foot as an angle in radians
                // shifts each tier, so that the bulbs don't line up above one another.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 9 + bottom);
                // A cone narrows evenly, so 1 - rise gives its radius at the bulb, and 0.08 more
                // brings the bulb out of the needles. For the first bulb that is 2.3 * 0.88 +
                // 0.08, about 2.1.
                float reach = radius * (1 - rise) + 0.08f;
                lights.Sphere(bulbs[count % bulbs.Length], 0.13f, sides: 6).At(sin * reach, bottom + height * rise, cos * reach);
            }
        }

        // The centre of the star is at 4.3 + 2.6 + 0.45 = 7.35, so its lower points just meet the
        // tip of the tree.
        return lights.Extrude(Lamplight, Outline.Star(0.55f, 0.24f), 0.14f).At(0, Tiers[^1].Bottom + Tiers[^1].Height + 0.45f, 0);
    }

    /// <summary>A log house with a deep roof under snow, about 6 across and 7 high.</summary>
    public static MeshBuilder Chalet(Color walls, Color shutters, int floors = 1)
    {
        // Each floor adds 3.2. The walls stand on the stone base at 0.6 and are 0.6 shorter than
        // this, so they end exactly at the eaves.
        float eaves = 3.2f * floors;
        // The base goes down to -1, which hides uneven ground. The roof has to fit the gable: it
        // sits 0.6 below the eaves and rises 2.9, so its underside meets the gable's peak at 2.3,
        // and its half width of 3.9 overhangs the walls by 0.9. The bands on the walls come three
        // to a floor, 0.75 apart.
        var chalet = new MeshBuilder()
            .Box(Stone, 6.2f, 1.6f, 6.2f, 0.1f).On(0, -1, 0).Vary(0.06f)
            .Box(walls, 6, eaves - 0.6f, 6).On(0, 0.6f, 0)
            .Extrude(walls, [(-3, 0), (3, 0), (0, 2.3f)], 6).At(0, eaves, 0)
            .Box(walls.Darker(0.12f), 6.1f, 0.12f, 6.1f).At(0, 1.2f, 0).Repeat(3 * floors, 0, 0.75f, 0)
            .Add(Roof(3.9f, 2.9f, 7.4f)).At(0, eaves - 0.6f, 0)
            .Box(Stone, 0.8f, 2.6f, 0.8f).On(1.6f, eaves + 0.6f, 1.2f)
            .Box(Snow, 0.95f, 0.3f, 0.95f, 0.1f).On(1.6f, eaves + 3.15f, 1.2f)
            .Add(Door(1.2f, 2.2f)).At(-1.4f, 0.6f, -3)
            .Add(Window(shutters)).At(1.3f, 1.9f, -3.05f)
            .Add(Window(shutters)).Scale(0.8f).At(0, eaves + 0.8f, -3.05f)
            .Add(Window(shutters)).Turn(0, 90, 0).At(-3.05f, 1.9f, 1.2f).Mirror(Axis.X);
        // Starts at 1, because the ground floor has its door and windows already. A chalet of one
        // floor gets no balcony.
        for (int floor = 1; floor < floors; floor++)
        {
            // Two windows, at x = -1.4 and 1.4, look out on a balcony that starts just inside the
            // wall at z = -3 and ends at -4.25. Its 17 posts, 0.4 apart, run from -3.2 to 3.2 and
            // reach up to the rail.
            chalet.Add(Window(shutters)).At(-1.4f, 1.9f + 3.2f * floor, -3.05f).Repeat(2, 2.8f, 0, 0)
                .Box(Logs.Lighter(0.1f), 6.6f, 0.18f, 1.3f).At(0, 3.3f * floor + 0.1f, -3.6f)
                .Box(Logs.Lighter(0.1f), 0.12f, 1, 0.12f).At(-3.2f, 3.3f * floor + 0.6f, -4.15f).Repeat(17, 0.4f, 0, 0)
                .Box(Logs.Lighter(0.1f), 6.6f, 0.14f, 0.16f).At(0, 3.3f * floor + 1.1f, -4.15f);
        }

        return chalet;
    }

    /// <summary>A white church, 5 wide, whose steeple at the front reaches about 17.</summary>
    public static MeshBuilder Chapel() => new MeshBuilder()
        .Box(Stone, 5.2f, 1.2f, 9.2f).On(0, -1, 1.5f)
        .Box(Snow.Darker(0.04f), 5, 5, 9).On(0, 0, 1.5f)
        .Extrude(Snow.Darker(0.04f), [(-2.5f, 0), (2.5f, 0), (0, 2)], 9).At(0, 5, 1.5f)
        .Add(Roof(3.2f, 2.5f, 9.6f)).At(0, 4.5f, 1.5f)
        .Box(Snow, 2.6f, 10, 2.6f, 0.08f).On(0, 0, -3.2f)
        .Box(Shingle, 2.9f, 0.3f, 2.9f).At(0, 10, -3.2f)
        .Box(Iron, 1, 1.6f, 0.2f).At(0, 8.6f, -1.28f).Around(4).At(0, 0, -3.2f)
        .Cone(Shingle, 2.1f, 5.2f, sides: 4).Turn(0, 45, 0).On(0, 10.1f, -3.2f)
        .Rod(Pane.Darker(0.2f), new(0, 15.1f, -3.2f), new(0, 16.6f, -3.2f), 0.07f, sides: 4)
        .Box(Pane.Darker(0.2f), 0.8f, 0.12f, 0.12f).At(0, 16.1f, -3.2f)
        .Add(Door(1.3f, 2.5f)).At(0, 0, -4.5f)
        .Add(ArchedWindow()).Turn(0, 90, 0).At(-2.5f, 2.5f, 0).Repeat(3, 0, 0, 2.6f).Mirror(Axis.X);

    /// <summary>An iron street lamp 3.4 high, without its light: see <see cref="Lantern"/>.</summary>
    public static MeshBuilder Lamppost() => new MeshBuilder()
        .Cylinder(Iron, 0.22f, 0.5f, sides: 6).On(0, -0.2f, 0)
        .Cylinder(Iron, 0.08f, 3, sides: 5).On(0, 0.2f, 0)
        .Cone(Iron, 0.34f, 0.35f, 0.1f, sides: 4).Turn(180, 45, 0).At(0, 3.55f, 0)
        .Cone(Snow, 0.3f, 0.22f, sides: 4).Turn(0, 45, 0).On(0, 3.73f, 0);

    /// <summary>The glowing pane of a <see cref="Lamppost"/>.</summary>
    public static MeshBuilder Lantern() => new MeshBuilder().Box(Lamplight, 0.34f, 0.42f, 0.34f).On(0, 3.15f, 0);

    /// <summary>
    /// Stands about 2.2 high with its hat on. The nose, eyes, buttons and the end of the scarf are
    /// all at negative z, the side it faces.
    /// </summary>
    public static MeshBuilder Snowman(Color scarf, int seed)
    {
        var snow = Snow.Lighter(0.3f);
        // The three balls overlap, so no gap shows between them: the lowest reaches up to about
        // 0.9, the middle one spans 0.72 to 1.52 and the head starts at 1.35. Each takes a seed of
        // its own, so their lumps differ.
        return new MeshBuilder()
            .Blob(snow, 0.55f, seed, lumps: 0.05f).Scale(1, 0.9f, 1).At(0, 0.42f, 0)
            .Blob(snow, 0.4f, seed + 1, lumps: 0.05f).At(0, 1.12f, 0)
            .Blob(snow, 0.3f, seed + 2, lumps: 0.04f).At(0, 1.65f, 0)
            .Torus(scarf, 0.3f, 0.07f, segments: 10, sides: 4).Scale(1, 1.3f, 1).At(0, 1.43f, 0)
            .Box(scarf, 0.14f, 0.4f, 0.05f).Turn(0, 0, -12).At(0.16f, 1.28f, -0.3f)
            .Cone(Carrot, 0.05f, 0.3f, sides: 5).Along(Axis.Z).Turn(0, 180, 0).At(0, 1.66f, -0.42f)
            .Sphere(Coal, 0.035f, sides: 5).At(0.1f, 1.76f, -0.26f).Mirror(Axis.X)
            .Sphere(Coal, 0.04f, sides: 5).At(0, 1.2f, -0.39f).Repeat(2, 0, -0.18f, 0.03f)
            .Tube(Bark, [new(0.35f, 1.2f, 0), new(0.7f, 1.45f, 0), new(0.85f, 1.7f, 0.05f)], 0.035f, 0.02f, sides: 3)
            .Mirror(Axis.X)
            .Cylinder(Coal, 0.2f, 0.32f, sides: 8).On(0, 1.88f, 0)
            .Cylinder(Coal, 0.3f, 0.04f, sides: 8).On(0, 1.88f, 0);
    }

    /// <summary>A sled with its runners along z.</summary>
    public static MeshBuilder Sled(Color seat) => new MeshBuilder()
        .Tube(Iron, [new(0, 0.05f, -0.75f), new(0, 0.02f, 0.55f), new(0, 0.18f, 0.75f), new(0, 0.32f, 0.6f)], 0.03f, sides: 4)
        .At(0.26f, 0, 0).Mirror(Axis.X)
        .Box(Iron, 0.05f, 0.26f, 0.05f).On(0.26f, 0.03f, -0.4f).Repeat(2, 0, 0, 0.8f).Mirror(Axis.X)
        .Box(seat, 0.68f, 0.06f, 0.26f, 0.02f).At(0, 0.3f, -0.5f).Repeat(4, 0, 0, 0.3f);

    /// <summary>A pair of skis and their poles stuck upright in the snow.</summary>
    public static MeshBuilder Skis(Color skis) => new MeshBuilder()
        .Box(skis, 0.1f, 1.7f, 0.03f, 0.01f).On(0, -0.15f, 0).Turn(0, 0, 6).At(-0.07f, 0, 0)
        .Box(skis, 0.1f, 1.7f, 0.03f, 0.01f).On(0, -0.15f, 0).Turn(0, 0, -6).At(0.07f, 0, 0)
        .Rod(Iron, new(0.45f, -0.1f, 0.1f), new(0.62f, 1.2f, 0.1f), 0.02f, sides: 3).Mirror(Axis.X)
        .Cone(skis.Darker(0.2f), 0.06f, 0.1f, sides: 4).At(0.6f, 1.22f, 0.1f).Mirror(Axis.X);

    /// <summary>Logs stacked along x, 3 long, under a little snow.</summary>
    public static MeshBuilder Woodpile() => new MeshBuilder()
        .Cylinder(Logs, 0.22f, 3, sides: 6).Along(Axis.X).At(-0.45f, 0.22f, 0).Repeat(4, 0.3f, 0, 0).All()
        .Cylinder(Logs, 0.22f, 3, sides: 6).Along(Axis.X).At(-0.25f, 0.6f, 0).Repeat(3, 0.25f, 0, 0)
        .Paint(Logs.Lighter(0.35f), (_, normal) => MathF.Abs(normal.X) > 0.9f)
        .Box(Snow, 3.1f, 0.14f, 0.4f, 0.05f).At(0, 0.86f, 0);

    /// <summary>A little shed for fishing through the ice, 2 wide.</summary>
    public static MeshBuilder IceHut(Color boards) => new MeshBuilder()
        .Box(boards, 2, 1.9f, 2.2f, 0.04f).On(0, 0, 0).Vary(0.05f)
        .Box(boards.Darker(0.15f), 0.06f, 1.9f, 0.06f).On(-0.6f, 0, -1.12f).Repeat(3, 0.6f, 0, 0)
        .Box(Shingle, 2.5f, 0.18f, 2.7f).Turn(-10, 0, 0).At(0, 2.1f, 0.1f)
        .Box(Snow, 2.3f, 0.14f, 2.5f, 0.05f).Turn(-10, 0, 0).At(0, 2.24f, 0.1f)
        .Box(Logs.Darker(0.3f), 0.7f, 1.3f, 0.05f).On(0.3f, 0.1f, -1.12f)
        .Cylinder(Iron, 0.09f, 0.7f, sides: 5).On(-0.6f, 2, 0.5f);

    /// <summary>A slalom gate's pole with a pennant, 1.6 high.</summary>
    public static MeshBuilder Flag(Color color) => new MeshBuilder()
        .Cylinder(color, 0.04f, 1.7f, sides: 4).On(0, -0.1f, 0)
        .Extrude(color, [(0, 0), (0.7f, 0.3f), (0, 0.6f)], 0.03f).At(0.03f, 1.0f, 0);

    /// <summary>A steel mast <paramref name="height"/> high, whose arm carries two cables 3 apart, along z.</summary>
    public static MeshBuilder Pylon(float height)
    {
        // One leg mirrored across both axes makes four. They lean inward, from 0.7 off the middle
        // at the ground to 0.25 just under the arm.
        var pylon = new MeshBuilder()
            .Box(Stone, 2.2f, 1.6f, 2.2f, 0.1f).On(0, -1, 0)
            .Rod(Iron, new(0.7f, 0, 0.7f), new(0.25f, height - 0.6f, 0.25f), 0.12f, sides: 4).Mirror(Axis.X).Mirror(Axis.Z);
        // Braces come every 3 from 2.5 up and stop 2 short of the top, clear of the arm. A mast 12
        // high gets them at 2.5, 5.5 and 8.5, and one of 4.5 or less gets none.
        for (float y = 2.5f; y < height - 2; y += 3)
        {
            // Follows the lean of the legs, so that the braces end on them: at 2.5 up a mast of 12
            // it is about 0.61. Change it along with the legs.
            float reach = float.Lerp(0.7f, 0.25f, y / height);
            // Two bars, each mirrored to the opposite side, close a square round the legs.
            pylon.Box(Iron, 2 * reach, 0.1f, 0.1f).At(0, y, reach).Mirror(Axis.Z)
                .Box(Iron, 0.1f, 0.1f, 2 * reach).At(reach, y, 0).Mirror(Axis.X);
        }

        // The wheels sit at x = -1.5 and 1.5, which sets the cables 3 apart, and their axles lie
        // along x so that they roll along z. They are centred at the full height, with the arm
        // just beneath.
        return pylon
            .Box(Carrot.Darker(0.1f), 3.8f, 0.35f, 0.5f, 0.05f).At(0, height - 0.4f, 0)
            .Cylinder(Iron, 0.3f, 0.2f, sides: 8).Along(Axis.X).At(1.5f, height, 0).Mirror(Axis.X);
    }

    /// <summary>A cabin that hangs 3 below its cable, which runs along z through the origin.</summary>
    public static MeshBuilder Gondola(Color paint) => new MeshBuilder()
        .Box(paint, 2, 1.7f, 2.4f, 0.25f).At(0, -3.4f, 0)
        .Box(Color.Hex(0xCFE8FF), 2.06f, 0.7f, 2.2f, 0.1f).At(0, -3.15f, 0)
        .Box(paint.Darker(0.15f), 0.2f, 1.3f, 0.35f).At(0, -3.15f, 0).Mirror(Axis.X).All()
        .Box(Snow, 1.7f, 0.2f, 2, 0.08f).At(0, -2.45f, 0)
        .Rod(Iron, new(0, -2.4f, 0), new(0, 0, 0), 0.08f, sides: 4)
        .Box(Iron, 0.4f, 0.3f, 1.2f, 0.05f).At(0, 0.1f, 0);

    /// <summary>The valley station of a cable car, whose cables leave it toward +z, 7 up.</summary>
    public static MeshBuilder LiftStation() => new MeshBuilder()
        .Box(Stone, 9.4f, 1.4f, 8.4f, 0.1f).On(0, -1, 0)
        .Box(Logs, 9, 4, 8).On(0, 0.4f, -0.5f)
        .Box(Stone.Lighter(0.2f), 3, 0.8f, 8.2f).On(-3, 4.4f, -0.5f)
        .Add(Roof(6, 1.8f, 9.2f)).At(0, 4.4f, -0.5f)
        .Box(Carrot.Darker(0.1f), 6, 0.6f, 0.6f, 0.05f).At(0, 6.7f, 3.9f)
        .Cylinder(Iron, 2.4f, 0.3f, sides: 14).At(0, 7, 3)
        .Box(Pane, 1.6f, 1.2f, 0.1f).At(-2.6f, 2.2f, -4.55f).Repeat(3, 2.6f, 0, 0)
        .Box(Iron, 2.6f, 2.6f, 0.2f).On(0, 0.4f, -4.55f);

    /// <summary>A half roof that slopes down from the ridge at the origin to its eave, with snow lying on it, mirrored.</summary>
    private static MeshBuilder Roof(float halfWidth, float rise, float length) => new MeshBuilder()
        .Extrude(Shingle, [(0, rise), (halfWidth, 0), (halfWidth, 0.35f), (0, rise + 0.42f)], length)
        .Extrude(Snow, [(0, rise + 0.38f), (halfWidth - 0.15f, 0.3f), (halfWidth - 0.25f, 0.62f), (0, rise + 0.75f)], length - 0.3f)
        .Gradient(Color.White)
        .All().Mirror(Axis.X);

    /// <summary>
    /// Stands on its foot at the origin, so it is placed by its threshold. Its depth is centred on
    /// z = 0: set on the face of a wall, half of it stands out. The lintel is 0.3 wider than the
    /// door and lies on top of it.
    /// </summary>
    private static MeshBuilder Door(float width, float height) => new MeshBuilder()
        .Box(Logs.Darker(0.35f), width, height, 0.3f).On(0, 0, 0)
        .Box(Logs.Lighter(0.15f), width + 0.3f, 0.2f, 0.36f).On(0, height, 0);

    /// <summary>
    /// Centred on the origin, unlike Door, so it is placed by its middle. The two panes leave a bar
    /// of 0.06 between them and are deeper than the white frame, so they show in front of it. The
    /// sill with its snow juts toward -z, so a window for a side wall has to be turned by 90
    /// degrees.
    /// </summary>
    private static MeshBuilder Window(Color shutters) => new MeshBuilder()
        .Box(Color.White, 1.15f, 1.25f, 0.16f)
        .Box(Pane, 0.4f, 0.95f, 0.22f).At(0.23f, 0, 0).Mirror(Axis.X)
        .Box(shutters, 0.45f, 1.3f, 0.1f).At(0.85f, 0, -0.02f).Mirror(Axis.X)
        .Box(Snow, 1.3f, 0.16f, 0.36f, 0.05f).At(0, -0.68f, -0.1f);

    /// <summary>
    /// Each outline runs along the bottom from left to right, then over the arc from 0 to 180
    /// degrees back to the left. Both arcs share a centre, so the frame shows evenly, 0.5 - 0.36 =
    /// 0.14 wide, and the deeper pane stands out from it. Centred on the origin, it reaches 0.9 up
    /// and down.
    /// </summary>
    private static MeshBuilder ArchedWindow() => new MeshBuilder()
        .Extrude(Shingle, [(-0.5f, -0.9f), (0.5f, -0.9f), .. Outline.Arc(0, 0.4f, 0.5f, 0, 180)], 0.16f)
        .Extrude(Pane, [(-0.36f, -0.78f), (0.36f, -0.78f), .. Outline.Arc(0, 0.4f, 0.36f, 0, 180)], 0.22f);
}
