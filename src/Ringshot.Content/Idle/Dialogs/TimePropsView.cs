/*
 * Builds a hidden dialog whose three cards come from one method, and puts the TimeProps component
 * on its root; the earnings and prices get no values here.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The time props: three spans of the board's earnings, each with its silver and its price in gold.</summary>
internal static class TimePropsView
{
    private static readonly TextStyle s_amount = Theme.Title with { Size = 34, Wrap = false };

    /// <summary>
    /// Three cards of 180 and two gaps of 20 take 580 of the column's 640, which starts at 96,
    /// below the text ending at 72.
    /// </summary>
    public static UiNode Build() => Dialog(nameof(TimeProps), Window(
        "@4707",
        Theme.Go,
        new Vector2(592, 900),
        "Btn_Close",
        Text("@4714", Theme.Body).AcrossTop(0, 72),
        Column("offers", 20, Offer(1, "@4708"), Offer(2, "@4709"), Offer(3, "@4710")).AcrossTop(96, 3 * 200 + 40)))
        .With(new TimeProps()).Hidden();

    /// <summary>
    /// The number only ends the node names, keeping them distinct between cards: 2 gives offer_2,
    /// tx_earnings_2, tx_price_2 and Btn_buy_2.
    /// </summary>
    private static UiNode Offer(int k, string span) => Box(
        "offer_" + k,
        Plate("paper", Color.White).Filling(0),
        Icon("clock", "prize_silver", 96).At(Anchor.Left, 64),
        Text(span, Theme.Bold.Left() with { Wrap = false }).Sized(220, 48).Against(Anchor.TopLeft, 128, -26),
        Row("amount", 8, Icon("currency", "silver", 44), Text("tx_earnings_" + k, s_amount).Sized(0, 56)).Sized(220, 56)
            .Against(Anchor.BottomLeft, 128, 26),
        Button("Btn_buy_" + k, Theme.Gold, Row("row", 6, Icon("icon", "gold", 40), Text("tx_price_" + k, (Theme.Bold with { Size = 30, Wrap = false }).Outlined()).Sized(0, 48))
            .Filling(8, 0, 8, 0)).Sized(184, 96).Against(Anchor.Right, -16, 0)).Sized(528, 180);
}
