using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The gift box and the sign board.</summary>
internal static class GiftSounds
{
    /// <summary>The box lands, and then knocks from side to side, a little higher each time.</summary>
    public static Signal Rattle() => Thud() + Melody("C4 D4 E4 G4 A4 C5", 0.08f, Knock).At(0.32f) * 0.7f;

    /// <summary>The lid comes off like a cork.</summary>
    public static Signal Pop() =>
        (Tone(0.12f, 240, to: 900).Decay(3) + Noise(0.3f).BandPass(1400, to: 4200).Decay(5) * 0.6f + Thud() * 0.6f).Drive(2.5f).Room(0.2f);

    public static Signal Fanfare() =>
        (Melody("G4 C5 E5 G5+E5+C5 - - - -", 0.09f, Horn) * 0.7f + Melody(". . . C6 E6 G6 C7 -", 0.09f, Bells) * 0.6f).Room(0.35f);

    public static Signal Stamp() => (Thud() + Knock(0.1f, 320) * 0.7f + Melody("E6 G6 C7 -", 0.07f, Bells).At(0.08f) * 0.5f).Room(0.2f);

    private static Signal Thud() => Tone(0.16f, 170, to: 60).Decay(4);

    private static Signal Knock(float seconds, float hertz) => Struck(seconds, hertz, Timbre.Wood);
}
