using System.Globalization;

namespace Ringshot.Game;

/// <summary>A label that shortens large numbers: 1500 reads "1.5K". Any other text stays as it is.</summary>
public sealed class TrimNumberText : Label
{
    private static readonly (double Size, string Letter)[] sUnits = [(1e9, "B"), (1e6, "M"), (1e3, "K")];

    public override string Text { get => base.Text; set => base.Text = Shorten(value); }

    private static string Shorten(string text)
    {
        if (!double.TryParse(text, CultureInfo.InvariantCulture, out double number) || !double.IsFinite(number))
            return text;
        foreach (var (size, letter) in sUnits)
        {
            if (number >= size)
                return string.Create(CultureInfo.InvariantCulture, $"{number / size:0.0}{letter}");
        }

        return text;
    }
}
