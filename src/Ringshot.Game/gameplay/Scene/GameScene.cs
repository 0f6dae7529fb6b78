namespace Ringshot.Game;

/// <summary>The controller of the shooting scene.</summary>
public sealed class GameScene : SceneBase
{
    public GameMode Enum_GameMode;

    /// <summary>The root of camera and gun, which moves between the stations of a map.</summary>
    public Node Tran_Art = null!;

    /// <summary>The point under the crosshair.</summary>
    public Node? Obj_SightTager;

    /// <summary>The parent of the current level's objects, made anew for each build.</summary>
    public Node? Tran_ObjParent;

    public Node? Obj_Muzzle;

    /// <summary>This group's one revive has been used.</summary>
    public bool IsResurgence;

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

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.State<Shared>().Instance = this;
    }

    private sealed class Shared
    {
        public GameScene? Instance;
    }
}
