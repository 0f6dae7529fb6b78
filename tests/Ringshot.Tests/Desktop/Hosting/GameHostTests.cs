/*
 * Starts GameHost on a temporary data folder and checks how it holds that folder, layers its
 * configuration and copes with files it can't use. xUnit makes an instance for each test and
 * disposes it afterwards, so no two tests share a folder. Launch supplies the basic options, which
 * the tests vary by copying them.
 */
using Microsoft.Extensions.Time.Testing;
using Ringshot.Desktop;

namespace Ringshot.Tests.Desktop.Hosting;

public sealed class GameHostTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private LaunchOptions Launch => new() { DataPath = _folder.Root, Calendar = new FakeTimeProvider() };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ASecondRunOnTheFolderWaitsForTheFirstToQuitAndFindsWhatItStored()
    {
        // The 7 is stored before the first run starts, and the folder is held until this block
        // ends.
        using (var first = new GameHost(Launch with { Idle = true, BeforeStart = run => run.Settings.SetInt("mark", 7) }))
        {
            Assert.NotEmpty(first.Run.Tree.Roots);
            Assert.Equal((true, false), (first.Run.Switches.IsOn(GameSwitches.Idle), first.Run.Switches.IsOn(GameSwitches.DevKeys)));
            Assert.Throws<DataFolderException>(() => new GameHost(Launch));
        }

        // Nor does a start that fails keep the folder.
        Assert.Throws<StartupException>(() => new GameHost(Launch with { Window = _ => throw new StartupException("No display.") }));

        // Opening the folder here also shows that the failed start above let go of it.
        using var second = new GameHost(Launch);
        Assert.Equal(7, second.Run.Settings.GetInt("mark"));
    }

    [Fact]
    public void TheLaunchOverlaysTheDataFolderWhichOverlaysTheShippedFile()
    {
        File.WriteAllText(_folder.PathOf("appsettings.json"), """{ "Remote": { "a": 1, "b": 1 } }""");
        var shipped = Configuration.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));

        using var host = new GameHost(Launch with { Overlay = Configuration.Empty.With("Remote/b", 2) });

        // The folder's file sets both to 1, so a comes from there, while b shows the launch's 2
        // winning over it.
        Assert.Equal((1, 2), (host.Run.Remote.GetInt("a"), host.Run.Remote.GetInt("b")));
        Assert.Empty(shipped.Paths.Except(host.Run.Configuration.Paths));
    }

    [Fact]
    public void GarbageInTheFolderIsLoggedAndTheGameStarts()
    {
        File.WriteAllText(_folder.PathOf("appsettings.json"), "garbage");
        File.WriteAllText(_folder.PathOf("settings.db"), "garbage");

        new GameHost(Launch).Dispose();

        string log = File.ReadAllText(_folder.PathOf("ringshot.log"));
        Assert.Contains("appsettings.json is ignored", log);
        Assert.Contains("settings.db is damaged and was set aside", log);
        Assert.DoesNotContain("Error:", log);
    }

    [Fact]
    public void ASavedGameThatCannotBeOpenedStopsTheStartAndIsLeftAlone()
    {
        // A directory in the file's place can't be opened at all, unlike damaged contents, which
        // are set aside.
        Directory.CreateDirectory(_folder.PathOf("settings.db"));

        Assert.Contains("can't be read", Assert.Throws<DataFolderException>(() => new GameHost(Launch)).Message);
        Assert.True(Directory.Exists(_folder.PathOf("settings.db")));
    }
}
