/*
 * Checks that PictureCodec brings PNG pixels back unchanged, lays GIF frames over each other
 * correctly, and answers bad input only with InvalidDataException. GifFile builds the small GIFs
 * byte by byte, so a test can choose delays, clear pixels and sizes freely.
 */
using Ringshot.Desktop.Painting;
using Ringshot.Playtest;
using static Ringshot.Playtest.GifFile;

namespace Ringshot.Tests.Desktop.Painting;

public sealed class PictureCodecTests
{
    private readonly PictureCodec _codec = new();

    [Fact]
    public void A_png_is_written_upright_and_comes_back_exactly()
    {
        // The second pixel is nearly clear: at an alpha of about 5 in 255, colour that was
        // multiplied by alpha on the way would not come back exactly.
        var picture = new Picture(2, 3) { [0, 0] = new(1, 0, 0), [1, 2] = new(0.3f, 0.6f, 0.9f, 0.02f) };
        byte[] file = _codec.EncodePng(picture);

        using var seen = SkiaSharp.SKBitmap.Decode(file);
        // Row 0 of a Picture is the bottom one, so its red pixel is in row 2 of the three that
        // Skia counts from the top.
        Assert.Equal(SkiaSharp.SKColors.Red, seen.GetPixel(0, 2));
        Assert.Equal(picture.Pixels, _codec.DecodePng(file).Pixels);
    }

    [Fact]
    public void Gif_frames_are_laid_over_what_came_before_and_keep_their_delays()
    {
        var frames = _codec.DecodeGif(new GifFile(1, 2)
            .Frame(5, [Red, Clear])
            .Frame(0, [Clear, Green])
            .Frame(250, [Blue], undone: true)
            .Frame(2, [Clear, Blue])
            .ToBytes());

        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        // Delays go in as hundredths of a second, and 0 is read as 0.1 s. The blue pixel of the
        // third frame is undone before the fourth is laid on, so red is back at the top there.
        Assert.Equal(
            [(red, Color.Clear, 0.05f), (red, green, 0.1f), (blue, green, 2.5f), (red, blue, 0.02f)],
            frames.Select(frame => (frame.Picture[0, 1], frame.Picture[0, 0], frame.Delay)));
    }

    [Fact]
    public void Wrong_cut_and_oversized_files_are_refused_before_much_is_allocated()
    {
        byte[] png = _codec.EncodePng(new Picture(8, 8));
        // A hundred frames of one stored pixel make a tiny file, yet as full pictures they would
        // hold 400 million pixels.
        var manyFrames = Enumerable.Range(0, 100).Aggregate(new GifFile(2000, 2000), (file, _) => file.Frame(5, [Red]));
        var vast = new GifFile(30000, 30000).Frame(5, [Red]);
        byte[][] gifs = [[], png, new GifFile(1, 1).ToBytes(), vast.ToBytes(), manyFrames.ToBytes()];
        byte[][] pngs = [[], png[..20], png[..^24], new GifFile(1, 1).Frame(5, [Red]).ToBytes()];

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.All(gifs, file => Assert.Throws<InvalidDataException>(() => _codec.DecodeGif(file)));
        Assert.All(pngs, file => Assert.Throws<InvalidDataException>(() => _codec.DecodePng(file)));
        // The limit of 1 MiB covers the nine files together, with their exceptions.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void A_gif_with_any_one_byte_changed_is_read_or_refused()
    {
        byte[] sound = new GifFile(1, 2).Frame(5, [Red, Green]).Frame(5, [Blue], undone: true).Frame(5, [Clear]).ToBytes();
        for (int i = 0; i < sound.Length; i++)
        {
            foreach (byte value in new byte[] { 0, 9, 0xFF })
            {
                byte[] file = [.. sound[..i], value, .. sound[(i + 1)..]];
                // NotEmpty runs inside the recording, so a file read as no frames at all also
                // fails the check below.
                var failure = Record.Exception(() => Assert.NotEmpty(_codec.DecodeGif(file)));
                Assert.True(failure is null or InvalidDataException, $"Byte {i} as {value}: {failure}");
            }
        }
    }
}
