/*
 * Declares the options common to the playtest commands and turns their parsed values into
 * DriverOptions. AddTo must put them on the root before the arguments are parsed; Read then takes
 * the values from the parse result. A new option has to be added in both places, or it is either
 * not accepted or not passed on.
 */
using System.CommandLine;
using System.Globalization;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The options that every command takes.</summary>
internal sealed class SharedOptions
{
    /// <summary>
    /// Nullable, so that Read can tell an absent seed from a seed of 0.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { Description = "The seed of the random numbers." };
    private readonly Option<string> _data = new("--data") { Description = "The data folder; by default a fresh temporary one." };
    private readonly Option<DateTime?> _now = new("--now") { Description = "The player's clock at the start, such as 2026-01-31T09:00." };
    private readonly Option<string> _language = new("--language") { Description = "english, chinese, chinesetraditional, ..." };
    private readonly Option<bool> _idle = new("--idle") { Description = "Switches the idle side-game on." };
    private readonly Option<EditorKind?> _editor = new("--editor") { Description = "Starts in the level editor." };
    private readonly Option<bool> _window = new("--window") { Description = "Opens the real window." };

    public SharedOptions() => _now.CustomParser = result =>
    {
        // The invariant culture reads 01/02/2026 as January 2 on every machine, and a date without
        // a time means midnight.
        if (DateTime.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var now))
            return now;
        result.AddError("--now takes a date and time such as 2026-01-31T09:00.");
        return null;
    };

    public void AddTo(RootCommand root)
    {
        foreach (var option in new Option[] { _seed, _data, _now, _language, _idle, _editor, _window })
        {
            // Lets the option stand after the name of a subcommand as well, not just before it.
            option.Recursive = true;
            root.Add(option);
        }
    }

    public DriverOptions Read(ParseResult parsed)
    {
        // Supplies the defaults for seed, clock and language when they are not given. The other
        // options are passed on as parsed, so leaving out a switch sets false.
        var usual = new DriverOptions();
        return new DriverOptions
        {
            Seed = parsed.GetValue(_seed) ?? usual.Seed,
            DataPath = parsed.GetValue(_data),
            Now = parsed.GetValue(_now) ?? usual.Now,
            Language = parsed.GetValue(_language)?.ToLowerInvariant() ?? usual.Language,
            Idle = parsed.GetValue(_idle),
            Editor = parsed.GetValue(_editor),
            Window = parsed.GetValue(_window),
        };
    }
}
