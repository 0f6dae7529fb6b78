/*
 * Listens to what the Mixer renders while the engine runs beside it. Listen has the mixer follow
 * the run, renders a block as the sound device would, and then lets the engine go on by a frame.
 * What was rendered gathers in a list for the whole test, so a test can look at the last level or
 * at the whole course of the sound.
 */
namespace Ringshot.Tests.Engine.Audio;

public sealed class MixerTests : EngineTest
{
    private const int FrameSamples = SoundClip.SampleRate / 60;

    // A constant level shows every change of volume as it is.
    private static readonly SoundClip Level = new("level", [.. Enumerable.Repeat(0.5f, 6 * FrameSamples)]);

    private readonly Mixer _mixer = new();
    private readonly List<Vector2> _heard = [];

    [Fact]
    public void NoChangeClicks()
    {
        // The steps share this variable: a later one puts a new source in it, and the last
        // destroys that one.
        var source = Play(Level, loop: true);
        (Action Change, float Level)[] steps =
        [
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Mute = true, 0),
            (() => source.Mute = false, 0.25f),
            (() => source.Play(), 0.25f),
            (() => Run.Audio.ListenerVolume = 0, 0),
            (() => Run.Audio.ListenerVolume = 1, 0.25f),
            (() => Run.SetPaused(true), 0),
            (() => Run.SetPaused(false), 0.25f),
            (() => source.Loop = false, 0),
            (() => source.Play(), 0),
            (() => (source = Play(Level, loop: true)).Volume = 1, 0.5f),
            (() => source.Node.DestroyNow(), 0),
        ];
        Listen(2);
        foreach (var (change, level) in steps)
        {
            change();
            // Eight frames are longer than the clip's six, so without looping it has ended and the
            // level is 0.
            Near.Equal(new Vector2(level), Listen(8));
        }

        // Neighbouring samples may differ by 0.011 at most, so going from 0.5 to silence takes at
        // least 46 samples.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.011f);
    }

    /// <summary>
    /// The device takes either a small block in each frame or twenty frames' worth at once, more
    /// than the whole clip.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(20 * FrameSamples)]
    public void AClipIsHeardOnceAndWholeWhetherTheDeviceLagsOrTheRunStalls(int samplesPerFrame)
    {
        Play(Level);
        Listen(3, samplesPerFrame);
        Run.SetPaused(true);
        Listen(60, samplesPerFrame);
        Run.SetPaused(false);
        Listen(60, samplesPerFrame);
        // A count above the clip's length would mean that a part was heard twice, and one more
        // than 5 below it that a part was lost.
        Assert.InRange(_heard.Count(frame => frame.X > 0), Level.Samples.Length - 5, Level.Samples.Length);
    }

    [Fact]
    public void TwentyLoudSoundsNeitherClipNorLoseTheirShape()
    {
        var tone = new SoundClip("tone", [.. Enumerable.Range(0, 9600).Select(i => 0.9f * MathF.Sin(i * MathF.Tau / 120))]);
        for (int i = 0; i < 20; i++)
            Play(tone);
        // Unlimited, the twenty tones would add up to 18.
        Listen(10);
        float peak = _heard.Max(frame => MathF.Abs(frame.X));
        Assert.InRange(peak, 0.9f, 0.99f);
        // A sine's root mean square is 0.707 of its peak; cutting its tops off would raise that
        // share.
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Sqrt(_heard.Average(frame => frame.X * frame.X)) / peak, 0.02f);
    }

    [Theory]
    [InlineData(3, 0, 0.5f, 0.5f)]
    [InlineData(20, 0, 0.125f, 0.125f)]
    [InlineData(0, -10, 0.05f, 0.25f)]
    public void APositionalSoundFadesWithDistanceAndComesFromItsSide(float x, float z, float left, float right)
    {
        // Turned by 90 degrees the listener faces +X and has -Z on its right.
        Node.Create("Ears").Add<SoundListener>().Node.EulerAngles = new Vector3(0, 90, 0);
        var source = Play(Level);
        (source.Positional, source.MinDistance, source.Node.Position) = (true, 5, new Vector3(x, 0, z));
        // Within MinDistance the level stays at 0.5, and beyond it falls as 5 / distance: at 20 it
        // is 0.125. At 10 to the right that side gets 0.25 and the other a fifth of it.
        Near.Equal(new Vector2(left, right), Listen(2));
    }

    [Fact]
    public void ReplayingAndMixingAllocateNothing()
    {
        var source = Play(Level);
        var frames = new Vector2[FrameSamples];
        long allocated = 0;
        for (int round = 0; round < 40; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            Frames();
            _mixer.Follow(Run);
            _mixer.Render(frames);
            // The first five rounds may still fill buffers and are not counted.
            allocated += round < 5 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private static SoundSource Play(SoundClip clip, bool loop = false) =>
        Node.Create("Speaker").Add(new SoundSource { Clip = clip, Loop = loop, PlayOnCreation = true });

    /// <summary>Runs frames beside the device, and returns the last thing heard.</summary>
    private Vector2 Listen(int frames, int samplesPerFrame = FrameSamples)
    {
        var block = new Vector2[samplesPerFrame];
        for (int i = 0; i < frames; i++)
        {
            // Following comes first, so a change made just before Listen is heard in its first
            // block.
            _mixer.Follow(Run);
            _mixer.Render(block);
            _heard.AddRange(block);
            Frames();
        }

        return _heard[^1];
    }
}
