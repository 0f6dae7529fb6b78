using System.Collections.Concurrent;

namespace Ringshot.Engine;

/// <summary>
/// Everything authored, found by kind and path: templates, scenes, texts, atlases, sounds. Each is made at its first use
/// and never changes afterwards, so one catalogue serves any number of runs and threads. A recipe therefore can't see a run.
/// </summary>
/// <param name="fallback">Asked for whatever this catalogue lacks, so that a test can replace a few resources.</param>
public sealed class ResourceCatalog(ResourceCatalog? fallback = null)
{
    private readonly Dictionary<(Type Kind, string Path), Lazy<object>> _resources = [];

    public ResourceCatalog Add<T>(string path, Func<T> recipe)
        where T : class
    {
        if (!_resources.TryAdd((typeof(T), path), new Lazy<object>(() => Make(recipe))))
            throw new ArgumentException($"There already is a {typeof(T).Name} at \"{path}\".", nameof(path));
        return this;
    }

    /// <summary>Adds a template. Its root, and so each copy, is named after the last part of its path.</summary>
    public ResourceCatalog AddTemplate(string path, Func<Node> build) => Add(path, () =>
    {
        var root = build();
        root.Name = path[(path.LastIndexOf('/') + 1)..];
        return new Template(root);
    });

    /// <summary>Adds a scene. The children of the node that is built become the scene's root nodes.</summary>
    public ResourceCatalog AddScene(string name, Func<Node> build) => Add(name, () => new Scene(new Template(build())));

    public bool HasScene(string name) => Paths<Scene>().Contains(name);

    /// <summary>The resource, or null when there is none of that kind at that path.</summary>
    public T? Load<T>(string path)
        where T : class => _resources.TryGetValue((typeof(T), path), out var resource) ? (T)resource.Value : fallback?.Load<T>(path);

    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The paths of every resource of that kind, in order.</summary>
    public IEnumerable<string> Paths<T>() => _resources.Keys
        .Where(key => key.Kind == typeof(T))
        .Select(key => key.Path)
        .Union(fallback?.Paths<T>() ?? [])
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// Makes now whatever has not been made yet, roughly in the order of adding, on up to <paramref name="threads"/> threads
    /// at once. A host calls it on spare threads, so that first uses don't stall a frame.
    /// </summary>
    /// <exception cref="AggregateException">A recipe failed.</exception>
    public void Prepare(int threads, CancellationToken cancellation)
    {
        // Taken one at a time, so that what was added first is made first.
        var waiting = Partitioner.Create(_resources.Values, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(threads, 1) };
        Parallel.ForEach(waiting, options, (resource, loop) =>
        {
            if (cancellation.IsCancellationRequested)
                loop.Stop();
            else
                _ = resource.Value;
        });
        if (!cancellation.IsCancellationRequested)
            fallback?.Prepare(threads, cancellation);
    }

    internal Node CopyScene(string name) => Require<Scene>(name).Template.CopyLoose();

    private static object Make<T>(Func<T> recipe)
        where T : class
    {
        using var outsideAnyRun = new Run.Scope(null);
        return recipe();
    }

    private sealed record Scene(Template Template);
}
