using System.Diagnostics.CodeAnalysis;

namespace Ringshot.Game;

/// <summary>
/// Plays sounds by their keys in the sound table. A key that the table lacks is a warning in the log, and silence. Of
/// several effects of one key, only the latest can be asked about or stopped.
/// </summary>
public static class SampleSound2D
{
    private const string MissingRow = "确认音效配置表！key不存在";
    private const string Missing3DRow = "确实音效配置表！";

    public delegate void EventKey2AudioInfo(string key, out string clipResName, out bool isLoop, out float delay, out float volume);

    public delegate void EventKey2AudioInfoNoParam(string key, out string clipResName);

    /// <summary>Tells a key's clip and how to play it. The application object installs it at the start.</summary>
    public static EventKey2AudioInfo? OnKey2Audio { get => Shared.Resolver; set => Shared.Resolver = value; }

    /// <summary>Tells a key's clip alone.</summary>
    public static EventKey2AudioInfoNoParam? OnKey2AudioNoParam { get => Shared.ClipResolver; set => Shared.ClipResolver = value; }

    public static bool IsSoundEffectMute { get => Sound2D.IsSoundEffectMute; set => Sound2D.IsSoundEffectMute = value; }

    public static bool IsBackgroundMute { get => Sound2D.IsBackgroundMute; set => Sound2D.IsBackgroundMute = value; }

    private static State Shared => Run.Current.State<State>();

    public static void PlayEffect(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Run.Current.Log.Warning("音效Key为空。输入错误");
            return;
        }

        if (Resolve(key, MissingRow) is { } sound)
            Shared.EffectIds[key] = Sound2D.PlayEffect(sound.Clip, sound.IsLoop, sound.Delay, sound.Volume);
    }

    /// <summary>Plays the key's clip in the given way, whatever its row says.</summary>
    public static void PlayEffect(string key, bool isLoop, float delay, float volume)
    {
        if (!CanResolve(key, OnKey2AudioNoParam, MissingRow))
            return;
        OnKey2AudioNoParam(key, out string clip);
        Shared.EffectIds[key] = Sound2D.PlayEffect(clip, isLoop, delay, volume);
    }

    public static void Play3DEffect(Node obj, string key)
    {
        if (Resolve(key, Missing3DRow) is { } sound)
            Sound3D.PlayEffect(obj, sound.Clip, sound.IsLoop, sound.Delay, sound.Volume);
    }

    /// <summary>Music always loops and begins at once, so only its row's clip and volume count.</summary>
    public static void PlayBackground(string key, float fadeInDuration)
    {
        if (Resolve(key, MissingRow) is { } sound)
            Sound2D.PlayBackground(sound.Clip, sound.Volume, fadeInDuration);
    }

    public static void StopBackground() => Sound2D.StopBackground();

    /// <inheritdoc cref="Sound2D.GetBackground"/>
    public static SoundSource? GetBackground() => Sound2D.GetBackground();

    public static void StopEffect(string key)
    {
        if (Shared.EffectIds.Remove(key, out int id))
            Sound2D.StopEffect(id);
    }

    public static void StopAllEffect()
    {
        Sound2D.StopAllEffect();
        Shared.EffectIds.Clear();
    }

    public static SoundSource? QueryEffect(string key) => Shared.EffectIds.TryGetValue(key, out int id) ? Sound2D.QueryEffect(id) : null;

    public static bool IsEffectPlaying(string key) => QueryEffect(key)?.IsPlaying ?? false;

    public static float GetEffectTime(string key) => QueryEffect(key)?.PlaybackTime ?? 0;

    private static (string Clip, bool IsLoop, float Delay, float Volume)? Resolve(string key, string missingRowWarning)
    {
        if (!CanResolve(key, OnKey2Audio, missingRowWarning))
            return null;
        OnKey2Audio(key, out string clip, out bool isLoop, out float delay, out float volume);
        return (clip, isLoop, delay, volume);
    }

    private static bool CanResolve(string key, [NotNullWhen(true)] Delegate? resolver, string missingRowWarning)
    {
        if (SoundTemplate.Tem(key) is null)
        {
            Run.Current.Log.Warning(missingRowWarning + key);
            return false;
        }

        if (resolver is null)
            Run.Current.Log.Error("必须做一个Key转audio信息的代理！");
        return resolver is not null;
    }

    private sealed class State
    {
        public EventKey2AudioInfo? Resolver { get; set; }

        public EventKey2AudioInfoNoParam? ClipResolver { get; set; }

        /// <summary>The latest effect of each key.</summary>
        public Dictionary<string, int> EffectIds { get; } = [];
    }
}
