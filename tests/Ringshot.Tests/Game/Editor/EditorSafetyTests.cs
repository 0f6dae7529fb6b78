/*
 * Provokes failures and checks three things together: the message reported, the state of the
 * canvas and the files on disk. Play.ExpectingErrors and Play.Warned collect what is logged while
 * their action runs, so the failing step has to happen inside them. Tests that read a prepared
 * file call Play.Start and write it before Open, because the canvas reads its level as it opens.
 */
namespace Ringshot.Tests.Game;

/// <summary>What the editor does to keep a developer's work: saves that fail, files it can't read, and names it refuses.</summary>
public sealed class EditorSafetyTests : EditorCanvasTest
{
    [Fact]
    public void ASaveThatFailsIsReportedAndChangesNothingAndTheCanvasStaysOpen()
    {
        var canvas = Open();
        Play.Tap("test_1");
        Save();
        byte[] saved = File.ReadAllBytes(LevelPath("level_9001"));
        byte[] thumbnail = File.ReadAllBytes(ThumbnailPath("level_9001"));

        // The thumbnails' folder has become a file.
        string blocked = Path.Join(MapBrief, "blocked");
        File.WriteAllText(blocked, "");
        // A path below a plain file can't be written to, so the thumbnail fails while the level's
        // own folder still works.
        canvas.MapBrief = blocked + "/";
        // This object is not in the saved file, so a level file written before the thumbnail
        // failed would show up as changed bytes.
        Play.Tap("test_0");
        var errors = Play.ExpectingErrors(() =>
        {
            Play.Tap("Btn_close");
            Play.Tap("SaveAgain");
            // Longer than a save and close takes when it succeeds, so a close that still came
            // would be counted.
            Play.Wait(1.5f);
        });
        Assert.Contains("level_9001 was not saved", Assert.Single(errors).Message);
        Assert.Equal(0, Closes);
        Assert.StartsWith("Not saved", Play.Text("Notice/Text"));
        Assert.Equal(saved, File.ReadAllBytes(LevelPath("level_9001")));
        Assert.Equal(thumbnail, File.ReadAllBytes(ThumbnailPath("level_9001")));
        Assert.Equal(2, canvas.Lis_TagerData.Count);

        // Put right, a save writes both, and the earlier close is not carried out now.
        canvas.MapBrief = MapBrief + "/";
        Save();
        // The failed save came from save and close; this one comes from the toolbar, and Closes
        // stays 0.
        Assert.Equal((0, canvas.GetJson()), (Closes, SavedText()));
        Assert.NotEqual(thumbnail, File.ReadAllBytes(ThumbnailPath("level_9001")));
    }

    /// <summary>
    /// The cases are text that is no sealed level, JSON that breaks off before its brackets close,
    /// a target without linepos, and a target whose second shield piece lacks most of its fields.
    /// The first two build nothing. In the others the obstacle is built and the target is left out
    /// as a whole, even though its first piece is complete.
    /// </summary>
    [Theory]
    [InlineData("garbage", 0)]
    [InlineData("""{"root":[{"name":"Edit_Guide","guide":"1"}""", 0)]
    [InlineData("""{"root":[{"name":"Edit_Obstacle","objz":"10","movetype":"0","istarger":"-1","speed":"0","objname":"brickS","linepos":"1|2","vec":""},{"name":"Edit_Target","objz":"10","movetype":"0","istarger":"1","speed":"0","objname":"targetS","vec":""}]}""", 1)]
    [InlineData("""{"root":[{"name":"Edit_Obstacle","objz":"10","movetype":"0","istarger":"-1","speed":"0","objname":"brickS","linepos":"1|2","vec":""},{"name":"Edit_Target","objz":"10","movetype":"0","istarger":"1","speed":"0","objname":"targetS","linepos":"0|3","unlock":[{"name":"Edit_Unlock","objz":"10","movetype":"0","istarger":"-1","speed":"0","objname":"unlockS","linepos":"0|1","vec":""},{"name":"Edit_Unlock","objz":"10"}],"vec":""}]}""", 1)]
    public void AFileThatIsNotReadInFullIsKeptAsideBeforeASaveReplacesIt(string plainText, int built)
    {
        Play.Start();
        // The word garbage only marks the case whose file is written unsealed; the other texts are
        // sealed, so their damage lies in the JSON.
        string former = plainText == "garbage" ? "\uFEFFnot a level" : "\uFEFF" + LevelFile.Seal(plainText);
        Directory.CreateDirectory(MapConfig);
        File.WriteAllText(LevelPath("level_9001"), former);
        EditMapEditor? canvas = null;
        var errors = Play.ExpectingErrors(() => canvas = Open());
        Assert.Contains("not read in full", Assert.Single(errors).Message);
        Assert.Equal(built, canvas!.Lis_TagerData.Count);
        Assert.True(Play.IsShown("Notice/failed"));

        Save();
        // The copy has to match the former file byte for byte, preamble included.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(former), File.ReadAllBytes(LevelPath("level_9001") + ".unreadable-1"));
        Assert.Equal(canvas.GetJson(), SavedText());
        Save();
        // The first save left a file the canvas wrote itself, so the second has nothing to keep
        // aside.
        Assert.False(File.Exists(LevelPath("level_9001") + ".unreadable-2"));
    }

