/*
 * Describes the family of heavy, slow guns that fire explosive shots. The Family initialiser calls
 * each gun method once, and the stored lambdas build meshes when invoked. Four guns supply a
 * Bullet of their own, which Bullets.Build prefers; the remaining one, Volcano, falls back to
 * Rocket. Shapes needed both in the gun and in flight, or several times over, are local functions
 * that return a fresh builder per call. Projectiles are modelled about the origin with their nose
 * towards positive Z.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Launchers
{
    /// <summary>
    /// Bullet here is a fallback, so editing Rocket leaves guns with their own Bullet unchanged.
    /// IsThrown is not set, so the projectile flies without the tumble that blades get.
    /// </summary>
    public static Family Family { get; } = new("Launcher", Skyblossom(), Pineboom(), Broadside(), Jadefang(), Volcano())
    {
        Recovery = 0.4f,
        Kick = 1.3f,
        ReloadTime = 0.9f,
        Size = 0.54f,
        Flash = 1.35f,
        Streak = 0.3f,
        Hit = HitEffects.Blast,
        Bullet = Rocket,
        Sound = Shot,
    };

    private static Signal Shot()
    {
        // The tone falls from 330 to 55 for the body of the launch, with a brief muffled burst on
        // top for its attack.
        var thoomp = Tone(0.2f, 330, to: 55).Decay(2.5f) + Noise(0.08f, seed: 8).LowPass(1200).Decay(4) * 0.6f;
        // Rises while the tone falls and lasts 0.5 against 0.2, so it is heard as the projectile
        // leaving. The attack of 0.05 lets the thump speak first.
        var rush = Noise(0.5f, seed: 9).BandPass(500, to: 2600).Decay(2.5f, attack: 0.05f);
        // Drive works on the sum, so the layers distort as one sound, and Room comes last to keep
        // its echo free of that distortion.
        return (thoomp + rush * 0.55f).Drive(2).Room(0.3f, 0.2f);
    }

    /// <summary>
    /// Takes its colour from the gun's Glow. The nose starts at 0.18, just inside the body that
    /// ends at 0.2, and the fins start at radius 0.1 inside a body of radius 0.2, so no gap shows
    /// at either joint.
    /// </summary>
    private static MeshBuilder Rocket(Gun gun) => new MeshBuilder()
        .Barrel(Cream, -0.4f, 0.2f, 0, 0.2f)
        .Barrel(gun.Glow, 0.18f, 0.6f, 0, 0.24f, 0.03f)
        .Profile(gun.Glow, [(-0.55f, 0.42f), (-0.4f, 0.1f), (0, 0.1f)], 0.06f).Around(4, Axis.Z);

    /// <summary>Three fireworks on one fuse.</summary>
    private static Gun Skyblossom()
    {
        var (red, blue, violet) = (Color.Hex(0xF2404B), Color.Hex(0x2F9BF0), Color.Hex(0x9A5BF0));
        // The upper firework's tip lies at 0.62 + 0.68 = 1.30 and the lower pair's at 1.20, with
        // Muzzle halfway at 1.25. The bullet needs All() before Scale, or only the last part, the
        // nose, would grow.
        return new Gun(nameof(Skyblossom), Color.Hex(0xFF5FA2), Muzzle: new(0, 0.32f, 1.25f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, red)
                .Block(red, -0.2f, 0.62f, 0.02f, 0.2f, 0.12f)
                .Barrel(Navy, -0.26f, 0.02f, 0.26f, 0.2f, 0.27f)
                .Star(Brass, -0.12f, 0.26f, 0.11f, 0.5f)
                .Tube(Cream, [new(0, 0.26f, -0.24f), new(0, 0.26f, -0.38f), new(0, 0.34f, -0.47f), new(0, 0.46f, -0.48f)], 0.028f)
                .Star(Tip, -0.48f, 0.52f, 0.12f, 0.06f)
                .Star(Brass, -0.48f, 0.52f, 0.07f, 0.09f),
            Magazine = () => new MeshBuilder()
                .Add(Firework(red)).At(0, 0.46f, 0.62f)
                .Add(Firework(blue)).At(0.16f, 0.2f, 0.52f)
                .Add(Firework(violet)).At(-0.16f, 0.2f, 0.52f),
            Bullet = () => Firework(red).All().Scale(1.2f),
        };

        // Drawn about the origin so that each caller can place it. It runs from -0.52 to 0.68, a
        // length of 1.2, which the bullet's scale brings to 1.44.
        static MeshBuilder Firework(Color paper) => new MeshBuilder()
            .Barrel(Cream, -0.52f, 0.3f, 0, 0.125f)
            .Barrel(paper, -0.5f, -0.37f, 0, 0.135f).Repeat(3, 0, 0, 0.26f)
            .Barrel(Brass, 0.24f, 0.3f, 0, 0.19f)
            .Barrel(paper, 0.29f, 0.68f, 0, 0.18f, 0.015f);
    }

    /// <summary>A melon that lobs pineapples.</summary>
    private static Gun Pineboom()
    {
        var (rind, leaf, flesh) = (Color.Hex(0x1F8F4D), Color.Hex(0x6BD348), Color.Hex(0xFF5470));
        // The rind is painted while the sphere is still upright, with stripes running from pole to
        // pole; Along then lays them lengthwise. The cosine of eight times the angle is positive
        // in eight bands of 22.5 degrees, leaving eight pale ones between. In the gun the leaves
        // point out of the mouth, and the bullet's half turn makes them trail behind instead.
        return new Gun(nameof(Pineboom), Color.Hex(0xB6F04A), Muzzle: new(0, 0.27f, 1.3f))
        {
            Body = () => new MeshBuilder()
                .Grip(rind, flesh)
                .Sphere(Color.Hex(0xD4F58A), 0.3f, sides: 16)
                .Paint(rind, (_, normal) => MathF.Cos(MathF.Atan2(normal.X, normal.Z) * 8) > 0)
                .Scale(1, 1.6f, 1).Along(Axis.Z).At(0, 0.27f, 0.05f)
                .Tube(
                    Wood,
                    [new(0, 0.27f, -0.4f), new(0, 0.29f, -0.53f), new(0, 0.39f, -0.6f), new(0, 0.45f, -0.54f)],
                    0.045f,
                    0.025f)
                .Barrel(rind, 0.32f, 0.58f, 0.27f, 0.2f, 0.27f)
                .Barrel(flesh, 0.52f, 0.64f, 0.27f, 0.28f)
                .Sphere(flesh, 0.085f, sides: 8).At(0.08f, 0.6f, 0.12f).Mirror(Axis.X)
                .Rod(rind, new(0.08f, 0.65f, 0.12f), new(0, 0.8f, 0.06f), 0.016f, sides: 5).Mirror(Axis.X),
            Magazine = () => Pineapple().At(0, 0.27f, 0.86f),
            Bullet = () => Pineapple().Turn(0, 180, 0).Scale(1.3f),
        };

        // The outer rows of spikes stand 45 degrees apart, and the middle row is turned by half of
        // that, 22.5, before being fanned, so the rows are staggered. The closing All() lets
        // callers move, turn or scale the whole fruit and not just its leaves.
        MeshBuilder Pineapple() => new MeshBuilder()
            .Capsule(Brass, 0.22f, 0.58f, sides: 10).Along(Axis.Z)
            .Cone(Tip, 0.06f, 0.07f, sides: 4).At(0, 0.235f, -0.12f).Repeat(2, 0, 0, 0.22f).Around(8, Axis.Z)
            .Cone(Tip, 0.06f, 0.07f, sides: 4).At(0, 0.245f, 0).Turn(0, 0, 22.5f).Around(8, Axis.Z)
            .Rod(rind, new(0, 0.04f, 0.22f), new(0, 0.27f, 0.5f), 0.08f, 0.01f, sides: 4).Around(6, Axis.Z)
            .Rod(leaf, new(0.03f, 0, 0.24f), new(0.11f, 0, 0.66f), 0.08f, 0.01f, sides: 4).Around(4, Axis.Z)
            .All();
    }

    /// <summary>A ship's cannon on its carriage, with its colours flying.</summary>
    private static Gun Broadside()
    {
        var (iron, red) = (Color.Hex(0x3D4670), Color.Hex(0xE23B45));
        // The carriage, wheels and flag are in Body and the cannon with its nozzle is in
        // MovingPart, so only the cannon moves on firing. Muzzle matches the nozzle's resting
        // place, 1.25 along and 0.33 up.
        return new Gun(nameof(Broadside), Fire.Flame, Muzzle: new(0, 0.33f, 1.25f))
        {
            Body = () => new MeshBuilder()
                .Grip(Wood, red)
                .Profile(
                    Wood,
                    [(-0.36f, -0.02f), (0.8f, -0.02f), (0.74f, 0.3f), (0.3f, 0.3f), (0.2f, 0.16f), (-0.36f, 0.13f)],
                    0.5f,
                    0.03f)
                .Add(Wheel()).At(0.31f, 0.02f, 0.6f).Mirror(Axis.X)
                .Rod(Brass, new(0, 0.5f, -0.08f), new(0, 0.98f, -0.08f), 0.022f, sides: 6)
                .Sphere(Brass, 0.045f, sides: 6).At(0, 1, -0.08f)
                .Profile(red, [(-0.09f, 0.96f), (-0.09f, 0.67f), (-0.58f, 0.66f), (-0.47f, 0.8f), (-0.6f, 0.95f)], 0.03f)
                .Stud(Cream, -0.27f, 0.84f, 0.08f, 0.05f)
                .Block(Cream, -0.315f, -0.225f, 0.755f, 0.05f, 0.07f)
                .Stud(Theme.Ink, -0.305f, 0.835f, 0.022f, 0.07f).Repeat(2, 0, 0, 0.07f),
            MovingPart = () => new MeshBuilder()
                .Sphere(iron, 0.265f).At(0, 0.33f, -0.1f)
                .Sphere(Brass, 0.09f, sides: 8).At(0, 0.33f, -0.42f)
                .Barrel(iron, -0.12f, 1.1f, 0.33f, 0.265f, 0.18f)
                .Barrel(Brass, -0.06f, 0.04f, 0.33f, 0.285f)
                .Barrel(Brass, 0.46f, 0.54f, 0.33f, 0.25f)
                .Barrel(Brass, 0.93f, 0.98f, 0.33f, 0.215f)
                .Nozzle(Brass, 1.25f, 0.33f, 0.27f, 0.18f),
            Magazine = () => new MeshBuilder().Sphere(iron, 0.11f, sides: 8).At(0, -0.12f, 0.5f).Repeat(2, 0, 0, 0.2f),
            Bullet = () => new MeshBuilder().Sphere(iron, 0.34f).Torus(Brass, 0.33f, 0.04f).Along(Axis.Z),
        };

        // Modelled lying flat and stood on edge at the end. Each bar crosses the hub, so three of
        // them at 60 degree steps make six spokes; half a bar is 0.21, enough to reach into the
        // rim, which begins at 0.19.
        MeshBuilder Wheel() => new MeshBuilder()
            .Pipe(red, 0.27f, 0.19f, 0.09f, 0.02f)
            .Box(Cream, 0.42f, 0.04f, 0.05f).Around(3, step: 60)
            .Cylinder(Brass, 0.07f, 0.14f, 0.02f, sides: 8)
            .All().Along(Axis.X);
    }

    /// <summary>A winged dragon that spits fireballs and reloads with an egg.</summary>
    private static Gun Jadefang()
    {
        var (jade, red) = (Color.Hex(0x1FBF8F), Color.Hex(0xF2404B));
        // The belly is painted while the body is still upright, so its test on the normal's Z
        // refers to that pose and must stay before Along. Each upper tooth is 0.12 further forward
        // and 0.017 higher than the last, following the slope of the jaw from (0.68, 0.28) to
        // (1.36, 0.38). The lower jaw is the MovingPart and carries its own teeth. In the bullet,
        // five flames sweep back to Z -0.8 as a tail.
        return new Gun(nameof(Jadefang), Fire.Ember, Muzzle: new(0, 0.3f, 1.35f))
        {
            Body = () => new MeshBuilder()
                .Grip(red, Brass)
                .Capsule(jade, 0.23f, 1.2f, sides: 10).Paint(Brass, (_, normal) => normal.Z > 0.5f).Along(Axis.Z).At(0, 0.24f, 0.24f)
                .Tube(jade, [new(0, 0.24f, -0.2f), new(0, 0.2f, -0.48f), new(0, 0.3f, -0.68f), new(0, 0.5f, -0.7f)], 0.18f, 0.04f, 8)
                .Profile(red, [(-0.7f, 0.42f), (-0.58f, 0.53f), (-0.67f, 0.75f), (-0.82f, 0.55f)], 0.07f, 0.02f)
                .Profile(Brass, [(-0.24f, 0.41f), (-0.04f, 0.43f), (-0.23f, 0.62f)], 0.07f, 0.015f).Repeat(4, 0, 0, 0.2f)
                .Add(Wing()).Turn(0, 0, -28).At(0.16f, 0.34f, 0.24f).Mirror(Axis.X)
                .Barrel(red, 0.6f, 0.72f, 0.28f, 0.33f, 0.24f)
                .Profile(
                    jade,
                    [(0.68f, 0.28f), (1.36f, 0.38f), (1.35f, 0.55f), (1.08f, 0.53f), (0.94f, 0.65f), (0.68f, 0.58f)],
                    0.42f,
                    0.06f)
                .Stud(Cream, 0.92f, 0.51f, 0.085f, 0.46f)
                .Stud(Theme.Ink, 0.94f, 0.51f, 0.045f, 0.49f)
                .Sphere(red, 0.05f, sides: 6).At(0.11f, 0.56f, 1.27f).Mirror(Axis.X)
                .Tube(Brass, [new(0.13f, 0.58f, 0.82f), new(0.18f, 0.72f, 0.68f), new(0.22f, 0.8f, 0.44f)], 0.065f, 0.01f)
                .Mirror(Axis.X)
                .Cone(Cream, 0.045f, 0.13f, sides: 5).Turn(180, 0, 0).At(0.15f, 0.29f, 1.04f).Repeat(3, 0, 0.017f, 0.12f)
                .Mirror(Axis.X)
                .Barrel(Fire.Ember, 0.7f, 1.2f, 0.25f, 0.13f, 0.07f),
            MovingPart = () => new MeshBuilder()
                .Profile(jade, [(0.66f, 0.26f), (0.68f, 0.04f), (1.2f, -0.04f), (1.28f, 0.09f)], 0.36f, 0.05f)
                .Cone(Cream, 0.04f, 0.12f, sides: 5).At(0.12f, 0.15f, 1.18f).Mirror(Axis.X),
            Magazine = () => new MeshBuilder().Sphere(Tip, 0.12f, sides: 8).Scale(1, 1.25f, 1).Gradient(Brass).At(0, -0.08f, 0.52f),
            Bullet = () => new MeshBuilder()
                .Blob(Fire.Flame, 0.32f)
                .Rod(Fire.Ember, new(0, 0.17f, 0), new(0, 0.26f, -0.8f), 0.17f, 0.01f, sides: 5).Around(5, Axis.Z),
        };

        // The brass tube follows the membrane's leading edge, but Profile takes Z and Y while Tube
        // takes X, Y and Z: the outline's (0.14, 0.36) is the tube's (0, 0.36, 0.14). Change both
        // when reshaping the wing. It is drawn upright at X 0, and the caller tilts, places and
        // mirrors it.
        MeshBuilder Wing() => new MeshBuilder()
            .Profile(
                red,
                [(0.16f, 0), (0.14f, 0.36f), (-0.42f, 0.6f), (-0.28f, 0.36f), (-0.48f, 0.26f), (-0.28f, 0.16f), (-0.34f, 0)],
                0.04f)
            .Tube(Brass, [new(0, 0, 0.16f), new(0, 0.36f, 0.14f), new(0, 0.61f, -0.44f)], 0.045f, 0.018f)
            .Rod(Brass, new(0, 0.36f, 0.14f), new(0, 0.26f, -0.48f), 0.032f, 0.022f, sides: 5);
    }

    /// <summary>
    /// With no Bullet of its own, this gun fires the family's Rocket in the lava colour given as
    /// its Glow. The magazine shows a similar shape, but it is modelled separately, so changing one
    /// leaves the other as it was. The flared mouth and nozzle form the MovingPart, and the
    /// nozzle's 1.25 and 0.24 must agree with Muzzle.
    /// </summary>
    private static Gun Volcano()
    {
        var (rock, lava) = (Color.Hex(0x5A4A78), Color.Hex(0xFF5A2B));
        return new Gun(nameof(Volcano), lava, Muzzle: new(0, 0.24f, 1.25f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, lava)
                .Barrel(rock, -0.35f, 0.85f, 0.24f, 0.21f)
                .Barrel(lava, -0.58f, -0.3f, 0.24f, 0.27f, 0.19f)
                .Barrel(Brass, -0.59f, -0.4f, 0.24f, 0.15f)
                .Barrel(Brass, -0.16f, -0.07f, 0.24f, 0.23f).Repeat(2, 0, 0, 0.66f)
                .Star(Brass, 0.22f, 0.24f, 0.13f, 0.44f)
                .Pipe(Cream, 0.1f, 0.065f, 0.05f, 0.01f, 10).Along(Axis.Z).At(0, 0.53f, 0.54f),
            MovingPart = () => new MeshBuilder()
                .Barrel(lava, 0.78f, 1.12f, 0.24f, 0.24f, 0.3f).Nozzle(Brass, 1.25f, 0.24f, 0.32f, 0.16f),
            Magazine = () => new MeshBuilder().Barrel(Cream, 0.4f, 0.72f, -0.1f, 0.13f).Barrel(lava, 0.7f, 0.92f, -0.1f, 0.15f, 0.03f),
        };
    }
}
