using Microsoft.Extensions.Time.Testing;
using Ringshot.Desktop;
using Ringshot.Desktop.Windowing;
using Ringshot.Game;
using Ringshot.Services;

namespace Ringshot.Playtest;

/// <summary>
/// Plays the shipped game on a manual clock, by pointer and keys alone. The game starts at the first step that needs it, and
/// its run is then the thread's current one. An error in the log fails the step in which it was written.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    /// <summary>How long a step waits for something, in seconds of game time, unless it is told otherwise.</summary>
    public const float Patience = 20;

    private readonly DriverOptions _options;
    private readonly FakeTimeProvider _calendar;
    private readonly DirectoryInfo? _temporaryData;
    private readonly Dictionary<string, object> _valuesToStore = [];
    private readonly List<LogEntry> _errors = [];
    private readonly List<AnalyticsEvent> _events = [];
    private List<LogEntry>? _expectedErrors;
    private GameWindow? _window;
    private GameHost? _host;
    private Run.Scope _scope;
    private int _starts;
    private long _frames;

    public Driver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        _calendar = new FakeTimeProvider(new DateTimeOffset(DateTime.SpecifyKind(_options.Now, DateTimeKind.Utc)));
        _temporaryData = _options.DataPath is null ? Directory.CreateTempSubdirectory("ringshot-playtest-") : null;
        DataPath = Path.GetFullPath(_options.DataPath ?? _temporaryData!.FullName);
    }

    /// <summary>Raised for each run before its first scene is loaded: the moment to listen for its events.</summary>
    public event Action<Run>? Starting;

    /// <summary>Raised for every log line of every run.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised just before and just after each frame, its drawing included.</summary>
    public event Action? FrameStarting, FrameEnded;

    public string DataPath { get; }

    /// <summary>The window is there to be watched and photographed; drawing every frame would slow a playtest to a crawl.</summary>
    public int FramesPerDraw { get; set; } = 12;

    /// <summary>The time that the frames so far stand for, restarts and all.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(_frames * FrameTime);

    /// <summary>Aims, shoots and plays levels in this game.</summary>
    public Bot Bot => field ??= new Bot(this);

    public Run Run => (_host ?? Launch()).Run;

    /// <summary>The analytics events sent so far, by this run and by those before a restart.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => _events;

    /// <summary>Those of <see cref="Events"/> that have this name.</summary>
    public List<AnalyticsEvent> EventsNamed(string name) => _events.FindAll(sent => sent.Name == name);

    /// <summary>Starts the game, if it is not running, and waits until the loading scene has gone.</summary>
    public void Start()
    {
        _ = Run;
        WaitFor(() => !LoadingScene.Loading, "the loading to end");
    }

    /// <summary>The run's platform module, whose answers can be changed.</summary>
    public DesktopPlatform Platform => DesktopPlatform.Of(Run);

    /// <summary>Stores a value before the game starts: only before the first other step, or straight after a restart.</summary>
    public void Set(string key, int value) => Store(key, value);

    /// <inheritdoc cref="Set(string, int)"/>
    public void Set(string key, string value) => Store(key, value);

    public void Frame()
    {
        var run = Run;
        if (run.IsQuitRequested)
            throw Failure("the game has quit");

        // Frames outrun real time, so the frame in which a download or a worker ends would otherwise be a matter of luck.
        run.Workers.WaitForAll();
        _calendar.Advance(TimeSpan.FromSeconds(FrameTime));
        _frames++;
        FrameStarting?.Invoke();
        run.Frame(FrameTime);
        if (run.Time.FrameCount % FramesPerDraw == 0)
            _window?.Draw(run);
        FrameEnded?.Invoke();
        FailOnErrors();
    }

    public void Wait(float seconds)
    {
        for (double frames = Math.Max(1, Math.Round(seconds / FrameTime)); frames > 0; frames--)
            Frame();
    }

    /// <summary>Lets frames pass until the condition holds, and answers false if the time runs out first.</summary>
    public bool TryWaitFor(Func<bool> condition, float seconds = Patience)
    {
        for (double frames = Math.Round(seconds / FrameTime); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Frame();
        }

        return true;
    }

    /// <param name="what">What is waited for, to complete "waited in vain for ...".</param>
    public void WaitFor(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryWaitFor(condition, seconds))
            throw Failure($"waited {seconds} s in vain for {what}");
    }

    /// <summary>Moves the player's clock, forward or back, without any game time passing.</summary>
    public void MoveClock(TimeSpan by) => _calendar.AdjustTime(_calendar.GetUtcNow() + by);

    /// <summary>Quits cleanly and moves the calendar on. The next step starts the game again on the same data.</summary>
    public void Restart(double hours = 0)
    {
        _ = Run;
        Quit();
        MoveClock(TimeSpan.FromHours(hours));
    }

    /// <summary>What the window shows now.</summary>
    public Picture Screenshot()
    {
        var run = Run;
        var picture = _window?.Screenshot(run) ?? throw Failure("a screenshot needs --window");
        FailOnErrors();
        return picture;
    }

    /// <summary>Writes what the window shows as a PNG.</summary>
    public void Shot(string file) => Files.Replace(Path.GetFullPath(file), Run.Options.Codec.EncodePng(Screenshot()));

    /// <summary>Runs steps that are meant to log errors, and returns those errors in place of failing.</summary>
    public List<LogEntry> ExpectingErrors(Action steps)
    {
        var outer = _expectedErrors;
        _expectedErrors = [];
        try
        {
            steps();
            return _expectedErrors;
        }
        finally
        {
            _expectedErrors = outer;
        }
    }

    /// <summary>Runs steps, and returns the warnings that they logged: the editor's refusals of what a developer typed.</summary>
    public List<LogEntry> Warned(Action steps)
    {
        var warnings = new List<LogEntry>();
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry);
        }

        Logged += Note;
        try
        {
            steps();
            return warnings;
        }
        finally
        {
            Logged -= Note;
        }
    }

    /// <summary>The exception with which a step fails: the reason, and what is on screen.</summary>
    public PlaytestException Failure(string reason, Exception? cause = null) =>
        new(_host is null ? reason : $"{reason}\nOn screen:\n{ShownTree(brief: true)}", cause);

    public void Dispose()
    {
        try
        {
            // Values are stored as the game starts, which no step after them has made it do.
            if (_valuesToStore.Count > 0 && _temporaryData is null)
                Launch();
            Quit();
        }
        finally
        {
            _window?.Dispose();
            _window = null;
            if (_temporaryData is not null && Directory.Exists(DataPath))
                _temporaryData.Delete(recursive: true);
        }
    }

    private void Store(string key, object value) =>
        _valuesToStore[key] = _host is null ? value : throw Failure("a value can be set only before the game starts, or after a restart");

    private GameHost Launch()
    {
        var launch = _options.Adjust(new LaunchOptions
        {
            DataPath = DataPath,
            Calendar = _calendar,
            Seed = _options.Seed + _starts++,
            Language = _options.Language,
            Idle = _options.Idle,
            Editor = _options.Editor,
            Window = _options.Window ? size => _window ??= GameWindow.Open(size, pixelSize: size) : null,
            LogListener = Hear,
            BeforeStart = Prepare,
        });
        _host = new GameHost(launch);
        _scope = _host.Run.Enter();
        FailOnErrors();
        return _host;
    }

    private void Prepare(Run run)
    {
        foreach (var (key, value) in _valuesToStore)
        {
            if (value is int number)
                run.Settings.SetInt(key, number);
            else
                run.Settings.SetString(key, (string)value);
        }

        _valuesToStore.Clear();
        run.Analytics.Sent += _events.Add;
        Starting?.Invoke(run);
    }

    private void Quit()
    {
        if (_host is not { } host)
            return;
        _host = null;
        host.Dispose();
        _scope.Dispose();
        FailOnErrors();
    }

    private void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            (_expectedErrors ?? _errors).Add(entry);
        Logged?.Invoke(entry);
    }

    private void FailOnErrors()
    {
        if (_errors.Count == 0)
            return;
        string errors = string.Join('\n', _errors);
        _errors.Clear();
        throw Failure($"the game logged an error\n{errors}");
    }
}
