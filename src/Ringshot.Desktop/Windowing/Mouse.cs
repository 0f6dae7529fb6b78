using Raylib_cs;

namespace Ringshot.Desktop.Windowing;

/// <summary>Turns the mouse's state, from one poll of the window to the next, into input events.</summary>
internal sealed class Mouse
{
    // The library's numbers for the input events that it can replay.
    private const uint ReplayButtonDown = 6;
    private const uint ReplayTouchUp = 14;

    private Vector2 _position;
    private bool _held;
    private bool _present;

    /// <summary>
    /// Call before each poll. The library keeps only the button's latest state, so a click between two polls, as a touchpad
    /// gives, would leave no trace. But it keeps that state twice, as a button and as a touch, and every real event writes
    /// both. We make the two disagree: if they agree after the poll, the button was used.
    /// </summary>
    public static void WatchButton()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = ReplayButtonDown });
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = ReplayTouchUp });
    }

    /// <param name="pixelsPerUnit">The window's pixels to one of the units in which the system places the pointer.</param>
    public void Send(InputState input, ScreenFit fit, float pixelsPerUnit, bool lostFocus)
    {
        var position = Raylib.GetMousePosition();
        var point = fit.ToScreenPoint(position * pixelsPerUnit);
        if (position != _position)
            input.Send(new InputEvent(InputKind.PointerMove, point));
        _position = position;

        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down != Raylib.IsMouseButtonUp(MouseButton.Left))
        {
            if (down == _held)
                input.Send(Button(!down, point));

            // A window that loses the focus is told of a release that the player never made.
            input.Send(_held && !down && lostFocus ? new InputEvent(InputKind.PointerCancel) : Button(down, point));
            _held = down;
        }

        bool present = _held || Raylib.IsCursorOnScreen();
        if (_present && !present)
            input.Send(new InputEvent(InputKind.PointerCancel));
        _present = present;

        var notches = Raylib.GetMouseWheelMoveV();
        if (notches != Vector2.Zero)
            input.Send(new InputEvent(InputKind.Scroll, notches));
    }

    private static InputEvent Button(bool down, Vector2 point) => new(down ? InputKind.PointerDown : InputKind.PointerUp, point);
}
