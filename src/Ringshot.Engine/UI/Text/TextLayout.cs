using System.Text;

namespace Ringshot.Engine.UI;

/// <summary>
/// A text broken into lines and sized for a box. It is worked out again only when the text, style or box size changes.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// In ems. A line counts as one em high with its capitals in the middle, since the typeface's own ascent and descent
    /// would set them low in a button.
    /// </summary>
    private const float CapHeight = 0.714f;

    /// <summary>In canvas units: a box made to a text's measured size must hold it in spite of rounding.</summary>
    private const float Slack = 0.01f;

    private readonly List<Line> _lines = [];
    private string? _text;
    private TextStyle _style = TextStyle.Default;
    private IFontMetrics? _fonts;
    private Rect _box;
    private float _widest;
    private bool _splitsWord;

    /// <summary>The length of an em, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size => new Vector2(_widest, 1 + (_lines.Count - 1) * _style.LineSpacing) * FontSize;

    public bool Overflows => Size.X > Room.X || (Size.Y > Room.Y && _text is not "");

    /// <summary>The rectangle that the lines take, in the space of the box.</summary>
    public Rect Area => new(_box.Min + (_box.Size - Size) * Alignment, Size);

    private Vector2 Room =>
        new(_box.Width > 0 ? _box.Width + Slack : float.MaxValue, _box.Height > 0 ? _box.Height + Slack : float.MaxValue);

    private Vector2 Alignment => new((int)_style.Align / 2f, 1 - (int)_style.VerticalAlign / 2f);

    /// <summary>The width of a run of characters, in ems.</summary>
    public static float Measure(ReadOnlySpan<char> text, FontWeight weight, IFontMetrics fonts)
    {
        float width = 0;
        foreach (var character in text.EnumerateRunes())
            width += Advance(character, weight, fonts);
        return width;
    }

    /// <summary>A box without width or height sets no limit that way.</summary>
    public TextLayout Set(string text, TextStyle style, Rect box, IFontMetrics fonts)
    {
        bool unchanged = text == _text && style == _style && box.Size == _box.Size;
        (_text, _style, _box, _fonts) = (text, style, box, fonts);
        if (unchanged)
            return this;
        float smallest = style.ShrinkToFit ? Math.Clamp(style.MinSize, MathF.Min(1, style.Size), style.Size) : style.Size;
        BreakLines(text, style.Size, fonts);
        while ((Overflows || _splitsWord) && FontSize > smallest)
            BreakLines(text, MathF.Max(FontSize - 1, smallest), fonts);
        return this;
    }

    /// <param name="placement">Carries the space of the box into the world.</param>
    public void Paint(IPainter painter, in Matrix4x4 placement, Color color)
    {
        // Whole passes, so that no letter's outline covers its neighbour.
        float spread = _style.OutlineWidth / _style.Size;
        if (_style.ShadowColor.A > 0)
            PaintPass(painter, placement, _style.ShadowColor.Faded(color.A), spread, _style.ShadowOffset * (FontSize / _style.Size));
        if (spread > 0)
            PaintPass(painter, placement, _style.OutlineColor.Faded(color.A), spread, Vector2.Zero);
        PaintPass(painter, placement, color, 0, Vector2.Zero);
    }

    private static float Advance(Rune character, FontWeight weight, IFontMetrics fonts) =>
        Rune.IsControl(character) ? 0 : fonts.Advance(character, weight);

    private void BreakLines(string text, float fontSize, IFontMetrics fonts)
    {
        _lines.Clear();
        (FontSize, _widest, _splitsWord) = (fontSize, 0, false);
        float limit = _style.Wrap ? Room.X / fontSize : float.MaxValue;
        for (int start = 0; start <= text.Length;)
        {
            var line = TakeLine(text, start, limit, fonts);
            _lines.Add(line);
            _widest = MathF.Max(_widest, line.Width);
            start = line.Next;
        }
    }

    private Line TakeLine(string text, int start, float limit, IFontMetrics fonts)
    {
        Line? atLastBreak = null;
        Rune previous = default;
        float pen = 0;
        float inked = 0;
        int index = start;
        foreach (var character in text.AsSpan(start).EnumerateRunes())
        {
            if (character.Value == '\n')
                break;
            if (inked > 0 && LineBreaks.AllowedBetween(previous, character))
                atLastBreak = new Line(start, index, inked, index);
            pen += Advance(character, _style.Weight, fonts);
            if (!LineBreaks.IsSpace(character))
            {
                if (pen > limit && inked > 0)
                {
                    _splitsWord |= atLastBreak is null;
                    return atLastBreak ?? new Line(start, index, inked, index);
                }

                inked = pen;
            }

            previous = character;
            index += character.Utf16SequenceLength;
        }

        return new Line(start, index, _style.Wrap ? inked : pen, index + 1);
    }

    private void PaintPass(IPainter painter, in Matrix4x4 placement, Color color, float spread, Vector2 offset)
    {
        var (right, up) = (placement.X.AsVector3() * FontSize, placement.Y.AsVector3() * FontSize);
        float baseline = Area.Max.Y - (1 + CapHeight) / 2 * FontSize;
        foreach (var line in _lines)
        {
            var start = new Vector2(_box.X + (_box.Width - line.Width * FontSize) * Alignment.X, baseline);
            var pen = Vector3.Transform((start + offset).WithZ(), placement);
            foreach (var character in _text.AsSpan(line.Start, line.End - line.Start).EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(character) && !Rune.IsControl(character))
                    painter.Glyph(new Glyph(character, _style.Weight, pen, right, up, color, spread));
                pen += right * Advance(character, _style.Weight, _fonts!);
            }

            baseline -= _style.LineSpacing * FontSize;
        }
    }

    /// <param name="Width">In ems.</param>
    /// <param name="Next">Where the next line starts; beyond the text's length after the last.</param>
    private readonly record struct Line(int Start, int End, float Width, int Next);
}
