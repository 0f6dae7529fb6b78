/*
 * Checks the bot when it aims like a person, with a delay and with misses that depend on a seed.
 * Spent and SecondsToFirstShot each start games of their own through NewGame, so that one run
 * can't affect the next. The last test measures clear rates over level tables replaced by short
 * ones whose results are known beforehand.
 */
using Ringshot.Content.Data;
using Ringshot.Content.Kit;
using Ringshot.Levels;
using Ringshot.Playtest;
using static Ringshot.Levels.Pieces;
using static Ringshot.Levels.Places;

namespace Ringshot.Tests.Playtest;

public sealed class PersonTests : GameTest
{
    private static readonly Vector3 s_middle = At(0, 4, 24);

    /// <summary>
    /// The far puzzles move the start deeper along the same line of sight, so the target looks
    /// smaller but appears in the same direction. The slide has the same arguments near and far.
    /// </summary>
    private static readonly Dictionary<string, ObjectRecord[]> s_puzzles = new()
    {
        ["still"] = [Target(s_middle.Moved(-3, 2))],
        ["far still"] = [Target(s_middle.Moved(-3, 2).InLine(60))],
        ["dash"] = [Target(s_middle.Moved(-7, 0)).Slides(14, 3, speed: 12, wait: 0)],
        ["far dash"] = [Target(s_middle.Moved(-7, 0).InLine(50)).Slides(14, 3, speed: 12, wait: 0)],
    };

    /// <summary>
    /// Compares bullets over eight seeds for each puzzle, because a single run may hit or miss by
    /// chance.
    /// </summary>
    [Fact]
    public void APersonMissesMoreOftenTheFasterAndSmallerATargetLooksAndTheSameSeedMissesAlike()
    {
        int[] still = Spent("still"), farStill = Spent("far still"), dash = Spent("dash"), farDash = Spent("far dash");

        Assert.All(still, bullets => Assert.Equal(1, bullets));
        // A few misses are allowed on the far, still target: at most two of the eight seeds may
        // need more than one bullet.
        Assert.True(farStill.Sum() < farDash.Sum() && farStill.Count(bullets => bullets > 1) <= 2, $"far and still {string.Join(' ', farStill)}");
        Assert.Contains(dash, bullets => bullets > 1);
        Assert.True(farDash.Sum() > dash.Sum(), $"far {string.Join(' ', farDash)}, near {string.Join(' ', dash)}");
        // Plays the eight seeds again and expects the same count from each, not just the same sum.
        Assert.Equal(farDash, Spent("far dash"));
    }

    [Fact]
    public void APersonShootsOnlyAReactionAfterALevelComesIntoView()
    {
        // Without traits the bot has no reaction time, which gives the base to compare with. In
        // the next case the spread is 0, so the shot can't come before 1.5 seconds, and 0.7
        // seconds are left for the aiming.
        Assert.InRange(SecondsToFirstShot(null), 0, 0.5);
        Assert.InRange(SecondsToFirstShot(new PersonTraits(Reaction: 1.5f, ReactionSpread: 0)), 1.5, 2.2);

        double SecondsToFirstShot(PersonTraits? person)
        {
            using var game = NewGame(s_puzzles["still"]);
            game.Bot.AimAs(person, seed: 1);
            game.Bot.WaitUntilReady();
            double ready = game.Run.Time.Now;
            int bullets = GameScene.instance!.BulletCount;
            double? shot = null;
            // Keeps the time of the first frame in which the count has fallen. If there is no
            // scene the comparison with null is false, so that frame is passed over.
            game.FrameEnded += () => shot ??= GameScene.instance?.BulletCount < bullets ? game.Run.Time.Now : null;
            game.Bot.ShootBest();
            // If no shot was seen, the difference is null and becomes -1, which lies outside both
            // expected ranges and fails the test.
            return shot - ready ?? -1;
        }
    }

    [Fact]
    public void MeasuringGivesTheClearRateOfEachStretchOfLevels()
    {
        var walledIn = LevelText.Of(new LevelRecord
        {
            Objects = [.. Enumerable.Range(0, 5).Select(i => Stone(s_middle.InLine(10 + 2 * i))), Target(s_middle)],
        });
        ReplaceLevel(LevelFile.BasicFolder + "level_walled", walledIn);
        ReplaceLevel(LevelFile.HellFolder + "hel_1002", walledIn);
        // Twenty-seven levels make one full stretch of 25 and a rest of two. Level 27 alone can't
        // be cleared, so the rest has 4 attempts, 2 of them cleared, while the first stretch
        // clears all 50.
        ReplaceTable<MapTemplate>(Enumerable.Range(1, 27).Select(i => Row(1000 + i, i, i == 27 ? "level_walled" : "level_1001")));
        ReplaceTable<HellModeTemplate>([Row(1001, 1, "hel_1001"), Row(1002, 2, "hel_1002")]);
        var printed = new StringWriter();

        LevelTrials.Measure(Options, [], new PersonTraits(), attempts: 2, printed);

        Assert.Equal(
            """
            gun 1008, 2 first tries of each level:
              basic levels 1-25: 50 attempts, 100% cleared
              basic levels 26-27: 4 attempts, 50% cleared; hardest 1027 0 of 2
              hell levels 1-2: 4 attempts, 50% cleared; hardest 1002 0 of 2

            """,
            printed.ToString().ReplaceLineEndings("\n"));

        // The fields must stand in the order of the shipped header. The third is the place within
        // a group of five, from 0 to 4: index 27 gives 1.
        static string Row(int key, int index, string file) => $"{key}\t{index}\t{(index - 1) % 5}\t{file}\t5\tfalse\t0\t0\tfalse";
    }

    /// <summary>The bullets that a person spends on a puzzle, with each of a few seeds.</summary>
    private int[] Spent(string puzzle) => [.. Enumerable.Range(1, 8).Select(seed =>
    {
        // A new game for each seed gives every run the same full gun and untouched level.
        using var game = NewGame(s_puzzles[puzzle]);
        game.Bot.AimAs(new PersonTraits(), seed);
        game.Bot.WaitUntilReady();
        int before = GameScene.instance!.BulletCount;
        game.Bot.TryLevel();
        return before - GameScene.instance.BulletCount;
    })];

    /// <summary>
    /// The caller must dispose the game. Replacing the level changes Options, so they are put back
    /// once the driver has been made; otherwise the replacements would pile up from one game to the
    /// next.
    /// </summary>
    private Driver NewGame(ObjectRecord[] puzzle)
    {
        var options = Options;
        ReplaceFirstLevel(puzzle);
        var game = new Driver(Options);
        Options = options;
        return game;
    }

    /// <summary>Puts a table of these rows, under the shipped header, in place of a level table.</summary>
    private void ReplaceTable<TRow>(IEnumerable<string> rows)
    {
        // Taking the header from the shipped table keeps the column names in step with it, whereas
        // the rows depend on its column order.
        string header = Assets.Text($"tables/{typeof(TRow).Name}.tsv").ReplaceLineEndings("\n").Split('\n')[0];
        string table = string.Join('\n', rows.Prepend(header));
        ReplaceText(ConfigManager.ResourceName(typeof(TRow), Options.Language), () => TableFiles.ToRecords(typeof(TRow), table, Options.Language));
    }
}
