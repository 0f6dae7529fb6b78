using System.Globalization;

namespace Ringshot.Game;

public static partial class QvTools
{
    /// <summary>Sets the text, with a line break wherever a table wrote a backslash and an n.</summary>
    public static void SetText(Label objText, string value) => objText.Text = value.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>The same for the node's label, if it has one.</summary>
    public static void SetText(Node obj, string value)
    {
        if (obj.Get<Label>() is { } label)
            SetText(label, value);
    }

    /// <summary>Shows seconds as "mm:ss". Whole hours are dropped.</summary>
    public static void SetTimeText(Label text, string preFix, double time)
    {
        var span = TimeSpan.FromSeconds(time);
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{preFix}{span.Minutes:D2}:{span.Seconds:D2}");
    }

    /// <summary>Shows a number shortened to thousands, millions or billions, as the {0} of <paramref name="preFix"/> if there is one.</summary>
    public static void SetNumberTaext(Label text, double number, string? preFix = null)
    {
        var culture = CultureInfo.InvariantCulture;
        string shown = number switch
        {
            >= 1e9 => string.Create(culture, $"{number / 1e9:0.0}B"),
            >= 1e6 => string.Create(culture, $"{number / 1e6:0.0}M"),
            >= 1e3 => string.Create(culture, $"{number / 1e3:0.0}K"),
            _ => number.ToString(culture),
        };
        text.Text = string.IsNullOrEmpty(preFix) ? shown : string.Format(culture, preFix, shown);
    }

    /// <summary>Splits a number into a power of ten, truncated toward zero, and what is left. Zero has the power 0.</summary>
    public static void ToScientificCount(double num, out double newNum, out int power)
    {
        power = num == 0 ? 0 : (int)Math.Log10(Math.Abs(num));
        newNum = num / Math.Pow(10, power);
    }

    /// <summary>Divides by a power of ten. A result that could only be written with an exponent counts as 0.</summary>
    public static void ToPower(double num, int oldpower, out double newNum)
    {
        newNum = num / Math.Pow(10, oldpower);
        if (newNum.ToString(CultureInfo.InvariantCulture).Contains('E'))
            newNum = 0;
    }

    /// <summary>The colour written as "#RGB" or "#RRGGBB", with or without an alpha, or by its HTML name; blue for any other text.</summary>
    public static Color ColorHx16toRGB(string? strHxColor) =>
        (strHxColor is ['#', .. var digits] ? FromDigits(digits) : FromName(strHxColor ?? "")) ?? new Color(0, 0, 1);

    private static Color? FromDigits(string digits)
    {
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f)
            : null;
    }

    private static Color? FromName(string name) => System.Drawing.Color.FromName(name) is { IsKnownColor: true, IsSystemColor: false } known
        ? Color.Hex(unchecked((uint)known.ToArgb()), known.A / 255f)
        : null;
}
