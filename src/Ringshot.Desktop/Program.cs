using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Ringshot.Desktop.Windowing;

namespace Ringshot.Desktop;

internal static class Program
{
    private const int Failure = 1;

    /// <summary>Tells the player, in one line on the terminal, what went wrong.</summary>
    public static void Complain(string message) =>
        Console.Error.WriteLine($"Ringshot: {message.ReplaceLineEndings(" ").Replace("\t", "")}");

    private static int Main(string[] arguments)
    {
        NativeHeap.ReturnLargeBlocks();
        var defaults = new LaunchOptions
        {
            DataPath = DataFolder.UserPath,
#pragma warning disable RS0030 // This is the one place where the real clock and a fresh seed enter.
            Calendar = TimeProvider.System,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
#pragma warning restore RS0030
            Language = SystemLanguage.Detect(),
            OpenAddress = OpenInBrowser,
            ReleaseUnusedResources = GC.Collect,
            Reachability = Web.MachineReachability,
        };
        return CommandLine.Invoke(arguments, defaults, Play);
    }

    private static int Play(LaunchOptions launch)
    {
        // Not disposed: a signal may arrive at any moment until the process is gone.
        var quit = new CancellationTokenSource();
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, quit);
        // At once, since drawing the first frame waits for the drawing library's first use, which takes longest.
        using var warmUp = new WarmUp();
        warmUp.Start(launch.Calendar);
        GameWindow? window = null;
        try
        {
            using var host = new GameHost(launch with
            {
                LogListener = launch.Editor is null ? null : entry => Console.WriteLine(entry),
                Window = screenSize => window = GameWindow.Open(screenSize, vsync: true),
            });
            warmUp.ReportFailureTo(host.Run.Log);
            return PlayToTheEnd(host, quit.Token);
        }
        catch (Exception exception) when (exception is StartupException or DataFolderException)
        {
            Complain(exception.Message);
            return Failure;
        }
        finally
        {
            window?.Dispose();
        }
    }

    // A fault outside the game's callbacks ends the run, but not before the log has it and the progress is flushed.
    private static int PlayToTheEnd(GameHost host, CancellationToken quit)
    {
        try
        {
            MainLoop.Play(host.Run, host.Window!, host.Run.Calendar, quit);
            return 0;
        }
        catch (Exception exception)
        {
            host.Run.Log.Error("The game can't go on", exception);
            Complain($"The game can't go on: {exception.Message} See {host.Run.Data.LogFile}.");
            return Failure;
        }
    }

    // The first signal asks for a clean end. A second has its usual effect, in case the game is stuck.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !quit.IsCancellationRequested;
            quit.Cancel();
        });

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Run.Current.Log.Warning($"No browser could be started: {exception.Message}");
        }
    }
}
