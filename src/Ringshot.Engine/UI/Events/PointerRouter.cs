/*
 * Follows one pointer and turns its input into calls on listener components. Handle updates the
 * position and, through Look, the node under it. Press then gathers the press audience and notes a
 * node that may be dragged, MoveTo starts that drag once the pointer has strayed, and Release
 * tells both audiences of the end. Press and an uncancelled Release read _over, so MoveTo must run
 * before them. Advance repeats the look when no input has caused one for a while.
 */
namespace Ringshot.Engine.UI;

/// <summary>Turns the pointer's moves, presses and releases into hovers, clicks and drags.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>The screen points that a press may stray before it becomes a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>The frames between looks at what has moved under a pointer that keeps still.</summary>
    private const int HoverInterval = 6;

    private static readonly Vector2 s_nowhere = new(-1, -1);

    private readonly Audience<IHoverListener> _hovered = new();
    private readonly Audience<IPressListener> _pressed = new();
    private readonly Audience<IDragListener> _dragged = new();
    private Vector2 _position = s_nowhere;
    private Vector2 _pressPosition;
    private Node? _over;
    private Node? _readyToDrag;
    /// <summary>
    /// True from press to release even when nothing took the press, which _pressed.Node can't tell.
    /// </summary>
    private bool _held;
    private int _framesSinceLook;

    /// <summary>
    /// Built anew at each use, so it shows the state at that moment; nodes destroyed meanwhile read
    /// as null.
    /// </summary>
    private PointerEvent Event => new()
    {
        Position = _position,
        PressPosition = _pressPosition,
        Over = _over.IfAlive(),
        Pressed = _pressed.Node.IfAlive(),
        Dragged = _dragged.Node.IfAlive(),
    };

    /// <summary>
    /// Press and Release both climb by this, so pressing a button's label and letting go over its
    /// background still clicks.
    /// </summary>
    public static Node? PressTarget(Node? hit) => Listeners.Nearest<IPressListener>(hit);

    public void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                MoveTo(input.Point);
                break;
            case InputKind.PointerDown:
                // Ends a press still held, before the move, so that the jump to the new point
                // can't drag the old node.
                Release(cancelled: true);
                MoveTo(input.Point);
                Press();
                break;
            case InputKind.PointerUp:
                MoveTo(input.Point);
                Release(cancelled: false);
                // With _held cleared, a node refused the hover during the press can now get it.
                Look();
                break;
            case InputKind.PointerCancel:
                Release(cancelled: true);
                MoveTo(s_nowhere);
                break;
            case InputKind.Scroll:
                Look();
                var target = Listeners.Nearest<IScrollListener>(_over, static listener => listener.TakesScroll);
                // For the wheel, the input's point holds notches, so the position stays as it was.
                var turn = Event with { Scroll = input.Point };
                Listeners.Tell(target, static (IScrollListener listener, PointerEvent e) => listener.OnScroll(e), turn);
                break;
        }
    }

    public void Advance()
    {
        if (++_framesSinceLook >= HoverInterval)
            Look();
    }

    /// <summary>Finds what is under the pointer, and moves the hover there.</summary>
    private void Look()
    {
        _framesSinceLook = 0;
        _over = ui.ElementAt(_position)?.Node;
        var target = Listeners.Nearest<IHoverListener>(_over);
        // During a press the hover may stay, return to the pressed node or lapse, but not pass to
        // another node.
        if (_held && target != _hovered.Node && target != _pressed.Node)
            target = null;
        if (target == _hovered.Node)
            return;
        _hovered.Dismiss(static (listener, e) => listener.OnPointerExit(e), Event);
        _hovered.Gather(target);
        _hovered.Tell(static (listener, e) => listener.OnPointerEnter(e), Event);
    }

    private void MoveTo(Vector2 point)
    {
        var delta = point - _position;
        _position = point;
        Look();
        if (delta == Vector2.Zero)
            return;
        if (_readyToDrag is { } node && HasStrayedEnough(node))
        {
            // Restores the distance held back by the threshold: pressed at x 100, then moved to
            // 106 and 112, the drag starts with 12, not 6.
            delta = point - _pressPosition;
            StartDrag(node, delta);
        }

        _dragged.Tell(static (listener, e) => listener.OnDrag(e), Event with { Delta = delta });
    }

    private bool HasStrayedEnough(Node node) => Vector2.Distance(_position, _pressPosition) >= DragThreshold
        || Listeners.Nearest<IDragListener>(node, static listener => listener.DragsAtOnce) == node;

    private void StartDrag(Node node, Vector2 delta)
    {
        _readyToDrag = null;
        if (!node.IsActiveInTree)
            return;
        _dragged.Gather(node);
        // Dismissing empties the audience, so Release finds no node to click. A node that took
        // both keeps its press and can still be clicked.
        if (_pressed.Node != node)
            _pressed.Dismiss(static (listener, e) => listener.OnPointerUp(e), Event with { IsCancelled = true });
        _dragged.Tell(static (listener, e) => listener.OnDragStart(e), Event with { Delta = delta });
    }

    private void Press()
    {
        (_held, _pressPosition) = (true, _position);
        ui.Select(Listeners.Nearest<ISelectionListener>(_over));
        _pressed.Gather(PressTarget(_over));
        // Chosen apart from the press, so a button can take the press while a scroll view above it
        // takes the drag.
        _readyToDrag = Listeners.Nearest<IDragListener>(_over, static listener => listener.TakesDrag);
        _pressed.Tell(static (listener, e) => listener.OnPointerDown(e), Event);
        Listeners.Tell(_readyToDrag, static (IDragListener listener, PointerEvent e) => listener.OnDragReady(e), Event);
    }

    private void Release(bool cancelled)
    {
        // Captured before the audiences are dismissed, so every listener below still sees the
        // pressed and dragged nodes.
        var release = Event with { IsCancelled = cancelled };
        var clicked = !cancelled && PressTarget(_over) == _pressed.Node ? _pressed.Node : null;
        var droppedOn = !cancelled && release.Dragged is not null ? Listeners.Nearest<IDropListener>(_over) : null;
        (_held, _readyToDrag) = (false, null);
        _pressed.Dismiss(static (listener, e) => listener.OnPointerUp(e), release);
        Listeners.Tell(clicked, static (IPressListener listener, PointerEvent e) => listener.OnClick(e), release);
        Listeners.Tell(droppedOn, static (IDropListener listener, PointerEvent e) => listener.OnDrop(e), release);
        _dragged.Dismiss(static (listener, e) => listener.OnDragEnd(e), release);
    }
}
