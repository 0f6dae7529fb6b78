using SkiaSharp;

namespace Ringshot.Playtest;

/// <summary>Many pictures, small and captioned, on a few pages.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1980;
    private const int MostRows = 2;
    private const int CellHeight = 560;
    private const int Gap = 12;
    private const int CaptionHeight = 28;

    /// <summary>Writes "stem.png", or "stem-1.png" and so on when one page isn't enough, and returns the files.</summary>
    /// <param name="layout">The pictures to a row and the rows to a page; by default as many as fit on a page two rows high.</param>
    public static List<string> Write(string stem, IReadOnlyList<string> pictures, (int Columns, int Rows)? layout = null)
    {
        var first = SKBitmap.DecodeBounds(pictures[0]);
        int cellWidth = CellHeight * first.Width / first.Height;
        var (columns, rows) = layout ?? ((PageWidth - Gap) / (cellWidth + Gap), MostRows);
        columns = Math.Min(pictures.Count, columns);
        string[][] pages = [.. pictures.Chunk(columns * rows)];
        List<string> files = [];
        foreach (var (index, page) in pages.Index())
        {
            files.Add(pages.Length == 1 ? $"{stem}.png" : $"{stem}-{index + 1}.png");
            WritePage(files[^1], page, columns, cellWidth);
        }

        return files;
    }

    private static void WritePage(string file, string[] pictures, int columns, int cellWidth)
    {
        var pitch = new SKSizeI(cellWidth + Gap, CellHeight + CaptionHeight + Gap);
        int rows = (pictures.Length + columns - 1) / columns;
        using var page = SKSurface.Create(new SKImageInfo(columns * pitch.Width + Gap, rows * pitch.Height + Gap));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        page.Canvas.Clear(new SKColor(0xFF23284A));
        foreach (var (index, path) in pictures.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cellWidth, CellHeight);
            using var picture = SKImage.FromEncodedData(path);
            page.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            page.Canvas.DrawText(Path.GetFileNameWithoutExtension(path), cell.MidX, cell.Bottom + 22, SKTextAlign.Center, font, white);
        }

        using var image = page.Snapshot();
        using var png = image.Encode();
        Files.Replace(Path.GetFullPath(file), png.AsSpan());
    }
}
