/*
 * Checks the level file as bytes: shipped levels must survive an opening and a save unchanged, and
 * a new level must have the expected layers, which are a UTF-8 preamble, Base64 text and the JSON
 * under it. The second test runs under a German culture, where a number written with the current
 * culture would get a comma. It also decodes the thumbnail that the same save writes.
 */
using System.Globalization;
using System.Text;

namespace Ringshot.Tests.Game;

public sealed class EditorFileTests : EditorCanvasTest
{
    [Fact]
    public void EveryShippedLevelOpensAndSavesBackToTheSameBytes()
    {
        // Opening a level that has no file starts the game, so that its resources can be listed,
        // and creates the folder the loop writes to.
        Open("none");
        var levels = Run.Resources.Paths<string>()
            .Where(path => path.StartsWith(LevelFile.BasicFolder, StringComparison.Ordinal) || path.StartsWith(LevelFile.HellFolder, StringComparison.Ordinal))
            .ToList();
        Assert.True(levels.Count > 30, $"only {levels.Count} shipped levels");
        foreach (string path in levels)
        {
            string name = path[(path.LastIndexOf('/') + 1)..];
            // A preamble in the resource's text is trimmed before one is put in front, so the file
            // has exactly one.
            byte[] shipped = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Run.Resources.Require<string>(path).TrimStart('\uFEFF'))];
            File.WriteAllBytes(LevelPath(name), shipped);
            var canvas = Reopen(name, hell: path.StartsWith(LevelFile.HellFolder, StringComparison.Ordinal));
            // Guide and length are records without a row, hence the 2; shield pieces are rows
            // without a record of their own, so they are left out of the count.
            Assert.Equal(LevelFile.Records(Run.Resources.Require<string>(path)).Count - 2, canvas.Lis_TagerData.Count(row => row.eTagerType != EditMapEditor.TagerType.Unlock));
            Save();
            Assert.True(shipped.AsSpan().SequenceEqual(File.ReadAllBytes(LevelPath(name))), $"{name} changed in a save");
        }
    }

    [Fact]
    public void AFileHasTheFormatsLayersAndNumbersUnderADecimalCommaToo()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Open();
            Play.Tap("test_1");
            // Under this culture a field takes 12,5 as well as 0.5 for a fraction; the file must
            // have a point in both.
            TypeInto("EditorLis/Input_Angle_01", "12,5");
            TypeInto("EditorLis/Input_Float_1", "0.5");
            TypeInto("EditorLis/Input_Float_4", "1");
            Play.Tap("Btn_SetLength");
            TypeInto("oStar", "2,5");
            Save();

            byte[] file = File.ReadAllBytes(LevelPath("level_9001"));
            Assert.Equal(Encoding.UTF8.Preamble.ToArray(), file[..3]);
            string base64 = Encoding.ASCII.GetString(file[3..]);
            Assert.Matches("^[A-Za-z0-9+/]+=*$", base64);
            string plain = SavedText();
            // Sealing the unsealed text again must give the same characters, so equal levels give
            // equal files.
            Assert.Equal(LevelFile.Seal(plain), base64);
            Assert.StartsWith("""{"root":[{"name":"Edit_Guide","guide":"0"},{"name":"Edit_Length","one":"2.5","two":"0","three":"0"},""", plain);
            Assert.Contains("""{"name":"Edit_Target","objz":"12.5","movetype":"0","interval":"-1","delayed":"0.5","istarger":"-1","loadlevel":"0","shieldlevel":"1","speed":"0","objname":"targetS","linepos":"0|3","unlock":[{"name":"Edit_Unlock","objz":"12.5","movetype":"0","interval":"-1","delayed":"-1","istarger":"-1","loadlevel":"0","shieldlevel":"-1","speed":"0","objname":"unlockS","linepos":"-1.5|1","vec":"-2.5|1|1|-0.5|1|1|"}],""", plain);
            Assert.EndsWith(""","vec":"-1|3|1|1|3|1|"}]}""", plain);

            var thumbnail = Run.Options.Codec.DecodePng(File.ReadAllBytes(ThumbnailPath("level_9001")));
            Assert.Equal((512, 512), (thumbnail.Width, thumbnail.Height));
            // The colour of one corner pixel stands for the empty sky.
            var sky = thumbnail[0, 511];
            int shown = 0;
            for (int y = 0; y < 512; y += 4)
            {
                for (int x = 0; x < 512; x += 4)
                    shown += Vector4.Distance(thumbnail[x, y].ToVector(), sky.ToVector()) > 0.2f ? 1 : 0;
            }

            // Every fourth pixel each way gives 128 times 128, or 16384 samples. At least 200 must
            // differ from the sky, and at least 2000 must not, so neither an empty nor a filled
            // picture passes.
            Assert.InRange(shown, 200, 16384 - 2000);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even if an assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
