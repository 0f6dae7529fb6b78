using System.Runtime.InteropServices;

namespace Ringshot.Desktop.Windowing;

/// <summary>
/// Finds out whether a window can be opened, because the window library crashes the process when it can't. Only Linux is
/// asked: elsewhere a user's session always has a display.
/// </summary>
public sealed unsafe partial class DisplayCheck : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    // The names and values in GLX attribute lists, each of which ends with a zero.
    private const int DoubleBuffer = 5;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int Profile = 0x9126;
    private const int CoreProfile = 1;

    private nint _display;

    private DisplayCheck(nint display) => _display = display;

    /// <summary>
    /// Throws a <see cref="StartupException"/> unless the X display of that name offers OpenGL 3.3. Keep the result until
    /// the window is open: a server whose last client leaves resets itself, and turns away those who come meanwhile.
    /// </summary>
    public static DisplayCheck Require(string? displayName)
    {
        if (!OperatingSystem.IsLinux())
            return new DisplayCheck(0);
        if (string.IsNullOrWhiteSpace(displayName))
            throw new StartupException("There is no display to open a window on: DISPLAY is not set.");

        RequireLibrary(X11);
        RequireLibrary(Glx);
        nint display = XOpenDisplay(displayName);
        if (display == 0)
            throw new StartupException($"There is no display to open a window on: \"{displayName}\" does not answer.");

        // X reports a refused context to the error handler, and the default one ends the process.
        var previousHandler = XSetErrorHandler(&IgnoreError);
        bool usable = CanMakeContext(display);
        XSync(display, discard: 0);
        XSetErrorHandler(previousHandler);
        if (usable)
            return new DisplayCheck(display);
        XCloseDisplay(display);
        throw new StartupException($"The game needs OpenGL 3.3, which the display \"{displayName}\" does not offer.");
    }

    public void Dispose()
    {
        if (_display != 0)
            XCloseDisplay(_display);
        _display = 0;
    }

    private static void RequireLibrary(string name)
    {
        if (!NativeLibrary.TryLoad(name, out _))
            throw new StartupException($"A window can't be opened: the system library {name} is not installed.");
    }

    private static bool CanMakeContext(nint display)
    {
        var createContext = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddress("glXCreateContextAttribsARB");
        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), [DoubleBuffer, 1, 0], out int count);
        if (configs is null)
            return false;

        int* wanted = stackalloc[] { MajorVersion, 3, MinorVersion, 3, Profile, CoreProfile, 0 };
        nint context = count > 0 && createContext is not null ? createContext(display, configs[0], 0, 1, wanted) : 0;
        XFree(configs);
        if (context != 0)
            glXDestroyContext(display, context);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial void XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial void XFree(void* data);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddress(string name);

    [LibraryImport(Glx)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, ReadOnlySpan<int> attributes, out int count);

    [LibraryImport(Glx)]
    private static partial void glXDestroyContext(nint display, nint context);
}
