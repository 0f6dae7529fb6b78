/*
 * Plays bounty games from start to settlement or loss through the scripted player, and checks what
 * the panels show, what is credited and which events are sent. Enter does the groundwork: it swaps
 * in levels built by Level and Step, stores the player's progress and starts the mode, so options,
 * remote switches and stored values have to be set before it runs. A test then shoots until the
 * goal or a loss and takes one of the ways on. Balances are compared as differences from values
 * read when the panel appeared. Tests that fall back to the basic mode mostly end in
 * PlaysOnWithOwnGun, which proves that nothing of the bounty game lingers.
 */
using System.Globalization;
using Ringshot.Content.Data;
using Ringshot.Content.Maps;
using Ringshot.Services;
using static Ringshot.Game.GameSetting;

namespace Ringshot.Tests.Game;

/// <summary>The bounty game, entered from the carousel, on levels of difficulty made for each test.</summary>
public sealed partial class BountyTests : GameTest
{
    /// <summary>
    /// During the pig stage the gun in hand differs from this one, while the stored player model
    /// keeps it. After the stage both have to agree again.
    /// </summary>
    private const string OwnGun = "1008";
    private const string GameOver = "ChallengeFailure";
    private const string Settlement = "BountySettlement";

    /// <summary>
    /// Looked up again at each use, so no test holds on to a scene, and usable only once Enter has
    /// started the game.
    /// </summary>
    private static GameScene Scene => GameScene.instance!;

    /// <summary>
    /// Both cases run the same game and differ only at the settlement. A haul of 50 has to raise
    /// the gold by 50 when collected and by 100 when doubled, even though the doubled case also
    /// taps the collect button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonGameHasItsPigStageWithTheLoanedGunAndIsPaidOnce(bool doubled)
    {
        // The goal is low so that the count-in, the shooting stage and the pig stage all fit well
        // inside the time limit. Two pigs show that the stage goes on after the first one dies.
        Enter(Level(goal: 20, goldShare: 100, pigs: 2));
        Play.Until("321goPanel");
        Assert.False(Play.IsShown(nameof(TimdDownPanel)));
        Play.Gone("321goPanel", 4);
        Play.Until("TimdDownPanel/tx_time", 1);
        Assert.False(Play.IsShown("TimdDownPanel/GoldPanel") || Play.IsShown("TimdDownPanel/GemPanel"));
        // The outer list holds one entry for each lane, two for each target index, and the check
        // below flattens it to visit every corner point.
        Assert.Equal(2 * GameSetting.Instance.MaxTargetbIndex, Scene.Lis_ScreenCorners.Count);
        foreach (var corner in Scene.Lis_ScreenCorners.SelectMany(lane => lane))
        {
            // An object is about a unit across, and has to stand clear of the boards and the curtain.
            Assert.InRange(Run.Stage.MainCamera!.WorldToViewport(corner).Y, 0.05f, 0.95f);
            Assert.InRange(corner.Y, Fairground.FloorLevel + 1, float.PositiveInfinity);
            Assert.InRange(corner.Z, 0, Fairground.CurtainDepth - 1);
        }

        // The loop asks for the goal and not for a number of shots, so a miss only costs another
        // round.
        while (!Scene.IsBountyModeMaxScore)
            Play.Bot.ShootBest();
        Assert.Equal("100%", Play.Text("TimdDownPanel/tx_jd"));
        Assert.False(Play.IsShown("TimdDownPanel/clock"));
        Play.Until("carnival");
        Play.Wait(1.5f);
        // The loan shows only in SkinTemp. PlayerModel must stay untouched, or the loaned gun
        // would become the player's own. The pig count is exactly 2 because Level gives the range
        // equal ends.
        Assert.Equal(("1025", OwnGun, 2), (Scene.SkinTemp.key, GameArchives.PlayerModel, Scene.PigCount));
        Assert.Empty(Scene.Lis_Obj);

        // Deaths are counted up towards PigCount, so several hits on one pig do not end the loop
        // early.
        while (Scene.diePih < Scene.PigCount)
            Play.Bot.ShootBest();
        Play.Until(Settlement);
        // Read while the settlement is open and before either button is tapped, so the balances do
        // not yet contain the haul.
        var (gold, gems, haul, haulGems) = (GameArchives.GoldCount, GameArchives.GemCount, Scene.BountyModeGetAllGold, Scene.BountyModeGetAllGem);
        // Gold targets mark their hits as precious too, but only a platinum target adds gems.
        Assert.Equal((true, 0), (haul > 0, haulGems));
        Assert.Equal($"{haul}", Play.Text($"{Settlement}/tx_Gold"));
        Play.Gone("carnival");
        Play.Gone(nameof(TimdDownPanel), 1);
        if (doubled)
        {
            Play.TapWhenReady($"{Settlement}/Btn_Ads");
            Play.WatchAdvert();

            // Once the double is earned, collecting as well would pay a third share.
            Play.Wait(0.5f);
            Play.Tap($"{Settlement}/Btn_Close");
            Play.Until("GemFlyPanel");
            Assert.Equal($"{2 * haul}", Play.Text($"{Settlement}/tx_Gold"));
            Play.Gone(Settlement);
        }
        else
        {
            Play.TapWhenReady($"{Settlement}/Btn_Close");
        }

        // The balances are read only after the waits and the way out, so a second payment that
        // arrives late would be caught as well.
        Play.Wait(3);
        Play.Bot.TakeWayOut();
        Play.Wait(2);
        int factor = doubled ? 2 : 1;
        Assert.Equal((gold + factor * haul, gems + factor * haulGems), (GameArchives.GoldCount, GameArchives.GemCount));
        // Comparing the whole list checks two things at once: that the win was reported a single
        // time, and that it was reported as win number 1.
        Assert.Equal(["1"], Play.EventsNamed("BountyMode_Win").Select(sent => $"{sent.Parameters["times"]}"));
        Assert.Equal(("1", "1"), (Play.Stored(GameScene.BountyWinsKey), Play.Stored("Task_BountyMode")));
        PlaysOnWithOwnGun();
    }

