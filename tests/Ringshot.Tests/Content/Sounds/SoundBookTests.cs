using Ringshot.Content;
using Ringshot.Content.Sounds;

namespace Ringshot.Tests.Content.Sounds;

public sealed class SoundBookTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedFreeOfClicksAndAlwaysTheSame()
    {
        var remade = new ResourceCatalog();
        SoundBook.Register(remade);
        Assert.NotEmpty(remade.Paths<SoundClip>());
        Assert.All(remade.Paths<SoundClip>(), path =>
        {
            float[] samples = [.. GameContent.Catalog.Require<SoundClip>(path).Samples];
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);

            // A one-shot starts and ends in silence, and a loop's ends meet as closely as any two neighbours do.
            float usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 4 * usualStep);
            Assert.True(remade.Require<SoundClip>(path).Samples.SequenceEqual(samples));
        });
    }
}
