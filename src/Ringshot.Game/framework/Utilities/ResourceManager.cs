using System.Text;

namespace Ringshot.Game;

/// <summary>The level editor's files: levels as NAME.json and their thumbnails as NAME.png.</summary>
public static class ResourceManager
{
    /// <summary>Makes the folder if it is missing.</summary>
    public static void CreateFile(string path) => Directory.CreateDirectory(path);

    /// <summary>Replaces the file whole or, throwing, not at all. It is UTF-8 with a byte-order mark.</summary>
    public static void CreateFile(string path, string name, string info) =>
        Files.Replace(TextFile(path, name), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(info)]);

    /// <summary>The file's text, or null when it can't be read.</summary>
    public static string? LoadFile(string path, string name) => TryRead(File.ReadAllText, TextFile(path, name));

    /// <summary>The picture file's bytes, or null when it can't be read.</summary>
    public static byte[]? LoadImageByte(string imagePath, string name) =>
        TryRead(File.ReadAllBytes, Path.Join(imagePath, name + ".png"));

    public static void DeleteFile(string path, string name) => File.Delete(TextFile(path, name));

    private static string TextFile(string path, string name) => Path.Join(path, name + ".json");

    private static T? TryRead<T>(Func<string, T> read, string file)
        where T : class
    {
        try
        {
            return read(file);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            return null;
        }
    }
}