    /// <summary>
    /// The first word picks how the game is lost, the second which button is used and under which
    /// settings. The closing and advert ways end in the basic mode; continue, ticket, gold and idle
    /// advert begin another bounty game and are followed up in ContinueBy.
    /// </summary>
    [Theory]
    [InlineData("time", "close")]
    [InlineData("time", "advert")]
    [InlineData("time", "continue")]
    [InlineData("pitfall", "close unmasked")]
    [InlineData("pitfall", "close advertless")]
    [InlineData("pitfall", "late advert")]
    [InlineData("pitfall", "continue")]
    [InlineData("time", "ticket")]
    [InlineData("pitfall", "gold")]
    [InlineData("time", "gold")]
    [InlineData("time", "idle advert")]
    public void ALostGameOffersItsWaysOn(string loss, string way)
    {
        // With the idle side-game, tickets come first; then gold, or an advert that pays a gem, buys another game.
        bool isIdle = way is "ticket" or "gold" or "idle advert";
        // The options are replaced before Enter, because the game is launched with them there.
        if (isIdle)
            Options = Options with { Idle = true };
        // With no adverts asked for in the mode table, the advert button starts another game
        // without one.
        if (way == "continue")
            ReplaceModeAdverts(0);
        // Each of the two switches is off for a single way only, so a difference in that way comes
        // from that switch.
        Configure("Remote/show_interstitial_ads_mask", way != "close unmasked");
        Configure("Remote/show_interstitial_from_bounty", way != "close advertless");
        // A goal of 1000 is out of reach, so the game can only be lost. Step turns the shares into
        // running upper bounds: 30 and 70 give 29 for gold and 99 for pitfalls, which leaves
        // nothing for platinum, while a gold share of 100 gives 99 for both and so no pitfalls.
        var level = loss == "time" ? Level(goal: 1000, goldShare: 100, pigs: 1) : Level(goal: 1000, goldShare: 30, pigs: 1, pitfalls: 70);
        // For gold and the idle advert to be offered, the tickets must be gone, as a ticket left
        // over takes their place.
        Enter(level, ticketsSpent: way is "gold" or "idle advert");
        Play.Gone("321goPanel", 4);
        if (loss == "time")
        {
            // After the shot, 58.5 of the 60.5 seconds are waited out and the panel must still be
            // missing. It then has to appear within the limit of the Until below, which brackets
            // the moment of the loss from both sides.
            Play.Bot.ShootBest();
            Play.Wait(TimeToLose - 2);
            Assert.False(Play.IsShown(GameOver));
        }
        else
        {
            Play.WaitFor(() => Scene.Lis_Obj.Exists(obj => obj.Get<ObjectPitfall>() is not null), "a pitfall");
            // The same condition was just awaited, so First finds an object. Hitting this pitfall
            // is what loses the game.
            var bomb = Scene.Lis_Obj.First(obj => obj.Get<ObjectPitfall>() is not null).Require<ObjectPitfall>();
            Play.Wait(0.5f);
            Play.Bot.Shoot(bomb.ScenePrefab);
        }

        Play.Until(GameOver, 5);
        // Read once the panel is up and before a way is chosen, so all the ways are measured from
        // the same balances.
        var (gold, gems, haul) = (GameArchives.GoldCount, GameArchives.GemCount, Scene.BountyModeGetAllGold);
        Assert.Empty(Scene.Lis_Obj);
        if (isIdle)
        {
            bool hasTickets = way == "ticket";
            // The order is ticket, gold, advert, haul. With a ticket only the first is shown;
            // without one, gold and advert are shown together. The haul is not shown in either
            // case.
            Assert.Equal(
                (hasTickets, !hasTickets, !hasTickets, false),
                (Play.IsShown($"{GameOver}/Btn_Free"), Play.IsShown($"{GameOver}/Btn_Gold"), Play.IsShown($"{GameOver}/Btn_Ads"), Play.IsShown($"{GameOver}/tx_Gold")));
        }
        else
        {
            Assert.Equal($"{haul}", Play.Text($"{GameOver}/tx_Gold"));
            // The same button carries another label when it starts a new game, which ContinueBy
            // checks.
            if (way != "continue")
                Assert.Equal("Keep the gold", Play.Text($"{GameOver}/Btn_Ads/@4305"));
            Assert.Equal((false, false), (Play.IsShown($"{GameOver}/Btn_Gold"), Play.IsShown($"{GameOver}/Btn_Free")));
        }

        switch (way)
        {
            case "close" or "close unmasked" or "close advertless":
                Play.TapWhenReady($"{GameOver}/Btn_Close");
                if (way == "close advertless")
                {
                    // The wait gives an advert time to appear, so that its absence means
                    // something.
                    Play.Wait(2);
                    Assert.Equal((false, false), (Play.IsShown("LoadAdsPanel"), Play.IsShown("advert_close")));
                }
                else
                {
                    // The mask comes first and holds the game; without it the advert comes at once.
                    Assert.Equal(way == "close", Play.IsShown("LoadAdsPanel"));
                    Play.TapWhenReady("advert_close");
                    Assert.Equal("Bounty", Assert.Single(Play.EventsNamed("interstitial")).Parameters["from"]);
                }

                // Closing forfeits the haul: the gold stays as it was, whether or not an advert
                // was shown.
                Assert.Equal(gold, GameArchives.GoldCount);
                break;
            case "advert" or "late advert":
                // The reward is set to come 1.5 seconds after the advert closes, so the taps made
                // after half a second fall into the gap before it.
                if (way == "late advert")
                    (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1.5f);
                Play.TapWhenReady($"{GameOver}/Btn_Ads");
                Play.WatchAdvert();

                // While the reward is awaited, and while it is on its way, the panel's other ways are shut.
                Play.Wait(0.5f);
                Play.Tap($"{GameOver}/Btn_Close");
                Play.Tap($"{GameOver}/Btn_Ads");
                Assert.False(Play.IsShown("advert_close"));
                Play.Gone(GameOver, 4);
                Play.Wait(3);
                // The haul is added once, despite the extra taps on both buttons.
                Assert.Equal(gold + haul, GameArchives.GoldCount);
                Assert.Empty(Play.EventsNamed("interstitial"));
                Assert.Equal("ChallengeFailure", Assert.Single(Play.EventsNamed("RV_ChallengeFailure")).Parameters["from"]);
                break;
            default:
                // Returns without the closing check, since these ways lead into another bounty
                // game and not back to the basic mode.
                ContinueBy(way, gold, gems);
                return;
        }

        PlaysOnWithOwnGun();
    }

