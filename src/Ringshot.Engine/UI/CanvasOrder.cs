namespace Ringshot.Engine.UI;

/// <summary>
/// A run's running canvases, from back to front: by camera order, then sort order, then their place in the tree.
/// </summary>
internal sealed class CanvasOrder
{
    private readonly List<Canvas> _canvases = [];

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    // There are only a few, and they are nearly always in order already, which is an insertion sort's best case.
    public List<Canvas> BackToFront()
    {
        for (int next = 1; next < _canvases.Count; next++)
        {
            for (int i = next; i > 0 && IsBehind(_canvases[i], _canvases[i - 1]); i--)
                (_canvases[i], _canvases[i - 1]) = (_canvases[i - 1], _canvases[i]);
        }

        return _canvases;
    }

    private static bool IsBehind(Canvas a, Canvas b)
    {
        int order = (a.ShownBy?.Order ?? 0, a.SortOrder).CompareTo((b.ShownBy?.Order ?? 0, b.SortOrder));
        return order == 0 ? ComesBefore(a.Node, b.Node) : order < 0;
    }

    private static bool ComesBefore(Node a, Node b)
    {
        if (a.IsAtOrBelow(b) || b.IsAtOrBelow(a))
            return !a.IsAtOrBelow(b);
        while (a.Parent is not null && !b.IsAtOrBelow(a.Parent))
            a = a.Parent;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex < b.SiblingIndex;
    }
}
