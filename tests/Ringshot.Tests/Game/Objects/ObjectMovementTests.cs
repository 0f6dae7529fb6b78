/*
 * Checks how level objects move and what breaking does to the motion: paths in order, random paths
 * and jumps, circles, substitutes, crossings and the plain ObjectMove. The tests watch pahtpoint,
 * the number of the point an object is heading for or resting at, to see when a new leg begins. A
 * track is written in threes of x, y and stop in seconds. Grown returns when the object is about
 * to set out, so the timed checks count from there.
 */
using Ringshot.Content.Kit;

namespace Ringshot.Tests.Game;

public sealed class ObjectMovementTests : LevelObjectTest
{
    /// <summary>
    /// Point n lies at x = 4n - 8, which is how the substitutes are found again below.
    /// </summary>
    private const string FivePoints = "vec=-8|0|1|-4|0|1|0|0|1|4|0|1|8|0|1|";

    [Fact]
    public void APathIsRunInOrderAtItsSpeedWithTheStopOfEachPointReached()
    {
        var target = Grown("Target", "objz=20 movetype=1 speed=2 vec=-2|2|0|2|2|1|2|4|2|");
        // The checks fall at 1, 2.9, 3.5, 5.9 and 8.76 s. The target reaches 2|2 at 2 s and rests
        // until 3, reaches 2|4 at 4 s and rests until 6. The way back to -2|2 is 4.47 long and
        // takes 2.24 s, and without a stop there it has gone about 1 further by the last check.
        foreach (var (seconds, x, y) in new (float, float, float)[] { (1, 0, 2), (1.9f, 2, 2), (0.6f, 2, 3), (2.4f, 2, 4), (2.86f, -1, 2) })
        {
            Play.Wait(seconds);
            Near.Equal(new Vector3(x, y, 20), PlaceOf(target), 0.15f);
        }
    }

    [Theory]
    [InlineData(2, 150, true)]
    [InlineData(4, 99, false)]
    public void ARandomPathGoesBetweenAllPointsNeverToTheSameAndPuffsOnlyWhenItJumps(int type, int speed, bool puffs)
    {
        var target = Grown("Target", $"movetype={type} speed={speed} vec=0|0|0.2|2|0|0.2|4|0|0.2|");
        HashSet<(int From, int To)> legs = [];
        for (int leg = 0; leg < 40; leg++)
        {
            int from = target.pahtpoint;
            // The longest leg is 4 units, about 0.04 s at speed 99, so with the stop of 0.2 s a
            // new leg is due well within 0.35 s.
            Play.WaitFor(() => target.pahtpoint != from, "the next leg", 0.35f);
            legs.Add((from, target.pahtpoint));
        }

        // Three points allow 3 * 2 = 6 legs between different points. A leg from a point to itself
        // would make a seventh.
        Assert.Equal(6, legs.Count);
        Assert.Equal(puffs, ShownPuffs > 0);

        Assert.True(Hit(target));
        // The puffs already on show need this time to end, and a broken target may not start new
        // ones.
        Play.Wait(2.2f);
        Assert.Equal(0, ShownPuffs);
    }

