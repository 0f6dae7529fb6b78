/*
 * Makes the pigs' voices from a filtered, trembling saw wave, which Knocked sets just behind a
 * light tap on glass.
 */
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The sounds of the piggy banks.</summary>
internal static class PigSounds
{
    public static Signal Oink() => Knocked(Voice(0.17f, 210, 330));

    /// <summary>
    /// The second voice starts 0.02 seconds after the first ends.
    /// </summary>
    public static Signal Grunt() => Knocked(Voice(0.08f, 190, 150) + Voice(0.11f, 220, 160).At(0.1f));

    public static Signal Squeak() => Knocked(Voice(0.19f, 520, 780));

    /// <summary>A last squeal, breaking china and spilt coins.</summary>
    public static Signal Smash() => Voice(0.38f, 820, 360) * 0.8f + ObjectSounds.GlassBreak() * 0.7f + ObjectSounds.GoldBreak() * 0.6f;

    /// <summary>
    /// The band follows the pitch: 210 to 330 Hz is filtered from 630 to 1320.
    /// </summary>
    private static Signal Voice(float seconds, float hertz, float to) =>
        Tone(seconds, hertz, to, Wave.Saw).BandPass(hertz * 3, to: to * 4, sharpness: 2.5f).Tremolo(42, 0.6f).Fade(0.012f, seconds * 0.4f);

    private static Signal Knocked(Signal voice) => (Struck(0.09f, 1700, Timbre.Glass) * 0.35f + voice.At(0.01f)).Room(0.12f, 0.1f);
}
