/*
 * Checks camera shake, timed destruction and contact messages by advancing a physics run and
 * looking at what moved, died or was heard. A frame is a sixtieth of a second.
 */
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class ShakeAndContactTests : PhysicsTest
{
    [Fact]
    public void AShakeJumpsEverySecondFrameWithinItsRangeAndComesHome()
    {
        var shake = Node.Create("Camera").Add<ShakeObj>();
        shake.ShakeCamera(0.5f, 0.1f, 0.2f, 0);
        List<Vector3> places = [];
        for (int frame = 0; frame < 32; frame++)
        {
            Frames();
            places.Add(shake.Node.LocalPosition);
        }

        // Half a second is 30 frames with a new place every second one, so about 15 places; the 2
        // frames left over let the camera come home.
        Assert.InRange(places.Where(place => place != Vector3.Zero).Distinct().Count(), 14, 15);
        Assert.All(places, place => Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(place), new Vector3(0.1f, 0.2f, 0))));
        Assert.Equal(Vector3.Zero, places[^1]);

        shake.ShakeCamera(5, 1, 1, 1);
        Frames();
        Assert.NotEqual(Vector3.Zero, shake.Node.LocalPosition);
        shake.EndShakeCamera();
        Frames(5);
        Assert.Equal(Vector3.Zero, shake.Node.LocalPosition);
    }

    [Fact]
    public void ALifetimeCountsGameTime()
    {
        var node = Node.Create("Spark").Add<Destroy>().Node;
        Run.Time.Scale = 0.5f;
        // At half speed 3.9 seconds are 1.95 of game time and 4.1 are 2.05, so the default
        // lifetime ends between those two.
        Seconds(3.9f);
        Assert.True(node.IsAlive);
        Seconds(0.2f);
        Assert.False(node.IsAlive);
    }

    [Theory]
    [InlineData(false, false, "tag")]
    [InlineData(true, false, "enter tag")]
    [InlineData(false, true, "trigger")]
    public void ARelayTellsWhatItTouches(bool floorHasRelay, bool floorIsTrigger, string expected)
    {
        var floor = Floor();
        floor.IsTrigger = floorIsTrigger;
        if (floorHasRelay)
            floor.Node.Add<ColliderMessage>();
        List<string> heard = [];
        Ball(new Vector3(0, 0.3f, 0)).Node.Add(new ColliderMessage
        {
            ED_CollisionEnter = (_, _) => heard.Add("enter"),
            ED_CollisionTag = (_, _) => heard.Add("tag"),
            ED_TriggerEnter = (_, _) => heard.Add("trigger"),
        });
        Seconds(1);
        // Enter is heard only if the other body has a relay too, and comes before tag; a trigger
        // causes neither.
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
