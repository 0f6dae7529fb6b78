/*
 * Gathers the rifle family, one plain rifle made here and five novelty ones, with the handling
 * values and shot sound they share. Family calls the factories once, at class initialisation; Shot
 * and the mesh lambdas are passed on as functions and run when invoked.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static partial class Rifles
{
    /// <summary>
    /// Settings left out here, such as Stroke and ReloadTime, keep the defaults of Family.
    /// </summary>
    public static Family Family { get; } = new("Rifle", Ribbon(), Corker(), Prickles(), Sundae(), Chugger(), Orrery())
    {
        Recovery = 0.26f,
        Kick = 0.7f,
        Size = 0.54f,
        Flash = 1.15f,
        Sound = Shot,
    };

    private static Signal Shot()
    {
        var crack = Noise(0.05f, seed: 2).HighPass(2400).Decay(4);
        var blast = Noise(0.3f, seed: 3).BandPass(1900, to: 380, sharpness: 0.8f).Decay(5);
        // The factor 0.7 applies to the tone alone. Drive then works on the three layers together,
        // and Echo repeats the driven result.
        return (crack + blast + Tone(0.14f, 320, to: 65).Decay(3) * 0.7f).Drive(3).Echo(0.11f, 0.18f, 2);
    }

    private static Gun Ribbon()
    {
        var (pink, mint) = (Color.Hex(0xFF6FA8), Color.Hex(0x4FDDBA));
        // Mirror makes both loops of the bow before Turn, so the bow stays straight and swings
        // round as a whole; turned first, the loops would fold into a V. The knot is placed at the
        // bow's centre and must move with it.
        return new Gun(nameof(Ribbon), pink, Muzzle: new(0, 0.16f, 1.6f))
        {
            Body = () => new MeshBuilder()
                .Stock(pink, Cream)
                .Grip(Navy, mint)
                .Block(Cream, -0.1f, 0.66f, 0.13f, 0.26f, 0.28f)
                .Block(pink, 0.62f, 1.12f, 0.11f, 0.23f, 0.25f)
                .Block(mint, 0.74f, 0.82f, 0.11f, 0.26f, 0.28f).Repeat(2, 0, 0, 0.18f)
                .Barrel(Cream, 1.1f, 1.5f, 0.16f, 0.065f)
                .Barrel(pink, 1.17f, 1.23f, 0.16f, 0.075f).Repeat(3, 0, 0, 0.11f)
                .Nozzle(Brass, 1.6f, 0.16f, 0.11f)
                .Extrude(pink, [(0, -0.03f), (0.22f, -0.05f), (0.25f, 0.06f), (0.19f, 0.17f), (0, 0.04f)], 0.11f, 0.02f)
                .Mirror(Axis.X).Turn(0, 35, 0).At(0, 0.33f, 0.5f)
                .Sphere(Brass, 0.075f, 8).At(0, 0.33f, 0.5f),
            MovingPart = () => new MeshBuilder().Block(mint, 0.02f, 0.32f, 0.27f, 0.16f, 0.1f).Stud(Brass, 0.26f, 0.18f, 0.05f, 0.38f),
            Magazine = () => new MeshBuilder()
                .Profile(
                    mint, [(0.4f, 0.02f), (0.62f, 0.02f), (0.66f, -0.2f), (0.75f, -0.36f), (0.55f, -0.45f), (0.44f, -0.24f)], 0.16f, 0.03f),
        };
    }
}
