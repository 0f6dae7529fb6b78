/*
 * Assembles the pistol family: seven guns, from two plain factories here and five novelty ones,
 * plus the shot sound they share. Initialising the class runs the factories once to fill Family,
 * while meshes and sound are handed over as functions to be called later.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static partial class Pistols
{
    /// <summary>
    /// The initialiser calls the factories, and static initialisers run in textual order, so a
    /// static field that a factory reads must be declared above this property. Shot is passed as a
    /// method, not called.
    /// </summary>
    public static Family Family { get; } =
        new("Pistol", Sparrow(), Ranger(), Gumdrop(), Ticktock(), Moonbeam(), Sunpetal(), Stardancer()) { Sound = Shot };

    private static Signal Shot()
    {
        // A short, bright layer for the attack. The blast below uses another seed so that its
        // noise differs from this one.
        var crack = Noise(0.07f).BandPass(3200, to: 1400, sharpness: 0.7f).Decay(4);
        var blast = Noise(0.26f, seed: 1).LowPass(2600, to: 250).Decay(4);
        var thump = Tone(0.18f, 210, to: 48).Decay(3);
        // Drive is applied to the sum, so the weights also set how hard a layer pushes it. Room
        // comes last and acts on the driven mix.
        return (crack + blast * 0.8f + thump * 0.7f).Drive(2.5f).Room(0.25f, 0.15f);
    }

    private static Gun Sparrow()
    {
        var blue = Color.Hex(0x2F9BF0);
        // The slide carries its grooves, flash and sight because they are all in MovingPart. The
        // grooves are 0.29 wide on a slide of 0.27, and so stand out by 0.01 a side.
        return new Gun(nameof(Sparrow), Color.Hex(0x5FD8FF), Muzzle: new(0, 0.2f, 0.92f))
        {
            Body = () => new MeshBuilder()
                .Grip(Cream, Tip)
                .Block(Cream, -0.2f, 0.72f, 0.04f, 0.23f, 0.15f)
                .Barrel(Steel, 0.2f, 0.82f, 0.2f, 0.075f)
                .Nozzle(Tip, 0.92f, 0.2f, 0.115f),
            MovingPart = () => new MeshBuilder()
                .Block(blue, -0.24f, 0.77f, 0.21f, 0.27f, 0.24f)
                .Block(Cream, -0.08f, 0.6f, 0.325f, 0.08f, 0.03f)
                .Block(Navy, -0.17f, -0.135f, 0.2f, 0.29f, 0.14f).Repeat(3, 0, 0, 0.07f)
                .Profile(Brass, [(0.12f, 0.26f), (0.58f, 0.26f), (0.5f, 0.19f), (0.36f, 0.14f), (0.24f, 0.16f)], 0.3f, 0.012f)
                .Block(Navy, -0.21f, -0.11f, 0.35f, 0.06f, 0.08f).At(0.06f, 0, 0).Mirror(Axis.X)
                .Bead(Tip, 0.68f, 0.33f),
            Magazine = () => new MeshBuilder()
                .Beam(Steel, new(0, -0.05f, -0.01f), new(0, -0.44f, -0.1f), 0.12f, 0.15f)
                .Block(blue, -0.28f, 0.07f, -0.47f, 0.23f, 0.09f),
        };
    }

    /// <summary>
    /// The chambers are ringed round the origin and then lifted by 0.16. Magazine repeats the same
    /// ring offset of 0.135, the count of six and the lift, so the rounds line up with the
    /// chambers; change those numbers in both.
    /// </summary>
    private static Gun Ranger() => new(nameof(Ranger), Brass, Muzzle: new(0, 0.24f, 1.12f))
    {
        Body = () => new MeshBuilder()
            .Profile(
                Wood, [(-0.14f, 0.1f), (0.09f, 0.02f), (-0.02f, -0.2f), (-0.02f, -0.46f), (-0.34f, -0.46f), (-0.31f, -0.14f)], 0.22f, 0.05f)
            .Star(Brass, -0.16f, -0.2f, 0.1f, 0.25f)
            .Trigger(Navy)
            .Profile(Navy, [(-0.2f, 0.02f), (0.52f, -0.03f), (0.56f, 0.38f), (0.02f, 0.38f), (-0.1f, 0.26f)], 0.17f, 0.035f)
            .Profile(Brass, [(-0.1f, 0.2f), (0, 0.3f), (-0.14f, 0.44f), (-0.27f, 0.43f), (-0.16f, 0.34f)], 0.08f, 0.015f)
            .Barrel(Steel, 0.5f, 1.04f, 0.24f, 0.1f)
            .Barrel(Brass, 0.5f, 0.88f, 0.1f, 0.045f)
            .Nozzle(Tip, 1.12f, 0.24f, 0.125f)
            .Bead(Brass, 0.92f, 0.33f),
        Movement = Movement.Turns,
        MovingPart = () => new MeshBuilder()
            .Barrel(Theme.Danger, 0.1f, 0.46f, 0.135f, 0.08f).Around(6, Axis.Z)
            .Barrel(Cream, 0.12f, 0.44f, 0, 0.17f)
            .All().At(0, 0.16f, 0),
        Magazine = () => new MeshBuilder().Barrel(Brass, 0.06f, 0.14f, 0.135f, 0.055f).Around(6, Axis.Z).At(0, 0.16f, 0),
    };
}
