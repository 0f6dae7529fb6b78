/*
 * Checks the sound players, from a key through its table row and clip to the source that plays it.
 * The constructor registers two silent clips and a small table, attaches the 2D and 3D players to
 * one node and records the names of clips as they start. Tests then play by key, advance time and
 * look at that record and at the sources. The lookups must be hooked up before a key can be
 * played.
 */
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class SoundTests : EngineTest
{
    private readonly Node _application;
    private readonly List<string> _started = [];

    public SoundTests()
    {
        // Both clips last half a second, which the waits in the tests are measured against.
        foreach (string name in new[] { "pop", "rain" })
            Resources.Add(name, () => new SoundClip(name, new float[SoundClip.SampleRate / 2]));
        // The fields are key, clip, delay in seconds, volume and loop.
        string[][] rows =
        [
            ["short", "pop", "0", "1", "false"],
            ["late", "pop", "0.25", "0.5", "false"],
            ["loop", "rain", "0", "0.8", "true"],
            ["lost", "no such clip", "0", "1", "false"],
        ];
        Resources.Add(nameof(SoundTemplate), () => string.Join("%-%", rows.Select(row => string.Join("%^%", row))));

        _application = Node.Create("application");
        _application.Add<Sound2D>();
        _application.Add<Sound3D>();
        // The lookups are static and one test sets the first to null; xUnit makes a new instance
        // for each test, so this puts them back.
        SampleSound2D.OnKey2Audio = Sound2DKey2AudioProxy.OnKey2Audio;
        SampleSound2D.OnKey2AudioNoParam = Sound2DKey2AudioProxy.OnKey2AudioNoParam;
        Run.Audio.ClipStarted += (_, clip) => _started.Add(clip.Name);
    }

    private List<SoundSource> Sources => _application.GetAllBelow<SoundSource>();

    [Fact]
    public void AnEffectPlaysAsItsRowSaysUnlessItIsToldOtherwise()
    {
        SampleSound2D.PlayEffect("late");
        Seconds(0.2f);
        Assert.Empty(_started);
        // An effect can be queried while it still waits out its delay.
        Assert.Equal(0.5f, SampleSound2D.QueryEffect("late")!.Volume);
        Seconds(0.3f);
        Assert.Equal(["pop"], _started);
        // The clip began at 0.25, so it is 0.25 in at 0.5 seconds and has ended at 0.8.
        Assert.Equal(0.25f, SampleSound2D.GetEffectTime("late"), 0.02f);
        Seconds(0.3f);
        Assert.Null(SampleSound2D.QueryEffect("late"));

        SampleSound2D.PlayEffect("late", isLoop: true, delay: 0, volume: 0.1f);
        Assert.Equal(["pop", "pop"], _started);
        Seconds(2);
        Assert.True(SampleSound2D.IsEffectPlaying("late"));
        // The source left idle by the first effect was used again, so there is still only one.
        Assert.Equal(0.1f, Assert.Single(Sources).Volume);
        Assert.Equal(0, Allocated(30));
    }

    [Fact]
    public void StoppingAKeyStopsItsLatestEffectAndNoOther()
    {
        SampleSound2D.PlayEffect("loop");
        SampleSound2D.PlayEffect("loop");
        SampleSound2D.StopEffect("loop");
        // The key stood for the later of the two effects, so a second stop finds nothing and the
        // earlier one plays on.
        SampleSound2D.StopEffect("loop");
        Assert.Equal([true, false], Sources.Select(source => source.IsPlaying));
        SampleSound2D.StopAllEffect();
        Assert.DoesNotContain(Sources, source => source.IsPlaying);

        // The source is taken over before the player has seen it idle.
        SampleSound2D.PlayEffect("short");
        SampleSound2D.QueryEffect("short")!.Stop();
        SampleSound2D.PlayEffect("loop");
        // The source that played "short" now plays "loop", so the old key must no longer reach it.
        SampleSound2D.StopEffect("short");
        Assert.True(SampleSound2D.IsEffectPlaying("loop"));
    }

    [Fact]
    public void MusicFadesInOnceAndAgainOnlyAfterAStop()
    {
        SampleSound2D.PlayBackground("late", 1);
        var music = SampleSound2D.GetBackground()!;
        Assert.Equal(0, music.Volume);
        Seconds(1.1f);
        // Asking again for the current music must neither restart the clip nor drop its volume to
        // 0.
        SampleSound2D.PlayBackground("late", 1);
        Assert.Equal(0.5f, music.Volume);
        Assert.Equal(["pop"], _started);

        SampleSound2D.StopBackground();
        Assert.Null(SampleSound2D.GetBackground());
        SampleSound2D.PlayBackground("late", 5);
        Assert.Equal(0, music.Volume);

        // The slow fade must not outlast the music it was for.
        SampleSound2D.PlayBackground("loop", 0.1f);
        Seconds(1);
        Assert.Equal(0.8f, music.Volume);
        // The second pop sounded although "loop" replaced it before a frame had passed: music does
        // not wait out the delay in its row.
        Assert.Equal(["pop", "pop", "rain"], _started);
    }

    [Fact]
    public void EachSwitchTogglesOnAnyWriteAndMutesOnlyItsOwnSounds()
    {
        SampleSound2D.PlayBackground("loop", 0);
        SampleSound2D.PlayEffect("short");
        WzUtils.IsOpenSoundEffect = false;
        SampleSound2D.PlayEffect("short");
        // The music source comes first. The last effect was started after the switch and is muted
        // from the outset.
        Assert.Equal([false, true, true], Sources.Select(source => source.Mute));
        Assert.Equal((1, 0), StoredSwitches());

        WzUtils.IsOpenSoundEffect = true;
        WzUtils.IsOpenMusicEffect = false;
        Assert.Equal([true, false, false], Sources.Select(source => source.Mute));
        Assert.Equal((0, 1), StoredSwitches());
        // Reading gives the mute state: effects were last written true and read false.
        Assert.Equal((false, true), (WzUtils.IsOpenSoundEffect, WzUtils.IsOpenMusicEffect));

        (int, int) StoredSwitches() => (Run.Settings.GetInt("IsSoundEffectMute"), Run.Settings.GetInt("IsBackgroundMute"));
    }

    [Fact]
    public void WhatCannotBePlayedIsSilentAndLogged()
    {
        List<LogEntry> log = [];
        Run.Log.Written += log.Add;
        // "lost" has a row but no clip, while "typo" has no row; both end in a warning and not an
        // exception.
        SampleSound2D.PlayEffect("lost");
        SampleSound2D.PlayEffect("");
        SampleSound2D.PlayEffect("typo");
        SampleSound2D.PlayEffect("typo", isLoop: true, delay: 0, volume: 1);
        SampleSound2D.PlayBackground("typo", 1);
        SampleSound2D.Play3DEffect(_application, "typo");
        Assert.Equal(5, log.Count(entry => entry.Level == LogLevel.Warning));

        SampleSound2D.OnKey2Audio = null;
        SampleSound2D.PlayEffect("short");
        Assert.Single(TakeErrors());
        Frames(2);
        Assert.Empty(_started);
    }

    [Fact]
    public void APositionalEffectLivesOnItsOwnNodeUntilItEnds()
    {
        var origin = Node.Create("origin");
        origin.Position = new Vector3(1, 2, 3);
        Sound3D.SetAudioListener(origin);
        Assert.Same(origin, Assert.Single(Run.Tree.FindAll<SoundListener>()).Node);

        SampleSound2D.IsSoundEffectMute = true;
        int id = Sound3D.PlayEffect(origin, "pop");
        var source = Sound3D.QueryEffect(id)!;
        Assert.Equal((origin.Position, true, true), (source.Node.Position, source.Positional, source.Mute));
        // This node is destroyed from outside while its clip plays, and the player has to cope
        // with that in the frames that follow.
        Sound3D.QueryEffect(Sound3D.PlayEffect(origin, "rain"))!.Node.DestroyNow();
        Assert.Equal(["pop", "rain"], _started);
        Seconds(0.6f);
        Assert.False(source.IsAlive);
        Assert.Null(Sound3D.QueryEffect(id));
    }
}
