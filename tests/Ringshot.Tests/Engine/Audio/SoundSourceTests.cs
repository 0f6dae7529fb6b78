/*
 * Checks when a SoundSource counts as playing and where in its clip it is, using only the engine's
 * clock and no mixer. The constructor records the clips that the run reports as started, so a test
 * can tell a real start from a wait or a wrap.
 */
namespace Ringshot.Tests.Engine.Audio;

public sealed class SoundSourceTests : EngineTest
{
    private static readonly SoundClip Second = new("second", new float[SoundClip.SampleRate]);

    private readonly List<SoundClip> _started = [];

    public SoundSourceTests() => Run.Audio.ClipStarted += (_, clip) => _started.Add(clip);

    [Fact]
    public void ADelayedClipPlaysOutOnTheUnscaledClock()
    {
        Run.Time.Scale = 0;
        var source = Node.Create("Speaker").Add(new SoundSource { Clip = Second });
        source.Play(0.5f);
        Seconds(0.4f);
        // While it waits out the delay the source already counts as playing, but the clip has not
        // started.
        Assert.Equal((true, 0f, 0), (source.IsPlaying, source.PlaybackTime, _started.Count));
        Seconds(1);
        // 1.4 s have passed and 0.5 of them were the delay, though the scaled clock stands still.
        Assert.Equal(0.9f, source.PlaybackTime, 0.001f);
        Seconds(0.1f);
        Assert.Equal((false, 0f), (source.IsPlaying, source.PlaybackTime));
        Assert.Equal([Second], _started);
    }

    [Fact]
    public void ALoopWrapsAndFinishesItsPassWhenLoopingIsSwitchedOff()
    {
        var source = Node.Create("Speaker").Add(new SoundSource { Clip = Second, Loop = true, PlayOnCreation = true });
        Seconds(2.25f);
        Assert.Equal(0.25f, source.PlaybackTime, 0.001f);
        source.Loop = false;
        // This brings the third pass to 0.95, so it must still be running, and the next 0.1 s ends
        // it.
        Seconds(0.7f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Single(_started);
    }

    [Fact]
    public void OnlyAnActiveSourcePlaysAndACopyStartsIdle()
    {
        var source = Node.Create("Speaker").Add(new SoundSource { Clip = Second });
        source.Play();
        Assert.False(source.Node.Copy().Require<SoundSource>().IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
        // Play does nothing on a node that is switched off.
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourceWithoutAClipIsSoonFreeAgain()
    {
        var source = Node.Create("Speaker").Add<SoundSource>();
        source.Play();
        // With nothing to play the source is let go within a frame, and no start is reported.
        Frames();
        Assert.False(source.IsPlaying);
        Assert.Empty(_started);
    }
}
