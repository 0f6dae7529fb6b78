using Ringshot.Desktop;
using Ringshot.Playtest;

namespace Ringshot.Tests;

/// <summary>
/// Gives each test the shipped game on fresh storage. A test sets its values, and then calls <see cref="Driver.Start"/> on
/// <see cref="Play"/> to get past the loading.
/// </summary>
public abstract class GameTest : IDisposable
{
    private Driver? _play;

    /// <summary>What the game is launched with. Change it before the first use of <see cref="Play"/>.</summary>
    protected DriverOptions Options { get; set; } = new();

    protected Driver Play => _play ??= new Driver(Options);

    protected Run Run => Play.Run;

    public virtual void Dispose()
    {
        _play?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Overlays a value of the configuration, such as "Remote/EnableBanner", before the game starts.</summary>
    protected void Configure(string path, object value)
    {
        var earlier = Options.Adjust;
        Options = Options with { Adjust = launch => With(earlier(launch)) };

        LaunchOptions With(LaunchOptions launch) => launch with { Overlay = launch.Overlay.With(path, value) };
    }

    /// <summary>Puts a level with this plain text in place of the first, before the game starts.</summary>
    protected void ReplaceFirstLevel(string plainText)
    {
        // Sealing takes the cipher key of a run.
        using var keyHolder = new Driver();
        keyHolder.Start();
        string file = LevelFile.Seal(plainText);
        var earlier = Options.Adjust;
        Options = Options with { Adjust = launch => With(earlier(launch)) };

        LaunchOptions With(LaunchOptions launch) =>
            launch with { Resources = new ResourceCatalog(launch.Resources).Add(LevelFile.BasicFolder + "level_1001", () => file) };
    }
}