    /// <summary>Takes a way on from the game-over panel that begins another game, and sees that game under way.</summary>
    private void ContinueBy(string way, int gold, int gems)
    {
        // Noted before the tap, because the ticket way spends one.
        int tickets = GameArchives.BountyTimes;
        (string button, int source) = way switch
        {
            "continue" => ("Btn_Ads", ModeSources.ContinueForAdverts),
            "gold" => ("Btn_Gold", ModeSources.ContinueForGold),
            _ => (way == "ticket" ? "Btn_Free" : "Btn_Ads", ModeSources.Continue),
        };
        if (button == "Btn_Ads")
            Assert.Equal("Play again", Play.Text($"{GameOver}/Btn_Ads/@4305"));
        // Only the idle advert has an advert to watch after this tap. The continue way uses the
        // same button, but its new game has to come up directly.
        Play.TapWhenReady($"{GameOver}/{button}");
        if (way == "idle advert")
            Play.WatchAdvert();
        Play.Until("321goPanel");
        Play.Gone(GameOver);
        Assert.Equal(GameScene.GameMode.BountyMode, Scene.Enum_GameMode);
        // Two starts are expected in this order: the entry from the home screen with source 0,
        // then the one from the panel with the source of the chosen way.
        Assert.Equal([0, source], Play.EventsNamed("BountyMode").Select(sent => sent.Parameters["from"]));
        Play.Wait(1);
        // The gem that the side-game's advert pays is not credited as a gem while the side-game is on.
        var (price, ticket) = (way == "gold" ? 200 : 0, way == "ticket" ? 1 : 0);
        // The lost game's haul is not paid on these ways. From 1000 gold, buying a game leaves
        // 800, a ticket leaves the gold alone and lowers the tickets by one, and the other two
        // change none of the three.
        Assert.Equal((gold - price, gems, tickets - ticket), (GameArchives.GoldCount, GameArchives.GemCount, GameArchives.BountyTimes));
        // This event and the two after it tell the ways apart. A ticket sends none of them, and
        // each other way sends just its own.
        Assert.Equal(way == "gold" ? 1 : 0, Play.EventsNamed("BountyMode-Gold").Count);
        Assert.Equal(way == "continue" ? 1 : 0, Play.EventsNamed("BountyMode-Ads").Count);
        Assert.Equal(way == "idle advert" ? [4] : [], Play.EventsNamed("Ads_BountyMode").Select(sent => sent.Parameters["from"]));

        Play.Gone("321goPanel", 4);
        // What the loss left behind has to be reset: the pitfall flag, the gun and the time scale.
        Assert.Equal((false, OwnGun, 1f), (Scene.isBountyModePitfall, Scene.SkinTemp.key, Run.Time.Scale));
        Play.Bot.ShootBest();
    }