    /// <summary>
    /// The names climb out of the folder, use the other separator, hold a quote that would end the
    /// JSON string, name the parent folder, or are plain but match no model.
    /// </summary>
    [Theory]
    [InlineData("../target/targetS")]
    [InlineData("brick\\stoneS")]
    [InlineData("stone\"S")]
    [InlineData("..")]
    [InlineData("noSuchModel")]
    public void AModelNameOutsideItsKindsFolderOrThatBreaksTheFileIsRefused(string name)
    {
        var canvas = Open();
        Play.Tap("test_0");
        var obstacle = canvas.Lis_TagerData[0].Object!;
        var model = obstacle.LoadObject;
        var errors = Play.Warned(() => TypeInto("EditorLis/Object_Name", name));
        Assert.Equal("没有brick/" + name + "这个物体", Assert.Single(errors).Message);
        // Both the name and the model instance stay as they were, so the refused name has not cost
        // the object its model.
        Assert.Equal(("brickS", model), (obstacle.ObjectName, obstacle.LoadObject));
        Assert.True(model!.IsAlive);
        Assert.Contains("\"objname\":\"brickS\"", canvas.GetJson());
    }

    [Fact]
    public void AModelThatIsMissingKeepsItsNameThroughASave()
    {
        Play.Start();
        string level = """{"root":[{"name":"Edit_Guide","guide":"0"},{"name":"Edit_Length","one":"0","two":"0","three":"0"},{"name":"Edit_Obstacle","objz":"10","movetype":"0","interval":"-1","delayed":"-1","istarger":"-1","loadlevel":"0","shieldlevel":"-1","speed":"0","objname":"glassS","linepos":"1|2","vec":"0|2|1|"}]}""";
        Directory.CreateDirectory(MapConfig);
        File.WriteAllText(LevelPath("level_9001"), "\uFEFF" + LevelFile.Seal(level));
        EditMapEditor? canvas = null;
        var errors = Play.Warned(() => canvas = Open());
        Assert.Equal("没有brick/glassS这个物体", Assert.Single(errors).Message);
        // The object gets its row without a model, and that row is what carries the name into the
        // save.
        Assert.Null(canvas!.Lis_TagerData[0].Object!.LoadObject);
        Save();
        // The whole text must match, so the numbers, the position and the single track point come
        // through as well.
        Assert.Equal(level, SavedText());
    }

    [Fact]
    public void TheLastTrackPointStays()
    {
        var canvas = Open();
        Play.Tap("test_1");
        var target = canvas.Lis_TagerData[0].Object!;
        Assert.True(Play.Find("PointEditPanel/Destroy").Require<Button>().Interactable);
        Play.Tap("PointEditPanel/Destroy");
        Assert.False(Play.Find("PointEditPanel/Destroy").Require<Button>().Interactable);
        // This calls the handler directly, past the disabled button, so the handler itself must
        // refuse to remove the last point.
        target.OnClicDestroy();
        Assert.Single(target.lis_TrackPoint);
        Play.Tap("PointEditPanel/RightAdd");
        Assert.Equal(2, target.lis_TrackPoint.Count);
        // A new target has points at x -1 and 1. The first was deleted, and the added one lies a
        // unit to the right of the other, at 2.
        Assert.EndsWith("\"vec\":\"1|3|1|2|3|1|\"}]}", canvas.GetJson());
    }
}
