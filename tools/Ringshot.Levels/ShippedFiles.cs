using System.Text;

namespace Ringshot.Levels;

/// <summary>Turns the courses into the files that the game ships. Paths are relative to the assets folder.</summary>
public static class ShippedFiles
{
    private static readonly Course[] s_courses = [Course.Basic, Course.Hell];

    /// <summary>Every level, by the path of its file.</summary>
    public static IReadOnlyDictionary<string, Level> Levels { get; } =
        s_courses.SelectMany(course => course.Files).Append((Course.Basic.PathOf("level_spare"), Lessons.Spare)).ToDictionary();

    /// <summary>The bytes of each level and table, by path.</summary>
    /// <param name="cipherKey">The key with which the game reads level files.</param>
    public static Dictionary<string, byte[]> All(string cipherKey)
    {
        var files = Levels.ToDictionary(named => named.Key, named => Sealed(named.Value));
        foreach (var course in s_courses)
            files.Add($"tables/{course.RowType.Name}.tsv", Encoding.UTF8.GetBytes(course.Table));
        return files;

        byte[] Sealed(Level level) =>
            [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(LevelFile.Seal(LevelText.Of(level.Record), cipherKey))];
    }
}
