using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Snipers
{
    public static Family Family { get; } = new("Sniper", Longshot())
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
        Loudness = 1.1f,
    };

    private static Signal Shot()
    {
        var whip = Noise(0.06f, seed: 6).HighPass(3200).Decay(5) + Tone(0.12f, 2400, to: 500).Decay(4) * 0.3f;
        var boom = Noise(0.34f, seed: 7).LowPass(2200, to: 200).Decay(5) + Tone(0.24f, 180, to: 42).Decay(3);
        return (whip + boom * 0.8f).Drive(3).Echo(0.17f, 0.28f);
    }

    private static Gun Longshot()
    {
        var red = Color.Hex(0xF2545B);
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
}
