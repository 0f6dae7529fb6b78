using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

/// <summary>A blade is drawn edge up, like a gun, with its point for a muzzle.</summary>
internal static class Blades
{
    public static Family Family { get; } = new("Blade", Kingfisher())
    {
        IsThrown = true,
        Pose = new(-24, -30, -35),
        Size = 0.6f,
        Streak = 0.14f,
        Hit = HitEffects.Glint,
        Bullet = gun => gun.Whole().At(-gun.Muzzle / 2).Turn(0, 0, 60),
        Sound = Shot,
        Loudness = 0.7f,
    };

    private static Signal Shot() =>
        Noise(0.22f, seed: 10).BandPass(700, to: 3600, sharpness: 2.5f).Fade(0.05f, 0.15f).Tremolo(24, 0.5f)
        + Struck(0.25f, 2300, Timbre.Metal) * 0.2f;

    private static Gun Kingfisher()
    {
        var teal = Color.Hex(0x14A8D8);
        return new Gun(nameof(Kingfisher), Color.Hex(0x5FE6FF), Muzzle: new(0, 0, 1))
        {
            Body = () => new MeshBuilder()
                .Profile(Color.Hex(0xE4EEFA), [(0.1f, 0.09f), (0.38f, 0.19f), (1, 0), (0.38f, -0.19f), (0.1f, -0.09f)], 0.08f, 0.035f)
                .Profile(teal, [(0.12f, 0), (0.38f, 0.07f), (0.72f, 0), (0.38f, -0.07f)], 0.11f, 0.015f)
                .Profile(Brass, [(0.03f, 0), (0.02f, 0.16f), (0.16f, 0.28f), (0.15f, 0)], 0.15f, 0.025f).Mirror(Axis.Y)
                .Barrel(Navy, -0.36f, 0.06f, 0, 0.07f)
                .Barrel(Tip, -0.31f, -0.25f, 0, 0.085f).Repeat(3, 0, 0, 0.12f)
                .Torus(Brass, 0.1f, 0.04f, segments: 10).Along(Axis.X).At(0, 0, -0.46f),
        };
    }
}
