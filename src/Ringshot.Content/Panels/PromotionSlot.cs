using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The small card, for the side of the home screen, in which another game is promoted. Its texts come from a server.</summary>
internal static class PromotionSlot
{
    private const float Width = 168;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(WzMoreGame.DefaultTemplate, Slot);

    private static UiNode Slot() => PictureButton(
            "slot",
            InkedPlate("paper", Theme.Card).Filling(0, 0, 0, 8),
            Plate("frame", Theme.Ink, 6).AcrossTop(32, 92, sides: 12).Holding(
                Flat("backdrop", Theme.Well).Filling(Theme.Outline),
                Icon("GifPlay", null).Filling(Theme.Outline).Tinted(Color.Clear).With(new GifPlayer())),
            InkedPlate("ribbon", Theme.Gold, 16).AcrossTop(0, 36).Holding(Line("Title", Theme.Caption, Width - 16)),
            Line("Name", Theme.Caption, Width - 8).At(Anchor.Top, 0, -137),
            Button("Play", Theme.Go, Line("PlayText", (Theme.Caption with { Size = 28 }).Outlined(), Width - 32))
                .AcrossBottom(8, Theme.ControlHeight, sides: 8))
        .Sized(Width, 232)
        .With(new Group())
        .PlayingUnscaled(Clips.Open(window: ""));

    /// <summary>One line of text. What doesn't fit wraps out of sight, so that no length can spill over the screen.</summary>
    private static UiNode Line(string name, TextStyle style, float width) =>
        Box("line", Text(name, style with { VerticalAlign = VerticalAlign.Top, LineSpacing = 2 }).Filling(4, 12, 4, 12))
            .Sized(width, style.Size + 24)
            .With(new Mask());
}
