namespace Ringshot.Engine.Audio;

/// <summary>Mono samples from -1 to 1, which never change once made.</summary>
public sealed class SoundClip(string name, ReadOnlySpan<float> samples)
{
    /// <summary>Samples a second, of every clip and of the mix.</summary>
    public const int SampleRate = 48000;

    private readonly float[] _samples = samples.ToArray();

    public string Name { get; } = name;

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)_samples.Length / SampleRate;

    public override string ToString() => Name;
}
