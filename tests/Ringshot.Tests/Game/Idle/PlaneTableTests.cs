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

    [Fact]
    public void EveryPlayerLevelCanBeLeftWithThePlacesItOpens()
    {
        Play.Start();
        var levels = ParkingLevelTemplate.Lis().OrderBy(row => row.ParkingLevel).ToList();

        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(row => row.ParkingLevel));
        Assert.Equal(2, levels[0].MaxPlace);
        foreach (var (lower, higher) in levels.Zip(levels.Skip(1)))
        {
            Assert.True(higher.MaxPlace >= lower.MaxPlace && higher.MaxPlace <= 12, $"{higher.ParkingLevel}");
            Assert.Equal(higher.MaxPlace > lower.MaxPlace, higher.PlaceGift > 0);
        }

        // With n places the best plane a board can hold is of level n, and building it from the first plane gives
        // 2 x 2^(n-2) + 3 x 2^(n-3) + ... + n experience. Each level asks no more, or the player would be stuck on it
        // with a full board. Once all twelve are open, the buy button sells higher planes, whose merges give more.
        foreach (var level in levels.Where(row => row.PlaceGift > 0 || row.MaxPlace < 12))
        {
            long experience = Enumerable.Range(2, level.MaxPlace - 1).Sum(made => made * (1L << (level.MaxPlace - made)));
            Assert.True(level.LevelMaxExp <= experience, $"level {level.ParkingLevel} asks {level.LevelMaxExp}, {level.MaxPlace} places give {experience}");
        }
    }
}
