/*
 * Makes five novelty rifles as Gun values, which the Family of Rifles collects when the class
 * initialises. A factory picks its colours and returns a Gun whose lambdas build the fixed body,
 * the moving part and, for one of them, a magazine. Shapes used several times come from local
 * functions such as Arm, Scoop and Wheel, which return a new builder centred or rooted on the
 * origin, ready to be turned and then placed through Add. Muzzle is a separate number and must be
 * kept in step with the front end of the model.
 */
using static Ringshot.Content.Guns.GunParts;

namespace Ringshot.Content.Guns.Families;

internal static partial class Rifles
{
    /// <summary>A fairground pop gun, hung with bunting, whose cork is on a string.</summary>
    private static Gun Corker()
    {
        var (red, blue, cork) = (Color.Hex(0xEE4048), Color.Hex(0x2F9BF0), Color.Hex(0xE8B573));
        // The red bands start at 0.54 and repeat every 0.2, so the fourth ends at 1.25, where the
        // brass flare begins. The blue pennants leave a gap from 0.72 to 0.98, which the brass one
        // fills. The string is part of Body and stays still when the cork moves; its last point
        // lies inside the resting cork, which hides the end.
        return new Gun(nameof(Corker), Color.Hex(0xFFD27A), Muzzle: new(0, 0.17f, 1.6f))
        {
            Body = () => new MeshBuilder()
                .Stock(Wood, red)
                .Star(Brass, -0.48f, -0.04f, 0.12f, 0.23f)
                .Trigger(Navy)
                .Block(blue, -0.08f, 0.46f, 0.12f, 0.26f, 0.28f)
                .Stud(Brass, 0.2f, 0.12f, 0.07f, 0.3f)
                .Barrel(Cream, 0.44f, 1.3f, 0.17f, 0.105f)
                .Barrel(red, 0.54f, 0.65f, 0.17f, 0.112f).Repeat(4, 0, 0, 0.2f)
                .Barrel(Brass, 1.25f, 1.4f, 0.17f, 0.115f, 0.17f)
                .Profile(blue, [(0.5f, 0.08f), (0.72f, 0.08f), (0.61f, -0.17f)], 0.04f, 0.008f).Repeat(2, 0, 0, 0.48f)
                .Profile(Brass, [(0.74f, 0.08f), (0.96f, 0.08f), (0.85f, -0.17f)], 0.04f, 0.008f)
                .Tube(Cream, [new(0, 0.06f, 1.26f), new(0, -0.18f, 1.32f), new(0, -0.18f, 1.47f), new(0, 0.08f, 1.54f)], 0.018f)
                .Rod(Brass, new(0, 0.24f, 0.38f), new(0, 0.6f, 0.38f), 0.022f)
                .Profile(red, [(0.37f, 0.59f), (0.37f, 0.39f), (0.03f, 0.49f)], 0.035f, 0.008f),
            MovingPart = () => new MeshBuilder().Barrel(cork, 1.38f, 1.62f, 0.17f, 0.1f, 0.145f).Vary(0.08f),
        };
    }

