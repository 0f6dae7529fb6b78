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

    /// <summary>A copy of the rectangle whose bottom left pixel is (x, y). What lies outside this picture is clear.</summary>
    public Picture Crop(int x, int y, int width, int height)
    {
        var part = new Picture(width, height);
        int left = Math.Max(x, 0);
        int columns = Math.Min(x + width, Width) - left;
        for (int row = Math.Max(y, 0); columns > 0 && row < Math.Min(y + height, Height); row++)
            Pixels.AsSpan((row * Width + left) * 4, columns * 4).CopyTo(part.Pixels.AsSpan(((row - y) * width + left - x) * 4));
        return part;
    }

    /// <summary>
    /// The bilinear mix of the four pixels around a point. The pixel (x, y) lies exactly at (x / Width, y / Height), and
    /// the edge pixels go on for ever.
    /// </summary>
    public Color Sample(float u, float v)
    {
        float x = Math.Clamp(u * Width, 0, Width - 1), y = Math.Clamp(v * Height, 0, Height - 1);
        int left = (int)x, bottom = (int)y, right = Math.Min(left + 1, Width - 1), top = Math.Min(bottom + 1, Height - 1);

        // Weighed by alpha, or the unseen colour of a clear pixel would tint its neighbours.
        var mix = Vector4.Lerp(
            Vector4.Lerp(this[left, bottom].Premultiplied(), this[right, bottom].Premultiplied(), x - left),
            Vector4.Lerp(this[left, top].Premultiplied(), this[right, top].Premultiplied(), x - left),
            y - bottom);
        return mix.W > 0 ? Color.FromVector(mix / mix.W).WithAlpha(mix.W) : Color.Clear;
    }
}
