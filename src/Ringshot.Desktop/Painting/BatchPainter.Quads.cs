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

        var (slot, sampled) = sprite is null
            ? (PlainSlot(), Rect.Unit)
            : SlotOf(sprite, quad, inFront == 4 ? ShownSize(quad, pixels) : null);
        if (!slot.IsValid)
            return;
        Emit(quad, slot, sampled);

        // Among meshes, multisampling smooths the edges.
        if (slot.HasHardEdge && !DepthTest && inFront == 4)
            SoftenSlopes(quad, pixels, slot, sampled);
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

    private Slot PlainSlot()
    {
        var page = _lastSheet is { Packer: not null, IsFreed: false } ? _lastSheet : _atlas.NewestPage;
        return new Slot(page, page.White, Vector2.Zero, HasHardEdge: true);
    }

    private (Slot Slot, Rect Sampled) SlotOf(Sprite sprite, ReadOnlySpan<PaintVertex> quad, Vector2? shown)
    {
        var slice = Slice.Of(sprite, quad);
        float largest = DepthTest ? LargestWorldRaster : LargestRaster;
        var slot = _sprites.Find(sprite, shown is { } size ? slice.Unstretched(size) : null, largest, Camera.Run.Log);
        return (slot, slot.IsValid ? slice.Sampled(texel: Vector2.One / Vector2.Abs(slot.Extent * slot.Sheet.Size)) : default);
    }

    /// <summary>
    /// Gives each sloping side that is an edge of the sprite a fringe that fades out within a pixel, or it would be jagged.
    /// Sides inside the sprite meet other quads, and get none.
    /// </summary>
    private void SoftenSlopes(ReadOnlySpan<PaintVertex> quad, ReadOnlySpan<Vector2> pixels, in Slot slot, Rect sampled)
    {
        float winding = MathF.CopySign(1, Vector2.Cross(pixels[2] - pixels[0], pixels[3] - pixels[1]));
        for (int i = 0; i < 4; i++)
        {
            PaintVertex from = quad[i], to = quad[(i + 1) % 4];
            var side = pixels[(i + 1) % 4] - pixels[i];

            // Only a side that runs along an edge has its middle on one.
            var middle = Vector2.Abs(from.Uv + to.Uv - Vector2.One);
            if (MathF.Min(MathF.Abs(side.X), MathF.Abs(side.Y)) < 0.1f || MathF.Max(middle.X, middle.Y) < 0.9999f)
                continue;
            var outward = new Vector4(Vector2.Normalize(new Vector2(side.Y, -side.X)) * winding * 2 / _viewport.Size, 0, 0);
            Emit([from, to, Faded(to, outward), Faded(from, outward)], slot, sampled);
        }

        static PaintVertex Faded(PaintVertex corner, Vector4 by) => new(corner.Position + by * corner.Position.W, corner.Uv, 0);
    }

    /// <param name="sampled">The part of the sprite that the corners are kept within.</param>
    private void Emit(ReadOnlySpan<PaintVertex> quad, in Slot slot, Rect sampled)
    {
        var vertices = AddQuad(slot.Sheet);
        for (int i = 0; i < 4; i++)
            vertices[i] = quad[i] with { Uv = slot.At(Vector2.Clamp(quad[i].Uv, sampled.Min, sampled.Max)) };
    }
}
