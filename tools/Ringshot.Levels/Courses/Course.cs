namespace Ringshot.Levels;

/// <summary>The levels of one mode in their order, with the table that lists them. Their files are in <see cref="Folder"/>.</summary>
/// <param name="Prefix">Begins each file's name, before the level's key.</param>
public sealed record Course(Type RowType, string Prefix, IReadOnlyList<Level> Levels)
{
    /// <summary>The folder of every level file in the assets folder: the one into which the editor saves them.</summary>
    public const string Folder = "levels/MapConfig";

    private const int GroupSize = 5;

    public static Course Basic { get; } = new(typeof(MapTemplate), "level_", Lessons.All)
    {
        // The bounty game starts by the codes of this row, which has no file.
        OtherRows = [Row(179, "level_1180", bullets: 0, isEmpty: true, start: 3, end: 0)],
    };

    public static Course Hell { get; } = new(typeof(HellModeTemplate), "hel_", HellRun.All);

    /// <summary>Each level, with the path of its file in the assets folder.</summary>
    public IEnumerable<(string Path, Level Level)> Files => Levels.Select((level, index) => (PathOf(FileName(index)), level));

    /// <summary>The text of its table's file.</summary>
    public string Table =>
        string.Concat([Line(TableColumn.Of(RowType).Select(column => column.Name)), .. Levels.Select(Row), .. OtherRows]);

    private IReadOnlyList<string> OtherRows { get; init; } = [];

    public static string PathOf(string fileName) => $"{Folder}/{fileName}.json";

    private static int Key(int index) => 1001 + index;

    private static string Line(params IEnumerable<object> cells) => string.Join('\t', cells) + '\n';

    private static string Row(int index, string fileName, int bullets, bool isEmpty, int start, int end) =>
        Line(Key(index), index + 1, index % GroupSize, fileName, bullets, isEmpty ? "true" : "false", start, end, "false");

    private string Row(Level level, int index) =>
        Row(index, FileName(index), level.Bullets, isEmpty: false, (int)level.Opening, (int)level.Closing);

    private string FileName(int index) => $"{Prefix}{Key(index)}";
}
