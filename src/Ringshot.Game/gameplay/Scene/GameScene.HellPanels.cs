/*
 * Fills the hell screen from the scene's fields and routes its buttons back to scene methods. The
 * run's counters live in the scene, so they outlast the screen, which LeaveMode closes. Both
 * choices end in LoadUI: a retry only adds to the reset count, while giving up first clears the
 * run's counters.
 */
namespace Ringshot.Game;

// The hell run's own screen, what the player chooses on it after a loss, and the panel that gives the run's gun.
public sealed partial class GameScene
{
    private const string HellGunGivenKey = "GA-HellUnlockGun";

    private HellPanel? sHellPanel;

    private void OpenHellScreen()
    {
        sHellPanel = PanelManager.Create<HellPanel>(HellPanel.TemplatePath, MainCanvas, panel =>
        {
            panel.IsFullAutomatic = SkinTemp.FullAutomatic;
            panel.HellPanelResetCount = HellPanelResetCount;
            panel.Score = GodMeter;
            panel.HellLEvelIndex = MaxHellLevel;
            panel.BulletCount = BulletCount;
            panel.ED_OnClickGift += OnClickOpenAttentionPanel;
            panel.ED_OnClickSetting += OnClickSetting;
            panel.ED_OnClickGod += OnClickGod;
            panel.ED_OnClickNo += OnClickHellPanelNo;
            panel.ED_OnClickAchievement += OnClickOpenAchievementPanel;
            panel.ED_OnClickReset += OnClickHellPanelReset;
            panel.ED_OnClickSkin += OnClickSkin;
            panel.ED_OnClickModel += OnClickModel;
        });
        MaybeOfferHellJump();
    }

    private void CloseHellScreen()
    {
        sHellPanel.IfAlive()?.DirectDestroy();
        sHellPanel = null;
    }

    private void OnClickHellPanelReset()
    {
        HellPanelResetCount++;
        LoadUI(isReset: true, isShowLogo: false, GameMode.HellMode);
    }

    /// <summary>Ends the run, and begins a new one.</summary>
    private void OnClickHellPanelNo()
    {
        // Must come before the counters are cleared, or the report would give level 1 and no
        // resets. Clearing IsOverHellModelMap makes the next MakeHellList use the table's order,
        // not a shuffled one.
        EndHellRun();
        (HellMode_AllScore, HellPanelResetCount, MaxHellLevel, IsOverHellModelMap) = (0, 0, 1, false);
        LoadUI(isReset: false, isShowLogo: false, GameMode.HellMode);
        ReturnToIdleHub();
    }

    /// <summary>
    /// CountHellLevel calls this before storing the new level, so the best level tested here leaves
    /// out the clear being counted.
    /// </summary>
    private void GiveHellGunIfEarned()
    {
        if (Run.Settings.GetInt(HellGunGivenKey) != 0 || GameArchives.MaxHellLevelIndex < Tuning.HellModelUnlockGun)
            return;
        // Once this is saved, later clears return at the test above.
        Save(HellGunGivenKey, 1);
        StopTime();
        PanelManager.Create<HellUnlockGunPanel>(HellUnlockGunPanel.TemplatePath, TopCanvas);
    }
}
