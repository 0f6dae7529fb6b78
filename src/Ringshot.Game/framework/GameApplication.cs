namespace Ringshot.Game;

/// <summary>The application object: it starts the game up, and is the bridge through which the game reaches the platform.</summary>
public sealed class GameApplication : WzApplicationImp, IRunListener
{
    /// <summary>The run's application object. When there is none, one is made, and the whole start-up runs at once.</summary>
    public static GameApplication Instance =>
        Shared._instance.IfAlive() ?? Node.Create(nameof(GameApplication)).Add<GameApplication>();

    /// <summary>The scene that the start-up leads into. With an empty name it leaves the scene as it is.</summary>
    public static string StartupScene
    {
        get => Shared.StartupScene;
        set => Shared.StartupScene = value;
    }

    private static State Shared => Run.Current.State<State>();

    /// <summary>Pays one gem, for an advert that the platform showed by itself.</summary>
    public static void OnAdRewardsAddGem() => GemFlyPanel.Pay(gems: 1);

    public override bool OnMessage(string message, string? argument)
    {
        if (message != nameof(OnAdRewardsAddGem))
            return base.OnMessage(message, argument);
        OnAdRewardsAddGem();
        return true;
    }

    public void OnFocus(bool focused)
    {
        ClearAllLocalNotifications();
        if (!focused)
            AddCommonLocalNotifications(Notice("notify:nextday"), Notice("notify:thirdday"), Notice("notify:fourthday"));
    }

    /// <summary>Reports each stretch of play as the game goes to the background.</summary>
    public void OnPause(bool paused)
    {
        if (!paused)
        {
            GameArchives.s_game_time = Run.LocalNow;
            return;
        }

        EngineAnalyticsCustom("background", new()
        {
            ["time"] = (int)(Run.LocalNow - GameArchives.s_game_time).TotalSeconds,
            ["Number"] = GameArchives.OnLineGameTimes,
            ["allNumber"] = GameArchives.LevelIndex,
            ["outLv"] = GameArchives.t_play_map_key,
        });
        GameArchives.OnLineGameTimes = 0;
    }

    protected override void OnCreate()
    {
        Shared._instance = this;
        base.OnCreate();
        GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, "LoadGame", isOnce: true);
        Time.TargetFrameRate = 60;
        SampleSound2D.OnKey2Audio = Sound2DKey2AudioProxy.OnKey2Audio;
        SampleSound2D.OnKey2AudioNoParam = Sound2DKey2AudioProxy.OnKey2AudioNoParam;
        Login();
        RegisterLocalNotification();
        WzMoreGame.Instance.Fetch();

        // The level editor's scene is started by itself, and the first haptic pulse of its preview must not leave it.
        if (StartupScene.Length > 0 && !Run.Switches.IsOn(GameSwitches.Editor))
            LoadingScene.GotoScene(StartupScene, "LoadingScene");
    }

    private static string Notice(string key) => MessageTemplate.Require(key).text!.text;

    private sealed class State
    {
        public GameApplication? _instance;
        public string StartupScene = "GameScene";
    }
}
