/*
 * Tests the meadow's vertices, in world space, against what the player must see and where the
 * camera rig must pass. The scenery is built once, and low or distant points are dropped before
 * either test.
 */
using Ringshot.Content.Maps;

namespace Ringshot.Tests.Content.Maps;

public class MeadowTests
{
    private static readonly Vector3 Eye = new(0, 3.25f, -6);

    /// <summary>The lower edge of a target in the lowest lane, at the nearest depth.</summary>
    private static readonly Vector3 Lowest = new(0, -2.5f, 10);

    private static readonly Vector3[] Corners =
    [
        .. Meadow.Build().GetAllBelow<MeshView>()
            .SelectMany(view => view.Mesh!.Vertices.ToArray().Select(vertex => view.Node.ToWorldPoint(vertex.Position)))
            .Where(point => point.Y > Lowest.Y && point.Length() < 80),
    ];

    [Fact]
    public void NothingHidesOrTouchesALevelObjectAtAnyStation()
    {
        Assert.Equal(default, Meadow.Stations[0]);
        // Undoing the station's pose puts each point into one common view. There the sight line
        // falls from the eye to the lowest target: at Z = 2, halfway, nothing within 2.7 of the
        // middle may rise above 0.375.
        Assert.All(Meadow.Stations, station => Assert.DoesNotContain(
            Corners.Select(point => Quaternion.Inverse(station.Rotation).Rotate(point - station.Position)),
            point => point.Z < 31 && MathF.Abs(point.X) < (point.Z - Eye.Z) / 3
                && point.Y > float.Lerp(Eye.Y, Lowest.Y, (point.Z - Eye.Z) / (Lowest.Z - Eye.Z))));
    }

    [Fact]
    public void TheRigGlidesFromEachStationToTheNextThroughOpenAir()
    {
        var tall = Array.FindAll(Corners, point => point.Y > -1);
        foreach (var (from, to) in Meadow.Stations.Zip(Meadow.Stations.Skip(1).Append(Meadow.Stations[0])))
        {
            for (float t = 0; t <= 1; t += 0.1f)
                Assert.DoesNotContain(tall, point => Vector3.Distance(point, Vector3.Lerp(from.Position, to.Position, t)) < 8);
        }
    }
}