    /// <summary>
    /// WinToSettlement lets the coins of the goal land before it shoots the pig, so coins still
    /// flying when the panel opens could only come from the killing hit. A panel that opened too
    /// soon would show less than the final haul.
    /// </summary>
    [Fact]
    public void TheSettlementWaitsForTheCoinsOfTheKillingHitAndPaysWhatItShows()
    {
        WinToSettlement();
        Assert.False(Scene.IsHaveGold);
        int gold = GameArchives.GoldCount;
        string shown = Play.Text($"{Settlement}/tx_Gold");
        Assert.Equal($"{Scene.BountyModeGetAllGold}", shown);

        Play.TapWhenReady($"{Settlement}/Btn_Close");
        // There is no wait after the tap: the amount shown has to be credited at once.
        Assert.Equal(gold + int.Parse(shown, CultureInfo.InvariantCulture), GameArchives.GoldCount);
    }

    /// <summary>
    /// The skipped case ends with a single share and the late case with a double one, so the factor
    /// starts at 1 and is raised only for the late advert.
    /// </summary>
    [Theory]
    [InlineData("skipped")]
    [InlineData("late")]
    public void TheSettlementPaysOnceWhenItsAdvertFailsOrIsLate(string advert)
    {
        WinToSettlement();
        var (gold, haul) = (GameArchives.GoldCount, Scene.BountyModeGetAllGold);
        int factor = 1;
        if (advert == "skipped")
        {
            // A failed advert leaves both ways open: the double can be tried again, or the haul taken as it is.
            Play.TapWhenReady($"{Settlement}/Btn_Ads");
            Play.SkipAdvert();
            Play.Wait(0.5f);
            // The failure is recorded under the settlement's own advert name and reported once.
            // The button must then still accept a tap.
            Assert.Equal(("RV_BountyMode_Double", 1), (GameArchives.lastFailType, Play.EventsNamed("rewardedVideoFail").Count));
            Assert.True(Play.Find($"{Settlement}/Btn_Ads").Require<Button>().Interactable);
            Play.TapWhenReady($"{Settlement}/Btn_Close");
            Play.Until("LoadAdsPanel");
            // The interstitial's mask stops time, so the game stands still until the advert is
            // closed.
            Assert.Equal(0, Run.Time.Scale);
            Play.TapWhenReady("advert_close");
        }
        else
        {
            // Collecting while the reward is on its way would pay a third share.
            factor = 2;
            (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1.5f);
            Play.TapWhenReady($"{Settlement}/Btn_Ads");
            Play.WatchAdvert();
            Play.Tap($"{Settlement}/Btn_Close");
            // The limit of 5 seconds leaves room for the reward's delay of 1.5.
            Play.Gone(Settlement, 5);
            // The interstitial belongs to collecting the plain haul. A player who has watched the
            // advert for the double is not shown another.
            Assert.Empty(Play.EventsNamed("interstitial"));
        }

        Play.Wait(3);
        Assert.Equal(gold + factor * haul, GameArchives.GoldCount);
        PlaysOnWithOwnGun();
    }

