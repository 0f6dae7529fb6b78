namespace Ringshot.Desktop.Windowing;

/// <summary>Where the run's screen lies in a window or a picture: as large as fits, centred between bars.</summary>
/// <param name="ScreenSize">The screen's size in points.</param>
/// <param name="PixelSize">The size of the window or picture.</param>
public readonly record struct ScreenFit(Vector2 ScreenSize, Vector2 PixelSize)
{
    /// <summary>The most of a monitor that a new window takes, which leaves room for its title and a task bar.</summary>
    private const float MonitorShare = 0.88f;

    /// <summary>The whole pixels that the screen covers, from the bottom left.</summary>
    public Rect Viewport
    {
        get
        {
            var scale = PixelSize / ScreenSize;
            var size = Vector2.Max(Vector2.Round(ScreenSize * MathF.Min(scale.X, scale.Y)), Vector2.One);
            return new Rect(Vector2.Truncate((PixelSize - size) / 2), size);
        }
    }

    /// <summary>The size at which a window opens on a monitor.</summary>
    public static Vector2 OpeningSize(Vector2 screenSize, Vector2 monitorSize) =>
        new ScreenFit(screenSize, monitorSize * MonitorShare).Viewport.Size;

    /// <summary>The screen point in the middle of a pixel that is counted from the top left. On a bar it is off the screen.</summary>
    public Vector2 ToScreenPoint(Vector2 pixel)
    {
        var viewport = Viewport;
        return (new Vector2(pixel.X + 0.5f, PixelSize.Y - pixel.Y - 0.5f) - viewport.Min) / viewport.Size * ScreenSize;
    }
}
