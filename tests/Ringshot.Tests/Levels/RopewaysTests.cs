using Ringshot.Levels;
using static Ringshot.Levels.Places;

namespace Ringshot.Tests.Levels;

public sealed class RopewaysTests
{
    private const float Tolerance = 0.02f;

    /// <summary>Cars that start evenly spaced and run the same loop at one speed never close up on each other.</summary>
    [Theory]
    [InlineData(4, 22)]
    [InlineData(5, 24)]
    [InlineData(3, 20)]
    public void TheCarsStartEvenlySpacedAndEachRunsTheWholeLoopAndNoMore(int cars, float depth)
    {
        Vector2 bottom = new(-6, 2.8f), top = new(5, 9.8f);
        const float Drop = 4;
        Vector2[] corners = [bottom, top, top - new Vector2(0, Drop), bottom - new Vector2(0, Drop)];
        float round = corners.Select((corner, i) => Vector2.Distance(corner, corners[(i + 1) % 4])).Sum();

        var ropeway = Ropeways.Ropeway(At(bottom.X, bottom.Y, depth), At(top.X, top.Y, depth), Drop, cars, new Knob(0.5f), 1);

        Assert.Equal(cars, ropeway.Length);
        Assert.Equal(ObjectRecord.Kinds.Pitfall, ropeway[1].Kind);
        Assert.All(ropeway, car => Assert.Equal(ropeway[0].Speed, car.Speed));
        var starts = ropeway.Select(car => OnLoop(car.LinePos)).Order().ToList();
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.Equal(round / cars, pair.Second - pair.First, Tolerance));
        Assert.All(ropeway, car =>
        {
            // Its own place, then each corner once, in the order of the loop.
            var points = car.Track.Select(point => point.Position).ToList();
            Assert.Equal(corners.Length + (corners.Any(corner => Vector2.Distance(corner, points[0]) < Tolerance) ? 0 : 1), points.Count);
            Assert.Equal(round, points.Zip(points.Skip(1).Append(points[0]), Vector2.Distance).Sum(), Tolerance);
        });

        // The distance round the loop from its bottom corner to a place on it.
        float OnLoop(Vector2 place)
        {
            float along = 0;
            for (int i = 0; i < corners.Length; i++)
            {
                Vector2 from = corners[i], to = corners[(i + 1) % corners.Length];
                float leg = Vector2.Distance(from, to);
                if (MathF.Abs(Vector2.Distance(from, place) + Vector2.Distance(place, to) - leg) < Tolerance)
                    return along + Vector2.Distance(from, place);
                along += leg;
            }

            throw new Xunit.Sdk.XunitException($"{place} is not on the loop.");
        }
    }
}
