/*
 * Reads a playtest script line by line and carries out each step on the driver, writing what a
 * step asks for to the output. Run skips blanks and comments and passes each other line to Take,
 * which splits it into words and picks the step by its first word and the number of words.
 * Arguments go through Number, Count or KeyNamed, which throw on bad input. The first failure ends
 * the script, since steps build on the state that earlier ones left in the game.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringshot.Playtest;

/// <summary>Runs steps written one to a line. A line that starts with # is a comment, and a word with blanks goes in double quotes.</summary>
public sealed partial class Script(Driver driver, TextWriter output)
{
    /// <exception cref="PlaytestException">A step failed; the message names it.</exception>
    public void Run(TextReader steps)
    {
        // The number rises for skipped lines too, so the one in an error message matches the line
        // in the script.
        for (int number = 1; steps.ReadLine()?.Trim() is { } line; number++)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            try
            {
                Take(line);
            }
            catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
            {
                // Rethrown as a PlaytestException whatever the cause was, so callers need to
                // handle just one type for a failed step; the cause stays attached.
                throw new PlaytestException($"Line {number}, \"{line}\": {failure.Message}", failure);
            }
        }
    }

    /// <summary>
    /// The invariant culture makes 1.5 read alike on every machine. Signs and exponents pass, so
    /// 1e3 is 1000, but NaN and infinities parse as floats too and have to be refused by IsFinite.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"{word} is not a number");

    /// <summary>
    /// NumberStyles.None takes digits alone: 0 and 12 pass, while -3, +3, 2.5 and a number too
    /// large for an int are refused.
    /// </summary>
    private static int Count(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int count)
        ? count
        : throw new PlaytestException($"{word} is not a count");

    /// <summary>
    /// Enum.TryParse would also take a bare number as a key, so the name must start with a letter.
    /// An empty name, as from a chord that ends in +, yields the null character here and is refused
    /// as well.
    /// </summary>
    private static Key KeyNamed(string name) => char.IsAsciiLetter(name.FirstOrDefault()) && Enum.TryParse(name, ignoreCase: true, out Key key)
        ? key
        : throw new PlaytestException($"there is no key {name}; the keys are {string.Join(' ', Enum.GetNames<Key>())}");

    /// <summary>
    /// The quoted form is tried first, and both forms fill the same group, so the quotes drop out
    /// of the word. A quote without a partner falls to the second form and stays in it.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Word();

    private void Take(string line)
    {
        // The matches are kept beside the words, index for index, because From needs the place in
        // the line where a word began. For type hello  world, From(1) cuts the line at hello and
        // so keeps both blanks.
        var found = Word().Matches(line);
        string[] words = [.. found.Select(match => match.Groups["word"].Value)];
        switch (words)
        {
            case ["set", var key, _, ..]:
                Set(key, From(2));
                break;
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            // The slice holds the words after the name, none or one. With two or more the pattern
            // fails, and the line ends up in the default case.
            case ["until", var name, .. { Length: <= 1 } seconds]:
                driver.Until(name, Optional(seconds, Driver.Patience));
                break;
            case ["gone", var name, .. { Length: <= 1 } seconds]:
                driver.Gone(name, Optional(seconds, Driver.Patience));
                break;
            case ["tap", _, ..]:
                driver.Tap(From(1));
                break;
            // The word count tells the two drags apart: one word after the name is another target,
            // two are the coordinates of a point. A name with blanks needs its quotes here.
            case ["drag", var name, var other]:
                driver.Drag(name, other);
                break;
            case ["drag", var name, var x, var y]:
                driver.Drag(name, new Vector2(Number(x), Number(y)));
                break;
            case ["type", _, ..]:
                driver.Type(From(1));
                break;
            case ["key", var chord]:
                driver.PressKey([.. chord.Split('+').Select(KeyNamed)]);
                break;
            case ["play", var levels]:
                driver.Bot.Play(Count(levels));
                break;
            case ["miss"]:
                driver.Bot.Miss();
                break;
            case ["text", _, ..]:
                output.WriteLine(driver.Text(From(1)));
                break;
            case ["stored", _, ..]:
                output.WriteLine(driver.Stored(From(1)));
                break;
            case ["tree"]:
                output.WriteLine(driver.ShownTree());
                break;
            case ["shot", _, ..]:
                driver.Shot(From(1));
                break;
            case ["restart", .. { Length: <= 1 } hours]:
                driver.Restart(Optional(hours, 0));
                break;
            // A known step with the wrong number of words lands here too, such as wait with no
            // seconds.
            default:
                throw new PlaytestException("there is no such step, or it takes other arguments");
        }

        // A step's last argument is the rest of the line, and so needs no quotes.
        string From(int word) => word == words.Length - 1 ? words[word] : line[found[word].Index..];

        static float Optional(string[] word, float fallback) => word is [var given] ? Number(given) : fallback;
    }

    private void Set(string key, string value)
    {
        // A value that reads as an int is set as a number, even if it was quoted, and 007 becomes
        // 7. Others, such as 1.5 or 3000000000, which overflows, are set as text.
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            driver.Set(key, number);
        else
            driver.Set(key, value);
    }
}
