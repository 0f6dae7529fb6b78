using Step = Ringshot.Engine.Component.Step;

namespace Ringshot.Engine;

/// <summary>A run's live nodes, and the life cycle of their components.</summary>
public sealed class SceneTree
{
    private readonly Queue<Component> _toStart = new();
    private readonly ActiveSet<Component> _physicsSteppers = new();
    private readonly ActiveSet<Component> _updaters = new();
    private readonly ActiveSet<Component> _lateUpdaters = new();
    private readonly List<(IMortal Thing, double Due)> _doomed = [];

    // Used as a stack, since one component's creation may activate further nodes.
    private readonly List<Component> _refreshing = [];

    internal SceneTree(Run run) => Run = run;

    public Run Run { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Brings a loose tree to life under <paramref name="parent"/>, or at the root when there is none or it is dead.</summary>
    public T Add<T>(T node, Node? parent = null)
        where T : Node
    {
        if (node.Tree is not null || !node.IsAlive)
            throw new InvalidOperationException($"{node.Path} has been in a run before.");
        parent = parent.IfAlive();
        if (parent is not null && parent.Tree != this)
            throw new InvalidOperationException($"{parent.Path} is not in this run.");
        node.Link(parent, this);
        Refresh(node);
        return node;
    }

    /// <summary>
    /// An active node of that name anywhere in the tree, a root before any other. In "TopCanvas/TipsParent" each further
    /// name is a direct child of the one before.
    /// </summary>
    public Node? Find(string path)
    {
        foreach (var root in RootList)
        {
            if (Follow(root, path) is { } found)
                return found;
        }

        foreach (var root in RootList)
        {
            if (FindBelow(root, path) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The active node that the scene promises.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"No active node is named \"{path}\".");

    /// <summary>The first component of that type on an active node.</summary>
    public T? FindFirst<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.GetBelow<T>(activeOnly: true) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of that type on an active node.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> results = [];
        foreach (var root in RootList)
            root.GetAllBelow(activeOnly: true, results);
        return results;
    }

    /// <summary>Every live node, active or not, depth first.</summary>
    public IEnumerable<Node> AllNodes() => RootList.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Works out what is active at and below the nodes, and only then tells their components.</summary>
    internal void Refresh(params ReadOnlySpan<Node> nodes)
    {
        int first = _refreshing.Count;
        foreach (var node in nodes)
            Mark(node, node.Parent?.IsActiveInTree ?? true);
        int end = _refreshing.Count;
        for (int i = first; i < end; i++)
            _refreshing[i].Refresh();
        _refreshing.RemoveRange(first, end - first);
    }

    internal void StartLater(Component component) => _toStart.Enqueue(component);

    internal void Enlist(Component component, Step steps)
    {
        if ((steps & Step.PhysicsStep) != 0)
            _physicsSteppers.Add(component);
        if ((steps & Step.Update) != 0)
            _updaters.Add(component);
        if ((steps & Step.LateUpdate) != 0)
            _lateUpdaters.Add(component);
    }

    internal void Dismiss(Component component)
    {
        _physicsSteppers.Remove(component);
        _updaters.Remove(component);
        _lateUpdaters.Remove(component);
    }

    internal void DestroyLater(IMortal thing, float delay) => _doomed.Add((thing, Run.Time.Now + delay));

    internal void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    internal void PhysicsStep() => Visit(_physicsSteppers, Step.PhysicsStep);

    internal void Update() => Visit(_updaters, Step.Update);

    internal void LateUpdate() => Visit(_lateUpdaters, Step.LateUpdate);

    internal void DestroyDue()
    {
        // OnDestroy may doom more, which then go in the same pass.
        int kept = 0;
        for (int i = 0; i < _doomed.Count; i++)
        {
            var (thing, due) = _doomed[i];
            if (!thing.IsAlive)
                continue;
            if (!Run.Time.HasReached(due))
                _doomed[kept++] = (thing, due);
            else if (thing is Node node)
                node.DestroyNow();
            else
                ((Component)thing).RemoveNow();
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    /// <summary>Destroys, newest first, every root for which the test holds, those that appear on the way included.</summary>
    internal void DestroyRoots(Func<Node, bool> test)
    {
        while (RootList.FindLast(root => !root.IsDying && test(root)) is { } root)
            root.DestroyNow();
    }

    private static void Visit(ActiveSet<Component> components, Step step)
    {
        foreach (var component in components)
            component.Take(step);
    }

    private static Node? Follow(Node start, ReadOnlySpan<char> path)
    {
        Node? node = null;
        foreach (var name in path.Split('/'))
        {
            node = node is not null ? node.Child(path[name]) : path[name].SequenceEqual(start.Name) ? start : null;
            if (node is not { IsActiveInTree: true })
                return null;
        }

        return node;
    }

    private static Node? FindBelow(Node parent, string path)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (child.IsActiveInTree && (Follow(child, path) ?? FindBelow(child, path)) is { } found)
                return found;
        }

        return null;
    }

    private void Mark(Node node, bool parentIsActive)
    {
        bool active = parentIsActive && node.Active && !node.IsDying;
        if (active == node.IsActiveInTree)
            return;
        node.IsActiveInTree = active;
        foreach (var child in node.ChildSpan)
            Mark(child, active);
        foreach (var component in node.ComponentSpan)
        {
            if (active)
                component.Prepare();
            else
                component.StopRoutines();
            _refreshing.Add(component);
        }
    }
}
