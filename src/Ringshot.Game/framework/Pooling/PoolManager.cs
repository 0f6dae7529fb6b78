namespace Ringshot.Game;

/// <summary>
/// Keeps idle copies of templates, by name, and hands them out again. An idle node stays where it was, only deactivated.
/// Whoever takes a node recycles it exactly once.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const float PollInterval = 0.1f;

    [NotCopied]
    private readonly Dictionary<string, Queue<Node>> _poolDic = [];

    // By name alone, whatever the folder. A template that was not found is remembered as null.
    [NotCopied]
    private readonly Dictionary<string, Template?> _prefabs = [];

    [NotCopied]
    private readonly List<AwaitRecycle> _lis_AwaitRecycle = [];

    /// <summary>What is put before a name of that type to give its template's path.</summary>
    public static string FolderOf(PoolType type) => type switch
    {
        PoolType.Bullet => "Entities/Prefabs/Bullets/",
        PoolType.Weapon => "Entities/Prefabs/Weapon/",
        PoolType.Object => "Entities/Prefabs/",
        PoolType.Effect => "Effect/",
        PoolType.Map => "Entities/Prefabs/Map/",
        _ => "",
    };

    /// <summary>
    /// An active node of that name: the oldest idle one, which keeps its parent and place, or else a new one under
    /// <paramref name="parent"/>.
    /// </summary>
    /// <exception cref="KeyNotFoundException">There is no such template.</exception>
    public Node CreatePool(string objName, PoolType type = PoolType.None, Node? parent = null)
    {
        var node = TakeIdle(objName) ?? Make(objName, type, parent);
        node.Active = true;
        return node;
    }

    /// <inheritdoc cref="CreatePool(string, PoolType, Node)"/>
    public Node CreatePool(string objName, Node? parent) => CreatePool(objName, PoolType.None, parent);

    /// <summary>Deactivates the node and files it under the name it has now.</summary>
    public void RecycleObj(Node? obj)
    {
        if (!obj.Exists())
            return;
        obj.Active = false;
        if (!_poolDic.TryGetValue(obj.Name, out var idle))
            _poolDic[obj.Name] = idle = new Queue<Node>();
        idle.Enqueue(obj);
    }

    /// <summary>Recycles the node at the first poll after <paramref name="dtime"/> scaled seconds: up to 0.1 s late.</summary>
    /// <param name="isNullParent">Moves it to the root first.</param>
    public void RecyclePool(float dtime, Node? obj, bool isNullParent = false)
    {
        _lis_AwaitRecycle.Add(new AwaitRecycle(dtime, Time.Now, isNullParent, obj));
        if (!IsCallPending(nameof(RecycleDue)))
            CallRepeating(nameof(RecycleDue), 0, PollInterval, RecycleDue);
    }

    /// <summary>Destroys every idle node.</summary>
    public void DestroyAllObj()
    {
        foreach (var node in _poolDic.Values.SelectMany(idle => idle))
            node.Destroy();
        _poolDic.Clear();
    }

    /// <summary>Destroys a node, idle or not.</summary>
    public void DestroyObj(Node obj)
    {
        if (_poolDic.TryGetValue(obj.Name, out var idle))
            _poolDic[obj.Name] = new Queue<Node>(idle.Where(node => node != obj));
        obj.Destroy();
    }

    private Node? TakeIdle(string objName)
    {
        var idle = _poolDic.GetValueOrDefault(objName);
        while (idle is not null && idle.TryDequeue(out var node))
        {
            if (node.IsAlive)
                return node;
        }

        return null;
    }

    private Node Make(string objName, PoolType type, Node? parent)
    {
        if (!_prefabs.TryGetValue(objName, out var template))
            _prefabs[objName] = template = Run.Resources.Load<Template>(FolderOf(type) + objName);
        var node = template?.Copy(parent) ?? throw new KeyNotFoundException($"The pool has no template for \"{objName}\" ({type}).");
        node.Name = objName;
        return node;
    }

    private void RecycleDue()
    {
        // What is queued on the way, by a node that hears of its deactivation, waits for the next poll.
        for (int i = 0, count = _lis_AwaitRecycle.Count; i < count; i++)
        {
            var entry = _lis_AwaitRecycle[i];
            if (Time.Now - entry.StartTime <= entry.AwaitTime)
                continue;
            _lis_AwaitRecycle.RemoveAt(i--);
            count--;
            if (entry.IsNullParent)
                entry.Pool.IfAlive()?.SetParent(null);
            RecycleObj(entry.Pool);
        }

        if (_lis_AwaitRecycle.Count == 0)
            CancelCalls(nameof(RecycleDue));
    }

    private readonly record struct AwaitRecycle(float AwaitTime, double StartTime, bool IsNullParent, Node? Pool);
}
