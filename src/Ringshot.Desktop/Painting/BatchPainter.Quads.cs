namespace Ringshot.Desktop.Painting;

public sealed partial class BatchPainter
{
    private const float LargestRaster = 2048;

    /// <summary>Smoke or a trail can pass right by the camera, where a raster to match would cost a hitch and show no more.</summary>
    private const float LargestWorldRaster = 512;

    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal)
    {
        Span<PaintVertex> quad = [Project(a, blend), Project(b, blend), Project(c, blend), Project(d, blend)];
        if ((quad[0].Color | quad[1].Color | quad[2].Color | quad[3].Color) == 0)
            return;

        Span<Vector2> pixels = stackalloc Vector2[4];
        var (min, max, inFront) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0);
        for (int i = 0; i < 4; i++)
        {
            pixels[i] = ToPixel(quad[i].Position);
            (min, max) = (Vector2.Min(min, pixels[i]), Vector2.Max(max, pixels[i]));
            inFront += quad[i].Position.W > 0 ? 1 : 0;
        }

        if (inFront == 0 || (inFront == 4 && IsHidden(min, max)))
            return;

        if (sprite is null)
        {
            var page = _lastSheet is { Packer: not null, IsFreed: false } ? _lastSheet : _atlas.NewestPage;
            Emit(quad, new Slot(page, page.White, Vector2.Zero), Rect.Unit);
            return;
        }

        var slice = Slice.Of(sprite, quad);
        var shown = inFront == 4 && ShownSize(quad, pixels) is { } size ? slice.Unstretched(size) : null;
        var slot = _sprites.Find(sprite, shown, DepthTest ? LargestWorldRaster : LargestRaster, Camera.Run.Log);
        if (slot.IsValid)
            Emit(quad, slot, slice.Sampled(texel: Vector2.One / Vector2.Abs(slot.Extent * slot.Sheet.Size)));
    }

    /// <summary>The pixels that the whole sprite would cover at the quad's scale, or null if the quad shows no area of it.</summary>
    private static Vector2? ShownSize(ReadOnlySpan<PaintVertex> quad, ReadOnlySpan<Vector2> pixels)
    {
        // Either triangle may have been collapsed to a line, so the larger is measured.
        Vector2 toB = quad[1].Uv - quad[0].Uv, toC = quad[2].Uv - quad[0].Uv, toD = quad[3].Uv - quad[0].Uv;
        var (side, toSide) = MathF.Abs(Vector2.Cross(toB, toC)) >= MathF.Abs(Vector2.Cross(toD, toC)) ? (1, toB) : (3, toD);
        Vector2 sidePixels = pixels[side] - pixels[0], diagonalPixels = pixels[2] - pixels[0];
        var size = new Vector2(
            (sidePixels * toC.Y - diagonalPixels * toSide.Y).Length(),
            (diagonalPixels * toSide.X - sidePixels * toC.X).Length()) / MathF.Abs(Vector2.Cross(toSide, toC));
        return float.IsFinite(size.X + size.Y) ? size : null;
    }

    private PaintVertex Project(in Corner corner, Blend blend) =>
        new(Vector4.Transform(corner.Position, _worldToClip), corner.Uv, Pack(corner.Color, blend));

    /// <param name="sampled">The part of the sprite that the corners are kept within.</param>
    private void Emit(ReadOnlySpan<PaintVertex> quad, in Slot slot, Rect sampled)
    {
        var vertices = AddQuad(slot.Sheet);
        for (int i = 0; i < 4; i++)
            vertices[i] = quad[i] with { Uv = slot.At(Vector2.Clamp(quad[i].Uv, sampled.Min, sampled.Max)) };
    }
}
