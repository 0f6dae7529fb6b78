namespace Ringshot.Playtest;

/// <summary>Builds the bytes of small GIF files. They have four colours: by default red, green and blue, and always clear.</summary>
public sealed class GifFile(int width, int height, (int First, int Second, int Third)? colours = null)
{
    public const byte Red = 0, Green = 1, Blue = 2, Clear = 3;

    // With seven-bit colours every code is one byte, and stays one if the code table is reset this often.
    private const int PixelsPerReset = 100;
    private const byte Reset = 0x80, End = 0x81;

    private readonly List<byte> _bytes =
        [.. "GIF89a"u8, .. Pair(width), .. Pair(height), 0x81, 0, 0, .. Palette(colours ?? (0xFF0000, 0x00FF00, 0x0000FF))];

    /// <summary>Adds a frame that is one pixel wide, at the top left; its pixels run downward.</summary>
    /// <param name="undone">The frame is taken back before the next is drawn.</param>
    public GifFile Frame(int hundredths, byte[] column, bool undone = false) => Frame(hundredths, 1, column, undone);

    /// <summary>Adds a whole frame, given the number of the colour at each x and y from the top left.</summary>
    public GifFile Frame(int hundredths, Func<int, int, int> colourAt) =>
        Frame(hundredths, width, [.. Enumerable.Range(0, width * height).Select(i => (byte)colourAt(i % width, i / width))], false);

    public byte[] ToBytes() => [.. _bytes, 0x3B];

    private static byte[] Pair(int value) => [(byte)value, (byte)(value >> 8)];

    private static IEnumerable<byte> Palette((int First, int Second, int Third) colours) =>
        new[] { colours.First, colours.Second, colours.Third, 0 }.SelectMany(rgb => new[] { (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb });

    private GifFile Frame(int hundredths, int columns, byte[] pixels, bool undone)
    {
        _bytes.AddRange([0x21, 0xF9, 4, (byte)((undone ? 3 : 1) << 2 | 1), .. Pair(hundredths), Clear, 0]);
        _bytes.AddRange([0x2C, 0, 0, 0, 0, .. Pair(columns), .. Pair(pixels.Length / columns), 0, 7]);
        foreach (byte[] run in pixels.Chunk(PixelsPerReset))
            _bytes.AddRange([(byte)(run.Length + 1), Reset, .. run]);
        _bytes.AddRange([1, End, 0]);
        return this;
    }
}
