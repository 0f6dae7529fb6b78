/*
 * Builds the shotgun family: five guns, the handling values they share and a shot sound that ends
 * with the clack of the action. Family runs the five factories once, when the class initialises,
 * and keeps Shot as a function. A factory returns a Gun whose Body, MovingPart and Magazine
 * lambdas build a new mesh when invoked. Parts are shaped at the origin, copied by Mirror, Repeat
 * or Around, and then moved, so a step can't be moved along a chain without changing the shape.
 * Muzzle repeats the height and front end given to the nozzle or horn bell, and the two must be
 * changed together.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Shotguns
{
    /// <summary>
    /// The factories read no static state declared in this class, so they can run from this
    /// initialiser. HitEffects.Pepper and Shot are given to all five guns through the family, not
    /// set gun by gun.
    /// </summary>
    public static Family Family { get; } = new("Shotgun", Scatter(), Ember(), Puffer(), Oompah(), Inklord())
    {
        Recovery = 0.38f,
        Kick = 1.25f,
        Stroke = 0.26f,
        ReloadTime = 0.7f,
        Size = 0.54f,
        Flash = 1.35f,
        Streak = 0.08f,
        Hit = HitEffects.Pepper,
        Sound = Shot,
    };

    private static Signal Shot()
    {
        // The falling noise and the falling tone are summed before any effect. The 0.9 weighs the
        // tone alone, since Decay binds to it first.
        var boom = Noise(0.42f, seed: 5).LowPass(3400, to: 160).Decay(4) + Tone(0.26f, 150, to: 38).Decay(3) * 0.9f;
        // The clacks are added after Drive and Room, so neither effect touches them. The inner At
        // delays the second by 0.1 and the outer one moves the pair by 0.2, which puts them at 0.2
        // and 0.3, while the boom of 0.42 is still fading.
        return boom.Drive(3.5f).Room(0.3f, 0.2f) + (ReloadSounds.Clack(700) + ReloadSounds.Clack(950).At(0.1f)).At(0.2f) * 0.25f;
    }

    private static Gun Scatter()
    {
        var green = Color.Hex(0x14B8A6);
        // A shell is a red case and a brass base, joined by All so that they move as one. Three
        // along Z and a mirror make six, at X 0.15 either side; the receiver's side is at 0.135,
        // so the shells sit half sunk in it. The pump's ribs are a little larger than the pump and
        // stand out from it.
        return new Gun(nameof(Scatter), Color.Hex(0x7CFFD2), Muzzle: new(0, 0.2f, 1.5f))
        {
            Body = () => new MeshBuilder()
                .Stock(Wood, Navy)
                .Trigger(Navy)
                .Block(green, -0.08f, 0.55f, 0.12f, 0.27f, 0.33f)
                .Barrel(Steel, 0.5f, 1.25f, 0.2f, 0.1f)
                .Barrel(Navy, 0.5f, 1.2f, 0.02f, 0.065f)
                .Barrel(green, 1.14f, 1.42f, 0.2f, 0.11f, 0.2f)
                .Nozzle(Tip, 1.5f, 0.2f, 0.225f, 0.1f)
                .Block(Cream, 0, 0.48f, 0.29f, 0.09f, 0.04f),
            MovingPart = () => new MeshBuilder()
                .Block(Tip, 0.74f, 1.14f, 0.02f, 0.25f, 0.2f)
                .Block(Cream, 0.8f, 0.84f, 0.02f, 0.275f, 0.22f).Repeat(3, 0, 0, 0.12f),
            Magazine = () => new MeshBuilder()
                .Cylinder(Theme.Danger, 0.05f, 0.2f, 0.012f, 8).At(0, 0.14f, 0)
                .Cylinder(Brass, 0.056f, 0.07f, 0.01f, 8).At(0, 0.03f, 0)
                .All().At(0.15f, 0, 0.1f).Repeat(3, 0, 0, 0.13f).Mirror(Axis.X),
        };
    }

    private static Gun Ember()
    {
        var (ash, lava) = (Color.Hex(0x4A3A58), Color.Hex(0xFF5A2B));
        // Muzzle is at X 0, midway between the two barrels, which Mirror makes from one. Barrels
        // of radius 0.11 set 0.105 from the middle just overlap, leaving no slit between them. The
        // brass flames are 0.44 thick, so they reach 0.22 to a side, slightly beyond the barrels'
        // outer edge at 0.215. Moving the barrels apart would bury the flames.
        return new Gun(nameof(Ember), lava, Muzzle: new(0, 0.18f, 1.25f))
        {
            Body = () => new MeshBuilder()
                .Grip(ash, lava)
                .Block(lava, -0.18f, 0.36f, 0.14f, 0.38f, 0.3f)
                .Barrel(ash, 0.3f, 1.15f, 0.18f, 0.11f).At(0.105f, 0, 0).Mirror(Axis.X)
                .Nozzle(Brass, 1.25f, 0.18f, 0.13f).At(0.115f, 0, 0).Mirror(Axis.X)
                .Block(lava, 0.4f, 0.9f, 0.04f, 0.3f, 0.16f)
                .Profile(Brass, [(0.34f, 0.13f), (0.86f, 0.15f), (0.62f, 0.19f), (0.74f, 0.24f), (0.34f, 0.24f)], 0.44f, 0.008f)
                .Profile(lava, [(0, 0), (0.22f, 0), (0.1f, 0.12f), (-0.05f, 0.18f)], 0.06f, 0.012f)
                .At(0, 0.24f, 0.42f).Repeat(3, 0, 0, 0.22f)
                .Star(Brass, 0.08f, 0.14f, 0.1f, 0.41f),
            MovingPart = () => new MeshBuilder()
                .Tube(Cream, [new(0.1f, 0.24f, 0.2f), new(0.17f, 0.37f, 0.14f), new(0.19f, 0.45f, 0)], 0.06f, 0.012f).Mirror(Axis.X),
            Magazine = () => new MeshBuilder().Barrel(Brass, -0.24f, 0.1f, 0.17f, 0.075f).At(0.09f, 0, 0).Mirror(Axis.X),
        };
    }

    private static Gun Puffer()
    {
        var (sand, coral, sea) = (Color.Hex(0xFFB63D), Color.Hex(0xFF6B7A), Color.Hex(0x1FA9D6));
        // Paint colours the belly by height from the ball's own centre, so it must run before At:
        // below -0.08 there means below 0.10 on the gun. Both rings have ten spikes 36 degrees
        // apart; the second is rolled by 18, half that gap, and leaned by 36, so its spikes fall
        // between those of the first. The side fins have their root at the origin, which makes it
        // the hinge when they are turned by 35 degrees.
        return new Gun(nameof(Puffer), Theme.Gem, Muzzle: new(0, 0.16f, 1.2f))
        {
            Body = () => new MeshBuilder()
                .Grip(sea, Cream)
                .Sphere(sand, 0.37f, 14).Paint(Cream, (center, _) => center.Y < -0.08f).At(0, 0.18f, 0.62f)
                .Cone(Tip, 0.05f, 0.15f, sides: 5).At(0, 0.41f, 0).Around(10, Axis.Z).At(0, 0.18f, 0.6f)
                .Cone(Tip, 0.05f, 0.15f, sides: 5).At(0, 0.41f, 0).Turn(-36, 0, 18).Around(10, Axis.Z).At(0, 0.18f, 0.62f)
                .GoggleEyes(0.25f, 0.33f, 0.78f, 0.125f)
                .Barrel(sand, -0.2f, 0.42f, 0.15f, 0.1f, 0.22f)
                .Profile(
                    sea,
                    [(-0.1f, 0.2f), (-0.3f, 0.42f), (-0.56f, 0.48f), (-0.42f, 0.15f), (-0.56f, -0.14f), (-0.1f, 0.08f)],
                    0.1f, 0.03f)
                .Barrel(sand, 0.92f, 1.12f, 0.16f, 0.16f, 0.1f)
                .Nozzle(coral, 1.2f, 0.16f, 0.16f),
            MovingPart = () => new MeshBuilder()
                .Profile(sea, [(0, 0.04f), (-0.24f, 0.13f), (-0.29f, 0), (-0.22f, -0.13f), (0, -0.04f)], 0.05f, 0.012f)
                .Turn(0, -35, 0).At(0.35f, 0.08f, 0.74f).Mirror(Axis.X),
            Magazine = () => new MeshBuilder().Star(coral, 0.1f, 0.16f, 0.14f, 0.36f),
        };
    }

    private static Gun Oompah()
    {
        var red = Color.Hex(0xD92F4B);
        // The slide's tube starts at Y -0.17, Z 0.6, which is the lowest point of the big coils:
        // centre 0.12 less radius 0.29. Moving or resizing the coils means moving the tube's ends
        // too. The note in Magazine is a head and a stem with its flag, drawn near the origin; All
        // lifts both to their place above the body.
        return new Gun(nameof(Oompah), Color.Hex(0xFFDD66), Muzzle: new(0, 0.16f, 1.5f))
        {
            Body = () => new MeshBuilder()
                .Stock(red, Brass, 0.58f)
                .Grip(Navy, red)
                .Star(Cream, -0.4f, -0.02f, 0.1f, 0.23f)
                .Block(red, -0.08f, 0.6f, 0.12f, 0.2f, 0.24f)
                .Torus(Brass, 0.29f, 0.07f, segments: 16, sides: 8).Along(Axis.X).At(0.12f, 0.12f, 0.6f).Mirror(Axis.X)
                .Torus(Steel, 0.15f, 0.045f, segments: 12).Along(Axis.X).At(0.15f, 0.12f, 0.6f).Mirror(Axis.X)
                .Stud(red, 0.6f, 0.12f, 0.09f, 0.4f)
                .ValveKeys(Cream, -0.06f, 0.23f)
                .Barrel(red, 0.84f, 0.94f, 0.16f, 0.16f)
                .HornBell(Cream, 1.5f, 0.16f, 0.44f, 0.72f),
            MovingPart = () => new MeshBuilder()
                .Tube(
                    Steel,
                    [new(0, -0.17f, 0.6f), new(0, -0.2f, 1.1f), new(0, -0.28f, 1.18f), new(0, -0.36f, 1.1f), new(0, -0.33f, 0.6f)],
                    0.04f)
                .Block(red, 0.62f, 0.9f, -0.27f, 0.16f, 0.24f),
            Magazine = () => new MeshBuilder()
                .Stud(Navy, 0, 0, 0.075f, 0.07f)
                .Profile(Navy, [(0.035f, 0), (0.075f, 0), (0.075f, 0.19f), (0.17f, 0.14f), (0.15f, 0.23f), (0.035f, 0.3f)], 0.06f)
                .All().At(0, 0.5f, 0.52f),
        };
    }

    private static Gun Inklord()
    {
        var (violet, pink, deep) = (Color.Hex(0x9B4DE0), Color.Hex(0xFF8FC4), Color.Hex(0x127C93));
        // One tentacle is drawn off the axis, shaded, and copied six times round Z. Its colour
        // starts to turn pink at Z 0.75 and is 0.4 of the way there at Z 1; Clamp holds the part
        // behind 0.75 at plain violet. The suckers step outward, down and forward by a fixed
        // amount to follow the curve, three to a tentacle. All then lifts the ring to Y 0.16, the
        // axis of barrel and muzzle. The crown's points are circled about the origin before the
        // shift of -0.06, or they would miss the band's centre.
        return new Gun(nameof(Inklord), Color.Hex(0x5FFFE0), Muzzle: new(0, 0.16f, 1.55f))
        {
            Body = () => new MeshBuilder()
                .Grip(deep, Brass)
                .Sphere(violet, 0.3f, 14).Scale(1, 1, 1.35f).Gradient(Color.Hex(0xD47BF0)).Turn(25, 0, 0).At(0, 0.28f, -0.04f)
                .Sphere(violet, 0.25f).At(0, 0.17f, 0.36f)
                .Sphere(pink, 0.05f, 6).At(0.245f, 0.36f, -0.16f).Repeat(2, 0.01f, -0.12f, 0.1f).Mirror(Axis.X)
                .GoggleEyes(0.21f, 0.27f, 0.36f, 0.125f)
                .Cylinder(Brass, 0.14f, 0.09f, 0.015f).At(0, 0.6f, -0.06f)
                .Cone(Brass, 0.055f, 0.14f, sides: 4).At(0, 0.71f, 0.1f).Around(5).At(0, 0, -0.06f)
                .Barrel(deep, 0.5f, 1.42f, 0.16f, 0.16f, 0.13f)
                .Barrel(Brass, 1.02f, 1.1f, 0.16f, 0.17f)
                .Nozzle(Brass, 1.55f, 0.16f, 0.19f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Tube(
                    violet,
                    [
                        new(0, 0.14f, 0.45f), new(0.06f, 0.21f, 0.7f), new(0.15f, 0.14f, 0.95f), new(0.2f, 0.1f, 1.18f),
                        new(0.29f, 0.12f, 1.33f), new(0.39f, 0.16f, 1.3f), new(0.41f, 0.17f, 1.18f), new(0.34f, 0.14f, 1.13f),
                    ],
                    0.09f,
                    0.02f)
                .Shade((point, color) => Color.Lerp(color, pink, Math.Clamp((point.Z - 0.75f) * 1.6f, 0, 1))).Around(6, Axis.Z)
                .Sphere(Cream, 0.035f, 6).At(0.08f, 0.27f, 0.7f).Repeat(3, 0.055f, -0.045f, 0.14f).Around(6, Axis.Z)
                .All().At(0, 0.16f, 0),
            Magazine = () => new MeshBuilder()
                .Beam(Brass, new(0, 0, 0.62f), new(0, -0.44f, 0.621f), 0.07f, 0.07f, 0.015f)
                .Block(Brass, 0.52f, 0.72f, -0.2f, 0.07f, 0.06f)
                .Torus(Brass, 0.18f, 0.045f, sweep: 160, segments: 6).Along(Axis.X).Turn(90, 0, 0).At(0, -0.28f, 0.62f),
        };
    }
}
