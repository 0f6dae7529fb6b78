/*
 * Drives the open canvas by taps, drags and typed text, then checks its rows, its scene nodes, the
 * JSON from GetJson and the files on disk. Each test calls Open first, which starts the game and
 * creates both folders, and later reads Lis_TagerData by row order. Objects get their row when a
 * palette entry is tapped, and shield pieces get rows of their own after that, so the indices and
 * counts used here depend on the order of the taps.
 */
namespace Ringshot.Tests.Game;

public sealed class EditorCanvasTests : EditorCanvasTest
{
    [Fact]
    public void ALevelMadeByPointerAndKeyboardIsThereAgainAfterASaveAndAReopening()
    {
        var canvas = Open();
        // One running number is shared by all kinds, so the five taps give the suffixes 0 to 4
        // whatever the kind.
        foreach (string kind in (string[])["test_0", "test_1", "test_2", "test_3", "boss_0"])
            Play.Tap(kind);
        Assert.Equal(
            ["Edit_Obstacle_0", "Edit_Target_1", "Edit_GoldTarget_2", "Edit_Pitfall_3", "Edit_GoldTarget_4"],
            canvas.Tran_Art.Children.Select(node => node.Name));
        // The guide and length records and the first four objects make six, so what is left is the
        // boss. Its node is named as a gold target, and only its record tells the two apart.
        Assert.Equal(["Edit_Boss"], Records(canvas).Skip(6).Select(record => (string?)record["name"]));

        // The obstacle gets another model and comes nearer, before the others, and is dragged aside in steps of the drag step.
        Play.Tap("Row_0");
        TypeInto("EditorLis/Object_Name", "stoneS");
        TypeInto("EditorLis/Input_Angle_01", "8");
        TypeInto("moveSpeed", "0.5");
        var obstacle = canvas.Lis_TagerData[0].Object!.ScenePrefab;
        Play.Tap(Play.ScreenPoint(obstacle)!.Value);
        // The end point is worked out from the object's present screen position, since the new
        // depth has changed where it is drawn.
        Play.Drag(Play.ScreenPoint(obstacle)!.Value, Play.ScreenPoint(obstacle)!.Value - new Vector2(240, 0));
        // The drag to the left must land on a whole multiple of the typed step: 10 to 12 steps of
        // 0.5 are 5 to 6 units.
        float steps = (0 - obstacle.LocalPosition.X) / 0.5f;
        Assert.True(steps is >= 10 and <= 12 && steps == MathF.Round(steps), $"moved {obstacle.LocalPosition.X}");
        Assert.Equal(3, obstacle.LocalPosition.Y);

        // The target: every value, a path of three points, and a shield of two pieces.
        Play.Tap("Row_1");
        TypeInto("EditorLis/Input_Angle_01", "6");
        TypeInto("EditorLis/Input_Angle_02", "2.5");
        Play.Tap("EditorLis/SetDirection_01");
        TypeInto("EditorLis/Rotate_direction", "1");
        TypeInto("EditorLis/Input_Float_1", "0.5");
        TypeInto("EditorLis/Input_Float_2", "2");
        TypeInto("EditorLis/Input_Float_3", "1");
        TypeInto("EditorLis/Input_Float_4", "2");
        var target = canvas.Lis_TagerData[1].Object!;
        Play.Tap(Play.ScreenPoint(target.ScenePrefab)!.Value);
        Play.Drag(Play.ScreenPoint(target.ScenePrefab)!.Value, Play.ScreenPoint(target.ScenePrefab)!.Value + new Vector2(300, 0));
        Assert.InRange(target.ScenePrefab.LocalPosition.X, 4, 6);
        Play.Tap(Play.ScreenPoint(target.lis_TrackPoint[1].ObjTrack)!.Value);
        Assert.Equal("1的停留时间", Play.Text("PointEditPanel/time"));
        TypeInto("PointEditPanel/stopTime", "0.25");
        Play.Tap("PointEditPanel/RightAdd");
        Play.Tap(Play.ScreenPoint(target.lis_TrackPoint[2].ObjTrack)!.Value);
        Play.Drag(Play.ScreenPoint(target.lis_TrackPoint[2].ObjTrack)!.Value, Play.ScreenPoint(target.lis_TrackPoint[2].ObjTrack)!.Value + new Vector2(0, 120));
        Play.Tap("EditorLis/Mirroring");
        // Three points after one was added to the first two, two shield pieces, and seven rows:
        // the five objects and the two pieces.
        Assert.Equal((3, 2, 7), (target.lis_TrackPoint.Count, target.Lis_sEditUnlock.Count, canvas.Lis_TagerData.Count));
        // Only the middle point was given a time; the added point starts with 1, as the first one
        // did.
        Assert.Equal([1f, 0.25f, 1f], target.lis_TrackPoint.Select(point => point.StopTime));
        Assert.True(target.lis_TrackPoint[2].ObjTrack.LocalPosition.Y > 3.5f);

        // A copy carries all of it, its shield pieces too; the pitfall goes.
        Play.Tap("EditorLis/Copy");
        // The copy adds three rows to the seven, one for the target and one for each of its two
        // pieces.
        Assert.Equal(10, canvas.Lis_TagerData.Count);
        // Records 0 and 1 are guide and length and record 2 is the obstacle, so record 3 is the
        // target; the copy's record comes last.
        Assert.Equal(Records(canvas)[3].ToJsonString(), Records(canvas)[^1].ToJsonString());
        Play.Tap("Row_3");
        Play.Tap("EditorLis/DestroyLine");
        Assert.DoesNotContain(Records(canvas), record => (string?)record["name"] == "Edit_Pitfall");

        Play.Tap("Btn_Guide");
        Play.Tap("Btn_SetLength");
        TypeInto("oStar", "5");
        TypeInto("tStar", "3");
        // The text is taken before the save, so the file and the reopened canvas are both held
        // against the same state.
        string made = canvas.GetJson();
        Save();
        Assert.Equal(made, SavedText());
        Assert.True(File.Exists(ThumbnailPath("level_9001")));

        Play.Tap("Btn_close");
        Play.Tap("CloseTips/Close");
        Assert.Equal(1, Closes);
        var reopened = Reopen();
        Assert.Equal(made, reopened.GetJson());
        Assert.Equal(("5", true), (reopened.oStar.Text, Play.IsShown("tager_guide")));
    }

