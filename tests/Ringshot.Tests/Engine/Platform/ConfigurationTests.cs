/*
 * Checks how layered JSON settings are read, how broken files are handled, and how the language is
 * found from the environment and the system's locale. Configurations are parsed from text, laid
 * over each other and read by path through a run; language detection takes its variables from a
 * lookup function, so the real environment plays no part.
 */
namespace Ringshot.Tests.Engine.Platform;

public sealed class ConfigurationTests : EngineTest
{
    [Fact]
    public void AnOverlayReplacesSingleValuesAndOneOfTheWrongTypeIsPassedOver()
    {
        var shipped = Configuration.Parse("""
            { "Keys": { "Des": "shipped" }, "Tags": ["a", "b"], "RemoteX": 1,
              "Remote": { "banner": true, "wait": 30, "rate": 0.5, "adverts": true } }
            """);
        // The number for "Des" cannot be read as a string, nor 1.5 as an integer, so both reads
        // fall back to the shipped value beneath. The trailing comma and the comment are accepted.
        var overlay = Configuration.Parse("""{ "Keys": { "Des": 7 }, "Remote": { "banner": false, "wait": 1.5, }, /* a note */ }""");
        using var run = new Run(Options() with { Configuration = shipped.OverlaidBy(overlay).With("Remote/rate", 2) });

        Assert.Equal("shipped", run.Configuration.GetString("Keys/Des"));
        // Paths are relative to "Remote", and "RemoteX" is not taken for part of it merely because
        // it begins alike.
        Assert.Equal(["adverts", "banner", "rate", "wait"], run.Remote.Paths.Order());
        Assert.Equal((false, true), (run.Remote.GetBool("banner", true), run.Remote.GetBool("adverts")));
        Assert.Equal((30, 2, 9), (run.Remote.GetInt("wait"), run.Remote.GetFloat("rate"), run.Remote.GetInt("absent", 9)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "a": 1, "b": """)]
    [InlineData("[1]")]
    [InlineData("""{ "a": 1, "b": "\ud800" }""")]
    public void AMalformedFileIsLoggedAndIgnored(string text)
    {
        File.WriteAllText(Run.Data.ConfigurationFile, text);
        List<LogEntry> lines = [];
        Run.Log.Written += lines.Add;

        // One bad spot discards the whole file: "a" is sound in two of the cases and still must
        // not appear.
        Assert.Empty(Configuration.Read(Run.Data.ConfigurationFile, Run.Log).Paths);
        Assert.Contains("appsettings.json is ignored", Assert.Single(lines).Message);
    }

    /// <summary>
    /// The cases fix the precedence: a script such as Hant outweighs the region, the environment
    /// outweighs the system locale, LC_ALL outweighs LANG, and LANGUAGE outweighs LANG except under
    /// the C locale. With nothing set the result is english, but an unrecognised locale gives
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("", "", "english")]
    [InlineData("", "zh-Hant-CN", "chinesetraditional")]
    [InlineData("", "zh-Hans-HK", "chinesesimplified")]
    [InlineData("LANG=zh_HK.UTF-8", "en-US", "chinesetraditional")]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=zh_CN.UTF-8", "", "chinesesimplified")]
    [InlineData("LANG=de_DE@euro LC_ALL= LANGUAGE=", "", "german")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=zh_TW:en", "", "chinesetraditional")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=fr", "", "english")]
    [InlineData("LANG=no+such", "", "unknown")]
    public void TheLanguageFollowsTheLocale(string environment, string systemLocale, string expected)
    {
        // "LC_ALL=" splits into a name and an empty value, so that variable is set but empty, and
        // detection must pass over it.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(setting => setting.Split('='))
            .ToDictionary(setting => setting[0], setting => setting[1]);

        Assert.Equal(expected, SystemLanguage.Detect(variables.GetValueOrDefault, systemLocale));
    }
}
