using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Ringshot.Desktop.Painting;

/// <summary>Turns sprites into pixels. It needs no display, and may be used from several threads.</summary>
internal static class SpriteRasteriser
{
    // Reading a drawing costs far more than rasterising it. Sprites never change, so all painters can share the result.
    private static readonly ConditionalWeakTable<SvgSprite, SKPicture> s_drawings = [];
    private static readonly Lock s_reader = new();

    /// <summary>How many threads are waiting for a drawing that they need now.</summary>
    private static int s_wanted;

    /// <summary>The whole sprite, stretched to that many pixels.</summary>
    /// <exception cref="InvalidDataException">The sprite's drawing can't be read.</exception>
    public static Raster Rasterise(Sprite sprite, int width, int height)
    {
        switch (sprite)
        {
            case SvgSprite svg:
                var drawing = DrawingOf(svg);
                return new Raster(width, height, canvas =>
                {
                    canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                    canvas.DrawPicture(drawing);
                });
            case PictureSprite { Picture: var picture }:
                return new Raster(width, height, canvas =>
                {
                    using var image = SKImage.FromPixelCopy(PictureCodec.LayoutOf(picture), picture.Pixels);
                    canvas.Scale(1, -1, 0, height / 2f);
                    var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
                    canvas.DrawImage(image, new SKRect(0, 0, width, height), smooth);
                });
            default:
                throw new NotSupportedException($"A {sprite.GetType().Name} can't be painted.");
        }
    }

    /// <exception cref="InvalidDataException">The drawing can't be read.</exception>
    public static SKPicture DrawingOf(SvgSprite sprite)
    {
        if (s_drawings.TryGetValue(sprite, out var drawing))
            return drawing;
        Interlocked.Increment(ref s_wanted);
        try
        {
            return s_drawings.GetValue(sprite, Read);
        }
        finally
        {
            Interlocked.Decrement(ref s_wanted);
        }
    }

    /// <summary>Reads the drawing before it is first needed, giving way to whoever needs one now.</summary>
    /// <exception cref="InvalidDataException">The drawing can't be read.</exception>
    public static void ReadAhead(SvgSprite sprite)
    {
        // The reader takes one sprite at a time, and a lock lets whoever holds it take it again at once.
        var wait = default(SpinWait);
        while (Volatile.Read(ref s_wanted) > 0)
            wait.SpinOnce();
        s_drawings.GetValue(sprite, Read);
    }

    private static SKPicture Read(SvgSprite sprite)
    {
        using var svg = new SKSvg();
        try
        {
            // The reader makes no promise about threads.
            lock (s_reader)
                svg.FromSvg(sprite.Svg);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The reader has no exception of its own: bad text can end in one of any kind.
            throw new InvalidDataException($"The sprite {sprite.Name} is not valid SVG: {exception.Message}", exception);
        }

        if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
            throw new InvalidDataException($"The sprite {sprite.Name} has no size.");

        // Recorded anew, so that the reader and its large document model can be let go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(bounds.Size)).DrawPicture(picture, -bounds.Left, -bounds.Top);
        return recorder.EndRecording();
    }
}
