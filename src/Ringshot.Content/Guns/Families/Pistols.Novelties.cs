/*
 * Makes five pistols as Gun values, one factory method apiece, for the Family that Pistols
 * assembles when the class initialises. Body, MovingPart and Magazine are lambdas, so a mesh is
 * built when one is invoked, starting from a new MeshBuilder and using the colours and positions
 * captured from the method. In a chain, the transforms that follow a shape place that shape, Add
 * takes a whole builder as one shape, and All widens the next transforms to everything so far.
 * Shapes start at the origin and are turned there before being moved, so the order of the calls
 * matters. Z runs toward the muzzle, Y is up, and Turn takes degrees.
 */
using static Ringshot.Content.Guns.GunParts;

namespace Ringshot.Content.Guns.Families;

internal static partial class Pistols
{
    /// <summary>A wrapped sweet that carries a heap of gumballs under a red cap.</summary>
    private static Gun Gumdrop()
    {
        var (red, pink, aqua) = (Color.Hex(0xF0414F), Color.Hex(0xFF8FC6), Color.Hex(0x3FD4E0));
        // Seven colours are dealt to rings of eight balls in Magazine, so a ring starts one colour
        // further on than the last: balls 0, 8 and 16 take entries 0, 1 and 2. With eight colours
        // here, the same colour would run down the heap in columns.
        Color[] flavours = [pink, Color.Hex(0x45C8F5), Brass, Color.Hex(0x62DB6E), Color.Hex(0xA678FF), Tip, Color.White];
        // The nozzle belongs to MovingPart, not Body, so it travels with the moving mesh while
        // Muzzle stays a fixed point. In Body, the pink rod is first turned by -32 and then copied
        // three times in steps of 32 about X, which fans the wrapper's tail at -32, 0 and 32
        // degrees.
        return new Gun(nameof(Gumdrop), pink, Muzzle: new(0, 0.18f, 0.9f))
        {
            Body = () => new MeshBuilder()
                .Grip(pink, Cream)
                .Capsule(aqua, 0.16f, 0.72f).Along(Axis.Z).At(0, 0.11f, 0.12f)
                .Rod(pink, new(0, 0.12f, -0.2f), new(0, 0.12f, -0.42f), 0.035f, 0.06f, bevel: 0.025f).At(0, -0.12f, 0.18f)
                .Turn(-32, 0, 0).Around(3, Axis.X, 32).At(0, 0.12f, -0.2f)
                .Cone(Steel, 0.17f, 0.08f, 0.21f, bevel: 0.015f).At(0, 0.25f, 0.04f)
                .Stud(Steel, 0.1f, 0.1f, 0.095f, 0.34f)
                .Box(Brass, 0.42f, 0.05f, 0.17f, 0.015f).Turn(30, 0, 0).At(0, 0.1f, 0.1f)
                .Barrel(Cream, 0.3f, 0.72f, 0.18f, 0.09f)
                .Barrel(red, 0.52f, 0.57f, 0.18f, 0.1f).Repeat(2, 0, 0, 0.1f),
            MovingPart = () => new MeshBuilder().Nozzle(Steel, 0.8f, 0.18f, 0.14f, 0.11f).Sphere(pink, 0.13f).At(0, 0.18f, 0.85f),
            Magazine = () =>
            {
                // The heap is laid out round its own centre at the origin, so that the turns in
                // the loop swing balls about that centre. It moves to its place on the gun in the
                // last step.
                var heap = new MeshBuilder().Sphere(Color.Hex(0xD5F3FF), 0.21f).Dome(red, 0.14f).Scale(1, 0.6f, 1).At(0, 0.2f, 0);
                // Integer division gives the ring: i / 8 is 0, 1 or 2, for pitches of 38, 0 and
                // -38 degrees. Within a ring the balls are 45 degrees apart, and the next ring
                // starts 22 degrees on, about half a gap. Ball 9 has pitch 0 and yaw 405 + 22 =
                // 427, which is 67 degrees. The chain's result is dropped, which works because the
                // calls change heap itself.
                for (int i = 0; i < 24; i++)
                    heap.Sphere(flavours[i % flavours.Length], 0.075f, 8).At(0, 0, 0.185f)
                        .Turn(38 - i / 8 * 38, i * 45 + i / 8 * 22, 0);
                // All must come before Scale and At, or they would affect just the brass ball. The
                // ball ends at a height of 0.3 * 0.9 + 0.42 = 0.69.
                return heap.Sphere(Brass, 0.045f, 8).At(0, 0.3f, 0).All().Scale(0.9f).At(0, 0.42f, 0.04f);
            },
        };
    }

