namespace Ringshot.Engine.Graphics;

/// <summary>
/// Paints the sprites that are pictures into a raster, each as an upright rectangle. Drawn sprites and text need a host's
/// rasteriser, and are left out together with the plain areas behind them.
/// </summary>
internal sealed class PicturePainter(Camera camera, Raster raster) : IPainter
{
    private readonly Lens _lens = Lens.Of(camera);

    public Camera Camera => camera;

    public float Opacity { get; set; } = 1;

    public Rect? Clip { get; set; }

    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal)
    {
        if (sprite is not PictureSprite { Picture: var picture })
            return;
        var (from, to) = (PixelOf(a.Position), PixelOf(c.Position));
        var area = Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to)).Intersect(new Rect(0, 0, raster.Width, raster.Height));
        if (Clip is { } clip)
            area = area.Intersect(Rect.FromCorners(PixelOfScreen(clip.Min), PixelOfScreen(clip.Max)));
        for (int y = (int)MathF.Round(area.Y); y < MathF.Round(area.Max.Y); y++)
        {
            for (int x = (int)MathF.Round(area.X); x < MathF.Round(area.Max.X); x++)
            {
                var uv = a.Uv + (c.Uv - a.Uv) * (new Vector2(x, y) - from) / (to - from);
                var color = (picture.Sample(uv.X, uv.Y) * a.Color).Faded(Opacity);
                ref var pixel = ref raster.Colors[y * raster.Width + x];
                pixel = color.Premultiplied() + pixel * (1 - color.A);
            }
        }
    }

    public void Glyph(in Glyph glyph)
    {
    }

    private Vector2 PixelOfScreen(Vector2 point) => PixelOf(camera.ScreenToWorld(point.WithZ(Canvas.Distance)));

    // The camera of a canvas is orthographic.
    private Vector2 PixelOf(Vector3 point) =>
        (Vector3.Transform(point, _lens.ToView).XY() * (raster.Height / _lens.HalfHeight) + new Vector2(raster.Width, raster.Height)) / 2;
}
