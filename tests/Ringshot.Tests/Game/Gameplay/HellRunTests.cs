/*
 * Plays the hell run through the real game, from the home screen to the clear or loss of its
 * levels. Most tests begin with Enter, which puts a generated level table and its level files in
 * place, stores the player's progress and only then starts the game, because those values have to
 * be there at the start. Shoot and Clear then play the levels, and the results are read from the
 * scene, the archives, the stored settings and the sent events. The shipped levels have a test of
 * their own that leaves Enter out and lets the bot play.
 */
using Ringshot.Content.Data;
using Ringshot.Levels;
using static Ringshot.Levels.Pieces;
using static Ringshot.Levels.Places;

namespace Ringshot.Tests.Game;

/// <summary>The hell run, entered from the carousel, on a list of easy levels.</summary>
public sealed partial class HellRunTests : GameTest
{
    /// <summary>
    /// The two stand eight units apart at the same height and depth, so the single bullet of a
    /// level decides it: a shot at one leaves the other alone.
    /// </summary>
    private static readonly Vector3 s_target = At(4, 4, 16), s_bomb = At(-4, 4, 16);

    private static GameScene Scene => GameScene.instance!;

    [Fact]
    public void LevelsCountUpThroughAShuffledSecondListAndTheBestOutlivesARestart()
    {
        // Three levels and six clears make two whole passes through the list.
        Enter(levels: 3);
        int gold = GameArchives.GoldCount;
        string[] played = [.. Enumerable.Range(0, 6).Select(_ => Clear())];

        Assert.Equal(["hell_0", "hell_1", "hell_2"], played[..3]);
        // The second pass holds the same three levels, but the next check demands another order
        // than the table's.
        Assert.Equal(played[..3], played[3..].Order());
        Assert.NotEqual(played[..3], played[3..]);
        Assert.Equal("Level 7", Play.Text("HellPanel/tx_level"));
        // Six clears count as six tasks of one started run, and the basic game's level stays at
        // the 30 that Enter stored.
        Assert.Equal(["6", "1", "30"], new[] { "Task_HellMode", "GA-HellModeStart", "GA-LevelIndex" }.Select(Play.Stored));
        Assert.InRange(Scene.HellMode_AllScore, 1, GameArchives.GoldCount - gold);
        Assert.Empty(Play.EventsNamed("levelend"));

        Play.Restart();
        Play.StartMode(GameScene.GameMode.HellMode);
        Clear();

        // The new run began at level 1 and one clear brought it to 2, while the best of 7 came
        // back from the store.
        Assert.Equal((2, 7), (Scene.MaxHellLevel, GameArchives.MaxHellLevelIndex));
    }

    [Fact]
    public void TheShippedLevelsCountUpThroughThePigStage()
    {
        var levels = Course.Hell.Levels;
        int stage = levels.ToList().FindIndex(level => level.Pigs is not null);
        // The index counts from zero, so the pig stage is level stage + 1. The range leaves at
        // least one level before it and one after it, which the loop below needs: a stage at index
        // 4 is level 5, and levels 1 to 6 are played.
        Assert.InRange(stage, 1, levels.Count - 2);
        Play.Set("GA-LevelIndex", 30);
        Play.Set("GA-FirstPlayGame", 1);
        Play.Set(HomePanel.HellHintKey, 1);
        Play.StartMode(GameScene.GameMode.HellMode);

        for (int level = 1; level <= stage + 2; level++)
        {
            Play.Bot.WaitUntilReady();
            Assert.Equal(($"hel_{1000 + level}", level), (GameArchives.t_play_map_key, Scene.MaxHellLevel));
            if (level > 1)
                Assert.Equal($"Level {level}", Play.Text("HellPanel/tx_level"));
            if (level == stage + 1)
            {
                Assert.Equal(GameScene.UnlimitedBullets, Scene.BulletCount);
                Assert.Equal(levels[stage].Pigs!.Value.Count, Scene.HellModelPigCount);
            }
            else
            {
                Assert.Equal(levels[level - 1].Bullets, Scene.BulletCount);
            }

            Play.Bot.Play(1);
            // The best starts with nothing stored here, so it rises together with the current
            // level.
            Assert.Equal((level + 1, level + 1), (Scene.MaxHellLevel, GameArchives.MaxHellLevelIndex));
        }

        Assert.Equal((0, 0), (Scene.HellModelPigCount, Scene.HellPanelResetCount));
    }

