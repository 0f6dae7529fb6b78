using Ringshot.Content;

namespace Ringshot.Tests.Game;

/// <summary>
/// Tables whose cells fit their columns but not the game: a gun that can't fire or reload, a level without bullets. The
/// player can still clear a level, or lose it, and play on.
/// </summary>
public sealed class OddTableTests : GameTest
{
    /// <summary>The first gun, which a new player holds.</summary>
    private const string FirstGun = "1008";

    [Theory]
    [InlineData("MagazineClip", "0")]
    [InlineData("MagazineClip", "-1")]
    [InlineData("FiringRate", "0")]
    [InlineData("FiringRate", "-100")]
    [InlineData("IntervalTime", "0")]
    [InlineData("IntervalTime", "-1")]
    [InlineData("IntervalTime", "2147483647")]
    [InlineData("BulletSpeed", "0")]
    [InlineData("BulletSpeed", "-220")]
    [InlineData("BulletSpeed", "1e30")]
    [InlineData("BulletMultiple", "0")]
    [InlineData("BulletMultiple", "-3")]
    [InlineData("BulletMultiple", "100000")]
    [InlineData("Zoom", "0")]
    [InlineData("ContinuousFireType", "-7")]
    [InlineData("FullAutomatic", "true")]
    public void AGunWithAnOddCellStillClearsOrLosesALevel(string column, string cell)
    {
        ReplaceCell(nameof(SkinTemplate), FirstGun, column, cell);
        ClearOrLose();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("2147483647")]
    public void ALevelWithOddBulletsIsClearedOrLost(string bullets)
    {
        ReplaceCell(nameof(MapTemplate), "1001", "BulletCount", bullets);
        ClearOrLose();
    }

    private void ReplaceCell(string table, string key, string column, string cell)
    {
        int index = TableColumn.Of(ConfigManager.RowTypes.Single(type => type.Name == table)).ToList().FindIndex(c => c.Name == column);
        Assert.True(index >= 0, $"{table} has no column {column}.");
        ReplaceText(table, () => string.Join(ConfigManager.RecordSeparator, GameContent.Catalog.Require<string>(table)
            .Split(ConfigManager.RecordSeparator)
            .Select(record => record.Split(ConfigManager.CellSeparator) is var cells && cells[0] == key
                ? string.Join(ConfigManager.CellSeparator, cells.Select((old, i) => i == index ? cell : old))
                : record)));
    }
}
