/*
 * Plays whole levels through the bot and checks how the game moves between levels, groups of five,
 * maps and stations, and how a level is won, lost, revived or skipped over when its data is
 * broken. Launch settings, stored values and replaced level texts are set up before the first call
 * that starts play, since they are read from then on. The bot then plays, shoots or misses, and
 * WaitUntilReady brings the next level to a playable state. Results are read from the scene, the
 * stored keys and the reported events.
 */
using Ringshot.Content.Data;
using Ringshot.Playtest;
using static Ringshot.Levels.Pieces;
using static Ringshot.Levels.Places;

namespace Ringshot.Tests.Game;

public sealed class LevelFlowTests : GameTest
{
    /// <summary>
    /// Same height and depth, eight units apart, so a shot or a bomb at one leaves the other
    /// standing.
    /// </summary>
    private static readonly Vector3 s_left = At(-4, 4, 16), s_right = At(4, 4, 16);

    /// <summary>
    /// Read on each use, so no scene from before a Play.Restart is held on to.
    /// </summary>
    private static GameScene Scene => GameScene.instance!;

    [Fact]
    public void AGroupEndsWithItsBossAndARestartKeepsTheProgress()
    {
        // Four clears stop at the group's last level, so the station noted next is the one where
        // the boss is fought. The fifth clear ends the group and must move the rig away from it.
        Play.Bot.Play(4);
        var station = Scene.Tran_Art.Position;
        Play.Bot.Play(1);
        Play.Bot.WaitUntilReady();

        Assert.NotEqual(station, Scene.Tran_Art.Position);
        Near.Equal(Scene.Tran_Art.Position, Scene.Tran_ObjParent!.Position);
        Assert.Equal(["1", "1", "5", "1"], Stored("GA-OverLevelGroup", "GA-OverMap-1005", "GA-UseGunTimes-1008", "Task_BossLevel"));
        Assert.Equal(5, Play.EventsNamed("levelstart").Count);
        Assert.Single(Play.EventsNamed("QY_BOSS_GOLD_End"));

        // The sign board's gold is still being counted up.
        Play.Wait(2);
        // Read only once the counting is over, because the same number is expected after the
        // restart.
        int gold = GameArchives.GoldCount;
        Assert.True(gold > SignBoardTemplate.Lis()[0].AwardCount);

        Play.Restart();
        Play.Bot.WaitUntilReady();

        Assert.Equal((6, gold, "level_1006"), (GameArchives.LevelIndex, GameArchives.GoldCount, GameArchives.t_play_map_key));
    }

    [Fact]
    public void TheSecondGroupsEndDrawsTheMapAgainAndTheCameraWaitsThere()
    {
        // With one map to draw from, the draw can only give the same map again.
        Adjust(launch => launch with
        {
            Resources = new ResourceCatalog(launch.Resources).Add(GameSetting.ResourceName, () => Tuning.Build() with { MapCount = 1 }),
        });
        // Nine clears stop at the last level of the second group. The tenth draws a map, and the
        // rig must still stand at the station noted before it.
        Play.Bot.Play(9);
        Play.Bot.WaitUntilReady();
        var station = Scene.Tran_Art.Position;
        Play.Bot.Play(1);
        Play.Bot.WaitUntilReady();

        Assert.Equal(("level_1011", station), (GameArchives.t_play_map_key, Scene.Tran_Art.Position));
        // The map drawn has the same name as the old one, so a single hit shows that the old one
        // was removed.
        Assert.Single(Play.FindAll("map_0"));
    }

