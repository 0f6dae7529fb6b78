/*
 * Describes the family of thrown weapons, where the weapon's own model doubles as its projectile.
 * The Family initialiser calls each gun method once; the meshes are built later, when Body or
 * Thrown is invoked. IsThrown makes Bullets.Build put the model under a spinning node, and Thrown
 * prepares it for that by centring it. Outlines given to Profile are pairs of Z and Y, with the
 * last sizes giving the thickness across X, so decorations are layered by making each one thicker
 * than what it covers.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

/// <summary>A blade is drawn edge up, like a gun, with its point for a muzzle.</summary>
internal static class Blades
{
    /// <summary>
    /// Read only inside Body lambdas, which run after the class is initialised. Reading it directly
    /// in a gun method would also require it to stay above Family, whose initialiser calls those
    /// methods.
    /// </summary>
    private static readonly Color s_edge = Color.Hex(0xE4EEFA);

    /// <summary>
    /// None of these guns sets its own Bullet, so Bullets.Build falls back to Thrown for each of
    /// them. They have no MovingPart or Magazine either: the Body is the whole weapon.
    /// </summary>
    public static Family Family { get; } = new(
        "Blade", Kingfisher(), Swiftquill(), Whirlstar(), Comeback(), Thunderchop(), Tidecrown())
    {
        IsThrown = true,
        Pose = new(-24, -30, -35),
        Size = 0.6f,
        Streak = 0.14f,
        Hit = HitEffects.Glint,
        Bullet = Thrown,
        Sound = Shot,
    };

    /// <summary>
    /// The band of noise climbs from 700 to 3600 for the swish, and Tremolo makes it flutter like a
    /// spinning blade. The fades take 0.05 and 0.15 of its 0.22, leaving a short peak. The metal
    /// ring is added after the tremolo, at a fifth of the volume, so it sounds steady.
    /// </summary>
    private static Signal Shot() =>
        Noise(0.22f, seed: 10).BandPass(700, to: 3600, sharpness: 2.5f).Fade(0.05f, 0.15f).Tremolo(24, 0.5f)
        + Struck(0.25f, 2300, Timbre.Metal) * 0.2f;

    /// <summary>Laid nearly flat, with its middle on the point that it spins about.</summary>
    private static MeshBuilder Thrown(Gun gun)
    {
        var blade = gun.Whole();
        // Centring has to come first, because the tumble turns the model about its origin: a blade
        // with its middle at Z 0.3 is moved back by 0.3, and without that it would swing in a
        // circle. The drawn blade is thin across X, so a roll of 60 degrees about Z leaves it 30
        // degrees short of level.
        return blade.At(-blade.PartBounds.Center).Turn(0, 0, 60);
    }

    private static Gun Kingfisher()
    {
        var teal = Color.Hex(0x14A8D8);
        // Muzzle is the blade's tip, the outline point (1, 0). The thicknesses 0.08, 0.11 and 0.15
        // let the inlay stand out from the steel on both faces and the guard from the inlay. The
        // guard's outline begins on Y 0, so its mirrored half joins without a gap.
        return new Gun(nameof(Kingfisher), Color.Hex(0x5FE6FF), Muzzle: new(0, 0, 1))
        {
            Body = () => new MeshBuilder()
                .Profile(s_edge, [(0.1f, 0.09f), (0.38f, 0.19f), (1, 0), (0.38f, -0.19f), (0.1f, -0.09f)], 0.08f, 0.035f)
                .Profile(teal, [(0.12f, 0), (0.38f, 0.07f), (0.72f, 0), (0.38f, -0.07f)], 0.11f, 0.015f)
                .Profile(Brass, [(0.03f, 0), (0.02f, 0.16f), (0.16f, 0.28f), (0.15f, 0)], 0.15f, 0.025f).Mirror(Axis.Y)
                .Barrel(Navy, -0.36f, 0.06f, 0, 0.07f)
                .Barrel(Tip, -0.31f, -0.25f, 0, 0.085f).Repeat(3, 0, 0, 0.12f)
                .Torus(Brass, 0.1f, 0.04f, segments: 10).Along(Axis.X).At(0, 0, -0.46f),
        };
    }

    /// <summary>A fairground dart.</summary>
    private static Gun Swiftquill()
    {
        var red = Color.Hex(0xF2404B);
        // The closing Scale shortens the whole dart to three quarters, so its drawn tip at 1.05
        // ends up near 0.79. Muzzle is not scaled with it and is given in final units, a little
        // behind the tip.
        return new Gun(nameof(Swiftquill), Color.Hex(0xFF7A8A), Muzzle: new(0, 0, 0.62f))
        {
            Body = () => new MeshBuilder()
                .Barrel(s_edge, 0.62f, 1.05f, 0, 0.05f, 0.008f)
                .Capsule(Brass, 0.115f, 0.62f, sides: 10).Along(Axis.Z).At(0, 0, 0.4f)
                .Barrel(red, 0.24f, 0.3f, 0, 0.128f).Repeat(3, 0, 0, 0.13f)
                .Barrel(Navy, -0.48f, 0.14f, 0, 0.035f, 0.06f)
                .Profile(red, [(0, 0.02f), (-0.26f, 0.3f), (-0.56f, 0.33f), (-0.45f, 0.02f)], 0.035f, 0.01f).Around(4, Axis.Z)
                .Profile(Cream, [(-0.16f, 0.04f), (-0.35f, 0.28f), (-0.44f, 0.29f), (-0.27f, 0.04f)], 0.05f).Around(4, Axis.Z)
                .All().Scale(1, 1, 0.75f),
        };
    }

    /// <summary>A throwing star with five hooked points.</summary>
    private static Gun Whirlstar()
    {
        var (violet, pink) = (Color.Hex(0x7A4FE0), Color.Hex(0xFF5FA2));
        // One hooked point is drawn forwards and fanned round X in steps of 72 degrees, so an edit
        // to the outline changes all five. The roots start 0.1 from the centre, and the brass
        // ring, covering 0.1 to 0.22, hides where they meet.
        return new Gun(nameof(Whirlstar), pink, Muzzle: new(0, 0.1f, 0.56f))
        {
            Body = () => new MeshBuilder()
                .Profile(s_edge, [(0.1f, -0.13f), (0.36f, -0.13f), (0.6f, 0.1f), (0.32f, 0.06f), (0.1f, 0.15f)], 0.06f, 0.025f)
                .Around(5, Axis.X)
                .Profile(violet, [(0.1f, -0.08f), (0.33f, -0.08f), (0.44f, 0.03f), (0.3f, 0.01f), (0.1f, 0.1f)], 0.09f, 0.012f)
                .Around(5, Axis.X)
                .Torus(Brass, 0.16f, 0.06f, segments: 10).Along(Axis.X)
                .Stud(pink, 0, 0, 0.12f, 0.1f)
                .Star(Cream, 0, 0, 0.09f, 0.13f),
        };
    }

    /// <summary>A painted boomerang, held by one of its arms.</summary>
    private static Gun Comeback()
    {
        var (teal, red) = (Color.Hex(0x14B8B0), Color.Hex(0xE23B45));
        // Everything is drawn symmetrically about Z 0 so that Mirror can copy the stripes to the
        // other arm; the shift of 0.25 must therefore come last. The cream stripes lie at (0.3,
        // 0.1) and (0.45, -0.03) in Z and Y, and the teal one sits on their midpoint, (0.375,
        // 0.035). The alternating radii of the badge give it eight points.
        return new Gun(nameof(Comeback), Color.Hex(0xFFA53C), Muzzle: new(0, 0.1f, 0.85f))
        {
            Body = () => new MeshBuilder()
                .Profile(
                    Tip,
                    [
                        (0, 0.42f), (0.16f, 0.38f), (0.5f, 0.08f), (0.74f, -0.2f), (0.73f, -0.31f), (0.61f, -0.33f), (0.3f, -0.07f),
                        (0, 0.07f), (-0.3f, -0.07f), (-0.61f, -0.33f), (-0.73f, -0.31f), (-0.74f, -0.2f), (-0.5f, 0.08f),
                        (-0.16f, 0.38f),
                    ],
                    0.1f,
                    0.035f)
                .Box(Cream, 0.115f, 0.26f, 0.06f, 0.012f).Turn(42, 0, 0).At(0, 0.1f, 0.3f).Repeat(2, 0, -0.13f, 0.15f).Mirror(Axis.Z)
                .Box(teal, 0.125f, 0.27f, 0.09f, 0.015f).Turn(42, 0, 0).At(0, 0.035f, 0.375f).Mirror(Axis.Z)
                .Stud(teal, 0.63f, -0.22f, 0.05f, 0.125f).Mirror(Axis.Z)
                .Profile(Brass, Outline.Polar(16, i => i % 2 == 0 ? 0.16f : 0.1f), 0.125f, 0.01f).At(0, 0.24f, 0)
                .Stud(red, 0, 0.24f, 0.07f, 0.15f)
                .All().At(0, 0, 0.25f),
        };
    }

    /// <summary>A double axe with a lightning bolt on each cheek.</summary>
    private static Gun Thunderchop()
    {
        var (storm, red) = (Color.Hex(0x3F63D8), Color.Hex(0xE23B45));
        // Only the upper half of the head is outlined, from Y 0 outwards, and Mirror supplies the
        // lower one. Steel, cheek and bolt are 0.07, 0.11 and 0.135 thick, so each shows on both
        // faces.
        return new Gun(nameof(Thunderchop), Color.Hex(0xFFE14A), Muzzle: new(0, 0.05f, 0.95f))
        {
            Body = () => new MeshBuilder()
                .Barrel(Wood, -0.45f, 0.85f, 0, 0.06f)
                .Barrel(red, -0.36f, -0.27f, 0, 0.078f).Repeat(4, 0, 0, 0.11f)
                .Sphere(Brass, 0.105f, sides: 8).At(0, 0, -0.48f)
                .Profile(
                    s_edge,
                    [
                        (0.54f, 0), (0.5f, 0.2f), (0.28f, 0.35f), (0.44f, 0.5f), (0.66f, 0.56f), (0.88f, 0.5f), (1.04f, 0.35f),
                        (0.82f, 0.2f), (0.78f, 0),
                    ],
                    0.07f,
                    0.03f).Mirror(Axis.Y)
                .Profile(
                    storm,
                    [(0.55f, 0), (0.52f, 0.22f), (0.42f, 0.35f), (0.66f, 0.46f), (0.9f, 0.35f), (0.8f, 0.22f), (0.77f, 0)],
                    0.11f,
                    0.015f)
                .Mirror(Axis.Y)
                .Profile(
                    Brass,
                    [(0.69f, 0.14f), (0.58f, 0.3f), (0.65f, 0.3f), (0.63f, 0.43f), (0.75f, 0.25f), (0.67f, 0.25f)],
                    0.135f)
                .Mirror(Axis.Y)
                .Barrel(Brass, 0.48f, 0.84f, 0, 0.095f)
                .Barrel(Brass, 0.83f, 1.1f, 0, 0.07f, 0.01f)
                .Stud(Color.Hex(0x5FE6FF), 0.66f, 0, 0.065f, 0.23f),
        };
    }

    /// <summary>A sea king's trident, finned like a fish and set with a pearl.</summary>
    private static Gun Tidecrown()
    {
        var (sea, foam, coral) = (Color.Hex(0x1596C8), Color.Hex(0x7DF5E4), Color.Hex(0xFF6F91));
        // The side prong's tube ends at Z 0.96, inside the outline of its barbed tip, so the joint
        // is hidden; move the two together. The pearl is stretched across X to a half width of
        // 0.16, twice that of the stud behind it, and so bulges from both faces.
        return new Gun(nameof(Tidecrown), foam, Muzzle: new(0, 0, 1.15f))
        {
            Body = () => new MeshBuilder()
                .Barrel(sea, -0.45f, 0.45f, 0, 0.06f)
                .Barrel(Brass, -0.4f, -0.34f, 0, 0.08f).Repeat(3, 0, 0, 0.22f)
                .Profile(foam, [(-0.38f, 0), (-0.5f, 0.17f), (-0.72f, 0.24f), (-0.58f, 0)], 0.06f, 0.02f).Mirror(Axis.Y)
                .Barrel(Brass, 0.3f, 1.08f, 0, 0.075f, 0.045f)
                .Tube(
                    Brass,
                    [new(0, 0, 0.46f), new(0, 0.2f, 0.48f), new(0, 0.34f, 0.6f), new(0, 0.33f, 0.78f), new(0, 0.32f, 0.96f)],
                    0.07f,
                    0.04f)
                .Mirror(Axis.Y)
                .Profile(foam, [(0.96f, 0.14f), (1.35f, 0), (0.96f, -0.14f), (1.02f, 0)], 0.11f, 0.03f)
                .Profile(foam, [(0.83f, 0.46f), (1.2f, 0.32f), (0.88f, 0.23f), (0.9f, 0.33f)], 0.1f, 0.03f).Mirror(Axis.Y)
                .Profile(
                    coral,
                    [
                        (0.24f, 0.03f), (0.12f, 0.2f), (0.27f, 0.19f), (0.24f, 0.34f),
                        (0.38f, 0.29f), (0.44f, 0.44f), (0.56f, 0.3f), (0.46f, 0.03f),
                    ],
                    0.05f,
                    0.015f)
                .Mirror(Axis.Y)
                .Stud(sea, 0.48f, 0, 0.15f, 0.16f)
                .Sphere(Cream, 0.1f, sides: 10).Scale(1.6f, 1, 1).At(0, 0, 0.48f),
        };
    }
}
