namespace Ringshot.Game;

// The gun shop, which the scene opens and closes.
public sealed partial class GameScene
{
    private SkinPanel? sSkinPanel;

    public void OnClickSkin()
    {
        if (sSkinPanel.Exists())
            return;
        BlockPlay(true);
        sSkinPanel = PanelManager.Create<SkinPanel>(
            "UI/Prefabs/SkinPanel",
            MainCanvas,
            panel =>
            {
                panel.ED_OnClickSelectSkin += OnClickSelectSkin;
                panel.ED_OnClickClose += OnClickCloseSkinPanel;
            },
            PanelManager.CloseType.FadeIn);
    }

    public void OnClickSelectSkin(string key)
    {
        GameArchives.IsProbationPlayer = false;
        GameArchives.SetSelectModel(key);
        SwapGun();
    }

    public void OnClickCloseSkinPanel()
    {
        var arms = SkinTemplate.Lis().Select(gun => $"{gun.key}={(GameArchives.IsUnlockModel(gun.key) ? '1' : '0')}");
        Report("arms", new() { ["arms"] = string.Join(';', arms) });
        BlockPlay(false);
        sSkinPanel.IfAlive()?.FadeOutAndDestroy();
        sHomePanel.IfAlive()?.IsHaveNew();
    }
}
