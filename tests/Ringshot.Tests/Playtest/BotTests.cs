/*
 * Runs real games to check the automatic players: the bot, the level trials and the monkey. The
 * bot is measured by the bullets it spends on small puzzles, and the other two by what they report
 * about levels or faults planted here. Tests that replace a level or change Options do so before
 * they start a game, because the game has to load the changed content.
 */
using Ringshot.Levels;
using Ringshot.Playtest;
using static Ringshot.Levels.Pieces;
using static Ringshot.Levels.Places;

namespace Ringshot.Tests.Playtest;

public sealed class BotTests : GameTest
{
    private const string Pistol = "1008", Blade = "1003", Shotgun = "1005", Automatic = "1025", Launcher = "1039";

    /// <summary>
    /// The puzzles are built around this place. A piece moved by InLine to a smaller depth stands
    /// on the same line from the eye, so it covers whatever is here.
    /// </summary>
    private static readonly Vector3 s_middle = At(0, 4, 24);

    /// <summary>
    /// Each entry is the whole content of a level. Ring takes a number of places and then a radius,
    /// so "decoys" has four other places to jump to and "locks" has two locks.
    /// </summary>
    private static readonly Dictionary<string, ObjectRecord[]> s_puzzles = new()
    {
        ["dash"] = [Target(s_middle.Moved(-7, 0)).Slides(14, 3, speed: 12, wait: 0)],
        ["wheel"] = [Target(s_middle.Moved(5, 0)).Spins(s_middle, seconds: 3)],
        ["decoys"] = [Target(s_middle).JumpsAmongDecoys(wait: 0.8f, tell: 0, shown: 0.7f, Ring(s_middle, 4, 5))],
        ["pair"] = [Target(s_middle.InLine(12)), Target(s_middle)],
        ["brick"] = [Brick(s_middle.InLine(12)), Target(s_middle)],
        ["stone"] = [Stone(s_middle.InLine(12)), Target(s_middle)],
        ["locks"] = [Target(s_middle).Shielded(Ring(s_middle, 2, 4).Select(Lock))],
        ["bomb behind"] = [Target(s_middle.InLine(12)), Bomb(s_middle)],
        ["bomb passing"] = [Target(s_middle), Bomb(s_middle.InLine(22)).Slides(7, 0, speed: 4, wait: 2)],
    };

    /// <summary>
    /// The last number is exact, so a bullet too few fails as well as one too many. "locks" takes
    /// three: one for each of its two locks and one for the target. "pair" takes one, because both
    /// targets stand on one line of sight.
    /// </summary>
    [Theory]
    [InlineData("dash", Pistol, 1)]
    [InlineData("dash", Blade, 1)]
    [InlineData("wheel", Automatic, 1)]
    [InlineData("wheel", Launcher, 1)]
    [InlineData("decoys", Pistol, 1)]
    [InlineData("pair", Pistol, 1)]
    [InlineData("brick", Pistol, 1)]
    [InlineData("brick", Automatic, 3)]
    [InlineData("stone", Pistol, 3)]
    [InlineData("locks", Pistol, 3)]
    [InlineData("bomb behind", Pistol, 1)]
    [InlineData("bomb passing", Shotgun, 1)]
    [InlineData("bomb passing", Launcher, 1)]
    public void TheBotWastesNoBullet(string puzzle, string gun, int bullets)
    {
        ReplaceFirstLevel(s_puzzles[puzzle]);
        Play.Arm(gun);
        Play.Bot.WaitUntilReady();
        // Read only once the bot is ready, since the scene has to exist by then and the count must
        // be that of a full, unplayed level.
        int before = GameScene.instance!.BulletCount;

        Assert.True(Play.Bot.TryLevel());
        Assert.Equal(bullets, before - GameScene.instance.BulletCount);
    }

    /// <summary>
    /// The lost level is retried once and then counted with the others, so playing six levels
    /// leaves the stored index at 7.
    /// </summary>
    [Fact]
    public void MissLosesALevelAndPlayRetriesAndStopsWhenTheLastIsCounted()
    {
        var printed = new StringWriter { NewLine = " " };
        new Script(Play, printed).Run(new StringReader("miss\nuntil btn_Reset 0\nstored GA-LevelIndex\nplay 6\nstored GA-LevelIndex"));

        // With a space as the line end, the first "stored" prints an empty value and a space, as
        // nothing was stored after the miss, and the second prints 7 and a space.
        Assert.Equal(" 7 ", printed.ToString());
        Assert.Single(Play.EventsNamed("retry"));
    }

