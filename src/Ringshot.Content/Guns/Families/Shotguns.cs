using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Shotguns
{
    public static Family Family { get; } = new("Shotgun", Scatter(), Ember())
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
        Loudness = 1.1f,
    };

    private static Signal Shot()
    {
        var boom = Noise(0.42f, seed: 5).LowPass(3400, to: 160).Decay(4) + Tone(0.26f, 150, to: 38).Decay(3) * 0.9f;
        return boom.Drive(3.5f).Room(0.3f, 0.2f) + (ReloadSounds.Clack(700) + ReloadSounds.Clack(950).At(0.1f)).At(0.2f) * 0.25f;
    }

    private static Gun Scatter()
    {
        var green = Color.Hex(0x14B8A6);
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
}
