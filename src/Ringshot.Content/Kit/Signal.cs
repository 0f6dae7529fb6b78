namespace Ringshot.Content.Kit;

/// <summary>
/// A sound in the making: one of <see cref="Synth"/>'s, shaped, layered with <c>+</c>, weighted with <c>*</c> and finished with
/// <see cref="ToClip"/>. Every operation returns a new signal. Times are in seconds and frequencies in hertz.
/// </summary>
public sealed partial class Signal
{
    internal const int Rate = SoundClip.SampleRate;

    private const float HighestPeak = 0.85f;

    private readonly float[] _samples;

    internal Signal(float[] samples) => _samples = samples;

    public ReadOnlySpan<float> Samples => _samples;

    private float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in _samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static Signal operator +(Signal a, Signal b) => Layer([(a, 0), (b, 0)]);

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>The same sound, starting so much later.</summary>
    public Signal At(float time) => Layer([(this, time)]);

    /// <summary>A struck shape: a quick rise, then a fall to silence at the end. The higher the snap, the sooner it is mostly gone.</summary>
    public Signal Decay(float snap = 5, float attack = 0.001f)
    {
        float step = 1f / _samples.Length;
        return Map((sample, i) => sample * Rise(i, attack) * MathF.Exp(-snap * i * step) * (1 - (i + 1) * step));
    }

    /// <summary>A held shape, with soft edges of these lengths.</summary>
    public Signal Fade(float attack, float release) =>
        Map((sample, i) => sample * Rise(i, attack) * Rise(_samples.Length - 1 - i, release));

    /// <summary>Makes the volume dip by <paramref name="depth"/> so many times a second: a rattle, a purr or gusts.</summary>
    public Signal Tremolo(float rate, float depth = 1) =>
        Map((sample, i) => sample * (1 - depth * (1 - MathF.Cos(MathF.Tau * rate * i / Rate)) / 2));

    /// <summary>Rounds off the peaks, which makes it denser and rougher. 1 is gentle, 5 is harsh.</summary>
    public Signal Drive(float amount)
    {
        var full = WithPeak(amount);
        return full.Map((sample, _) => MathF.Tanh(sample)).WithPeak(Peak);
    }

    /// <summary>Blends the end into the start, so that it repeats without a seam. Do it last, to a sound with no fades.</summary>
    public Signal Looped(float overlap = 0.25f)
    {
        int blended = Math.Min(Count(overlap), _samples.Length / 2);
        float[] loop = _samples[..^blended];
        for (int i = 0; i < blended; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / blended);
            loop[i] = loop[i] * rising + _samples[loop.Length + i] * falling;
        }

        return new Signal(loop);
    }

    /// <summary>
    /// The finished clip, as loud to the ear as every other of its kind. A sound too spiky for that is made as loud as its peak
    /// allows, and falls short.
    /// </summary>
    public SoundClip ToClip(string name, SoundLevel level)
    {
        float heard = level.Of(_samples);
        if (!float.IsFinite(heard))
            throw new InvalidOperationException($"The sound \"{name}\" is silent or not a number.");
        float gain = MathF.Pow(10, (level.Target - heard) / 20);
        var clip = this * MathF.Min(gain, HighestPeak / Peak);
        return new SoundClip(name, (level.Kind == SoundKind.Loop ? clip : clip.WithoutSilentTail()).Samples);
    }

    /// <summary>The number of samples in so many seconds.</summary>
    internal static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    internal static Signal Layer(IReadOnlyList<(Signal Signal, float Time)> layers)
    {
        float[] sum = new float[layers.Max(layer => Count(layer.Time) + layer.Signal._samples.Length)];
        foreach (var (signal, time) in layers)
        {
            var under = sum.AsSpan(Count(time));
            for (int i = 0; i < signal._samples.Length; i++)
                under[i] += signal._samples[i];
        }

        return new Signal(sum);
    }

    // What rings on 60 dB under the peak is lost under anything else that plays, and would only keep a voice busy.
    private Signal WithoutSilentTail()
    {
        float silent = Peak * 0.001f;
        int end = Array.FindLastIndex(_samples, sample => MathF.Abs(sample) > silent) + 1;
        return end >= _samples.Length ? this : new Signal(_samples[..end]).Fade(0, 0.005f);
    }

    internal Signal WithPeak(float peak) => Peak is > 0 and var own ? this * (peak / own) : this;

    private static float Rise(int sample, float seconds) => Ease.InOutSine.At(sample / MathF.Max(seconds * Rate, 1));

    private Signal Map(Func<float, int, float> change)
    {
        float[] changed = new float[_samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(_samples[i], i);
        return new Signal(changed);
    }
}
