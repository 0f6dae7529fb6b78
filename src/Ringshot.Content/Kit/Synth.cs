namespace Ringshot.Content.Kit;

public enum Wave
{
    /// <summary>Pure: thumps, whistles and drops.</summary>
    Sine,

    /// <summary>Soft and flute-like.</summary>
    Triangle,

    /// <summary>Hollow, like a toy.</summary>
    Square,

    /// <summary>Bright and buzzing; brass, once low-passed.</summary>
    Saw,
}

/// <summary>What a struck object is made of.</summary>
public enum Timbre
{
    Wood,
    Stone,
    Glass,
    Metal,

    /// <summary>A tuned bell, for melodies.</summary>
    Chime,
}

/// <summary>The raw sounds that recipes start from. Each peaks at about 1, and is the same every time.</summary>
public static partial class Synth
{
    /// <summary>A tone with hard edges, to be given a decay or fades. Its pitch may sweep to another by the end.</summary>
    /// <param name="vibrato">How far the pitch wavers either way, in semitones.</param>
    public static Signal Tone(
        float seconds, float hertz, float? to = null, Wave wave = Wave.Sine, float vibrato = 0, float vibratoRate = 6)
    {
        float[] samples = new float[Signal.Count(seconds)];
        double sweep = Math.Pow((to ?? hertz) / hertz, 1.0 / samples.Length);
        double pace = hertz / Signal.Rate;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++, pace *= sweep)
        {
            double step = vibrato == 0 ? pace : pace * Interval(vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / Signal.Rate));
            samples[i] = Shape(wave, (float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return new Signal(samples);
    }

    /// <summary>White noise with hard edges, to be filtered and shaped. Layers with different seeds don't reinforce each other.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new RandomSource(seed);
        float[] samples = new float[Signal.Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.Range(-1f, 1f);
        return new Signal(samples);
    }

    /// <summary>An object that is hit once and rings out, its higher partials first.</summary>
    public static Signal Struck(float seconds, float hertz, Timbre timbre)
    {
        const float HighestAudible = 16000;
        return Partials(timbre)
            .Where(partial => partial.Ratio == 1 || hertz * partial.Ratio < HighestAudible)
            .Select(partial => Tone(seconds / MathF.Sqrt(partial.Ratio), hertz * partial.Ratio).Decay(4, 0.0006f) * partial.Gain)
            .Aggregate((all, partial) => all + partial)
            .WithPeak(1);
    }

    /// <summary>Many small sounds at random moments, each drawn anew: falling debris, crackle or drops.</summary>
    /// <param name="dieAway">How much quieter the last ones are than the first, from 0 to 1.</param>
    public static Signal Scatter(float seconds, int count, Func<RandomSource, Signal> piece, float dieAway = 0.8f, int seed = 0)
    {
        var random = new RandomSource(seed);
        List<(Signal, float)> pieces = [];
        for (int i = 0; i < count; i++)
        {
            float progress = (i + random.Value()) / count;
            pieces.Add((piece(random) * (random.Range(0.5f, 1f) * (1 - dieAway * progress)), progress * seconds));
        }

        return Signal.Layer(pieces);
    }

    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Wave.Square => Ramp((phase + 0.5f) % 1, step) - Ramp(phase, step),
        Wave.Saw => Ramp(phase, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    // The drop is rounded over the sample on either side of it; a bare jump would add whistles that are out of tune.
    private static float Ramp(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static (float Ratio, float Gain)[] Partials(Timbre timbre) => timbre switch
    {
        Timbre.Wood => [(1, 1), (2.57f, 0.55f), (4.6f, 0.3f), (7.1f, 0.12f)],
        Timbre.Stone => [(1, 1), (1.37f, 0.8f), (1.93f, 0.7f), (2.71f, 0.5f), (3.83f, 0.35f)],
        Timbre.Glass => [(1, 1), (2.32f, 0.7f), (4.25f, 0.45f), (6.63f, 0.25f)],
        Timbre.Metal => [(1, 1), (1.012f, 0.5f), (1.59f, 0.7f), (2.14f, 0.65f), (2.92f, 0.5f), (4.06f, 0.4f), (5.4f, 0.25f)],
        _ => [(1, 1), (2, 0.35f), (3, 0.14f), (4.02f, 0.08f)],
    };
}
