namespace Ringshot.Content.Data;

/// <summary>
/// The files of assets/levels/MapConfig, as text resources. They are the editor's own files, in the folder where it saves
/// them; tools/Ringshot.Levels writes those that it lays out. A hell level's file name begins with "hel_".
/// </summary>
public static class LevelFiles
{
    /// <summary>The assets folder that the editor is given: it saves levels into MapConfig and their pictures into MapBrief.</summary>
    public const string EditorFolder = "levels";

    public const string HellPrefix = "hel_";

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (name, path) in Assets.In(EditorFolder + "/MapConfig", ".json"))
            catalog.Add(ResourceFolder(name) + name, () => Assets.Text(path));
    }

    /// <summary>The resource folder that the game reads a level file of this name from.</summary>
    public static string ResourceFolder(string name) =>
        name.StartsWith(HellPrefix, StringComparison.Ordinal) ? LevelFile.HellFolder : LevelFile.BasicFolder;
}
