/*
 * Turns the arguments into launch options and hands them to the caller's play function, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Ringshot.Game;

namespace Ringshot.Desktop;

/// <summary>Reads the executable's arguments.</summary>
internal static class CommandLine
{
    private const int UsageError = 2;

    /// <summary>Calls <paramref name="play"/> with the player's choices, unless they ask for help or make no sense.</summary>
    /// <returns>The exit code.</returns>
    public static int Invoke(string[] arguments, LaunchOptions defaults, Func<LaunchOptions, int> play)
    {
        var editor = new Option<string>("--editor") { Description = "Start in the level editor, or in its test-level picker." };
        // Takes the enum's names in lower case, which is why the parse below ignores case. A new
        // EditorKind is accepted without a change here.
        editor.AcceptOnlyFromAmong([.. Enum.GetNames<EditorKind>().Select(name => name.ToLowerInvariant())]);
        var idle = new Option<bool>("--idle") { Description = "Switch the idle side-game on." };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Enable the development keys." };
        var data = new Option<string>("--data") { Description = $"Keep data in DIR, not {defaults.DataPath}.", HelpName = "DIR" };

        var command = new RootCommand("Ringshot, a target-shooting game.") { editor, idle, devKeys, data };
        // Only stored here; it runs when the parsed result is invoked. Options left out keep the
        // default data path, and give no editor.
        command.SetAction(chosen => play(defaults with
        {
            Editor = chosen.GetValue(editor) is { } kind ? Enum.Parse<EditorKind>(kind, ignoreCase: true) : null,
            Idle = chosen.GetValue(idle),
            DevKeys = chosen.GetValue(devKeys),
            DataPath = chosen.GetValue(data) ?? defaults.DataPath,
        }));

        // With no replacer, an argument that starts with @ is taken as it stands, not as a file of
        // further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception from play reaches this method's caller.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        // Only the first error is reported.
        Program.Complain($"{error.Message} (See --help.)");
        return UsageError;
    }
}
