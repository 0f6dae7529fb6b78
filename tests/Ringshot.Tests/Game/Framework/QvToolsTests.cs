/*
 * Checks the assorted helpers of QvTools one by one: lenient reading of JSON, random picks, camera
 * and angle geometry, line outlines, colours and label texts. Every test calls the helpers
 * directly and compares the results with worked values; only the culture is shared state, and it
 * is put back.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class QvToolsTests : EngineTest
{
    [Theory]
    [InlineData("""{"k":"15"}""", 15, 15, "15")]
    [InlineData("""{"k":"1.5"}""", -1, 1.5f, "1.5")]
    [InlineData("""{"k":-2.5}""", -1, -2.5f, "-2.5")]
    [InlineData("""{"k":"1,5"}""", -1, -1, "1,5")]
    [InlineData("""{"k":"NaN"}""", -1, -1, "NaN")]
    [InlineData("""{"k":null}""", -1, -1, "none")]
    [InlineData("""{"other":1}""", -1, -1, "none")]
    [InlineData("""{"k":1,"k":2}""", -1, -1, "none")]
    [InlineData("[1]", -1, -1, "none")]
    public void ARecordReadsTheSameWhereDecimalsHaveACommaAndNeverFails(string json, int whole, float real, string text)
    {
        var (record, culture) = (JsonNode.Parse(json), CultureInfo.CurrentCulture);
        // Under this culture 1.5 would be misread by a parser that follows the current settings. A
        // point must still work, and 1,5 must give the fallback.
        var withComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (withComma.NumberFormat.NumberDecimalSeparator, withComma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = withComma;
        try
        {
            Assert.Equal(whole, QvTools.JsonTryGetData(record, "k", -1));
            Assert.Equal(real, QvTools.JsonTryGetData(record, "k", -1f));
            Assert.Equal(text, QvTools.JsonTryGetData(record, "k", "none"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void RandomPicksReachEveryOutcomeAndTheFirstOfAListEndsUpLast()
    {
        // A always ends last. With 9 passed for four letters, only the last two change places.
        Assert.Equal(["BCA", "CBA"], Outcomes(() => string.Concat(QvTools.GetRandomList("ABC"))));
        // The text is split at double bars, which leaves a, two empty parts and b|c, so a single
        // bar stays inside its part.
        Assert.Equal(["", "a", "b|c"], Outcomes(() => QvTools.GetRandomString("a||||||b|c")));
        Assert.Equal(["ABCD", "ABDC"], Outcomes(() => string.Concat(QvTools.GetRandomList("ABCD".ToList(), 9))));

        static string[] Outcomes(Func<string> draw) => [.. Enumerable.Range(0, 100).Select(_ => draw()).Distinct().Order()];
    }

    [Fact]
    public void ScreenCornersAreABandOfWhatTheCameraSees()
    {
        var camera = Node.Create("camera").Add<Camera>();
        (camera.Node.Position, camera.Node.EulerAngles) = (new Vector3(1, 3, -6), new Vector3(0, 40, 0));

        // The frame of 0.8 spans 0.1 to 0.9. The other two shares are measured down from its top:
        // 0.9 - 0.1 * 0.8 = 0.82 and 0.9 - 0.6 * 0.8 = 0.42.
        Vector3[] expected = [new(0.1f, 0.82f, 20), new(0.9f, 0.82f, 20), new(0.1f, 0.42f, 20), new(0.9f, 0.42f, 20)];
        foreach (var (seen, corner) in expected.Zip(QvTools.GetScreenCorners(camera, 20, 0.8f, 0.1f, 0.6f)))
            Near.Equal(seen, camera.WorldToViewport(corner));
    }

    [Fact]
    public void TurnsAndAnglesHaveTheirSides()
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        // The axis has length 3, which must not affect the turn.
        Near.Equal(new Vector3(2, 1, 1), QvTools.V3RotateRound(Vector3.One + z, Vector3.One, y * 3, 90));
        Assert.Equal([90, -90, 180, 0], new[] { x, -x, z, -z }.Select(to => MathF.Round(QvTools.GetAngleMax(-z, default, to))));
        Assert.Equal([90, -90, 180], new[] { y, -y, x }.Select(to => MathF.Round(QvTools.GetAngleMin(-x, default, to))));
    }

    [Fact]
    public void ALinesOutlineKeepsItsWidthRoundACorner()
    {
        var line = Node.Create("line").Add(new Line { Points = { new(0, 0, 0), new(4, 0, 0), new(4, 4, 0) } });
        QvTools.TrajectoryCreatePolygonCollider(line, 2, 0, isLoop: false);

        // Half the width lies on each side. The corner is mitred, with its outer point at (5, -1)
        // and its inner one at (3, 1), and the outline runs out along one side and back along the
        // other.
        Vector2[] expected = [new(0, -1), new(5, -1), new(5, 4), new(3, 4), new(3, 1), new(0, 1)];
        Assert.Equal(expected, line.Node.Require<FlatCollider>().Outline.Select(Vector2.Round));
    }

    [Theory]
    [InlineData("#FFFD00", 0xFFFD00, 1)]
    [InlineData("#f803", 0xFF8800, 0.2f)]
    [InlineData("red", 0xFF0000, 1)]
    [InlineData("FFFD00", 0x0000FF, 1)]
    [InlineData("#12345", 0x0000FF, 1)]
    [InlineData("#GG0000", 0x0000FF, 1)]
    public void AColourIsReadOrBlue(string text, uint rgb, float alpha) => Assert.Equal(Color.Hex(rgb, alpha), QvTools.ColorHx16toRGB(text));

    [Fact]
    public void LabelsGetLineBreaksClocksAndShortNumbers()
    {
        var label = new UiNode("label").Add<Label>();
        // The verbatim string holds a backslash and an n, which SetText turns into a real line
        // break.
        QvTools.SetText(label.Node, @"two\nlines");
        Assert.Equal("two\nlines", label.Text);
        QvTools.SetTimeText(label, "in ", 3725);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the hour is dropped.
        Assert.Equal("in 02:05", label.Text);
        QvTools.SetNumberTaext(label, 1_260_000, "+{0}");
        Assert.Equal("+1.3M", label.Text);
    }
}
