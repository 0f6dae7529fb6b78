namespace Ringshot.Engine.Audio;

/// <summary>Plays one clip at a time, on unscaled time, while its node is active. Without a clip it plays silence.</summary>
public sealed class SoundSource : Component
{
    // Even a sound that is straight to one side reaches the other ear.
    private const float WidestPan = 0.8f;

    [NotCopied]
    private double _passStart;

    /// <summary>A change takes effect at the next play.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Silences it while it plays on.</summary>
    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Plays when it is created, if it has a clip by then.</summary>
    public bool PlayOnCreation { get; set; }

    /// <summary>Makes it come from its node's side of the listener, and fade with distance.</summary>
    public bool Positional { get; set; }

    /// <summary>Within this distance a positional sound is at full volume; beyond it, each doubling halves the volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>True from the call that plays it, through any delay, until it ends or is stopped.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; 0 while it waits or is not playing.</summary>
    public float PlaybackTime => Sounding is null ? 0 : (float)Math.Max(Time.UnscaledNow - _passStart, 0);

    /// <summary>The clip that is being heard.</summary>
    [field: NotCopied]
    internal SoundClip? Sounding { get; private set; }

    /// <summary>The number of the take that is being heard, or 0.</summary>
    [field: NotCopied]
    internal long CurrentTake { get; private set; }

    /// <summary>The newest take that was stopped before its end.</summary>
    [field: NotCopied]
    internal long LastCutTake { get; private set; }

    /// <summary>Plays from the start, after so many seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (!Enabled || !IsAlive || !Node.IsActiveInTree)
            return;
        IsPlaying = true;
        _passStart = Time.UnscaledNow + Math.Max(delay, 0);
        Run.Audio.Playing.Add(this);
        if (delay <= 0)
            Begin();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        LastCutTake = Math.Max(LastCutTake, CurrentTake);
        End();
    }

    internal void Advance()
    {
        float length = Sounding?.Length ?? 0;
        if (!Time.HasReached(_passStart + length, unscaled: true))
            return;

        // A take lasts to the end of the frame it begins in, so the mixer learns of even the shortest.
        if (CurrentTake == 0)
            Begin();
        else if (!Loop)
            End();
        else if (length > 0)
            _passStart += length * Math.Max(Math.Floor((Time.UnscaledNow - _passStart) / length), 1);
    }

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 Gains()
    {
        float volume = Mute ? 0 : Volume;
        if (!Positional || Run.Audio.Listener is not { } listener)
            return new Vector2(volume);
        var offset = listener.Node.ToLocalDirection(Node.Position - listener.Node.Position);
        float distance = offset.Length();
        if (distance > MinDistance)
            volume *= MinDistance / distance;
        float pan = offset.Normalized().X * WidestPan;
        return new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1)) * volume;
    }

    protected override void OnCreate()
    {
        if (PlayOnCreation && Clip is not null && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Begin()
    {
        (CurrentTake, Sounding) = (++Run.Audio.LastTake, Clip);
        if (Clip is not null)
            Run.Guard(static source => source.Run.Audio.Announce(source, source.Clip!), this, Node);
    }

    private void End()
    {
        (IsPlaying, CurrentTake, Sounding) = (false, 0, null);
        Run.Audio.Playing.Remove(this);
    }
}
