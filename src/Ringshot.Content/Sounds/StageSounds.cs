using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The banners' fanfares, the landing coin and the rain.</summary>
internal static class StageSounds
{
    private const float Beat = 0.11f;

    /// <summary>When a banner's emblem lands.</summary>
    private const float Slam = 0.24f;

    /// <summary>The fanfares for a beaten boss: a run-up, and the chord that it ends on.</summary>
    private static readonly (string RunUp, string Chord)[] s_victories =
    [
        ("G4 C5 E5 G5 - E5", "C5+E5+G5"),
        ("C5 C5 C5 Ab4 - Bb4 -", "E4+G4+C5"),
        ("D4 G4 B4 D5 B4 D5", "B4+D5+G5"),
        ("F4 A4 C5 - A4 C5 E5", "A4+C5+F5"),
        ("A4 . A4 D5 - E5 -", "A4+D5+F#5"),
        ("E5 D5 C5 D5 - G4 B4", "G4+C5+E5"),
    ];

    public static Signal Victory(int number)
    {
        var (runUp, chord) = s_victories[number - 1];
        float arrival = runUp.Split(' ').Length * Beat;
        var horns = Melody($"{runUp} {chord} - - - - - -", Beat, Horn);
        var bells = Melody(chord.Replace('+', ' '), 0.06f, (seconds, hertz) => Bells(seconds + 0.3f, 2 * hertz));
        return (horns + (Drum() * 0.7f + Cymbal() * 0.2f + bells * 0.35f).At(arrival)).Room(0.35f);
    }

    public static Signal BossStart()
    {
        var horns = Melody("D3+A3 - . D3+A3 Eb3+Bb3 - D3+A3+D4 - - - -", 0.1f, Horn);
        var drums = Drum() + Drum().At(0.3f) * 0.5f + Drum().At(0.6f) * 0.9f;
        return (Swoosh() * 0.35f + (horns + drums + Cymbal().At(0.6f) * 0.18f).At(Slam)).Drive(1.4f).Room(0.3f);
    }

    public static Signal LuckyStart() =>
        (Swoosh() * 0.25f + (Melody("G5 B5 D6 G6 E6 G6 B6+D6+G6 - - - -", 0.08f, Bells) + Drum() * 0.5f).At(Slam)).Room(0.35f);

    public static Signal LuckyEnd()
    {
        var coins = Scatter(
            1, 18, random => Struck(0.2f, Note(random.Pick(["C7", "D7", "E7", "G7", "A6"])), Timbre.Chime), dieAway: 0.6f);
        var horns = Melody("C5 E5 G5 A5 - G5 C5+E5+G5+C6 - - - - -", Beat, Horn);
        return (horns + coins.At(0.4f) * 0.35f + Drum().At(6 * Beat) * 0.6f).Room(0.35f);
    }

    /// <summary>Short and in one chord, so that a shower of them rings rather than clatters.</summary>
    public static Signal CoinLanding() =>
        Struck(0.07f, Note("E6"), Timbre.Chime) * 0.7f + Struck(0.17f, Note("B6"), Timbre.Chime).At(0.04f);

    /// <summary>Six seconds round, so that the pattern of the drops isn't heard coming back through a level.</summary>
    public static Signal Rain()
    {
        const float Seconds = 6.25f;
        var hiss = Noise(Seconds).BandPass(3800, sharpness: 0.5f);
        var rumble = Noise(Seconds, seed: 1).BandPass(500, sharpness: 0.6f);
        var drops = Scatter(Seconds - 0.05f, 145, random => Struck(0.02f, random.Range(1100f, 3200f), Timbre.Wood), dieAway: 0);
        return (hiss * 0.7f + rumble * 0.6f + drops * 0.3f).Looped();
    }

    private static Signal Drum() => Tone(0.35f, 130, to: 50).Decay(3) + Noise(0.08f).LowPass(900).Decay(4) * 0.4f;

    private static Signal Cymbal() => Noise(0.7f, seed: 2).HighPass(5000).Decay(3);

    private static Signal Swoosh() => Noise(Slam + 0.04f, seed: 3).BandPass(400, to: 2600).Fade(0.2f, 0.05f);
}
