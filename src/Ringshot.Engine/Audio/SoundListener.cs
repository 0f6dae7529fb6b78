namespace Ringshot.Engine.Audio;

/// <summary>The ears that positional sounds are heard with. Of several, the one that began to run last counts.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Run.Audio.Listeners.Add(this);

    protected override void OnDisable() => Run.Audio.Listeners.Remove(this);
}
