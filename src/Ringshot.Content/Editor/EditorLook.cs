namespace Ringshot.Content.Editor;

/// <summary>The editor's plain dark look: ink panels, white labels, and the game's own buttons and fields.</summary>
internal static class EditorLook
{
    public const float RowHeight = Theme.ControlHeight;
    public const float Gap = 8;

    /// <summary>A panel's ground.</summary>
    public static Color Panel { get; } = Theme.Ink.WithAlpha(0.94f);

    /// <summary>A hollow in a panel, in which rows lie.</summary>
    public static Color Well { get; } = Color.Hex(0x343A66);

    /// <summary>The mark of what is selected.</summary>
    public static Color Picked { get; } = Theme.Gold;

    public static TextStyle Label { get; } = Theme.Body.Left() with { Weight = FontWeight.Bold };

    public static TextStyle Heading { get; } = Theme.Bold.Left();

    /// <summary>A dark rounded panel.</summary>
    public static UiNode Board(string name, params IEnumerable<Node> children) =>
        Ui.Plate(name, Panel, Theme.ControlRadius).TakingPointer().Holding(children);

    /// <summary>A white label of a fixed text.</summary>
    public static UiNode Caption(string name, string text, TextStyle? style = null) =>
        Ui.Text(name, style ?? Label, text).Tinted(Color.White);

    /// <summary>A button of the game's kind that carries a fixed text.</summary>
    public static UiNode Button(string name, Color color, string text, float width, float height = RowHeight) =>
        Ui.Button(name, color, Ui.Text("label", Theme.Body.Outlined() with { Size = 26 }, text).Filling(10, 0, 10, 0)).Sized(width, height);

    /// <summary>A field to type into, with its hint named "Placeholder" as the edit objects expect.</summary>
    public static UiNode Field(string name, float width, InputContent content = InputContent.Any)
    {
        var field = Ui.Field(name, "Placeholder").Sized(width, RowHeight);
        field.Require<InputField>().Content = content;
        return field;
    }

    /// <summary>A labelled row: the label on the left, the control on the right.</summary>
    public static UiNode Row(string name, string label, float width, float labelWidth, params IEnumerable<UiNode> controls)
    {
        var row = Ui.Box(name, Caption("label", label).Against(Anchor.Left).Sized(labelWidth, RowHeight)).Sized(width, RowHeight);
        float x = labelWidth + Gap;
        foreach (var control in controls)
        {
            row.Holding(control.Against(Anchor.Left, x));
            x += control.ExtraSize.X + Gap;
        }

        return row;
    }

    /// <summary>Places the children from the top down, one under another, each at its own height.</summary>
    public static UiNode Column(string name, float width, float height, params IEnumerable<UiNode> rows) =>
        Ui.Box(name, rows).Sized(width, height).With(new Stack { Direction = StackDirection.Column, Spacing = Gap, VerticalAlign = VerticalAlign.Top });
}
