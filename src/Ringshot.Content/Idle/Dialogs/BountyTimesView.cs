/*
 * Lays out the bounty offer as a hidden pop-up with its BountyTimes component.
 */
using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The extra bounty game: for gold or an advert.</summary>
internal static class BountyTimesView
{
    /// <summary>
    /// The gold button is 96 high at the bottom and the advert's is raised by 112, which leaves 16
    /// between them; change the two numbers together.
    /// </summary>
    public static UiNode Build() => Popup(
        nameof(BountyTimes), new BountyTimes(), Theme.Danger, new Vector2(592, 760), "@3171", "btn_close",
        Icon("emblem", "mode_bounty", 224).AcrossTop(0, 224),
        Text("@3172", Theme.Body).AcrossTop(240, 88),
        AdvertButton("Btn_ads", "@3173").Sized(432, 104).Against(Anchor.Bottom, 0, 112),
        GoldButton("Btn_gold").Sized(432, 96).Against(Anchor.Bottom));
}
