/*
 * Turns the short rules of CheckTables into lookups and fault lines, and checks texts and sounds
 * itself. Each, Every, Holds and Named all end in the Faults list, the first and last by way of
 * Expect. Rules carry their own source text into the message, so a fault shows which one was
 * broken. TextsIn changes the language of the static tables for a moment and puts it back, so
 * nothing else may read them meanwhile.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Ringshot.Content.Data;

namespace Ringshot.Tests.Content;

// The words in which the tables' rules are written, and the checks of texts and sounds.
internal sealed partial class ContentCheck
{
    /// <summary>Checks that every table parses, and that each text is written in all languages with the same placeholders.</summary>
    public void CheckTexts()
    {
        // Only the parsing matters, so the result is dropped. An exception from it leaves
        // CheckTexts at once and doesn't become a fault.
        foreach (var rowType in ConfigManager.RowTypes)
            Generic(typeof(TableLookups), nameof(TableLookups.Serialize), rowType);

        var english = TextsIn(SystemLanguage.English);
        foreach (string language in TableFiles.Languages)
        {
            var texts = TextsIn(language);
            // The union catches a key that is missing on either side. One that English lacks is
            // compared with "", so any placeholder in it is a fault.
            foreach (string key in english.Keys.Union(texts.Keys))
            {
                if (!TextKey().IsMatch(key))
                    Faults.Add($"The text key \"{key}\" is not \"@\" and four digits.");
                else if (!texts.TryGetValue(key, out string? text) || string.IsNullOrWhiteSpace(text))
                    Faults.Add($"The text {key} is empty in {language}.");
                else if (!Placeholders(text).SequenceEqual(Placeholders(english.GetValueOrDefault(key, ""))))
                    Faults.Add($"The text {key} has other placeholders in {language} than in English: \"{text}\".");
            }
        }

        // Sorting lets a translation change the order: "{0} of {1}" agrees with "{1} of {0}".
        // Using {0} twice where English has it once does not.
        static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();
    }

    public void CheckSounds()
    {
        foreach (string path in _catalog.Paths<SoundClip>())
        {
            // The negated comparison also catches NaN, for which "at least 1" would be false.
            if (_catalog.Require<SoundClip>(path).Samples.ToArray().Any(sample => !(MathF.Abs(sample) < 1)))
                Faults.Add($"The sound {path} clips: it reaches full scale.");
        }
    }

    private static Kind RowOf(Type rowType) => (Kind)Generic(typeof(ContentCheck), nameof(Row), rowType)!;

    /// <summary>
    /// Serves static methods with one type parameter and no arguments, for a row type known only at
    /// run time. The name must have a single overload, or GetMethod throws. What the method throws
    /// arrives unwrapped.
    /// </summary>
    private static object? Generic(Type owner, string method, Type rowType) => owner
        .GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
        .MakeGenericMethod(rowType)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>Whether a key list has keys, and a row for each.</summary>
    private static bool Resolved(IReadOnlyList<TableRow?> rows) => rows.Count > 0 && !rows.Contains(null);

    /// <summary>
    /// Both ends count: ("combo_", 0, 9) gives ten names. A last that is one below first gives
    /// none.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{prefix}{number}");

    [GeneratedRegex(@"^@\d{4}$")]
    private static partial Regex TextKey();

    /// <summary>
    /// Matches "{0}" and "{0:N0}", which count as different, and the "|||" between the parts of a
    /// text, so that translations keep the number of parts.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|\|\|\|")]
    private static partial Regex Placeholder();

    private static Dictionary<string, string> TextsIn(string language)
    {
        // The first Reset makes the tables load anew in the wanted language, the second in the
        // former one. The texts are copied into a dictionary in between, so they outlast it.
        var before = ConfigManager.onLanguageConvert;
        ConfigManager.onLanguageConvert = _ => language;
        ConfigManager.Reset();
        var texts = StringTemplate.Lis().ToDictionary(row => row.key, row => row.text);
        ConfigManager.onLanguageConvert = before;
        ConfigManager.Reset();
        return texts;
    }

    /// <summary>In each row, or each for which <paramref name="when"/> holds, the column names a thing of that kind.</summary>
    private void Each<TRow>(
        Func<TRow, string> column, Kind kind, Func<TRow, bool>? when = null, [CallerArgumentExpression(nameof(column))] string code = "")
        where TRow : TableRow, new()
    {
        foreach (var row in TableLookups.Lis<TRow>().Where(when ?? (_ => true)))
            Expect(kind, column(row), $"{row} ({code})");
    }

    private void Every<TRow>(Func<TRow, bool> rule, [CallerArgumentExpression(nameof(rule))] string code = "")
        where TRow : TableRow, new() =>
        Faults.AddRange(TableLookups.Lis<TRow>().Where(row => !rule(row)).Select(row => $"{row} breaks the rule {code}."));

    /// <summary>
    /// The default argument is the condition as written at the call. The tests look for its first
    /// words in the fault, as in "rule TaskTemplate".
    /// </summary>
    private void Holds(bool rule, [CallerArgumentExpression(nameof(rule))] string code = "")
    {
        if (!rule)
            Faults.Add($"The tables break the rule {code}.");
    }

    private void Named(string namer, Kind kind, IEnumerable<string> names)
    {
        foreach (string name in names)
            Expect(kind, name, namer);
    }
}
