namespace Ringshot.Game;

/// <summary>The controller of the shooting scene. It owns what the modes share, and has a file to each topic.</summary>
public sealed partial class GameScene : SceneBase
{
    /// <summary>A node of the scene whose children go into the pool at creation.</summary>
    public Node? Lis_RecycleObj;

    public GameMode Enum_GameMode;

    /// <summary>The root of camera and gun, which moves between the stations of a map.</summary>
    public Node Tran_Art = null!;

    /// <summary>The point under the crosshair.</summary>
    public Node? Obj_SightTager;

    /// <summary>Where the coins of a combo and the gems of a platinum target burst from.</summary>
    public Node sPopupGold = null!;

    public PlatinaTargetController sPlatinaTargetController = null!;

    private Light sLight = null!;
    private ShakeObj sShakeObj = null!;

    /// <summary>The animator of the camera rig.</summary>
    private Animator An_Parent = null!;

    /// <summary>The parent of all bullets.</summary>
    private Node Tran_Ammo = null!;

    public enum GameMode
    {
        BasicMode,
        BountyMode,
        HellMode,
        CrazyMode,
        EndlessMode,
    }

    /// <summary>The live controller; null in a run without the shooting scene, such as the level editor's.</summary>
    public static GameScene? instance => Run.Current.State<Shared>().Instance.IfAlive();

    private static GameSetting Tuning => GameSetting.Instance;

    private static TimerManager Timers => TimerManager.Live;

    private static PoolManager Pool => PoolManager.Live;

    private Camera MainCamera => Run.Stage.MainCamera!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.State<Shared>().Instance = this;
        GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, "EnterMainPanel", isOnce: true);
        foreach (var child in Lis_RecycleObj?.Children.ToArray() ?? [])
        {
            Pool.RecycleObj(child);
            child.SetParent(null);
        }

        MainCamera.Node.Position = Tuning.CameraPos_Start;
        Tran_Art = Run.Tree.Require("Art");
        sLight = Run.Tree.Require("Directional Light").Require<Light>();
        An_Parent = Tran_Art.Require<Animator>("An_Parent");
        sShakeObj = An_Parent.Node.Require<ShakeObj>("CamerControl");
        sPopupGold = MainCamera.Node.Require("PopupGold");
        sPlatinaTargetController = MainCamera.Node.Require<PlatinaTargetController>();
        var rigEvents = An_Parent.Node.Require<GuiAnimationEvent>();
        rigEvents.SetCallBackEvent(nameof(CameraUpEnd), CameraUpEnd);
        rigEvents.SetCallBackEvent(nameof(RotateEnd), RotateEnd);
        Tran_Ammo = Node.Create("Ammo");

        var weapon = Tran_Art.Require("Weapon");
        Tran_WeaponRot = weapon.Require("WeaponRot");
        Tran_SniperRot = weapon.Require("SniperRot");
        Tran_WeaponRot.Position = Tuning.WeaponPos_Start;
        ChangeMap();
    }

    protected override void OnStart() => LoadUI(isReset: false, isShowLogo: true, GameMode.BasicMode);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Run.Switches.IsOn(GameSwitches.DevKeys))
            ReadDevelopmentKeys();
        if (Run.Input.WasPressed(Key.Escape))
            GameApplication.Instance.QuitApp();
    }

    protected override void OnDestroy() => Tran_Ammo.IfAlive()?.Destroy();

    private static void Report(string eventName, OrderedDictionary<string, object?> parameters) =>
        GameApplication.Instance.EngineAnalyticsCustom(eventName, parameters);

    /// <summary>Adds 1 to a stored count, flushes, and returns the new count.</summary>
    private int CountUp(string key)
    {
        int count = (int)Math.Min(Run.Settings.GetInt(key) + 1L, int.MaxValue);
        Save(key, count);
        return count;
    }

    private void Save(string key, int value)
    {
        Run.Settings.SetInt(key, value);
        Run.Settings.Flush();
    }

    private sealed class Shared
    {
        public GameScene? Instance;
    }
}
