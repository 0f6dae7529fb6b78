using System.Collections.Concurrent;
using System.Reflection;

namespace Ringshot.Engine;

/// <summary>
/// Behaviour or data on a node. An exception in one of its steps is logged with the node's path, and the frame goes on.
/// A component needs a constructor without arguments, through which its copies are made.
/// </summary>
public abstract partial class Component : IMortal
{
    private static readonly ConcurrentDictionary<Type, Step> s_stepsOfType = new();

    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _ending;
    private bool _nodeWasActive;

    [Flags]
    internal enum Step
    {
        Create = 1 << 0,
        Enable = 1 << 1,
        Start = 1 << 2,
        PhysicsStep = 1 << 3,
        Update = 1 << 4,
        LateUpdate = 1 << 5,
        Disable = 1 << 6,
        Destroy = 1 << 7,
    }

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The run whose tree holds the component. One in a template has none.</summary>
    public Run Run => Node.Tree?.Run ?? throw new InvalidOperationException($"{Node.Path} is not in a run.");

    public GameTime Time => Run.Time;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. One that is off is still created, but neither starts nor updates.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="Run"/> can be asked.</summary>
    protected bool IsInRun => _node?.Tree is not null;

    /// <summary>Whether <see cref="Node"/> can be asked: not yet in an object initialiser.</summary>
    protected bool IsOnNode => _node is not null;

    // Only the steps that a type overrides cost anything each frame.
    private Step OverriddenSteps => s_stepsOfType.GetOrAdd(GetType(), static type => Enum.GetValues<Step>()
        .Where(step => type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
        .Aggregate(default(Step), (all, step) => all | step));

    public void RemoveNow()
    {
        NotifyDestroy();
        Node.Detach(this);
        Bury();
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{this} can't be put on a second node.");

    /// <summary>Runs whichever of creation, enabling and disabling the node's state calls for.</summary>
    internal void Refresh()
    {
        if (_node?.Tree is not { } tree)
            return;
        if (!_created && !_ending && _node.IsActiveInTree)
        {
            _created = true;
            Take(Step.Create);
        }

        bool deactivated = _nodeWasActive && !_node.IsActiveInTree;
        _nodeWasActive = _node.IsActiveInTree;
        if (deactivated)
            tree.Run.Guard(static component => component.OnNodeDeactivated(), this, _node);

        bool shouldRun = _enabled && !_ending && _node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (!shouldRun)
            tree.Dismiss(this);
        else if (_started)
            tree.Enlist(this, OverriddenSteps);
        else
            tree.StartLater(this);
        Take(shouldRun ? Step.Enable : Step.Disable);
    }

    /// <summary>Runs as the node becomes active, before any component hears of it. It may place nodes, and do nothing else.</summary>
    internal virtual void Prepare()
    {
    }

    /// <summary>Runs as the node stops being active, whether or not the component itself is switched on.</summary>
    internal virtual void OnNodeDeactivated()
    {
    }

    internal void StartIfDue()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Node.Tree!.Enlist(this, OverriddenSteps);
        Take(Step.Start);
    }

    internal void NotifyDestroy()
    {
        if (_ending)
            return;
        _ending = true;
        Refresh();
        if (_created)
            Take(Step.Destroy);
    }

    internal void Bury() => IsAlive = false;

    internal void Take(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.PhysicsStep: OnPhysicsStep(); break;
                case Step.Update: OnUpdate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Run.Log.Exception(exception, Node);
        }
    }

    /// <summary>
    /// Once, when the component is first active in the tree. The whole copied tree exists by then, and the components
    /// below this node have been created.
    /// </summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component begins to run: after creation, and whenever it or its node is switched on again.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, and never inside the call that made the component.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each fixed step of the physics.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Each frame, after tweens and animation have moved things.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Each time the component stops running, its destruction included.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }
}
