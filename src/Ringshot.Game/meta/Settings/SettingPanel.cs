/*
 * Binds three toggle buttons to the sound, music and vibration flags of WzUtils. Each tap flips
 * its flag and redraws that button from the value read back, so the panel keeps no copy of the
 * settings.
 */
namespace Ringshot.Game;

/// <summary>The switches for sound, music and vibration.</summary>
public sealed class SettingPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/SettingPanel";

    /// <summary>Raised just before the panel destroys itself.</summary>
    public ED_Void? ED_OnClickClose;

    protected override void SuperOnAwake()
    {
    }

    protected override void SuperOnStart()
    {
        Node.OnClick("btn_close", Close);
        // Despite their names, the IsOpen flags are handled here as "off": true draws the off
        // look.
        BindSwitch("btn_sound", () => WzUtils.IsOpenSoundEffect, isOff => WzUtils.IsOpenSoundEffect = isOff);
        BindSwitch("btn_music", () => WzUtils.IsOpenMusicEffect, isOff => WzUtils.IsOpenMusicEffect = isOff);
        BindSwitch("btn_vibrate", () => WzUtils.IsOpenVibrateEffect, isOff => WzUtils.IsOpenVibrateEffect = isOff);
    }

    private static void Draw(Node toggle, bool isOff)
    {
        toggle.Require<Image>().Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, isOff ? "floor_01_01" : "floor_01");
        toggle.Require<Label>("tx_open").Text = StringTemplate.TextOf(isOff ? "@1291" : "@1290");
    }

    /// <summary>
    /// Call this once per button. A second call would add a second handler, and one tap would then
    /// flip the flag twice and change nothing.
    /// </summary>
    private void BindSwitch(string name, Func<bool> isOff, Action<bool> setOff)
    {
        var toggle = Node.Require(name);
        toggle.Require<Button>().Clicked += () =>
        {
            setOff(!isOff());
            Draw(toggle, isOff());
        };
        Draw(toggle, isOff());
    }

    private void Close()
    {
        ED_OnClickClose?.Invoke();
        DirectDestroy();
    }
}
