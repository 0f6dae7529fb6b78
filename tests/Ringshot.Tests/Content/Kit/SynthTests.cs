/*
 * Makes sounds with the synthesizer and measures their samples instead of comparing recordings.
 * Pitch is read by Cycles, which counts rises through zero: in one second of a plain tone they
 * come to its hertz, give or take one at the ends. Strength is read through Loudness and
 * SoundLevel, within a tolerance in decibels.
 */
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

    /// <summary>
    /// The cases are no note at all, a letter outside A to G, a missing octave and an unknown sign
    /// before the octave.
    /// </summary>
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
        // Half a second of 440 Hz has about 220 rises. Rounding to tens and multiplying by 20
        // gives 440 even if one is lost at the edge of a beat.
        int[] heard = [.. samples.Chunk(SoundClip.SampleRate / 2).Select(beat => (int)MathF.Round(Cycles(beat) / 10f) * 20)];
        Assert.Equal([440, 440, 0, 880], heard);
    }

    [Fact]
    public void FiltersKeepTheirOwnPartOfAChord()
    {
        // A filter that let much of the other two tones through would change the count of rises.
        var chord = Tone(1, 100) + Tone(1, 1000) + Tone(1, 10000);
        Assert.Equal(100, Cycles(chord.LowPass(150).Samples), 3f);
        Assert.Equal(1000, Cycles(chord.BandPass(1000, sharpness: 8).Samples), 3f);
        Assert.Equal(10000, Cycles(chord.HighPass(8000).Samples), 3f);
    }

    [Fact]
    public void ALoopHasNoSeam()
    {
        // 50.3 Hz does not fit into one second: 0.3 of a cycle is left over where the end meets
        // the start.
        float[] once = [.. Tone(1, 50.3f).Looped().ToClip("hum", SoundLevel.Loop).Samples];
        float[] twice = [.. once, .. once];
        // In the doubled list the last sample is followed by the first, so the greatest step
        // covers the join too.
        Assert.InRange(twice.Zip(twice.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ClipsComeOutAsLoudAsTheirKindAndSilenceIsRefused()
    {
        // One is far too faint, one far beyond full scale and fading, so the clip's gain must work
        // both ways.
        Signal[] sounds = [Tone(0.5f, 440) * 0.01f, Tone(2, 900, wave: Wave.Square).Decay() * 30, Noise(1)];
        foreach (var level in (SoundLevel[])[SoundLevel.Effect, SoundLevel.Tick, SoundLevel.Sting, new(SoundKind.Effect, 0.2f)])
            Assert.All(sounds, sound => Assert.Equal(level.Target, level.Of(sound.ToClip("even", level).Samples), 0.05f));
        Assert.Equal(SoundLevel.Loop.Target, Loudness.OfLoop(Noise(2).Looped().ToClip("bed", SoundLevel.Loop).Samples), 0.05f);
        // No gain can bring silence up to a level.
        Assert.Throws<InvalidOperationException>(() => (Noise(1) * 0).ToClip("silence", SoundLevel.Effect));
    }

    [Fact]
    public void LoudnessIsHeardAsAnEarHearsIt()
    {
        // A full-scale sine held for a while is about -3 dB, and half as strong is 6 dB down.
        Assert.Equal(-3, Loudness.OfOneShot(Tone(1, 1000).Samples), 0.5f);
        Assert.Equal(-9, Loudness.OfOneShot((Tone(1, 1000) * 0.5f).Samples), 0.5f);

        // Of the same strength, deep bass counts for little, the presence range for more, and a flash for less than a note.
        float note = Loudness.OfOneShot(Tone(1, 500).Samples);
        Assert.InRange(Loudness.OfOneShot(Tone(1, 40).Samples), float.MinValue, note - 10);
        Assert.InRange(Loudness.OfOneShot(Tone(1, 4000).Samples), note + 3, note + 5);
        // A sound of 0.03 s spread over 0.3 s keeps a tenth of its power, which is 10 dB less.
        Assert.Equal(note - 10 * MathF.Log10(0.3f / 0.03f), Loudness.OfOneShot(Tone(0.03f, 500).Samples), 0.5f);

        // A stream of one sound is as loud as the sounds that overlap in a window, and a loop as loud as its whole length.
        float one = SoundLevel.Effect.Of(Tone(0.03f, 500).Samples);
        // Three sounds in a window have three times the power of one, about 4.8 dB more.
        Assert.Equal(one + 10 * MathF.Log10(3), new SoundLevel(SoundKind.Effect, 0.1f).Of(Tone(0.03f, 500).Samples), 0.6f);
        Assert.Equal(-9, Loudness.OfLoop((Tone(0.5f, 1000) * 0.5f).Samples), 0.5f);
    }

    private static int Cycles(ReadOnlySpan<float> samples)
    {
        int rises = 0;
        // Counts a step from below zero to zero or above, so silence gives none, and the start of
        // a tone that begins at zero is not counted.
        for (int i = 1; i < samples.Length; i++)
            rises += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        return rises;
    }
}
