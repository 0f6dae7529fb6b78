namespace Ringshot.Content.Data;

/// <summary>The files of assets/levels, as text resources. They are the editor's kind of file, laid out by tools/Ringshot.Levels.</summary>
public static class LevelFiles
{
    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (assets, resources) in new[] { ("levels/basic", LevelFile.BasicFolder), ("levels/hell", LevelFile.HellFolder) })
        {
            foreach (var (name, path) in Assets.In(assets, ".json"))
                catalog.Add(resources + name, () => Assets.Text(path));
        }
    }
}
