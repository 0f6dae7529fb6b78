namespace Ringshot.Game;

/// <summary>Makes the scroll view on its node come to rest at whole steps, after a drag or a turn of the wheel.</summary>
public abstract class ScrollStepper : Component, IDragListener, IScrollListener
{
    /// <summary>A touchpad turns the wheel by fractions of a notch.</summary>
    [NotCopied]
    private float _turned;

    public bool TakesDrag => View.IsRunning && ((IDragListener)View).TakesDrag;

    public bool TakesScroll => TakesDrag && !View.IsDragging;

    protected ScrollView View => Node.Require<ScrollView>();

    public abstract void OnDragStart(PointerEvent e);

    public abstract void OnDragEnd(PointerEvent e);

    public void OnScroll(PointerEvent e)
    {
        _turned -= e.Scroll.Y;
        int notches = (int)_turned;
        _turned -= notches;
        if (notches != 0)
            OnWheel(notches);
    }

    /// <param name="notches">Positive toward the player, which shows what lies further on.</param>
    protected abstract void OnWheel(int notches);
}
