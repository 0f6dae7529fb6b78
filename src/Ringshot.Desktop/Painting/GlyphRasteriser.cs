using System.Text;
using SkiaSharp;

namespace Ringshot.Desktop.Painting;

/// <summary>All that decides a glyph's pixels. Lengths are in pixels.</summary>
/// <param name="Shift">How far to the right of a pixel's edge the glyph starts.</param>
/// <param name="Hinted">Moves level strokes onto whole pixels, which only helps a raster that is shown pixel for pixel.</param>
internal readonly record struct GlyphShape(Rune Character, FontWeight Weight, float Em, float Spread, float Shift, bool Hinted);

internal static class GlyphRasteriser
{
    /// <summary>The glyph in white, or null for one without ink.</summary>
    /// <param name="box">Where the pixels lie from the glyph's origin, with y upward.</param>
    public static Raster? Rasterise(FontBook fonts, GlyphShape shape, out Rect box)
    {
        var letter = fonts.Find(shape.Character, shape.Weight);
        using var font = new SKFont(letter.Face, shape.Em)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = shape.Hinted ? SKFontHinting.Slight : SKFontHinting.None,
            Subpixel = true,
            Embolden = letter.Thickened,
        };
        Span<SKRect> ink = stackalloc SKRect[1];
        font.GetGlyphWidths([letter.Index], stackalloc float[1], ink, null);
        if (ink[0].Width <= 0 || ink[0].Height <= 0)
        {
            box = default;
            return null;
        }

        // A clear pixel all round lets the shape's edge fade out inside its quad.
        ink[0].Offset(shape.Shift, 0);
        ink[0].Inflate(shape.Spread + 1, shape.Spread + 1);
        var pixels = SKRectI.Ceiling(ink[0], outwards: true);
        box = new Rect(pixels.Left, -pixels.Bottom, pixels.Width, pixels.Height);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([letter.Index], font, new SKPoint(shape.Shift - pixels.Left, -pixels.Top));
        using var text = builder.Build();
        return new Raster(pixels.Width, pixels.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, 0, 0, paint);
            if (shape.Spread <= 0)
                return;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * shape.Spread);
            canvas.DrawText(text, 0, 0, paint);
        });
    }
}