    [Fact]
    public void ThePreviewTakesTheLevelsTextAndGivesTheCanvasAndTheFrameBack()
    {
        Play.Start();
        var root = Run.Tree.Require("Canvas");
        // The frame has to be in the tree and hidden before the canvas opens, so that the first
        // tap on Btn_Adaptive is seen to show it.
        var frame = root.Child("Adaptive_W") ?? Node.Create("Adaptive_W", root);
        frame.Active = false;
        var canvas = Open();
        Play.Tap("test_1");
        Play.Tap("Btn_Adaptive");
        Assert.True(frame.Active);
        Play.Tap("Btn_Preview");
        var preview = Assert.IsType<EditPreview>(canvas.sEditPreview);
        Assert.Equal((canvas.GetJson(), false), (preview.json, preview.IsSave));
        // The preview hides the toolbar, the level's objects and the frame; ending it must bring
        // back all three, the frame because it was shown before.
        Assert.False(Play.IsShown("Toolbar") || canvas.Tran_Art.Active || frame.Active);
        Play.Tap("Btn_EndPreview");
        Play.Frame();
        Assert.True(Play.IsShown("Toolbar") && canvas.Tran_Art.Active && frame.Active && !preview.IsAlive);
        Play.Tap("Btn_Adaptive");
        Assert.False(frame.Active);
    }

    [Fact]
    public void SaveAndCloseClosesOnceBothFilesAreWritten()
    {
        Open();
        Play.Tap("test_2");
        Play.Tap("Btn_close");
        Play.Tap("CancelClose");
        Assert.False(Play.IsShown("CloseTips"));
        Play.Tap("Btn_close");
        Play.Tap("SaveAgain");
        Play.Wait(0.4f);
        // 0.4 seconds after the tap nothing is closed or written yet; 0.5 seconds later both files
        // exist and the canvas has closed once.
        Assert.Equal((0, false), (Closes, File.Exists(LevelPath("level_9001"))));
        Play.Wait(0.5f);
        Assert.Equal(1, Closes);
        Assert.True(File.Exists(LevelPath("level_9001")) && File.Exists(ThumbnailPath("level_9001")));
        Assert.Contains("Edit_GoldTarget", SavedText());
    }

    [Fact]
    public void ThePaletteHasTwoPagesOfWhichOneIsShown()
    {
        Open();
        Play.Tap("btn_other");
        Assert.True(Play.IsShown("OtherScroll") && !Play.IsShown("SolidScroll") && Play.IsShown("sp_solid_mask") && !Play.IsShown("sp_other_mask"));
        Assert.False(Play.IsShown("other_10"));
        Play.Tap("btn_solid");
        Assert.True(Play.IsShown("SolidScroll") && !Play.IsShown("OtherScroll") && !Play.IsShown("sp_solid_mask") && Play.IsShown("sp_other_mask"));
    }

