using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Automatics
{
    public static Family Family { get; } = new("Automatic", Hornet(), Monarch())
    {
        Firing = Firing.WhileHeld,
        Recovery = 0.125f,
        Kick = 0.35f,
        Stroke = 0.14f,
        Size = 0.56f,
        Streak = 0.11f,
        Hit = HitEffects.Pepper,
        Sound = Shot,
        Loudness = 0.75f,
    };

    private static Signal Shot() =>
        (Noise(0.11f, seed: 4).BandPass(2700, to: 700, sharpness: 0.8f).Decay(5) + Tone(0.1f, 270, to: 80).Decay(3) * 0.8f).Drive(2.5f);

    private static Gun Hornet() => new(nameof(Hornet), Brass, Muzzle: new(0, 0.17f, 1.25f))
    {
        Body = () => new MeshBuilder()
            .Grip(Navy, Brass)
            .Block(Brass, -0.24f, 0.62f, 0.16f, 0.3f, 0.32f)
            .Block(Navy, -0.1f, 0.01f, 0.16f, 0.32f, 0.34f).Repeat(3, 0, 0, 0.23f)
            .Barrel(Navy, -0.62f, -0.22f, 0.16f, 0.02f, 0.14f)
            .Barrel(Navy, 0.6f, 1.02f, 0.17f, 0.12f)
            .Stud(Brass, 0.7f, 0.17f, 0.04f, 0.25f).Repeat(3, 0, 0, 0.11f)
            .Barrel(Steel, 1, 1.15f, 0.17f, 0.06f)
            .Nozzle(Tip, 1.25f, 0.17f, 0.105f)
            .Sphere(Color.Hex(0xD6F3FF), 0.1f, 8).Scale(0.9f, 0.25f, 2.4f).At(0, 0, -0.2f).Turn(22, -24, 20)
            .At(0.07f, 0.33f, 0.52f).Mirror(Axis.X)
            .Bead(Brass, 0.95f, 0.28f),
        MovingPart = () => new MeshBuilder().Block(Tip, -0.04f, 0.1f, 0.35f, 0.1f, 0.1f),
        Magazine = () => new MeshBuilder()
            .Stud(Navy, 0.6f, -0.2f, 0.25f, 0.22f)
            .Stud(Brass, 0.6f, -0.2f, 0.17f, 0.26f)
            .Stud(Tip, 0.6f, -0.2f, 0.07f, 0.3f),
    };

    private static Gun Monarch()
    {
        var plum = Color.Hex(0x7B46D6);
        return new Gun(nameof(Monarch), Color.Hex(0xC58BFF), Muzzle: new(0, 0.18f, 1.4f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, Brass)
                .Barrel(plum, -0.22f, 0.58f, 0.18f, 0.24f)
                .Barrel(Brass, -0.26f, -0.14f, 0.18f, 0.26f).Repeat(2, 0, 0, 0.74f)
                .Dome(Theme.Danger, 0.14f, 8).Along(Axis.Z).Turn(0, 180, 0).At(0, 0.18f, -0.25f)
                .Star(Brass, 0.17f, 0.18f, 0.13f, 0.5f)
                .Cylinder(Brass, 0.13f, 0.1f, 0.015f).At(0, 0.44f, 0.17f)
                .Cone(Brass, 0.055f, 0.14f, sides: 4).At(0, 0.55f, 0.095f).Around(5).At(0, 0, 0.17f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Barrel(Cream, 0.55f, 1.3f, 0.135f, 0.052f).Around(6, Axis.Z)
                .Nozzle(Brass, 1.4f, 0.135f, 0.065f, 0.1f).Around(6, Axis.Z)
                .Barrel(plum, 0.82f, 0.9f, 0, 0.215f).Repeat(2, 0, 0, 0.33f)
                .All().At(0, 0.18f, 0),
            Magazine = () => new MeshBuilder().Block(plum, 0.38f, 0.72f, -0.2f, 0.3f, 0.32f)
                .Stud(Theme.Danger, 0.55f, -0.22f, 0.08f, 0.34f),
        };
    }
}
