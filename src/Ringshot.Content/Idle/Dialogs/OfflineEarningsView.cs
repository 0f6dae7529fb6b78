/*
 * Lays out the welcome back as a hidden dialog with its OfflineEarnings component. It calls Dialog
 * and Window itself, in the same order as PopupParts.Popup does. No close button is named to the
 * window, so the plain claim at the bottom, "btn_close", is the way out that costs nothing.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The welcome back: the silver earned away, taken as it is, three times over for gold or four for an advert.</summary>
internal static class OfflineEarningsView
{
    /// <summary>
    /// Shared by the price and both multipliers, so that the two offers look alike.
    /// </summary>
    private static readonly TextStyle s_price = (Theme.Bold with { Size = 30, Wrap = false }).Outlined();

    /// <summary>
    /// The two offers stand side by side, raised by 120 over the claim, which is 88 high, so 32
    /// stays free. "x3" and "x4" are fixed words: nothing here works out an amount, so they must be
    /// kept equal to what is paid.
    /// </summary>
    public static UiNode Build() => Dialog(nameof(OfflineEarnings), Window(
        "@4711",
        Theme.Sky,
        new Vector2(592, 880),
        null,
        Text("@4712", Theme.Body).AcrossTop(0, 72),
        Showcase("showcase", Theme.Sky.Shaded(0.45f), Theme.Gold).AcrossTop(88, 288).Holding(
            Icon("prize", "prize_silver", 192).At(0, 24),
            InkedPlate("tag", Theme.Card, 40).Sized(320, 80).At(Anchor.Bottom).Holding(Row(
                "amount", 8, Icon("currency", "silver", 56), Text("tx_giftsilvert", Theme.Title with { Size = 44, Wrap = false }).Sized(0, 64)))),
        Button("Btn_gold", Theme.Gold, Row(
            "row", 8, Text("x3", s_price, "x3").Sized(0, 48), Icon("icon", "gold", 40), Text("tx_price", s_price).Sized(0, 48)).Filling(8, 0, 8, 0))
            .Sized(248, 104).Against(Anchor.BottomLeft, 0, 120),
        Button("Btn_ads", Theme.Advert, Row("row", 8, Icon("icon", "play", 44), Text("x4", s_price, "x4").Sized(0, 48)).Filling(8, 0, 8, 0))
            .Sized(248, 104).Against(Anchor.BottomRight, 0, 120),
        Button("btn_close", Theme.Go, "@4713").Sized(320, 88).Against(Anchor.Bottom)))
        .With(new OfflineEarnings()).Hidden();
}
