namespace Ringshot.Content.Kit;

public static partial class Ui
{
    /// <summary>The name of a dialog's card, which its clips move.</summary>
    public const string WindowName = "window";

    private const float HeadingHeight = 104;

    /// <summary>
    /// A whole dialog: the dimmer and the window, which pops in as the state "open" and leaves as "close". Both run while the
    /// game is stopped, and "close" ends with the event <paramref name="closedEvent"/> for its <see cref="GuiAnimationEvent"/>.
    /// </summary>
    public static UiNode Dialog(string name, UiNode window, string closedEvent = Clips.ClosedEvent)
    {
        // The clips leave the root's group alone: a panel's own fade works on that one, and the two would fight over it.
        var dimmer = Dimmer().With(new Group());
        window.GetOrAdd<Group>();
        return Group(name, dimmer, window)
            .With(new GuiAnimationEvent())
            .PlayingUnscaled(Clips.Open(WindowName).FadeIn(dimmer.Name), Clips.Close(WindowName, endEvent: closedEvent).FadeOut(dimmer.Name));
    }

    /// <summary>A framed backdrop on which rays turn behind the contents.</summary>
    public static UiNode Showcase(string name, Color color, Color rays, params IEnumerable<Node> contents) => InkedPlate(name, color)
        .Holding(Box("glow", Rays(720, rays)).Filling(Theme.Outline).With(new Mask()))
        .Holding(contents);

    /// <summary>A card under a coloured heading. Its contents are laid out in the area below that, within the margins.</summary>
    /// <param name="title">The name of the heading's text: a text key, or a name by which code fills it.</param>
    /// <param name="close">The name of the close button on its corner, or null if the contents hold the way out.</param>
    public static UiNode Window(string title, Color color, Vector2 size, string? close, params IEnumerable<Node> contents)
    {
        var window = Card(
            WindowName,
            Plate("heading", color, Theme.CardRadius - Theme.Outline).AcrossTop(Theme.Outline, HeadingHeight, sides: Theme.Outline).Holding(
                Flat("foot", color).AcrossBottom(0, Theme.CardRadius),
                Flat("edge", color.Shaded()).AcrossBottom(0, 8),
                Text(title, Theme.Title.Outlined() with { Wrap = false }).Filling(56, 8, 56, 0)),
            Box("body", contents).Filling(Theme.Margin, Theme.Margin, Theme.Margin, HeadingHeight + Theme.Margin)).Sized(size.X, size.Y);
        return close is null ? window : window.Holding(CloseButton(close).At(Anchor.TopRight, -16, -12));
    }
}
