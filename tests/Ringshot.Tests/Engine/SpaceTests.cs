/*
 * Pins down the conventions of space: the direction and order of Euler angles, how local and world
 * places convert, and how a camera maps the screen. Forward is +Z, right is +X and up is +Y, and
 * the expected camera values rest on a screen of 720 by 1280. One further test covers the range of
 * integer draws.
 */
namespace Ringshot.Tests.Engine;

public class SpaceTests : EngineTest
{
    [Fact]
    public void EulerAnglesPitchDownTurnRightAndApplyAboutZThenXThenY()
    {
        Near.Equal(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Near.Equal(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));

        // z takes right to up, x takes up to forward, y takes forward to right.
        Near.Equal(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        // Shows that z comes before x: right goes to up, then to forward. With x first, right
        // would stay put and then end at up.
        Near.Equal(Vector3.UnitZ, Rotations.Euler(90, 0, 90).Rotate(Vector3.UnitX));
    }

    /// <summary>
    /// Angles read back from 0 up to 360, so -20 becomes 340. At a pitch of 90, y and z turn about
    /// the same axis, and the reading must still give 40 and 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30)]
    [InlineData(-20, -90, -1, 340, 270, 359)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBack(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void ChildrenFollowTheirParentAndCanKeepTheirPlaceWhenMoved()
    {
        var parent = Node.Create("parent");
        var child = Node.Create("child", parent);
        child.LocalPosition = Vector3.UnitZ;
        Near.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned right to (2, 0, 0) and moved by (1,
        // 2, 3).
        Near.Equal(new Vector3(3, 2, 3), child.Position);
        Near.Equal(Vector3.UnitZ, parent.ToLocalPoint(child.Position));

        // Leaving the parent keeps the place in the world, so the local values take over the
        // parent's turn and scale.
        child.SetParent(null);
        Near.Equal(new Vector3(3, 2, 3), child.LocalPosition);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);

        // A parent of scale zero has no inverse, yet joining it must leave finite numbers. This
        // also makes child a child of parent again, which the refused loop below needs.
        parent.LocalScale = Vector3.Zero;
        child.SetParent(parent);
        Assert.True(float.IsFinite(child.LocalPosition.X + child.LocalScale.X));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void TheFieldOfViewIsVerticalAndScreenPointsStartAtTheBottomLeft()
    {
        var camera = Node.Create("camera").Add(new Camera { FieldOfView = 90 });
        camera.Node.Position = new Vector3(0, 0, -10);

        // At 90 degrees the view reaches 10 up and down at distance 10, and 10 * 720 / 1280 =
        // 5.625 to the sides.
        Near.Equal(new Vector3(-5.625f, -10, 0), camera.ViewportToWorld(new Vector3(0, 0, 10)));
        Near.Equal(new Vector3(360, 1280, 10), camera.WorldToScreen(new Vector3(0, 10, 0)), 0.01f);
        Near.Equal(new Vector3(0, -1, 1).Normalized(), camera.ScreenRay(new Vector2(360, 0)).Direction);
    }

    /// <summary>
    /// With 200 draws, both 3 and 4 are practically certain to turn up.
    /// </summary>
    [Fact]
    public void AnIntegerDrawLeavesOutItsUpperEnd() =>
        Assert.Equal([3, 4], Enumerable.Range(0, 200).Select(_ => Run.Random.Range(3, 5)).Distinct().Order());
}
