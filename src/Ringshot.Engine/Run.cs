namespace Ringshot.Engine;

/// <summary>
/// One playing of the game from start to quit, and the owner of all its mutable state. Code without a component at hand
/// reaches it as <see cref="Current"/>.
/// </summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic]
    private static Run? t_current;

    private static int s_stateKinds;

    private object?[] _states = [];

    public Run(RunOptions options)
    {
        Options = options;
        Settings = new StoredSettings(options.Data is { } data ? new SettingsDatabase(data.DatabaseFile, Log) : null);
        Analytics = new Analytics(options.Data?.AnalyticsFile, Log);
        Web = new Web(this);
        Workers = new Workers(this);
        Messages = new Messages(this);
        Random = new RandomSource(options.Seed);
        EffectRandom = new RandomSource(~options.Seed);
        Tree = new SceneTree(this);
        Scenes = new SceneLoader(this);
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(this);
        Tweens = new Tweens(this);
        Animators = new Animators(this);
        Ui = new UiSystem(this);
    }

    /// <summary>The run that this thread is in: inside a frame, or inside <see cref="Enter"/>.</summary>
    public static Run Current => t_current ?? throw new InvalidOperationException("No run is current here. See Run.Enter.");

    public RunOptions Options { get; }

    public Log Log => Options.Log;

    public ResourceCatalog Resources => Options.Resources;

    /// <summary>The screen's size in points.</summary>
    public Vector2 ScreenSize => Options.ScreenSize;

    public TimeProvider Calendar => Options.Calendar;

    /// <summary>The date and time on the player's clock.</summary>
    public DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public GameTime Time { get; } = new();

    /// <summary>The draws that the rules make.</summary>
    public RandomSource Random { get; }

    /// <summary>The draws of particles and debris, kept apart so that changing an effect doesn't change how a seed plays.</summary>
    public RandomSource EffectRandom { get; }

    public SceneTree Tree { get; }

    public SceneLoader Scenes { get; }

    public Scheduler Scheduler { get; }

    public Tweens Tweens { get; }

    public Animators Animators { get; }

    public PhysicsWorld Physics { get; }

    public InputState Input { get; } = new();

    public Stage Stage { get; } = new();

    public AudioSystem Audio { get; } = new();

    public ICameraCapture Capture => Options.Capture;

    public UiSystem Ui { get; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by <see cref="RequestQuit"/>; the host then disposes of the run.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>True from the moment the run begins to end.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Makes this the current run of the thread until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>
    /// The run's one object of that type, made at its first use. What would otherwise be static fields lives in such an
    /// object, so that runs don't share it.
    /// </summary>
    public T State<T>()
        where T : class, new()
    {
        int slot = StateSlot<T>.Index;
        if (slot >= _states.Length)
            Array.Resize(ref _states, slot + 16);
        if (_states[slot] is T existing)
            return existing;
        var state = new T();
        _states[slot] = state;
        return state;
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last. The host draws afterwards.</summary>
    public void Frame(double elapsed)
    {
        ObjectDisposedException.ThrowIf(IsQuitting, this);
        if (IsPaused)
            return;
        using var scope = Enter();
        Time.Advance(elapsed);
        Audio.Advance();

        Scenes.LoadWaiting();
        Input.Dispatch(Ui);
        ReceiveFromPlatform();
        Tree.StartPending();

        while (Time.TakeFixedStep())
        {
            float step = Time.FixedStep;
            Physics.Show(1);
            Tree.PhysicsStep();
            Physics.Step(step);
        }

        Physics.Show(Time.StepFraction);
        Tree.Update();

        // What is made during a frame must have set itself up before it is called back, hears an event or is drawn.
        Tree.StartPending();
        Scheduler.Advance();
        Tweens.Advance();
        Tree.StartPending();
        Animators.Advance();
        Tree.StartPending();
        Tree.LateUpdate();
        Tree.DestroyDue();
    }

    /// <summary>Stops or resumes the frames, as leaving an app and coming back to it does.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Tell(listener => listener.OnPause(IsPaused));
        if (paused)
            Settings.Flush();
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Tell(listener => listener.OnFocus(HasFocus));
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs a callback on behalf of a node. An exception is logged with the node's path, and goes no further.</summary>
    public void Guard(Action callback, Node? node) => Guard(static call => call(), callback, node);

    /// <inheritdoc cref="Guard(Action, Node)"/>
    public void Guard<T>(Action<T> callback, T argument, Node? node)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, node);
        }
    }

    /// <summary>Quits cleanly: tells the listeners, destroys every node, then flushes the stored settings.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        using var scope = Enter();
        Tell(listener => listener.OnQuit());

        // The kept nodes are the services that the others use while they are destroyed.
        Tree.DestroyRoots(root => !root.KeptAcrossScenes);
        Tree.DestroyRoots(_ => true);
        Physics.Dispose();
        ClosePlatform();
    }

    private void Tell(Action<IRunListener> news)
    {
        using var scope = Enter();
        foreach (var listener in Tree.FindAll<IRunListener>())
        {
            if (listener is Component { IsAlive: true } component)
                Guard(news, listener, component.Node);
        }
    }

    /// <summary>The stretch of code for which a run is current.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Run? _previous;

        internal Scope(Run? run) => (_previous, t_current) = (t_current, run);

        public void Dispose() => t_current = _previous;
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_stateKinds) - 1;
    }
}