    /// <summary>
    /// Each new number is the highest unused one below the count of objects before the tap, or the
    /// count itself if none is free. In the first case 0 and 3 remain: below 2 only 1 is free, then
    /// below 3 only 2, and then 0 to 3 are taken, which gives 4. In the second case 0, 3 and 5
    /// remain, which gives 2, 1, 4 and then 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 1, 2 }, new[] { 1, 2, 4 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 1, 2, 4 }, new[] { 2, 1, 4, 6 })]
    public void ObjectsTakeTheHighestFreeNumberBelowTheirCount(int[] made, int[] deleted, int[] next)
    {
        var canvas = Open();
        // Only the length of the array counts here; the numbers in it show which ones the taps
        // hand out.
        foreach (int _ in made)
            Play.Tap("test_0");
        foreach (int number in deleted)
            canvas.DestroyLine(number);
        Play.Frame();
        foreach (int number in next)
        {
            Play.Tap("test_0");
            Assert.Equal(number, canvas.Lis_TagerData[^1].TagerIndex);
        }
    }

    /// <summary>
    /// Twelve objects give names with two digits, so a pick that looked only at the last digit
    /// would take object 11 for object 1.
    /// </summary>
    [Fact]
    public void ATapPicksByTheNumberThatEndsTheName()
    {
        var canvas = Open();
        for (int i = 0; i < 12; i++)
            Play.Tap("test_1");
        var eleventh = canvas.Lis_TagerData[11].Object!;
        // The last object made is still selected, so this gives number 11 the track whose point is
        // tapped further down.
        TypeInto("EditorLis/Rotate_direction", "1");
        eleventh.ScenePrefab.LocalPosition = new Vector3(3, 5, 10);
        var tenth = canvas.Lis_TagerData[10].Object!;
        // Objects of one kind start at the same place, so 10 and 11 are moved apart to leave each
        // tap one target.
        tenth.ScenePrefab.LocalPosition = new Vector3(-3, 5, 10);

        Play.Tap("BackGround");
        Assert.All(canvas.Lis_TagerData, row => Assert.False(row.Object!.IsSelect));
        Play.Tap(Play.ScreenPoint(eleventh.ScenePrefab)!.Value);
        Assert.Equal([11], canvas.Lis_TagerData.Where(row => row.Object!.IsSelect).Select(row => row.TagerIndex));
        Assert.True(Play.IsShown("Row_11/Select") && !Play.IsShown("Row_1/Select"));

        // A point of the selected object, and a tap on nothing.
        Play.Tap(Play.ScreenPoint(eleventh.lis_TrackPoint[0].ObjTrack)!.Value);
        // A tap on a track point keeps its object selected and picks the point, whose index begins
        // the point editor's title.
        Assert.Equal((true, 0, "0的停留时间"), (eleventh.IsSelect, eleventh.SelectIndex, Play.Text("PointEditPanel/time")));
        Play.Tap(new Vector2(960, 1000));
        Assert.DoesNotContain(canvas.Lis_TagerData, row => row.Object!.IsSelect);
    }

    [Fact]
    public void TheListSlidesOutByItsWidthAndBackToItsPlace()
    {
        var canvas = Open();
        for (int i = 0; i < 9; i++)
            Play.Tap("test_2");
        var rest = canvas.ListPanel.ScreenRect();
        Play.Tap("Btn_ShowPanel");
        Play.Wait(0.5f);
        // The panel moves right by exactly its own width, while the button that brings it back
        // stays within reach.
        Assert.Equal(rest.X + rest.Width, canvas.ListPanel.ScreenRect().X, 1);
        Assert.True(Play.CanTap("Btn_ShowPanel") && !Play.CanTap("Row_0"));
        Play.Tap("Btn_ShowPanel");
        Play.Wait(0.5f);
        Assert.Equal(rest, canvas.ListPanel.ScreenRect());
    }

    /// <summary>
    /// Parses the canvas's present text anew on each call. Guide and length come first, then one
    /// record for each object; shield pieces sit inside their owner's record and have none at this
    /// level.
    /// </summary>
    private static List<System.Text.Json.Nodes.JsonObject> Records(EditMapEditor canvas) => LevelFile.Parse(canvas.GetJson());
}
