/*
 * Checks that a catalog prepares its resources on several threads and passes failures on. The
 * recipes go through Made, which counts under a lock how often each path was made and returns the
 * path, so a result also tells which recipes it was put together from.
 */
namespace Ringshot.Tests.Engine;

public sealed class ResourceCatalogTests
{
    /// <summary>
    /// Times made, by path. Recipes write to it from several threads, so Made locks it; the tests
    /// read it after Prepare has returned.
    /// </summary>
    private readonly Dictionary<string, int> _made = [];

    [Fact]
    public void Preparing_on_many_threads_makes_each_resource_once_with_the_fallbacks()
    {
        var fallback = new ResourceCatalog().Add("base", () => Made("base"));
        var catalog = new ResourceCatalog(fallback);
        for (int i = 0; i < 40; i++)
        {
            string path = $"leaf{i}";
            catalog.Add(path, () => Made(path));
        }

        // A recipe may need others, which another thread may be making at the same moment.
        catalog.Add("whole", () => Made("whole") + catalog.Require<string>("leaf39") + catalog.Require<string>("base"));

        catalog.Prepare(threads: 8, CancellationToken.None);

        // 40 leaves, "whole" and the fallback's "base" make 42 paths.
        Assert.Equal(42, _made.Count);
        Assert.All(_made.Values, count => Assert.Equal(1, count));
        Assert.Equal("wholeleaf39base", catalog.Require<string>("whole"));
        Assert.Equal(42, _made.Count);
    }

    [Fact]
    public void A_failing_recipe_reaches_the_caller_and_a_cancelled_preparation_makes_nothing()
    {
        var catalog = new ResourceCatalog().Add("good", () => Made("good"));
        // A token cancelled beforehand makes Prepare return quietly, without an exception.
        catalog.Prepare(threads: 4, new CancellationToken(canceled: true));
        Assert.Empty(_made);

        catalog.Add<string>("bad", () => throw new InvalidDataException("broken"));
        // The recipe's own exception arrives as the inner one of an AggregateException.
        var failure = Assert.Throws<AggregateException>(() => catalog.Prepare(threads: 4, CancellationToken.None));
        Assert.IsType<InvalidDataException>(failure.InnerException);
    }

    private string Made(string path)
    {
        lock (_made)
            _made[path] = _made.GetValueOrDefault(path) + 1;
        return path;
    }
}
