using Ringshot.Game.Wz;

namespace Ringshot.Game;

/// <summary>A scene's root controller. One that overrides the creation or the update step calls this class's too.</summary>
public abstract class SceneBase : Component
{
    [NotCopied]
    private readonly LiteFSM mSceneModeFSM = new();

    /// <summary>Gives the scene a mode, on a node of its own. It sleeps until <see cref="SwitchSceneMode"/> asks for it.</summary>
    /// <typeparam name="TMode">The mode, after which its node and its state are named.</typeparam>
    /// <typeparam name="TScene">This controller's own type.</typeparam>
    public TMode AddSceneModeProxy<TMode, TScene>()
        where TMode : SceneModeProxy<TScene>, new()
        where TScene : SceneBase
    {
        string name = typeof(TMode).Name;
        var mode = Node.Create(name).Add<TMode>();
        mode.Main = (TScene)this;
        mSceneModeFSM.Add(name, mode.OnModeEnter, mode.OnModeUpdate, mode.OnModeExit);
        mode.Initialize();
        return mode;
    }

    /// <summary>Enters that mode at the next update.</summary>
    public void SwitchSceneMode<TMode>() => mSceneModeFSM.NextState = typeof(TMode).Name;

    protected override void OnCreate()
    {
        GameArchives.Init();

        // Asking for them makes them, before anything in the scene needs them.
        _ = PoolManager.Instance;
        _ = TimerManager.Instance;
    }

    protected override void OnUpdate() => mSceneModeFSM.Update(Time.Delta);
}
