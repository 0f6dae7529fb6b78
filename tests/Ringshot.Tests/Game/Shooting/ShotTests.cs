/*
 * Fires single shots at rows of objects placed by each test and checks what breaks, what is scored
 * and what stops the bullet. StartLevel builds the records in order, Shoot fires at one of them by
 * index and waits for the outcome, and Broken gives one mark for each object, so a string such as
 * "xxo" is the whole result. Combo and god points come from the running game and tell a scored hit
 * from a miss or a blast.
 */
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Tests.Game;

public sealed class ShotTests : ShootingTest
{
    [Theory]
    [InlineData(Pistol, false, "xooo")]
    [InlineData(Pistol, true, "xxxo")]
    [InlineData(Sniper, false, "xxxo")]
    public void AShotBreaksTheNearestTargetsAndBossesThatItsChargeAllows(string gun, bool charged, string broken)
    {
        // The second stands where the bullet appears, and must not be reached before the first for that.
        StartLevel(gun, Target(10), Placed(Kinds.Boss, "boss01S", 14), Target(22), Target(30));
        // All four stand in one line of fire. A plain pistol shot ends at the first, while a
        // charged one and a plain sniper shot break three and leave the fourth.
        Shoot(0, charged);
        Assert.Equal(broken, Broken());
        // Each target broken by the one shot adds to the combo, the boss included.
        Assert.Equal(broken.Count(mark => mark == 'x'), GameArchives.ComboCount);
    }

    /// <summary>
    /// A bull's eye pays 4 points, and the rings pay 3, 2 and 1 as the shot strikes farther from
    /// the centre.
    /// </summary>
    [Theory]
    [InlineData(0.55f, "@1017", 3)]
    [InlineData(1.05f, "@1016", 2)]
    [InlineData(1.38f, "@1016", 1)]
    public void BullsEyesBuildAComboThatAnOuterRingEndsAndReports(float above, string word, int godPoints)
    {
        StartLevel(Pistol, Target(16, -4), Target(16, 4), Target(16, 0));
        Shoot(0);
        Shoot(1);
        // Two bull's eyes give a combo of 2 and 2 × 4 = 8 points, the base for the sums below.
        Assert.Equal((2, 8), (GameArchives.ComboCount, Scene.GodScore));
        Assert.Equal([StringTemplate.TextOf("@1018")], ShownWords());

        List<object?> told = [];
        // Subscribed only now, so the list holds just the platform calls caused by the third shot.
        Play.Platform.Called += (_, arguments) => told.AddRange(arguments);
        Shoot(2, above: above);
        Assert.Equal((0, 8 + godPoints), (GameArchives.ComboCount, Scene.GodScore));
        Assert.Equal([StringTemplate.TextOf(word)], ShownWords());
        Assert.Equal(2, Assert.Single(Play.EventsNamed("combo")).Parameters["times"]);
        Assert.Contains(Run.Configuration.GetString("Boards/" + GameArchives.ComboBoard), told);
    }

    [Fact]
    public void AShotgunScoresATargetOnceAndByThePelletThatWasAimed()
    {
        // So near that every stray pellet strikes it too.
        StartLevel(Shotgun, Target(10));
        Shoot(0);
        // Four points are one bull's eye, so the stray pellets add neither points nor combo.
        Assert.Equal((1, 4), (GameArchives.ComboCount, Scene.GodScore));
    }

    [Fact]
    public void AnExplosionBreaksAllWithinItsRadiusShieldsIncludedAndScoresNothing()
    {
        // The second target is about 2.6 units from the first (2.4 across, 1 deeper) and the third
        // 3.6, so the edge of the blast lies between them.
        StartLevel(Launcher, Target(16), Target(17, 2.4f) with { ShieldLevel = 0 }, Target(16, -3.6f));
        Shoot(0, above: 0.1f);
        Assert.Equal("xxo", Broken());
        Assert.True(Objects[1].Node.GetBelow<ObjectShield>()!.LoadObject!.Require<BrokenControl>().IsBroken);
        Assert.Equal((0, 0, false), (GameArchives.ComboCount, Scene.GodScore, Scene.IsHaveGold));
    }

    /// <summary>
    /// The last number is the shot that breaks the wall. Bricks take three plain shots or one
    /// charged, and stone takes three even when charged.
    /// </summary>
    [Theory]
    [InlineData("brickS", false, 3)]
    [InlineData("brickS", true, 1)]
    [InlineData("stoneS", true, 3)]
    [InlineData("plankS", false, 2)]
    public void AWallIsWornDownOrPiercedAndTheShotThatBreaksItGoesOn(string wall, bool charged, int shots)
    {
        StartLevel(Pistol, Wall(wall, 12), Target(20));
        for (int shot = 1; shot <= shots; shot++)
        {
            Assert.Equal("oo", Broken());
            // Aimed at the target behind the wall. Both stand until the last shot, which must
            // break the wall and still reach the target.
            Shoot(1, charged);
        }

        Assert.Equal("xx", Broken());
    }

