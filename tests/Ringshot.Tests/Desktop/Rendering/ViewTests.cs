/*
 * Checks the matrices and orderings that drawing relies on: the camera's projection, culling, the
 * shadow map's placement and the draw queue. The constructor places one camera, which the tests
 * then turn or move. View is built anew at each use, so it follows those changes.
 */
using Ringshot.Desktop.Rendering;
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Desktop.Rendering;

public sealed class ViewTests : EngineTest
{
    private static readonly Vector3 s_sunlight = Rotations.Euler(50, 35, 0).Rotate(Vector3.UnitZ);

    private readonly Camera _camera;

    public ViewTests()
    {
        _camera = Node.Create("Camera").Add<Camera>();
        _camera.Node.Position = new Vector3(0, 3.25f, -6);
    }

    private CameraView View => new(_camera, _camera.Aspect);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointIsDrawnWhereTheCameraSaysItIs(bool orthographic)
    {
        (_camera.Orthographic, _camera.Node.EulerAngles, _camera.Node.LocalScale) = (orthographic, new(12, -40, 5), new(3));
        // The near plane must land at clip depth -1 and the far plane at 1. The node's scale of 3,
        // set above, must not change either.
        foreach (var (depth, clipDepth) in new[] { (_camera.Near, -1), (_camera.Far, 1) })
        {
            var clip = Vector4.Transform(_camera.ViewportToWorld(new Vector3(0.75f, 0.1f, depth)), View.WorldToClip);
            // Viewport places run from 0 to 1 and clip places from -1 to 1, so 0.75 becomes 0.5
            // and 0.1 becomes -0.8.
            Near.Equal(new Vector3(0.5f, -0.8f, clipDepth), clip.AsVector3() / clip.W);
        }
    }

    /// <summary>
    /// The last four numbers are a box's depth, its half size and the answer. At z -8 the box ends
    /// at -7, behind the camera at -6, and is culled; the box of half size 900 surrounds the camera
    /// and is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10, 1, true)]
    [InlineData(6, 3, 10, 1, true)]
    [InlineData(7, 3, 10, 1, false)]
    [InlineData(0, -9, 10, 1, false)]
    [InlineData(0, 3, -8, 1, false)]
    [InlineData(0, 3, 600, 1, false)]
    [InlineData(0, 0, -20, 900, true)]
    public void OnlyWhatIsWhollyOutOfViewIsCulled(float x, float y, float z, float half, bool seen) =>
        Assert.Equal(seen, View.Sees(new Bounds(new Vector3(x, y, z) - new Vector3(half), new Vector3(x, y, z) + new Vector3(half))));

    [Fact]
    public void ShadowsCoverThePlayAreaAndMoveOnlyByWholeTexels()
    {
        var region = new ShadowRegion();
        region.Follow(View, s_sunlight);
        var before = region.WorldToMap;
        // The map spans 0 to 1 around 0.5, so staying within 0.46 of the middle leaves a margin of
        // 0.04 on each side.
        foreach (var corner in (Vector3[])[new(0, 0, -4), new(-15, 0, 40), new(15, 0, 40), new(-15, 12, 40), new(15, 12, 40)])
            Assert.True(Vector3.LessThanAll(Vector3.Abs(Vector3.Transform(corner, before) - new Vector3(0.5f)), new Vector3(0.46f)));

        (_camera.FieldOfView, _camera.Node.EulerAngles) = (15, new Vector3(2, 3, 0));
        region.Follow(View, s_sunlight);
        // Turning the camera or narrowing its field must leave the map exactly as it was, or
        // shadow edges would shimmer.
        Assert.Equal(before, region.WorldToMap);

        _camera.Node.Position += new Vector3(7.123f, 0, 9.456f);
        region.Follow(View, s_sunlight);
        // A shift in map units times the resolution is a shift in texels, which must be whole but
        // not zero.
        var shift = (region.WorldToMap.Translation - before.Translation).XY() * ShadowRegion.Resolution;
        Assert.NotEqual(Vector2.Zero, shift);
        Near.Equal(Vector2.Round(shift), shift, 0.01f);
    }

    [Fact]
    public void AQueueKeepsEqualsInOrderAndAllocatesNothing()
    {
        var queue = new DrawQueue<int>();
        // The first filling may grow the queue's storage; the second has to make do with it.
        Fill();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fill();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Rank goes before key: 50 comes last in spite of its key of -9, and -1 comes first by its
        // key within rank 0. The others tie and keep the order they were added in.
        Assert.Equal([-1, .. Enumerable.Range(0, 50), 50], Enumerable.Range(0, queue.Count).Select(place => queue[place]));

        void Fill()
        {
            queue.Clear();
            queue.Add(50, rank: 1, key: -9);
            for (int i = 0; i < 50; i++)
                queue.Add(i, rank: 0);
            queue.Add(-1, rank: 0, key: -1);
            queue.Sort();
        }
    }
}
