/*
 * Mixes gliding tones for the saucer; the hum doubles its glide an octave lower at half strength.
 */
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The flying saucer setting off, and being caught.</summary>
internal static class SaucerSounds
{
    public static Signal Hum() =>
        Tone(0.9f, 420, to: 700, vibrato: 2).Decay(2) + Tone(0.9f, 210, to: 350, vibrato: 1).Decay(2) * 0.5f;

    /// <summary>
    /// The chime enters 0.1 seconds before the glide ends.
    /// </summary>
    public static Signal Caught() => Tone(0.3f, 300, to: 1500).Decay(2) + Struck(0.25f, Note("E6"), Timbre.Chime).At(0.2f) * 0.6f;
}
