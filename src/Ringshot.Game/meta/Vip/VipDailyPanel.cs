namespace Ringshot.Game;

/// <summary>A VIP player's gift of the day: it shows the free guns and pays gold. Taking it is the only way out.</summary>
public sealed class VipDailyPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/VipDailyPanel";
    public const int Gold = 1000;

    protected override void SuperOnAwake()
    {
        Node.OnClick("Btn_ok", Claim);
        foreach (var (index, key) in GameArchives.mVipFreeWeaponList.Index())
        {
            var gun = SkinTemplate.Require(key);
            Node.Require<Image>($"icon_gun{index + 1}").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, gun.SkinIcon);
            Node.Require<Label>($"tx_gun{index + 1}").Text = StringTemplate.TextOf(gun.SkinName);
        }
    }

    protected override void SuperOnStart()
    {
    }

    private void Claim()
    {
        // A purchase can open a second panel over one that is still waiting.
        if (!GameArchives.IsVipGiftTaken)
            GemFlyPanel.Pay(gold: Gold);
        Run.Settings.SetString(GameArchives.LastVipDateKey, GameArchives.VipDateToday);
        DirectDestroy();
    }
}
