using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The bounty game's pig stage and its win.</summary>
internal static class BountySounds
{
    /// <summary>A fairground organ's flourish, as the lights go down and the pigs come out.</summary>
    public static Signal Carnival()
    {
        var organ = Melody("C5 E5 G5 C6 G5 E5 F5 A5 C6 F6 - E6+C6+G5 - - -", 0.09f, Bells);
        var oompah = Melody("C3 . G3 . C3 . F3 . C3+G3 - - -", 0.09f, Horn) * 0.5f;
        return (organ * 0.6f + oompah + Drum().At(0.9f) * 0.5f).Room(0.3f);
    }

    /// <summary>A crowd of pigs chuckling at their own downfall.</summary>
    public static Signal Chuckle() => Scatter(
        0.9f, 7, random => Tone(0.08f, random.Range(300f, 520f), to: random.Range(180f, 260f)).Decay(2) * 0.6f
            + Noise(0.06f, seed: random.Range(0, 100)).BandPass(1400).Decay(4) * 0.3f).Room(0.2f);

    /// <summary>The fanfare of a won bounty: horns that climb, bells and a shower of coins.</summary>
    public static Signal Win()
    {
        var horns = Melody("G4 C5 E5 G5 - E5 G5 C6+E5+G5 - - - - -", 0.1f, Horn);
        var coins = Scatter(0.8f, 14, random => Struck(0.2f, Note(random.Pick(["C7", "E7", "G7", "A6"])), Timbre.Chime), dieAway: 0.6f);
        return (horns + coins.At(0.7f) * 0.3f + Drum().At(0.7f) * 0.6f).Room(0.35f);
    }

    private static Signal Drum() => Tone(0.35f, 130, to: 50).Decay(3) + Noise(0.08f).LowPass(900).Decay(4) * 0.4f;
}
