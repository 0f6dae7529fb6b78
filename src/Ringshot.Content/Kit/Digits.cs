using System.Globalization;

namespace Ringshot.Content.Kit;

/// <summary>Numerals as sprites, all drawn from the same ten skeletons.</summary>
internal static class Digits
{
    private const string Plus = "M24 53H58M41 36V70";

    /// <summary>The middle lines of the strokes, within x 21 to 59 and y 20 to 82.</summary>
    private static readonly string[] s_skeletons =
    [
        "M40 20C26 20 21 34 21 51S26 82 40 82 59 68 59 51 54 20 40 20Z",
        "M27 32L45 20V82",
        "M23 33C25 15 57 15 57 36C57 52 34 62 23 82H58",
        "M24 27C33 15 56 19 56 35C56 45 47 50 39 50C50 50 58 56 58 66C58 85 31 87 22 74",
        "M50 82V20H46L19 66H61",
        "M55 20H28L25 48C38 40 58 45 58 63C58 85 31 87 22 75",
        "M52 21C33 16 21 33 21 59C21 74 28 82 40 82S59 74 59 63 51 45 41 45 21 51 21 61",
        "M22 20H58C46 40 38 60 35 82",
        "M40 49C30 49 24 43 24 35S30 20 40 20 56 27 56 35 50 49 40 49C28 49 21 56 21 66S29 82 40 82 59 76 59 66 52 49 40 49Z",
        "M28 81C47 86 59 69 59 43C59 28 52 20 40 20S21 28 21 39 29 57 39 57 59 51 59 41",
    ];

    /// <summary>Adds a sprite for each number from 0 to <paramref name="last"/>, named by the prefix and the number.</summary>
    public static SpriteAtlas WithDigits(this SpriteAtlas atlas, string prefix, Color color, int last = 9)
    {
        for (int number = 0; number <= last; number++)
        {
            string digits = number.ToString(CultureInfo.InvariantCulture);
            atlas.Add(prefix + digits, () => Draw(prefix + digits, digits, color));
        }

        return atlas;
    }

    /// <summary>A number, which may begin with "+".</summary>
    public static SvgSprite Draw(string name, string digits, Color color) =>
        Lettering.Draw(name, color, digits.Select(digit => digit == '+' ? Plus : s_skeletons[digit - '0']).ToList());
}
