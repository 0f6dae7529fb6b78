/*
 * Builds the command line of the playtest tool and turns the outcome of a run into its exit code.
 * The options common to the commands go on the root first; then each call of Add hangs one command
 * under it, together with the delegate that does its work. Nothing is played until the last
 * statement parses the arguments and invokes the command they name. That command reads the shared
 * options afresh and hands them to its delegate, with the parse result for its own.
 */
using System.CommandLine;
using Ringshot.Desktop;
using Ringshot.Playtest;

NativeHeap.ReturnLargeBlocks();

var shared = new SharedOptions();
var root = new RootCommand("Plays the shipped game on a manual clock, by pointer and keys. Exits 0 only when every step held.");
shared.AddTo(root);

var file = new Argument<string>("FILE") { Description = "The steps, one to a line; - reads standard input." };
Add(new Command("script", "Runs the steps of a script, and prints only what they print.") { file }, (options, parsed) =>
{
    string path = parsed.GetRequiredValue(file);
    // Opened before the driver, so a missing script file fails before a driver is made. The two
    // are disposed in reverse order, the driver first.
    using var steps = path == "-" ? Console.In : File.OpenText(path);
    using var driver = new Driver(options);
    new Script(driver, Console.Out).Run(steps);
});

var guns = new Option<string[]>("--gun")
{
    Description = "The keys of the guns to play with, or \"all\", or \"families\" for one of each kind. By default the starting gun.",
    AllowMultipleArgumentsPerToken = true,
};
var person = new Option<bool>("--person")
{
    Description = "The bot aims with a person's errors and delay, and the share of first tries that clear is printed for each stretch of levels.",
};
var tries = new Option<int>("--tries") { Description = "With --person, the first tries of each level.", DefaultValueFactory = _ => 4 };
tries.Validators.Add(result =>
{
    // Runs while the arguments are parsed, so 0 or -3 is refused before a level is played; the
    // default of 4 passes.
    if (result.GetValueOrDefault<int>() < 1)
        result.AddError("--tries takes a whole number from 1.");
});
var only = new Option<LevelChoice>("--only")
{
    Description = "Only these levels, such as \"basic 91-125\" or \"basic 1-20, hell 1-10\", by their places in the order of play.",
    CustomParser = result =>
    {
        try
        {
            // Single wants exactly one token, so a choice with blanks, such as basic 1-20, hell
            // 1-10, must be quoted in the shell.
            return LevelChoice.Parse(result.Tokens.Single().Value);
        }
        catch (FormatException failure)
        {
            // A recorded error keeps the command from running, so the null below never reaches
            // LevelTrials as a choice.
            result.AddError(failure.Message);
            return null;
        }
    },
};
Add(
    new Command("levels", "The bot plays every shipped level once, with its own bullets, and lists those it can't clear.") { guns, person, tries, only },
    (options, parsed) =>
    {
        // Only this branch reads --tries; without --person the number is checked but has no
        // effect.
        if (parsed.GetValue(person))
            LevelTrials.Measure(options, parsed.GetValue(guns) ?? [], new PersonTraits(), parsed.GetValue(tries), Console.Out, parsed.GetValue(only));
        else
            LevelTrials.Run(options, parsed.GetValue(guns) ?? [], Console.Out, parsed.GetValue(only));
    });

var minutes = new Option<double>("--minutes") { Description = "The game time to go on for.", Required = true };
Add(
    new Command("monkey", "Taps, drags, types, restarts and moves the clock at random, and checks that play can go on.") { minutes },
    (options, parsed) => Monkey.Run(options, TimeSpan.FromMinutes(parsed.GetValue(minutes)), Console.Out));

Add(
    new Command("bench", "Measures speed and memory, and prints a name and a value to a line. Some figures need a display."),
    (options, _) => Bench.Run(options, Console.Out, Console.Error));

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var group = new Option<string>("--only") { Description = "Only the groups of pictures whose name holds one of these texts, split by commas." };
Add(
    new Command("gallery", "Writes a PNG of every panel state, gun and map, and contact sheets of them. Needs a display.") { folder, group },
    (options, parsed) => Gallery.Write(parsed.GetRequiredValue(folder), options, parsed.GetValue(group) ?? "", Console.Out));

return root.Parse(args).Invoke();

// The delegate returns nothing, so a command can report failure only by throwing. An exception of
// a kind listed in the filter becomes one line on standard error and exit code 1; other kinds are
// not caught here.
void Add(Command command, Action<DriverOptions, ParseResult> play)
{
    root.Add(command);
    command.SetAction(parsed =>
    {
        try
        {
            play(shared.Read(parsed), parsed);
            return 0;
        }
        catch (Exception failure) when (failure
            is PlaytestException or Ringshot.Desktop.StartupException or DataFolderException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
}
