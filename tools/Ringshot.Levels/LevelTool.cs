namespace Ringshot.Levels;

/// <summary>Writes the shipped files into an assets folder, and checks the levels that were made in the editor.</summary>
public static class LevelTool
{
    /// <summary>Where the editor keeps its picture of a level, which it writes just after the level's file.</summary>
    private const string PictureFolder = "levels/MapBrief";

    /// <returns>The exit code: 0 when all was written.</returns>
    public static int Run(string assets, string cipherKey, TextWriter output, TextWriter errors)
    {
        try
        {
            var shipped = new ShippedFiles(cipherKey, path => File.Exists(Path.Join(assets, path)) ? File.ReadAllBytes(Path.Join(assets, path)) : null);
            _ = shipped.Levels;
            var written = shipped.Written();
            List<string> overwritten = [.. written.Keys.Where(path => IsSavedByEditor(assets, path, written[path]))];
            if (overwritten.Count > 0)
            {
                errors.WriteLine("These levels were saved in the editor after this tool last wrote them, and nothing was written:");
                overwritten.ForEach(path => errors.WriteLine($"  {path}"));
                errors.WriteLine(
                    "Mark each as Level.Edited in its course to keep it, or delete its picture in " +
                    $"{Path.Join(assets, PictureFolder)} to let the tool write it again.");
                return 1;
            }

            foreach (var (name, contents) in written)
            {
                string path = Path.Join(assets, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                Files.Replace(path, contents);
            }

            output.WriteLine($"Wrote {written.Count} files into {assets}, and kept {ShippedFiles.Kept.Count()} levels made in the editor.");
            return 0;
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is InvalidDataException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Whether writing a level would undo a save of the editor: the file is not what the tool writes, and the editor's picture
    /// of it is no older than it.
    /// </summary>
    private static bool IsSavedByEditor(string assets, string name, byte[] contents)
    {
        var file = new FileInfo(Path.Join(assets, name));
        var picture = new FileInfo(Path.Join(assets, PictureFolder, Path.GetFileNameWithoutExtension(name) + ".png"));
        return file.Exists && picture.Exists && picture.LastWriteTimeUtc >= file.LastWriteTimeUtc
            && !File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(contents);
    }
}
