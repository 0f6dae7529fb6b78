using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// Amounts beyond the range of integers, as twelve groups of three digits, and their three texts: the table cell
/// "1.5^K", the stored form "500,1,0,..." and the short form "1.5K" that the player sees.
/// </summary>
public static partial class LargeNumberController
{
    public const int GroupCount = 12;

    /// <summary>The most digits of a float that can be trusted.</summary>
    private const int SignificantDigits = 7;

    /// <summary>The most characters of the short form before its unit.</summary>
    private const int LongestFigure = 5;

    /// <summary>The value of a table cell such as "1.5^K". A number that doesn't parse counts as 0.</summary>
    /// <exception cref="FormatException">The cell has no "^", or an unknown unit after it.</exception>
    public static float AnalysisPowerForString(string text)
    {
        string[] parts = text.Split('^');
        if (parts.Length < 2 || !Dic_UnitPower.TryGetValue(parts[1], out int power))
            throw new FormatException($"\"{text}\" is not a number followed by \"^\" and a unit letter.");
        bool parsed = float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        return parsed && float.IsFinite(number) ? number * PowerOfTen(power) : 0;
    }

    /// <summary>
    /// The twelve groups of an amount, rounded to a whole number of at most seven significant digits. There is no
    /// negative form: whatever is not above 0 gives 0.
    /// </summary>
    public static List<ScientificCount> ToScientificCountForFloat(float num)
    {
        var rest = num > 0 ? RoundToWhole(MathF.Min(num, float.MaxValue)) : 0;
        var groups = new List<ScientificCount>(GroupCount);
        for (int index = 0; index < GroupCount; index++, rest /= 1000)
            groups.Add(new ScientificCount(Dic_UnitKeySort[index], (int)(rest % 1000)));
        return groups;
    }

    /// <summary>The groups of a stored form: as many as the text has.</summary>
    /// <exception cref="FormatException">There are more than twelve parts, or one that is no integer.</exception>
    public static List<ScientificCount> ToScientificCountForCache(string text)
    {
        var groups = new List<ScientificCount>(GroupCount);
        foreach (string part in text.Split(','))
        {
            if (groups.Count == GroupCount || !int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                throw new FormatException($"\"{text}\" is not a list of up to {GroupCount} integers.");
            groups.Add(new ScientificCount(Dic_UnitKeySort[groups.Count], number));
        }

        return groups;
    }

    /// <summary>1 when <paramref name="a"/> is larger, -1 when it is smaller, else 0. Both must hold twelve groups.</summary>
    public static int CompareTheSize(IReadOnlyList<ScientificCount> a, IReadOnlyList<ScientificCount> b)
    {
        for (int index = GroupCount - 1; index >= 0; index--)
        {
            if (a[index].UnitNumber != b[index].UnitNumber)
                return a[index].UnitNumber > b[index].UnitNumber ? 1 : -1;
        }

        return 0;
    }

    /// <summary>The short form, such as "12.34K". Its decimals are cut off, never rounded up.</summary>
    public static string ToText(IReadOnlyList<ScientificCount> groups)
    {
        int top = groups.Count - 1;
        while (top >= 0 && groups[top].UnitNumber <= 0)
            top--;
        if (top < 0)
            return "0";

        string figure = groups[top].UnitNumber.ToString(CultureInfo.InvariantCulture);
        if (top > 0 && groups[top - 1].UnitNumber > 0)
        {
            figure += ".";
            string decimals = groups[top - 1].UnitNumber.ToString("D3", CultureInfo.InvariantCulture);
            while (decimals.Length > 1 && (figure.Length + decimals.Length > LongestFigure || decimals[^1] == '0'))
                decimals = decimals[..^1];
            figure += decimals;
        }

        return groups[top].UnitSymbol == Ones ? figure : figure + groups[top].UnitSymbol;
    }

    public static string ToText(float num) => ToText(ToScientificCountForFloat(num));

    // Every float fits in 128 bits, and one of eight digits or more is whole already, so nothing is rounded twice.
    private static UInt128 RoundToWhole(float num)
    {
        var whole = (UInt128)Math.Round(num, MidpointRounding.AwayFromZero);
        UInt128 step = 1;
        while (whole / step >= (UInt128)PowerOfTen(SignificantDigits))
            step *= 10;
        return (whole + step / 2) / step * step;
    }

    private static float PowerOfTen(int power) => (float)Math.Pow(10, power);
}
