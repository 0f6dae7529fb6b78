namespace Ringshot.Content.Kit;

/// <summary>What a sound is for, which sets how loud it is made.</summary>
public enum SoundKind
{
    /// <summary>What a shot, a hit or a tap on the board does: the bulk of what is heard.</summary>
    Effect,

    /// <summary>A small click of a button, a count or a mechanism, which sits under the effects.</summary>
    Tick,

    /// <summary>A fanfare or jingle that marks a moment, a little over the effects.</summary>
    Sting,

    /// <summary>A bed of sound that goes on under everything, such as rain.</summary>
    Loop,
}

/// <summary>How loud a sound is made: the loudness of its kind, reached as the sound is heard.</summary>
/// <param name="Every">
/// For a sound that comes in a stream, such as a held trigger's shots or a reward's coins, the seconds from one to the next:
/// then the stream, not one of them, is made as loud as the kind.
/// </param>
public sealed record SoundLevel(SoundKind Kind, float Every = 0)
{
    public static readonly SoundLevel Effect = new(SoundKind.Effect);
    public static readonly SoundLevel Tick = new(SoundKind.Tick);
    public static readonly SoundLevel Sting = new(SoundKind.Sting);
    public static readonly SoundLevel Loop = new(SoundKind.Loop);

    /// <summary>
    /// The loudness of the kind, on the scale of <see cref="Loudness"/>. Ticks and the rain sit 6 dB under the effects, so that
    /// a click or the rain never covers a shot, and stings 2 dB over them, as they mark a moment that nothing else fills.
    /// </summary>
    public float Target => Kind switch
    {
        SoundKind.Tick => -24,
        SoundKind.Sting => -16,
        SoundKind.Loop => -24,
        _ => -18,
    };

    /// <summary>How loud these samples are heard, on the same scale.</summary>
    public float Of(ReadOnlySpan<float> samples)
    {
        if (Kind == SoundKind.Loop)
            return Loudness.OfLoop(samples);
        if (Every <= 0)
            return Loudness.OfOneShot(samples);
        int count = (int)MathF.Ceiling((Loudness.Window + (float)samples.Length / SoundClip.SampleRate) / Every) + 1;
        float[] stream = new float[Signal.Count(Every * (count - 1)) + samples.Length];
        for (int i = 0; i < count; i++)
        {
            var under = stream.AsSpan(Signal.Count(Every * i));
            for (int j = 0; j < samples.Length; j++)
                under[j] += samples[j];
        }

        return Loudness.OfOneShot(stream);
    }
}

/// <summary>
/// How loud a clip is to the ear, in decibels of full scale: a sine wave that peaks at 1, held for as long as the window, is
/// about -3.
/// </summary>
/// <remarks>
/// The ear makes little of the deepest bass and most of the presence range, so the samples first pass a high-pass filter at
/// 100 Hz and a shelf that lifts all above 1.7 kHz by 4 dB. It also sums a sound over a few tenths of a second, so a one-shot
/// is as loud as its loudest 300 ms, and a sound shorter than that is measured as if silence filled the rest: a 50 ms click
/// is quieter to the ear than a 300 ms crash of the same peak. A loop is as loud as its whole length, which it keeps up.
/// </remarks>
public static class Loudness
{
    public const float Window = 0.3f;

    private const int Rate = SoundClip.SampleRate;

    /// <summary>The loudness of a one-shot: the mean power of its loudest window.</summary>
    public static float OfOneShot(ReadOnlySpan<float> samples)
    {
        float[] heard = Weighted(samples);
        int window = Signal.Count(Window);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += (double)heard[i] * heard[i];
            if (i >= window)
                energy -= (double)heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }

        return Decibels(most / window);
    }

    /// <summary>The loudness of a loop: the mean power of the whole.</summary>
    public static float OfLoop(ReadOnlySpan<float> samples)
    {
        // Twice round, so that the filters have settled into the loop by the second.
        float[] twice = [.. samples, .. samples];
        var heard = Weighted(twice).AsSpan(samples.Length);
        double energy = 0;
        foreach (float sample in heard)
            energy += (double)sample * sample;
        return Decibels(energy / Math.Max(heard.Length, 1));
    }

    private static float Decibels(double power) => power > 0 ? (float)(10 * Math.Log10(power)) : float.NegativeInfinity;

    private static float[] Weighted(ReadOnlySpan<float> samples)
    {
        float[] heard = samples.ToArray();
        Biquad.HighPass(100, 0.707f).Run(heard);
        Biquad.HighShelf(1700, 4).Run(heard);
        return heard;
    }

    // The second-order filters of the usual audio equaliser, from their analogue prototypes by the bilinear transform.
    private readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad HighPass(double hertz, double resonance)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
            double alpha = sin / (2 * resonance), a0 = 1 + alpha;
            return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public static Biquad HighShelf(double hertz, double decibels)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
            double a = Math.Pow(10, decibels / 40), alpha = sin / 2 * Math.Sqrt(2), root = 2 * Math.Sqrt(a) * alpha;
            double a0 = a + 1 - (a - 1) * cos + root;
            return new(
                a * (a + 1 + (a - 1) * cos + root) / a0,
                -2 * a * (a - 1 + (a + 1) * cos) / a0,
                a * (a + 1 + (a - 1) * cos - root) / a0,
                2 * (a - 1 - (a + 1) * cos) / a0,
                (a + 1 - (a - 1) * cos - root) / a0);
        }

        public void Run(Span<float> samples)
        {
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                double x = samples[i];
                double y = B0 * x + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, x, y1, y);
                samples[i] = (float)y;
            }
        }
    }
}
