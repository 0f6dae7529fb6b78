namespace Ringshot.Engine.UI;

// A text that is too long scrolls by whole characters: the label is given only those that fit, so it needs no mask.
public partial class InputField : IDragListener
{
    private const float CaretWidth = 2;
    private const double BlinkPeriod = 1;

    /// <summary>The index of the first character shown.</summary>
    [NotCopied]
    private int _first;

    [NotCopied]
    private float _shownWidth;

    [NotCopied]
    private double _blinkStart;

    /// <summary>Shows the text, on one line and at full size. The caret takes its colour.</summary>
    public Label? Label { get; set; }

    /// <summary>Is shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    public Color SelectionColor { get; set; } = new(0.3f, 0.6f, 1, 0.4f);

    // With nothing to select, a drag is left to the list that the field lies in.
    bool IDragListener.TakesDrag => HasKeyboard && _text != "";

    bool IDragListener.DragsAtOnce => true;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        ((ISelectionListener)this).OnSelect();
        if (HasKeyboard)
            MoveCaret(IndexAt(e.Position), Run.Input.IsHeld(Key.Shift));
    }

    void IDragListener.OnDrag(PointerEvent e)
    {
        if (HasKeyboard)
            MoveCaret(IndexAt(e.Position), selecting: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnLateUpdate()
    {
        if (Label.Exists() && Label.UiNode.Rect.Width != _shownWidth)
            Show();
    }

    private void Show()
    {
        Placeholder?.Enabled = _text == "";
        if (!IsInRun || !Label.Exists())
            return;
        if (Label.Style.Wrap || Label.Style.ShrinkToFit)
            Label.Style = Label.Style with { Wrap = false, ShrinkToFit = false };
        Label.Underlay = HasKeyboard ? PaintCaret : null;
        (_shownWidth, _blinkStart) = (Label.UiNode.Rect.Width, Time.UnscaledNow);

        _first = HasKeyboard ? Math.Min(_first, _caret) : 0;
        while (HasKeyboard && _first < _caret && Width(Label, _first, _caret) > _shownWidth)
            _first = After(_first);
        while (_first > 0 && Width(Label, Before(_first), _text.Length) <= _shownWidth)
            _first = Before(_first);
        int end = _first;
        while (end < _text.Length && Width(Label, _first, After(end)) <= _shownWidth)
            end = After(end);
        Label.Text = _text[_first..end];
    }

    private float Width(Label label, int start, int end) =>
        TextLayout.Measure(_text.AsSpan(start, end - start), label.Style.Weight, Run.Options.Fonts) * label.Style.Size;

    /// <summary>Where in the label a place between two characters lies; beyond its edges for one that is scrolled out.</summary>
    private float XOf(Label label, int index) =>
        label.TextArea.X + (index < _first ? -Width(label, index, _first) : Width(label, _first, index));

    private int IndexAt(Vector2 screenPoint)
    {
        if (!Label.Exists())
            return _text.Length;
        float x = Label.Node.ScreenToLocal(screenPoint).X;
        int index = 0;
        while (index < _text.Length && x > (XOf(Label, index) + XOf(Label, After(index))) / 2)
            index = After(index);
        return index;
    }

    private void PaintCaret(IPainter painter)
    {
        if (!Label.Exists())
            return;
        var (label, area) = (Label, Label.TextArea);
        var (start, end) = Selection;
        if (start != end)
            Bar(MathF.Max(XOf(label, start), area.X), MathF.Min(XOf(label, end), area.Max.X), SelectionColor);
        else if ((Time.UnscaledNow - _blinkStart) % BlinkPeriod < BlinkPeriod / 2)
            Bar(XOf(label, start) - CaretWidth / 2, XOf(label, start) + CaretWidth / 2, label.Color);

        void Bar(float left, float right, Color color)
        {
            // A little taller than the line, to take in descenders.
            var (bottom, top) = (area.Y - area.Height / 8, area.Max.Y + area.Height / 8);
            painter.Quad(null, At(left, bottom), At(left, top), At(right, top), At(right, bottom));

            Corner At(float x, float y) => new(label.Node.ToWorldPoint(new Vector3(x, y, 0)), Vector2.Zero, color);
        }
    }
}
