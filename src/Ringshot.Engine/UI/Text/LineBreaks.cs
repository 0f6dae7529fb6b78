using System.Text;

namespace Ringshot.Engine.UI;

/// <summary>Where a line may end: between Latin words, and between any two Chinese characters, as punctuation allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}’”…、。，．！？：；％）】》」』〉〕·～";
    private const string NeverLast = "([{‘“$¥￥（【《「『〈〔";

    /// <summary>A space that may end a line, where it takes no room.</summary>
    public static bool IsSpace(Rune character) => character.Value is ' ' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsSpace(before) || IsWide(before) || IsWide(after) || (before.Value == '-' && Rune.IsLetter(after));
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWide(Rune character) => character.Value
        is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