    /// <summary>
    /// The subscription's window must be closed by refusing it: the last check fails if the window
    /// is still shown, and also if the bot has bought its way out.
    /// </summary>
    [Fact]
    public void TheBotClosesWhatIsInItsWay()
    {
        Play.Bot.WaitUntilReady();
        GameApplication.Instance.IapBuy(Run.Configuration.GetString("Products/Subscription"), null);
        Play.Until("store_cancel");

        Play.Bot.Play(1);

        Assert.False(Play.IsShown("store_cancel") || GameArchives.IsVip());
    }

    [Fact]
    public void LevelsListsALevelThatCannotBeClearedAndPlaysTheRest()
    {
        // Five stones stand at depths 10, 12, 14, 16 and 18 on the line from the eye to the target
        // at 24, so the bullets run out before the target can be hit.
        var walledIn = LevelText.Of(new LevelRecord
        {
            Objects = [.. Enumerable.Range(0, 5).Select(i => Stone(s_middle.InLine(10 + 2 * i))), Target(s_middle)],
        });
        ReplaceFirstLevel(walledIn);
        ReplaceLevel(LevelFile.HellFolder + "hel_1002", walledIn);
        var printed = new StringWriter();

        // The exception comes only after the levels have been tried, so the printed report is
        // complete and can be checked after it: one walled level in each course makes two losses.
        var failure = Assert.Throws<PlaytestException>(() => LevelTrials.Run(Options, [], printed));

        int count = Course.Basic.Levels.Count + Course.Hell.Levels.Count;
        Assert.Equal("Levels not cleared: 2.", failure.Message);
        Assert.Contains($"gun 1008: {count - 2} of {count} levels cleared", printed.ToString());
        Assert.Contains("level 1001 (level_1001): out of bullets", printed.ToString());
        Assert.Contains("hell level 1002 (hel_1002): out of bullets", printed.ToString());
    }

    /// <summary>
    /// Each fault is planted in a running game, and the complaint is the part of the message that
    /// shows it was recognised.
    /// </summary>
    [Theory]
    [InlineData("debt", "the player has -")]
    [InlineData("silver debt", "a negative silver balance")]
    [InlineData("error", "a planted fault")]
    [InlineData("dead end", "in vain")]
    public void TheMonkeyFindsAFaultAndSaysHowToRepeatIt(string fault, string complaint)
    {
        // Only the silver debt is looked for with Idle set. The six seconds given to Run come back
        // as 0.1 minutes in the command that repeats the run.
        Options = Options with { Seed = 7, Idle = fault == "silver debt", Adjust = launch => launch with { Resources = Faulty(launch.Resources) } };

        string message = Assert.Throws<PlaytestException>(() => Monkey.Run(Options, TimeSpan.FromSeconds(6), TextWriter.Null)).Message;

        Assert.Contains(complaint, message);
        Assert.Contains("monkey --minutes 0.1 --seed 7", message);

        // Swaps the touch panel's template for a copy that carries a Saboteur, so the fault comes
        // into the game with its ordinary interface.
        ResourceCatalog Faulty(ResourceCatalog shipped) => new ResourceCatalog(shipped).AddTemplate("UI/Prefabs/TouchPanel", () =>
        {
            var panel = shipped.Require<Template>("UI/Prefabs/TouchPanel").CopyLoose();
            panel.Add(new Saboteur { Fault = fault });
            return panel;
        });
    }

    /// <summary>
    /// Plants its fault again on each update, so the game can't undo it by changing the value in
    /// between.
    /// </summary>
    private sealed class Saboteur : Component
    {
        public string Fault = "";

        protected override void OnUpdate()
        {
            // "dead end" has no branch of its own: any name not listed here ends in the last one,
            // which needs a TouchPanel on the same node.
            if (Fault == "debt")
                GameArchives.GemCount = -1;
            else if (Fault == "silver debt")
                CurrencyController.Lis_SilverBalance[1].UnitNumber = -1;
            else if (Fault == "error")
                Run.Log.Error("a planted fault");
            else
                Node.Require<TouchPanel>().IsShopping = true;
        }
    }
}
