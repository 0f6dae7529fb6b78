namespace Ringshot.Desktop.Painting;

public sealed partial class BatchPainter
{
    // Lengths of an em, in pixels.
    private const float LargestEm = 512;
    private const float LargestSnappedEm = 128;
    private const float LargestHintedEm = 20;

    public void Glyph(in Glyph glyph)
    {
        uint color = Pack(glyph.Color, Blend.Normal);
        var origin = Vector4.Transform(glyph.Origin, _worldToClip);
        if (color == 0 || !(origin.W > 0))
            return;
        var right = Vector4.Transform(new Vector4(glyph.Right, 0), _worldToClip);
        var up = Vector4.Transform(new Vector4(glyph.Up, 0), _worldToClip);

        var start = ToPixel(origin);
        Vector2 across = PixelStep(origin, right), upward = PixelStep(origin, up);
        float em = MathF.Max(across.Length(), upward.Length());
        float spread = Math.Clamp(glyph.Spread, 0, 1);
        var reach = new Vector2(em * (2 + spread));
        if (em < 0.5f || IsHidden(start - reach, start + reach))
            return;

        if (right.W == 0 && up.W == 0 && IsAtRest(across, upward))
        {
            // Shown pixel for pixel, the glyph is crisp; rasters for a few starts within a pixel keep the spacing even.
            int shifts = em < 40 ? 4 : 2;
            float x = MathF.Round(start.X * shifts) / shifts;
            var snapped = new Vector2(MathF.Floor(x), MathF.Floor(start.Y + 0.51f));
            var shape = new GlyphShape(
                glyph.Character, glyph.Weight, Quantise(em), Quantise(spread * em), x - snapped.X, em <= LargestHintedEm);
            var pixel = 2 * origin.W * Vector2.One / _viewport.Size;
            origin += new Vector4((snapped - start) * pixel, 0, 0);
            Emit(shape, origin, new Vector4(pixel.X, 0, 0, 0), new Vector4(0, pixel.Y, 0, 0), color);
        }
        else
        {
            float size = RasterSize.For(em, LargestEm);
            var shape = new GlyphShape(glyph.Character, glyph.Weight, size, Quantise(spread * size), Shift: 0, Hinted: false);
            Emit(shape, origin, right / size, up / size, color);
        }
    }

    /// <summary>Keeps rounding errors from telling equal lengths apart.</summary>
    private static float Quantise(float pixels) => MathF.Round(pixels * 16) / 16;

    /// <summary>The pixels that a step in clip space covers, at the scale of the point that it starts from.</summary>
    private Vector2 PixelStep(Vector4 from, Vector4 step) =>
        (step.AsVector2() - from.AsVector2() * (step.W / from.W)) / from.W * _viewport.Size / 2;

    /// <summary>
    /// Whether an em with these sides is upright and a round number of screen points, as in text that is not being scaled.
    /// Giving every size of an animation its own snapped rasters would make the text shiver, and fill the atlas.
    /// </summary>
    private bool IsAtRest(Vector2 across, Vector2 upward)
    {
        const float Tolerance = 0.002f;
        float points = upward.Y / _pixelsPerPoint.Y;

        // A viewport of whole pixels is not exactly of the screen's proportions, so the two sides may differ a little.
        return upward.Y is > 0 and <= LargestSnappedEm
            && MathF.Abs(across.Y) + MathF.Abs(upward.X) < Tolerance
            && MathF.Abs(across.X / upward.Y - 1) < 0.01f
            && MathF.Abs(points - MathF.Round(points * 2) / 2) < Tolerance;
    }

    /// <param name="right">The step in clip space for one pixel of the raster along the baseline.</param>
    /// <param name="up">The same, upward.</param>
    private void Emit(in GlyphShape shape, Vector4 origin, Vector4 right, Vector4 up, uint color)
    {
        var (slot, box) = _glyphs.Find(shape);
        if (!slot.IsValid)
            return;
        var vertices = AddQuad(slot.Sheet);
        for (int i = 0; i < 4; i++)
        {
            var uv = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            var point = box.Min + uv * box.Size;
            vertices[i] = new PaintVertex(origin + right * point.X + up * point.Y, slot.At(uv), color);
        }
    }
}
