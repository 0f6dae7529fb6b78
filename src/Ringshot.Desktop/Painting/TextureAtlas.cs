using SkiaSharp;

namespace Ringshot.Desktop.Painting;

/// <summary>A texture: a page that many rasters share, or one that a large raster has to itself.</summary>
internal sealed class Sheet(uint texture, int width, int height)
{
    public uint Texture { get; } = texture;

    public Vector2 Size { get; } = new(width, height);

    public int Area { get; } = width * height;

    /// <summary>The room on a page; other sheets have none.</summary>
    public ShelfPacker? Packer { get; init; }

    /// <summary>Where a page is plain white, so that quads without a sprite can join any batch.</summary>
    public Vector2 White { get; set; }

    public long LastUsedFrame { get; set; }

    public bool IsFreed { get; set; }
}

/// <summary>Where a raster lies on its sheet, for as long as the sheet lasts.</summary>
/// <param name="Origin">The texture coordinates of the raster's bottom left corner.</param>
/// <param name="Extent">The step in texture coordinates from there to its top right corner.</param>
internal readonly record struct Slot(Sheet Sheet, Vector2 Origin, Vector2 Extent, bool HasHardEdge)
{
    public bool IsValid => Sheet is { IsFreed: false };

    public Vector2 At(Vector2 uv) => Origin + uv * Extent;
}

/// <summary>
/// Keeps rasters in textures, within a bounded amount of memory. Sheets are freed whole, least recently used first, and
/// only between frames, when no waiting quad can need them; whoever finds a slot gone rasterises again.
/// </summary>
internal sealed class TextureAtlas(IPaintDevice device) : IDisposable
{
    public const int PageSize = 2048;
    public const int MostPages = 3;

    /// <summary>The frames for which a sheet may go unused before it is freed.</summary>
    public const int IdleFrames = 1800;

    private const int LargestSharedEdge = 520;
    private const int MostLonePixels = 6 << 20;

    private readonly List<Sheet> _pages = [];
    private readonly List<Sheet> _lone = [];
    private readonly List<(Sheet Sheet, int X, int Y, Task<Raster> Raster)> _waiting = [];
    private long _frame;

    /// <summary>Raised when a page has been freed, and with it many slots.</summary>
    public event Action? PageFreed;

    /// <summary>The page that new rasters are most likely to be on.</summary>
    public Sheet NewestPage => _pages.Count > 0 ? _pages[^1] : AddPage();

    public void BeginFrame()
    {
        while (_pages.Count > MostPages)
            Free(_pages, Stalest(_pages)!);
        if (_pages.Count > 1 && Stalest(_pages) is { } page && IsIdle(page))
            Free(_pages, page);

        int lonePixels = 0;
        foreach (var sheet in _lone)
            lonePixels += sheet.Area;

        // What the last frame showed stays even over the limit: it would only be rasterised again at once.
        while (Stalest(_lone) is { } sheet && (IsIdle(sheet) || (lonePixels > MostLonePixels && sheet.LastUsedFrame < _frame)))
        {
            lonePixels -= sheet.Area;
            Free(_lone, sheet);
        }

        _frame++;
    }

    public void MarkUsed(Sheet sheet) => sheet.LastUsedFrame = _frame;

    public Slot Add(Raster raster)
    {
        var (sheet, x, y) = Place(raster.Bitmap.Width, raster.Bitmap.Height);
        return Write(sheet, x, y, raster);
    }

    /// <summary>
    /// Makes room for a raster that is still being made, and takes it as having a hard edge until it is known. Its pixels
    /// are written by <see cref="WriteWaiting"/>, which must come before anything that shows the slot is drawn.
    /// </summary>
    public Slot Add(int width, int height, Task<Raster> raster)
    {
        var (sheet, x, y) = Place(width + 2 * Raster.Gutter, height + 2 * Raster.Gutter);
        MarkUsed(sheet);
        _waiting.Add((sheet, x, y, raster));
        return SlotAt(sheet, x, y, width, height, hasHardEdge: true);
    }

    /// <summary>Waits for the rasters that are still being made, and writes them.</summary>
    /// <param name="written">Told of each slot as it is, with its edge now known.</param>
    public void WriteWaiting(Action<Slot> written)
    {
        try
        {
            foreach (var (sheet, x, y, work) in _waiting)
            {
                using var raster = work.GetAwaiter().GetResult();
                written(Write(sheet, x, y, raster));
            }
        }
        finally
        {
            _waiting.Clear();
        }
    }

    public void Dispose()
    {
        foreach (var (_, _, _, work) in _waiting)
        {
            // Its failure would have no one to show it to.
            Task.WaitAny(work);
            if (work.IsCompletedSuccessfully)
                work.Result.Dispose();
        }

        _waiting.Clear();
        while (_pages.Count > 0)
            Free(_pages, _pages[0]);
        while (_lone.Count > 0)
            Free(_lone, _lone[0]);
    }

    private static Sheet? Stalest(List<Sheet> sheets)
    {
        Sheet? stalest = null;
        foreach (var sheet in sheets)
        {
            if (stalest is null || sheet.LastUsedFrame < stalest.LastUsedFrame)
                stalest = sheet;
        }

        return stalest;
    }

    private bool IsIdle(Sheet sheet) => _frame - sheet.LastUsedFrame >= IdleFrames;

    private Sheet AddPage()
    {
        var page = new Sheet(device.CreateTexture(PageSize, PageSize), PageSize, PageSize) { Packer = new ShelfPacker(PageSize) };
        _pages.Add(page);
        using var white = new Raster(1, 1, canvas => canvas.Clear(SKColors.White));
        page.White = Add(white).At(new Vector2(0.5f));
        return page;
    }

    private (Sheet Sheet, int X, int Y) Place(int width, int height)
    {
        if (Math.Max(width, height) > LargestSharedEdge)
        {
            _lone.Add(new Sheet(device.CreateTexture(width, height), width, height));
            return (_lone[^1], 0, 0);
        }

        // Only the newest page is filled: what is shown together then lies together, and old pages fall out of use.
        int x, y;
        while (!NewestPage.Packer!.TryPlace(width, height, out x, out y))
            AddPage();
        return (NewestPage, x, y);
    }

    private Slot Write(Sheet sheet, int x, int y, Raster raster)
    {
        device.Write(sheet.Texture, x, y, raster);
        MarkUsed(sheet);
        return SlotAt(sheet, x, y, raster.Width, raster.Height, raster.HasHardEdge);
    }

    private static Slot SlotAt(Sheet sheet, int x, int y, int width, int height, bool hasHardEdge)
    {
        var bottomLeft = new Vector2(x + Raster.Gutter, y + Raster.Gutter + height);
        return new Slot(sheet, bottomLeft / sheet.Size, new Vector2(width, -height) / sheet.Size, hasHardEdge);
    }

    private void Free(List<Sheet> sheets, Sheet sheet)
    {
        sheets.Remove(sheet);
        device.FreeTexture(sheet.Texture);
        sheet.IsFreed = true;
        if (sheet.Packer is not null)
            PageFreed?.Invoke();
    }
}
