/*
 * Checks how a fixed portrait screen is fitted into a window, how window pixels map back to screen
 * points, and what is reported when no display can be opened.
 */
using Ringshot.Desktop;
using Ringshot.Desktop.Windowing;

namespace Ringshot.Tests.Desktop.Windowing;

public sealed class WindowTests
{
    private static readonly Vector2 s_screen = RunOptions.PortraitScreen;

    /// <summary>
    /// In the second case 1080 rows call for 607.5 columns, which becomes 608, and the odd column
    /// left over goes to the right bar.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1921, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void TheScreenFillsWholePixelsBetweenBars(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), new ScreenFit(s_screen, new Vector2(windowWidth, windowHeight)).Viewport);

    /// <summary>
    /// The pixel's middle counts: the screen starts at column 320 and is drawn at half size, so
    /// column 320 gives 0.5 * 2 = 1. A pixel in the bar is not clamped and gives -1.
    /// </summary>
    [Theory]
    [InlineData(320, 0, 1, 1279)]
    [InlineData(679, 639, 719, 1)]
    [InlineData(319, 320, -1, 639)]
    public void APixelFromTheTopLeftIsAScreenPointFromTheBottomLeft(int column, int row, float x, float y) =>
        Near.Equal(new Vector2(x, y), new ScreenFit(s_screen, new Vector2(1000, 640)).ToScreenPoint(new Vector2(column, row)));

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("", "DISPLAY is not set")]
    [InlineData("no display at all", "window")]
    public void AMissingDisplayIsOneClearLine(string? display, string expected)
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        string message = Assert.Throws<StartupException>(() => DisplayCheck.Require(display)).Message;
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }
}
