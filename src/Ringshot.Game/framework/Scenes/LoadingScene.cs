namespace Ringshot.Game;

/// <summary>The cover behind which one scene is changed for another. It sits on the one root node of a loading scene.</summary>
public abstract class LoadingScene : Component
{
    /// <summary>True from <see cref="GotoScene"/> until the cover is gone.</summary>
    public static bool Loading => Shared.Loading;

    /// <summary>The target of the running switch, or of the last.</summary>
    public static string NextScene => Shared.NextScene;

    private static State Shared => Run.Current.State<State>();

    /// <summary>Switches scenes behind the cover of the loading scene. It is ignored while another switch runs.</summary>
    public static void GotoScene(string nextSceneName, string loadingSceneName)
    {
        if (Loading)
            return;
        (Shared.Loading, Shared.NextScene) = (true, nextSceneName);
        Run.Current.Scenes.LoadAdditive(loadingSceneName);
    }

    protected override void OnCreate()
    {
        Node.KeptAcrossScenes = true;
        Init();
        Enter(() => StartRoutine(Load()));
    }

    protected abstract void Init();

    /// <summary>Covers the screen, and then calls back.</summary>
    protected abstract void Enter(Action callback);

    /// <summary>Uncovers the screen, and then calls back.</summary>
    protected abstract void Exit(Action callback);

    private IEnumerable<Wait> Load()
    {
        yield return Run.Scenes.LoadAsync(LoadingBlankScene.SceneName);
        yield return Run.Scenes.LoadAsync(NextScene);
        Exit(() =>
        {
            Node.DestroyNow();
            Shared.Loading = false;
        });
    }

    private sealed class State
    {
        public bool Loading;
        public string NextScene = "";
    }
}
