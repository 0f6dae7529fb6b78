namespace Ringshot.Engine;

// Searches see inactive nodes too, unless they say otherwise.
public partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the node's template promises.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of that type on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of that type on this node or, depth first, below it.</summary>
    public T? GetBelow<T>(bool activeOnly = false)
        where T : class
    {
        if (activeOnly && !_active)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in ChildSpan)
        {
            if (child.GetBelow<T>(activeOnly) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of that type on this node and, depth first, below it; appended to <paramref name="results"/> if given.</summary>
    public List<T> GetAllBelow<T>(bool activeOnly = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        if (activeOnly && !_active)
            return results;
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in ChildSpan)
            child.GetAllBelow(activeOnly, results);
        return results;
    }

    /// <summary>The first direct child of that name.</summary>
    public Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in ChildSpan)
        {
            if (childName.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    /// <summary>A descendant of that name: a direct child if there is one, else the first found by searching each child in turn.</summary>
    public Node? Find(ReadOnlySpan<char> descendantName)
    {
        if (Child(descendantName) is { } direct)
            return direct;
        foreach (var child in ChildSpan)
        {
            if (child.Find(descendantName) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The descendant that the node's template promises.</summary>
    public Node Require(string descendantName) =>
        Find(descendantName) ?? throw new InvalidOperationException($"{Path} has nothing named \"{descendantName}\" below it.");

    /// <summary>The component that the node's template promises on a descendant.</summary>
    public T Require<T>(string descendantName)
        where T : class => Require(descendantName).Require<T>();

    /// <summary>This node and then everything below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }
}
