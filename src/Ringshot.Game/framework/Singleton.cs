namespace Ringshot.Game;

/// <summary>A component of which a run has one: found in the scene, or made at its first use and kept across scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The one object, or null once it has been destroyed, which happens as the very last thing of a run.</summary>
    public static T? Instance
    {
        get
        {
            var shared = Shared;
            if (shared.ApplicationIsQuitting)
                return null;
            return shared.Instance = shared.Instance.IfAlive() ?? Run.Current.Tree.FindFirst<T>() ?? Make();
        }
    }

    /// <summary><see cref="Instance"/>, for code that runs while a scene stands, the destruction of its nodes included.</summary>
    public static T Live => Instance ?? throw new InvalidOperationException($"The {typeof(T).Name} is gone: the run is ending.");

    private static State Shared => Run.Current.State<State>();

    protected override void OnDestroy() => Run.State<State>().ApplicationIsQuitting = true;

    private static T? Make()
    {
        if (Run.Current.IsQuitting)
            return null;
        var node = Node.Create($"(singleton) {typeof(T).Name}");
        node.KeptAcrossScenes = true;
        return node.Add<T>();
    }

    private sealed class State
    {
        public T? Instance;
        public bool ApplicationIsQuitting;
    }
}
