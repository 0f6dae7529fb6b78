using System.Globalization;

namespace Ringshot.Tests.Game;

/// <summary>The gun table as the idle side-game reads it: a plane for each level, and prices and earnings that grow with it.</summary>
public sealed class PlaneTableTests : GameTest
{
    [Fact]
    public void EveryLevelHasOnePlaneWhoseEarningsAndPricesRiseWithIt()
    {
        Play.Start();
        var planes = SkinTemplate.Lis().OrderBy(row => row.Level).ToList();

        Assert.Equal(Enumerable.Range(1, planes.Count), planes.Select(row => row.Level));
        Assert.All(planes, row => Assert.Equal((1000 + row.Level).ToString(CultureInfo.InvariantCulture), row.key));
        var figures = planes.Select(row => (
            row.Level,
            Earning: LargeNumberController.AnalysisPowerForString(row.Earning),
            Price: LargeNumberController.AnalysisPowerForString(row.ParkingPrice),
            row.ParkingGoldPrice,
            row.GoldModeParameter)).ToList();
        Assert.All(figures, plane => Assert.True(plane is { Earning: > 0, Price: > 0, ParkingGoldPrice: > 0, GoldModeParameter: > 0 }, $"{plane}"));
        foreach (var (lower, higher) in figures.Zip(figures.Skip(1)))
        {
            // A merge of two planes into one of the next level raises the board's rate.
            Assert.True(higher.Earning > 2 * lower.Earning, $"{lower} {higher}");
            Assert.True(higher.Price > lower.Price && higher.ParkingGoldPrice > lower.ParkingGoldPrice, $"{lower} {higher}");
            Assert.True(higher.GoldModeParameter >= lower.GoldModeParameter, $"{lower} {higher}");
        }

        // The tutorial buys two of the first plane, out of the opening balance.
        Assert.True(2 * figures[0].Price <= 2000);
    }
}
