/*
 * Lays out two counters of one shape side by side in a strip across the top, and attaches to each
 * the component for its currency. Both come from one builder, which differs by names, width and
 * emblem.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The gold and gem counters, for the top left corner of any panel that shows the player's money.</summary>
internal static class Counters
{
    /// <summary>
    /// Also places the gem counter, which starts at 28 + 240 + 8 = 276, so widening the gold one
    /// moves it along.
    /// </summary>
    private const float GoldWidth = 240;
    private const float Left = 28;

    /// <summary>
    /// The gem's emblem is pressable by itself, while the gold's is a plain box.
    /// </summary>
    public static UiNode Both() => Box(
        "counters",
        Counter("GoldPanel", "btn_gold", "lb_goldcount", GoldWidth, Box("coin", Emblem("gold")))
            .Against(Anchor.TopLeft, Left).With(new GoldPanel()),
        Counter("GemPanel", "bgClick", "lb_gemcount", 208, Pressable("btn_gem", Emblem("gem")))
            .Against(Anchor.TopLeft, Left + GoldWidth + 8).With(new GemPanel())).AcrossTop(16, Theme.ControlHeight);

    private static UiNode Emblem(string sprite) => Icon("Image", sprite, 64);

    private static UiNode Counter(string name, string button, string label, float width, UiNode emblem) => Box(
        name,
        PictureButton(
            button,
            InkedPlate("pill", Theme.Card, 26).Filling(16, 10, 8, 10),
            Text(label, Theme.Bold with { Size = 30, Weight = FontWeight.ExtraBold, Wrap = false }, "0").Filling(64, 12, 64, 12)),
        emblem.Sized(64, Theme.ControlHeight).Against(Anchor.Left),
        PictureButton("btn_add", InkedPlate("disc", Theme.Go, 26).Sized(52), Icon("icon", "plus", 32))
            .Sized(Theme.ControlHeight).At(Anchor.Right, -34)).Sized(width, Theme.ControlHeight);
}
