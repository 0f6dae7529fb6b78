namespace Ringshot.Engine.UI;

/// <summary>
/// Finds the components that listen for an event, and tells them so that one's exception doesn't stop the others.
/// </summary>
internal static class Listeners
{
    /// <summary>The nearest node, at or above this one, with a running listener that is willing.</summary>
    public static Node? Nearest<T>(Node? node, Func<T, bool>? willing = null)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsRunning && component is T listener && (willing?.Invoke(listener) ?? true))
                    return node;
            }
        }

        return null;
    }

    public static void Tell<T>(Node? node, Action<T> news) =>
        Tell<T, Action<T>>(node, static (listener, call) => call(listener), news);

    /// <summary>Tells the running listeners on a node.</summary>
    public static void Tell<T, TArgument>(Node? node, Action<T, TArgument> news, TArgument argument)
    {
        // A listener may add components or destroy the node.
        for (int i = 0; i < node?.ComponentSpan.Length; i++)
        {
            if (node.ComponentSpan[i].IsRunning)
                Tell(node.ComponentSpan[i], news, argument);
        }
    }

    public static void Tell<T, TArgument>(Component component, Action<T, TArgument> news, TArgument argument)
    {
        if (component.IsAlive && component is T listener)
            component.Run.Guard(static call => call.news(call.listener, call.argument), (news, listener, argument), component.Node);
    }
}

/// <summary>The listeners that heard a hover, a press or a drag begin, and are owed its end.</summary>
internal sealed class Audience<T>
{
    private readonly List<Component> _members = [];

    public Node? Node { get; private set; }

    /// <summary>Makes the running listeners on a node the audience.</summary>
    public void Gather(Node? node)
    {
        Node = node;
        _members.Clear();
        if (node is null)
            return;
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning && component is T)
                _members.Add(component);
        }
    }

    /// <summary>Tells those that are still running.</summary>
    public void Tell(Action<T, PointerEvent> news, PointerEvent e)
    {
        foreach (var member in _members)
        {
            if (member.IsRunning)
                Listeners.Tell(member, news, e);
        }
    }

    /// <summary>Tells all that are still alive, and lets them go.</summary>
    public void Dismiss(Action<T, PointerEvent> news, PointerEvent e)
    {
        foreach (var member in _members)
            Listeners.Tell(member, news, e);
        Gather(null);
    }
}
