using Ringshot.Game.Wz;

namespace Ringshot.Game;

/// <summary>One mode of a scene, hosted as a state of its controller's machine.</summary>
public abstract class SceneModeProxy<T> : Component
    where T : SceneBase
{
    /// <summary>The scene's controller, from <see cref="Initialize"/> on.</summary>
    public T? Main { get; internal set; }

    /// <summary>Whether this is the scene's current mode, which is another matter than whether the component runs.</summary>
    public new bool IsRunning { get; private set; }

    public virtual void Initialize() => IsRunning = false;

    public virtual void OnModeEnter(LiteFSMState state) => IsRunning = true;

    public virtual void OnModeUpdate(LiteFSMState state)
    {
    }

    public virtual void OnModeExit(LiteFSMState state) => IsRunning = false;
}
