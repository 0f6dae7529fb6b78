/*
 * Checks the helpers for copying panels, throttling clicks, taking snapshots and storing values
 * and level files. Most of the tests write through one call and read back through another, or look
 * at the raw text or bytes between the two. Failures are expected to come back as a default or
 * null, not as an exception.
 */
using System.Globalization;
using Ringshot.Content.Kit;
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void ACopyGetsTheTextsThatItsLabelsAreNamedAfterHiddenOnesToo()
    {
        Resources.Add("StringTemplate", () => "@1021%^%table").AddTemplate("Panel", () => Ui.Box(
            "", Ui.Box("hidden", Own("@1021")).Change(box => box.Active = false), Own("1021"), Own("@9999")));
        var parent = Node.Create("parent");

        var copy = WzUtils.InstantiateDump("Panel", parent)!;

        Assert.Same(parent, copy.Parent);
        Assert.Equal(["table", "own", "own"], copy.GetAllBelow<Label>().Select(label => label.Text));
        Assert.Null(WzUtils.InstantiateDump("Missing", parent));

        static UiNode Own(string name) => Ui.Text(name, Theme.Body, "own");
    }

    [Fact]
    public void AClickIsThrottledByKeyInRealTimeFromTheLastAcceptedOne()
    {
        Run.Time.Scale = 0;
        Assert.True(WzUtils.CanClick("k", 0.5f));
        Seconds(0.4f);
        Assert.False(WzUtils.CanClick("k", 0.5f));
        Assert.True(WzUtils.CanClick(0.5f));
        Seconds(0.2f);
        // 0.6 seconds have passed since the accepted click. Had the refused one restarted the
        // wait, only 0.2 would count and this would fail.
        Assert.True(WzUtils.CanClick("k", 0.5f));
    }

    [Fact]
    public void ASnapshotIsCutFromTheMiddleOfTheCanvasAndScaled()
    {
        // A run of its own is needed to set the capture, and it must be entered before the static
        // helper can find its canvas.
        using var run = new Run(Options() with { Capture = new Gradient() });
        using var scope = run.Enter();
        run.Tree.Add(new UiNode("Canvas") { Size = new Vector2(10, 20) });

        var cut = WzUtils.Snapshoot(new Camera(), 4, 6, 0, 9);
        var halved = WzUtils.Snapshoot(new Camera(), 4, 6, 2, 3);

        // The cut starts at ((10 - 4) / 2, (20 - 6) / 2) = (3, 7). A target width of 0 leaves it
        // unscaled.
        Assert.Equal((4, 6, 3, 7), (cut.Width, cut.Height, cut.Pixels[0], cut.Pixels[1]));
        // The last pixel, (1, 2), is taken from (2, 4) of the cut, which is (3 + 2, 7 + 4) = (5,
        // 11) on the canvas: pixels are picked, not averaged.
        Assert.Equal((2, 3, 5, 11), (halved.Width, halved.Height, halved.Pixels[^4], halved.Pixels[^3]));
    }

    [Fact]
    public void NumbersAreStoredInTheInvariantCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        CPlayerPrefs.SetFloat("float", 1.5f);
        // The sum is 0.30000000000000004, which survives only if it is written with full
        // precision.
        CPlayerPrefs.SetDouble("double", 0.1 + 0.2);
        CPlayerPrefs.SetLong("long", long.MinValue);

        Assert.Equal("1.5", Run.Settings.GetString("float"));
        Assert.Equal((1.5f, 0.1 + 0.2), (CPlayerPrefs.GetFloat("float"), CPlayerPrefs.GetDouble("double")));
        Assert.Equal(long.MinValue, CPlayerPrefs.GetLong("long"));
    }

    [Theory]
    [InlineData("1,5")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("soon")]
    public void AStoredValueOfTheWrongFormOrTypeReadsAsItsDefault(string stored)
    {
        // "NaN" and "1e999" need a check after parsing, as .NET reads them as not-a-number and
        // infinity without failing.
        Run.Settings.SetString("text", stored);
        Run.Settings.SetInt("int", 1);
        foreach (string key in new[] { "text", "int", "absent" })
            Assert.Equal((7L, 7f, 7d), (CPlayerPrefs.GetLong(key, 7), CPlayerPrefs.GetFloat(key, 7), CPlayerPrefs.GetDouble(key, 7)));
        Assert.Equal((7, true), (CPlayerPrefs.GetInt("text", 7), CPlayerPrefs.GetBool("text", true)));
    }

    [Fact]
    public void TheJsonStoreKeepsEachValuesKindThroughItsText()
    {
        WzPlayerPrefs.SetFloat("float", 2);
        WzPlayerPrefs.SetInt("int", 3);
        WzPlayerPrefs.SetString("text", "4");
        string json = WzPlayerPrefs.ToJson();
        WzPlayerPrefs.Clear();
        Assert.False(WzPlayerPrefs.HasKey("int"));

        // Despite its name this call loads the store from the text. The store was cleared first,
        // so the values can come from nowhere else.
        WzPlayerPrefs.Serialize(json);

        string[] keys = ["float", "int", "text"];
        // The float 2 must not come back as an int although it has no fraction; a getter of
        // another kind gives its default.
        Assert.Equal(
            [(2f, -1, "-"), (-1, 3, "-"), (-1, -1, "4")],
            keys.Select(key => (WzPlayerPrefs.GetFloat(key, -1), WzPlayerPrefs.GetInt(key, -1), WzPlayerPrefs.GetString(key, "-"))));
    }

    [Fact]
    public void ALevelFileIsReplacedWithAByteOrderMarkAndAMissingOneReadsAsNothing()
    {
        using var folder = new TemporaryFolder();
        ResourceManager.CreateFile(folder.Root, "level", "a longer first text");
        ResourceManager.CreateFile(folder.Root, "level", "é");

        // EF BB BF is the byte order mark and C3 A9 is é in UTF-8; nothing of the longer first
        // text may remain.
        Assert.Equal([0xEF, 0xBB, 0xBF, 0xC3, 0xA9], File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Root))));
        Assert.Equal("é", ResourceManager.LoadFile(folder.Root, "level"));
        ResourceManager.DeleteFile(folder.Root, "level");
        Assert.Null(ResourceManager.LoadFile(folder.Root, "level"));
        Assert.Null(ResourceManager.LoadImageByte(folder.PathOf("missing"), "level"));
    }

    /// <summary>Takes pictures whose red and green bytes are each pixel's x and y.</summary>
    private sealed class Gradient : ICameraCapture
    {
        public Picture Capture(Camera camera, int width, int height)
        {
            var picture = new Picture(width, height);
            // Dividing by 255 makes the stored byte equal the coordinate, which holds for sizes up
            // to 256.
            for (int i = 0; i < width * height; i++)
                picture[i % width, i / width] = new Color(i % width / 255f, i / width / 255f, 0);
            return picture;
        }

        public Picture CaptureScreen(Run run, int width, int height) => throw new NotSupportedException();
    }
}
