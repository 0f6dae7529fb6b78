using System.Globalization;

namespace Ringshot.Content.Kit;

/// <summary>Numerals as sprites: fat strokes of one colour in an ink outline, all drawn from the same ten skeletons.</summary>
internal static class Digits
{
    private const int Width = 80;
    private const int Height = 108;

    /// <summary>From one digit to the next in a number. Their outlines overlap, which holds the number together.</summary>
    private const int Advance = 64;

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

    private static SvgSprite Draw(string name, string digits, Color color)
    {
        int width = Width + Advance * (digits.Length - 1);
        return new SvgSprite(name, new Vector2(width, Height), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {Height}"
                 fill="none" stroke-linecap="round" stroke-linejoin="round">
              <linearGradient id="paint" gradientUnits="userSpaceOnUse" x1="0" y1="12" x2="0" y2="90">
                <stop offset="0" stop-color="{Hex(color.Lighter(0.55f))}"/><stop offset="0.6" stop-color="{Hex(color)}"/>
              </linearGradient>
              {Strokes(Hex(Theme.Ink), 32, drop: 7)}
              {Strokes(Hex(Theme.Ink), 32, drop: 0)}
              {Strokes(Hex(color.Shaded(0.22f)), 18, drop: 2)}
              {Strokes("url(#paint)", 17, drop: -1)}
            </svg>
            """);

        string Strokes(string paint, int thickness, int drop) => string.Concat(digits.Select((digit, place) =>
            string.Create(CultureInfo.InvariantCulture, $"""
                <path d="{s_skeletons[digit - '0']}" stroke="{paint}" stroke-width="{thickness}"
                      transform="translate({place * Advance} {drop})"/>
                """)));
    }

    private static string Hex(Color color) => $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    private static int Channel(float value) => (int)MathF.Round(value * 255);
}
