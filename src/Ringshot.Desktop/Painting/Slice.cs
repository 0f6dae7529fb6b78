namespace Ringshot.Desktop.Painting;

/// <summary>Along which axes a quad shows only the middle of a bordered sprite, which may be stretched any amount.</summary>
/// <param name="Middle">The part of the sprite inside its border, from 0 to 1.</param>
internal readonly record struct Slice(Vector2 SpriteSize, Rect Middle, bool StretchedX, bool StretchedY)
{
    private const float Tolerance = 1e-4f;

    public static Slice Of(Sprite sprite, ReadOnlySpan<PaintVertex> quad)
    {
        var border = sprite.Border;
        if (border == default)
            return new Slice(sprite.Size, Rect.Unit, false, false);

        var low = new Vector2(border.Left, border.Bottom) / sprite.Size;
        var high = Vector2.One - new Vector2(border.Right, border.Top) / sprite.Size;
        var min = Vector2.Min(Vector2.Min(quad[0].Uv, quad[1].Uv), Vector2.Min(quad[2].Uv, quad[3].Uv)) + new Vector2(Tolerance);
        var max = Vector2.Max(Vector2.Max(quad[0].Uv, quad[1].Uv), Vector2.Max(quad[2].Uv, quad[3].Uv)) - new Vector2(Tolerance);
        return new Slice(
            sprite.Size, Rect.FromCorners(low, high), min.X >= low.X && max.X <= high.X, min.Y >= low.Y && max.Y <= high.Y);
    }

    /// <summary>
    /// The size on screen with the stretching taken out, so that all nine slices ask for the same raster. It is null for
    /// the centre, which has nothing to go by.
    /// </summary>
    public Vector2? Unstretched(Vector2 shown) => (StretchedX, StretchedY) switch
    {
        (true, true) => null,
        (true, false) => SpriteSize * (shown.Y / SpriteSize.Y),
        (false, true) => SpriteSize * (shown.X / SpriteSize.X),
        _ => shown,
    };

    /// <summary>The part of the sprite to sample: a texel short of the border, whose last texel would be smeared far along.</summary>
    public Rect Sampled(Vector2 texel)
    {
        var inset = Vector2.Min(texel, Middle.Size / 2);
        var (left, right) = StretchedX ? Shorten(Middle.X, Middle.Max.X, inset.X) : (0, 1);
        var (bottom, top) = StretchedY ? Shorten(Middle.Y, Middle.Max.Y, inset.Y) : (0, 1);
        return Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top));

        static (float, float) Shorten(float from, float to, float by) => (from > 0 ? from + by : 0, to < 1 ? to - by : 1);
    }
}
