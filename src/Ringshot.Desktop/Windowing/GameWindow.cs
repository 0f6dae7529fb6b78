using Raylib_cs;
using Ringshot.Desktop.Rendering;

namespace Ringshot.Desktop.Windowing;

/// <summary>The one window of the process. All its members are for the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Ringshot";
    private const int SmallestSide = 180;

    private readonly Renderer _renderer = new();
    private readonly Mouse _mouse = new();
    private readonly Keyboard _keyboard = new();
    private bool _disposed;

    private GameWindow()
    {
    }

    /// <summary>Whether the player has asked to close the window, as of the last <see cref="PumpInput"/>.</summary>
    public bool CloseRequested { get; private set; }

    public ICameraCapture Capture => _renderer;

    private static Vector2 PixelSize => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>Opens the window to fit the monitor, or at <paramref name="pixelSize"/>.</summary>
    /// <param name="screenSize">The size in points of the screen that it will show.</param>
    /// <param name="vsync">Makes <see cref="Draw"/> wait for the monitor's refresh, where the driver can.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open(Vector2 screenSize, Vector2? pixelSize = null, bool vsync = false)
    {
        using var display = DisplayCheck.Require(Environment.GetEnvironmentVariable("DISPLAY"));
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        // Only macOS measures windows in anything but pixels. Without AlwaysRun, polling would block while minimised.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0) | (vsync ? ConfigFlags.VSyncHint : 0));
        var size = pixelSize ?? screenSize;
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);

        // The library only warns when it fails, and its next calls would then crash the process.
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window could not be opened.");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (pixelSize is null)
            FitToMonitor(screenSize);

        var window = new GameWindow();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The library learns the window's final size from an event.
        Raylib.PollInputEvents();
        return window;
    }

    /// <summary>Hands the run what the player has done since the last call, and tells it of minimising and focus.</summary>
    public void PumpInput(Run run)
    {
        Mouse.WatchButton();
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        bool focused = Raylib.IsWindowFocused();
        float pixelsPerUnit = PixelSize.X / Math.Max(Raylib.GetScreenWidth(), 1);
        _mouse.Send(run.Input, new ScreenFit(run.ScreenSize, PixelSize), pixelsPerUnit, lostFocus: run.HasFocus && !focused);
        _keyboard.Send(run.Input);
        run.SetFocus(focused);
        run.SetPaused(Raylib.IsWindowMinimized());
    }

    /// <summary>Draws the run as it is now, and shows it.</summary>
    public void Draw(Run run)
    {
        if (Raylib.IsWindowMinimized())
            return;
        _renderer.DrawToWindow(run, PixelSize);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>What the window shows of the run as it is now, bars included.</summary>
    public Picture Screenshot(Run run) => _renderer.CaptureScreen(run, (int)PixelSize.X, (int)PixelSize.Y);

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToMonitor(Vector2 screenSize)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var monitorSize = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (monitorSize.X < SmallestSide || monitorSize.Y < SmallestSide)
            return;
        var size = ScreenFit.OpeningSize(screenSize, monitorSize);
        var corner = Raylib.GetMonitorPosition(monitor) + (monitorSize - size) / 2;
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
