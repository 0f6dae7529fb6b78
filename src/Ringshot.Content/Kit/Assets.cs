namespace Ringshot.Content.Kit;

/// <summary>The files of the assets folder, which the build packs into this assembly. Paths are relative to that folder.</summary>
public static class Assets
{
    private static readonly string[] s_paths = typeof(Assets).Assembly.GetManifestResourceNames();

    public static string Text(string path)
    {
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no asset \"{path}\"."));
        return reader.ReadToEnd();
    }

    /// <summary>The files of one kind at and below a folder, in order, each with its path from there less the extension.</summary>
    public static IEnumerable<(string Name, string Path)> In(string folder, string extension) => s_paths
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(path => (path[(folder.Length + 1)..^extension.Length], path));
}
