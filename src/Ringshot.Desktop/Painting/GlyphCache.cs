namespace Ringshot.Desktop.Painting;

/// <summary>The rasters of glyphs, each made when it is first shown.</summary>
internal sealed class GlyphCache
{
    private readonly Dictionary<GlyphShape, (Slot Slot, Rect Box)> _glyphs = [];
    private readonly FontBook _fonts;
    private readonly TextureAtlas _atlas;

    public GlyphCache(FontBook fonts, TextureAtlas atlas)
    {
        (_fonts, _atlas) = (fonts, atlas);
        atlas.PageFreed += ForgetFreed;
    }

    /// <summary>The glyph's raster, and where its pixels lie from the glyph's origin. One without ink has no valid slot.</summary>
    public (Slot Slot, Rect Box) Find(in GlyphShape shape) =>
        _glyphs.TryGetValue(shape, out var glyph) && glyph.Slot.Sheet is not { IsFreed: true } ? glyph : _glyphs[shape] = Make(shape);

    private (Slot Slot, Rect Box) Make(GlyphShape shape)
    {
        using var raster = GlyphRasteriser.Rasterise(_fonts, shape, out var box);
        return (raster is null ? default : _atlas.Add(raster), box);
    }

    private void ForgetFreed()
    {
        foreach (var (shape, glyph) in _glyphs)
        {
            if (!glyph.Slot.IsValid)
                _glyphs.Remove(shape);
        }
    }
}
