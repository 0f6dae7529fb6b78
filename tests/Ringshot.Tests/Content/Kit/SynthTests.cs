using Ringshot.Content.Kit;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Tests.Content.Kit;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", Wave.Sine, 440)]
    [InlineData("C4", Wave.Triangle, 261.6f)]
    [InlineData("F#5", Wave.Square, 740)]
    [InlineData("Bb2", Wave.Saw, 116.5f)]
    public void ANoteSoundsAtItsPitch(string note, Wave wave, float hertz) =>
        Assert.Equal(hertz, Cycles(Tone(1, Note(note), wave: wave).Samples), 1.5f);

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    public void AMisspeltNoteIsRefused(string note) => Assert.Throws<ArgumentException>(() => Note(note));

    [Fact]
    public void AMelodyHoldsAndRestsOnItsBeats()
    {
        float[] samples = [.. Melody("A4 - . A5", 0.5f, (seconds, hertz) => Tone(seconds, hertz)).Samples];
        int[] heard = [.. samples.Chunk(SoundClip.SampleRate / 2).Select(beat => (int)MathF.Round(Cycles(beat) / 10f) * 20)];
        Assert.Equal([440, 440, 0, 880], heard);
    }

    [Fact]
    public void FiltersKeepTheirOwnPartOfAChord()
    {
        var chord = Tone(1, 100) + Tone(1, 1000) + Tone(1, 10000);
        Assert.Equal(100, Cycles(chord.LowPass(150).Samples), 3f);
        Assert.Equal(1000, Cycles(chord.BandPass(1000, sharpness: 8).Samples), 3f);
        Assert.Equal(10000, Cycles(chord.HighPass(8000).Samples), 3f);
    }

    [Fact]
    public void ALoopHasNoSeam()
    {
        float[] once = [.. Tone(1, 50.3f).Looped().ToClip("hum").Samples];
        float[] twice = [.. once, .. once];
        Assert.InRange(twice.Zip(twice.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ClipsComeOutEquallyLoudAndSilenceIsRefused()
    {
        Signal[] sounds = [Tone(0.5f, 440) * 0.01f, Tone(2, 900, wave: Wave.Square) * 30, Noise(1)];
        Assert.All(sounds, sound =>
            Assert.Equal(0.18f, MathF.Sqrt(sound.ToClip("even").Samples.ToArray().Average(sample => sample * sample)), 0.005f));
        Assert.Throws<InvalidOperationException>(() => (Noise(1) * 0).ToClip("silence"));
    }

    private static int Cycles(ReadOnlySpan<float> samples)
    {
        int rises = 0;
        for (int i = 1; i < samples.Length; i++)
            rises += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        return rises;
    }
}