    /// <summary>A potted cactus in a cowboy's hat, with a loop lever.</summary>
    private static Gun Prickles()
    {
        var (green, clay, bloom) = (Color.Hex(0x3DB85F), Color.Hex(0xE8703F), Color.Hex(0xFF5FA2));
        // The trigger is in MovingPart, so it swings with the loop and Body adds none. For the
        // spines, the first At sets the distance from the trunk's axis, Around makes a ring of
        // five, and the second At and Repeat place five rings from Z 0.6 to 1.4. Warp lifts the
        // hat by 1.4 * x * x, nothing at the middle and about 0.095 at the brim's edge of 0.26. It
        // runs before Turn, while the hat is still upright and centred.
        return new Gun(nameof(Prickles), Color.Hex(0xB6F25C), Muzzle: new(0, 0.16f, 1.62f))
        {
            Body = () => new MeshBuilder()
                .Stock(Wood, Navy)
                .Barrel(Brass, -0.3f, -0.24f, 0.02f, 0.16f)
                .Barrel(clay, -0.06f, 0.38f, 0.14f, 0.15f, 0.21f)
                .Barrel(clay.Lighter(0.25f), 0.36f, 0.48f, 0.14f, 0.245f)
                .Star(Brass, 0.2f, 0.12f, 0.12f, 0.42f)
                .Capsule(green, 0.145f, 1.16f).Vary(0.12f).Along(Axis.Z).At(0, 0.16f, 0.97f)
                .Add(Arm()).Turn(0, 0, 25).At(0, 0.16f, 0.9f)
                .Add(Arm()).Turn(0, 0, 165).At(0, 0.16f, 0.7f)
                .Cone(Cream, 0.02f, 0.1f, sides: 4).At(0, 0.18f, 0).Around(5, Axis.Z).At(0, 0.16f, 0.6f).Repeat(5, 0, 0, 0.2f)
                .Extrude(bloom, Outline.Star(0.22f, 0.12f, 7), 0.06f, 0.012f).At(0, 0.16f, 1.52f)
                .Nozzle(Brass, 1.62f, 0.16f, 0.09f)
                .Lathe(
                    [
                        (0.15f, 0, Cream), (0.26f, 0.04f, Cream), (0.125f, 0.03f, Cream), (0.12f, 0.09f, Navy),
                        (0.1f, 0.2f, Cream), (0.05f, 0.17f, Cream),
                    ])
                .Warp(point => point + Vector3.UnitY * point.X * point.X * 1.4f).Turn(-12, 0, 0).At(0, 0.32f, 0.12f),
            MovingPart = () => new MeshBuilder()
                .Trigger(Brass)
                .Torus(Brass, 0.11f, 0.032f, segments: 10).Along(Axis.X).Scale(1, 0.9f, 1.3f).At(0, -0.19f, -0.07f),
        };

        // The arm's root is near the origin, inside the trunk once placed, so Body can roll it
        // about the trunk's axis: one copy is 25 degrees from upright, the other 165. The green
        // ball has the tube's radius and sits on its last point to round off the open end, and the
        // flower is centred at that ball's front.
        MeshBuilder Arm() => new MeshBuilder()
            .Tube(green, [new(0, 0.05f, 0), new(0, 0.24f, 0.02f), new(0, 0.33f, 0.12f), new(0, 0.33f, 0.36f)], 0.085f, sides: 8)
            .Vary(0.1f)
            .Sphere(green, 0.085f, 8).At(0, 0.33f, 0.36f)
            .Sphere(bloom, 0.05f, 6).At(0, 0.33f, 0.45f);
    }

    /// <summary>Three scoops and a cherry behind a cornet, on a bar of chocolate.</summary>
    private static Gun Sundae()
    {
        var (wafer, chocolate) = (Color.Hex(0xF2B562), Color.Hex(0x86492F));
        var (berry, mint) = (Color.Hex(0xFF8FB8), Color.Hex(0x7CEBC6));
        // The cornet's nine rings shrink from radius 0.235 to 0.059 over a length of 0.76. Paint
        // makes the waffle check from the parity of row plus sector, and runs before Along because
        // it needs the cone's length on Y. A point at Y 0.2 facing +Z is in row 2 and sector 6,
        // and 8 is even, so it is painted. Adding 6.5 keeps the angle term positive, so the cast
        // rounds down, and the two ends of the circle, 0 and 12, have equal parity and meet
        // without a seam.
        return new Gun(nameof(Sundae), berry, Muzzle: new(0, 0.2f, 1.7f))
        {
            Body = () => new MeshBuilder()
                .Block(chocolate, -0.78f, -0.05f, 0.02f, 0.14f, 0.4f)
                .Block(chocolate.Lighter(0.12f), -0.76f, -0.59f, -0.075f, 0.21f, 0.17f).Repeat(2, 0, 0.19f, 0).Repeat(2, 0, 0, 0.19f)
                .Block(Theme.Danger, -0.36f, -0.02f, 0.02f, 0.23f, 0.44f)
                .Block(Steel, -0.4f, -0.34f, 0.02f, 0.25f, 0.46f)
                .Grip(chocolate, berry)
                .Add(Scoop(mint, 0.23f)).At(0, 0.2f, 0.1f)
                .Add(Scoop(Cream, 0.24f)).At(0, 0.2f, 0.39f)
                .Add(Scoop(berry, 0.25f)).At(0, 0.2f, 0.68f)
                .Lathe(wafer, [.. Enumerable.Range(0, 9).Select(i => (0.235f - i * 0.022f, i * 0.095f))])
                .Paint(Color.Hex(0xD48A3C), (at, _) => ((int)(at.Y / 0.095f) + (int)(float.Atan2Pi(at.X, at.Z) * 6 + 6.5f)) % 2 == 0)
                .Along(Axis.Z).At(0, 0.2f, 0.84f)
                .Nozzle(chocolate, 1.7f, 0.2f, 0.09f),
            MovingPart = () => new MeshBuilder()
                .Sphere(Color.Hex(0xE8213F), 0.105f).At(0, 0.52f, 0.4f)
                .Tube(Color.Hex(0x3DB85F), [new(0, 0.6f, 0.4f), new(0, 0.69f, 0.37f), new(0, 0.74f, 0.28f)], 0.018f),
            Magazine = () => new MeshBuilder()
                .Beam(wafer, new(0, 0.05f, 0.54f), new(0, -0.4f, 0.66f), 0.17f, 0.2f, 0.02f)
                .Beam(berry, new(0, 0.05f, 0.54f), new(0, -0.41f, 0.663f), 0.18f, 0.06f),
        };

        // Builds a ball with a skirt of ten small ones near its front, then scatters sprinkles
        // over it. The result is centred on the origin, and the skirt and sprinkles follow radius,
        // so the three scoops can differ in size.
        static MeshBuilder Scoop(Color flavour, float radius)
        {
            // The loop below picks from these with i % 4, so a change in their number needs a
            // change there.
            Color[] sprinkles = [Theme.Danger, Theme.Gem, Brass, Color.Hex(0x8553F0)];
            var scoop = new MeshBuilder()
                .Sphere(flavour, radius)
                .Sphere(flavour, 0.075f, 6).At(0, radius - 0.04f, 0.13f).Around(10, Axis.Z);
            // A sprinkle is spun flat at the origin, raised to just under the surface, and then
            // swung over the ball by two more turns. The rolls go from -120 to 122 degrees in
            // steps of 22, which leaves the underside bare. Sprinkle 3 is spun by 210, tilted by
            // -22 and rolled to -54; even ones get no tilt, because i % 2 is taken before the
            // multiplication.
            for (int i = 0; i < 12; i++)
                scoop.Box(sprinkles[i % 4], 0.028f, 0.028f, 0.08f).Turn(0, i * 70, 0).At(0, radius - 0.005f, 0)
                    .Turn(i % 2 * -22, 0, 0).Turn(0, 0, i * 22 - 120);
            return scoop;
        }
    }