    /// <summary>An alarm clock, with its bells on top and its key behind.</summary>
    private static Gun Ticktock()
    {
        var teal = Color.Hex(0x17B3A8);
        // Centre of the clock face. Case, rims, marks, hands and bells are shaped round the origin
        // and then moved here, so changing this point shifts the clock as a whole. Stud takes its
        // position as Z and then Y, hence dial.Z before dial.Y.
        var dial = new Vector3(0, 0.24f, 0.14f);
        // The hands are raised by At before Turn, so they swing about the dial's centre near one
        // end and not about their own middle. The twelve marks work the same way, spread round X
        // after being raised by 0.195. Both cogs sit at Y 0.24, the height of the barrel and the
        // muzzle.
        return new Gun(nameof(Ticktock), Color.Hex(0x6BF2DC), Muzzle: new(0, 0.24f, 1.04f))
        {
            Body = () => new MeshBuilder()
                .Grip(Wood, Brass)
                .Cylinder(teal, 0.32f, 0.28f, bevel: 0.04f, sides: 16).Along(Axis.X).At(dial)
                .Cylinder(Cream, 0.25f, 0.3f, sides: 16).Along(Axis.X).At(dial)
                .Torus(Brass, 0.26f, 0.028f).At(0, 0.145f, 0).Mirror(Axis.Y).Along(Axis.X).At(dial)
                .Box(Navy, 0.31f, 0.045f, 0.022f).At(0, 0.195f, 0).Around(12, Axis.X).At(dial)
                .Box(Navy, 0.32f, 0.14f, 0.04f).At(0, 0.06f, 0).Turn(-55, 0, 0).At(dial)
                .Box(Theme.Danger, 0.33f, 0.19f, 0.03f).At(0, 0.08f, 0).Turn(55, 0, 0).At(dial)
                .Stud(Brass, dial.Z, dial.Y, 0.035f, 0.36f)
                .Add(new MeshBuilder().Dome(Brass, 0.15f).Capsule(Steel, 0.03f, 0.28f, 6).At(0, 0.06f, 0))
                .At(0, 0.36f, 0).Turn(33, 0, 0).Mirror(Axis.Z).At(dial)
                .Barrel(Steel, -0.34f, 0.94f, 0.24f, 0.04f)
                .Torus(Brass, 0.085f, 0.035f, segments: 10).Along(Axis.X).At(0, 0.1f, 0).Mirror(Axis.Y)
                .Turn(0, 0, -25).At(0, 0.24f, -0.39f)
                .Barrel(teal, 0.42f, 0.94f, 0.24f, 0.085f)
                .Nozzle(Brass, 1.04f, 0.24f, 0.13f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Extrude(Brass, Cog(0.2f), 0.08f, 0.01f).At(0, 0.24f, 0.58f)
                .Extrude(Tip, Cog(0.16f), 0.08f, 0.01f).At(0, 0.24f, 0.75f),
        };

        // Points go two out, two in, so 24 points make six teeth. Cog(0.2f) alternates between
        // radii 0.2 and 0.14. Keep the point count a multiple of four, or the outline closes on a
        // broken tooth.
        static (float X, float Y)[] Cog(float radius) => Outline.Polar(24, i => i % 4 < 2 ? radius : radius * 0.7f);
    }

    /// <summary>A ray gun like a rocket, with three fins and a row of shrinking discs.</summary>
    private static Gun Moonbeam()
    {
        var (violet, lime) = (Color.Hex(0x8553F0), Color.Hex(0xA4F542));
        // The hull's tuples give radius, then distance along the axis, then colour, and Along lays
        // that axis on Z. The fins start at -100 degrees and step by 100, giving -100, 0 and 100,
        // which leaves a gap of 160 degrees underneath for the grip.
        return new Gun(nameof(Moonbeam), lime, Muzzle: new(0, 0.22f, 1.14f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, lime)
                .Lathe(
                    [
                        (0.04f, -0.42f, lime), (0.11f, -0.32f, lime), (0.2f, -0.15f, violet), (0.245f, 0.02f, violet),
                        (0.25f, 0.24f, Cream), (0.21f, 0.4f, violet), (0.12f, 0.52f, violet), (0.09f, 0.56f, Steel),
                    ])
                .Along(Axis.Z).At(0, 0.22f, 0)
                .Profile(Tip, [(0.14f, 0.2f), (-0.12f, 0.4f), (-0.46f, 0.46f), (-0.28f, 0.28f), (-0.26f, 0.1f)], 0.06f, 0.015f)
                .Turn(0, 0, -100).Around(3, Axis.Z, 100).At(0, 0.22f, 0)
                .Stud(Brass, 0.13f, 0.24f, 0.105f, 0.52f)
                .Sphere(lime, 0.075f, 8).At(0.245f, 0.24f, 0.13f).Mirror(Axis.X)
                .Barrel(Steel, 0.5f, 1.05f, 0.22f, 0.045f)
                .Sphere(Tip, 0.095f).At(0, 0.22f, 1.07f),
            MovingPart = () =>
            {
                var discs = new MeshBuilder();
                // Radii fall through 0.22, 0.18 and 0.14 while Z goes through 0.66, 0.79 and 0.92,
                // on the bare barrel between hull and tip. Scale flattens Y before Along turns
                // that thin direction to Z; the other way round, the discs would be squashed in
                // height.
                for (int i = 0; i < 3; i++)
                    discs.Sphere(lime, 0.22f - i * 0.04f).Scale(1, 0.2f, 1).Along(Axis.Z).At(0, 0.22f, 0.66f + i * 0.13f);
                return discs;
            },
        };
    }

    /// <summary>A watering can whose spout has flowered, with a ladybird for a sight.</summary>
    private static Gun Sunpetal()
    {
        var (green, leaf, rose) = (Color.Hex(0x2FA557), Color.Hex(0x8BE04E), Color.Hex(0xFF5F9E));
        var can = Color.Hex(0x4C8DF5);
        // Two rings of six petals make the flower. Petals in a ring are 60 degrees apart, and the
        // brass ring is rolled by 30 first, so its petals show in the gaps of the rose ring. The
        // ladybird is a builder of its own, which lets one At move its shell, head, spots and eyes
        // together.
        return new Gun(nameof(Sunpetal), Color.Hex(0xFFE45E), Muzzle: new(0, 0.2f, 1.06f))
        {
            Body = () => new MeshBuilder()
                .Grip(can, Cream)
                .Cone(can, 0.27f, 0.36f, 0.22f, bevel: 0.02f).At(0, 0.16f, 0.06f)
                .Torus(Brass, 0.265f, 0.028f).At(0, 0, 0.06f)
                .Torus(Brass, 0.22f, 0.028f).At(0, 0.33f, 0.06f)
                .Profile(Cream, Outline.Star(0.11f, 0.06f, 8), 0.52f, 0.005f).At(0, 0.16f, 0.06f)
                .Stud(Tip, 0.06f, 0.16f, 0.04f, 0.55f)
                .Barrel(can, 0.24f, 0.5f, 0.2f, 0.12f, 0.085f)
                .Barrel(leaf, 0.4f, 0.7f, 0.2f, 0.08f)
                .Barrel(green, 0.64f, 0.82f, 0.2f, 0.08f, 0.16f)
                .Add(Petal(leaf, 0.34f, 0.2f)).Turn(0, -90, 0).Turn(-25, 0, -50).At(0.04f, 0.22f, 0.56f).Mirror(Axis.X)
                .Tube(Brass, [.. Enumerable.Range(0, 12).Select(i => Curl(i * 0.62f, 0.19f - i * 0.012f))], 0.05f, 0.025f)
                .Add(new MeshBuilder()
                    .Dome(Theme.Danger, 0.15f)
                    .Sphere(Theme.Ink, 0.075f, 8).At(0, 0.04f, 0.15f)
                    .Sphere(Theme.Ink, 0.036f, 6).Scale(1, 0.4f, 1).At(0, 0.143f, 0).Turn(48, 0, 0).Around(6)
                    .Sphere(Color.White, 0.025f, 6).At(0.05f, 0.08f, 0.18f).Mirror(Axis.X))
                .At(0, 0.34f, 0.05f)
                .Barrel(Brass, 0.8f, 0.98f, 0.2f, 0.15f, 0.12f)
                .Nozzle(Tip, 1.06f, 0.2f, 0.1f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Add(Petal(rose, 0.44f, 0.28f)).Turn(28, 0, 0).Around(6, Axis.Z).At(0, 0.2f, 0.76f)
                .Add(Petal(Brass, 0.44f, 0.22f)).Turn(36, 0, 0).Turn(0, 0, 30).Around(6, Axis.Z).At(0, 0.2f, 0.8f),
        };

        // The outline is one unit long and, once mirrored, one unit wide, so Scale can take width
        // and length as they are: a petal of 0.44 by 0.28 is widest at 0.6 * 0.44 = 0.264 from its
        // base. The base lies on the origin, so later turns open the petal from its root. The
        // depth factor stays 1 to keep the thickness at 0.05.
        static MeshBuilder Petal(Color color, float length, float width) => new MeshBuilder()
            .Extrude(color, Outline.Symmetric((0, 1), (0.36f, 0.86f), (0.5f, 0.6f), (0.4f, 0.3f), (0, 0)), 0.05f, 0.02f)
            .Scale(width, length, 1).Gradient(color.Lighter(0.35f));

        // Gives one point of the spiral handle, in radians, unlike Turn. Angle 0 is the bottom,
        // and growing angles go backward and then up. The caller's twelve points run from angle 0
        // at radius 0.19 to 6.82 at 0.058, a little over one full turn.
        static Vector3 Curl(float angle, float radius) =>
            new(0, 0.22f - MathF.Cos(angle) * radius, -0.24f - MathF.Sin(angle) * radius);
    }

    /// <summary>A winged unicorn off a roundabout, which shoots from its horn.</summary>
    private static Gun Stardancer()
    {
        var (coat, rose, sky, lilac) = (Color.Hex(0xFFFAFF), Color.Hex(0xFF6FB5), Color.Hex(0x55CFFF), Color.Hex(0xA678FF));
        Color[] rainbow = [rose, Tip, Brass, Color.Hex(0x5FE08A), sky, lilac];
        // Muzzle has to follow the horn by hand. In Head the horn ends at Y 0.07, Z 0.63; the turn
        // of 12 degrees and the move by 0.38 and 0.68 bring it to about Y 0.32, Z 1.31. A change
        // to the horn, the tilt or the head's position needs a new Muzzle.
        return new Gun(nameof(Stardancer), rose, Muzzle: new(0, 0.32f, 1.3f))
        {
            Body = () => new MeshBuilder()
                .Grip(lilac, Brass)
                .Capsule(coat, 0.19f, 0.84f).Along(Axis.Z).At(0, 0.14f, 0.15f)
                .Barrel(rose, -0.06f, 0.2f, 0.14f, 0.205f)
                .Barrel(Brass, -0.09f, -0.05f, 0.14f, 0.215f).Repeat(2, 0, 0, 0.28f)
                .Rod(coat, new(0, 0.14f, 0.36f), new(0, 0.38f, 0.64f), 0.17f, 0.12f)
                .Add(Head()).Turn(12, 0, 0).At(0, 0.38f, 0.68f)
                .Tube(coat, [new(0.1f, 0.06f, 0.4f), new(0.11f, 0.02f, 0.64f), new(0.11f, -0.14f, 0.66f)], 0.065f, 0.05f).Mirror(Axis.X)
                .Cylinder(Brass, 0.065f, 0.08f, 0.01f, 8).At(0.11f, -0.17f, 0.665f).Mirror(Axis.X)
                .Add(ManeAndTail()),
            MovingPart = () => new MeshBuilder()
                .Add(new MeshBuilder()
                    .Profile(
                        sky,
                        [
                            (0.12f, 0), (0.14f, 0.2f), (-0.04f, 0.42f), (-0.42f, 0.56f), (-0.27f, 0.35f), (-0.42f, 0.32f),
                            (-0.22f, 0.18f), (-0.32f, 0.12f), (-0.1f, 0),
                        ],
                        0.05f,
                        0.012f)
                    .Gradient(coat)
                    .Star(Brass, -0.03f, 0.19f, 0.12f, 0.08f))
                .Turn(0, 0, -32).At(0.18f, 0.16f, 0.14f).Mirror(Axis.X),
        };

        // Modelled round the centre of the skull, so that Body can tilt the head about that point
        // before setting it on the end of the neck. The two coloured bands are slightly wider than
        // the tapering horn where they cross it, and so stay visible.
        MeshBuilder Head() => new MeshBuilder()
            .Sphere(coat, 0.155f)
            .Rod(coat, new(0, -0.01f, 0.03f), new(0, -0.12f, 0.23f), 0.13f, 0.1f)
            .Sphere(rose.Lighter(0.5f), 0.11f).At(0, -0.13f, 0.24f)
            .Sphere(Theme.Ink, 0.035f, 8).At(0.135f, 0.01f, 0.05f).Mirror(Axis.X)
            .Rod(coat, new(0.08f, 0.09f, -0.05f), new(0.13f, 0.27f, -0.09f), 0.055f, 0.01f, sides: 6).Mirror(Axis.X)
            .Barrel(Brass, 0.07f, 0.63f, 0.07f, 0.07f, 0.015f)
            .Barrel(rose, 0.19f, 0.23f, 0.07f, 0.068f)
            .Barrel(sky, 0.33f, 0.37f, 0.07f, 0.054f);

        MeshBuilder ManeAndTail()
        {
            var hair = new MeshBuilder();
            foreach (var (i, color) in rainbow.Index())
            {
                // Lowers the later strands and, added to Z, draws them forward, so they nest
                // beneath the first. For i = 5 it is 0.225, and the tail tip moves from Y 0.08, Z
                // -0.68 to Y -0.145, Z -0.455. The root is the same point for all six.
                float drop = i * 0.045f;
                Vector3[] strand =
                [
                    new(0, 0.2f, -0.22f), new(0, 0.42f - drop, -0.36f),
                    new(0, 0.36f - drop, drop - 0.6f), new(0, 0.08f - drop, drop - 0.68f),
                ];
                // The mane's balls step down and back from Y 0.54, Z 0.64 at the head to Y 0.33, Z
                // 0.29 on the body. One pass adds a ball and a strand, which keeps mane and tail
                // in the same order of colours.
                hair.Sphere(color, 0.088f, 8).At(0, 0.54f - i * 0.042f, 0.64f - i * 0.07f).Tube(color, strand, 0.07f, 0.03f);
            }

            return hair;
        }
    }
}
