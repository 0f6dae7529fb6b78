/*
 * Checks how table texts become typed rows, how rows are looked up, and which tables a run reads.
 * Most tests use Give to put a short text in the engine test's resources and then read it through
 * the static Tem and Lis of the row types. Others call TableFiles.ToRecords on tab-separated
 * files, or enter a second Run, since the static members answer for the run that is entered.
 */
using System.Globalization;
using Ringshot.Content;
using Ringshot.Content.Data;
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class TableTests : EngineTest
{
    [Fact]
    public void RowsAreFoundByWholeKeysAndListedByPrefixInFileOrder()
    {
        // The third record has a cell too many, which is allowed. The last has the key "8\n":
        // nothing is trimmed, so looking up "8" finds no row and its text keeps both spaces.
        Give("StringTemplate", "100|a/10:3|b/10|c|ignored/7:2|d/8\n| e ");

        Assert.Equal(["10:3", "10"], StringTemplate.Lis(10).Select(row => row.key));
        Assert.Equal(["a", "b", "c", "d", " e "], StringTemplate.Lis().Select(row => row.text));
        Assert.Equal(("d", "a"), (StringTemplate.Tem(7, 2)?.text, StringTemplate.Tem(100)?.text));
        Assert.Null(StringTemplate.Tem("8"));
        // A prefix is made of whole parts between colons: 10 lists "10:3" and "10" but not "100",
        // and 1 lists nothing.
        Assert.Empty(StringTemplate.Lis(1));
    }

    [Fact]
    public void CellsAreReadInTheInvariantCultureAndBadOnesAsZero()
    {
        // German swaps the point and the comma, so reading by the current culture would get "0.5"
        // and "1,000.5" wrong.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Give("SoundTemplate", "a|x|0.5|1,000.5| True /b||half||1");
        // Whole numbers may have spaces and a sign, but "3.0", "12a" and "1,000" all become 0,
        // though a float column takes "1e1" as 10.
        Give("SignInTemplate", "a|1e1| -3 |3.0|/b|0|12a|1,000|");

        Assert.Equal([(0.5f, 1000.5f, true), (0, 0, false)], SoundTemplate.Lis().Select(row => (row.Delay, row.volume, row.IsLoop)));
        Assert.Equal([(10f, -3, 0), (0, 0, 0)], SignInTemplate.Lis().Select(row => (row.DownTime, row.GemCount, row.GoldCount)));
    }

    [Fact]
    public void KeyListsHoldTheOtherTablesRowsAndAGapForAnUnknownKey()
    {
        Give("StringTemplate", "@1|one/@2|two");
        Give("MessageTemplate", "a|,@2,,@1/b|/c|@9,@1, @2");

        Assert.Equal(
            ["two,one", "", "-,one,-"],
            MessageTemplate.Lis().Select(row => string.Join(',', row.textList.Select(t => t?.text ?? "-"))));
        Assert.Equal([StringTemplate.Tem("@2"), null, null], MessageTemplate.Lis().Select(row => row.text));
    }

    [Theory]
    [InlineData("a|1/b", "record 2 (\"b\") has 1 of 2 cells")]
    [InlineData("a|1/b|2/a|3", "record 3 (\"a\") has the key of an earlier record")]
    [InlineData("a|1/", "record 2")]
    [InlineData(null, "no text resource")]
    public void AMalformedTableIsRefusedEveryTimeWithItsNameAndRecord(string? text, string fault)
    {
        if (text is not null)
            Give("StringTemplate", text);
        // The second attempt shows that a failed load isn't kept as an empty table.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            string message = Assert.Throws<InvalidDataException>(() => StringTemplate.Tem("a")).Message;
            Assert.Contains("StringTemplate", message);
            Assert.Contains(fault, message);
        }
    }

    /// <summary>
    /// In order: two columns swapped, a last cell missing, a fraction in a whole-number column, and
    /// a record separator inside a cell. Files are held to stricter rules than loaded tables, where
    /// a bad number reads as zero.
    /// </summary>
    [Theory]
    [InlineData("key\tDownTime\tGoldCount\tGemCount\tGun\n", "line 1")]
    [InlineData("key\tDownTime\tGemCount\tGoldCount\tGun\n1\t1\t0\t0\t\n2\t1\t0\t0\n", "line 3 (\"2\") has 4 cells")]
    [InlineData("key\tDownTime\tGemCount\tGoldCount\tGun\n1\t1\t2.5\t0\t\n", "\"2.5\" as its GemCount")]
    [InlineData("key\tDownTime\tGemCount\tGoldCount\tGun\n1\t1\t0\t0\t%-%\n", "as its Gun")]
    public void AFileThatDoesNotFitItsRowTypeIsRefused(string file, string fault) => Assert.Contains(
        fault, Assert.Throws<InvalidDataException>(() => TableFiles.ToRecords(typeof(SignInTemplate), file, "english")).Message);

    [Theory]
    [InlineData("french", "Classic", "SkinTemplate")]
    [InlineData(SystemLanguage.ChineseSimplified, "经典模式", "SkinTemplate_Chinese")]
    [InlineData(SystemLanguage.ChineseTraditional, "經典模式", "SkinTemplate")]
    public void TheLanguageChoosesTheVariants(string language, string basicMode, string gunResource)
    {
        // Only this one resource has its gun key renamed, so finding "chosen" proves that the run
        // read it and not the other variant.
        var catalog = new ResourceCatalog(GameContent.Catalog)
            .Add(gunResource, () => GameContent.Catalog.Require<string>(gunResource).Replace("1008", "chosen"));
        using var run = new Run(Options() with { Resources = catalog, Language = language });
        using var scope = run.Enter();

        Assert.Equal(basicMode, StringTemplate.TextOf(ModeTemplate.Require("1001").ModelName));
        Assert.NotNull(SkinTemplate.Tem("chosen"));
    }

    [Fact]
    public void TheTestQueueBelongsToOneRun()
    {
        Tuning.Register(Resources);
        GameSetting.Instance.IsEdit = true;
        GameSetting.Instance.lis_Level[0] = "1003";
        Assert.Equal((true, "1003"), (GameSetting.Instance.IsEdit, GameSetting.Instance.lis_Level[0]));

        using var other = new Run(Options());
        // Until the second run is entered, GameSetting.Instance would still be the first run's.
        using var scope = other.Enter();
        Assert.Equal((false, ""), (GameSetting.Instance.IsEdit, GameSetting.Instance.lis_Level[0]));
    }

    /// <summary>Gives a table a text with "/" between records and "|" between cells.</summary>
    private void Give(string table, string text) => Resources.Add(table, () => text.Replace("/", "%-%").Replace("|", "%^%"));
}
