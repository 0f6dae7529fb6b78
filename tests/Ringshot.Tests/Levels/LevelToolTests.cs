using Ringshot.Levels;

namespace Ringshot.Tests.Levels;

/// <summary>The level tool, run on an assets folder of its own.</summary>
public sealed class LevelToolTests : IDisposable
{
    private const string Key = "8letters";

    private readonly TemporaryFolder _assets = new();

    // The tool reads the levels that a course keeps as the editor saved them, so the folder holds a file for each, as the
    // shipped one does.
    public LevelToolTests()
    {
        foreach (string path in ShippedFiles.Kept)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_assets.PathOf(path))!);
            File.WriteAllBytes(_assets.PathOf(path), Sealed(new LevelRecord()));
        }
    }

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void ALevelSavedInTheEditorSinceTheToolWroteItIsNotOverwritten()
    {
        Assert.Equal(0, Run(out _));
        string level = _assets.PathOf("levels/MapConfig/level_1003.json");
        string picture = _assets.PathOf("levels/MapBrief/level_1003.png");
        Assert.True(File.Exists(level));
        Assert.True(File.Exists(_assets.PathOf("tables/MapTemplate.tsv")) && File.Exists(_assets.PathOf("levels/MapConfig/hel_1015.json")));

        // As the editor saves: the level, and then its picture.
        var saved = Sealed(new LevelRecord());
        File.WriteAllBytes(level, saved);
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.WriteAllBytes(picture, [1]);
        File.SetLastWriteTimeUtc(level, File.GetLastWriteTimeUtc(picture).AddSeconds(-1));
        string table = _assets.PathOf("tables/MapTemplate.tsv");
        File.Delete(table);

        Assert.Equal(1, Run(out string errors));
        Assert.Contains("levels/MapConfig/level_1003.json", errors);
        Assert.Equal(saved, File.ReadAllBytes(level));
        Assert.False(File.Exists(table));

        File.Delete(picture);
        Assert.Equal(0, Run(out _));
        Assert.NotEqual(saved, File.ReadAllBytes(level));
    }

    /// <summary>A level file as the editor saves it.</summary>
    private static byte[] Sealed(LevelRecord level) =>
        [.. "\uFEFF"u8, .. System.Text.Encoding.UTF8.GetBytes(LevelFile.Seal(LevelText.Of(level), Key))];

    private int Run(out string errors)
    {
        var (output, problems) = (new StringWriter(), new StringWriter());
        int code = LevelTool.Run(_assets.Root, Key, output, problems);
        errors = problems.ToString();
        return code;
    }
}
