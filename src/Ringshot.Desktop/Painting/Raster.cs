using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ringshot.Desktop.Painting;

/// <summary>
/// Premultiplied pixels on their way into a texture, in rows from the top down. A gutter around them repeats their edge,
/// so that filtering neither fades the edge nor picks up a neighbour in the atlas.
/// </summary>
internal sealed class Raster : IDisposable
{
    /// <summary>Two, since with multisampling a pixel on a quad's edge is shaded at a point outside the quad.</summary>
    public const int Gutter = 2;

    /// <summary>
    /// A raster of more pixels than this is drawn in bands side by side. One large sprite, such as a backdrop, would
    /// otherwise keep the frame that first shows it waiting on a single thread.
    /// </summary>
    private const int PixelsToABand = 1 << 18;

    /// <summary>The fewest rows of a band. Edges come out a shade differently along a cut, so there are few cuts.</summary>
    private const int RowsToABand = 64;

    /// <param name="draw">Draws between (0, 0) and (width, height), with y downward. It may be called for several bands at once.</param>
    public Raster(int width, int height, Action<SKCanvas> draw)
        : this(width, height, draw, Math.Clamp(width * height / PixelsToABand, 1, Environment.ProcessorCount))
    {
    }

    /// <param name="bands">How many bands to draw side by side.</param>
    internal Raster(int width, int height, Action<SKCanvas> draw, int bands)
    {
        (Width, Height) = (width, height);
        Bitmap = new SKBitmap(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        bands = Math.Clamp(bands, 1, Math.Max(Bitmap.Height / RowsToABand, 1));
        if (bands == 1)
            DrawBand(0, Bitmap.Height);
        else
            Parallel.For(0, bands, band => DrawBand(Bitmap.Height * band / bands, Bitmap.Height * (band + 1) / bands));
        FillGutter();

        // Every band plays the whole drawing back, clipped to its rows, so that filters come out as in one piece.
        void DrawBand(int top, int bottom)
        {
            using var rows = new SKBitmap();
            if (!Bitmap.ExtractSubset(rows, SKRectI.Create(0, top, Bitmap.Width, bottom - top)))
                throw new InvalidOperationException("A band of a raster could not be taken.");
            using var canvas = new SKCanvas(rows);
            canvas.Clear();
            canvas.Translate(Gutter, Gutter - top);
            draw(canvas);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels with their gutter.</summary>
    public SKBitmap Bitmap { get; }

    /// <summary>Whether the picture runs right up to an edge, instead of fading out before it.</summary>
    public bool HasHardEdge { get; private set; }

    public void Dispose() => Bitmap.Dispose();

    private void FillGutter()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        int stride = Bitmap.Width;
        for (int y = Gutter; y < Gutter + Height; y++)
        {
            var row = pixels.Slice(y * stride, stride);
            row[..Gutter].Fill(row[Gutter]);
            row[^Gutter..].Fill(row[^(Gutter + 1)]);
            foreach (uint pixel in y == Gutter || y == Gutter + Height - 1 ? row : [row[0], row[^1]])
                HasHardEdge |= pixel >> 24 >= 64;
        }

        for (int y = 0; y < Gutter; y++)
        {
            pixels.Slice(Gutter * stride, stride).CopyTo(pixels[(y * stride)..]);
            pixels.Slice((Gutter + Height - 1) * stride, stride).CopyTo(pixels[((Gutter + Height + y) * stride)..]);
        }
    }
}
