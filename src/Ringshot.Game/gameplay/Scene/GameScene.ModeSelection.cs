namespace Ringshot.Game;

// The mode carousel, and the one way into a mode.
public sealed partial class GameScene
{
    private ModeSelectionPanel? sModeSelectionPanel;

    /// <summary>Opens the carousel. Whatever was being played ends: both ways out of the carousel start afresh.</summary>
    /// <param name="IsGuidance">Points the player to the hell run.</param>
    public void OnClickModel(bool IsGuidance)
    {
        if (IsHellMode)
            EndHellRun();
        if (sModeSelectionPanel.Exists())
            return;
        LeaveMode();
        BlockPlay(true);
        sModeSelectionPanel = PanelManager.Create<ModeSelectionPanel>(
            ModeSelectionPanel.TemplatePath,
            MainCanvas,
            panel =>
            {
                panel.IsGuidance = IsGuidance;
                panel.ED_OnClickCenter += OnClickCenter;
                panel.ED_OnClickSelect += OnClickSelectModel;
                panel.ED_OnClickClose += OnClickCloseModelPanel;
            },
            PanelManager.CloseType.FadeIn);
    }

    /// <summary>Shows the empty scenery of a mode.</summary>
    public void OnClickCenter(ModeTemplate temp)
    {
        RemoveLevelObjects();
        (Tran_Art.Position, Tran_Art.Rotation) = (Vector3.Zero, Quaternion.Identity);
        isResetAnParent = true;
        if (temp.Mode is { } mode)
            ChangeMapByModel(mode);
        lastPoint = 0;
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Light);
    }

    /// <summary>Starts a mode, which the caller has had paid for.</summary>
    /// <param name="temp">The mode's row.</param>
    /// <param name="from">One of the <see cref="ModeSources"/>.</param>
    public void OnClickSelectModel(ModeTemplate temp, int from)
    {
        // A run under way ends here as it does at the carousel: the idle hub starts modes from between the run's levels.
        if (IsHellMode)
            EndHellRun();
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Heavy);
        LeaveMode();
        GameArchives.IsProbationPlayer = false;
        UpdateWeaponModel();
        OnClickCenter(temp);
        ReleaseModePanel()?.DirectDestroy();
        MissTagert();
        Save(temp.OpenedKey, 1);

        if (temp.Mode is not { } mode || mode is GameMode.CrazyMode or GameMode.EndlessMode)
            return;
        if (mode == GameMode.BountyMode)
        {
            GameArchives.SendReach("RewardModel01", "GA-RewardModel01");
            sTouchPanel.IsLevelEnd = false;
            ReportBountyStart(from);
        }
        else if (mode == GameMode.HellMode)
        {
            Report("HellMode", new() { ["times"] = CountUp("GA-OpenHellMode"), ["from"] = from });
        }

        LoadMode(mode);
    }

    /// <summary>The carousel was closed without a start, and the current mode begins again.</summary>
    public void OnClickCloseModelPanel()
    {
        ReleaseModePanel()?.FadeOutAndDestroy();
        (GodScore, lastPoint) = (0, 0);
        ChangeMapByModel(Enum_GameMode);
        LoadMode(Enum_GameMode);
    }

    private void LoadMode(GameMode mode) => LoadUI(isReset: mode == GameMode.BountyMode, isShowLogo: false, mode);

    private void ReportBountyStart(int from)
    {
        Report("BountyMode", new() { ["times"] = CountUp("GA-OpenBountyMode"), ["from"] = from });
        if (from == ModeSources.ContinueForAdverts)
            Report("BountyMode-Ads", new() { ["from"] = "PlayAds" });
        else if (from == ModeSources.ContinueForGold)
            Report("BountyMode-Gold", new() { ["from"] = "UseGold" });
    }

    /// <summary>Lets play go on with fresh counters, and hands over the carousel, if one is open, to be closed.</summary>
    private ModeSelectionPanel? ReleaseModePanel()
    {
        BlockPlay(false);
        IsOverHellModelMap = false;
        (BountyModeGetAllGold, BountyModeGetAllGem, MaxHellLevel, HellPanelResetCount) = (0, 0, 1, 0);

        var panel = sModeSelectionPanel.IfAlive();
        sModeSelectionPanel = null;

        // It may glide on as it goes, and centring another mode would take the new level away.
        panel?.ED_OnClickCenter = null;
        return panel;
    }
}
