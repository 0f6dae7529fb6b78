/*
 * Checks the bounds and corners of trails, lines and sprites as painted for the test camera.
 * Trails grow from the movement of their node, so Fly moves the node and runs a frame for each
 * step, while lines and sprites are painted without any frame.
 */
namespace Ringshot.Tests.Engine.Effects;

public sealed class RibbonAndSpriteTests : EffectTest
{
    [Fact]
    public void ATrailCoversTheLastOfTheWayAndShrinksAwayAtRest()
    {
        // The half frame in the lifetime puts the tail between two recorded places: 30 - 10.5 =
        // 19.5. After 11 frames at rest every place has expired.
        var trail = Node.Create("Bullet").Add(new Trail { Life = 10.5f * FrameTime, Width = 2 });
        Fly(trail, 30);
        var extent = Extent(Paint(trail));
        Near.Equal(new Vector3(19.5f, -1, 0), extent.Min);
        Near.Equal(new Vector3(30, 1, 0), extent.Max);
        Frames(11);
        Assert.Empty(Paint(trail));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReusedTrailLeavesNoStreakFromItsOldPlace(bool pooled)
    {
        var trail = Node.Create("Bullet").Add(new Trail());
        Fly(trail, 5);
        if (pooled)
            trail.Node.Active = false;
        else
            trail.Clear();
        // Activation comes before the move, as when a pooled bullet is reused, so the trail must
        // not record the old place at this moment.
        trail.Node.Active = true;
        trail.Node.Position = new Vector3(100, 0, 0);
        Fly(trail, 3);
        Assert.InRange(Extent(Paint(trail)).Min.X, 100, 102);
    }

    [Fact]
    public void ATrailStraightAwayFromTheCameraKeepsItsWidth()
    {
        // Seen end-on, the trail has no direction across the view from which to take its width.
        // Its length is 4, from z = 1 to 5, since the node moves before each frame.
        Camera.Orthographic = false;
        var trail = Node.Create("Bullet").Add(new Trail { Width = 2 });
        Fly(trail, 5, Vector3.UnitZ);
        Near.Equal(new Vector3(2, 0, 4), Extent(Paint(trail)).Size);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void AClosedLineHasMitredCornersAllRound(bool worldSpace, float scale)
    {
        // The mitres put the outer corners at 1 + 0.5 and the inner ones at 1 - 0.5 on both axes.
        // The node's scale of 3 multiplies points and width alike, but not in world space.
        var line = new Line { Points = { new(1, 1, 0), new(-1, 1, 0), new(-1, -1, 0), new(1, -1, 0) }, Width = 1, Loop = true };
        line.WorldSpace = worldSpace;
        Node.Create("Track").Add(line).Node.LocalScale = new Vector3(3);
        var quads = Paint(line);
        Assert.Equal(4, quads.Count);
        Assert.All(quads.SelectMany(quad => quad), corner =>
            Near.Equal(new Vector2(corner.Uv.Y == 0 ? 1.5f : 0.5f) * scale, Vector2.Abs(corner.Position.XY())));
    }

    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 4, 0)]
    public void ASpriteTurnsWithItsNodeUnlessItFacesTheCamera(bool faces, float width, float depth)
    {
        var sprite = new WorldSprite { Sprite = new PictureSprite("dot", new Picture(1, 1)), Size = new(2, 1), FacesCamera = faces };
        Node.Create("Number").Add(sprite).Node.LocalScale = new Vector3(2);
        // The quarter turn swings the width of 2 * 2 into depth. A sprite that faces the camera
        // ignores the turn but keeps the scale.
        sprite.Node.EulerAngles = new Vector3(0, 90, 0);
        Near.Equal(new Vector3(width, 2, depth), Extent(Paint(sprite)).Size);
    }

    private void Fly(Trail trail, int frames, Vector3? step = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            trail.Node.Position += step ?? Vector3.UnitX;
            Frames();
        }
    }
}
