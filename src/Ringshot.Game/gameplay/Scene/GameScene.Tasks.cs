/*
 * Opens the task panel with play blocked, unless CanClick refuses the click, and unblocks play
 * when the panel reports its close.
 */
namespace Ringshot.Game;

// The panel of tasks and achievements.
public sealed partial class GameScene
{
    public void OnClickOpenAchievementPanel()
    {
        if (!WzUtils.CanClick("OpenAchievementPanel", 2))
            return;
        BlockPlay(true);
        PanelManager.Create<TaskPanel>(
            TaskPanel.TemplatePath, TopCanvas, panel => panel.ED_OnClickClose += OnClickAchievementPanelClose, PanelManager.CloseType.FadeIn);
    }

    public void OnClickAchievementPanelClose() => BlockPlay(false);
}
