/*
 * Compares a drawing rasterised in one go with the same drawing rasterised in bands, byte by byte.
 * Both rasters come from one draw callback, so the number of bands is the only difference between
 * them.
 */
using Ringshot.Desktop.Painting;
using SkiaSharp;

namespace Ringshot.Tests.Desktop.Painting;

public sealed class RasterTests
{
    // Soft edges, a blur that reaches across rows and a gradient: whatever a seam between bands could show.
    private static readonly SvgSprite s_drawing = new("banded", new Vector2(64), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <filter id="f" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="3"/></filter>
          <radialGradient id="g"><stop stop-color="#fff"/><stop offset="1" stop-color="#f80" stop-opacity="0"/></radialGradient>
          <circle cx="32" cy="30" r="27" fill="url(#g)"/>
          <path d="M5 60L32 3L59 60Z" fill="none" stroke="#123" stroke-width="3" filter="url(#f)"/>
          <ellipse cx="30" cy="33" rx="20" ry="3.3" fill="#09c" transform="rotate(17 32 32)"/>
        </svg>
        """);

    /// <summary>
    /// With 99 bands in 200 rows a band has about two rows, while the blur's deviation of 3 units
    /// in 64 is about 9 rows there, so it reaches over many seams.
    /// </summary>
    [Theory]
    [InlineData(300, 301, 4)]
    [InlineData(700, 200, 99)]
    public void A_raster_drawn_in_bands_differs_from_one_drawn_whole_only_in_shades_of_its_edges(int width, int height, int bands)
    {
        var drawing = SpriteRasteriser.DrawingOf(s_drawing);
        void Draw(SKCanvas canvas)
        {
            // The axes are scaled apart, so the drawing fills the raster even where its sides
            // differ.
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }

        using var whole = new Raster(width, height, Draw, bands: 1);
        using var banded = new Raster(width, height, Draw, bands);

        byte[] one = whole.Bitmap.GetPixelSpan().ToArray(), other = banded.Bitmap.GetPixelSpan().ToArray();
        // Two blank rasters would agree too, so something must have been drawn.
        Assert.NotEqual(Enumerable.Repeat((byte)0, one.Length), one);
        Assert.InRange(one.Zip(other, (a, b) => Math.Abs(a - b)).Max(), 0, 16);
        Assert.Equal(whole.HasHardEdge, banded.HasHardEdge);
    }
}
