using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The idle hub's prize wheel.</summary>
internal static class WheelSounds
{
    /// <summary>The pointer flicks past a peg.</summary>
    public static Signal Tick() => Struck(0.06f, Note("E6"), Timbre.Wood) + Noise(0.02f).BandPass(2500, to: 4000).Decay(8) * 0.3f;

    /// <summary>The wheel has stopped on a prize.</summary>
    public static Signal Award() =>
        (Melody("C5 E5 G5 C6+G5+E5 - - -", 0.08f, Bells) * 0.7f + Melody(". . C5+G4 - - -", 0.08f, Horn) * 0.4f).Room(0.3f);
}
