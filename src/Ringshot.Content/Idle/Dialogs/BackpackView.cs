/*
 * Lays out the gun choice as a hidden pop-up with its Backpack component: the carousel on top, two
 * lines of text under it and the button at the bottom.
 */
using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The gun choice: a carousel of the planes reached, the centred one named below.</summary>
internal static class BackpackView
{
    /// <summary>
    /// The carousel's step. An entry is 24 narrower, so 240, which keeps neighbours apart.
    /// </summary>
    private const float Cell = 264;

    public static UiNode Build() => Popup(
        nameof(Backpack), new Backpack(), Theme.Sky, new Vector2(672, 760), "@3169", "btn_close",
        Carousel("Scroll View", new Vector2(Cell, 280)).AcrossTop(0, 300),
        Text("tx_SkinName", Theme.Bold).AcrossTop(316, 56),
        Text("tx_SkinLevel", Theme.Body with { Wrap = false }).Tinted(Theme.SoftInk).AcrossTop(372, 40),
        Button("btn_ok", Theme.Go, "@3170").Sized(400, 96).Against(Anchor.Bottom),
        Entry().Hidden());

    /// <summary>
    /// Built once, hidden and without a picture, as the pattern of a carousel entry. The button
    /// fills it, so the whole entry can be pressed.
    /// </summary>
    private static UiNode Entry() => new UiNode("GardeModel").Sized(Cell - 24, 240).Holding(
        PictureButton("btn_pick", InkedPlate("plate", Theme.Well), Icon("icon", null, 200)).Filling());
}
