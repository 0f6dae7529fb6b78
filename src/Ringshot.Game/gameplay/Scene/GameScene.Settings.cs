/*
 * Opens the two panels over the game. Each opener hands its panel a close handler, which lets play
 * go on again.
 */
namespace Ringshot.Game;

// The settings and the gift code. Play is blocked while either is open.
public sealed partial class GameScene
{
    private AttentionPanel? sAttentionPanel;

    public void OnClickSetting()
    {
        // Tested before BlockPlay, since a refused click opens no panel whose closing would lift
        // the block.
        if (!WzUtils.CanClick("OpenSettingPanel", 2))
            return;
        BlockPlay(true);
        PanelManager.Create<SettingPanel>(
            SettingPanel.TemplatePath,
            TopCanvas,
            panel => panel.ED_OnClickClose += OnClickSettingPanelClose,
            PanelManager.CloseType.FadeIn);
    }

    public void OnClickOpenAttentionPanel()
    {
        BlockPlay(true);
        // Kept in a field because the close handler has to fade this panel out itself.
        sAttentionPanel = PanelManager.Create<AttentionPanel>(
            AttentionPanel.TemplatePath,
            MainCanvas,
            panel => panel.ED_OnClickClose += OnClickCloseAttentionPanel,
            PanelManager.CloseType.FadeIn);
    }

    private void OnClickSettingPanelClose() => BlockPlay(false);

    private void OnClickCloseAttentionPanel()
    {
        BlockPlay(false);
        sAttentionPanel.IfAlive()?.FadeOutAndDestroy();
    }
}
