/*
 * Builds the sniper family: its shared handling, the synthesised sound of its shot, and five guns
 * put together from simple solids. Reading the family makes the gun records at once, but their
 * meshes and the sound are delegates that build a fresh result at each call. In a mesh chain a
 * transform acts on the piece added last, and All() widens that to the whole builder, so the order
 * of the calls shapes the gun. No gun here sets Movement or Bullet, so each moving part slides and
 * each shot shows the family's default bullet.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Snipers
{
    /// <summary>
    /// OnReleaseZoomed makes GunGraph open the zoomed sight while aiming and go from the release
    /// straight on to the kick. Recovery times that kick: at 0.42 s the jolt peaks after 0.063 s
    /// (15%) and the sights reset after 0.147 s (35%). Stroke keeps its default, so a bolt or wing
    /// travels 0.2 back.
    /// </summary>
    public static Family Family { get; } = new("Sniper", Longshot(), Sailfin(), Icicle(), Stargazer(), Stormwing())
    {
        Firing = Firing.OnReleaseZoomed,
        Recovery = 0.42f,
        Kick = 1.1f,
        ReloadTime = 0.85f,
        Size = 0.52f,
        Flash = 1.1f,
        Streak = 0.06f,
        Hit = HitEffects.Shock,
        Sound = Shot,
    };

    /// <summary>
    /// The whip gives the crack and the boom the body that outlasts it. Both start together, as
    /// they are added rather than joined.
    /// </summary>
    private static Signal Shot()
    {
        // The factor 0.3 binds to the tone alone, so the hiss stays at full strength over the
        // falling chirp.
        var whip = Noise(0.06f, seed: 6).HighPass(3200).Decay(5) + Tone(0.12f, 2400, to: 500).Decay(4) * 0.3f;
        var boom = Noise(0.34f, seed: 7).LowPass(2200, to: 200).Decay(5) + Tone(0.24f, 180, to: 42).Decay(3);
        // The layers are mixed before the drive, so they distort as one sound, and the echo comes
        // last, so it repeats the distorted shot.
        return (whip + boom * 0.8f).Drive(3).Echo(0.17f, 0.28f);
    }

    /// <summary>
    /// The method's name is also the gun's name, from which its clip and its muzzle nodes take
    /// theirs, so renaming the method renames those too. This holds for each gun here.
    /// </summary>
    private static Gun Longshot()
    {
        var red = Color.Hex(0xF2545B);
        // Muzzle repeats the nozzle's end, z 1.95 at height 0.14, and the two must move together
        // or the flash leaves the barrel. The sky-coloured cylinder in the scope runs from -0.06
        // to 0.89, 0.01 past the red rings at both ends. It therefore shows there as glass, while
        // the wider tube hides it in between.
        return new Gun(nameof(Longshot), Theme.Sky, Muzzle: new(0, 0.14f, 1.95f))
        {
            Body = () => new MeshBuilder()
                .Stock(Cream, red, 0.65f)
                .Grip(Navy, red)
                .Block(Cream, -0.1f, 1.05f, 0.09f, 0.23f, 0.23f)
                .Block(red, 0.68f, 1.1f, 0.07f, 0.26f, 0.2f)
                .Barrel(Navy, 1, 1.8f, 0.14f, 0.065f, 0.05f)
                .Block(red, 1.68f, 1.88f, 0.14f, 0.2f, 0.15f)
                .Nozzle(Tip, 1.95f, 0.14f, 0.08f, 0.1f)
                .Rod(Steel, new(0.07f, 0, 1.05f), new(0.14f, -0.12f, 1.5f), 0.028f, sides: 6).Mirror(Axis.X)
                .Block(Brass, 0.16f, 0.24f, 0.25f, 0.1f, 0.16f).Repeat(2, 0, 0, 0.3f)
                .Barrel(Navy, 0.05f, 0.6f, 0.37f, 0.08f)
                .Barrel(Navy, 0.58f, 0.82f, 0.37f, 0.085f, 0.14f)
                .Barrel(red, 0.8f, 0.88f, 0.37f, 0.15f)
                .Barrel(red, -0.05f, 0.08f, 0.37f, 0.115f)
                .Barrel(Theme.Sky, -0.06f, 0.89f, 0.37f, 0.075f)
                .Stud(Brass, 0.35f, 0.37f, 0.05f, 0.24f),
            MovingPart = () => new MeshBuilder()
                .Rod(Steel, new(0, 0.17f, 0.3f), new(-0.22f, 0.13f, 0.27f), 0.03f, sides: 6)
                .Sphere(Brass, 0.06f, 8).At(-0.24f, 0.13f, 0.27f),
            Magazine = () => new MeshBuilder().Block(Navy, 0.4f, 0.66f, -0.12f, 0.16f, 0.28f),
        };
    }

    private static Gun Sailfin()
    {
        var (blue, aqua) = (Color.Hex(0x2478E8), Color.Hex(0x3FE0D8));
        // The belly is painted before the body is raised by 0.14, so its limit of -0.02 is
        // measured from the body's own axis and lies at 0.12 on the finished gun. Gradient colours
        // only the fin before it. The side fins are turned about their root and then moved out,
        // which keeps the root at the body's side.
        return new Gun(nameof(Sailfin), aqua, Muzzle: new(0, 0.14f, 1.95f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, aqua)
                .Lathe(blue, [(0.06f, -0.45f), (0.14f, -0.05f), (0.22f, 0.45f), (0.21f, 0.8f), (0.14f, 1.06f), (0.05f, 1.25f)])
                .Along(Axis.Z).Paint(Cream, (center, _) => center.Y < -0.02f).Scale(0.8f, 1, 1).At(0, 0.14f, 0)
                .Profile(
                    blue,
                    [(-0.36f, 0.14f), (-0.52f, 0.4f), (-0.8f, 0.56f), (-0.6f, 0.14f), (-0.8f, -0.28f), (-0.52f, -0.12f)],
                    0.1f, 0.025f)
                .Profile(
                    Tip,
                    [
                        (-0.1f, 0.22f), (-0.12f, 0.42f), (0.06f, 0.39f), (0.08f, 0.55f),
                        (0.26f, 0.49f), (0.32f, 0.68f), (0.6f, 0.58f), (0.78f, 0.3f),
                    ],
                    0.06f,
                    0.015f)
                .Gradient(Brass)
                .GoggleEyes(0.1f, 0.21f, 0.92f, 0.085f)
                .Barrel(Steel, 1.15f, 1.88f, 0.14f, 0.06f, 0.035f)
                .Nozzle(Tip, 1.95f, 0.14f, 0.06f, 0.1f),
            MovingPart = () => new MeshBuilder()
                .Profile(aqua, [(0, 0.05f), (-0.36f, -0.02f), (-0.3f, -0.14f), (0, -0.04f)], 0.045f, 0.01f)
                .Turn(0, -25, 0).At(0.17f, 0.12f, 0.72f).Mirror(Axis.X),
            Magazine = () => new MeshBuilder()
                .Profile(aqua, [(0.46f, -0.02f), (0.76f, -0.02f), (0.62f, -0.26f), (0.42f, -0.36f)], 0.09f, 0.02f),
        };
    }

    private static Gun Icicle()
    {
        var (ice, glacier, snow) = (Color.Hex(0x45C8F5), Color.Hex(0x2B62C9), Color.Hex(0xF4FAFF));
        // There is no nozzle: the muzzle is the point of the long ice rod, at z 2. Shade whitens
        // that rod from its root at 0.9, where the blend is 0, to its point, where it is 1.1 * 0.7
        // = 0.77. The collar of five shards is spread about the z axis first and raised to the
        // barrel's height after, since the other order would swing the shards about the gun's
        // origin.
        return new Gun(nameof(Icicle), Color.Hex(0xB5F2FF), Muzzle: new(0, 0.14f, 2))
        {
            Body = () => new MeshBuilder()
                .Grip(glacier, snow)
                .Block(glacier, -0.14f, 0.95f, 0.1f, 0.24f, 0.25f)
                .Block(snow, -0.17f, 0.98f, 0.23f, 0.29f, 0.1f)
                .Cone(snow, 0.04f, 0.17f, sides: 5).Turn(180, 0, 0).At(0.125f, 0.11f, -0.04f).Repeat(6, 0, 0, 0.18f).Mirror(Axis.X)
                .Shard(ice, new(0, 0.1f, -0.08f), new(0, 0.16f, -0.8f), 0.14f)
                .Shard(ice, new(0, 0.06f, -0.1f), new(0, -0.28f, -0.68f), 0.1f)
                .Shard(ice, new(0, 0.16f, -0.08f), new(0, 0.46f, -0.46f), 0.08f)
                .Rod(ice, new(0, 0.14f, 0.9f), new(0, 0.14f, 2), 0.13f, 0.02f, sides: 6)
                .Shade((point, color) => Color.Lerp(color, snow, (point.Z - 0.9f) * 0.7f))
                .Shard(ice, new(0, 0.05f, 0.88f), new(0, 0.26f, 1.3f), 0.065f).Around(5, Axis.Z).At(0, 0.14f, 0)
                .Barrel(glacier, 0.06f, 0.66f, 0.37f, 0.075f, 0.11f)
                .Barrel(ice, 0.02f, 0.1f, 0.37f, 0.1f)
                .Add(Snowflake()).Turn(0, 60, 0).At(0, 0.47f, 0.8f),
            MovingPart = () => new MeshBuilder()
                .Shard(Theme.Danger, new(0.1f, 0.14f, 0.3f), new(0.28f, 0.16f, 0.24f), 0.05f).Mirror(Axis.X),
            Magazine = () => new MeshBuilder()
                .Shard(ice, new(0, 0, 0.52f), new(0, -0.48f, 0.5f), 0.09f)
                .Shard(ice, new(0, 0, 0.7f), new(0, -0.32f, 0.71f), 0.07f),
        };

        // One arm is a stem, raised by half its length so that it starts at the centre, with a
        // pair of mirrored twigs. All() then lets Around copy the whole arm six times; without it
        // only the twigs would be repeated.
        MeshBuilder Snowflake() => new MeshBuilder()
            .Box(snow, 0.045f, 0.3f, 0.05f).At(0, 0.15f, 0)
            .Box(snow, 0.035f, 0.1f, 0.045f).Turn(0, 0, -50).At(0.04f, 0.22f, 0).Mirror(Axis.X)
            .All().Around(6, Axis.Z);
    }

    private static Gun Stargazer()
    {
        var (night, dusk) = (Color.Hex(0x34389E), Color.Hex(0x7A5CE6));
        // The crescent stock is one outline: the outer arc runs from 115 to -115 degrees and the
        // inner one back from -75 to 75, so the edge closes without crossing itself. The planet
        // and its ring are built apart and added as one piece, so that they tilt together. The rod
        // below ends at 0.45, inside the planet, whose underside is at 0.405.
        return new Gun(nameof(Stargazer), Color.Hex(0xFFEFA0), Muzzle: new(0, 0.18f, 1.85f))
        {
            Body = () => new MeshBuilder()
                .Grip(night, Brass)
                .Profile(
                    Brass,
                    [.. Outline.Arc(0, 0, 0.42f, 115, -115, 10), .. Outline.Arc(-0.2f, 0, 0.34f, -75, 75, 6)],
                    0.16f,
                    0.015f)
                .At(0, 0.1f, -0.6f)
                .Star(Cream, -0.7f, 0.1f, 0.13f, 0.08f)
                .Barrel(Cream, -0.25f, 0.4f, 0.16f, 0.125f)
                .Barrel(dusk, 0.35f, 1.05f, 0.18f, 0.165f)
                .Barrel(night, 1, 1.75f, 0.18f, 0.2f, 0.23f)
                .Barrel(Brass, 0.32f, 0.4f, 0.18f, 0.19f)
                .Barrel(Brass, 0.97f, 1.06f, 0.18f, 0.225f)
                .Nozzle(Brass, 1.85f, 0.18f, 0.27f)
                .Barrel(Theme.Sky, 1.78f, 1.86f, 0.18f, 0.18f)
                .Star(Brass, 1.48f, 0.19f, 0.12f, 0.46f)
                .Star(Cream, 1.22f, 0.15f, 0.07f, 0.43f)
                .Star(Cream, 0.68f, 0.18f, 0.08f, 0.35f)
                .Rod(Brass, new(0, 0.3f, 0.62f), new(0, 0.45f, 0.62f), 0.03f)
                .Add(new MeshBuilder().Sphere(Color.Hex(0xFF8A6B), 0.115f).Pipe(Cream, 0.21f, 0.15f, 0.025f, sides: 16))
                .Turn(25, 0, 15).At(0, 0.52f, 0.62f),
            MovingPart = () => new MeshBuilder()
                .Barrel(night, -0.02f, 0.3f, 0.36f, 0.055f, 0.075f)
                .Barrel(Brass, -0.06f, 0.01f, 0.36f, 0.075f)
                .Block(Brass, 0.1f, 0.18f, 0.29f, 0.06f, 0.1f),
            Magazine = () => new MeshBuilder()
                .Block(Brass, 0.62f, 0.68f, -0.03f, 0.06f, 0.16f).Star(Brass, 0.65f, -0.22f, 0.19f, 0.12f),
        };
    }

    private static Gun Stormwing()
    {
        var (storm, spark) = (Color.Hex(0x4A3FC4), Color.Hex(0x5FF0FF));
        // The muzzle sits just inside the point of the front lightning. That point is half its
        // length of 0.6 ahead of 1.95, at z 2.25 and height 0.11. The bolts turned by 180 degrees
        // strike backward and form the stock and the crest. In the wing, All() joins the three
        // rows of feathers before they are tilted, placed and mirrored; otherwise only the last
        // row would move.
        return new Gun(nameof(Stormwing), spark, Muzzle: new(0, 0.12f, 2.2f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, Brass)
                .Capsule(storm, 0.18f, 1.2f).Along(Axis.Z).At(0, 0.15f, 0.35f)
                .Lightning(Brass, 0.8f, 0.14f).Turn(0, 180, 0).At(0, 0.14f, -0.48f)
                .Lightning(spark, 0.6f, 0.08f).Turn(28, 180, 0).At(0, -0.06f, -0.42f)
                .Sphere(Color.White, 0.2f).Scale(1, 1, 1.2f).At(0, 0.22f, 0.95f)
                .Profile(Tip, [(1.1f, 0.33f), (1.3f, 0.31f), (1.42f, 0.18f), (1.1f, 0.16f)], 0.2f, 0.04f)
                .GoggleEyes(0.14f, 0.29f, 1, 0.075f)
                .Lightning(Brass, 0.36f, 0.06f).Turn(-35, 180, 0).At(0, 0.47f, 0.82f)
                .Barrel(Navy, 1.1f, 1.8f, 0.15f, 0.055f)
                .Torus(spark, 0.085f, 0.032f, segments: 10).Along(Axis.Z).At(0, 0.15f, 1.47f).Repeat(2, 0, 0, 0.12f)
                .Lightning(Brass, 0.6f, 0.12f).At(0, 0.17f, 1.95f)
                .Barrel(Brass, -0.08f, 0.42f, 0.38f, 0.065f, 0.1f)
                .Barrel(spark, -0.1f, 0.44f, 0.38f, 0.05f),
            MovingPart = () => new MeshBuilder()
                .Add(Feathers(Brass, 1.05f, 0.04f)).Add(Feathers(Color.White, 0.8f, 0.07f)).Add(Feathers(spark, 0.5f, 0.1f))
                .All().Turn(0, -14, -10).At(0.19f, 0.1f, 0.7f).Mirror(Axis.X),
            Magazine = () => new MeshBuilder()
                .Cylinder(spark, 0.09f, 0.24f, sides: 8).At(0, -0.13f, 0.58f)
                .Cylinder(Brass, 0.115f, 0.07f, 0.015f, 8).At(0, -0.27f, 0.58f),
        };

        // A row of four feathers, fanned out by 19 degrees each from a first tilt of 22. Length
        // scales with the reach but breadth with its root, so a short row stays fairly broad: a
        // reach of 0.5 halves the length and keeps 0.71 of the breadth. The shorter rows are given
        // more width, so they stand out on both sides of the longer ones.
        static MeshBuilder Feathers(Color color, float reach, float width) => new MeshBuilder()
            .Profile(color, [(0, 0), (0.09f, 0.42f), (0, 0.7f), (-0.09f, 0.46f)], width, 0.012f)
            .Scale(1, reach, MathF.Sqrt(reach)).Turn(-22, 0, 0).Around(4, Axis.X, step: -19);
    }
}
