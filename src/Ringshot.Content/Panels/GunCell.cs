/*
 * Builds a single shop cell as a tree of named nodes, with a CommodityItem on its root. The lower
 * part is a stack of alternatives in one "action" box, all of them hidden at first, so a cell
 * shows no action until one is switched on. Small helpers make the two kinds of button, one with
 * an icon and one with words only.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>A cell of the gun shop: the gun on its group's colour, its name, and the one button that applies.</summary>
internal static class GunCell
{
    /// <summary>
    /// Shared by the coloured plate and the gun's picture, which must stay the same height. The
    /// picture ends 13 + 140 = 153 from the top, and the name starts at 280 - 88 - 38 = 154, so
    /// there is hardly room to grow.
    /// </summary>
    private const float PictureHeight = 140;

    private static readonly TextStyle s_price = (Theme.Bold with { Size = 32, Wrap = false }).Outlined();
    private static readonly TextStyle s_words = (Theme.Caption with { Size = 24, Wrap = false }).Outlined();

    /// <summary>
    /// The mask is last in the action box and takes the pointer, so while shown it covers the
    /// buttons and keeps presses from them.
    /// </summary>
    public static UiNode Build() => Box(
        "commodity",
        Plate("sp_2", Theme.Gold, 26).Hidden(),
        InkedPlate("sp_0", Color.White).Filling(5),
        Plate("sp_color", Color.White, 12).AcrossTop(13, PictureHeight, sides: 13)
            .Holding(Box("light").With(new Image { Sprite = Sprites.Named("armoury_light") })),
        GunPicture(),
        Icon("sp_1", "padlock", 36).At(Anchor.TopLeft, 34, -36),
        Text("tx_name", Theme.Caption with { Size = 24, Weight = FontWeight.ExtraBold, Wrap = false }).AcrossBottom(88, 38, sides: 14),
        Box(
            "action",
            Price("Gold", Theme.Go, "gold", "tx_price"),
            Price("Ads", Theme.Advert, "play", "tx_ads"),
            Price("AdsPrice", Theme.Go, "gem", "tx_adsprice"),
            Price("Vip", Theme.Gold, "store_vip", "tx_vip"),
            Worded("Attention", Theme.Muted, "tx_attention"),
            Worded("Achievement", Theme.Muted, "tx_achievement"),
            Worded("btn_select", Theme.Sky, "@3763"),
            Plate("is_equip", Theme.Gold.Lighter(0.55f)).Filling(0, 4, 0, 4).Hidden().Holding(
                Row("row", 6, Icon("icon", "check", 32), Text("@3764", Theme.Caption with { Weight = FontWeight.ExtraBold }).Sized(0, 40))),
            InkedPlate("mask", Theme.SoftInk).TakingPointer().Hidden().Holding(Text("time", s_words).Filling(8, 0, 8, 0)))
            .AcrossBottom(14, Theme.ControlHeight, sides: 13),
        Icon("new", null).Sized(84, 48).At(Anchor.TopRight, -56, -132).PlayingUnscaled(Clips.Pulse(amount: 0.1f)).Hidden())
        .Sized(220, 280).With(new CommodityItem());

    /// <summary>The picture is the button, so it is what swells under the pointer.</summary>
    private static UiNode GunPicture() => Icon("sp_icon", null).AcrossTop(13, PictureHeight, sides: 14).TakingPointer()
        .Change(picture => picture.With(new ButtonInherit(), new ButtonSkin { Cap = picture, Swell = 0.06f }));

    /// <summary>
    /// Node names double as captions' keys here: the first argument names the button, the last its
    /// text.
    /// </summary>
    private static UiNode Price(string name, Color color, string icon, string caption) =>
        Button(name, color, Row("row", 6, Icon("icon", icon, 40), Text(caption, s_price).Sized(0, 52)).Filling(8, 0, 8, 0)).Hidden();

    private static UiNode Worded(string name, Color color, string caption) =>
        Button(name, color, Text(caption, s_words).Filling(8, 0, 8, 0)).Hidden();
}
