namespace Ringshot.Game;

// The scenery, and the camera's moves between its stations.
public sealed partial class GameScene
{
    private const int NoMap = -1;
    private const int MapToBeDrawn = -99;
    private const int BountyMap = 4;
    private const int HellMap = 5;
    private const int RainPercent = 20;
    private const float RainFadeIn = 1;
    private const int CameraMoveMs = 1500;
    private const int SettleMs = 500;

    /// <summary>The number of the map shown.</summary>
    public int MapIndex = NoMap;

    private int BasicModeMapIndex = MapToBeDrawn;

    /// <summary>How the rig moves between stations: the number of the map shown. On maps 1 and 3 it turns on its way down.</summary>
    private int CamareMoveType;

    /// <summary>The groups of five begun since the map last changed.</summary>
    private int ClearAllLevelCount = 99;

    private Node? MapModel;

    /// <summary>The map's node whose children are the camera stations.</summary>
    private Node TranPoint = null!;

    /// <summary>The station at which the rig stands.</summary>
    private int lastPoint;

    /// <summary>The map has just changed, so the next camera move is skipped.</summary>
    private bool isChangeMap;

    /// <summary>The rig was put back at the origin, and the next level is built there.</summary>
    private bool isResetAnParent;

    /// <summary>What runs when the camera has arrived.</summary>
    private ED_Void? TweenEnd;

    private bool RigTurnsOnItsWayDown => CamareMoveType is 1 or 3;

    /// <summary>Reloads the gun, and shows another map if this one has been up for two groups.</summary>
    public void ChangeMap()
    {
        UpdateWeaponModel();
        if (ClearAllLevelCount <= 1 && Enum_GameMode != GameMode.HellMode)
            return;
        isChangeMap |= MapIndex != NoMap;
        if (Enum_GameMode == GameMode.BasicMode)
            BasicModeMapIndex = MapToBeDrawn;
        ChangeMapByModel(Enum_GameMode);
    }

    public void ChangeMapByModel(GameMode model)
    {
        ClearAllLevelCount = 0;

        // Only the map shown is kept: a map is a large tree, and one who has been everywhere would otherwise hold them all.
        // It goes at once, so that the same map can be shown again in this frame.
        MapModel.IfAlive()?.DestroyNow();
        MapIndex = model switch
        {
            GameMode.BasicMode => BasicModeMapIndex = BasicModeMapIndex == MapToBeDrawn ? DrawBasicMap() : BasicModeMapIndex,
            GameMode.BountyMode => BountyMap,
            GameMode.HellMode => HellMap,
            _ => MapIndex,
        };
        lastPoint = 0;
        MapModel = Pool.CreatePool($"map_{MapIndex}", PoolType.Map);

        bool rains = false;
        if (model != GameMode.BountyMode)
        {
            TranPoint = MapModel.Require("TranPoint");
            rains = Run.Random.Range(0, 100) < RainPercent;
            MapModel.Require("FX_Rain").Active = rains;
        }

        if (rains)
            UpdateRain();
        else
            SampleSound2D.StopBackground();

        if (MapIndex != CamareMoveType || MapIndex == 1)
            ResetRig();
        Run.Stage.FogColor = Tuning.FogColor[MapIndex];
        MainCamera.BackgroundColor = Tuning.BackGroudColor[MapIndex];
        sLight.Color = Tuning.LightColor[MapIndex];
    }

    /// <summary>Starts the sound of the rain again, if the map shows any.</summary>
    public void UpdateRain()
    {
        if (MapModel.IfAlive()?.Find("FX_Rain") is { Active: true })
            SampleSound2D.PlayBackground("rain", RainFadeIn);
    }

    /// <summary>One of the unlocked maps, and another than the one shown if there is another.</summary>
    private int DrawBasicMap()
    {
        int[] thresholds = [Tuning.Map_0_Unlock, Tuning.Map_1_Unlock, Tuning.Map_2_Unlock, Tuning.Map_3_Unlock];
        int count = Math.Min(thresholds.Count(threshold => threshold < GameArchives.LevelIndex), Tuning.MapCount);
        int drawn;
        do
            drawn = Run.Random.Range(0, count);
        while (count > 1 && drawn == MapIndex);
        return drawn;
    }

    private void ResetRig()
    {
        CamareMoveType = MapIndex;
        An_Parent.Play(MapIndex switch { 1 => "0", 3 => "map_3_idle_point_0", _ => "Null" });
        (Tran_Art.Position, Tran_Art.Rotation) = (Vector3.Zero, Quaternion.Identity);
        isResetAnParent = true;
    }

    private void LowerGun() => An_Parent.Play("camera_gun_down");

    private void RotateStart()
    {
        if (isChangeMap)
        {
            isChangeMap = false;
            RotateEnd();
            return;
        }

        LowerGun();
        if (RigTurnsOnItsWayDown)
            An_Parent.SetInt("AddRot", CamareMoveType == 1 && Run.Random.Chance(0.5f) ? -90 : 90);
        else
            CameraUpEnd();
    }

    private void CameraUpEnd()
    {
        lastPoint = (lastPoint + 1) % TranPoint.Children.Count;
        var station = TranPoint.Children[lastPoint];
        Tran_Art.TweenPosition(station.Position, CameraMoveMs / 1000f);
        Tran_Art.TweenRotation(station.Rotation, CameraMoveMs / 1000f);
        Timers.DoOnce(CameraMoveMs, RotateEnd);
    }

    private void RotateEnd()
    {
        if (RigTurnsOnItsWayDown)
            An_Parent.SetInt("AddRot", 0);
        sTouchPanel.IsCameraMove = false;
        Timers.DoOnce(SettleMs, InvokeInitObject);
    }

    private void InvokeInitObject()
    {
        (IsMapEnd, _isClearCounted) = (false, false);
        var next = TweenEnd;
        TweenEnd = null;
        next?.Invoke();
    }
}
