/*
 * Lays out the crate's offer as a hidden pop-up with its Paradrop component, a showcase and a line
 * of text over the two ways to pay.
 */
using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The crate's pop-up: the offer drawn, in picture and words, for gold or an advert.</summary>
internal static class ParadropView
{
    /// <summary>
    /// The three offer pictures lie on the same spot and none is hidden here, so showing just the
    /// one drawn is left to run time.
    /// </summary>
    public static UiNode Build() => Popup(
        nameof(Paradrop), new Paradrop(), Theme.Sky, new Vector2(592, 800), "@3174", "btn_close",
        Showcase("showcase", Theme.Sky.Shaded(0.45f), Theme.Gold).AcrossTop(0, 288).Holding(
            Icon("offer_0", "prize_boost", 208),
            Icon("offer_1", "prize_speed", 208),
            Icon("offer_2", "prize_box", 208)),
        Text("tx_explain", Theme.Bold).AcrossTop(304, 96),
        AdvertButton("Btn_ads", "@3173").Sized(432, 104).Against(Anchor.Bottom, 0, 112),
        GoldButton("Btn_gold").Sized(432, 96).Against(Anchor.Bottom));
}
