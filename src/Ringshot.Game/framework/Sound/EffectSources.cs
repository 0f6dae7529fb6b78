namespace Ringshot.Game;

/// <summary>Numbers a sound player's effects, and knows the source of each until it has ended.</summary>
internal sealed class EffectSources
{
    private readonly Dictionary<int, SoundSource> _sources = [];
    private int _lastId;

    /// <summary>Plays the clip of that resource on the source, and returns the new effect's id.</summary>
    public int Play(SoundSource source, string clipResName, bool isLoop, float delay, float volume)
    {
        // The source may have ended in this very frame. Its last id must not reach the new effect.
        foreach (var (id, recorded) in _sources)
        {
            if (recorded == source)
                _sources.Remove(id);
        }

        int newId = ++_lastId;
        _sources[newId] = source;
        source.Clip = source.Run.Resources.Load<SoundClip>(clipResName);
        (source.Loop, source.Mute, source.Volume) = (isLoop, Sound2D.IsSoundEffectMute, volume);
        source.Play(delay);
        return newId;
    }

    public SoundSource? Find(int id) => _sources.GetValueOrDefault(id).IfAlive();

    public void Stop(int id)
    {
        if (_sources.Remove(id, out var source))
            source.Stop();
    }

    public void StopAll()
    {
        foreach (var source in _sources.Values)
            source.Stop();
        _sources.Clear();
    }

    /// <param name="release">Is given each ended effect's source, if that still exists.</param>
    public void ForgetEnded(Action<SoundSource>? release = null)
    {
        foreach (var (id, source) in _sources)
        {
            if (source.IsPlaying)
                continue;
            _sources.Remove(id);
            if (source.IsAlive)
                release?.Invoke(source);
        }
    }
}
