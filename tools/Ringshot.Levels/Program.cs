using Ringshot.Levels;

const string Assets = "src/Ringshot.Content/assets";
const string Settings = $"src/Ringshot.Desktop/{Configuration.FileName}";

if (args.Length > 0 || !File.Exists(Settings))
{
    Console.Error.WriteLine($"Writes the levels and their tables into {Assets}. Run it in the repository's root, with no arguments.");
    return 1;
}

try
{
    var files = ShippedFiles.All(Configuration.Parse(File.ReadAllText(Settings)).GetString(EncryptHelper.DESKeyPath));
    foreach (var (name, contents) in files)
    {
        string path = Path.Join(Assets, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Files.Replace(path, contents);
    }

    Console.WriteLine($"Wrote {files.Count} files into {Assets}.");
    return 0;
}
catch (Exception failure) when (Files.IsFailure(failure))
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
