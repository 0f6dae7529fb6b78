/*
 * Puts damaged levels through the game at three depths: the file reader alone, single records
 * built into objects, and whole levels played by the bot in place of the first. ShippedLevels
 * supplies the real files that the seeded tests damage, while Target writes small levels by hand.
 * Steps that might never end run under Mutator.WithinTime, on a thread of their own. Refusal is an
 * accepted outcome throughout, as long as it comes as the expected exception, event or log entry.
 */
using System.Text.Json.Nodes;
using Ringshot.Content;
using Ringshot.Content.Kit;
using Ringshot.Content.Scenes;
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>Level files damaged at random and by hand: each is built with fallbacks or refused with a reason, and play goes on.</summary>
public sealed class DamagedLevelTests : GameTest
{
    [Fact]
    public void ADamagedFileIsReadOrRefusedWithAReason()
    {
        var mutator = new Mutator(10);
        foreach (string path in ShippedLevels().Where((_, i) => i % 25 == 0))
        {
            string sealedText = Run.Resources.Require<string>(path), plainText = LevelFile.Unseal(sealedText);
            // The mutator answers an empty text with plain junk, so without this check the rounds
            // below could pass without testing a level.
            Assert.NotEmpty(plainText);
            for (int i = 0; i < 30; i++)
            {
                // Damage to the sealed text tries the unsealing. Damage made before sealing comes
                // through it intact and tries the parser behind it.
                foreach (string damaged in (string[])[mutator.Text(sealedText), LevelFile.Seal(mutator.Text(plainText))])
                {
                    try
                    {
                        // Reading without complaint is fine too, but an exception of another type
                        // fails the test.
                        _ = LevelFile.Records(damaged);
                    }
                    catch (InvalidDataException refusal)
                    {
                        Assert.NotEmpty(refusal.Message);
                    }
                }
            }
        }
    }