    [Fact]
    public void TheRigVisitsTheStationsInTurnBackToTheFirstAndEachClearIsReported()
    {
        Adjust(launch => launch with
        {
            Resources = new ResourceCatalog(launch.Resources).Add(GameSetting.ResourceName, () => Tuning.Build() with { MapCount = 1 }),
        });
        Play.Bot.WaitUntilReady();
        var stations = Run.Tree.Require("map_0").Require("TranPoint").Children.Select(station => station.Position).ToList();
        Assert.Equal(GameScene.GroupSize, stations.Count);
        Assert.Equal("1", Play.Stored("GA-OverAllMap"));

        // With five stations, the expected order is the second to the fifth and then the first
        // again, one step for each clear.
        foreach (var next in stations.Skip(1).Append(stations[0]))
        {
            Play.Bot.Play(1);
            Play.Bot.WaitUntilReady();
            Near.Equal(next, Scene.Tran_Art.Position);
        }

        var reports = Play.EventsNamed("levelend").Select(report => report.Parameters).ToList();
        // The gun's use count runs on through the group, from "1008=1" in the first report to
        // "1008=5" in the last.
        Assert.Equal(Enumerable.Range(1, 5).Select(count => $"1008={count}"), reports.Select(report => report["armsUse"]));
        Assert.All(reports, report => Assert.Equal(("BasicMode", true), (report["model"], report["leveTime"] is int and >= 0)));
    }

    [Fact]
    public void OnlyTheMapShownIsKept()
    {
        Play.Bot.WaitUntilReady();
        foreach (var mode in new[] { GameScene.GameMode.HellMode, GameScene.GameMode.BountyMode, GameScene.GameMode.BasicMode })
            Scene.ChangeMapByModel(mode);
        // The three changes come without a frame between them. The wait lets replaced maps leave
        // the tree before the nodes are counted.
        Play.Wait(0.1f);

        var maps = Run.Tree.AllNodes().Where(node => node.Name.StartsWith("map_", StringComparison.Ordinal));
        Assert.Equal([$"map_{Scene.MapIndex}"], maps.Select(map => map.Name));
    }

    [Fact]
    public void AMapRainsOneTimeInFiveToTheSoundOfRainAndTakesItsOwnColours()
    {
        Play.Bot.WaitUntilReady();
        var (tuning, light) = (GameSetting.Instance, Run.Tree.Require("Directional Light").Require<Light>());
        int showers = 0;
        for (int draw = 0; draw < 200; draw++)
        {
            Scene.ChangeMapByModel(draw % 2 == 0 ? GameScene.GameMode.BasicMode : GameScene.GameMode.HellMode);
            int map = Scene.MapIndex;
            // No frame runs between draws, so the search must already pass over an earlier copy of
            // the same map.
            bool rains = Assert.Single(Play.FindAll($"map_{map}")).Require("FX_Rain").Active;
            showers += rains ? 1 : 0;
            // Rain is the only background sound expected here, so a dry map must have none, even
            // right after a wet one.
            Assert.Equal(rains, SampleSound2D.GetBackground() is not null);
            Assert.Equal(
                (tuning.FogColor[map], tuning.BackGroudColor[map], tuning.LightColor[map]),
                (Run.Stage.FogColor, Run.Stage.MainCamera!.BackgroundColor, light.Color));
        }

        // One in five of 200 draws is 40, with a standard deviation of about 5.7. The range allows
        // 15 either way, some 2.7 deviations.
        Assert.InRange(showers, 25, 55);
    }

    [Fact]
    public void AfterTheAscendingGroupsEachSlotDrawsItsOwnLevelsWithoutRepeats()
    {
        // A group count this high puts the game past the ascending groups, where each slot draws
        // for itself.
        Play.Set("GA-OverLevelGroup", 1000);
        Play.Bot.WaitUntilReady();
        // Held by reference, so the comparison below relies on the next group coming as a new
        // list. Refilling this one would make both sides equal and fail the test.
        var first = Scene.Lis_NowMapTemp;
        Play.Bot.Play(5);
        Play.Bot.WaitUntilReady();

        // Slot 0 must hold a level of MapGroup 0, slot 1 one of MapGroup 1, and so on.
        Assert.Equal([0, 1, 2, 3, 4], Scene.Lis_NowMapTemp.Select(level => level.MapGroup));
        Assert.Empty(first.Intersect(Scene.Lis_NowMapTemp));
    }

