/*
 * Checks how MeshCache.Share turns a list of corners into distinct vertices and the indices that
 * point to them.
 */
using Ringshot.Desktop.Rendering;

namespace Ringshot.Tests.Desktop.Rendering;

public sealed class MeshCacheTests
{
    /// <summary>
    /// Equal numbers give equal vertices, so the number stands for the corner in the cases below.
    /// </summary>
    private static Vertex Corner(int number) => new(new Vector3(number, 0, 0), Vector3.UnitY, Color.White);

    [Theory]
    [InlineData(new[] { 0, 1, 2, 2, 1, 3 }, new[] { 0, 1, 2, 3 }, new[] { 0, 1, 2, 2, 1, 3 })]
    [InlineData(new[] { 0, 1, 0, 1 }, new[] { 0, 1 }, new[] { 0, 1, 0, 1 })]

    // A corner is shared only with the last eight distinct ones: the ninth back is listed again.
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 1, 0 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 0 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 1, 9 })]
    public void Corners_are_shared_with_recent_equal_ones(int[] corners, int[] distinct, int[] indices)
    {
        // Both arrays have room for the case where nothing is shared; only the first count
        // vertices are filled in and compared.
        var vertices = new Vertex[corners.Length];
        int[] found = new int[corners.Length];
        int count = MeshCache.Share([.. corners.Select(Corner)], vertices, found);

        Assert.Equal(distinct.Select(Corner), vertices.Take(count));
        Assert.Equal(indices, found);
    }
}
