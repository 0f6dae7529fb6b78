/*
 * Builds track, trains, telegraph poles and a bridge as MeshBuilder chains, in which a step acts
 * on the latest shape unless All() comes before it. Track's rails are 0.18 high and start at 0.24,
 * which gives RailHeight its 0.42; the two must change together. Locomotive and Boxcar are
 * modelled with their wheels near y 0, and a closing All().At lifts them by RailHeight - 0.1, so
 * the rims end slightly below the rail tops. Both take their wheels from Wheels, and Trestle lays
 * a Track on its deck.
 */
namespace Ringshot.Content.Maps.Props;

/// <summary>A railroad across the desert. Track and trains run along x, on the origin.</summary>
public static class Railway
{
    /// <summary>From the ground to the top of the rails.</summary>
    public const float RailHeight = 0.42f;

    private static readonly Color Ballast = Color.Hex(0xB49A84);
    /// <summary>
    /// Colours the telegraph poles and their crossbars as well as the sleepers.
    /// </summary>
    private static readonly Color Sleeper = Color.Hex(0x8A5E40);
    private static readonly Color Steel = Color.Hex(0x8C8FA6);
    /// <summary>
    /// Darkened, it also serves the cab roof and the underframes of engine and boxcar.
    /// </summary>
    private static readonly Color Boiler = Color.Hex(0x3E4A72);
    private static readonly Color Red = Color.Hex(0xD9483B);
    private static readonly Color Brass = Color.Hex(0xFFC93C);
    private static readonly Color Lamp = Color.Hex(0xFFF3B0);
    private static readonly Color Smoke = Color.Hex(0xF4F1EE);

    /// <summary>Track of the given length, centred on the origin.</summary>
    public static MeshBuilder Track(float length) => new MeshBuilder()
        .Box(Ballast, length, 0.2f, 3.4f).Taper(1, 0.8f).On(0, -0.1f, 0).Vary(0.04f)
        .Box(Sleeper, 0.36f, 0.14f, 2.5f).On(-length / 2 + 0.4f, 0.1f, 0).Repeat((int)(length / 0.95f), 0.95f, 0, 0).Vary(0.08f, 3)
        .Box(Steel, length, 0.18f, 0.12f).On(0, 0.24f, 0.72f).Mirror(Axis.Z);

    /// <summary>A steam engine with its tender, 9 long, whose chimney faces -x.</summary>
    public static MeshBuilder Locomotive() => new MeshBuilder()
        .Cylinder(Boiler, 0.85f, 4.2f, sides: 12).Along(Axis.X).At(-0.9f, 2.1f, 0)
        .Cylinder(Boiler.Darker(0.25f), 0.9f, 0.7f, sides: 12).Along(Axis.X).At(-3.2f, 2.1f, 0)
        .Cylinder(Brass, 0.9f, 0.12f, sides: 12).Along(Axis.X).At(-2, 2.1f, 0).Repeat(3, 1.2f, 0, 0)
        .Lathe(Boiler.Darker(0.2f), [(0.28f, 2.8f), (0.3f, 3.6f), (0.55f, 4.1f), (0.6f, 4.4f), (0.45f, 4.45f)], sides: 8).At(-2.9f, 0, 0)
        .Dome(Brass, 0.42f, sides: 8).At(-0.7f, 2.85f, 0)
        .Box(Lamp, 0.3f, 0.4f, 0.4f).At(-3.7f, 2.8f, 0)
        .Box(Red, 2.2f, 2.9f, 2.1f, 0.06f).On(2.1f, 1.1f, 0)
        .Box(Boiler.Darker(0.3f), 2.6f, 0.2f, 2.4f).At(2.1f, 4.1f, 0)
        .Box(Lamp.Darker(0.25f), 0.9f, 0.8f, 2.15f).At(2.1f, 3.2f, 0)
        .Box(Boiler.Darker(0.3f), 7, 0.4f, 1.9f).At(-0.3f, 1.1f, 0)
        .Wedge(Red, 1.8f, 1, 0.9f).Turn(0, -90, 0).At(-4.2f, 0.9f, 0)
        .Add(Wheels(0.75f, 2)).At(-0.3f, 0.8f, 0).Repeat(2, 1.7f, 0, 0)
        .Add(Wheels(0.42f, 1)).At(-2.8f, 0.45f, 0)
        .Rod(Brass, new(-0.3f, 0.8f, 1.1f), new(1.4f, 0.8f, 1.1f), 0.07f, sides: 4).Mirror(Axis.Z)
        .Box(Boiler, 3.2f, 1.7f, 2.1f, 0.06f).On(5, 0.9f, 0)
        .Blob(Color.Hex(0x4A3A34), 0.6f, 2, lumps: 0.3f, detail: 0).Scale(2.2f, 0.5f, 1.3f).At(5, 2.6f, 0)
        .Add(Wheels(0.45f, 1)).At(4.2f, 0.45f, 0).Repeat(2, 1.6f, 0, 0)
        .All().At(0, RailHeight - 0.1f, 0);

    /// <summary>A puff of steam that trails back from a chimney over x.</summary>
    public static MeshBuilder Steam(int seed)
    {
        // The plume starts at its own origin, so it has to be moved to a chimney; the mouth of
        // Locomotive's is at x -2.9, y 4.77, its lift included.
        var steam = new MeshBuilder();
        // The balls grow from radius 0.45 to 1.25, and the squared term spreads them ever wider: x
        // is 0, 1.2, 2.6, 4.2 and 6, while each rises 0.5 above the last.
        for (int i = 0; i < 5; i++)
            steam.Blob(Smoke, 0.45f + 0.2f * i, seed + i, lumps: 0.08f).At(1.1f * i + 0.1f * i * i, 0.5f * i, 0);
        // All() makes one gradient run over the whole plume; without it only the last ball would
        // get one.
        return steam.All().Gradient(Color.White);
    }

