using System.Globalization;
using Ringshot.Content;
using Ringshot.Desktop.Painting;
using Ringshot.Desktop.Windowing;
using Ringshot.Game;
using Ringshot.Services;

namespace Ringshot.Desktop;

/// <summary>
/// A run of the shipped game, put together and with its start scene loaded. Its owner drives the frames. Disposing of it
/// quits cleanly and lets go of the data folder.
/// </summary>
public sealed class GameHost : IDisposable
{
    private const string ApplicationId = "com.ringshot.game";
    private const string EditorScene = "LevelEditor";

    private readonly DataFolder _data;

    /// <exception cref="StartupException">The game can't start with these options, or on this machine.</exception>
    /// <exception cref="DataFolderException">The data folder can't be used, or another copy holds it.</exception>
    public GameHost(LaunchOptions launch)
    {
        if (launch.Editor is not null && !launch.Resources.HasScene(EditorScene))
            throw new StartupException("This build has no level editor.");

        _data = DataFolder.Open(launch.DataPath);
        try
        {
            var screenSize = launch.Editor is null ? RunOptions.PortraitScreen : WideScreen;
            var log = OpenLog(launch);
            Window = launch.Window?.Invoke(screenSize);
            Run = new Run(OptionsFor(launch, screenSize, log));
            log.Info($"Started version {Run.Options.ApplicationVersion} in {launch.Language} with seed {launch.Seed}.");

            using var scope = Run.Enter();

            // The editor leaves no strip free for the banner.
            DesktopPlatform.Of(Run).Answers.BannerReady &= launch.Editor is null;
            launch.BeforeStart?.Invoke(Run);
            Run.Scenes.Load(launch.Editor is null ? GameContent.StartScene : EditorScene);
        }
        catch
        {
            Run?.Dispose();
            _data.Dispose();
            throw;
        }
    }

    public Run Run { get; }

    public GameWindow? Window { get; }

    private static Vector2 WideScreen => new(1920, 1280);

    public void Dispose()
    {
        if (!Run.IsQuitting)
        {
            Run.Dispose();
            Run.Log.Info("Quit.");
        }

        _data.Dispose();
    }

    private Log OpenLog(LaunchOptions launch)
    {
        var file = new LineFile(_data.LogFile, Console.Error.WriteLine);
        var log = new Log();
        log.Written += entry =>
        {
            // What the file can't take, such as on a full disk, goes to the standard error stream in its place.
            string line = string.Create(CultureInfo.InvariantCulture, $"{launch.Calendar.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}");
            if (!file.Append(line))
                Console.Error.WriteLine(line);
        };
        log.Written += launch.LogListener;
        return log;
    }

    private RunOptions OptionsFor(LaunchOptions launch, Vector2 screenSize, Log log)
    {
        var options = new RunOptions
        {
            Resources = launch.Resources,
            Calendar = launch.Calendar,
            Fonts = FontBook.Shared,
            Codec = new PictureCodec(),
            Seed = launch.Seed,
            Log = log,
            ScreenSize = screenSize,
            Data = _data,
            Configuration = Configuration.Read(Path.Combine(AppContext.BaseDirectory, Configuration.FileName), log)
                .OverlaidBy(Configuration.Read(_data.ConfigurationFile, log))
                .OverlaidBy(launch.Overlay),
            Language = launch.Language,
            Switches = RunSwitches.None
                .With(GameSwitches.Idle, launch.Idle)
                .With(GameSwitches.DevKeys, launch.DevKeys)
                .With(GameSwitches.Editor, launch.Editor?.ToString()),
            ApplicationId = ApplicationId,
            ApplicationVersion = typeof(GameHost).Assembly.GetName().Version!.ToString(3),
            ReleaseUnusedResources = launch.ReleaseUnusedResources,
            PlatformModule = run => new DesktopPlatform(run, StringTemplate.TextOf),
            Reachability = launch.Reachability,
            OpenAddress = address =>
            {
                log.Info($"Opening {address.AbsoluteUri}");
                launch.OpenAddress?.Invoke(address);
            },
        };
        return Window is null ? options : options with { Capture = Window.Capture };
    }
}
