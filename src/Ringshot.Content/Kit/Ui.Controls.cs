namespace Ringshot.Content.Kit;

public static partial class Ui
{
    /// <summary>Sets the children side by side, in the middle. A text among them is as wide as it needs to be.</summary>
    public static UiNode Row(string name, float spacing, params IEnumerable<Node> children) =>
        Box(name, children).With(new Stack { Direction = StackDirection.Row, Spacing = spacing, FitsLabels = true });

    /// <summary>Sets the children one below another, in the middle.</summary>
    public static UiNode Column(string name, float spacing, params IEnumerable<Node> children) =>
        Box(name, children).With(new Stack { Direction = StackDirection.Column, Spacing = spacing });

    /// <summary>A hollow in which rows scroll up and down. The rows are the children of "content", which grows to hold them.</summary>
    public static UiNode List(string name, params IEnumerable<Node> rows) => Scroller(
        name,
        Box("content", rows).AcrossTop(0, 0).Change(content => content.Pivot = Anchor.Top).With(new Stack
        {
            Direction = StackDirection.Column,
            Spacing = 8,
            Padding = new Insets(8),
            VerticalAlign = VerticalAlign.Top,
            FitsHeight = true,
        }));

    /// <summary>A hollow in which <paramref name="content"/> scrolls up and down, with a slim mark of its place.</summary>
    public static UiNode Scroller(string name, UiNode content)
    {
        var indicator = Plate("indicator", Theme.SoftInk.WithAlpha(0.6f), 3);
        return Plate(name, Theme.Well).TakingPointer().Holding(
            Box("viewport", content).Filling(0, 4, 0, 4).With(new Mask()),
            Box("track", indicator).Filling(0, 16, 3, 16).Change(track =>
            {
                track.AnchorMin = Anchor.BottomRight;
                track.OffsetMin = track.OffsetMin with { X = -9 };
            })).With(new ScrollView { Content = content, Indicator = indicator });
    }

    /// <summary>One line to type into.</summary>
    /// <param name="placeholder">The name of the hint shown while it is empty: a text key, or a name by which code fills it.</param>
    public static UiNode Field(string name, string placeholder, int maxLength = 0)
    {
        var hint = Text(placeholder, Theme.Body.Left()).Tinted(Theme.Muted).Filling(24, 0, 24, 0);
        var text = Text("Text", Theme.Body.Left() with { Weight = FontWeight.Bold }).Filling(24, 0, 24, 0);
        return InkedPlate(name, Color.White).Sized(336, Theme.ControlHeight).TakingPointer().Holding(hint, text)
            .With(new InputField { Label = text.Require<Label>(), Placeholder = hint.Require<Label>(), MaxLength = maxLength });
    }
}
