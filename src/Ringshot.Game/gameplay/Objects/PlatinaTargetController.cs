namespace Ringshot.Game;

/// <summary>Sends platinum targets across the screen, one at a time. It shares a node with the main camera.</summary>
public sealed class PlatinaTargetController : Component
{
    private const float Distance = 25;
    private const int RewardDelayMs = 500;

    /// <summary>The target that is crossing, whole or broken.</summary>
    [NotCopied] public ObjectTargetController? sObjectTargetController;

    /// <summary>Sends a target on its way, unless one is crossing.</summary>
    /// <param name="isStop">Its break stops the game, pays gems and offers as many again.</param>
    public void CreatePlatinaTarget(bool isStop)
    {
        if (sObjectTargetController.Exists())
            return;
        var target = PoolManager.Live.CreatePool("Entities/Prefabs/Object/Object_Platina", GameScene.instance?.Tran_ObjParent.IfAlive())
            .Require<ObjectTargetController>();
        sObjectTargetController = target;
        if (isStop)
            target.ED_OnBountyModeBroken += OnHitBasicModeTarget;
        target.ED_OnDeModeBroken += OnDeModeBroken;

        var region = GameSetting.Instance.TargetRegion;
        (target.ObjectName, target.ObjZ, target.ShieldLevel, target.MoveType) = ("Platina", 30, -1, MoveTypes.Crossing);
        target.ScreenCorners = QvTools.GetScreenCorners(Node.Require<Camera>(), Distance, 1.5f, region.X, region.Y);
        target.Speed = Run.Random.Range(6, 8);
    }

    /// <summary>The target has reached the far side.</summary>
    public void OnDeModeBroken(Node obj)
    {
        obj.Destroy();
        sObjectTargetController = null;
    }

    /// <summary>A target that pays has been broken.</summary>
    public void OnHitBasicModeTarget(Node obj) => TimerManager.Live.DoOnce(RewardDelayMs, PayGems);

    private void PayGems()
    {
        if (GameScene.instance is not { } scene)
            return;
        var tuning = GameSetting.Instance;
        var range = scene.Enum_GameMode == GameScene.GameMode.BasicMode
            ? tuning.BasicModePlatinaTargetGemRandom
            : tuning.BountyModePlatinaTargetGemRandom;
        int gems = (int)Run.Random.Range(range.X, range.Y);

        // The offer takes the pointer, so a button that is held now would never be let go.
        scene.TouchResetSights();
        scene.StopTime();
        PopupGold.CreateGem(gems, scene.sPopupGold.Position, null, isAdd: true);
        GemAdsPanel.Open(gems);
    }
}