    [Fact]
    public void ARetryRepeatsTheLevelAndADeclineBeginsAgainInTableOrder()
    {
        // With this turned off, the decline leads straight to the new run and the test has no
        // advert to close.
        Configure("Remote/show_interstitial_from_hellover", false);
        Enter(levels: 3);
        Clear();
        Shoot(s_bomb);
        Play.TapWhenReady("btn_Ads");
        Play.WatchAdvert();
        Play.Gone("btn_No");
        Play.Bot.WaitUntilReady();
        Assert.Equal((2, "hell_1", 1), (Scene.MaxHellLevel, GameArchives.t_play_map_key, Scene.BulletCount));

        // This place lies between target and bomb and above both, so the only bullet misses and
        // the level is lost without a hit.
        Shoot(At(0, 8, 16));
        Play.TapWhenReady("btn_No");
        Play.Bot.WaitUntilReady();

        // Two levels were lost, but the retried one did not end the run, so a single event is sent
        // and its Reset counts that retry.
        var end = Assert.Single(Play.EventsNamed("HellMode_End"));
        Assert.Equal(["2", "hell_1", "1"], new[] { "level", "overlevel", "Reset" }.Select(name => $"{end.Parameters[name]}"));
        Assert.Equal((1, 0, 0), (Scene.MaxHellLevel, Scene.HellPanelResetCount, Scene.HellMode_AllScore));
        Assert.Equal("hell_0", Clear());
        // The decline began a second run without a visit to the carousel, and it counts as a
        // start.
        Assert.Equal("2", Play.Stored("GA-HellModeStart"));
    }

    [Fact]
    public void ThePlayingBotRetriesALostLevelForAnAdvert()
    {
        Enter(levels: 2);
        Play.Bot.WaitUntilReady();
        // The level is already lost when the bot takes over, so it has to take the retry before it
        // can clear anything.
        Shoot(s_bomb);

        Play.Bot.Play(1);

        Assert.Equal((2, 1), (Scene.MaxHellLevel, Scene.HellPanelResetCount));
        Assert.Single(Play.EventsNamed("RV_HellReset"));
    }

