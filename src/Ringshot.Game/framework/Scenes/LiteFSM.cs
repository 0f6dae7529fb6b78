namespace Ringshot.Game.Wz;

/// <summary>A machine of named states. A switch is asked for at any time, and made by the next <see cref="Update"/>.</summary>
public sealed partial class LiteFSM
{
    /// <summary>The name that stands for no state.</summary>
    public const string None = "None";

    private readonly Dictionary<string, LiteFSMState> mStates = [];
    private string mNextState = None;

    public LiteFSMState? CurState { get; private set; }

    /// <summary>While true, <see cref="NextState"/> can't be set.</summary>
    public bool StateLocked { get; set; }

    /// <summary>The pending switch. The current state's name cancels it; <see cref="None"/> leaves that state at once.</summary>
    public string NextState
    {
        get => mNextState;
        set
        {
            if (StateLocked)
                return;
            mNextState = CurState?.Name == value ? None : value;
            if (value != None)
                return;
            CurState?.OnNotifyExit();
            CurState = null;
        }
    }

    /// <exception cref="KeyNotFoundException">The pending state was never added.</exception>
    public void Update(float deltaTime)
    {
        if (mNextState != None)
        {
            SwitchTo(mStates[mNextState]);
        }
        else if (CurState is { } state)
        {
            state.TickTime += deltaTime;
            state.OnNotifyUpdate();
        }
    }

    /// <summary>Forgets every state. The current one is not told.</summary>
    public void Clear()
    {
        CurState = null;
        mStates.Clear();
    }

    /// <exception cref="ArgumentException">There already is a state of that name.</exception>
    public LiteFSMState Add(string name, LiteFSMState state)
    {
        mStates.Add(name, state);
        (state.Name, state.Performer) = (name, this);
        return state;
    }

    public LiteFSMState Add(string name, Action<LiteFSMState>? onEnter, Action<LiteFSMState>? onUpdate, Action<LiteFSMState>? onExit) =>
        Add(name, new LiteFSMState { OnEnter = onEnter, OnUpdate = onUpdate, OnExit = onExit });

    private void SwitchTo(LiteFSMState state)
    {
        (state.LastState, state.TickTime) = (CurState?.Name, 0);
        CurState?.OnNotifyExit();
        mNextState = None;
        CurState = state;
        state.OnNotifyEnter();
    }
}
