namespace Ringshot.Engine.UI;

// An event starts at the topmost element under the pointer and climbs to the nearest node with a running listener of its
// kind. All such listeners on that node hear it, in the order they were added.

/// <summary>Hears the pointer come and go. While it is held, only the node that took the press does.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}

/// <summary>Takes presses.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>
    /// Once for each press that it took, wherever that ends, and even if the listener has been switched off since.
    /// </summary>
    void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>After <see cref="OnPointerUp"/>, if the press was not cancelled and ended on the node where it began.</summary>
    void OnClick(PointerEvent e)
    {
    }
}

/// <summary>Takes drags. A drag that starts cancels the press, unless the same node took both.</summary>
public interface IDragListener
{
    /// <summary>False leaves the drag to a node further up, such as a scroll view.</summary>
    bool TakesDrag => true;

    /// <summary>Starts the drag at the first movement, without the distance that tells a drag from an unsteady click.</summary>
    bool DragsAtOnce => false;

    /// <summary>At the press that may become a drag.</summary>
    void OnDragReady(PointerEvent e)
    {
    }

    /// <summary>The first <see cref="OnDrag"/> follows at once, with the same event.</summary>
    void OnDragStart(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e)
    {
    }

    /// <summary>Once for each drag that started, even if the listener has been switched off since.</summary>
    void OnDragEnd(PointerEvent e)
    {
    }
}

/// <summary>Hears a drag being let go over it.</summary>
public interface IDropListener
{
    void OnDrop(PointerEvent e);
}

/// <summary>Hears the wheel.</summary>
public interface IScrollListener
{
    /// <summary>False leaves the wheel to a node further up.</summary>
    bool TakesScroll => true;

    void OnScroll(PointerEvent e);
}

/// <summary>Is selected by a press, and hears keys until a press lands elsewhere.</summary>
public interface ISelectionListener
{
    void OnSelect()
    {
    }

    void OnDeselect()
    {
    }

    /// <summary>Each frame.</summary>
    void WhileSelected()
    {
    }

    /// <summary>An arrow key went down.</summary>
    void OnArrow(Vector2 direction)
    {
    }

    /// <summary>Enter went down.</summary>
    void OnSubmit()
    {
    }

    /// <summary>Escape went down.</summary>
    void OnCancel()
    {
    }
}

/// <summary>While its node is selected, it may take every key and character for itself.</summary>
internal interface ITypingListener
{
    bool HasKeyboard { get; }

    void OnTyping(InputEvent input);
}
