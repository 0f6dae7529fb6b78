using System.Runtime.InteropServices;

namespace Ringshot.Engine;

/// <summary>
/// A named place in a tree, carrying components. <c>new Node(...)</c> is loose: it belongs to no run and its components
/// sleep, which is how templates are built. It comes to life when it is put into a run's tree.
/// </summary>
public partial class Node(string name) : IMortal
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    /// <summary>0 to 31: decides which cameras draw the node, which casts see it and what it collides with.</summary>
    public int Layer { get; set; }

    public bool IsAlive { get; private set; } = true;

    public Node? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that adds, moves or removes children.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Tree?.Refresh(this);
        }
    }

    /// <summary>Whether the node is in a run's tree with itself and all its ancestors switched on.</summary>
    public bool IsActiveInTree { get; internal set; }

    /// <summary>Spares a root node when a scene is loaded in place of the others.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal SceneTree? Tree { get; private set; }

    /// <summary>True from the moment its destruction begins. It can then be neither moved nor switched on.</summary>
    internal bool IsDying { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    private List<Node>? Siblings => Parent?._children ?? Tree?.RootList;

    /// <summary>Makes an empty node in the current run, under <paramref name="parent"/> or at the root.</summary>
    public static Node Create(string name, Node? parent = null) => Run.Current.Tree.Add(new Node(name), parent);

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves the node under another, or to the root when there is none or it is dead.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        parent = parent.IfAlive();
        if (IsDying || parent == Parent)
            return;
        if (parent is not null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{Path} can't become a child of itself.");
        if (parent is not null && Tree is not null && parent.Tree != Tree)
            throw new InvalidOperationException($"{Path} can't leave its run for {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, parent?.Tree ?? Tree);
        if (keepWorldPlacement)
            SetWorldPlacement(position, rotation, scale);
        Tree?.Refresh(this);
    }

    public bool IsAtOrBelow(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Puts the node and everything below it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in ChildSpan)
            child.SetLayerDeep(layer);
    }

    /// <summary>Adds a new component. In an active node it is created at once.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. In an active node it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (!IsAlive)
            throw new InvalidOperationException($"{Name} has been destroyed and can't take a {component.GetType().Name}.");
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>
    /// A deep copy in the current run, under <paramref name="parent"/> or at the root, with the same name and local placement.
    /// See <see cref="NotCopiedAttribute"/> for what a copy takes.
    /// </summary>
    public Node Copy(Node? parent = null) => Run.Current.Tree.Add(CopyLoose(), parent);

    /// <summary>A deep copy that belongs to no run yet.</summary>
    public Node CopyLoose() => TreeCopier.Copy(this);

    /// <summary>Destroys the node and all below it at the end of the frame in which the delay, in scaled seconds, runs out.</summary>
    public void Destroy(float delay = 0)
    {
        if (Tree is null)
            DestroyNow();
        else if (IsAlive)
            Tree.DestroyLater(this, delay);
    }

    public void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        Active = false;

        // Everything hears of its end while the tree is still whole, so that OnDestroy can reach its neighbours. It may
        // move them too: a node that leaves before its turn lives on, and one that arrives is told in a further round.
        List<Node> nodes = [.. SelfAndDescendants()];
        while (nodes.Count > 0)
        {
            foreach (var node in nodes.Where(node => node.IsAtOrBelow(this)))
                node.NotifyDestroy();
            nodes = [.. SelfAndDescendants().Where(node => !node.IsDying)];
        }

        Siblings?.Remove(this);
        Parent = null;
        Bury();
    }

    public override string ToString() => Path;

    internal void Link(Node? parent, SceneTree? tree)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (Tree != tree)
            Join(tree);
        Siblings?.Add(this);
        MarkMoved();
        OnParentChanged();
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>A loose node of the same kind, with this one's own values but no children or components.</summary>
    internal Node CopyAlone()
    {
        var copy = NewOfSameKind();
        copy.Layer = Layer;
        copy._active = _active;
        copy.KeptAcrossScenes = KeptAcrossScenes;
        (copy._localPosition, copy._localRotation, copy._localScale) = (_localPosition, _localRotation, _localScale);
        return copy;
    }

    private protected virtual Node NewOfSameKind() => new(Name);

    private protected virtual void OnParentChanged()
    {
    }

    private void Join(SceneTree? tree)
    {
        Tree = tree;
        foreach (var child in ChildSpan)
            child.Join(tree);
    }

    private void NotifyDestroy()
    {
        IsDying = true;
        foreach (var component in _components.ToArray())
            component.NotifyDestroy();
    }

    private void Bury()
    {
        IsAlive = false;
        foreach (var component in ComponentSpan)
            component.Bury();
        foreach (var child in ChildSpan)
            child.Bury();
        _components.Clear();
        _children.Clear();
    }
}