    [Fact]
    public void RunningOutOfBulletsLosesAndAGroupHasOneReviveUntilARetry()
    {
        Play.Bot.Miss();
        Revive();
        Assert.Equal(5, Scene.BulletCount);

        // The revive is spent, so the second loss offers only the retry. The loss after that retry
        // offers the revive again.
        Play.Bot.Miss();
        Assert.False(Play.IsShown("btn_ads"));
        Play.TapWhenReady("btn_Reset");
        Play.Bot.Miss();

        Assert.True(Play.IsShown("btn_ads"));
        // One retry makes two loads of the same level. No level was cleared, so no level index has
        // been stored.
        Assert.Equal(["1", "2", ""], Stored("GA-ResetLevel-level_1001", "LoadMap-level_1001", "GA-LevelIndex"));
    }

    /// <summary>
    /// In the first case the bomb is shot and the target stands apart, so a shot is still needed
    /// after the revive. In the second the explosive gun is aimed at a target 2.6 units from the
    /// bomb and breaks both. The level is then lost with its target already broken, and the revive
    /// alone must lead to the clear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelLostToAPitfallCanBeClearedAfterARevive(bool theBlastTakesTheTargetToo)
    {
        var target = theBlastTakesTheTargetToo ? s_left.Moved(0, 2.6f) : s_right;
        ReplaceFirstLevel(Bomb(s_left), Target(target));
        Play.Arm(theBlastTakesTheTargetToo ? "1039" : "1008");
        Play.Bot.WaitUntilReady();
        Play.Bot.Shoot(theBlastTakesTheTargetToo ? target : s_left);
        Play.Until("btn_Reset");
        Assert.Equal(theBlastTakesTheTargetToo, Scene.IsTBroken());

        Revive();
        if (!theBlastTakesTheTargetToo)
            Play.Bot.Shoot(target);

        Play.WaitFor(() => GameArchives.LevelIndex == 2, "the clear");
    }

    [Fact]
    public void ATargetThatBreaksAfterTheBulletsRanOutTakesTheLoseScreenAway()
    {
        ReplaceFirstLevel(Target(s_left));
        Play.Bot.Miss();
        Play.Until("btn_Reset");

        var target = Assert.Single(Scene.Lis_BrokenControl);
        // Broken directly, because no bullet is left to do it.
        target.ExplodeBroken(target.Node.Position, WzApplication.TapticImpactType.Light, 1, 1, isExplode: true);
        Play.WaitFor(() => Scene.IsMapEnd, "the clear");

        Assert.False(Play.IsShown("btn_Reset"));
        Play.Bot.WaitUntilReady();
        // LevelIndex counts from one and NowMapIndex from zero, so 2 and 1 both mean the second
        // level.
        Assert.Equal((2, 1), (GameArchives.LevelIndex, Scene.NowMapIndex));
    }

    [Fact]
    public void AClearCountsOnceWhenCoinsLandAfterItsTimer()
    {
        ReplaceFirstLevel(Target(s_left));
        Play.Bot.WaitUntilReady();

        // The rim pays nothing, so the timer leads on. Coins that are thrown after that must not lead on again.
        Play.Bot.Shoot(s_left.Moved(1.4f, 0));
        Play.WaitFor(() => GameArchives.LevelIndex == 2, "the clear");
        // PopupGold is called by hand to make the coins late. The gold count of 1 below proves
        // that they did land, so the unchanged level index is not just the result of nothing
        // happening.
        foreach (var bullet in Run.Tree.FindAll<Warhead>())
            bullet.PopupGold(s_left.Moved(0, -6), 1, 0, 0);
        Play.Bot.WaitUntilReady();
        Play.Wait(3);

        Assert.Equal((2, 1, 1), (GameArchives.LevelIndex, Scene.NowMapIndex, GameArchives.GoldCount));
    }

    [Fact]
    public void ALuckyLevelEndsWithItsLastBulletAndIsNotLost()
    {
        // With one group already over, the fifth level is the lucky one and not the boss.
        Play.Set("GA-OverLevelGroup", 1);
        Play.Bot.Play(4);
        Play.Bot.WaitUntilReady();
        // Wide shots use up the bullets without a hit, so only the last bullet can end the level.
        while (Scene.BulletCount > 0)
            Play.Bot.ShootWide();

        Play.WaitFor(() => Play.Stored("GA-OverLevelGroup") == "2", "the group's end");
        Assert.Equal("1", Play.Stored("Task_GoldLevel"));
    }

