/*
 * Checks that a GIF plays by its own delays and that an unreadable one leaves an empty image.
 * Start sets up an image with a player and carries the file through loading, so that a test begins
 * with the outcome in place. The files are written to a temporary folder that is removed with the
 * test.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Engine.UI;

public sealed class GifPlayerTests : EngineTest
{
    [Fact]
    public void It_loops_with_the_files_delays_on_unscaled_time_and_allocates_nothing()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("a.gif");
        File.WriteAllBytes(path, new GifFile(1, 1).Frame(10, [GifFile.Red]).Frame(30, [GifFile.Green]).ToBytes());
        // Stops the scaled clock, so the pictures can change by unscaled time alone.
        Run.Time.Scale = 0;
        var image = Start(path);

        var reds = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            Seconds(0.05f);
            reds.Add(Assert.IsType<PictureSprite>(image.Sprite).Picture[0, 0].R);
            Seconds(0.05f);
        }

        // Delays count in hundredths of a second: 0.1 red and 0.3 green make a loop of 0.4. The
        // samples fall in the middle of each tenth, away from the changes.
        Assert.Equal([1, 0, 0, 0, 1, 0, 0, 0], reds);
        Assert.Equal(0, Allocated(60));
    }

    [Theory]
    [InlineData("missing.gif")]
    [InlineData("garbage.gif")]
    [InlineData("no\0name")]
    public void An_unreadable_file_is_one_warning_and_an_empty_image(string name)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("garbage.gif"), "GIF89a and no more");
        var entries = new List<LogEntry>();
        Run.Log.Written += entries.Add;

        var image = Start(folder.PathOf(name));
        // Five more frames give a player that tries again the chance to log a second warning.
        Frames(5);

        Assert.Null(image.Sprite);
        Assert.Equal(LogLevel.Warning, Assert.Single(entries).Level);
    }

    private Image Start(string path)
    {
        var node = Run.Tree.Add(new UiNode("Gif"));
        // Begins with a picture, so a null sprite afterwards shows that the player cleared it.
        var image = node.Add(new Image { Sprite = new PictureSprite("before", new Picture(1, 1)) });
        node.Add(new GifPlayer { FilePath = path, AutoPlay = true });
        // The first frame lets the player start loading, WaitForAll sees the workers through, and
        // the second frame hands over the result.
        Frames();
        Run.Workers.WaitForAll();
        Frames();
        return image;
    }
}
