using System.Runtime.InteropServices;

namespace Ringshot.Desktop.Rendering;

/// <summary>Things to draw, in order of rank, then of key, then of arrival. Once it has grown it allocates nothing.</summary>
public sealed class DrawQueue<T>
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public T this[int place] => _entries[place].Item;

    public void Add(T item, int rank, float key = 0) => _entries.Add(new Entry(item, (rank, key, _entries.Count)));

    public void Sort() => CollectionsMarshal.AsSpan(_entries).Sort(static (a, b) => a.Order.CompareTo(b.Order));

    public void Clear() => _entries.Clear();

    private readonly record struct Entry(T Item, (int Rank, float Key, int Arrival) Order);
}
