namespace Ringshot.Engine;

/// <summary>Seeded random numbers: the same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A real from 0 up to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but never, <paramref name="max"/>; <paramref name="min"/> when there is none.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>An integer from 0 up to, but never, <paramref name="max"/>; 0 when there is none.</summary>
    public long Below(long max) => max > 0 ? _random.NextInt64(max) : 0;

    /// <summary>A real between the two, in either order.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A unit vector, every direction equally likely.</summary>
    public Vector3 Direction()
    {
        float y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        float level = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * level, y, sin * level);
    }
}
