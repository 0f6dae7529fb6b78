namespace Ringshot.Engine;

/// <summary>Puts scenes into a run's tree.</summary>
public sealed class SceneLoader
{
    private readonly Run _run;
    private readonly Queue<string> _waiting = new();

    internal SceneLoader(Run run) => _run = run;

    /// <summary>The scene last loaded in place of the others, or null before the first.</summary>
    public string? CurrentName { get; private set; }

    /// <summary>Destroys every root that is not kept across scenes, and loads the scene in their place, at once.</summary>
    public void Load(string name)
    {
        var scene = _run.Resources.CopyScene(name);
        _run.Tree.DestroyRoots(root => !root.KeptAcrossScenes);
        CurrentName = name;
        Unpack(scene);
    }

    /// <summary>Loads the scene on top of what is there, at once.</summary>
    public void LoadAdditive(string name) => Unpack(_run.Resources.CopyScene(name));

    /// <summary>Does <see cref="Load"/> before the next frame. A routine can yield the result to wait for it.</summary>
    public Wait LoadAsync(string name)
    {
        _waiting.Enqueue(name);
        return Wait.Until(() => _waiting.Count == 0);
    }

    internal void LoadWaiting()
    {
        for (int count = _waiting.Count; count > 0; count--)
            _run.Guard(Load, _waiting.Dequeue(), null);
    }

    // All roots stand in the tree before any is created, so that each can find the others.
    private void Unpack(Node scene)
    {
        Node[] roots = [.. scene.Children];
        foreach (var root in roots)
            root.Link(null, _run.Tree);
        _run.Tree.Refresh(roots);
    }
}
