/*
 * Runs the content check on the real catalog, where it must find nothing, and on catalogs spoiled
 * on purpose, where it must find just the planted faults. The second kind guards the first: a
 * check that had gone blind would pass the real content too. Tables and templates are checked in
 * each language, while texts, sounds and code need one run. Each test starts its own check, and so
 * its own game, and disposes it at the end.
 */
using Ringshot.Content;
using Ringshot.Content.Data;
using Ringshot.Content.Kit;
using Ringshot.Services;

namespace Ringshot.Tests.Content;

public sealed class ContentTests
{
    public static TheoryData<string> Languages => [.. TableFiles.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTemplateRunsAndAllThatTheTablesNameExists(string language)
    {
        using var check = new ContentCheck(GameContent.Catalog, language);
        check.CheckTables();
        check.CheckTemplates(GameContent.Catalog.Paths<Template>());
        AssertSound(check);
    }

    /// <summary>
    /// One run in the default language is enough, since CheckTexts goes through the languages by
    /// itself.
    /// </summary>
    [Fact]
    public void TextsAgreeNoSoundClipsAndAllThatTheCodeNamesExists()
    {
        using var check = new ContentCheck(GameContent.Catalog);
        check.CheckTexts();
        check.CheckSounds();
        // Each type only stands for its assembly, all of whose types are scanned. Names in a
        // further assembly are checked only once one of its types is listed here.
        Type[] oneOfEachAssembly = [typeof(WzUtils), typeof(GameContent), typeof(DesktopPlatform)];
        check.CheckCode(oneOfEachAssembly.SelectMany(type => type.Assembly.GetTypes()));
        AssertSound(check);
    }

    [Fact]
    public void TheCheckFindsBadTemplates()
    {
        // The event throws at 0.4 of a clip of 0.5, which the check plays to its end, so the
        // exception must show up as a fault.
        var breaks = new Clip("break", 0.5f).Call<Animator>(0.4f, "", _ => throw new InvalidOperationException("snapped"));
        var bad = new ResourceCatalog(GameContent.Catalog)
            .AddTemplate("Bad/Animated", () => Ui.Box("", Ui.Box("part").With(new Animator { Graph = new(new Clip("idle"), breaks) })))
            .AddTemplate("Bad/Clipped", () => Ui.Box("", Ui.Text("@1021", Theme.Body).Sized(40, 30)))
            .AddTemplate("Bad/Sprite", () => Ui.Icon("", "no_such_icon", 40))
            .AddTemplate("Bad/Unresolved", () => Ui.Box("", Ui.Text("@9999", Theme.Body)));
        using var check = new ContentCheck(bad);
        // The spoiled catalog is built on the real one, so the path filter keeps the run to the
        // planted templates.
        check.CheckTemplates(bad.Paths<Template>().Where(path => path.StartsWith("Bad/", StringComparison.Ordinal)));
        AssertFaults(check, "(?s)Bad/Animated.*snapped", "Bad/Clipped.*clips", "Bad/Sprite.*no_such_icon", "Bad/Unresolved.*@9999");
    }

    [Fact]
    public void TheCheckFindsBadRowsTextsSoundsAndCode()
    {
        var bad = new ResourceCatalog(GameContent.Catalog)
            .Add("Sound/Loud", () => new SoundClip("Loud", [0, -1, 0]))
            .AddTemplate("Entities/Prefabs/Map/map_5", () => new Node("map_5"));
        Append("ShopTemplate", "9|no_icon|@9990|2|1|3|0|");
        // This row is wrong twice: its icon doesn't exist, and one more task breaks the rule that
        // tasks come in threes.
        Append("TaskTemplate", "1019|Task_Gold|gold|@3053|1|0|0");
        Append("ExpTemplate", "1004|4|600|500||");
        Append("MapTemplate", "9999|999|5|level_1001|5|false|0|0|false");
        Append("StringTemplate", "@9991|Full", "@9992|Level {0}");
        // The blank text counts as empty. The next row keeps {0} and must pass, while the
        // traditional one has {1} instead and must not.
        Append("StringTemplate_Chinese", "@9991| ", "@9992|第{0}关");
        Append("StringTemplate_ChineseTraditional", "@9991|滿", "@9992|第{1}關");
        using var check = new ContentCheck(bad);
        check.CheckTables();
        check.CheckTexts();
        check.CheckSounds();
        check.CheckCode([typeof(BadCode)]);
        AssertFaults(
            check, "ShopTemplate \"9\".*no_icon", "TaskTemplate \"1019\".*Task_Gold", "ShopTemplate \"9\".*ModelNameList",
            "rule TaskTemplate", "rule ExpTemplate", "MapTemplate \"9999\".*MapGroup", "map_5 lacks stations",
            "@9991 is empty in chinese",
            "@9992.*placeholders", "Sound/Loud clips", "@9993", "UI/Prefabs/NoPanel", "no_sound", "no_echo", "no_spark",
            "task_boss.*Icon atlas", "9994.*SkinTemplate");

        // Starts from the real table on each call, not from what an earlier call added, so all the
        // records for one table go into one call.
        void Append(string table, params string[] records) => bad.Add(table, () => string.Join(
            ConfigManager.RecordSeparator,
            [GameContent.Catalog.Require<string>(table), .. records.Select(record => record.Replace("|", ConfigManager.CellSeparator))]));
    }

    private static void AssertSound(ContentCheck check) =>
        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults.Distinct()));

    /// <summary>
    /// Wants exactly one fault for each pattern, in the same order. A surplus fault fails the test
    /// just as a missing one does.
    /// </summary>
    private static void AssertFaults(ContentCheck check, params string[] patterns) =>
        Assert.Collection(check.Faults, [.. patterns.Select(pattern => (Action<string>)(fault => Assert.Matches(pattern, fault)))]);

    /// <summary>
    /// CheckCode reads the compiled body and doesn't run it, so only the constants and the calls
    /// they reach matter.
    /// </summary>
    private static class BadCode
    {
        public static string[] Run(Node node, bool near)
        {
            // Both arms of the conditional reach the call. "click" exists and must stay
            // unreported, which shows that the scan tells the two apart.
            SampleSound2D.PlayEffect(near ? "click" : "no_sound");
            SampleSound2D.Play3DEffect(node.Require("muzzle"), "no_echo");
            PoolManager.Instance!.CreatePool("no_spark", PoolType.Effect, node.Parent);
            GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, near ? "task_boss" : "badge_pig");
            return ["@9993", "@1021", "UI/Prefabs/NoPanel", "UI/Prefabs/", SkinTemplate.Require("9994").Sound];
        }
    }
}
