using Ringshot.Desktop;
using Ringshot.Playtest;
using Ringshot.Tests.Game;

namespace Ringshot.Tests;

/// <summary>
/// Gives each test the shipped game on fresh storage. A test sets its values, and then calls <see cref="Driver.Start"/> on
/// <see cref="Play"/> to get past the loading.
/// </summary>
public abstract class GameTest : IDisposable
{
    /// <summary>The key of the shipped level files.</summary>
    protected static readonly string CipherKey = Configuration
        .Read(Path.Combine(AppContext.BaseDirectory, Configuration.FileName), new Log())
        .GetString(EncryptHelper.DESKeyPath);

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
    protected void Configure(string path, object value) => Adjust(launch => launch with { Overlay = launch.Overlay.With(path, value) });

    /// <summary>Puts a text in place of a resource, before the game starts.</summary>
    protected void ReplaceText(string path, Func<string> text) =>
        Adjust(launch => launch with { Resources = new ResourceCatalog(launch.Resources).Add(path, text) });

    /// <summary>Puts a level of these objects in place of the first, before the game starts.</summary>
    protected void ReplaceFirstLevel(params ObjectRecord[] objects) => ReplaceFirstLevel(LevelText.Of(new LevelRecord { Objects = objects }));

    /// <summary>Puts a level with this plain text in place of the first, before the game starts.</summary>
    protected void ReplaceFirstLevel(string plainText) => ReplaceLevel(LevelFile.BasicFolder + "level_1001", plainText);

    /// <summary>Puts a level with this plain text at a resource path, before the game starts.</summary>
    protected void ReplaceLevel(string path, string plainText) => ReplaceText(path, () => LevelFile.Seal(plainText, CipherKey));

    /// <summary>
    /// Clears the level, or else, if the bot finds no shot that it would take, fires wide until the level is lost: a level that
    /// can't be cleared must at least let the player lose. It fails if neither comes within a minute, as a hang does.
    /// </summary>
    protected void ClearOrLose()
    {
        _ = Run;
        Mutator.WithinTime(TimeSpan.FromSeconds(60), () =>
        {
            using var scope = Run.Enter();
            bool cleared;
            try
            {
                cleared = Play.Bot.TryLevel();
            }
            catch (PlaytestException) when (!Play.Bot.HasLost)
            {
                Play.Bot.Miss();
                cleared = false;
            }

            Assert.True(cleared || Play.Bot.HasLost);
        });
    }

    /// <summary>Changes each launch further, before the game starts.</summary>
    protected void Adjust(Func<LaunchOptions, LaunchOptions> change)
    {
        var earlier = Options.Adjust;
        Options = Options with { Adjust = launch => change(earlier(launch)) };
    }
}
