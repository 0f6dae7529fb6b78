namespace Ringshot.Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The window lost the pointer: a press ends without a click or a drop, and nothing is hovered any more.</summary>
    PointerCancel,

    Scroll,
    KeyDown,

    /// <summary>A held key repeats. Only text fields listen.</summary>
    KeyRepeat,

    KeyUp,
    Character,
}

/// <summary>One thing the player did.</summary>
/// <param name="Point">For the pointer, its screen point; for the wheel, the notches turned, positive y away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = default, char Character = default);

/// <summary>
/// The one pointer and the keyboard. A host sends events at any time, and the next frame takes them in order. What
/// follows a press waits for the frame after it, so that even the quickest click is seen held.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _waiting = new();
    private ulong _held;
    private ulong _pressed;

    /// <summary>The pointer's screen point, from the bottom left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsPointerHeld { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    public void Send(InputEvent input) => _waiting.Enqueue(input);

    public bool IsHeld(Key key) => (_held & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame, and no text field had the keyboard.</summary>
    public bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    internal void Dispatch(UiSystem ui)
    {
        (_pressed, WasPointerPressed, WasPointerReleased) = (0, false, false);
        while (_waiting.TryDequeue(out var input))
        {
            Record(input, ui.HasKeyboard);
            ui.Handle(input);
            if (input.Kind == InputKind.PointerDown)
                break;
        }

        ui.Advance();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void Record(InputEvent input, bool typing)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Pointer = input.Point;
                break;
            case InputKind.PointerDown:
                (Pointer, IsPointerHeld, WasPointerPressed) = (input.Point, true, true);
                break;
            case InputKind.PointerUp:
                (Pointer, IsPointerHeld, WasPointerReleased) = (input.Point, false, true);
                break;
            case InputKind.PointerCancel:
                (IsPointerHeld, WasPointerReleased) = (false, WasPointerReleased || IsPointerHeld);
                break;
            case InputKind.KeyDown:
                _held |= Bit(input.Key);
                _pressed |= typing ? 0 : Bit(input.Key);
                break;
            case InputKind.KeyUp:
                _held &= ~Bit(input.Key);
                break;
        }
    }
}
