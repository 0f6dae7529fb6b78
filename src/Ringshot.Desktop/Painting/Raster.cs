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

    /// <param name="draw">Draws between (0, 0) and (width, height), with y downward.</param>
    public Raster(int width, int height, Action<SKCanvas> draw)
    {
        (Width, Height) = (width, height);
        Bitmap = new SKBitmap(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(Bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            draw(canvas);
        }

        FillGutter();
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