    /// <summary>
    /// The landing level is half the best, rounded up: 11 gives 6 and 25 gives 13. The map's number
    /// equals the level but stops at hell_7, the last of eight. A null for the next map means that
    /// the list is used up and the run goes on with the first entry of the new order.
    /// </summary>
    [Theory]
    [InlineData(11, 6, "hell_6", "hell_7")]
    [InlineData(16, 8, "hell_7", null)]
    [InlineData(25, 13, "hell_7", null)]
    public void TheJumpLandsHalfwayToTheBestAndInsideTheList(int best, int level, string landing, string? next)
    {
        Enter(levels: 8, best);
        Assert.True(StartRunsUntilOffered());
        Assert.Equal(($"Start at level {level}!", $"X{level}0"), (Play.Text("tx_jump"), Play.Text("HellJumpPanel/tx_gold")));

        Play.TapWhenReady("Btn_ads");
        // A skipped advert gives no jump and leaves the offer open for the second try.
        Play.SkipAdvert();
        Play.Wait(1);
        Assert.Equal(1, Scene.MaxHellLevel);

        Play.TapWhenReady("Btn_ads");
        Play.WatchAdvert();
        Play.Gone("HellJumpPanel");

        Assert.Equal(["ok", "close"], Play.EventsNamed("HellJump").TakeLast(2).Select(sent => $"{sent.Parameters["jump"]}"));
        // The tuple is evaluated from left to right, so the level is read before Clear plays it.
        Assert.Equal((level, landing), (Scene.MaxHellLevel, Clear()));
        Assert.Equal((level + 1, next ?? Scene.Lis_HellModeTemp[0].MapConfigName), (Scene.MaxHellLevel, GameArchives.t_play_map_key));
        Assert.Empty(Play.EventsNamed("HellModeStart"));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheJumpIsOfferedFromABestOfTen(int best, bool isOffered)
    {
        Enter(levels: 1, best);

        Assert.Equal(isOffered, StartRunsUntilOffered());
        // The level is played with the offer left unanswered, which neither blocks the shot nor
        // moves the run ahead.
        Assert.Equal("hell_0", Clear());
        Assert.Equal(2, Scene.MaxHellLevel);
    }

    [Fact]
    public void TheGunIsGivenOnceAtTheClearAfterTheBestHasReachedItsLevel()
    {
        Enter(levels: 3, best: 29);
        Play.Bot.WaitUntilReady();
        // Setting the level by hand saves 28 clears. The next clear brings the run to 30 without
        // the gun, and the one after it gives the gun.
        Scene.MaxHellLevel = 29;
        Clear();
        Assert.False(GameArchives.IsUnlockModel(SkinPanel.HellGunKey));

        // Clear would wait for the next level, but here the gun's panel comes first and stops the
        // time.
        Shoot(s_target);
        Play.Until("HellUnlockGunPanel");
        Play.Wait(3);
        Assert.Equal((0, true), (Run.Time.Scale, GameArchives.IsUnlockModel(SkinPanel.HellGunKey)));
        Play.Bot.TakeWayOut();
        Play.TapWhenReady("btn_get");
        Clear();

        Assert.Equal((1, 32), (Run.Time.Scale, Scene.MaxHellLevel));
        Assert.Single(Play.EventsNamed("unlockGun"));
    }

    /// <summary>Starts a run whose levels each have one bullet, one target and one bomb.</summary>
    /// <param name="start">How the player starts it from the home screen; by default, by the carousel.</param>
    private void Enter(int levels, int best = 1, bool vip = false, Action? start = null)
    {
        var names = Enumerable.Range(0, levels).Select(index => $"hell_{index}").ToList();
        // The columns are separated by tabs and the rows follow the header's order: the second row
        // has key 1002, index 2, map hell_1 and one bullet.
        string table = "key\tMapIndex\tMapGroup\tMapConfigName\tBulletCount\tIsNull\tGameStartManage\tGameOverManage\tDefault\n"
            + string.Concat(names.Select((name, index) => $"{1001 + index}\t{index + 1}\t0\t{name}\t1\tfalse\t0\t0\tfalse\n"));
        ReplaceText(
            ConfigManager.ResourceName(typeof(HellModeTemplate), Options.Language),
            () => TableFiles.ToRecords(typeof(HellModeTemplate), table, Options.Language));
        foreach (string name in names)
            ReplaceLevel(LevelFile.HellFolder + name, LevelText.Of(new LevelRecord { Objects = [Target(s_target), Bomb(s_bomb)] }));
        Play.Set("GA-HellLevelIndex", best);
        Play.Set("GA-LevelIndex", 30);
        Play.Set("GA-FirstPlayGame", 1);
        Play.Set(HomePanel.HellHintKey, 1);
        Play.Start();
        if (vip)
            GameArchives.SetVip(true);
        if (start is null)
            Play.StartMode(GameScene.GameMode.HellMode);
        else
            start();
    }

    /// <summary>The offer is a matter of chance, and each visit to the carousel begins a new run.</summary>
    private bool StartRunsUntilOffered()
    {
        // The loop ends at the first offer. A false result means that forty new runs went by
        // without one.
        for (int run = 0; run < 40 && !Play.IsShown("HellJumpPanel"); run++)
        {
            Play.OpenModes();
            Play.TapWhenReady("Btn_Close");
            Play.Gone("ModeSelectionPanel");
        }

        return Play.IsShown("HellJumpPanel");
    }

    /// <summary>Fires at a place of the level, wherever the camera's station has put that.</summary>
    private void Shoot(Vector3 place) => Play.Bot.Shoot(Scene.Tran_ObjParent!.ToWorldPoint(place));

    /// <summary>Clears a level, waits until the next is ready, and returns the name of the one cleared.</summary>
    private string Clear()
    {
        Play.Bot.WaitUntilReady();
        // Both values are taken before the shot, because the clear replaces them.
        var (name, level) = (GameArchives.t_play_map_key, Scene.MaxHellLevel);
        Shoot(s_target);
        // Without this wait the next one could return at once, while the cleared level still
        // counts as ready.
        Play.WaitFor(() => Scene.MaxHellLevel > level, "the clear");
        Play.Bot.WaitUntilReady();
        return name;
    }
}