    [Fact]
    public void DamagedRecordsAreBuiltOrRefusedWithoutAnErrorOrAHang() => Mutator.WithinTime(TimeSpan.FromSeconds(60), () =>
    {
        // The objects stand in a scene of bare canvases, as in the level objects' own tests, so that many can be made at once.
        var resources = new ResourceCatalog(GameContent.Catalog).AddScene("GameScene", () => new Node("").Holding(SceneCanvases.Build()));
        using var play = new Driver(new DriverOptions { Adjust = launch => launch with { Resources = resources } });
        play.Start();
        var records = ShippedLevels(play.Run).SelectMany(path => LevelFile.Records(play.Run.Resources.Require<string>(path))).ToList();
        var mutator = new Mutator(3);
        var random = new RandomSource(3);
        // At most 12 × 30 = 360 objects are made. If 300 are, between 30 and 270 must be refused.
        int made = 0, refused = 0;
        for (int batch = 0; batch < 12; batch++)
        {
            var level = Node.Create("ObjParent");
            for (int i = 0; i < 30; i++)
            {
                var damaged = mutator.Record(random.Pick(records));
                // Not every record has an object to build, and damage may have spoiled the name.
                // Such records are left out of both counts.
                if (GameScene.TemplateOf(QvTools.JsonTryGetData(damaged, "name", "")) is not { } template)
                    continue;
                var built = PoolManager.Live.CreatePool(template, level).Require<ObjectTargetController>();
                built.Json_LineData = damaged;
                // The handler is attached after the record is set, so it counts refusals raised
                // from here on, as the objects build during the wait below.
                built.ED_OnBuildFailed += _ => refused++;
                made++;
            }

            play.Wait(1.5f);
            level.Destroy();
            play.Frame();
        }

        // The damage is neither so slight that every record stands, nor so bad that none does.
        Assert.InRange(refused, made / 10, made * 9 / 10);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void ADamagedLevelIsPlayedOrReplacedAndOnlyItsOwnFaultIsLogged(int seed)
    {
        var mutator = new Mutator(seed);
        var random = new RandomSource(seed);
        ReplaceText(LevelFile.BasicFolder + "level_1001", () =>
        {
            // A later level, of many pieces, in place of the first.
            string shipped = GameContent.Catalog.Require<string>(LevelFile.BasicFolder + $"level_{1040 + 30 * seed}");
            // Seed 1 takes level_1070 and seed 6 level_1220.
            var records = LevelFile.Records(shipped, CipherKey);
            // Records left whole are cloned as well, because a JsonNode that still has a parent
            // can't be added to another array.
            var damaged = new JsonArray([.. records.Select(record => random.Chance(0.5f) ? mutator.Record(record) : record.DeepClone())]);
            string plainText = new JsonObject { ["root"] = damaged }.ToJsonString();
            // About three in ten levels are damaged again as text, which can make the whole file
            // unreadable instead of single records.
            return LevelFile.Seal(random.Chance(0.3f) ? mutator.Text(plainText) : plainText, CipherKey);
        });

        var errors = Play.ExpectingErrors(ClearOrLose);

        // Assert.All passes on an empty list, so a level that plays without an error is accepted.
        Assert.All(errors, error => Assert.Contains("level_1001", error.Message));
    }

    /// <summary>Levels that are whole but odd, and whether the bot can clear them. One that can't be cleared must at least be lost.</summary>
    public static TheoryData<string, bool, string> Unusual => new()
    {
        { "a hundred thousand pigs", true, """{"root":[{"name":"Edit_Guide","guide":"1"},{"name":"Edit_Length","one":"100000","two":"1"}]}""" },
        { "pigs that no number of shots would kill", true, """{"root":[{"name":"Edit_Guide","guide":"1"},{"name":"Edit_Length","one":"2","two":"2147483647"}]}""" },
        { "no target built before many builds", true, Target("\"loadlevel\":\"2147483647\"") },
        { "a shield given no locks", false, Target("\"shieldlevel\":\"1\",\"unlock\":[]") },
        { "a track of one point", true, Target("\"movetype\":\"1\",\"vec\":\"0|2|0|\",\"speed\":\"2\"") },
        { "a target beside the screen", false, Target("\"speed\":\"0\"", place: "400|2") },
    };

    [Theory]
    [MemberData(nameof(Unusual))]
    public void AnOddLevelIsClearedOrLostAndPlayGoesOn(string what, bool canBeCleared, string plainText)
    {
        // The description is there only to name the case in the test results.
        _ = what;
        ReplaceFirstLevel(plainText);
        _ = Run;
        Mutator.WithinTime(TimeSpan.FromSeconds(60), () =>
        {
            // The steps run on another thread, so the run is entered there before the game's
            // static members are used.
            using var scope = Run.Enter();
            var errors = Play.ExpectingErrors(() =>
            {
                if (canBeCleared)
                    Play.Bot.Play(2);
                else
                    Play.Bot.Miss();
            });
            Assert.InRange(errors.Count, 0, 1);
            Assert.All(errors, error => Assert.Contains("level_1001", error.Message));
            // A new player starts at level 1: two levels cleared lead to 3, while a loss leaves
            // the player at 1.
            Assert.Equal(canBeCleared ? (3, false) : (1, true), (GameArchives.LevelIndex, Play.Bot.HasLost));
        });
    }

    /// <summary>
    /// The fields are pasted in as raw JSON after a comma, so they must hold at least one pair and
    /// no comma at either end. "speed":"0" gives ..."objz":"16","speed":"0"}]}.
    /// </summary>
    private static string Target(string fields, string place = "0|2") =>
        $$"""{"root":[{"name":"Edit_Target","istarger":"1","objname":"targetS","linepos":"{{place}}","objz":"16",{{fields}}}]}""";

    private List<string> ShippedLevels() => ShippedLevels(Run);

    /// <summary>
    /// The paths keep the catalogue's order, on which the seeded picks and the choice of every 25th
    /// file depend.
    /// </summary>
    private static List<string> ShippedLevels(Run run) =>
    [
        .. run.Resources.Paths<string>().Where(path =>
            path.StartsWith(LevelFile.BasicFolder, StringComparison.Ordinal) || path.StartsWith(LevelFile.HellFolder, StringComparison.Ordinal)),
    ];
}
