namespace Ringshot.Game;

/// <summary>
/// Offers gems for sharing a picture of a new gun. It can open over any other panel, so it only covers what is below and leaves
/// the blocking of play to that panel.
/// </summary>
public sealed class SharePanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/SharePanel";
    public const int Gems = 5;
    public const int PictureWidth = 634;
    public const int PictureHeight = 988;

    /// <summary>The gun, which the opener sets.</summary>
    [NotCopied] public SkinTemplate mSkinTemplate = null!;

    /// <summary>The layout of the picture, with the camera that takes it. It is active only for that moment.</summary>
    [NotCopied] private Node screenshot = null!;

    /// <summary>Opens the offer, unless it was ever opened for that gun.</summary>
    public static void OpenSharePanel(SkinTemplate temp)
    {
        var run = Run.Current;
        string offered = "GA-Share-" + temp.key;
        if (run.Settings.GetInt(offered) != 0)
            return;
        run.Settings.SetInt(offered, 1);
        run.Settings.Flush();
        PanelManager.Create<SharePanel>(TemplatePath, run.Tree.Require("Canvas"), panel => panel.mSkinTemplate = temp);
    }

    protected override void SuperOnAwake()
    {
        Node.OnClick("Btn_share", Share);
        Node.OnClick("Btn_no", DirectDestroy);
        screenshot = Node.Require(nameof(screenshot));
        Node.Require<Image>("sp_top_icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, StringTemplate.TextOf("@1115"));
        Node.Require(WzUtils.GetLanguage() == ConfigManager.Chinese ? "sp_share_CN" : "sp_share").Active = true;
    }

    protected override void SuperOnStart() => ShowGun("icon_gun", "tx_gun");

    private void ShowGun(string icon, string name)
    {
        Node.Require<Image>(icon).Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, mSkinTemplate.SkinIcon);
        Node.Require<Label>(name).Text = StringTemplate.TextOf(mSkinTemplate.SkinName);
    }

    private void Share()
    {
        GameApplication.Instance.EngineAnalyticsCustom(nameof(SharePanel), "gunid", mSkinTemplate.key);
        ShowGun("icon_shot", "tx_shot");
        screenshot.Active = true;
        var picture = WzUtils.Snapshoot(screenshot.Require<Camera>("Camera"), PictureWidth, PictureHeight, PictureWidth, PictureHeight);
        Node.Require<Image>("RawImage").Sprite = new PictureSprite(nameof(screenshot), picture);
        screenshot.Active = false;
        GameApplication.Instance.Share(picture);
        GemFlyPanel.Pay(gems: Gems);

        // A fade runs on game time, and would never end over a panel that has stopped the game.
        if (Time.Scale > 0)
            FadeOutAndDestroy();
        else
            DirectDestroy();
    }
}
