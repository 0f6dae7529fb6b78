namespace Ringshot.Levels;

/// <summary>The levels of one mode in their order, with the table that lists them. Their files are in <see cref="Folder"/>.</summary>
/// <param name="Prefix">Begins each file's name, before the level's key.</param>
public sealed record Course(Type RowType, string Prefix, IReadOnlyList<Level> Levels)
{
    /// <summary>The folder of every level file in the assets folder: the one into which the editor saves them.</summary>
    public const string Folder = "levels/MapConfig";

    private const int GroupSize = 5;

    /// <summary>The key of the row by whose codes the bounty game starts. No level takes it.</summary>
    private const int BountyKey = 1180;

    public static Course Basic { get; } = BasicOf(Lessons.All);

    public static Course Hell { get; } = new(typeof(HellModeTemplate), "hel_", HellRun.All);

    /// <summary>Each level, with the path of its file in the assets folder.</summary>
    public IEnumerable<(string Path, Level Level)> Files => Levels.Select((level, index) => (PathOf(FileName(index)), level));

    /// <summary>The text of its table's file.</summary>
    public string Table =>
        string.Concat([Line(TableColumn.Of(RowType).Select(column => column.Name)), .. Levels.Select(Row), .. OtherRows]);

    private IReadOnlyList<string> OtherRows { get; init; } = [];

    /// <summary>The keys of <see cref="OtherRows"/>, which the levels' keys pass over.</summary>
    private IReadOnlyList<int> ReservedKeys { get; init; } = [];

    /// <summary>The basic mode's course of these levels.</summary>
    public static Course BasicOf(IReadOnlyList<Level> levels) => new(typeof(MapTemplate), "level_", levels)
    {
        // The bounty game starts by the codes of this row. It has no file and no place in the order of the levels, so a
        // number of 0 keeps it out of every group.
        OtherRows = [Line(BountyKey, 0, GroupSize - 1, $"level_{BountyKey}", 0, "true", 3, 0, "false")],
        ReservedKeys = [BountyKey],
    };

    public static string PathOf(string fileName) => $"{Folder}/{fileName}.json";

    private int Key(int index)
    {
        int key = 1001 + index;
        foreach (int reserved in ReservedKeys.Order())
            key += key >= reserved ? 1 : 0;
        return key;
    }

    private static string Line(params IEnumerable<object> cells) => string.Join('\t', cells) + '\n';

    private string Row(Level level, int index) =>
        Line(Key(index), index + 1, index % GroupSize, FileName(index), level.Bullets, "false", (int)level.Opening, (int)level.Closing, "false");

    private string FileName(int index) => $"{Prefix}{Key(index)}";
}
