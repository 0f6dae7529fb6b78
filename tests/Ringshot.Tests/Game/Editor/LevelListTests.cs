/*
 * Drives the Basic and Hell level lists and the picker: adding rows, entering the output folder,
 * opening the level canvas and choosing what to play. Options and stored settings must be set
 * before Play.Start, because the lists take the added-row count and the folder from the settings
 * as they start. Expected rows are computed from the shipped tables without their null rows, so
 * the tests hold when levels are added there. Files go to a temporary folder that is deleted after
 * the run has been disposed.
 */
using System.Globalization;

namespace Ringshot.Tests.Game;

/// <summary>The editor's level lists, by the pointer and the keyboard, on the shipped tables.</summary>
public sealed class LevelListTests : GameTest
{
    private readonly TemporaryFolder _folder = new();

    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(EditorKind.Basic, "Edit_MapLis", "level_")]
    [InlineData(EditorKind.Hell, "Edit_MapLis_Hell", "hel_")]
    public void AddedRowsGoOnFromTheLastListedRowAndComeBackAtEachStart(EditorKind kind, string list, string prefix)
    {
        Options = new() { Editor = kind };
        // Stored before the start, as if the add button had been used twice in an earlier run.
        Play.Set(EditMapLis.AddCountKey, 20);
        Play.Start();

        LevelRow[] table = kind == EditorKind.Basic ? [.. MapTemplate.Lis()] : [.. HellModeTemplate.Lis()];
        var last = table.Last(row => !row.IsNull);
        var rows = RowsOf(list);
        // The list shows the shipped rows first, in table order and without the null ones; its
        // last 20 rows are the added ones, checked next.
        Assert.Equal(table.Where(row => !row.IsNull).Select(row => row.key), rows.Take(rows.Count - 20).Select(row => row.key));
        // Key and index both count on from the last shipped row: after a last key of 1040, the
        // third added row would have the key 1043, an index 3 higher and the config name
        // level_1043 or hel_1043.
        Assert.Equal(
            Enumerable.Range(1, 20).Select(n => (Added(last, n), last.MapIndex + n, prefix + Added(last, n), false)),
            rows.TakeLast(20).Select(row => (row.key, row.MapIndex, row.MapConfigName, row.IsNull)));
        Assert.False(Play.IsShown(EditScene.AdaptiveName));
        // The node has to exist but stay hidden, so a failed lookup can't pass for a hidden one.
        Assert.NotNull(Run.Tree.Find("Canvas")!.Child(EditScene.AdaptiveName));
    }

    [Fact]
    public void TheAddButtonAddsTenRowsStoresThemAndScrollsToTheFirstOfThem()
    {
        Options = new() { Editor = EditorKind.Basic };
        Play.Start();
        Play.Tap("btn_update");
        Play.Wait(1.1f);
        Play.Tap("btn_update");
        // Straight after the second tap the top row can still be reached; 1.1 seconds later it
        // can't, so the scroll takes time and must be waited for.
        Assert.True(Play.CanTap("1001"));
        Play.Wait(1.1f);

        var last = MapTemplate.Lis().Last(row => !row.IsNull);
        int shipped = MapTemplate.Lis().Count(row => !row.IsNull);
        Assert.Equal("20", Play.Stored(EditMapLis.AddCountKey));
        Assert.Equal(shipped + 20, RowsOf("Edit_MapLis").Count);
        // Two taps add 20 rows, so 11 and 20 are the first and last of the second ten, and both
        // must be in view.
        Assert.True(Play.CanTap(Added(last, 11)) && Play.CanTap(Added(last, 20)));
        Assert.False(Play.CanTap("1001"));

        // The added rows are not kept as rows: the restarted list makes them again from the stored
        // count.
        Play.Restart();
        Assert.Equal(shipped + 20, RowsOf("Edit_MapLis").Count);
    }

    [Fact]
    public void ARowOpensTheCanvasOnlyOnceAFolderIsEnteredAndTheListComesBackWhenItCloses()
    {
        Options = new() { Editor = EditorKind.Hell };
        Play.Start();

        // The frame of the phone's screen, as the canvas shows it, lets the pointer through.
        Run.Tree.Find("Canvas")!.Child(EditScene.AdaptiveName)!.Active = true;
        var errors = Play.Warned(() => Play.Tap("1003"));
        Assert.Equal(["请输入路径"], errors.Select(error => error.Message));
        Assert.False(Play.IsShown("Edit_MapEditor"));

        // Four long names in a row make a path long enough to test that the shown folder text is
        // not clipped.
        string folder = _folder.PathOf(string.Join('/', Enumerable.Repeat("a folder with a long name", 4)));
        EnterFolder(folder);
        Assert.True(Directory.Exists(Path.Join(folder, "MapConfig")) && Directory.Exists(Path.Join(folder, "MapBrief")));
        Assert.Equal(folder, Play.Stored(EditMapLis.PathKey));
        Assert.Contains(folder, Play.Text("FolderShown"));
        Assert.Empty(Play.ClippedTexts());

        Play.Tap("1003");
        var editor = Run.Tree.Find("Edit_MapEditor")!.Require<EditMapEditor>();
        // A row of the Hell list hands over its Hell template and leaves the Basic one null.
        Assert.Equal(
            ("1003", null, folder + "/MapConfig/", folder + "/MapBrief/"),
            (editor.mHellModeTemplate?.key, editor.mMapTemplate, editor.MapConfig, editor.MapBrief));
        Assert.False(Play.IsShown("Edit_MapLis_Hell"));

        editor.Event_CloseMapEditor!();
        Play.Frame();
        Assert.False(editor.Node.IsAlive);
        Assert.True(Play.CanTap("1003"));
    }

    [Fact]
    public void AnEmptyFolderIsRefusedAndAStoredOneComesBackWithoutBeingMade()
    {
        Options = new() { Editor = EditorKind.Basic };
        string folder = _folder.PathOf("stored");
        Play.Set(EditMapLis.PathKey, folder);
        Play.Start();
        Assert.Equal(folder, Play.Text("InputPath/Text"));
        Assert.False(Directory.Exists(folder));

        Play.Tap("InputPath");
        // Selecting all and deleting leaves an empty entry. Enter refuses it with one message, and
        // the field and the setting both go back to the stored folder.
        var errors = Play.Warned(() =>
        {
            Play.PressKey(Key.Control, Key.A);
            Play.PressKey(Key.Backspace);
            Play.PressKey(Key.Enter);
        });

        Assert.Equal(["请输入有效路径"], errors.Select(error => error.Message));
        Assert.Equal((folder, folder), (Play.Text("InputPath/Text"), Play.Stored(EditMapLis.PathKey)));
        Assert.Equal(folder + "/MapConfig/", EditMapLis.MapConfig);
        Assert.Equal("", EditHellMapLis.MapConfig);
    }

    [Fact]
    public void AFolderThatCantBeMadeIsReportedAndNotKept()
    {
        Options = new() { Editor = EditorKind.Basic };
        Play.Start();
        string blocked = _folder.PathOf("file");
        // A plain file occupies the path, so no directory can be made there or below it.
        File.WriteAllText(blocked, "");

        var errors = Play.Warned(() => EnterFolder(blocked));

        Assert.Single(errors);
        Assert.Equal(("", "", ""), (EditMapLis.MapConfig, Play.Stored(EditMapLis.PathKey), Play.Text("InputPath/Text")));
    }

    [Fact]
    public void ThePickerPlaysTheTappedLevelAndTheFourAfterIt()
    {
        Options = new() { Editor = EditorKind.Picker };
        Play.Start();
        Assert.Equal(MapTemplate.Lis().Where(row => !row.IsNull).Select(row => row.key), Run.Tree.Find("MapLis")!.Require<MapLis>().lis_MapTemplate.Select(row => row.key));

        Play.Tap("1003");
        Play.Start();
        var played = new List<string>();
        // One play more than the group holds: five levels from 1003 to 1007, then 1003 again,
        // which shows the group starting over.
        for (int level = 0; level < GameScene.GroupSize + 1; level++)
        {
            Play.Bot.Play(1);
            played.Add(GameArchives.t_play_map_key);
        }

        Assert.True(GameSetting.Instance.IsEdit);
        Assert.Equal(["level_1003", "level_1004", "level_1005", "level_1006", "level_1007", "level_1003"], played);
    }

    /// <summary>
    /// Positions are taken modulo the 40 rows. From 38 they run 38, 39, 0, 1, 2; no row has index
    /// 0, so the key 1001 fills that place and row 40 is passed over.
    /// </summary>
    [Theory]
    [InlineData(38, "38 39 1001 1 2")]
    [InlineData(1, "1 2 3 4 5")]
    [InlineData(36, "36 37 38 39 1001")]
    public void TheQueueWrapsAtTheRowCountAndFillsAPlaceWithoutARowWithTheFirstKey(int picked, string queue)
    {
        var rows = Enumerable.Range(1, 40).Select(index => new MapTemplate { key = $"{index}", MapIndex = index }).ToList();
        Assert.Equal(queue, string.Join(' ', MapLis.Queue(rows, rows[picked - 1])));
    }

    private static string Added(LevelRow last, int added) => (int.Parse(last.key, CultureInfo.InvariantCulture) + added).ToString(CultureInfo.InvariantCulture);

    private List<LevelRow> RowsOf(string list)
    {
        var node = Run.Tree.Find(list)!;
        // A list node carries one of two components, depending on the editor's kind; if it has no
        // EditMapLis, it must have an EditHellMapLis.
        return node.Get<EditMapLis>()?.lis_MapTemplate.Cast<LevelRow>().ToList() ?? [.. node.Require<EditHellMapLis>().lis_HellModeTemplate];
    }

    private void EnterFolder(string folder)
    {
        Play.Tap("InputPath");
        Play.Type(folder);
        Play.PressKey(Key.Enter);
    }
}
