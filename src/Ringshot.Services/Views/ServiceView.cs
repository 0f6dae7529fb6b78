namespace Ringshot.Services;

/// <summary>One open view. Its template has an animator with the state "close", whose clip ends with its only event.</summary>
internal sealed class ServiceView : Component, IAnimationListener
{
    private Action? _closed;

    public UiNode Box => (UiNode)Node;

    /// <summary>True from the moment it is told to close.</summary>
    public bool IsClosing { get; private set; }

    public bool HasClosed { get; private set; }

    public ServiceView Showing(string label, string text)
    {
        Node.Require<Label>(label).Text = text;
        return this;
    }

    /// <summary>Lets each button of that name close the view. Only the first press counts.</summary>
    /// <param name="closed">Called once the view has gone, so that the game acts on the answer with nothing in its way.</param>
    public ServiceView ClosesOn(string button, Action? closed = null)
    {
        foreach (var found in Node.GetAllBelow<Button>().Where(found => found.Node.Name == button))
            found.Clicked += () => Close(closed);
        return this;
    }

    public void Close(Action? closed = null)
    {
        if (IsClosing || !IsAlive)
            return;
        (IsClosing, _closed) = (true, closed);
        Node.Require<Animator>().Play("close");
    }

    public void OnAnimationEvent(string name)
    {
        HasClosed = true;
        Node.Destroy();
        _closed?.Invoke();
    }
}
