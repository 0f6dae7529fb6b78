using System.Globalization;

namespace Ringshot.Engine.Platform;

/// <summary>Languages by their English names, in lower case and without spaces: "english", "french", "chinesesimplified".</summary>
public static class SystemLanguage
{
    public const string English = "english";
    public const string ChineseSimplified = "chinesesimplified";
    public const string ChineseTraditional = "chinesetraditional";
    public const string Unknown = "unknown";

    /// <summary>The language that the player has set for their programs.</summary>
    public static string Detect() => Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name);

    /// <summary>The language that the locale variables name, or else that of the system's own setting.</summary>
    public static string Detect(Func<string, string?> variable, string systemLocale)
    {
        string locale = First(variable("LC_ALL"), variable("LC_MESSAGES"), variable("LANG")) ?? systemLocale;

        // By convention the list of preferred languages goes before the locale, unless that is the untranslated one.
        bool untranslated = Subtags(locale) is ["c" or "posix", ..];
        return OfLocale(untranslated ? "en" : First(variable("LANGUAGE")?.Split(':') ?? []) ?? locale);
    }

    /// <summary>The language of a locale such as "zh_TW.UTF-8" or "pt-BR".</summary>
    public static string OfLocale(string locale) => Subtags(locale) switch
    {
        [] or ["en" or "c" or "posix", ..] => English,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        [var code, ..] => NameOf(code),
    };

    private static string? First(params string?[] values) => values.FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static string[] Subtags(string locale) =>
        locale.ToLowerInvariant().Split(['-', '_', '.', '@'], StringSplitOptions.RemoveEmptyEntries);

    private static string NameOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true).EnglishName.Split(' ')[0].ToLowerInvariant();
        }
        catch (CultureNotFoundException)
        {
            return Unknown;
        }
    }
}
