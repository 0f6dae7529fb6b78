/*
 * Reads the key from the desktop settings and passes it to LevelTool.Run, whose result becomes the
 * exit code.
 */
using Ringshot.Levels;

const string Assets = "src/Ringshot.Content/assets";
const string Settings = $"src/Ringshot.Desktop/{Configuration.FileName}";

// Both paths are relative, so a missing settings file means the wrong working directory.
if (args.Length > 0 || !File.Exists(Settings))
{
    Console.Error.WriteLine($"Writes the levels and their tables into {Assets}. Run it in the repository's root, with no arguments.");
    return 1;
}

return LevelTool.Run(Assets, Configuration.Parse(File.ReadAllText(Settings)).GetString(EncryptHelper.DESKeyPath), Console.Out, Console.Error);