    /// <summary>A tin steam engine, whose rods pump at each shot.</summary>
    private static Gun Chugger()
    {
        var (green, red) = (Color.Hex(0x14A37F), Color.Hex(0xEE4048));
        // One wheel is repeated 0.39 further along and mirrored, which gives four. The pins in
        // MovingPart use that same spacing and sit 0.06 ahead of and 0.06 below the wheel centres,
        // so wheels and rods have to be moved together. The last boiler band ends at 1.02, where
        // the dark smokebox starts.
        return new Gun(nameof(Chugger), Color.Hex(0xFFB347), Muzzle: new(0, 0.22f, 1.66f))
        {
            Body = () => new MeshBuilder()
                .Stock(red, Brass)
                .Grip(Navy, Brass)
                .Block(Navy, -0.08f, 1.3f, 0.03f, 0.34f, 0.1f)
                .Block(green, -0.08f, 0.34f, 0.28f, 0.38f, 0.44f)
                .Block(Color.Hex(0xFFF0A8), 0.03f, 0.23f, 0.36f, 0.4f, 0.16f)
                .Box(Color.Hex(0xFFF0A8), 0.11f, 0.14f, 0.44f, 0.01f).At(0.08f, 0.37f, 0.13f).Mirror(Axis.X)
                .Block(red, -0.14f, 0.4f, 0.52f, 0.46f, 0.08f)
                .Barrel(green, 0.32f, 1.04f, 0.22f, 0.18f)
                .Barrel(Brass, 0.44f, 0.48f, 0.22f, 0.192f).Repeat(3, 0, 0, 0.27f)
                .Barrel(Navy, 1.02f, 1.28f, 0.22f, 0.19f)
                .Capsule(Brass, 0.075f, 0.26f).At(0, 0.41f, 0.72f)
                .Lathe(
                    [
                        (0.06f, 0, Navy), (0.065f, 0.13f, Navy), (0.14f, 0.25f, red), (0.13f, 0.3f, Brass),
                        (0.08f, 0.3f, Brass), (0.06f, 0.25f, Theme.Ink),
                    ])
                .At(0, 0.37f, 1.14f)
                .Add(Wheel(0.19f)).At(0.19f, -0.04f, 0.56f).Repeat(2, 0, 0, 0.39f).Mirror(Axis.X)
                .Beam(red, new(-0.15f, 0.03f, 1.26f), new(-0.15f, -0.2f, 1.48f), 0.05f, 0.05f).Repeat(4, 0.1f, 0, 0)
                .Block(Brass, 1.2f, 1.52f, -0.21f, 0.38f, 0.05f)
                .Barrel(Steel, 1.26f, 1.56f, 0.22f, 0.08f)
                .Nozzle(Brass, 1.66f, 0.22f, 0.13f),
            MovingPart = () => new MeshBuilder()
                .Beam(Steel, new(0.25f, -0.1f, 0.58f), new(0.25f, -0.1f, 1.1f), 0.035f, 0.055f, 0.01f).Mirror(Axis.X)
                .Stud(Brass, 0.62f, -0.1f, 0.04f, 0.57f).Repeat(2, 0, 0, 0.39f),
        };

        // Four bars cross the hub at steps of 45 degrees and so make eight spokes. A bar is 1.6
        // radii long and reaches 0.8 of the radius, past the rim's inner edge at 0.72, so its ends
        // are buried in the rim. All then lays rim, spokes and hub together on the X axis.
        MeshBuilder Wheel(float radius) => new MeshBuilder()
            .Pipe(red, radius, radius * 0.72f, 0.07f, 0.015f)
            .Box(Cream, radius * 1.6f, 0.04f, 0.035f).Around(4, step: 45)
            .Cylinder(Brass, 0.05f, 0.09f, sides: 8)
            .All().Along(Axis.X);
    }

