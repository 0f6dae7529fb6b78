namespace Ringshot.Engine.UI;

public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits without distortion, in the middle of the rectangle.</summary>
    KeepAspect,

    /// <summary>The sprite's border keeps its size, and its middle stretches.</summary>
    Sliced,
}

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top, all the way round. It neither slices nor repeats.</summary>
    Radial,
}

/// <summary>Tints that multiply an image's colour, blended from its top edge to its bottom edge.</summary>
public readonly record struct VerticalGradient(Color Top, Color Bottom);

/// <summary>A sprite or a plain colour. With neither it paints nothing, and can still take the pointer.</summary>
public sealed class Image : Element
{
    // A pattern finer than this can't be made out, and its quads would run into the millions.
    private const float MostRepeats = 128;

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle with the colour while there is no sprite.</summary>
    public bool IsPlain { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Multiplies the size of a sliced sprite's border. A border too large for the rectangle shrinks to fit.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public VerticalGradient? Gradient { get; set; }

    /// <summary>The part of an unsliced sprite that is shown. Beyond 0 to 1 the sprite repeats.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    protected internal override void Paint(IPainter painter)
    {
        var area = UiNode.Rect;
        if ((Sprite is null && !IsPlain) || area.Width <= 0 || area.Height <= 0)
            return;
        if (Fit == ImageFit.KeepAspect && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        if (Fill == ImageFill.Radial)
            PaintWedge(painter, area);
        else if (Fit == ImageFit.Sliced && Sprite is not null)
            PaintSlices(painter, area, Sprite);
        else
            PaintRepeats(painter, area);
    }

    private void PaintSlices(IPainter painter, Rect area, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // One scale for both axes, so that round corners stay round on a short bar.
        var room = area.Size / (low + high);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                PaintPatch(painter, area, Cell(cuts, x, y), Cell(uvs, x, y));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.FromCorners(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    // A sprite shares its texture with others, so each repeat is a quad of its own.
    private void PaintRepeats(IPainter painter, Rect area)
    {
        if (UvRect.Width <= 0 || UvRect.Height <= 0)
            return;
        var repeats = Vector2.Min(UvRect.Size, new Vector2(MostRepeats));
        var start = UvRect.Min - new Vector2(MathF.Floor(UvRect.X), MathF.Floor(UvRect.Y));
        var tile = area.Size / repeats;
        for (int y = 0; y < start.Y + repeats.Y; y++)
        {
            for (int x = 0; x < start.X + repeats.X; x++)
                PaintPatch(painter, area, new Rect(area.Min + (new Vector2(x, y) - start) * tile, tile), Rect.Unit);
        }
    }

    /// <summary>Paints as much of a patch as lies in the filled part of the area.</summary>
    private void PaintPatch(IPainter painter, Rect area, Rect patch, Rect uv)
    {
        var filled = area.Size
            * new Vector2(Fill == ImageFill.Horizontal ? FillAmount : 1, Fill == ImageFill.Vertical ? FillAmount : 1);
        var shown = patch.Intersect(new Rect(FillReversed ? area.Max - filled : area.Min, filled));
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        painter.Quad(Sprite, At(shown.Min), At(new(shown.X, shown.Max.Y)), At(shown.Max), At(new(shown.Max.X, shown.Y)));

        Corner At(Vector2 point) => CornerAt(area, point, uv.Min + (point - patch.Min) / patch.Size * uv.Size);
    }

    // A fan of triangles, one to each eighth of a turn, since the rim is straight within an eighth.
    private void PaintWedge(IPainter painter, Rect area)
    {
        var centre = CornerAt(area, area.Center, new Vector2(0.5f));
        float eighths = FillAmount * 8;
        for (int eighth = 0; eighth < eighths; eighth++)
        {
            var end = OnRim(MathF.Min(eighth + 1, eighths));
            painter.Quad(Sprite, centre, OnRim(eighth), end, end);
        }

        Corner OnRim(float eighth)
        {
            var (x, y) = float.SinCosPi((FillReversed ? -eighth : eighth) / 4);
            var uv = (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
            return CornerAt(area, area.Min + uv * area.Size, uv);
        }
    }

    private Corner CornerAt(Rect area, Vector2 point, Vector2 uv) => new(
        Node.ToWorldPoint(point.WithZ()),
        uv,
        Gradient is { } tint ? Color * Color.Lerp(tint.Bottom, tint.Top, (point.Y - area.Y) / area.Height) : Color);
}
