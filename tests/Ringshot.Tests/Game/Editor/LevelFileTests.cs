/*
 * Pins the exact text of a level file and the errors for text that is no level. LevelText writes a
 * record as JSON, LevelFile.Seal turns that into the stored form, and LevelFile.Records takes the
 * stored form back to its top-level records. Key order and number format are compared letter by
 * letter, so changing either in the writer fails here even when the JSON means the same.
 */
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Tests.Game;

public sealed class LevelFileTests
{
    private const string Key = "8letters";

    [Fact]
    public void ALevelIsWrittenToTheLetterAndReadBackThroughItsLayers()
    {
        var padlock = new ObjectRecord(Kinds.Unlock, "lock_a") { LinePos = new(0.5f, 2.25f) };
        string text = LevelText.Of(new()
        {
            IsGuide = true,
            Lengths = (5, 2.5f, 0),
            Objects =
            [
                new(Kinds.Obstacle, "brick_a") { ObjZ = 12, LinePos = new(-2, 1.5f), Track = [new(new(-3, 1.5f), 1)] },
                new(Kinds.Target, "target_a")
                {
                    MoveType = 3, Interval = 2, Delayed = 0.1f, IsTarget = 1, LoadLevel = 2, ShieldLevel = 1, Speed = 2.5f,
                    Unlocks = [padlock], Track = [new(new(-1, 2), 1), new(new(1, 2), 0.5f)],
                },
            ],
        });

        // Unset members are written too: the obstacle sets no interval and gets -1, and the
        // padlock sets no ObjZ and gets 10. The line breaks are only for reading and are taken out
        // before the comparison.
        const string Expected = """
            {"root":[{"name":"Edit_Guide","guide":"1"},{"name":"Edit_Length","one":"5","two":"2.5","three":"0"},
            {"name":"Edit_Obstacle","objz":"12","movetype":"0","interval":"-1","delayed":"-1","istarger":"-1","loadlevel":"0",
            "shieldlevel":"-1","speed":"0","objname":"brick_a","linepos":"-2|1.5","vec":"-3|1.5|1|"},
            {"name":"Edit_Target","objz":"10","movetype":"3","interval":"2","delayed":"0.1","istarger":"1","loadlevel":"2",
            "shieldlevel":"1","speed":"2.5","objname":"target_a","linepos":"0|0","unlock":[
            {"name":"Edit_Unlock","objz":"10","movetype":"0","interval":"-1","delayed":"-1","istarger":"-1","loadlevel":"0",
            "shieldlevel":"-1","speed":"0","objname":"lock_a","linepos":"0.5|2.25","vec":""}],"vec":"-1|2|1|1|2|0.5|"}]}
            """;
        Assert.Equal(Expected.ReplaceLineEndings(""), text);
        // A byte order mark before the sealed text must not stop the reading. Edit_Unlock is not
        // among the names because it lies inside the target's record.
        Assert.Equal(
            ["Edit_Guide", "Edit_Length", "Edit_Obstacle", "Edit_Target"],
            LevelFile.Records('\uFEFF' + LevelFile.Seal(text, Key), Key).Select(record => (string?)record["name"]));
    }

    [Theory]
    [InlineData(Kinds.Pitfall, "linepos unlock vec")]
    [InlineData(Kinds.Boss, "unlock linepos vec")]
    [InlineData(Kinds.GoldTarget, "unlock linepos vec")]
    public void TheLastKeysDependOnTheKind(Kinds kind, string keys)
    {
        var record = LevelFile.Parse(LevelText.Of(new() { Objects = [new(kind, "a")] }))[^1];
        // Skips the ten keys from name to objname, which leaves linepos, unlock and vec, whose
        // order depends on the kind.
        Assert.Equal(keys, string.Join(' ', record.Skip(10).Select(member => member.Key)));
    }

    /// <summary>
    /// 12345678 has eight digits, so it is rounded to 1.234568 and gets an exponent, while 1234567
    /// still fits as it is. Negative zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(1f / 3, "0.3333333")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(1234567f, "1234567")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(-0f, "0")]
    public void ARealHasSevenDigitsAtMost(float value, string text) => Assert.Equal(text, LevelText.Real(value));

    [Fact]
    public void AModelNameThatWouldBreakTheTextIsRefused() =>
        Assert.Throws<ArgumentException>(() => LevelText.Fields(new(Kinds.Target, "a\"b")));

    [Theory]
    [InlineData("""{"root":[]}""", 4, "decrypt")]
    [InlineData("""{"root":[""", 0, "malformed")]
    [InlineData("""{"root":[{"unlock":[{"vec":"","vec":""}]}]}""", 0, "malformed")]
    [InlineData("""{"root":[{"name":"\ud800"}]}""", 0, "malformed")]
    [InlineData("""{"root":{}}""", 0, "root")]
    [InlineData("[]", 0, "root")]
    [InlineData("null", 0, "root")]
    public void WhatIsNoLevelIsRefusedWithAReason(string plainText, int lettersCutOff, string reason)
    {
        // Cutting 0 letters keeps the sealed text whole, so the plain text causes the failure;
        // cutting 4 damages the sealed text, and even a valid level then fails at decryption.
        string file = LevelFile.Seal(plainText, Key)[..^lettersCutOff];
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => LevelFile.Records(file, Key)).Message);
    }
}
