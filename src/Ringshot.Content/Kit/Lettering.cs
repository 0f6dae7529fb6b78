using System.Globalization;

namespace Ringshot.Content.Kit;

/// <summary>Words and numbers as sprites: fat strokes of one colour in an ink outline.</summary>
internal static class Lettering
{
    private const int Height = 108;

    /// <summary>How far a sprite reaches beyond its last glyph's advance.</summary>
    private const int Overhang = 16;

    /// <param name="glyphs">The path data of each glyph's middle lines, with room left for the outline.</param>
    /// <param name="advance">From one glyph to the next. Their outlines should overlap, which holds the word together.</param>
    /// <param name="weight">The width of a stroke.</param>
    public static SvgSprite Draw(string name, Color color, IReadOnlyList<string> glyphs, int advance = 64, float weight = 17)
    {
        int width = advance * glyphs.Count + Overhang;
        float relief = weight / 17;
        return new SvgSprite(name, new Vector2(width, Height), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {Height}"
                 fill="none" stroke-linecap="round" stroke-linejoin="round">
              <linearGradient id="paint" gradientUnits="userSpaceOnUse" x1="0" y1="12" x2="0" y2="90">
                <stop offset="0" stop-color="{Hex(color.Lighter(0.55f))}"/><stop offset="0.6" stop-color="{Hex(color)}"/>
              </linearGradient>
              {Strokes(Hex(Theme.Ink), weight + 15, drop: 7 * relief)}
              {Strokes(Hex(Theme.Ink), weight + 15, drop: 0)}
              {Strokes(Hex(color.Shaded(0.22f)), weight + relief, drop: 2 * relief)}
              {Strokes("url(#paint)", weight, drop: -relief)}
            </svg>
            """);

        string Strokes(string paint, float thickness, float drop) => string.Concat(glyphs.Select((glyph, place) =>
            string.Create(CultureInfo.InvariantCulture, $"""
                <path d="{glyph}" stroke="{paint}" stroke-width="{thickness}" transform="translate({place * advance} {drop})"/>
                """)));
    }

    private static string Hex(Color color) => $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    private static int Channel(float value) => (int)MathF.Round(value * 255);
}
