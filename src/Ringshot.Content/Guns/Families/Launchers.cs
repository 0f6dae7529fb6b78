using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Launchers
{
    public static Family Family { get; } = new("Launcher", Volcano())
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
        Loudness = 1.1f,
    };

    private static Signal Shot()
    {
        var thoomp = Tone(0.2f, 330, to: 55).Decay(2.5f) + Noise(0.08f, seed: 8).LowPass(1200).Decay(4) * 0.6f;
        var rush = Noise(0.5f, seed: 9).BandPass(500, to: 2600).Decay(2.5f, attack: 0.05f);
        return (thoomp + rush * 0.55f).Drive(2).Room(0.3f, 0.2f);
    }

    private static MeshBuilder Rocket(Gun gun) => new MeshBuilder()
        .Barrel(Cream, -0.4f, 0.2f, 0, 0.2f)
        .Barrel(gun.Glow, 0.18f, 0.6f, 0, 0.24f, 0.03f)
        .Profile(gun.Glow, [(-0.55f, 0.42f), (-0.4f, 0.1f), (0, 0.1f)], 0.06f).Around(4, Axis.Z);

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