    [Fact]
    public void AWallStandingHoldsTheClearOnlyWhileAnAutomaticGunFires()
    {
        ReplaceFirstLevel(Target(s_left), Brick(s_right));
        Play.Arm("1025");
        Play.Bot.WaitUntilReady();
        Play.Bot.Hold(s_left);
        Play.WaitFor(() => Scene.IsTBroken(), "the target's break");
        // The target is broken but the trigger is still held, so the clear must wait while the
        // brick could yet be shot.
        Play.Wait(0.5f);
        Assert.False(Scene.IsMapEnd);

        Play.Bot.Release();

        // Checked straight after the release: letting go is what ends the level, with the brick
        // still whole.
        Assert.True(Scene.IsMapEnd);
        Assert.False(Assert.Single(Scene.Lis_ObjectControl).IsBroken);
    }

    [Fact]
    public void LaterBuildsAddTheirObjectsAndABulletForEachButAPitfall()
    {
        // Only the first target belongs to attempt one. The restart counts as the second attempt
        // and adds a target, which brings a bullet, and a bomb, which does not: 5 bullets become 6
        // while 1 object becomes 3.
        ReplaceFirstLevel(Target(s_left), Target(s_right).FromAttempt(2), Bomb(At(0, 9, 20)).FromAttempt(2));
        Play.Bot.WaitUntilReady();
        Assert.Equal((5, 1), (Scene.BulletCount, Scene.Tran_ObjParent!.Children.Count));

        Play.Restart();
        Play.Bot.WaitUntilReady();

        Assert.Equal((6, 3), (Scene.BulletCount, Scene.Tran_ObjParent!.Children.Count));
    }

    [Fact]
    public void HitsFillTheMeterAndGodModeFiresFreelyAndForgivesAPitfallForFiveSeconds()
    {
        ReplaceFirstLevel(Bomb(s_left), Target(s_right));
        Play.Bot.WaitUntilReady();
        // One point short of the 50 that the button needs, so the tap must do nothing.
        Scene.GodScore = 49;
        Play.Tap("btn_god");
        Assert.False(Scene.IsGod);

        Scene.GodScore = 50;
        Play.Tap("btn_god");
        Play.Bot.Hold(s_left);
        Play.Wait(2);
        Assert.True(Run.Tree.FindFirst<ObjectPitfall>()!.Node.GetBelow<BrokenControl>()!.IsBroken);
        // Two seconds of fire have cost no bullet, the broken bomb has not lost the level, and the
        // meter was emptied by the start of god mode.
        Assert.Equal((true, false, 5, 0), (Scene.IsGod, Scene.IsGameLose, Scene.BulletCount, Scene.GodScore));
        Assert.Single(Play.FindAll("GamePanel"));

        // Two of the five seconds are gone, so the remaining three are the limit for this wait.
        Play.WaitFor(() => !Scene.IsGod, "god mode's end", 3);
        Play.Bot.Release();
        Play.Wait(1);
        Play.Bot.Shoot(s_right);
        Play.WaitFor(() => Scene.IsMapEnd, "the clear");
        // Normal rules are back: the shot costs one bullet of the five and pays four points.
        Assert.Equal((4, 4), (Scene.BulletCount, Scene.GodScore));

        Play.Wait(0.5f);
        // The fixed step shrinks with the time scale, 0.02 × 0.3 = 0.006, and both must return to
        // normal together.
        Assert.Equal((0.3f, 0.006f), (Run.Time.Scale, MathF.Round(Run.Time.FixedStep, 4)));
        Play.Wait(0.6f);
        Assert.Equal((1, 0.02f), (Run.Time.Scale, Run.Time.FixedStep));
    }

