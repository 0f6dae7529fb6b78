/*
 * Builds the money shop as a window that holds a list and one hidden item row, and registers the
 * builder under ShopPanel's path. Item lays out the row and attaches MoneyItem, while Build
 * attaches ShopPanel to the whole dialog. Icons without a picture and texts named "tx_" are empty
 * places to be filled later.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The money shop. It leaves the top of the screen free, where the counters of the panel behind it are.</summary>
internal static class MoneyShop
{
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 80;
    private const float TextLeft = 168;

    private static TextStyle PriceStyle => Theme.Bold.Outlined() with { Size = 32, Wrap = false };

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(ShopPanel.TemplatePath, Build);

    /// <summary>
    /// The list's inner node is looked up under its old name "content" and then renamed, so the
    /// lookup has to run first.
    /// </summary>
    private static UiNode Build() => Dialog(nameof(ShopPanel), Window(
        "@3713", Theme.Sky, new Vector2(656, 1016), "btn_close",
        List("items").Change(list => list.Require("content").Name = "Content"),
        Item()).At(0, -24)).With(new ShopPanel());

    /// <summary>
    /// The columns meet exactly: the number starts at 168 + 48 = 216 and is 136 wide, so it ends at
    /// 352, where the buttons begin (568 - 16 - 200). A wider button or text makes them overlap.
    /// "Ads", "Iap" and "mask" share one place and all start hidden.
    /// </summary>
    private static UiNode Item() => InkedPlate("Diamond_temp", Color.White).Sized(568, 200).Hidden().With(new MoneyItem()).Holding(
        Plate("backing", Theme.Gold.Lighter(0.65f), 12).Sized(144, 176).Against(Anchor.Left, 12).Holding(Icon("sp_icon", null, 128)),
        Text("tx_title", Theme.Body.Left() with { Weight = FontWeight.Bold, Size = 24 }).Sized(184, 64).Against(Anchor.Left, TextLeft, 32),
        Icon("coin", "gold", 40).Against(Anchor.Left, TextLeft, -24),
        Text("Number", Theme.Title.Left() with { Size = 40, Wrap = false }).Sized(136, 56).Against(Anchor.Left, TextLeft + 48, -24),
        Upper(Button("Ads", Theme.Advert, Priced("play", "@3709"))),
        Upper(Button("Iap", Theme.Go, Text("tx_iapPrice", PriceStyle).Filling(12, 0, 12, 0))),
        Upper(InkedPlate("mask", Theme.SoftInk).TakingPointer().Holding(Text("time", PriceStyle with { Size = 26 }).Filling(12, 0, 12, 0))),
        Button("Gold", Theme.Sky, Priced("gem", "tx_gemPrice")).Sized(ButtonWidth, ButtonHeight).Against(Anchor.BottomRight, -16, 16));

    private static UiNode Priced(string icon, string label) =>
        Row("row", 8, Icon("icon", icon, 40), Text(label, PriceStyle).Sized(0, 52)).Filling(12, 0, 12, 0);

    /// <summary>The place above the gem price, which shows one of several things.</summary>
    private static UiNode Upper(UiNode node) => node.Sized(ButtonWidth, ButtonHeight).Against(Anchor.TopRight, -16, -16).Hidden();
}
