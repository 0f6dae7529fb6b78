namespace Ringshot.Game;

// The gun shop, which the scene opens and closes, or with the idle side-game its hub.
public sealed partial class GameScene
{
    private SkinPanel? sSkinPanel;

    public void OnClickSkin()
    {
        if (GameArchives.IsParkingOpen())
        {
            OpenIdleHub();
            return;
        }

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

    /// <summary>Shows the idle side-game's hub, made the first time and then only hidden and shown.</summary>
    private void OpenIdleHub()
    {
        if (ParkingController.instance is { } hub)
            ShowIdleHub(hub);
        else
            PanelManager.Create<ParkingController>(ParkingController.TemplatePath, MainCanvas);
    }

    /// <summary>Brings back the idle side-game's hub as the player leaves a mode, if there is one.</summary>
    private static void ReturnToIdleHub()
    {
        if (GameArchives.IsParkingOpen() && ParkingController.instance is { } hub)
            ShowIdleHub(hub);
    }

    // The panels that the scene made since the hub was hidden would cover it and take its touches.
    private static void ShowIdleHub(ParkingController hub)
    {
        hub.Node.SiblingIndex = int.MaxValue;
        hub.SetActivePanel(true);
    }
}