    [Fact]
    public void TheDifficultyStepsOnceAHitAndCarriesOverIntoTheNextGameWithinItsLevel()
    {
        // One object at a time, so that a shot scores once. Its first score reaches the first two steps, but moves on by one.
        var first = Level(goal: 20, goldShare: 100, pigs: 1) with { BountyModeInfos = [Step(1, most: 1), Step(1, most: 1), Step(1000, most: 1)] };
        // Two levels are given so that the win has a next one to move to, and pigs of one hit
        // point keep the way there short.
        Enter([first, Level(goal: 1000, goldShare: 100, pigs: 1)], pigHp: 1);
        Play.Gone("321goPanel", 4);
        // The array runs the two calls from left to right. The first score satisfies both steps of
        // 1 but may only lead to step 1, and the second leads to step 2, where the bound of 1000
        // holds it.
        Assert.Equal([1, 2], new[] { ScoreOnce(), ScoreOnce() });
        while (!Scene.IsBountyModeMaxScore)
            Play.Bot.ShootBest();
        while (Scene.diePih < Scene.PigCount)
            Play.Bot.ShootBest();
        Play.TapWhenReady($"{Settlement}/Btn_Close");
        Play.TapWhenReady("advert_close");

        // The game won moves the next one to the second level, whose only step it keeps to.
        int score = Scene.BountyMode_AllScore;
        Play.StartMode(GameScene.GameMode.BountyMode);
        Play.Gone("321goPanel", 4);
        Play.WaitFor(() => Scene.Lis_Obj.Count > 0, "an object");
        // The second level has only step 0, so the step 2 reached before cannot carry over as it
        // is. The score does carry over unchanged.
        Assert.Equal((0, score), (Scene.BountyMode_Diff, Scene.BountyMode_AllScore));

        // Shoots until the score has changed, letting each shot settle before it is judged, so
        // that a late point is not taken for the next shot's. Returns the step reached after that
        // score.
        int ScoreOnce()
        {
            for (int before = Scene.BountyMode_AllScore; Scene.BountyMode_AllScore == before;)
            {
                Play.Bot.ShootBest();
                Play.Bot.Settle();
            }

            return Scene.BountyMode_Diff;
        }
    }

