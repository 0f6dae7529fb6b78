/*
 * Checks the records that the level helpers build for swinging, skewered and armoured pieces,
 * without starting a game. The first two tests measure the tracks against the pivot or the eye,
 * and the last one also checks the text written to a level file.
 */
using Ringshot.Levels;
using static Ringshot.Levels.Places;

namespace Ringshot.Tests.Levels;

public sealed class SwingsTests
{
    /// <summary>
    /// Allows for rounding in the coordinates of a track. It serves both for distances and, in the
    /// skewer test, for seconds.
    /// </summary>
    private const float Tolerance = 0.02f;

    /// <summary>
    /// The pieces start left and right of the pivot, so both directions of swing are covered.
    /// </summary>
    [Theory]
    [InlineData(-3, 4, 0, 10)]
    [InlineData(2.4f, 3, 0, 9)]
    [InlineData(-1.1f, 3, 0, 9.4f)]
    public void ASwingKeepsItsLengthAndTurnsBackAtTheSameHeightOnTheOtherSide(float x, float y, float pivotX, float pivotY)
    {
        var pivot = At(pivotX, pivotY, 20);
        var swing = Pieces.Target(At(x, y, 20)).SwingsFrom(pivot, speed: 4);
        var points = swing.Track.Select(point => point.Position).ToList();
        float length = Vector2.Distance(swing.LinePos, pivot.AsVector2());

        Assert.All(points, point => Assert.Equal(length, Vector2.Distance(point, pivot.AsVector2()), Tolerance));
        var farthest = points.MaxBy(point => Vector2.Distance(point, swing.LinePos));
        // The far end is the start mirrored across the vertical line through the pivot: from x =
        // -3 with the pivot at 0 it is x = 3, at the same height.
        Assert.Equal(new Vector2(2 * pivotX - x, y), farthest, (a, b) => Vector2.Distance(a, b) < Tolerance);

        // There and back by the same way: the track reads the same from either end, after its start.
        Assert.Equal(points[1..], points[1..].AsEnumerable().Reverse());
    }

    [Fact]
    public void ASkewerStaysInLineFromTheEyeAtBothEndsOfItsSlide()
    {
        // Each piece stands this much higher than the one in front, beyond what the line of sight
        // gives it.
        const float Rise = 0.8f;
        var skewer = Swings.Skewer(Pieces.Target, At(-2.4f, 5.6f, 12), [13.2f, 14.4f], Rise, right: 4.8f, up: 1, speed: 2.6f);
        Assert.Equal(3, skewer.Length);
        foreach (int end in new[] { 0, 1 })
        {
            var front = new Vector3(skewer[0].Track[end].Position, skewer[0].ObjZ);
            Assert.All(skewer.Select((piece, step) => (piece, step)), pair =>
            {
                // Takes the added rise away again, 1.6 for the third piece, so that what is left
                // must lie on the line from the eye through the front piece.
                var seen = new Vector3(pair.piece.Track[end].Position - new Vector2(0, Rise * pair.step), pair.piece.ObjZ);
                Assert.True(Vector3.Distance(front.InLine(seen.Z), seen) < Tolerance, $"piece {pair.step} is off the line at end {end}");
            });
        }

        // Each piece takes as long over its slide as the front one, or they would drift apart.
        Assert.All(skewer, piece => Assert.Equal(
            Vector2.Distance(skewer[0].Track[0].Position, skewer[0].Track[1].Position) / skewer[0].Speed,
            Vector2.Distance(piece.Track[0].Position, piece.Track[1].Position) / piece.Speed,
            Tolerance));
    }

    /// <summary>The game won't build a shield whose record lacks its list of locks, even an empty one.</summary>
    [Fact]
    public void AnArmouredPieceHasAShieldThatNoLockOpensAndItsFileListsNoLocks()
    {
        var guard = Pieces.Target(At(0, 4, 16)).Armoured().Optional();
        // Level 0 still means a shield, but with no locks to open it. That differs from a negative
        // level, which means no shield.
        Assert.Equal((0, 0), (guard.ShieldLevel, guard.Unlocks.Count));
        // The record alone would not show a field left out in writing, so the text is checked for
        // both the level and the empty list.
        string text = LevelText.Fields(guard);
        Assert.Contains("\"shieldlevel\":\"0\"", text, StringComparison.Ordinal);
        Assert.Contains("\"unlock\":[]", text, StringComparison.Ordinal);
    }
}
