using System.Text;

namespace Ringshot.Desktop.Painting;

/// <summary>Pays the costs of first use ahead of time. It needs no display, and is meant for a spare thread at start-up.</summary>
public static class PaintWarmUp
{
    // Uses each kind of element whose reading or drawing has a cost of its own the first time.
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16">
          <defs>
            <linearGradient id="l" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#123456"/></linearGradient>
            <radialGradient id="r"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <filter id="f"><feGaussianBlur stdDeviation="1"/></filter>
            <clipPath id="c"><ellipse cx="8" cy="8" rx="7" ry="6"/></clipPath>
          </defs>
          <rect id="box" width="12" height="12" rx="3" fill="url(#l)" filter="url(#f)"/>
          <g transform="translate(1 1) rotate(10) scale(0.9)" opacity="0.5" clip-path="url(#c)">
            <circle cx="8" cy="8" r="4" fill="url(#r)"/>
            <polygon points="1,1 9,2 4,8"/>
            <path d="M1 1L8 2Q9 5 8 8C6 9 4 9 3 8A3 3 0 0 1 1 1Z" fill="none" stroke="#000" stroke-linejoin="round"/>
            <use href="#box"/>
          </g>
        </svg>
        """;

    /// <summary>Loads the typefaces and readies the drawing of text and SVG.</summary>
    public static void Prepare(FontBook fonts)
    {
        SpriteRasteriser.Rasterise(new SvgSprite("sampler", new Vector2(16), Sampler), 16, 16).Dispose();
        foreach (char character in "A中")
        {
            foreach (var weight in Enum.GetValues<FontWeight>())
                GlyphRasteriser.Rasterise(fonts, new GlyphShape(new Rune(character), weight, 16, 1, 0, true), out _)?.Dispose();
        }
    }

    /// <summary>Reads the sprites' drawings, so that a panel that first shows many of them opens without a hitch.</summary>
    /// <exception cref="InvalidDataException">A drawing can't be read.</exception>
    public static void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites.OfType<SvgSprite>())
            SpriteRasteriser.ReadAhead(sprite);
    }
}