    /// <summary>
    /// No shot is fired after the goal, so the pig stays alive while the clock runs out behind the
    /// pig stage.
    /// </summary>
    [Fact]
    public void ThePigStageOutlastsTheHiddenClockWithoutItsTicksOrALoss()
    {
        Enter(Level(goal: 10, goldShare: 100, pigs: 1));
        Play.Gone("321goPanel", 4);
        while (!Scene.IsBountyModeMaxScore)
            Play.Bot.ShootBest();
        var clock = Scene.sTimdDownPanel!;
        // From at most 2 seconds left, the further wait of 4 goes well past zero, where an
        // ordinary game would be lost.
        Play.WaitFor(() => clock.AllTime <= 2, "the last seconds", 60);
        Assert.False(SampleSound2D.IsEffectPlaying("Count Down"));
        Play.Wait(4);
        Assert.Equal((false, false, 1), (Scene.isBountyModePitfall, Play.IsShown(GameOver), Scene.PigCount - Scene.diePih));
    }

    [Fact]
    public void APlatinumTargetAddsItsGemsToTheHaulWhichIsPaidOnlyAtTheEnd()
    {
        // A gold share of 0 sets the bounds for gold and pitfalls to -1, so only platinum targets
        // appear.
        Enter(Level(goal: 1000, goldShare: 0, pigs: 1));
        Play.Gone("321goPanel", 4);
        int gems = GameArchives.GemCount;
        // Ends with the first shot that adds gems, after which the flight time is waited out
        // before the panel's figure is compared.
        while (Scene.BountyModeGetAllGem == 0)
            Play.Bot.ShootBest();
        Play.Wait(Gold.LongestFlight);

        Assert.InRange(Scene.BountyModeGetAllGem, 20, 40);
        // The gems are in the haul but not yet in the player's balance, which changes only when
        // the haul is paid.
        Assert.Equal((0, gems), (Scene.BountyModeGetAllGold, GameArchives.GemCount));
        Assert.Equal($"{Scene.BountyModeGetAllGem}", Play.Text("TimdDownPanel/tx_gem"));
    }