    /// <summary>A boxcar 6 long, with a sliding door on each side.</summary>
    public static MeshBuilder Boxcar(Color body) => new MeshBuilder()
        .Box(body, 6, 2.6f, 2.2f, 0.06f).On(0, 1.1f, 0)
        .Extrude(body.Darker(0.2f), Outline.Symmetric((0, 0.35f), (1.15f, 0), (1.15f, -0.01f)), 6.1f).Turn(0, 90, 0).At(0, 3.7f, 0)
        .Box(body.Darker(0.15f), 1.6f, 2.1f, 2.3f).At(0, 2.35f, 0)
        .Box(Color.White.Darker(0.05f), 0.08f, 2.6f, 2.24f).At(-1.5f, 2.4f, 0).Mirror(Axis.X)
        .Box(Boiler.Darker(0.3f), 6, 0.35f, 1.8f).At(0, 1, 0)
        .Add(Wheels(0.42f, 1)).At(-2.1f, 0.42f, 0).Repeat(2, 0.95f, 0, 0).Mirror(Axis.X)
        .All().At(0, RailHeight - 0.1f, 0);

    /// <summary>A line of poles along x, with wires that sag between them.</summary>
    public static MeshBuilder TelegraphLine(int spans, float span)
    {
        // One pole is built at x 0 and then copied, with one more pole than there are spans. The
        // copying must come before the wires are added, because All() would repeat those too.
        var line = new MeshBuilder()
            .Cylinder(Sleeper, 0.14f, 6.8f, sides: 5).On(0, -0.5f, 0)
            .Box(Sleeper, 1.5f, 0.14f, 0.14f).At(0, 5.7f, 0)
            .Cylinder(Glass(), 0.07f, 0.18f, sides: 4).On(0.6f, 5.77f, 0).Mirror(Axis.X)
            .All().Repeat(spans + 1, span, 0, 0);
        // The wires are shifted along x, as the crossbars and their insulators are. They meet the
        // poles at y 5.9, inside the insulators, which reach from 5.77 to 5.95.
        foreach (float side in new[] { -0.6f, 0.6f })
        {
            // Each span gets its own tube, so that the wire can bend sharply at a pole.
            for (int i = 0; i < spans; i++)
            {
                // Seven points follow a parabola that is 0 at both ends and 1 at t = 0.5, times a
                // sag of 4% of the span. A span of 20 thus dips 0.8, to y 5.1 in the middle.
                Vector3[] wire = [.. Enumerable.Range(0, 7).Select(step => step / 6f).Select(t => new Vector3(
                    (i + t) * span + side, 5.9f - span * 0.04f * (1 - (2 * t - 1) * (2 * t - 1)), 0))];
                line.Tube(Color.Hex(0x4A4458), wire, 0.025f, sides: 3);
            }
        }

        // Poles and wires have run from x 0 to spans * span until now; this centres them. Four
        // spans of 10 end up between -20 and 20.
        return line.All().At(-spans * span / 2, 0, 0);

        static Color Glass() => Color.Hex(0x7FD3E6);
    }

    /// <summary>A timber bridge along x over a dry gulch, with its deck 5 above the origin.</summary>
    public static MeshBuilder Trestle(int bents)
    {
        // Sets both the distance between bents and the length of deck and track, which keeps them
        // in step.
        const float Spacing = 3;
        var timber = Frontier.Planks.Darker(0.1f);
        // One bent: legs that lean in from z 1.8 at the foot to 0.7 under the deck, and a brace
        // that its mirror image turns into a cross. The feet go 1 below the origin.
        var bent = new MeshBuilder()
            .Beam(timber, new(0, -1, -1.8f), new(0, 5, -0.7f), 0.3f, 0.3f).Mirror(Axis.Z)
            .Beam(timber.Darker(0.15f), new(0, 0.3f, -1.6f), new(0, 4.2f, 1), 0.12f, 0.12f).Mirror(Axis.Z)
            .Box(timber, 0.3f, 0.3f, 3.2f).At(0, 2.3f, 0);
        // At follows Repeat here, so it shifts the whole row: three bents stand at x -3, 0 and 3.
        // The deck is then 10 long and passes the outer bents by 2, as it does for other counts.
        // Its top is at y 5.3, where the track's origin goes, so a train on the bridge belongs at
        // 5.3 too.
        return new MeshBuilder()
            .Add(bent).Repeat(bents, Spacing, 0, 0).At(-(bents - 1) * Spacing / 2, 0, 0)
            .Box(timber, bents * Spacing + 1, 0.4f, 2.8f).At(0, 5.1f, 0)
            .Add(Track(bents * Spacing + 1)).At(0, 5.3f, 0)
            .All().Vary(0.05f);
    }

    /// <summary>Wheels on both sides of an axle, with hubs toward ±z.</summary>
    private static MeshBuilder Wheels(float radius, int spokes) => new MeshBuilder()
        .Cylinder(Red, radius, 0.16f, sides: 12).Along(Axis.Z).At(0, 0, 0.95f)
        .Cylinder(Brass, radius * 0.3f * spokes, 0.2f, sides: 8).Along(Axis.Z).At(0, 0, 0.95f)
        .All().Mirror(Axis.Z);
}
