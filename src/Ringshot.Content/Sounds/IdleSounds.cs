using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The merge board of the idle side-game.</summary>
internal static class IdleSounds
{
    /// <summary>Two planes rush together.</summary>
    public static Signal Merging() => Tone(0.5f, 260, to: 880).Decay(2) * 0.7f + Noise(0.45f).BandPass(900, to: 3800).Decay(3) * 0.3f;

    /// <summary>The new plane stands ready.</summary>
    public static Signal Merge() => (Melody("E5 G5 C6", 0.06f, Bells) * 0.7f).Room(0.25f);

    /// <summary>A plane goes into the bin.</summary>
    public static Signal Delete() => (Tone(0.25f, 420, to: 90).Decay(3) + Struck(0.2f, 140, Timbre.Wood).At(0.18f) * 0.8f).Room(0.15f);

    /// <summary>A gift box on the board bursts open.</summary>
    public static Signal Open() =>
        (Tone(0.1f, 300, to: 1100).Decay(3) + Noise(0.22f).BandPass(1800, to: 5000).Decay(6) * 0.5f + Melody(". C6 G6", 0.06f, Bells) * 0.4f).Room(0.2f);

    /// <summary>A new plane, or a new level of the player.</summary>
    public static Signal LevelUp() => (Melody("C5 E5 G5 C6+G5 - -", 0.08f, Horn) * 0.6f + Melody(". . . E6 G6 C7", 0.08f, Bells) * 0.5f).Room(0.3f);
}