    [Fact]
    public void ALauncherScoresWhatItsBlastsBreakAndCanReachTheGoal()
    {
        const string launcher = "1011";
        // The gun has to be unlocked as well as chosen, and both values stored before Enter starts
        // the game.
        Play.Set($"GA-Unlock-{launcher}", 1);
        Play.Set("GA-PlayerModel", launcher);
        Enter(Level(goal: 10, goldShare: 100, pigs: 1));
        Assert.True(Scene.SkinTemp is { key: launcher, IsExplosion: true });
        Play.Gone("321goPanel", 4);
        // The bot would close a lost game's panel and play on in the basic mode.
        while (!Scene.IsBountyModeMaxScore && !Scene.isBountyModePitfall)
            Play.Bot.ShootBest();

        // The loop also ends on a loss, so this line decides which of the two it was.
        Assert.True(Scene.IsBountyModeMaxScore);
        Assert.True(Scene.BountyModeGetAllGold > 0);
    }

    [Fact]
    public void TheDevelopmentKeyForTheScoreReachesTheGoalAtOnce()
    {
        Adjust(launch => launch with { DevKeys = true });
        Enter(Level(goal: 1000, goldShare: 100, pigs: 1));
        Play.Gone("321goPanel", 4);

        Play.PressKey(Key.G);

        // The key marks the goal as reached without adding points: the score stays 0 while the
        // panel shows 100%.
        Assert.Equal((true, 0), (Scene.IsBountyModeMaxScore, Scene.BountyMode_AllScore));
        Assert.Equal("100%", Play.Text("TimdDownPanel/tx_jd"));
    }

    [Fact]
    public void TheBotWinsTheFirstShippedLevelsWithTheStartingGun()
    {
        // With null the shipped levels and their pig hit points stay in use, so this also guards
        // the balance of the real content.
        Enter(level: null);
        Play.Bot.Play(2);

        Assert.Equal(("2", OwnGun), (Play.Stored(GameScene.BountyWinsKey), Scene.SkinTemp.key));
        Assert.Equal(GameScene.GameMode.BasicMode, Scene.Enum_GameMode);
    }

    [Fact]
    public void ALevelTriedWhileABountyGameIsOnComesAfterTheGameIsWonAndCollected()
    {
        Enter([Level(goal: 10, goldShare: 100, pigs: 1)], pigHp: 1);
        int level = GameArchives.LevelIndex;

        // The bot must finish the running bounty game before it can try a level, so one call
        // leaves one bounty win stored and the level index raised by one.
        Assert.True(Play.Bot.TryLevel());
        Assert.Equal(("1", level + 1), (Play.Stored(GameScene.BountyWinsKey), GameArchives.LevelIndex));
    }

    /// <summary>The seconds from the count-in's end to the game-over panel of a game lost by time.</summary>
    private const float TimeToLose = 59 + 1.5f;

    /// <summary>A level of one step.</summary>
    /// <param name="goldShare">The gold targets in percent; the rest are platinum targets, or pitfalls.</param>
    private static BountyModeLevelInfo Level(int goal, int goldShare, int pigs, int pitfalls = 0) => new()
    {
        AllScore = goal,
        pigCount = new(pigs, pigs),
        BountyModeInfos = [Step(goal, goldShare, pitfalls)],
    };

    /// <summary>A step whose objects cross slowly.</summary>
    /// <param name="most">The most objects under way at once.</param>
    private static BountyModeInfo Step(int maxScore, int goldShare = 100, int pitfalls = 0, int most = 4) => new()
    {
        MaxScore = maxScore,
        TargetbCount = most,
        TargetProb = -1,
        BossProb = -1,
        GoldProb = goldShare - 1,
        PitfallProb = goldShare - 1 + pitfalls,
        TargetSpeed = new(9, 10),
    };

    /// <summary>Wins a game of one pig that dies at its first hit, shot once the coins of the goal have landed.</summary>
    private void WinToSettlement(Action? start = null)
    {
        // One pig with one hit point makes the first hit the killing one.
        Enter([Level(goal: 10, goldShare: 100, pigs: 1)], pigHp: 1, start: start);
        Play.Gone("321goPanel", 4);
        while (!Scene.IsBountyModeMaxScore)
            Play.Bot.ShootBest();
        // Without this wait, coins from the goal could still be in the air at the kill and blur
        // whose coins the settlement waits for.
        Play.Wait(Gold.LongestFlight);
        Assert.False(Scene.IsHaveGold);
        while (Scene.diePih < Scene.PigCount)
            Play.Bot.ShootBest();
        Play.Until(Settlement, 10);
    }