    [Fact]
    public void AChargedShotPiercesNoMoreThanTwoWalls()
    {
        StartLevel(Pistol, Wall("plankS", 10), Wall("brickS", 16), Wall("plankS", 22));
        Shoot(0, charged: true);
        // The limit counts walls and not their strength: the third is a thin plank and still
        // stands.
        Assert.Equal("xxo", Broken());
    }

    [Theory]
    [InlineData(Kinds.Obstacle, "steelS", "oo")]
    [InlineData(Kinds.Pitfall, "pitfallS", "xo")]
    public void MetalAndBombsStopAChargedShotAsAMiss(Kinds kind, string model, string broken)
    {
        StartLevel(Pistol, Placed(kind, model, 12), Target(20));
        // Starts above zero, so that the fall to 0 shows the shot was counted as a miss.
        GameArchives.ComboCount = 4;
        Shoot(1, charged: true);
        Assert.Equal((broken, 0), (Broken(), GameArchives.ComboCount));
    }

    [Fact]
    public void AMissReportsTheComboThatItEnds()
    {
        StartLevel(Pistol, Target(20));
        Shoot(0);
        // The target is already broken, so the same aim now meets nothing and counts as a miss.
        Shoot(0);
        Assert.Equal(0, GameArchives.ComboCount);
        Assert.Equal(1, Assert.Single(Play.EventsNamed("combo")).Parameters["times"]);
    }

    [Fact]
    public void AShieldStopsShotsUntilItsLockIsOffAndThenGivesWayToOne()
    {
        // The lock is a record inside the target's own, so it is not in Objects and has to be
        // found in the tree.
        StartLevel(Pistol, Target(14) with { ShieldLevel = 1, Unlocks = [Placed(Kinds.Unlock, "unlockS", 14, x: 4)] });
        // Even a charged shot must not pierce the shield, though a plain one is enough once the
        // lock is off.
        Shoot(0, charged: true);
        Assert.Equal("o", Broken());

        Bot.Shoot(Run.Tree.FindFirst<ObjectUnlock>()!.LoadObject!);
        Play.Wait(1);
        Shoot(0);
        Assert.Equal("x", Broken());
    }

    [Fact]
    public void ASubstituteIsKnockedOutAndCostsTheShotNothing()
    {
        Point[] track = [new(new Vector2(-3, EyeLevel), 60), new(new Vector2(3, EyeLevel), 60)];
        StartLevel(Pistol, Target(12) with { MoveType = 3, Speed = 50, Interval = 60, Delayed = 0, Track = track }, Target(30, -6), Target(30, 6));
        Play.WaitFor(() => Decoy() is not null, "a substitute");
        Play.Wait(0.5f);
        var decoy = Decoy()!;
        bool isLeft = decoy.Position.X < Run.Stage.MainCamera!.Node.Position.X;
        // The far target on the decoy's side is behind it, so the shot has to pass the decoy. It
        // must knock that out and still break the target.
        Shoot(isLeft ? 1 : 2);
        Assert.False(decoy.IsActiveInTree);
        Assert.Equal(isLeft ? "oxo" : "oox", Broken());

        // Gives null until a collider on the substitute layer exists, which is what the wait above
        // looks for.
        Node? Decoy() => Run.Tree.FindAll<Collider>().Find(collider => collider.Node.Layer == Layers.Substitute)?.Node;
    }

    [Fact]
    public void ABladeStaysStuckInWhatStoppedItForThreeSeconds()
    {
        StartLevel(Blade, Wall("steelS", 12));
        Shoot(0);
        // Shoot has already waited 1.5 s, so the blade is still stuck here. The two seconds below
        // bring it past three.
        var blade = Assert.Single(Run.Tree.Roots, root => root is { Name: "model", Active: true });
        Assert.InRange(Vector3.Distance(blade.Position, Objects[0].LoadObject!.Position), 0, 0.4f);
        Play.Wait(2);
        Assert.False(blade.IsAlive);
    }

    /// <summary>
    /// Lists all words in the world, so a test that expects one word also checks that those of
    /// earlier shots are gone.
    /// </summary>
    private List<string> ShownWords() => Run.Tree.FindAll<WorldText>().ConvertAll(word => word.Text);
}
