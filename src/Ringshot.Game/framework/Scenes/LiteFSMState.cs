namespace Ringshot.Game.Wz;

/// <summary>One state of a <see cref="LiteFSM"/>.</summary>
public class LiteFSMState
{
    public Action<LiteFSMState>? OnUpdate;
    public Action<LiteFSMState>? OnEnter;
    public Action<LiteFSMState>? OnExit;

    public string Name { get; internal set; } = "";

    /// <summary>The state that was current when this one was entered, if any was.</summary>
    public string? LastState { get; internal set; }

    /// <summary>Seconds since it was entered.</summary>
    public float TickTime { get; internal set; }

    /// <summary>Updates since it was entered.</summary>
    public int LoopTimes { get; private set; }

    /// <summary>The machine to which it was added.</summary>
    public LiteFSM? Performer { get; internal set; }

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}
