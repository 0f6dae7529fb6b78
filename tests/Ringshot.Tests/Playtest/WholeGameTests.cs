/*
 * Checks properties of the whole game: texts fit their boxes, the gallery is complete, steady
 * frames allocate nothing, and runs can be repeated from a seed. The gallery tests walk through
 * the exhibits by their Tour, which calls back for each picture. The others start a game through
 * StartedGame and give it the same inputs each time.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Playtest;

public class WholeGameTests
{
    /// <summary>
    /// Passes only the group names, so that each group is a test case of its own; the test then
    /// finds the exhibit by name, which must be unique.
    /// </summary>
    public static TheoryData<string> Groups => [.. Exhibits.All.Select(exhibit => exhibit.Group)];

    [Theory]
    [MemberData(nameof(Groups))]
    public void EveryTextInTheGalleryFitsItsBox(string group)
    {
        var exhibit = Exhibits.All.Single(exhibit => exhibit.Group == group);
        foreach (string language in new[] { "english", "chinese", "chinesetraditional" })
        {
            using var game = exhibit.NewGame(new DriverOptions { Language = language });
            // An exhibit without a sample size is toured to its end. With a sample of 2, the
            // second picture brings the count to 0 and ends the tour, after its texts have been
            // checked.
            int left = exhibit.Sample ?? int.MaxValue;
            try
            {
                exhibit.Tour(game, _ =>
                {
                    Assert.Empty(game.ClippedTexts());
                    if (--left == 0)
                        throw new SampleTaken();
                });
            }
            catch (SampleTaken)
            {
                // The rest of the tour shows the same texts.
            }
        }
    }

    [Fact]
    public void TheGalleryTakesEveryMapWithEachOfItsStationsOnASheetOfItsOwn()
    {
        var exhibit = Exhibits.All.Single(exhibit => exhibit.Group == "maps");
        List<string> pictures = [];
        using var game = exhibit.NewGame(new DriverOptions());

        exhibit.Tour(game, pictures.Add);

        var maps = game.Run.Resources.Paths<Template>().Where(path => path.StartsWith("Entities/Prefabs/Map/map_", StringComparison.Ordinal));
        // The expected names are read from the map templates themselves, so a new map or station
        // is required in the gallery without a change here.
        string[] expected = [.. maps.SelectMany(path =>
        {
            var map = game.Run.Resources.Require<Template>(path).CopyLoose();
            return map.Require("TranPoint").Children.Select(station => $"{map.Name}/{station.Name}");
        })];
        Assert.Equal(expected, pictures.Where(picture => picture.Contains("/Station_", StringComparison.Ordinal)));
        // These fixed names guard against an empty comparison above, and they cover the rain
        // pictures, which it leaves out.
        Assert.Subset(pictures.ToHashSet(), new HashSet<string> { "map_0/Station_0", "map_4/Station_0", "map_5/Station_0", "map_0/rain", "map_5/rain" });
    }

    [Fact]
    public void AFrameInWhichNothingIsCreatedAllocatesNothing()
    {
        // The first game pays for what a process allocates only once, such as the delegates of static lambdas.
        Allocated();
        // The second run is the one that counts.
        Assert.Equal(0, Allocated());

        static long Allocated()
        {
            using var game = StartedGame(seed: 1);
            game.Press(new Vector2(100, 600));
            game.MovePointer(new Vector2(120, 600));
            game.Wait(6);
            // Counting starts after the wait, when the aim and its effects have been set up. The
            // counter is that of the current thread, so the loop itself must not allocate either.
            long before = GC.GetAllocatedBytesForCurrentThread();

            // The gun is aimed and charged, its glow and the hint are playing, and the pointer is moving.
            for (int i = 0; i < 60; i++)
            {
                game.MovePointer(new Vector2(100 + i, 600));
                game.Run.Frame(Driver.FrameTime);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSameRun()
    {
        Assert.Equal(Outcome(seed: 5), Outcome(seed: 5));
        // Without this, the check above would also pass if the seed or the compared positions had
        // no influence at all.
        Assert.NotEqual(Outcome(seed: 5), Outcome(seed: 6));

        static Vector3[] Outcome(int seed)
        {
            using var game = StartedGame(seed);
            game.Tap("touch");
            game.Wait(1.5f);
            return [.. game.Run.Tree.AllNodes().Select(node => node.Position)];
        }
    }

    /// <summary>
    /// A type of its own, so that the catch ends only a finished sample and lets failed assertions
    /// and errors of the game through.
    /// </summary>
    private sealed class SampleTaken : Exception;

    /// <summary>
    /// The game has run for a second when it is returned, and the caller must dispose it.
    /// </summary>
    private static Driver StartedGame(int seed)
    {
        var game = new Driver(new DriverOptions { Seed = seed });
        game.Start();
        game.Wait(1);
        return game;
    }
}
