namespace Ringshot.Engine.Graphics;

/// <summary>Pixels: red, green, blue and straight alpha, a byte each, in rows from the bottom up.</summary>
public sealed class Picture
{
    public Picture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Pixels) = (width, height, new byte[checked(width * height * 4)]);
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }

        set
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            var bytes = Vector4.Round(Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        }
    }
}