    [Fact]
    public void AJumpingWallPuffsUntilItHasShattered()
    {
        var wall = Grown("Obstacle", "objname=brickS movetype=1 speed=150 vec=0|0|0.2|2|0|0.2|").LoadObject!.Require<Obstacle>();
        // This marks the wall as broken but leaves it standing, so it goes on jumping and puffing
        // until the blast below shatters it.
        Assert.True(wall.CanHitObstacle(wall.HitBreakForce));
        Play.Wait(2.2f);
        Assert.NotEqual(0, ShownPuffs);

        Blast(wall.Lis_Models[0].Require<BrokenControl>());
        Play.Wait(2.2f);
        Assert.Equal(0, ShownPuffs);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, -1)]
    public void ASpinningModelCirclesTheFirstPointUpright(int type, float side)
    {
        var target = Grown("Target", $"movetype={type} speed=4 linepos=3|1 vec=1|1|0|");
        // The model starts 2 to the right of the centre at 1|1. A velocity of pi at radius 2 is a
        // quarter turn a second, so five seconds make a full turn and a quarter, ending straight
        // above the centre for type 5 and straight below it for type 6.
        Play.Wait(5);
        Near.Equal(new Vector3(1, 1 + 2 * side, 10), PlaceOf(target), 0.1f);
        Near.Equal(Level.Up, target.LoadObject!.Up);
        Near.Equal(Level.Forward, target.LoadObject.Forward);
        Near.Equal(-MathF.PI * Level.Right, target.Velocity, 0.15f);
    }

    [Fact]
    public void ThreeSubstitutesComeAndGoAtOtherPointsAndNoneOutlivesItsObject()
    {
        var target = Grown("Target", $"movetype=3 speed=1000 delayed=0.2 interval=0.4 {FivePoints}");
        // Looks for substitutes by casting a shot at each of the five points, and gives the
        // numbers of those where one is met.
        List<int> Shown() => [.. Enumerable.Range(0, 5).Where(point => LayersAt(4 * point - 8, 0).Contains(Layers.Substitute))];
        void NextChoice()
        {
            int last = target.pahtpoint;
            Play.WaitFor(() => target.pahtpoint != last, "the next choice");
        }

        for (int choice = 0; choice < 6; choice++)
        {
            NextChoice();
            // The substitutes wait 0.2 s and stay for 0.4 s, so they are absent at 0.15 s after
            // the choice, out at 0.45 and gone again at 0.75. The point that the target itself
            // heads for gets none.
            Play.Wait(0.15f);
            Assert.Empty(Shown());
            Play.Wait(0.3f);
            Assert.Equal(3, Shown().Count);
            Assert.DoesNotContain(target.pahtpoint, Shown());
            Play.Wait(0.3f);
            Assert.Empty(Shown());
        }

        // In the middle of a leg, which a target finishes, and with the next substitutes about to grow.
        NextChoice();
        Assert.True(Hit(target));
        Assert.False(Play.TryWaitFor(() => Shown().Count > 0, 4));

        // With an interval of 100 these substitutes would stay out for the whole test, so only the
        // breaking of their object can have removed them.
        target = Grown("GoldTarget", $"movetype=3 speed=1 interval=100 {FivePoints}");
        Play.Wait(0.3f);
        Assert.Equal(3, Shown().Count);
        Assert.True(Hit(target));
        Play.Wait(0.15f);
        Assert.Empty(Shown());
    }

    /// <summary>
    /// The row with 0.1 breaks the object while it is still growing in, before it has set out.
    /// </summary>
    [Theory]
    [InlineData("Target", 1, true)]
    [InlineData("Platina", 1, true)]
    [InlineData("GoldTarget", 1, false)]
    [InlineData("GoldTarget", 0.1f, false)]
    [InlineData("Boss", 1, false)]
    [InlineData("Pitfall", 1, false)]
    public void OnlyTargetsCarryTheirChunksOnAlongTheTrack(string kind, float brokenAfter, bool carries)
    {
        var made = Make(kind, Record("movetype=1 speed=8 vec=0|0|0|40|0|0|"));
        Play.Wait(brokenAfter);
        var place = PlaceOf(made);
        Assert.True(Hit(made));
        Play.Wait(0.5f);

        // Half a second at speed 8 is 4 units, and the track of 40 is too long to end meanwhile.
        // The chunks scatter, so only their average is compared, and loosely.
        var expected = place + new Vector3(carries ? 4 : 0, 0, 0);
        Near.Equal(expected, PlaceOf(made), 0.15f);
        float chunks = Breakable(made).sFracturedObject!.Chunks.Average(chunk => Level.ToLocalPoint(chunk.Position).X);
        Assert.Equal(expected.X, chunks, 1.2f);
    }

    [Fact]
    public void CrossingsStartOnEitherSideAndEndOnTheOtherEvenWhenBroken()
    {
        List<Node> crossed = [];
        // The side is chosen by each crosser itself, so a dozen are made for both sides to turn
        // up.
        var crossers = Enumerable.Range(0, 12).Select(_ => Make("Platina", null)).ToList();
        foreach (var crosser in crossers)
        {
            (crosser.MoveType, crosser.Speed) = (MoveTypes.Crossing, 6);
            // The first and third corners are the left edge and the others the right one, in the
            // world's space. A crossing runs between the middles of the edges, at a height of 6.5.
            crosser.ScreenCorners = [new(-9, 8, 25), new(9, 8, 27), new(-9, 5, 25), new(9, 5, 27)];
            crosser.ED_OnDeModeBroken += crossed.Add;
        }

        void AssertOnSide(ObjectTargetController crosser, int side) =>
            Near.Equal(side == 0 ? new Vector3(-9, 6.5f, 25) : new Vector3(9, 6.5f, 27), crosser.LoadObject!.Position, 1.5f);
        Play.Wait(0.1f);
        Assert.Equal([0, 1], crossers.Select(crosser => crosser.StartD).Distinct().Order());
        Assert.All(crossers, crosser => AssertOnSide(crosser, crosser.StartD));
        Assert.True(Hit(crossers[0]));

        Play.Wait(6.1f);
        // None may have arrived after 6.2 s and all must have by 6.4 s, the broken one among them,
        // since it carries on to the other side and is announced there too.
        Assert.Empty(crossed);
        Play.Wait(0.2f);
        Assert.Equal(crossers.Count, crossed.Distinct().Count());
        Assert.All(crossers, crosser => AssertOnSide(crosser, 1 - crosser.StartD));
    }

    [Fact]
    public void ThePlainMoverReturnsToTheFirstPointAfterEachAndNeedsEveryKey()
    {
        // Sets the component on a plain node with a child named "Object", without a template from
        // the pool. The record leaves out the speed unless the caller adds it, and a mover that
        // lacks it never registers.
        ObjectMove Mover(string fields)
        {
            var mover = Node.Create("Mover", Level).Holding(new Node("Object")).Add<ObjectMove>();
            mover.Json_LineData = Record($"objz=12 movetype=2 objname=gold/goldS istarger=1 vec=0|0|0.2|2|0|0.2|4|0|0.2| {fields}");
            return mover;
        }

        List<BrokenControl> registered = [];
        var (whole, lacking) = (Mover("speed=40"), Mover(""));
        whole.ED_OnIsTarget += registered.Add;
        lacking.ED_OnIsTarget += registered.Add;
        List<int> goals = [0];
        while (goals.Count < 21)
        {
            Play.WaitFor(() => whole.pahtpoint != goals[^1], "the next leg", 1);
            goals.Add(whole.pahtpoint);
        }

        // The goals read 0, then another point, then 0 again, so the first point stands at every
        // even place in the list. Twenty-one entries give ten trips out, enough for both other
        // points to be seen.
        Assert.Equal([0], goals.Where((_, index) => index % 2 == 0).Distinct());
        Assert.Equal([0, 1, 2], goals.Distinct().Order());
        // The last goal is point 0, at most 4 units or 0.1 s away at speed 40, and the stop there
        // lasts 0.2 s. The check therefore meets the model at rest on the first point.
        Play.Wait(0.15f);
        Near.Equal(Level.ToWorldPoint(new Vector3(0, 0, 12)), Assert.Single(registered).Node.Position);
    }
}
