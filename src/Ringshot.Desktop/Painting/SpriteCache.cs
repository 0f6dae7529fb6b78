using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringshot.Desktop.Painting;

/// <summary>The rasters of sprites, each made when its sprite is first shown at about that size.</summary>
internal sealed class SpriteCache
{
    /// <summary>Once a frame has rasterised this many pixels, sprites that have a raster of any size wait for a later one.</summary>
    private const int PixelsPerFrame = 400_000;

    private readonly TextureAtlas _atlas;

    // Weak, so that a picture that nothing shows any more isn't kept alive by its rasters.
    private readonly ConditionalWeakTable<Sprite, Entry> _entries = [];
    private readonly List<Entry> _waiting = [];
    private readonly Action<Slot> _learnEdge;
    private int _pixelsThisFrame;

    public SpriteCache(TextureAtlas atlas)
    {
        _atlas = atlas;
        _learnEdge = LearnEdge;
    }

    public void BeginFrame() => _pixelsThisFrame = 0;

    /// <summary>The raster to paint with. It is not valid if the sprite can't be read, which is logged once.</summary>
    /// <param name="shown">The pixels that the whole sprite would cover on screen, or null to go on as it was last shown.</param>
    /// <param name="largest">The longest edge that the raster may have.</param>
    public Slot Find(Sprite sprite, Vector2? shown, float largest, Log log)
    {
        var entry = _entries.GetValue(sprite, static sprite => new Entry { Wanted = sprite.Size });
        if (entry.IsBroken)
            return default;
        if (shown is { } pixels)
            entry.Wanted = SizeFor(sprite, pixels, largest);
        var wanted = Vector2.Clamp(Vector2.Round(entry.Wanted), Vector2.One, new Vector2(largest));

        var (nearest, distance) = entry.Nearest(wanted);
        if (distance == 0 || (nearest.IsValid && _pixelsThisFrame >= PixelsPerFrame))
            return nearest;

        try
        {
            // Read here, so that a drawing that can't be read is found before anything waits for it.
            if (sprite is SvgSprite svg)
                SpriteRasteriser.DrawingOf(svg);
        }
        catch (InvalidDataException exception)
        {
            entry.IsBroken = true;
            log.Error($"The sprite {sprite.Name} can't be painted", exception);
            return default;
        }

        // A panel that opens can show dozens of new sprites at once, so they are rasterised side by side while the
        // frame goes on being painted, and are all in their places before it is drawn.
        var (width, height) = ((int)wanted.X, (int)wanted.Y);
        _pixelsThisFrame += width * height;
        var slot = _atlas.Add(width, height, RasteriseAside(sprite, width, height));
        entry.Rasters.Add((wanted, slot));
        _waiting.Add(entry);
        return slot;
    }

    /// <summary>Waits for the sprites that this frame has asked for so far, and puts their pixels in place.</summary>
    public void WriteWaiting()
    {
        if (_waiting.Count == 0)
            return;
        try
        {
            _atlas.WriteWaiting(_learnEdge);
        }
        finally
        {
            _waiting.Clear();
        }
    }

    // Apart, so that the frames that find their raster made don't pay for the closure.
    private static Task<Raster> RasteriseAside(Sprite sprite, int width, int height) =>
        Task.Run(() => SpriteRasteriser.Rasterise(sprite, width, height));

    /// <summary>Keeps what a finished raster showed of its edge, which was taken as hard while it was being made.</summary>
    private void LearnEdge(Slot written)
    {
        foreach (var entry in _waiting)
        {
            var rasters = CollectionsMarshal.AsSpan(entry.Rasters);
            for (int i = 0; i < rasters.Length; i++)
            {
                if (rasters[i].Slot with { HasHardEdge = true } == written with { HasHardEdge = true })
                {
                    rasters[i].Slot = written;
                    return;
                }
            }
        }
    }

    private static Vector2 SizeFor(Sprite sprite, Vector2 shown, float largest)
    {
        // The raster keeps the sprite's proportions, but for halving an axis as often as it is squashed to half.
        var scale = Vector2.Max(shown / sprite.Size, new Vector2(1e-4f));
        float finest = MathF.Max(scale.X, scale.Y);
        var halvings = Vector2.Min(Vector2.Truncate(Vector2.Log2(new Vector2(finest) / scale)), new Vector2(6));
        var proportions = sprite.Size / new Vector2(1 << (int)halvings.X, 1 << (int)halvings.Y);

        float longest = MathF.Max(proportions.X, proportions.Y);
        var size = proportions * (RasterSize.For(longest * finest, largest) / longest);
        return sprite is PictureSprite { Picture: var picture } ? Vector2.Min(size, new Vector2(picture.Width, picture.Height)) : size;
    }

    private sealed class Entry
    {
        public List<(Vector2 Size, Slot Slot)> Rasters { get; } = [];

        public Vector2 Wanted { get; set; }

        public bool IsBroken { get; set; }

        /// <summary>The raster closest in size, and how far off it is. Forgets those whose sheets are gone.</summary>
        public (Slot Slot, float Distance) Nearest(Vector2 size)
        {
            (Slot Slot, float Distance) nearest = (default, float.MaxValue);
            for (int i = Rasters.Count - 1; i >= 0 && nearest.Distance > 0; i--)
            {
                float distance = Vector2.DistanceSquared(Rasters[i].Size, size);
                if (!Rasters[i].Slot.IsValid)
                    Rasters.RemoveAt(i);
                else if (distance < nearest.Distance)
                    nearest = (Rasters[i].Slot, distance);
            }

            return nearest;
        }
    }
}
