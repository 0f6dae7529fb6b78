namespace Ringshot.Engine.Platform;

/// <summary>Whole-file writes that a crash or a full disk can't leave half done.</summary>
public static class Files
{
    /// <summary>Whether the exception is the file system's refusal, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file whole or, throwing, not at all. Its folder is made if it is missing.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, contents, 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>As <see cref="Replace"/>, but a failure is logged and answered with false.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> contents, Log log)
    {
        try
        {
            Replace(path, contents);
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }
}
