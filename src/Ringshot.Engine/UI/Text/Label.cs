namespace Ringshot.Engine.UI;

/// <summary>
/// A text in its node's rectangle; a rectangle without width or height sets no limit that way. Nothing is laid out until
/// the label is painted or measured, and measuring needs a run.
/// </summary>
public class Label : Element
{
    [NotCopied]
    private TextLayout? _layout;

    [NotCopied]
    private TextLayout? _freeLayout;

    public virtual string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>
    /// Whether the text runs over its rectangle even after wrapping and shrinking. It is painted whole all the same.
    /// </summary>
    public bool IsClipped => Layout.Overflows;

    /// <summary>The size that the text is set in, after any shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The local rectangle that the lines take.</summary>
    public Rect TextArea => Layout.Area;

    /// <summary>The room that the text needs at full size without wrapping.</summary>
    public Vector2 PreferredSize => (_freeLayout ??= new()).Set(Text, Style, default, Run.Options.Fonts).Size;

    public float PreferredWidth => PreferredSize.X;

    /// <summary>Paints under the text: a text field's selection and caret.</summary>
    internal Action<IPainter>? Underlay { get; set; }

    protected internal override Rect PaintedArea
    {
        get
        {
            var (area, margin) = (TextArea, new Vector2(Style.Size + Style.OutlineWidth) + Vector2.Abs(Style.ShadowOffset));
            return new Rect(area.Min - margin, area.Size + 2 * margin);
        }
    }

    private TextLayout Layout => (_layout ??= new()).Set(Text, Style, UiNode.Rect, Run.Options.Fonts);

    protected internal override void Paint(IPainter painter)
    {
        Underlay?.Invoke(painter);
        Layout.Paint(painter, Node.WorldMatrix, Color);
    }
}
