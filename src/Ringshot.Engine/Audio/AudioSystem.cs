namespace Ringshot.Engine.Audio;

/// <summary>What a run is playing. It goes by the unscaled clock alone, so it is the same with or without a device.</summary>
public sealed class AudioSystem
{
    /// <summary>A source's clip has begun, after its delay if it had one, and whether or not it is muted.</summary>
    public event Action<SoundSource, SoundClip>? ClipStarted;

    /// <summary>From 0 to 1: multiplies every sound.</summary>
    public float ListenerVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public SoundListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    internal List<SoundListener> Listeners { get; } = [];

    internal ActiveSet<SoundSource> Playing { get; } = new();

    /// <summary>The number of the newest take: one playing of a clip by a source.</summary>
    internal long LastTake { get; set; }

    internal void Advance()
    {
        foreach (var source in Playing)
            source.Advance();
    }

    internal void Announce(SoundSource source, SoundClip clip) => ClipStarted?.Invoke(source, clip);
}
