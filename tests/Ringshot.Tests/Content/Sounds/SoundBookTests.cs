using System.Globalization;
using Ringshot.Content;
using Ringshot.Content.Kit;
using Ringshot.Content.Sounds;

namespace Ringshot.Tests.Content.Sounds;

public sealed class SoundBookTests
{
    /// <summary>How far a sound may stray from the loudness of its kind, in decibels.</summary>
    private const float Tolerance = 1;

    private static ResourceCatalog Catalog => GameContent.Catalog;

    /// <summary>The rows of the sound table: key, clip, volume and whether it loops.</summary>
    private static IEnumerable<(string Key, string Clip, float Volume, bool IsLoop)> Rows => Catalog
        .Require<string>(nameof(SoundTemplate))
        .Split(ConfigManager.RecordSeparator)
        .Select(record => record.Split(ConfigManager.CellSeparator))
        .Select(cells => (cells[0], cells[1], float.Parse(cells[3], CultureInfo.InvariantCulture), bool.Parse(cells[4])));

    [Fact]
    public void EverySoundIsAudibleUnclippedFreeOfClicksAndAlwaysTheSame()
    {
        var remade = new ResourceCatalog();
        SoundBook.Register(remade);
        Assert.NotEmpty(remade.Paths<SoundClip>());
        Assert.All(remade.Paths<SoundClip>(), path =>
        {
            float[] samples = [.. Catalog.Require<SoundClip>(path).Samples];
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);

            // A one-shot starts and ends in silence, and a loop's ends meet as closely as any two neighbours do.
            float usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 4 * usualStep);
            Assert.True(remade.Require<SoundClip>(path).Samples.SequenceEqual(samples));
        });
    }

    [Fact]
    public void EveryKeyHasAClipAndARecipeOfItsOwnAndEveryClipAKey()
    {
        var sharing = Rows.GroupBy(row => row.Clip).Where(keys => keys.Count() > 1).Select(keys => string.Join(", ", keys.Select(row => row.Key)));
        Assert.Empty(sharing);
        Assert.Empty(Catalog.Paths<SoundClip>().Except(Rows.Select(row => row.Clip)));

        // Two clips of one recipe would be the same sound under two names.
        var twins = Rows.Select(row => row.Clip).Distinct()
            .GroupBy(clip => Catalog.Require<SoundClip>(clip).Samples.ToArray(), SampleComparer.Instance)
            .Where(clips => clips.Count() > 1)
            .Select(clips => string.Join(", ", clips));
        Assert.Empty(twins);
    }

    private sealed class SampleComparer : IEqualityComparer<float[]>
    {
        public static readonly SampleComparer Instance = new();

        public bool Equals(float[]? a, float[]? b) => a is not null && b is not null && a.AsSpan().SequenceEqual(b);

        public int GetHashCode(float[] samples)
        {
            var hash = new HashCode();
            hash.Add(samples.Length);
            foreach (float sample in samples.Take(4096))
                hash.Add(sample);
            return hash.ToHashCode();
        }
    }

    /// <summary>
    /// Each kind is heard at one loudness, once the table's volume is applied, and lasts as long as its use: a tick is soon over,
    /// a sting holds the moment it marks and no longer, and a loop goes round slowly enough that its repeats go unnoticed.
    /// </summary>
    [Fact]
    public void EverySoundIsAsLoudAsTheOthersOfItsKindAndAsLongAsItsUse()
    {
        Assert.All(Rows, row =>
        {
            var clip = Catalog.Require<SoundClip>(row.Clip);
            var level = Catalog.Load<SoundLevel>(row.Clip);
            Assert.True(level is not null, $"{row.Clip} was made without a level; add it with {nameof(SoundBook.AddSound)}.");
            float heard = level.Of(clip.Samples) + 20 * MathF.Log10(row.Volume);
            Assert.True(
                MathF.Abs(heard - level.Target) <= Tolerance,
                $"\"{row.Key}\" is heard at {heard:F1} dB, where a sound of kind {level.Kind} is at {level.Target} dB.");
            Assert.Equal(level.Kind == SoundKind.Loop, row.IsLoop);
            var (shortest, longest) = level.Kind switch
            {
                SoundKind.Tick => (0.02f, 0.4f),
                SoundKind.Effect => (0.05f, 1.8f),
                SoundKind.Sting => (0.5f, 2.5f),
                _ => (5f, 10f),
            };
            Assert.InRange(clip.Length, shortest, longest);
        });
    }
}
