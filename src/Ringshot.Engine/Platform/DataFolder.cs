namespace Ringshot.Engine.Platform;

/// <summary>The data folder can't be used. The message is one line, written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder that holds all that outlasts a run. Only one holder at a time has it open, in any process.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly bool _temporary;

    private DataFolder(string path, bool temporary)
    {
        _temporary = temporary;
        try
        {
            Root = Directory.CreateDirectory(path).FullName;

            // The system lets go of the lock when its process dies, so a crash leaves nothing to clear up.
            _lock = new FileStream(PathOf("ringshot.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new DataFolderException($"The game is already running on the data folder \"{path}\".", exception);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{path}\" can't be used: {exception.Message}", exception);
        }
    }

    /// <summary>The folder among the user's application data, wherever this system keeps that.</summary>
    public static string UserPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ringshot");

    public string Root { get; }

    public string DatabaseFile => PathOf("settings.db");

    public string LogFile => PathOf("ringshot.log");

    public string AnalyticsFile => PathOf("analytics.jsonl");

    public string ConfigurationFile => PathOf(Configuration.FileName);

    /// <summary>The folder for what can be fetched again. <see cref="Files.Replace"/> makes it with its first file.</summary>
    public string Cache => PathOf("cache");

    /// <summary>The folder for the pictures that the player shares.</summary>
    public string SharedPictures => PathOf("shared");

    /// <summary>Takes hold of the folder, and makes it if it is missing.</summary>
    /// <exception cref="DataFolderException">It can't be made or written, or another holder has it.</exception>
    public static DataFolder Open(string path) => new(path, temporary: false);

    /// <summary>A fresh folder that is deleted when it is disposed.</summary>
    public static DataFolder Temporary() => new(Directory.CreateTempSubdirectory("ringshot-").FullName, temporary: true);

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public void Dispose()
    {
        _lock.Dispose();
        if (_temporary && Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }

    // A sharing violation on Windows; elsewhere EWOULDBLOCK, whose number differs between Linux and the BSDs.
    private static bool IsHeldByAnother(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
