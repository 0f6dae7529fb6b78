using System.Runtime.CompilerServices;

namespace Ringshot.Desktop.Painting;

/// <summary>The rasters of sprites, each made when its sprite is first shown at about that size.</summary>
internal sealed class SpriteCache(TextureAtlas atlas)
{
    /// <summary>Once a frame has rasterised this many pixels, sprites that have a raster of any size wait for a later one.</summary>
    private const int PixelsPerFrame = 400_000;

    // Weak, so that a picture that nothing shows any more isn't kept alive by its rasters.
    private readonly ConditionalWeakTable<Sprite, Entry> _entries = [];
    private int _pixelsThisFrame;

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
            using var raster = SpriteRasteriser.Rasterise(sprite, (int)wanted.X, (int)wanted.Y);
            _pixelsThisFrame += raster.Width * raster.Height;
            entry.Rasters.Add((wanted, atlas.Add(raster)));
            return entry.Rasters[^1].Slot;
        }
        catch (InvalidDataException exception)
        {
            entry.IsBroken = true;
            log.Error($"The sprite {sprite.Name} can't be painted", exception);
            return default;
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
