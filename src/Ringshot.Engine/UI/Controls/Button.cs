namespace Ringshot.Engine.UI;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Drops every subscriber, for a button that is about to be bound to something else.</summary>
    public void ClearClicked() => Clicked = null;

    public override void OnClick(PointerEvent e)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
