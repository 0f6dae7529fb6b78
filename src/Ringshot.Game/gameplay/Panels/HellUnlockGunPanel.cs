namespace Ringshot.Game;

/// <summary>Gives the hell run's gun. The scene stops the game before it opens this panel, whose closing sets it going again.</summary>
public sealed class HellUnlockGunPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/HellUnlockGunPanel";

    protected override void SuperOnAwake()
    {
        Node.OnClick("btn_get", OnClickGet);
        Node.Require<GuiAnimationEvent>().SetCallBackEvent(nameof(ActiveToOFF), ActiveToOFF);
    }

    protected override void SuperOnStart()
    {
        var gun = SkinTemplate.Require(GameSetting.Instance.HellModelUnlockGunKey);
        Node.Require<Image>("sp_icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, gun.SkinIcon);
        Node.Require<Label>("tx_name").Text = StringTemplate.TextOf(gun.SkinName);
        GameArchives.UnlockModel(gun, GunSources.HellRun);
    }

    private void OnClickGet()
    {
        var animator = Node.Require<Animator>();
        if (animator.State != "close")
            animator.Play("close");
    }

    private void ActiveToOFF()
    {
        GameScene.instance?.ResumeTime();
        DirectDestroy();
    }
}
