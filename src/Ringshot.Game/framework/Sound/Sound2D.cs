namespace Ringshot.Game;

/// <summary>
/// Plays the music and the effects that come from no place, and keeps the two mute switches. It lives on the application
/// object. The game reaches it by key, through <see cref="SampleSound2D"/>.
/// </summary>
public sealed class Sound2D : Component
{
    public static bool IsSoundEffectMute
    {
        get => ReadSwitch(nameof(IsSoundEffectMute));
        set
        {
            WriteSwitch(nameof(IsSoundEffectMute), value);
            foreach (var source in Shared.EffectBuffer)
                source.Mute = value;
        }
    }

    public static bool IsBackgroundMute
    {
        get => ReadSwitch(nameof(IsBackgroundMute));
        set
        {
            WriteSwitch(nameof(IsBackgroundMute), value);
            Shared.Background?.Mute = value;
        }
    }

    private static State Shared => Run.Current.State<State>();

    /// <summary>Fades the music in and loops it. Music that is playing already goes on undisturbed.</summary>
    public static void PlayBackground(string clipResName, float volume, float fadeInDuration)
    {
        var source = Shared.Background ??= AddSource();
        if (source.IsPlaying && Shared.BackgroundClipName == clipResName)
            return;

        var run = source.Run;
        Shared.BackgroundClipName = clipResName;
        source.Clip = run.Resources.Load<SoundClip>(clipResName);
        (source.Loop, source.Mute, source.Volume) = (true, IsBackgroundMute, 0);
        run.Tweens.Kill(source);
        run.Tweens.Between(0, volume, fadeInDuration, value => source.Volume = value).OwnedBy(source);
        source.Play();
    }

    /// <summary>The music's source, while it plays.</summary>
    public static SoundSource? GetBackground() => Shared.Background is { IsPlaying: true } source ? source : null;

    public static void StopBackground() => Shared.Background?.Stop();

    /// <inheritdoc cref="PlayEffect(string, bool, float, float)"/>
    public static int PlayEffect(string clipResName, float delay = 0) => PlayEffect(clipResName, isLoop: false, delay, volume: 1);

    /// <summary>Returns the effect's id, which is good until the effect has ended.</summary>
    public static int PlayEffect(string clipResName, bool isLoop, float delay, float volume)
    {
        var source = Shared.EffectBuffer.Find(static source => !source.IsPlaying);
        if (source is null)
            Shared.EffectBuffer.Add(source = AddSource());
        return Shared.Effects.Play(source, clipResName, isLoop, delay, volume);
    }

    public static SoundSource? QueryEffect(int id) => Shared.Effects.Find(id);

    public static bool IsEffectPlaying(int id) => QueryEffect(id)?.IsPlaying ?? false;

    public static float GetEffectTime(int id) => QueryEffect(id)?.PlaybackTime ?? 0;

    public static void StopEffect(int id) => Shared.Effects.Stop(id);

    public static void StopAllEffect() => Shared.Effects.StopAll();

    protected override void OnCreate()
    {
        Shared.Player = this;
        Node.Add<SoundListener>();
    }

    protected override void OnUpdate() => Shared.Effects.ForgetEnded();

    private static bool ReadSwitch(string key) => Run.Current.Settings.GetInt(key) == 1;

    private static void WriteSwitch(string key, bool muted) => Run.Current.Settings.SetInt(key, muted ? 1 : 0);

    private static SoundSource AddSource() =>
        Shared.Player?.Node.Add<SoundSource>() ?? throw new InvalidOperationException("The run has no sound player yet.");

    private sealed class State
    {
        public Sound2D? Player { get; set; }

        public SoundSource? Background { get; set; }

        public string BackgroundClipName { get; set; } = "";

        public EffectSources Effects { get; } = new();

        /// <summary>Every effect source made so far. An idle one is used again.</summary>
        public List<SoundSource> EffectBuffer { get; } = [];
    }
}
