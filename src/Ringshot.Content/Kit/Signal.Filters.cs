namespace Ringshot.Content.Kit;

// The filters keep the sound's peak, so the weights in a recipe mean the same however much is filtered away.
public sealed partial class Signal
{
    // The resonance at which a filter has no bump at its cut-off.
    private const float Flat = 0.707f;

    // Spacings with no common beat, so that the room doesn't ring at one pitch.
    private static readonly float[] s_wallDelays = [0.0191f, 0.0233f, 0.0289f, 0.0337f, 0.0409f, 0.0473f];

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    /// <summary>Keeps what lies below the frequency, which may sweep to another by the end.</summary>
    public Signal LowPass(float hertz, float? to = null) => Filter(Pass.Low, hertz, to ?? hertz, Flat).WithPeak(Peak);

    /// <summary>Keeps what lies above the frequency, which may sweep to another by the end.</summary>
    public Signal HighPass(float hertz, float? to = null) => Filter(Pass.High, hertz, to ?? hertz, Flat).WithPeak(Peak);

    /// <summary>Keeps what lies near the frequency. With a sharpness of 10, noise begins to whistle.</summary>
    public Signal BandPass(float hertz, float? to = null, float sharpness = 1.5f) =>
        Filter(Pass.Band, hertz, to ?? hertz, sharpness).WithPeak(Peak);

    /// <summary>Adds repeats, each duller than the one before and so much quieter.</summary>
    public Signal Echo(float delay, float gain = 0.3f, int repeats = 3)
    {
        List<(Signal Signal, float Time)> layers = [(this, 0)];
        for (int i = 1; i <= repeats; i++)
            layers.Add((layers[^1].Signal.Filter(Pass.Low, 3500, 3500, Flat).Fade(0, 0.002f) * gain, delay * i));
        return Layer(layers);
    }

    /// <summary>Adds the reflections of a room, which die away over <paramref name="tail"/> seconds.</summary>
    public Signal Room(float tail = 0.3f, float amount = 0.2f)
    {
        float[] wet = new float[_samples.Length + Count(tail)];
        foreach (float delay in s_wallDelays)
        {
            float[] inFlight = new float[Count(delay)];
            float kept = MathF.Pow(0.001f, delay / tail);
            float dulled = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                ref float slot = ref inFlight[i % inFlight.Length];
                dulled += (slot - dulled) * 0.4f;
                wet[i] += dulled * amount / 2;
                slot = (i < _samples.Length ? _samples[i] : 0) + dulled * kept;
            }
        }

        return this + new Signal(wet).Fade(0, tail / 2);
    }

    // Two trapezoidal integrators in a loop, which stay stable however fast the cut-off sweeps.
    private Signal Filter(Pass pass, float from, float to, float resonance)
    {
        const int RetuneEvery = 16;
        float damping = 1 / resonance;
        float gain = 0, first = 0, second = 0;
        float[] filtered = new float[_samples.Length];
        for (int i = 0; i < filtered.Length; i++)
        {
            if (i % RetuneEvery == 0)
                gain = MathF.Tan(MathF.PI * MathF.Min(from * MathF.Pow(to / from, (float)i / filtered.Length) / Rate, 0.45f));
            float high = (_samples[i] - (damping + gain) * first - second) / (1 + gain * (damping + gain));
            float band = first + gain * high;
            float low = second + gain * band;
            (first, second) = (band + gain * high, low + gain * band);
            filtered[i] = pass switch { Pass.Low => low, Pass.Band => band, _ => high };
        }

        return new Signal(filtered);
    }
}
