namespace Ringshot.Game;

/// <summary>Plays effects that come from a place in the scene, each on a node of its own. It lives on the application object.</summary>
public sealed class Sound3D : Component
{
    private const float FullVolumeDistance = 5;

    private static State Shared => Run.Current.State<State>();

    /// <summary>Moves the ears to that node, from the application object or from wherever they were put before.</summary>
    public static void SetAudioListener(Node obj)
    {
        Shared.Player.IfAlive()?.Node.Get<SoundListener>()?.RemoveNow();
        Shared.Listener.IfAlive()?.RemoveNow();
        Shared.Listener = obj.Add<SoundListener>();
    }

    /// <inheritdoc cref="PlayEffect(Node, string, bool, float, float)"/>
    public static int PlayEffect(Node playobj, string clipResName, float delay = 0) =>
        PlayEffect(playobj, clipResName, isLoop: false, delay, volume: 1);

    /// <summary>Plays where the node is now, without following it, and returns the effect's id.</summary>
    public static int PlayEffect(Node playobj, string clipResName, bool isLoop, float delay, float volume)
    {
        var node = Node.Create(nameof(Sound3D));
        node.Position = playobj.Position;
        var source = node.Add(new SoundSource { Positional = true, MinDistance = FullVolumeDistance, PlayOnCreation = true });
        return Shared.Effects.Play(source, clipResName, isLoop, delay, volume);
    }

    public static SoundSource? QueryEffect(int id) => Shared.Effects.Find(id);

    public static bool IsEffectPlaying(int id) => QueryEffect(id)?.IsPlaying ?? false;

    public static float GetEffectTime(int id) => QueryEffect(id)?.PlaybackTime ?? 0;

    /// <summary>The effect's node stays until its scene ends.</summary>
    public static void StopEffect(int id) => Shared.Effects.Stop(id);

    public static void StopAllEffect() => Shared.Effects.StopAll();

    protected override void OnCreate() => Shared.Player = this;

    protected override void OnUpdate() => Shared.Effects.ForgetEnded(static source => source.Node.Destroy());

    private sealed class State
    {
        public Sound3D? Player { get; set; }

        public SoundListener? Listener { get; set; }

        public EffectSources Effects { get; } = new();
    }
}