    /// <inheritdoc cref="Enter(BountyModeLevelInfo[], int?, bool, Action?)"/>
    /// <param name="ticketsSpent">Today's bounty tickets have all been used.</param>
    private void Enter(BountyModeLevelInfo? level, int? pigHp = null, bool ticketsSpent = false) =>
        Enter(level is null ? null : [level], pigHp, ticketsSpent);

    /// <summary>Starts a bounty game on those levels, or on the shipped ones.</summary>
    /// <param name="start">How the player starts it from the home screen; by default, by the carousel.</param>
    private void Enter(BountyModeLevelInfo[]? levels, int? pigHp = null, bool ticketsSpent = false, Action? start = null)
    {
        if (levels is not null)
        {
            // The replacement is built by a function from the regular tuning, so only the levels
            // and, if given, the pig hit points differ from the shipped settings. It has to be in
            // place before the start below.
            Adjust(launch => launch with
            {
                Resources = new ResourceCatalog(launch.Resources).Add(GameSetting.ResourceName, () =>
                {
                    var tuning = Tuning.Build();
                    return tuning with { BountyModeLevelInfos = [.. levels], pigHp = pigHp ?? tuning.pigHp };
                }),
            });
        }

        Play.Set("GA-LevelIndex", 30);
        Play.Set("GA-FirstPlayGame", 1);
        Play.Set(HomePanel.HellHintKey, 1);
        // Enough to pay the 200 that another game costs.
        Play.Set("GA-GoldCount", 1000);
        if (ticketsSpent)
        {
            // The empty count is stored together with the day it belongs to, as the tickets are
            // counted by the day.
            Play.Set("GA-LastLoginDate", "2026-1-31");
            Play.Set("GA-BountyTimes", 0);
        }

        Play.Start();
        if (start is null)
            Play.StartMode(GameScene.GameMode.BountyMode);
        else
            start();
    }

    /// <summary>
    /// Replaces the mode table of the current language, so a change of language has to come first.
    /// Only the number of adverts in the bounty row varies; the columns are separated by tabs and
    /// the first row names them.
    /// </summary>
    private void ReplaceModeAdverts(int adverts) => ReplaceText(ConfigManager.ResourceName(typeof(ModeTemplate), Options.Language), () => TableFiles.ToRecords(
        typeof(ModeTemplate),
        $"key\tModelType\tModelName\tSkinIcon\tCurrencyType\tLevel\tPrice\tAdsTimes\tDefault\n1001\tBasicMode\t@3035\tmodel_0\t1\t0\t0\t0\ttrue\n"
        + $"1002\tBountyMode\t@3036\tmodel_1\t2\t0\t200\t{adverts}\tfalse\n1003\tHellMode\t@3037\tmodel_2\t3\t30\t0\t0\tfalse\n",
        Options.Language));

    /// <summary>Back in the basic mode: the player's own gun, time running, and a level that can be cleared.</summary>
    private void PlaysOnWithOwnGun()
    {
        // The wait comes first, as the mode and gun are still changing while the bounty game is
        // put away.
        Play.Bot.WaitUntilReady();
        Assert.Equal((GameScene.GameMode.BasicMode, OwnGun, false), (Scene.Enum_GameMode, Scene.SkinTemp.key, GameArchives.IsProbationPlayer));
        Assert.Equal(1, Run.Time.Scale);
        int level = GameArchives.LevelIndex;
        // Clearing a level is the real proof: a game left paused or in the wrong mode could not
        // raise the index by one.
        Play.Bot.Play(1);
        Assert.Equal(level + 1, GameArchives.LevelIndex);
    }
}
