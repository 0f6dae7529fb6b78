using Ringshot.Content;
using Ringshot.Desktop.Painting;

namespace Ringshot.Desktop;

/// <summary>Pays the costs of first use on spare threads, while the main thread opens the window and starts the game.</summary>
internal sealed class WarmUp : IDisposable
{
    /// <summary>The content takes seconds to make on one thread. The rest are left to the game and the graphics driver.</summary>
    private static readonly int CatalogThreads = Math.Max(Environment.ProcessorCount / 2, 1);

    private readonly CancellationTokenSource _quit = new();
    private Task _work = Task.CompletedTask;

    public void Start(TimeProvider calendar) => _work = Task.WhenAll(
        Task.Run(() => GameContent.Catalog.Prepare(CatalogThreads, _quit.Token)),
        Task.Run(() => PhysicsWarmUp.Prepare(calendar, _quit.Token)),
        Task.Run(PreparePainting),
        Task.Run(() => CodeWarmUp.Prepare(_quit.Token)));

    public void ReportFailureTo(Log log) => _work = _work.ContinueWith(work =>
    {
        if (work.Exception is { } failure)
            log.Error("Could not prepare the content", failure);
    });

    /// <summary>Waits for the threads, since native code that is still running when the process ends can crash it.</summary>
    public void Dispose()
    {
        _quit.Cancel();
        Task.WaitAny(_work);
        _quit.Dispose();
    }

    private void PreparePainting()
    {
        PaintWarmUp.Prepare(FontBook.Shared);
        var catalog = GameContent.Catalog;
        PaintWarmUp.Prepare(catalog.Paths<SpriteAtlas>()
            .Select(catalog.Require<SpriteAtlas>)
            .SelectMany(atlas => atlas.Names.Select(name => atlas.Find(name)!))
            .TakeWhile(_ => !_quit.IsCancellationRequested));
    }
}
