/*
 * Builds the overlay of a bounty game and registers it under TimdDownPanel's path, with that panel
 * as its controller. Clock, Haul and Bar make the parts, and Build places them from the top edge
 * by the two row constants. The "subtract" clip finds the clock's nodes by name, and the slider
 * holds references to the nodes that Bar made.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>What lies over a bounty game: the stopwatch between the gold and gems won so far, and the bar of the score goal.</summary>
internal static class BountyClock
{
    private const float ClockRow = -84;
    /// <summary>
    /// Shared by the bar and its percentage, which is added later so that it lies over the bar.
    /// </summary>
    private const float BarRow = -184;
    private const float BarWidth = 480;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(TimdDownPanel.TemplatePath, Build);

    /// <summary>
    /// "idle" has no tracks, so it leaves the clock at rest until "subtract" is played.
    /// </summary>
    private static UiNode Build() => Group(
            nameof(TimdDownPanel),
            Haul("gold", "tx_gold").At(Anchor.Top, -176, ClockRow - 8),
            Haul("gem", "tx_gem").At(Anchor.Top, 184, ClockRow - 8),
            Clock().At(Anchor.Top, 0, ClockRow),
            Bar().At(Anchor.Top, 0, BarRow),
            Text("tx_jd", Theme.Body.Outlined(), "0%").Sized(160, 44).At(Anchor.Top, 0, BarRow),
            Counters.Both().AcrossTop(224, Theme.ControlHeight),
            Text("tx_adds", Theme.Title.Outlined()).Tinted(Theme.Gold).Sized(200, 80).At(Anchor.BottomLeft).Hidden())
        .Playing(new Clip("idle"), Tick())
        .With(new TimdDownPanel());

    /// <summary>
    /// The time jumps to 1.3 and the watch tips by 5 degrees. Both are back at rest by 0.3, so the
    /// clip can be played again for the next tick.
    /// </summary>
    private static Clip Tick() => new Clip("subtract", 0.3f)
        .Scale("tx_time", (0, 1.3f), (0.3f, 1, Ease.OutBack))
        .Roll("watch", (0, 0), (0.08f, -5), (0.3f, 0, Ease.OutBack));

    private static UiNode Clock() => Box(
        "clock",
        Icon("watch", "bounty_watch", 144),
        Text("tx_time", Theme.Title with { Size = 48, Wrap = false }).Sized(80, 64).At(0, -9)).Sized(144).With(new Afterimage());

    private static UiNode Haul(string currency, string label) => InkedPlate("haul", Theme.Card, 28).Sized(176, 56).Holding(
        Icon("currency", currency, 64).At(Anchor.Left, 12),
        Text(label, Theme.Bold with { Weight = FontWeight.ExtraBold, Wrap = false }, "0").Filling(48, 4, 16, 4));

    private static UiNode Bar()
    {
        // The fill is a window onto a full bar, whose rounded end would be squashed if it were narrowed itself.
        var size = new Vector2(BarWidth - 2 * Theme.Outline, 40);
        // The window starts with no width and masks its paint, which keeps the full width and is
        // pinned left. Widening the window uncovers more paint and leaves its rounded end in
        // shape.
        var fill = Box("fill", Plate("paint", Theme.Go).Sized(size.X, size.Y).Against(Anchor.Left))
            .Sized(0, size.Y).Against(Anchor.Left).With(new Mask());
        // Inset by the outline, so the dark plate shows round it as a border. The paint's width
        // takes off the same outline twice, so a full bar just fills the track.
        var track = Plate("track", Theme.Ink.Lighter(0.25f)).Filling(Theme.Outline).Holding(fill);
        // The value of 0 agrees with the fill's width of 0 and with the "0%" that Build writes.
        return Plate("btn_god", Theme.Ink, 24)
            .Sized(BarWidth, 48)
            .Holding(track, Icon("start", "target", 64).At(Anchor.Left, -12), Icon("goal", "task_bounty", 80).At(Anchor.Right, 16, 2))
            .With(new GuiSlider { FillRect = fill, BackGroud = track, Value = 0 });
    }
}
