namespace Ringshot.Engine;

// What a run has of the world outside it.
public sealed partial class Run
{
    private DataFolder? _temporaryData;
    private IPlatformModule? _platformModule;

    /// <summary>Flushed when the run is paused and when it ends, besides whenever the game asks.</summary>
    public StoredSettings Settings { get; }

    /// <summary>Where files are kept: the host's folder, or else a temporary one that ends with the run.</summary>
    public DataFolder Data => Options.Data ?? (_temporaryData ??= DataFolder.Temporary());

    public Configuration Configuration => Options.Configuration;

    /// <summary>The remote settings, which are the "Remote" section of the configuration.</summary>
    public Configuration Remote => field ??= Configuration.Section("Remote");

    public Analytics Analytics { get; }

    public Web Web { get; }

    public Workers Workers { get; }

    public Messages Messages { get; }

    /// <summary>The host's module, made at its first use.</summary>
    public IPlatformModule PlatformModule => _platformModule ??=
        Options.PlatformModule?.Invoke(this) ?? throw new InvalidOperationException("This run was given no platform module.");

    /// <inheritdoc cref="RunOptions.Language"/>
    public string Language => Options.Language;

    public RunSwitches Switches => Options.Switches;

    private void ReceiveFromPlatform()
    {
        Workers.CollectFinished();
        Messages.DeliverWaiting();
    }

    private void ClosePlatform()
    {
        if (_platformModule is IDisposable module)
            Guard(module.Dispose, null);
        ((IDisposable)Web).Dispose();
        Settings.Close();
        _temporaryData?.Dispose();
    }
}
