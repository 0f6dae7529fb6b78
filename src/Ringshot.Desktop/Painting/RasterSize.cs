namespace Ringshot.Desktop.Painting;

/// <summary>The few sizes at which things are rasterised, so that growing or shrinking seldom calls for a new raster.</summary>
internal static class RasterSize
{
    private const float Smallest = 8;

    /// <summary>Up to this length on screen, a raster is finer than the screen by a further step.</summary>
    private const float LargestOversampled = 181;

    /// <summary>
    /// The raster's length for a length on screen: a power of the root of 2. Between 1.4 and 2 texels to the pixel, bilinear
    /// filtering is sharp wherever the quad lies and still skips no texel. Large things make do with 1 to 1.4, to save memory.
    /// </summary>
    public static float For(float pixels, float largest)
    {
        float steps = MathF.Ceiling(2 * MathF.Log2(pixels) - 0.01f) + (pixels <= LargestOversampled ? 1 : 0);

        // Written so that a length that is not a number gives the smallest size.
        return MathF.Min(steps > 2 * MathF.Log2(Smallest) ? MathF.Round(float.Exp2(steps / 2)) : Smallest, largest);
    }
}
