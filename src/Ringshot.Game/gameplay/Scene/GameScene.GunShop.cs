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

    /// <summary>Takes another gun. The level is built again, since its bullets and the look of its targets follow the gun.</summary>
    public void OnClickSelectSkin(string key)
    {
        GameArchives.IsProbationPlayer = false;
        GameArchives.SetSelectModel(key);
        UpdateWeaponModel();

        // A start banner builds the level as it ends, and would wipe out whatever had been shot under it.
        if (!bossFight.Exists() && !luckyShot.Exists())
            InitOject();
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
