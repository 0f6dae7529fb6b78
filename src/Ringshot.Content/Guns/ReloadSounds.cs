/*
 * Synthesises the two sounds of a magazine change and registers each under its method's name, so
 * renaming a method renames its sound.
 */
using Ringshot.Content.Sounds;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns;

internal static class ReloadSounds
{
    public static void Register(ResourceCatalog catalog) => catalog
        .AddSound(nameof(MagazineOut), MagazineOut, SoundLevel.Tick)
        .AddSound(nameof(MagazineIn), MagazineIn, SoundLevel.Tick);

    /// <summary>A catch of the mechanism.</summary>
    public static Signal Clack(float hertz) => Struck(0.05f, hertz, Timbre.Stone) + Noise(0.025f).BandPass(hertz * 3).Decay() * 0.7f;

    /// <summary>
    /// The slide starts 0.02 seconds after the catch and falls from 2200 to 900 hertz.
    /// </summary>
    private static Signal MagazineOut() => Clack(1100) + Noise(0.13f).BandPass(2200, to: 900).Fade(0.03f, 0.08f).At(0.02f) * 0.3f;

    /// <summary>
    /// A low catch and a falling thump start together; the higher catch that locks it follows 0.08
    /// seconds later.
    /// </summary>
    private static Signal MagazineIn() => Clack(520) + Tone(0.08f, 190, to: 90).Decay(3) * 0.6f + Clack(1300).At(0.08f) * 0.8f;
}
