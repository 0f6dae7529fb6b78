using Microsoft.Extensions.Time.Testing;
using Ringshot.Desktop.Painting;

namespace Ringshot.Tests.Engine;

/// <summary>Gives each test an empty run of its own. An error that is logged and not taken fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    private readonly List<LogEntry> _errors = [];
    private readonly Run.Scope _scope;

    protected EngineTest()
    {
        Run = new Run(Options());
        _scope = Run.Enter();
    }

    protected ResourceCatalog Resources { get; } = new();

    protected Run Run { get; }

    public void Dispose()
    {
        Run.Dispose();
        _scope.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    /// <summary>Options for a further run, whose errors fail the test too.</summary>
    protected RunOptions Options()
    {
        var options = new RunOptions
        {
            Resources = Resources,
            Calendar = new FakeTimeProvider(),
            Fonts = new FixedFont(),
            Codec = new PictureCodec(),
        };
        options.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry);
        };
        return options;
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Run.Frame(1.0 / 60);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>The errors logged so far, which no longer fail the test.</summary>
    protected List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>The bytes that the frames allocate.</summary>
    protected long Allocated(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
