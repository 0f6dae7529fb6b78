using System.Runtime.InteropServices;

namespace Ringshot.Desktop.Painting;

/// <summary>Finds room for rectangles in a square, side by side on shelves that each hold those of about one height.</summary>
internal sealed class ShelfPacker(int size)
{
    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Heights are rounded up by at most a quarter, so that like rectangles meet on one shelf.
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        int shelfHeight = (height + step - 1) / step * step;

        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.UsedWidth + width <= size && (best < 0 || shelf.Height < _shelves[best].Height))
                best = i;
        }

        if ((best < 0 || _shelves[best].Height > shelfHeight + step) && width <= size && _usedHeight + shelfHeight <= size)
        {
            best = _shelves.Count;
            _shelves.Add(new Shelf(_usedHeight, shelfHeight, 0));
            _usedHeight += shelfHeight;
        }

        (x, y) = best < 0 ? (0, 0) : (_shelves[best].UsedWidth, _shelves[best].Y);
        if (best >= 0)
            CollectionsMarshal.AsSpan(_shelves)[best].UsedWidth += width;
        return best >= 0;
    }

    private record struct Shelf(int Y, int Height, int UsedWidth);
}
