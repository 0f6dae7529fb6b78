using System.Text;

namespace Ringshot.Levels;

/// <summary>
/// Turns the courses into the files that the game ships. Paths are relative to the assets folder. A level made in the editor
/// keeps its file: it is read, not written.
/// </summary>
/// <param name="cipherKey">The key with which the game reads level files.</param>
/// <param name="readAsset">The bytes of a file of the assets folder, or null when there is none.</param>
public sealed class ShippedFiles(string cipherKey, Func<string, byte[]?> readAsset)
{
    private static readonly Course[] s_courses = [Course.Basic, Course.Hell];

    /// <summary>Every level as the courses describe it, by the path of its file.</summary>
    public static IReadOnlyDictionary<string, Level> Described { get; } =
        s_courses.SelectMany(course => course.Files).Append((Course.PathOf("level_spare"), Lessons.Spare)).ToDictionary();

    /// <summary>Every level, by the path of its file; one made in the editor as its file has it.</summary>
    /// <exception cref="InvalidDataException">The file of a level made in the editor is missing or is no level file.</exception>
    public IReadOnlyDictionary<string, Level> Levels => field ??= Described.ToDictionary(
        named => named.Key,
        named => named.Value.IsEdited ? named.Value.WithFile(ReadEdited(named.Key)) : named.Value);

    /// <summary>The paths of the levels made in the editor, whose files stay as they are.</summary>
    public static IEnumerable<string> Kept => Described.Where(named => named.Value.IsEdited).Select(named => named.Key);

    /// <summary>The bytes of each level that the tool lays out, and of each table, by path.</summary>
    public Dictionary<string, byte[]> Written()
    {
        var files = Described.Where(named => !named.Value.IsEdited).ToDictionary(named => named.Key, named => Sealed(named.Value));
        foreach (var course in s_courses)
            files.Add($"tables/{course.RowType.Name}.tsv", Encoding.UTF8.GetBytes(course.Table));
        return files;
    }

    private byte[] Sealed(Level level) =>
        [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(LevelFile.Seal(LevelText.Of(level.Record), cipherKey))];

    private LevelRecord ReadEdited(string path)
    {
        var bytes = readAsset(path) ?? throw new InvalidDataException($"{path} is marked as made in the editor, but there is no such file.");
        try
        {
            return EditedFiles.Read(Encoding.UTF8.GetString(bytes), cipherKey);
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"{path} can't be read: {fault.Message}.", fault);
        }
    }
}
