using Ringshot.Content;
using Ringshot.Desktop.Windowing;
using Ringshot.Game;

namespace Ringshot.Desktop;

/// <summary>What can differ between two runs of the shipped game.</summary>
public sealed record LaunchOptions
{
    /// <summary>The path of the data folder, which is made if it is missing.</summary>
    public required string DataPath { get; init; }

    public required TimeProvider Calendar { get; init; }

    public int Seed { get; init; }

    /// <summary>The shipped content, or a catalogue laid over it.</summary>
    public ResourceCatalog Resources { get; init; } = GameContent.Catalog;

    /// <inheritdoc cref="RunOptions.Language"/>
    public string Language { get; init; } = SystemLanguage.English;

    /// <summary>Switches the idle side-game on.</summary>
    public bool Idle { get; init; }

    public bool DevKeys { get; init; }

    /// <summary>Starts in the level editor, on a wide screen, in place of the game.</summary>
    public EditorKind? Editor { get; init; }

    /// <summary>
    /// Gives the window for a screen of that size in points. It is asked only once the data folder is held, so that a second
    /// copy shows no window. The caller disposes of the window, and can hand the same one to a later run.
    /// </summary>
    public Func<Vector2, GameWindow>? Window { get; init; }

    /// <summary>Hears every log line from the first on, besides the log file.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>Laid over both configuration files.</summary>
    public Configuration Overlay { get; init; } = Configuration.Empty;

    /// <summary>Shows a page. With none, the address is only logged.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <inheritdoc cref="RunOptions.ReleaseUnusedResources"/>
    public Action? ReleaseUnusedResources { get; init; }

    public Func<Reachability> Reachability { get; init; } = () => Engine.Platform.Reachability.NotReachable;

    /// <summary>Sees the run before the start scene is loaded: the moment to store values and to listen for events.</summary>
    public Action<Run>? BeforeStart { get; init; }
}
