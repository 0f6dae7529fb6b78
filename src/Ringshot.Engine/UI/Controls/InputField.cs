using System.Text;

namespace Ringshot.Engine.UI;

/// <summary>What can be typed into a text field. Numbers may start with a minus, and use a full stop as their point.</summary>
public enum InputContent
{
    Any,
    Integer,
    Decimal,
}

/// <summary>
/// One line of text that the player edits. It has the keyboard from a press on it until Enter, Escape, Tab or a press
/// elsewhere.
/// </summary>
public partial class InputField : Control, ISelectionListener, ITypingListener
{
    private string _text = "";

    [NotCopied]
    private string _textBeforeEdit = "";

    [NotCopied]
    private int _caret;

    /// <summary>The selection's other end; the caret's own place when nothing is selected.</summary>
    [NotCopied]
    private int _anchor;

    /// <summary>The first half of a character that arrives in two.</summary>
    [NotCopied]
    private char _highSurrogate;

    /// <summary>The player or code changed <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>
    /// The field gave up the keyboard, for whatever reason. Escape first puts back the text from before the edit.
    /// </summary>
    public event Action<string>? EditEnded;

    /// <summary>Code may set any text: the length limit and the kind of content bind only the player.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, value.Length);
    }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public InputContent Content { get; set; }

    [field: NotCopied]
    public bool HasKeyboard { get; private set; }

    private (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    /// <summary>Takes the keyboard, with all the text selected.</summary>
    public void BeginEdit()
    {
        Run.Ui.Select(Node);
        ((ISelectionListener)this).OnSelect();
    }

    public void EndEdit()
    {
        if (!HasKeyboard)
            return;
        HasKeyboard = false;
        if (Run.Ui.Selected == Node)
            Run.Ui.Select(null);
        Show();
        if (!Run.IsQuitting)
            EditEnded?.Invoke(_text);
    }

    void ISelectionListener.OnSelect()
    {
        if (!IsUsable || HasKeyboard || Run.Ui.Selected != Node)
            return;
        (HasKeyboard, _textBeforeEdit) = (true, _text);
        SelectAll();
    }

    void ISelectionListener.OnDeselect() => EndEdit();

    void ITypingListener.OnTyping(InputEvent input)
    {
        if (input.Kind == InputKind.Character)
            TakeCharacter(input.Character);
        else if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            TakeKey(input.Key, Run.Input.IsHeld(Key.Shift));
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        if (state == ControlState.Disabled)
            EndEdit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void TakeCharacter(char character)
    {
        char high = _highSurrogate;
        _highSurrogate = character;
        if (char.IsControl(character) || !(Rune.TryCreate(character, out var typed) || Rune.TryCreate(high, character, out typed)))
            return;

        // Many keypads have a comma for their point.
        string addition = Content == InputContent.Decimal && character == ',' ? "." : typed.ToString();
        var (start, end) = Selection;
        string text = string.Concat(_text.AsSpan(0, start), addition, _text.AsSpan(end));
        if (Allows(text))
            SetText(text, start + addition.Length);
    }

    private bool Allows(string text)
    {
        if (MaxLength > 0 && text.EnumerateRunes().Count() > MaxLength)
            return false;
        var unsigned = text.AsSpan(text.StartsWith('-') ? 1 : 0);
        return Content switch
        {
            InputContent.Integer => !unsigned.ContainsAnyExceptInRange('0', '9'),
            InputContent.Decimal => unsigned.Count('.') <= 1 && unsigned.TrimStart("0123456789.").IsEmpty,
            _ => true,
        };
    }

    private void TakeKey(Key key, bool shift)
    {
        var (start, end) = Selection;
        bool collapses = start != end && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? start : Before(_caret), shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? end : After(_caret), shift);
                break;
            case Key.Home or Key.Up:
                MoveCaret(0, shift);
                break;
            case Key.End or Key.Down:
                MoveCaret(_text.Length, shift);
                break;
            case Key.Backspace:
                Erase(start == end ? Before(start) : start, end);
                break;
            case Key.Delete:
                Erase(start, start == end ? After(end) : end);
                break;
            case Key.A when Run.Input.IsHeld(Key.Control):
                SelectAll();
                break;
            case Key.Escape:
                Text = _textBeforeEdit;
                EndEdit();
                break;
            case Key.Enter:
                EndEdit();
                break;
            case Key.Tab:
                var next = Neighbour(backward: shift);
                EndEdit();
                next.IfAlive()?.BeginEdit();
                break;
        }
    }

    /// <summary>
    /// The next field of the canvas that the pointer could reach as well, so that Tab never goes behind a dialog.
    /// </summary>
    private InputField? Neighbour(bool backward)
    {
        var fields = (Canvas.Of(Node)?.Node ?? Node).GetAllBelow<InputField>(activeOnly: true);
        if (backward)
            fields.Reverse();
        int own = fields.IndexOf(this);
        return fields.Skip(own + 1).Concat(fields.Take(own))
            .FirstOrDefault(field => field.IsUsable && Run.Ui.PressTargetAt(field.UiNode.ScreenRect().Center) == field.Node);
    }

    private int Before(int index) => index >= 2 && char.IsSurrogatePair(_text, index - 2) ? index - 2 : Math.Max(index - 1, 0);

    private int After(int index) => index >= _text.Length ? index : index + (char.IsSurrogatePair(_text, index) ? 2 : 1);

    private void Erase(int start, int end) => SetText(_text.Remove(start, end - start), start);

    private void SelectAll()
    {
        _anchor = 0;
        MoveCaret(_text.Length, selecting: true);
    }

    private void SetText(string text, int caret)
    {
        bool changed = text != _text;
        _text = text;
        MoveCaret(caret, selecting: false);
        if (changed)
            Changed?.Invoke(text);
    }

    private void MoveCaret(int index, bool selecting)
    {
        (_caret, _anchor) = (index, selecting ? _anchor : index);
        Show();
    }
}
