namespace Ringshot.Engine;

/// <summary>All that a host gives a run. The same options and the same inputs give the same run.</summary>
public sealed record RunOptions
{
    /// <summary>The size of the portrait screen that the game is laid out on.</summary>
    public static Vector2 PortraitScreen => new(720, 1280);

    public required ResourceCatalog Resources { get; init; }

    /// <summary>The date and the time of day.</summary>
    public required TimeProvider Calendar { get; init; }

    /// <summary>The widths of the characters, by which text is laid out with or without a window.</summary>
    public required IFontMetrics Fonts { get; init; }

    public required IPictureCodec Codec { get; init; }

    public int Seed { get; init; }

    /// <summary>Where settings and analytics are stored; the host disposes of it. With none, nothing outlasts the run.</summary>
    public DataFolder? Data { get; init; }

    public Configuration Configuration { get; init; } = Configuration.Empty;

    /// <summary>The player's language, as <see cref="SystemLanguage"/> names it.</summary>
    public string Language { get; init; } = SystemLanguage.English;

    public RunSwitches Switches { get; init; } = RunSwitches.None;

    /// <summary>The name by which servers and stores know the application.</summary>
    public string ApplicationId { get; init; } = "";

    public string ApplicationVersion { get; init; } = "";

    public Func<Run, IPlatformModule>? PlatformModule { get; init; }

    /// <summary>Shows an http or https address in a browser.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <summary>Frees what nothing refers to any more. It stalls the whole process, so a host of many runs gives none.</summary>
    public Action? ReleaseUnusedResources { get; init; }

    public Func<Reachability> Reachability { get; init; } = () => Platform.Reachability.NotReachable;

    /// <summary>What takes the run's pictures. A host with a window gives its own renderer.</summary>
    public ICameraCapture Capture { get; init; } = new SoftwareRenderer();

    /// <summary>Where the run's log lines go; a host subscribes before it makes the run.</summary>
    public Log Log { get; init; } = new();

    /// <summary>The screen's size in points. A window scales it, so the game plays the same at any window size.</summary>
    public Vector2 ScreenSize { get; init; } = PortraitScreen;

    /// <summary>The edges of the screen that a notch or a system bar hides. A window has none.</summary>
    public Insets ScreenInsets { get; init; }
}
