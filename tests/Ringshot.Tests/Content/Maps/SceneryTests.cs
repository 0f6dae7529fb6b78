/*
 * Checks that scenery keeps out of the way of play, using only its vertices in world space. The
 * maps with levels are tested from each station and along the glides between them; the fairground
 * is tested against the slices of the view where its bosses move. CornersOf gathers the points and
 * IsAboveSightLine decides whether one rises above the line from the eye to something that must be
 * seen.
 */
using Ringshot.Content.Data;
using Ringshot.Content.Maps;

namespace Ringshot.Tests.Content.Maps;

public class SceneryTests
{
    private static readonly Vector3 Eye = new(0, 3.25f, -6);

    /// <summary>The lower edge of a target in the lowest lane, at the nearest depth.</summary>
    private static readonly Vector3 Lowest = new(0, -2.5f, 10);

    /// <summary>
    /// Each map is built once and shared by both theories, which look it up by name.
    /// </summary>
    private static readonly Dictionary<string, (Vector3[] Corners, IReadOnlyList<Station> Stations)> Maps = new()
    {
        [nameof(Meadow)] = (CornersOf(Meadow.Build()), Meadow.Stations),
        [nameof(Canyon)] = (CornersOf(Canyon.Build()), Canyon.Stations),
        [nameof(Volcano)] = (CornersOf(Volcano.Build()), Volcano.Stations),
        [nameof(SnowVillage)] = (CornersOf(SnowVillage.Build()), SnowVillage.Stations),
        [nameof(Harbour)] = (CornersOf(Harbour.Build()), Harbour.Stations),
    };

    public static TheoryData<string> MapsWithLevels => [.. Maps.Keys];

    [Theory]
    [MemberData(nameof(MapsWithLevels))]
    public void NothingHidesOrTouchesALevelObjectAtAnyStation(string map)
    {
        var (corners, stations) = Maps[map];
        // The first station has no offset, so the rig begins at the origin.
        Assert.Equal(default, stations[0]);
        // The point is brought into the station's own frame, then tested against a wedge that
        // widens from the eye: at Z = 9 it reaches 5 to each side.
        Assert.All(stations, station => Assert.DoesNotContain(
            corners.Select(point => Quaternion.Inverse(station.Rotation).Rotate(point - station.Position)),
            point => point.Z < 31 && MathF.Abs(point.X) < (point.Z - Eye.Z) / 3 && IsAboveSightLine(point, Lowest)));
    }

    [Theory]
    [MemberData(nameof(MapsWithLevels))]
    public void TheRigGlidesFromEachStationToTheNextThroughOpenAir(string map)
    {
        var (corners, stations) = Maps[map];
        // Lower points are left out, or the ground beneath the rig would fail the test of
        // distance.
        var tall = Array.FindAll(corners, point => point.Y > -1);
        // The first station is appended so that the way back from the last one is tested as well.
        foreach (var (from, to) in stations.Zip(stations.Skip(1).Append(stations[0])))
        {
            // Each station is tried at t = 0 of its own leg, so nothing depends on the sum of
            // steps reaching exactly 1.
            for (float t = 0; t <= 1; t += 0.1f)
                Assert.DoesNotContain(tall, point => Vector3.Distance(point, Vector3.Lerp(from.Position, to.Position, t)) < 8);
        }
    }

    [Fact]
    public void EveryBountyLaneAndPigRectangleIsInSightAboveTheStageAndBeforeItsCurtain()
    {
        const float BossRadius = 2;
        var (tuning, scenery, fieldOfView) = (Tuning.Build(), CornersOf(Fairground.Build()), new Camera().FieldOfView);
        // Each lane lies one unit deeper than the one before and has a larger scale: lane 3 is at
        // distance 28 with scale 1.8.
        var lanes = Enumerable.Range(0, 2 * tuning.MaxTargetbIndex)
            .Select(i => Slice(25 + i, 1.5f + 0.1f * i, tuning.TargetRegion.X + 0.01f * i, tuning.TargetRegion.Y - 0.005f * i));

        Assert.All([.. lanes, Slice(18, 0.8f, 0.1f, 0.6f), Slice(24, 0.8f, 0.1f, 0.6f)], (Vector3[] slice) =>
        {
            // The lowest point that a boss covers when its centre is at the bottom corner of the
            // slice.
            var foot = slice.MinBy(corner => corner.Y) - Vector3.UnitY * BossRadius;
            // Half the field of view above a level gaze gives the top of the picture at that
            // depth.
            float topOfView = Eye.Y + (foot.Z - Eye.Z) * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
            // Corners are places for a boss's centre, so they keep one radius from both the floor
            // and the top of the view.
            Assert.All(slice, corner => Assert.InRange(corner.Y, Fairground.FloorLevel + BossRadius, topOfView - BossRadius));
            Assert.DoesNotContain(scenery, point => point.Z < foot.Z + BossRadius && IsAboveSightLine(point, foot));
        });

        Vector3[] Slice(float distance, float scale, float top, float down) => QvTools.GetScreenCorners(
            Eye, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, fieldOfView, 9 / 16f, distance, scale, top, down);
    }

    /// <summary>
    /// The line is not clamped, so it runs on past the thing seen and also judges points behind it.
    /// </summary>
    private static bool IsAboveSightLine(Vector3 point, Vector3 seen) =>
        point.Y > float.Lerp(Eye.Y, seen.Y, (point.Z - Eye.Z) / (seen.Z - Eye.Z));

    /// <summary>Those that are near enough and high enough to get in the way.</summary>
    private static Vector3[] CornersOf(Node scenery) =>
    [
        .. scenery.GetAllBelow<MeshView>()
            .SelectMany(view => view.Mesh!.Vertices.ToArray().Select(vertex => view.Node.ToWorldPoint(vertex.Position)))
            .Where(point => point.Y > Lowest.Y && point.Length() < 80),
    ];
}
