/*
 * Lays out the free level-up as a hidden pop-up with its FreeLevelUp component, two plane cards
 * side by side over one advert button.
 */
using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The free level-up: the plane being bought beside the higher one that an advert gives.</summary>
internal static class FreeLevelUpView
{
    /// <summary>
    /// A card is 320 high about a middle at -264, so its top is at -104, 24 below the text, which
    /// ends at 80.
    /// </summary>
    public static UiNode Build() => Popup(
        nameof(FreeLevelUp), new FreeLevelUp(), Theme.Advert, new Vector2(640, 800), "@3160", "btn_close",
        Text("@3161", Theme.Body).AcrossTop(0, 80),
        PlaneCard("sp_left_lcon", "tx_left_name", "tx_left_level", Theme.Well).At(Anchor.Top, -150, -264),
        Icon("arrow", "page_next", 72).At(Anchor.Top, 0, -264),
        PlaneCard("sp_right_lcon", "tx_right_name", "tx_right_level", Theme.Gold).At(Anchor.Top, 150, -264),
        AdvertButton("Btn_ads", "@3162").Sized(432, 104).Against(Anchor.Bottom));
}