    /// <summary>
    /// Each case spoils the level in one way: null swaps the stored text itself, and the others are
    /// JSON that is cut off, has no records, has no target flag, has a position that is no number,
    /// has a move type without the move's data, or names an unknown model.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"root":[{"name":"Edit_Target""")]
    [InlineData("""{"root":[]}""")]
    [InlineData("""{"root":[{"name":"Edit_Target","objname":"targetS","linepos":"0|2"}]}""")]
    [InlineData("""{"root":[{"name":"Edit_Target","istarger":"1","objname":"targetS","linepos":"here"}]}""")]
    [InlineData("""{"root":[{"name":"Edit_Target","istarger":"1","objname":"targetS","linepos":"0|2","movetype":"1"}]}""")]
    [InlineData("""{"root":[{"name":"Edit_Boss","istarger":"1","objname":"nobody","linepos":"0|2"}]}""")]
    public void ABrokenLevelIsNamedInTheLogAndPlayGoesOn(string? plainText)
    {
        if (plainText is null)
            ReplaceText(LevelFile.BasicFolder + "level_1001", () => "bm90IGEgY2lwaGVy");
        else
            ReplaceFirstLevel(plainText);

        // Play(1) has to come through in spite of the broken level, and must log exactly one
        // error, which names the level.
        var errors = Play.ExpectingErrors(() => Play.Bot.Play(1));

        Assert.Contains("level_1001", Assert.Single(errors).Message);
    }

    [Fact]
    public void RecordsWithoutANameOrOfNoKindArePassedOver()
    {
        // Of the five records only the second and the last are built. The first is empty, the
        // third has no name, and the fourth is an unlock that stands by itself. ReplaceLineEndings
        // joins the text into one line.
        ReplaceFirstLevel("""
            {"root":[{},{"name":"Edit_Target","istarger":"1","objname":"targetS","linepos":"0|2","objz":"16"},{"objname":"targetS",
            "istarger":"1","linepos":"3|2"},{"name":"Edit_Unlock","linepos":"-3|2"},{"name":"Edit_Target","istarger":"1",
            "objname":"targetS","linepos":"-3|3","objz":"16"}]}
            """.ReplaceLineEndings(""));

        Play.Bot.WaitUntilReady();
        Assert.Equal(2, Scene.Lis_BrokenControl.Count);
        Assert.Empty(Run.Tree.FindAll<ObjectUnlock>());
        Play.Bot.Play(1);
        Assert.Equal(2, GameArchives.LevelIndex);
    }

    [Fact]
    public void AMissingLevelFileOrRowIsLoggedAndPlayGoesOn()
    {
        // The only row left names a level without a file, and no row is left for the other slots.
        // Each of the two gaps must be logged.
        ReplaceText("MapTemplate", () => "1001%^%1%^%0%^%level_gone%^%4%^%false%^%0%^%3%^%false");

        var errors = Play.ExpectingErrors(() => Play.Bot.Play(6));

        Assert.Contains(errors, error => error.Message.Contains("level_gone", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Message.Contains("no level for slot 1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The C key pays gold only with the switch on, while Escape has to quit in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10000)]
    public void DevelopmentKeysNeedTheirSwitchAndEscapeQuits(bool devKeys, int gold)
    {
        Adjust(launch => launch with { DevKeys = devKeys });
        Play.Bot.WaitUntilReady();

        Play.PressKey(Key.C);
        Play.PressKey(Key.Escape);

        Assert.Equal((gold, true), (GameArchives.GoldCount, Run.IsQuitRequested));
    }

    /// <summary>
    /// Gives the values in the order of the keys, so a test can compare them with one list.
    /// </summary>
    private string[] Stored(params string[] keys) => Array.ConvertAll(keys, Play.Stored);

    /// <summary>
    /// Needs a lose screen that still offers the revive. The advert has to run before its close
    /// button is tapped, and waiting for btn_Reset to go means that the caller can shoot at once.
    /// </summary>
    private void Revive()
    {
        Play.TapWhenReady("btn_ads");
        Play.Wait(3.5f);
        Play.TapWhenReady("advert_close");
        Play.Gone("btn_Reset");
    }
}
