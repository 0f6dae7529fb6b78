/*
 * Writes twelve randomly damaged copies of shipped basic levels, opens the canvas on each and
 * saves it. Records are damaged first, then in two rounds of three the text as well, before or
 * after sealing. Each round writes over the same level name, so it starts from its own file and
 * not from the last save.
 */
using System.Text.Json.Nodes;
using Ringshot.Content;

namespace Ringshot.Tests.Game;

/// <summary>The editor opens damaged level files at random: it says what it could not read, and saves what it shows.</summary>
public sealed class DamagedEditorFileTests : EditorCanvasTest
{
    [Fact]
    public void ADamagedFileOpensWithWhatCanBeReadAndIsSavedWhole() => Mutator.WithinTime(TimeSpan.FromSeconds(60), () =>
    {
        using var scope = Run.Enter();
        Directory.CreateDirectory(MapConfig);
        var mutator = new Mutator(21);
        var random = new RandomSource(21);
        string[] shipped = [.. GameContent.Catalog.Paths<string>().Where(path => path.StartsWith(LevelFile.BasicFolder, StringComparison.Ordinal))];
        int unread = 0;
        for (int i = 0; i < 12; i++)
        {
            var records = LevelFile.Records(GameContent.Catalog.Require<string>(random.Pick(shipped)), CipherKey);
            string plainText = new JsonObject
            {
                ["root"] = new JsonArray([.. records.Select(record => random.Chance(0.4f) ? mutator.Record(record) : record.DeepClone())]),
            }.ToJsonString();
            // Rounds 0, 3, 6 and 9 damage the sealed text, rounds 1, 4, 7 and 10 the plain text
            // under an intact seal, and the rest only single records.
            string file = i % 3 == 0 ? mutator.Text(LevelFile.Seal(plainText)) : LevelFile.Seal(i % 3 == 1 ? mutator.Text(plainText) : plainText);
            File.WriteAllText(LevelPath("level_9001"), "\uFEFF" + file);

            var errors = Play.ExpectingErrors(() =>
            {
                var canvas = Reopen();
                Save();
                Assert.Equal(canvas.GetJson(), SavedText());
            });
            Assert.All(errors, error => Assert.Contains("not read in full", error.Message));
            unread += errors.Count;
        }

        // A total of 11 at most over twelve rounds means that at least one file opened without an
        // error.
        Assert.InRange(unread, 1, 11);
    });
}
