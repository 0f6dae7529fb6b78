using System.Text;

namespace Ringshot.Engine.Platform;

/// <summary>
/// A file that lines are added to, from any thread. When it reaches its limit it becomes "NAME.old" in place of the last
/// such file, so the two hold the newest lines in at most twice the limit.
/// </summary>
/// <param name="reportFailure">Told when writing begins to fail; not again until a line has been written.</param>
public sealed class LineFile(string path, Action<string> reportFailure, int byteLimit = 1 << 20)
{
    private readonly Lock _writing = new();
    private bool _failing;

    /// <summary>Adds the line, and says whether it was written.</summary>
    public bool Append(string line)
    {
        // No character takes more than three bytes.
        byte[] bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, (byteLimit - 1) / 3)] + "\n");
        lock (_writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > byteLimit)
                    file.MoveTo(path + ".old", overwrite: true);
                AppendWhole(bytes);
                _failing = false;
                return true;
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                if (!_failing)
                    reportFailure($"Could not write to {path}: {exception.Message}");
                _failing = true;
                return false;
            }
        }
    }

    private void AppendWhole(byte[] bytes)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        long end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, end);
        }
        catch (IOException)
        {
            // A disk that fills up takes part of a line, which would spoil the next one too.
            RandomAccess.SetLength(file, end);
            throw;
        }
    }
}
