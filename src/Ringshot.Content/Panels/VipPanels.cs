/*
 * Builds the subscription's offer, the gift of the day and the banner, and registers each under
 * its panel's path. The first two are dialogs, with a Showcase on top and the text and buttons
 * below; the banner is a plain box around one button. Perk, Link and FreeGun make the repeated
 * pieces.
 */
using Ringshot.Content.Scenes;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The subscription's offer, its banner and its gift of the day, all in plum and gold.</summary>
internal static class VipPanels
{
    private static readonly Color s_plum = Color.Hex(0x4B2A7B);
    private static readonly TextStyle s_strong = Theme.Body with { Weight = FontWeight.Bold };

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(SubscriptionPanel.TemplatePath, Offer)
        .AddTemplate(VipDailyPanel.TemplatePath, DailyGift)
        .AddTemplate(VipBannerPanel.TemplatePath, Banner);

    /// <summary>
    /// The left gun is mirrored by a scale of -1 and turned the opposite way, so the pair is
    /// symmetrical about the crown. The perks fill their column exactly, 4 * 80 + 3 * 8 = 344, so a
    /// fifth needs more height. From the bottom up, the small print ends at 184, the button fills
    /// 192 to 296 and "tx_p" starts at 304.
    /// </summary>
    private static UiNode Offer() => Dialog(nameof(SubscriptionPanel), Window(
            "@3800", Theme.Gold, new Vector2(640, 1104), "Button",
            Showcase(
                "stage", s_plum, Theme.Gold,
                Icon("left", "gun_Monarch", 208).At(-172, -8).Turned(0, 0, 10).Change(gun => gun.LocalScale = new Vector3(-1, 1, 1)),
                Icon("right", "gun_Monarch", 208).At(172, -8).Turned(0, 0, -10),
                Icon("crown", "store_vip", 160).PlayingUnscaled(Clips.Pulse(period: 2))).AcrossTop(0, 192),
            Column(
                "perks", 8,
                Perk("vip_no_banner", "@3801"),
                Perk("vip_03", "@3802"),
                Perk("home_guns", "@3803"),
                Perk("shop_coins", "@3804")).AcrossTop(208, 344),
            Text("tx_p", Theme.Bold with { Weight = FontWeight.ExtraBold }).AcrossBottom(304, 64),
            Button("Btn_Ads", Theme.Go, "@3805", "store_vip").Sized(448, 104).Against(Anchor.Bottom, 0, 192),
            Text("@1130", Theme.Caption with { Weight = FontWeight.Regular }).Tinted(Theme.SoftInk).AcrossBottom(56, 128),
            Row("links", 56, Link("@1132"), Link("@1131")).AcrossBottom(-16, Theme.ControlHeight)))
        .With(SceneCanvases.OverDialogs(), new SubscriptionPanel());

    private static UiNode Perk(string icon, string text) => Plate("perk", Theme.Well).Sized(576, 80).Holding(
        Icon("icon", icon, 64).At(Anchor.Left, 48),
        Text(text, s_strong.Left()).Filling(96, 0, 16, 0));

    /// <summary>
    /// A plain text doesn't act as a button, so the label is made to take the pointer and gets the
    /// button components, with itself as the cap that swells. The height is that of a full control,
    /// which gives the small words a larger target.
    /// </summary>
    private static UiNode Link(string text) => Text(text, Theme.Caption)
        .Tinted(Theme.Sky.Shaded(0.2f))
        .Sized(240, Theme.ControlHeight)
        .Change(link => link.Require<Label>().TakesPointer = true)
        .Change(link => link.With(new ButtonInherit(), new ButtonSkin { Cap = link, Swell = 0.06f }));

    /// <summary>
    /// The amount is read from VipDailyPanel.Gold, so the text follows that constant. The three
    /// guns take 3 * 192 + 2 * 8 = 592 of the window's 656.
    /// </summary>
    private static UiNode DailyGift() => Dialog(nameof(VipDailyPanel), Window(
            "@3810", Theme.Gold, new Vector2(656, 832), null,
            Showcase(
                "stage", s_plum, Theme.Gold,
                Icon("coins", "shop_chest", 192).At(-120, 0).PlayingUnscaled(Clips.Pulse(period: 2)),
                Text("amount", Theme.Title.Outlined(), FormattableString.Invariant($"+{VipDailyPanel.Gold}"))
                    .Sized(240, 80).At(120, 0)).AcrossTop(0, 224),
            Text("@3811", Theme.Bold).AcrossTop(240, 56),
            Row("guns", 8, Enumerable.Range(1, 3).Select(FreeGun)).AcrossTop(304, 184),
            Text("@3812", Theme.Caption).Tinted(Theme.SoftInk).AcrossTop(496, 56),
            Button("Btn_ok", Theme.Go, "@3813", "check").Against(Anchor.Bottom)))
        .With(new VipDailyPanel());

    /// <summary>
    /// The number, from 1 to 3, becomes part of the node names, as in "icon_gun2" and "tx_gun2".
    /// The icon's lower inset of 48 clears the name, which ends at 8 + 40.
    /// </summary>
    private static UiNode FreeGun(int number) => Plate($"gun{number}", Theme.Well).Sized(192, 184).Holding(
        Icon($"icon_gun{number}", null).Filling(8, 48, 8, 8),
        Text($"tx_gun{number}", Theme.Caption).AcrossBottom(8, 40, sides: 4));

    private static UiNode Banner() => Box(nameof(VipBannerPanel), Button(
            "vip", s_plum.Lighter(0.1f),
            Icon("crown", "store_vip", 104).At(Anchor.Left, 76),
            Text("@3800", Theme.Bold.Outlined().Left()).Tinted(Theme.Gold).Filling(144, 76, 16, 12),
            Text("@3247", Theme.Caption.Left()).Tinted(Color.White).Filling(144, 12, 96, 64)))
        .Sized(576, 152)
        .With(new VipBannerPanel());
}
