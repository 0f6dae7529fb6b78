using System.Runtime.InteropServices;

namespace Ringshot.Engine.Audio;

/// <summary>
/// Turns what a run is playing into stereo samples. The run's thread calls <see cref="Follow"/> after each frame, and a device
/// calls <see cref="Render"/> from its own whenever it needs more, so sound flows on through a slow frame.
/// </summary>
public sealed class Mixer
{
    // A volume takes 10 ms to cross its whole range: a jump would click.
    private const int GlideSamples = SoundClip.SampleRate / 100;

    // The limiter leaves levels under the knee alone, bends the rest toward the ceiling, and lets go over about 150 ms.
    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float Release = 1 - 1 / (0.15f * SoundClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(64);
    private AudioSystem? _followed;
    private long _lastTake;
    private bool _paused;
    private float _volume;
    private float _wantedVolume;
    private float _peak;

    /// <summary>Takes over what the run's sources have started, stopped and changed since the last call.</summary>
    public void Follow(Run run)
    {
        lock (_lock)
        {
            var audio = run.Audio;
            _paused = run.IsPaused;
            _wantedVolume = _paused ? 0 : audio.ListenerVolume;
            if (_voices.Count == 0)
                _volume = _wantedVolume;
            if (audio != _followed)
                (_followed, _lastTake) = (audio, 0);
            foreach (var source in audio.Playing)
            {
                if (source.CurrentTake > _lastTake && source.Sounding is { } clip)
                    _voices.Add(new Voice(source, clip));
            }

            _lastTake = audio.LastTake;
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.Follow();
        }
    }

    /// <summary>Writes the next frames of sound: x is the left sample and y the right, and neither reaches 1 or -1.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            // Once a pause has faded them out, the voices keep their places, as the run's clock does.
            if (_paused)
                frames = frames[..Math.Min(frames.Length, (int)MathF.Ceiling(_volume * GlideSamples))];
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(frames);
            _voices.RemoveAll(static voice => voice.IsOver);
            foreach (ref var frame in frames)
            {
                _volume = Glide(_volume, _wantedVolume);
                frame = Limit(frame * _volume);
            }
        }
    }

    /// <summary>A volume one sample further on its way to another.</summary>
    internal static float Glide(float volume, float wanted) =>
        Math.Clamp(wanted, volume - 1f / GlideSamples, volume + 1f / GlideSamples);

    // Turning the whole mix down by its recent peak keeps the shape of the wave, where bending each sample would buzz.
    private Vector2 Limit(Vector2 frame)
    {
        _peak = MathF.Max(MathF.Max(_peak * Release, Knee), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        if (_peak <= Knee)
            return frame;
        float allowed = Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee));
        return frame * (allowed / _peak);
    }
}
