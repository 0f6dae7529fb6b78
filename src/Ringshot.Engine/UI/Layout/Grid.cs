namespace Ringshot.Engine.UI;

/// <summary>Gives its children one size, and sets them in rows from the top left.</summary>
public sealed class Grid : Arranger
{
    public Grid() => (Align, VerticalAlign) = (HorizontalAlign.Left, VerticalAlign.Top);

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>
    /// 0 for as many as the node's width holds; with <see cref="Arranger.FitsWidth"/>, that is all of them in one row.
    /// </summary>
    public int Columns { get; set; }

    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Node.ChildSpan)
            count += child is UiNode { Active: true } ? 1 : 0;

        // The small addition keeps rounding from losing a column of cells that were sized to divide the width.
        var pitch = CellSize + Spacing;
        int held = FitsWidth ? count : (int)((UiNode.Size.X - PaddingSize.X + Spacing.X + 0.01f) / pitch.X);
        int columns = Math.Clamp(Columns > 0 ? Columns : held, 1, short.MaxValue);
        var cells = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns);
        var corner = MakeRoom(Vector2.Max(cells * pitch - Spacing, Vector2.Zero));

        int index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (child is not UiNode { Active: true } cell)
                continue;
            Place(cell, corner + new Vector2(index % columns, index / columns) * pitch, CellSize);
            index++;
        }
    }
}
