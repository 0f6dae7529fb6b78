/*
 * Drains the window library's queues of pressed keys and typed characters and passes them on as
 * input events, in three steps per call. Each queued key press may send a key event and then one
 * waiting character. Characters still left over follow, and last come repeats and releases, found
 * by asking about each key in the list of held ones. That list lasts between calls, so a key-up is
 * sent only for a key whose key-down was.
 */
using System.Text;
using Raylib_cs;

namespace Ringshot.Desktop.Windowing;

/// <summary>Turns what was pressed and typed, from one poll of the window to the next, into input events.</summary>
internal sealed class Keyboard
{
    private readonly List<(KeyboardKey Code, Key Key)> _held = new(16);

    public void Send(InputState input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var code and not KeyboardKey.Null)
        {
            if (KeyOf(code) is { } key)
                Press(input, code, key);

            // Keys and characters wait in separate queues. Pairing them keeps a letter ahead of the Enter that followed it.
            if (code is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
                SendCharacter(input);
        }

        // Some characters have no queued press to pair with, such as those a held key repeats.
        while (SendCharacter(input))
        {
        }

        // Backwards, because Release takes the entry out of the list.
        for (int i = _held.Count - 1; i >= 0; i--)
        {
            var (code, key) = _held[i];
            if (Raylib.IsKeyPressedRepeat(code))
                input.Send(new InputEvent(InputKind.KeyRepeat, Key: key));
            // A key tapped between two polls is already up here, so its KeyDown and KeyUp both go
            // out in one call.
            if (Raylib.IsKeyUp(code))
                Release(input, code, key);
        }
    }

    private static bool SendCharacter(InputState input)
    {
        int typed = Raylib.GetCharPressed();
        if (typed != 0 && Rune.TryCreate(typed, out var character))
        {
            // A character beyond U+FFFF takes two UTF-16 units and so sends two events.
            Span<char> units = stackalloc char[2];
            foreach (char unit in units[..character.EncodeToUtf16(units)])
                input.Send(new InputEvent(InputKind.Character, Character: unit));
        }

        // True even for a value that is no valid character, so that the caller goes on emptying
        // the queue.
        return typed != 0;
    }

    /// <summary>
    /// Letters go by offset, so both enums must run from A to Z without gaps: C is 2 past A.
    /// </summary>
    private static Key? KeyOf(KeyboardKey code) => code switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (code - KeyboardKey.A),
        KeyboardKey.Minus or KeyboardKey.KpSubtract => Key.Minus,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        _ => null,
    };

    private void Press(InputState input, KeyboardKey code, Key key)
    {
        // A key that is pressed again must have come up in between.
        Release(input, code, key);
        _held.Add((code, key));
        input.Send(new InputEvent(InputKind.KeyDown, Key: key));
    }

    private void Release(InputState input, KeyboardKey code, Key key)
    {
        if (_held.Remove((code, key)))
            input.Send(new InputEvent(InputKind.KeyUp, Key: key));
    }
}
