/*
 * Checks what becomes of a level record when it is built: a usable one grows into an object with
 * defaults for what it lacks, and a faulty one gives a single reason and leaves nothing behind.
 * Make only hands the record over, and building happens as frames pass, so the tests attach their
 * listeners after Make and before the first wait. The last test feeds extreme numbers that must
 * still give objects that can be hit.
 */
using System.Text.Json.Nodes;

namespace Ringshot.Tests.Game;

public sealed class ObjectBuildTests : LevelObjectTest
{
    [Theory]
    [InlineData("Target", Layers.Target)]
    [InlineData("GoldTarget", Layers.GoldTarget)]
    [InlineData("Boss", Layers.Boss)]
    [InlineData("Platina", Layers.Platinum)]
    public void ABareRecordGrowsInAsAStillObjectThatRegistersOnlyWhenItCounts(string kind, int layer)
    {
        List<BrokenControl> registered = [];
        // Neither the movetype of 2.5 nor the objz of NaN is a fault: the object stands still at
        // the usual depth of 10. The other record differs in istarger=2, which does not count as a
        // target.
        var counted = (CountedObject)Make(kind, Record("linepos=-4|2 istarger=1 movetype=2.5 objz=NaN"));
        var other = (CountedObject)Make(kind, Record("linepos=4|2 istarger=2"));
        counted.ED_OnIsTarget += registered.Add;
        other.ED_OnIsTarget += registered.Add;
        Play.Frame();
        Assert.Equal([Breakable(counted)], registered);
        // One frame is enough to register, while the model is still at a fifth of its size or
        // less.
        Assert.InRange(counted.LoadObject!.LocalScale.X, 0, 0.2f);

        Play.Wait(1);
        Assert.Equal(Vector3.One, counted.LoadObject.LocalScale);
        Near.Equal(new Vector3(-4, 2, 10), PlaceOf(counted));
        Assert.Equal([layer], LayersAt(-4, 2));
    }

    [Fact]
    public void AnObjectBuiltFromFieldsHasNoShieldAndATargetHasTheSelectedGunsLook()
    {
        GameArchives.PlayerModel = "1004";
        var target = Make("Target", null);
        (target.ShieldLevel, target.LinePos) = (1, new Vector3(1, 2, 20));
        Play.Wait(1);
        Assert.Equal("target/targetS_1004", target.LoadObject!.Name);
        // A shield would stand in front and put its own layer first in this list, so a ShieldLevel
        // set as a field builds none.
        Assert.Equal([Layers.Target], LayersAt(1, 2));
    }

    /// <summary>
    /// The second value names a word that the reason must contain. A path needs threes of x, y and
    /// stop, so five numbers fail with or without the closing bar. A decimal comma, NaN and numbers
    /// as large as 3e38 are refused as places, and a crossing can't be asked for in a record.
    /// </summary>
    [Theory]
    [InlineData("linepos=", "linepos")]
    [InlineData("linepos=1,5|2", "linepos")]
    [InlineData("linepos=NaN|2", "linepos")]
    [InlineData("linepos=3e38|2", "linepos")]
    [InlineData("objz=-3e38", "objz")]
    [InlineData("movetype=1", "vec")]
    [InlineData("movetype=5 vec=", "vec")]
    [InlineData("movetype=1 vec=0|0|1|2|2", "vec")]
    [InlineData("movetype=1 vec=0|0|1|2|2|", "vec")]
    [InlineData("movetype=2 vec=0|0|Infinity|1|1|1|", "vec")]
    [InlineData("movetype=7", "cross")]
    [InlineData("shieldlevel=1 unlock=none", "unlock")]
    [InlineData("objname=nothing", "nothing")]
    [InlineData("objname= movetype=3 vec=0|0|1|", "model")]
    public void ARecordThatCannotBeBuiltSaysWhyAndNeverRegisters(string fields, string word)
    {
        var target = (CountedObject)Make("Target", Record($"istarger=1 {fields}"));
        target.ED_OnIsTarget += _ => Assert.Fail("It registered.");
        Assert.Contains(word, FailureOf(target));
    }

    [Fact]
    public void AFaultInALockTakesTheOwnerAndTheOtherLocksWithIt()
    {
        // The faulty lock sits between two good ones, so the check for colliders covers one built
        // before it and one after it.
        JsonObject Shielded(JsonObject second) => Record("shieldlevel=1", Record("linepos=4|0"), second, Record("linepos=-4|0"));
        Assert.Contains("vec", FailureOf(Make("Target", Shielded(Record("movetype=1")))));

        // This one shows only when the lock comes to be built, here behind a further shield.
        Assert.Contains("cross", FailureOf(Make("Target", Shielded(Shielded(Record("movetype=7"))))));

        // Five hundred shields, each on the lock of the one around it, must end in a reason and
        // not in a recursion that runs out of stack.
        var nested = Enumerable.Range(0, 500).Aggregate(Record(""), (inner, _) => Record("shieldlevel=1", inner));
        Assert.Contains("nested", FailureOf(Make("Target", nested)));
    }

    [Fact]
    public void OddSpeedsTimesAndTracksAreBuiltAndStayOnTheirTrack()
    {
        // The tracks have a single point, two points in the same place with a negative stop, and a
        // stop that never ends in practice. The speeds are zero, negative, almost zero and close
        // to the largest float.
        string[] tracks = ["1|2|0|", "1|2|-5|1|2|0|", "1|2|0|3|2|3e38|3|4|0|"];
        string[] speeds = ["0", "-3", "1e-44", "3e38"];
        var objects = (
            from type in Enumerable.Range(-1, 10).Except([MoveTypes.Crossing])
            from track in tracks
            from speed in speeds
            select Make("Target", Record($"linepos=1|2 movetype={type} vec={track} speed={speed} delayed=3e38 interval=3e38"))).ToList();
        objects.ForEach(made => made.ED_OnBuildFailed += Assert.Fail);
        Play.Wait(0.6f);

        Assert.All(objects, made =>
        {
            // All points lie between 1|2 and 3|4. Half of that diagonal is about 1.414, so a
            // radius of 1.42 around the middle at 2|3 holds the whole track and little more.
            Near.Equal(new Vector3(2, 3, 10), PlaceOf(made), 1.42f);
            if (made.Speed < 1)
                Near.Equal(new Vector3(1, 2, 10), PlaceOf(made));
            Assert.True(Hit(made));
        });
        Play.Wait(0.2f);
        Assert.Empty(LayersAt(1, 2));
        // Even at a speed of 3e38 the chunks may not be flung away with the motion of their
        // object.
        Assert.All(Run.Tree.FindAll<Body>(), chunk => Near.Equal(Level.Position, chunk.Node.Position, 30));
    }

    /// <summary>The one reason that the object gives, having left nothing to be seen or hit.</summary>
    private string FailureOf(ObjectTargetController made)
    {
        List<string> reasons = [];
        made.ED_OnBuildFailed += reasons.Add;
        // A second is well beyond the growth, so a late fault or a second reason would show as
        // well.
        Play.Wait(1);
        Assert.Empty(Level.GetAllBelow<Collider>(activeOnly: true));
        return Assert.Single(reasons);
    }
}
