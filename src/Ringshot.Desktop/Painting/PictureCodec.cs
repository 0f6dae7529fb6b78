/*
 * Turns PNG and GIF bytes into pictures, and a picture into PNG bytes, through Skia. Decoding
 * keeps a fixed order: Open checks the signature and header, CheckSize bounds what the header
 * claims, and then a picture is allocated for Read to fill. Skia works in file row order, so
 * FlipRows runs last when decoding and first when encoding. The class holds no state between
 * calls, and reports input it refuses with InvalidDataException.
 */
using SkiaSharp;

namespace Ringshot.Desktop.Painting;

/// <summary>Reads and writes picture files. It needs no display.</summary>
public sealed class PictureCodec : IPictureCodec
{
    // A few bytes of header can claim any size, so the claim is checked before anything is allocated for it.
    private const long MostPixels = 4096 * 4096;
    private const int MostFrames = 2000;

    // Files that ask for no delay, or next to none, are by custom shown at ten frames a second.
    private const int ShortestDelayMilliseconds = 20;
    private const float UsualDelay = 0.1f;

    public byte[] EncodePng(Picture picture)
    {
        // FlipRows works in place, so it gets a full-size crop and not the caller's own picture.
        var upright = picture.Crop(0, 0, picture.Width, picture.Height);
        FlipRows(upright);
        using var image = SKImage.FromPixelCopy(LayoutOf(upright), upright.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public Picture DecodePng(ReadOnlySpan<byte> bytes)
    {
        using var codec = Open(bytes, SKEncodedImageFormat.Png);
        CheckSize(codec, frames: 1);
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        Read(codec, SKCodecOptions.Default, picture);
        FlipRows(picture);
        return picture;
    }

    public IReadOnlyList<GifFrame> DecodeGif(ReadOnlySpan<byte> bytes)
    {
        using var codec = Open(bytes, SKEncodedImageFormat.Gif);
        // A count of zero is taken as one still frame, which also keeps CheckSize from dividing by
        // zero.
        int count = Math.Max(codec.FrameCount, 1);
        CheckSize(codec, count);
        var frames = new GifFrame[count];
        for (int i = 0; i < count; i++)
        {
            int beneath = codec.GetFrameInfo(i, out var info) ? info.RequiredFrame : -1;
            var picture = new Picture(codec.Info.Width, codec.Info.Height);
            // A frame may hold just what changed, so the frame it builds on must be in the buffer
            // before Skia draws over it.
            if (beneath >= 0)
                frames[beneath].Picture.Pixels.CopyTo(picture.Pixels, 0);
            Read(codec, new SKCodecOptions(i, beneath), picture);
            frames[i] = new GifFrame(picture, info.Duration < ShortestDelayMilliseconds ? UsualDelay : info.Duration / 1000f);
        }

        // Flipped only once the loop is done, since later frames build on earlier ones in file
        // order.
        foreach (var frame in frames)
            FlipRows(frame.Picture);
        return frames;
    }

    /// <summary>
    /// Four bytes a pixel, with no padding between rows; FlipRows counts on the same layout.
    /// </summary>
    internal static SKImageInfo LayoutOf(Picture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKCodec Open(ReadOnlySpan<byte> bytes, SKEncodedImageFormat format)
    {
        // Checked here, so that the decoders of other formats never see a downloaded file.
        ReadOnlySpan<byte> signature = format == SKEncodedImageFormat.Gif ? "GIF8"u8 : [0x89, (byte)'P', (byte)'N', (byte)'G'];
        string name = format.ToString().ToUpperInvariant();
        if (!bytes.StartsWith(signature))
            throw new InvalidDataException($"This is not a {name} file.");
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data) ?? throw new InvalidDataException($"The {name} file's header is damaged.");
    }

    private static void CheckSize(SKCodec codec, int frames)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0)
            throw new InvalidDataException("The picture is empty.");
        // The limit covers the frames together: 100 frames leave 167,772 pixels each, so 400 by
        // 400 passes and 410 by 410 fails. The cast keeps the product from overflowing.
        if (frames > MostFrames || (long)width * height > MostPixels / frames)
            throw new InvalidDataException($"The picture is too large: {frames} frame(s) of {width} by {height}.");
    }

    private static unsafe void Read(SKCodec codec, SKCodecOptions options, Picture into)
    {
        fixed (byte* pixels = into.Pixels)
        {
            var result = codec.GetPixels(LayoutOf(into), (nint)pixels, options);
            // A file that is cut short fails here too, rather than giving a partly filled picture.
            if (result != SKCodecResult.Success)
                throw new InvalidDataException($"The picture is damaged ({result}).");
        }
    }

    /// <summary>Files hold their rows from the top down, pictures from the bottom up.</summary>
    private static void FlipRows(Picture picture)
    {
        int length = picture.Width * 4;
        var spare = new byte[length];
        // With five rows, 0 and 4 then 1 and 3 change places, and row 2 stays.
        for (int y = 0; y < picture.Height / 2; y++)
        {
            var low = picture.Pixels.AsSpan(y * length, length);
            var high = picture.Pixels.AsSpan((picture.Height - 1 - y) * length, length);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