    /// <summary>A model of the heavens: a comet for a stock, a ringed planet, and six more that circle the beam.</summary>
    private static Gun Orrery()
    {
        var (night, ice, coral) = (Color.Hex(0x4638C2), Color.Hex(0x6FE9FF), Color.Hex(0xFF7A6B));
        (float, float)[] tail =
            [(0, 0.16f), (-0.5f, 0.3f), (-0.38f, 0.1f), (-0.66f, 0), (-0.38f, -0.1f), (-0.5f, -0.3f), (0, -0.16f)];
        // The comet's tail uses one outline twice: the brass copy is smaller but thicker, 0.17
        // against 0.12, so it shows on both faces of the coral one. Planet and rings share the
        // same turn and position, which keeps them concentric and in one plane; the stripes are
        // painted before that turn and tilt with it. In MovingPart the hoop's radius, the spokes'
        // length and the small planets' distance are all 0.28, and the final At centres them on
        // the beam at Y 0.2.
        return new Gun(nameof(Orrery), ice, Muzzle: new(0, 0.2f, 1.84f))
        {
            Body = () => new MeshBuilder()
                .Profile(coral, tail, 0.12f, 0.015f).Turn(-12, 0, 0).At(0, 0.12f, -0.34f)
                .Profile(Brass, tail, 0.17f, 0.015f).Scale(1, 0.6f, 0.65f).Turn(-12, 0, 0).At(0, 0.12f, -0.36f)
                .Blob(ice, 0.2f).At(0, 0.13f, -0.3f)
                .Barrel(night, -0.4f, 0.2f, 0.14f, 0.09f, 0.16f)
                .Barrel(Brass, -0.12f, -0.06f, 0.14f, 0.145f)
                .Grip(night, ice)
                .Sphere(coral, 0.28f, 16).Paint(Cream, (at, _) => MathF.Abs(at.Y - 0.05f) < 0.05f || MathF.Abs(at.Y + 0.15f) < 0.04f)
                .Turn(-26, 0, -2).At(0, 0.24f, 0.42f)
                .Add(new MeshBuilder().Pipe(Brass, 0.47f, 0.39f, 0.035f, 0.01f, 20).Pipe(ice, 0.39f, 0.33f, 0.03f, sides: 20))
                .Turn(-26, 0, -2).At(0, 0.24f, 0.42f)
                .Barrel(night, 0.62f, 1.36f, 0.2f, 0.13f, 0.09f)
                .Barrel(ice, 0.9f, 0.95f, 0.2f, 0.135f).Repeat(2, 0, 0, 0.35f)
                .Profile(Brass, [(1.28f, 0.04f), (1.54f, 0.28f), (1.86f, 0.14f), (1.57f, 0.17f), (1.44f, 0.04f)], 0.06f, 0.012f)
                .Around(4, Axis.Z).At(0, 0.2f, 0)
                .Lathe(ice, [(0.03f, 1.34f), (0.11f, 1.56f), (0, 1.84f)], 6).Vary(0.15f).Along(Axis.Z).At(0, 0.2f, 0),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Torus(Brass, 0.28f, 0.02f, segments: 18).Along(Axis.Z)
                .Rod(Brass, default, new(0, 0.28f, 0), 0.016f, sides: 5).Around(6, Axis.Z)
                .Sphere(Color.Hex(0xE77BFF), 0.07f, 8).At(0, 0.28f, 0).Around(6, Axis.Z)
                .All().At(0, 0.2f, 1.1f),
        };
    }
}
