/*
 * Builds two dialogs, the switches for sound, music and vibration, and the entry of a gift code,
 * and registers each under its panel's path. Each setting is a plate that joins an icon, a caption
 * and a Switch, whose button name tells the three apart.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The settings, and the dialog that takes the gift code.</summary>
internal static class SettingsPanels
{
    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(SettingPanel.TemplatePath, Settings)
        .AddTemplate(AttentionPanel.TemplatePath, GiftCode);

    private static UiNode Settings() => Dialog(nameof(SettingPanel), Window(
            "@3605", Theme.Sky, new Vector2(608, 560), "btn_close",
            Column(
                "switches", 16,
                Setting("btn_sound", "setting_sound", "@3820"),
                Setting("btn_music", "setting_music", "@3821"),
                Setting("btn_vibrate", "setting_vibrate", "@3822"))))
        .With(new SettingPanel());

    /// <summary>
    /// The caption's right inset of 232 is the room the switch takes. The switch is 136 wide and
    /// centred 84 from the right edge, so it reaches 152 inwards; its word, 72 wide and centred 44
    /// further out, reaches 152 + 44 + 36 = 232.
    /// </summary>
    private static UiNode Setting(string button, string icon, string caption) => Plate("setting", Theme.Well).Sized(544, 120).Holding(
        Icon("icon", icon, 72).At(Anchor.Left, 56),
        Text(caption, Theme.Bold.Left()).Filling(108, 8, 232, 8),
        Switch(button).At(Anchor.Right, -84));

    // The word stands beside the switch, since the knob changes sides with the sprite.
    private static UiNode Switch(string name) => Icon(name, "floor_01", 0)
        .Sized(136, 80)
        .TakingPointer()
        .Holding(Text("tx_open", Theme.Body.Right() with { Weight = FontWeight.Bold }).Tinted(Theme.SoftInk).Sized(72, 48).At(Anchor.Left, -44))
        .Change(toggle => toggle.With(new ButtonInherit(), new ButtonSkin { Cap = toggle, Swell = 0.04f }));

    /// <summary>
    /// Counted from the top, the stage ends at 208, the text fills 224 to 312 and the field 320 to
    /// 408.
    /// </summary>
    private static UiNode GiftCode() => Dialog(nameof(AttentionPanel), Window(
            "@3830", Theme.Sky, new Vector2(608, 704), "Btn_close",
            Showcase("stage", Theme.Sky.Shaded(0.45f), Theme.Gem, Icon("gift", "Level_gift", 152)).AcrossTop(0, 208),
            Text("@3831", Theme.Body).AcrossTop(224, 88),
            Field("InputField", "@3832").AcrossTop(320, 88),
            Button("Btn_ok", Theme.Go, "@3833", "check").Against(Anchor.Bottom)))
        .With(new AttentionPanel());
}
