namespace Ringshot.Tests;

/// <summary>Builds the bytes of small GIF files, whose four colours are red, green, blue and clear.</summary>
internal sealed class GifFile(int width, int height)
{
    public const byte Red = 0, Green = 1, Blue = 2, Clear = 3;

    private readonly List<byte> _bytes =
        [.. "GIF89a"u8, .. Pair(width), .. Pair(height), 0x81, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0];

    /// <summary>Adds a frame that is one pixel wide, at the top left; its pixels run downward.</summary>
    /// <param name="undone">The frame is taken back before the next is drawn.</param>
    public GifFile Frame(int hundredths, byte[] column, bool undone = false)
    {
        _bytes.AddRange([0x21, 0xF9, 4, (byte)((undone ? 3 : 1) << 2 | 1), .. Pair(hundredths), Clear, 0]);
        _bytes.AddRange([0x2C, 0, 0, 0, 0, .. Pair(1), .. Pair(column.Length), 0]);

        // With seven-bit colours every code is one byte, so a short column needs no compressing.
        _bytes.AddRange([7, (byte)(column.Length + 2), 0x80, .. column, 0x81, 0]);
        return this;
    }

    public byte[] ToBytes() => [.. _bytes, 0x3B];

    private static byte[] Pair(int value) => [(byte)value, (byte)(value >> 8)];
}
