using Ringshot.Desktop;
using Ringshot.Game;

namespace Ringshot.Playtest;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The data folder; by default a fresh one that is deleted afterwards.</summary>
    public string? DataPath { get; init; }

    /// <summary>The player's clock at the start. It goes on with the frames.</summary>
    public DateTime Now { get; init; } = new(2026, 1, 31, 9, 0, 0);

    public string Language { get; init; } = SystemLanguage.English;

    public bool Idle { get; init; }

    public EditorKind? Editor { get; init; }

    /// <summary>Opens the real window, which needs a display.</summary>
    public bool Window { get; init; }

    /// <summary>Changes anything else about each launch, such as its configuration.</summary>
    public Func<LaunchOptions, LaunchOptions> Adjust { get; init; } = launch => launch;
}
