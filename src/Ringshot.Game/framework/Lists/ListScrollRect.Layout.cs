namespace Ringshot.Game;

// Both directions share one set of sums: "along" is the direction of scrolling, and both it and "across" count from the
// content's top left corner, rightward or downward.
public sealed partial class ListScrollRect
{
    private bool IsVertical => View.Vertical;

    private bool IsGrouped => mGroupItemNum >= 1;

    private int GroupCount => IsGrouped ? DivideUp(mMaxNum, mGroupItemNum) : 0;

    /// <summary>A line is a row of a vertical list's grid, or a column of a horizontal one's.</summary>
    private int LinesPerGroup => DivideUp(mGroupItemNum, columns);

    private int ViewsNeeded => columns * ((int)(Along(View.UiNode.Size) / Along(CellSize)) + 2);

    private UiNode Viewport => Node.Parent as UiNode ?? View.UiNode;

    /// <summary>The middle of the view, in the content's space.</summary>
    private Vector2 ViewCenter => ViewCenterIn(Node);

    /// <summary>The content's x at which the first cell of a horizontal list is in the middle of the view.</summary>
    private float FirstCellCentered => (View.UiNode.Size.X - CellSize.X) / 2;

    /// <summary>The offset of a row from the start of the list; a group's first row counts from the group's title.</summary>
    public Vector2 GetAnchoredPositionByDataIndex(int dataIndex)
    {
        var (line, column, group) = Locate(dataIndex);
        var corner = Point(Along(CellSize) * line + Along(GroupSize) * group, Across(CellSize) * column);
        if (!IsGrouped)
            return corner;
        return corner + (IsVertical ? new Vector2(CellSize.X / 2, 0) : new Vector2(0, CellSize.Y));
    }

    /// <summary>
    /// Of two neighbouring content positions at which a horizontal list has a cell in the middle, the nearer to a given one.
    /// They are sure to include the nearest of all only when a cell is half as wide as the view.
    /// </summary>
    public Vector2 GetAnchoredPositionByPos(Vector2 position)
    {
        float first = FirstCellCentered + CellSize.X * MathF.Truncate(position.X / CellSize.X);
        float second = first - CellSize.X;
        return position with { X = MathF.Abs(first - position.X) <= MathF.Abs(second - position.X) ? first : second };
    }

    /// <summary>The content position that brings an item view to the viewport's pivot.</summary>
    public Vector2 GetAnchoredPositionByItem(Node view) =>
        UiNode.AnchoredPosition - Viewport.ToLocalPoint(view.Position).XY() * (IsVertical ? Vector2.UnitY : Vector2.UnitX);

    /// <summary>The content position at which a horizontal list has so many cells before the one in the middle.</summary>
    internal Vector2 CenteredOn(int cells) => UiNode.AnchoredPosition with { X = FirstCellCentered - CellSize.X * cells };

    /// <summary>Keeps a content position of a horizontal list between those that centre its first and last rows.</summary>
    internal Vector2 WithinRows(Vector2 position) => Loops
        ? position
        : position with { X = Math.Clamp(position.X, CenteredOn(Locate(Math.Max(mMaxNum - 1, 0)).Line).X, FirstCellCentered) };

    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    /// <summary>Rounds down, so that the rows before a looping list's first go on in the same pattern.</summary>
    private static (int Quotient, int Remainder) DivideDown(int value, int by)
    {
        var (quotient, remainder) = Math.DivRem(value, by);
        return remainder < 0 ? (quotient - 1, remainder + by) : (quotient, remainder);
    }

    private void InitLayoutData()
    {
        if (CellSize.X <= 0 || CellSize.Y <= 0)
            throw new InvalidOperationException($"{this} has no cell size.");
        View.Scrolled -= OnScrolled;
        View.Scrolled += OnScrolled;

        var (view, pitch) = (View.UiNode.Size, CellSize + Spacing);
        columns = Math.Max(isAdaptive ? (int)(Across(view) / Across(pitch)) : columns, 1);
        int lines = IsGrouped ? LinesPerGroup * GroupCount : DivideUp(mMaxNum, columns);
        float length = Along(pitch) * lines + Along(GroupSize + Spacing) * GroupCount - Along(Spacing);
        float breadth = Across(pitch) * columns - Across(Spacing);
        UiNode.Size = IsVertical ? new Vector2(breadth, length + offsetMaxDown) : new Vector2(length, breadth);

        View.Stop();
        UiNode.AnchoredPosition = Point(0, ((IsVertical ? view.X : Viewport.Size.Y) - breadth) / 2);
        if (!isCenter)
            return;
        UiNode.AnchoredPosition += Point(Progress(ViewCenter) - Along(CellSize) / 2, 0);
        if (isLoop)
            View.Movement = setMovementType;
    }

    private (int Line, int Column, int Group) Locate(int row)
    {
        var (group, place) = IsGrouped ? DivideDown(row, mGroupItemNum) : (0, row);
        var (line, column) = DivideDown(place, columns);
        return (group * LinesPerGroup + line, column, group);
    }

    private Vector2 RowPosition(int row)
    {
        var (line, column, group) = Locate(row);
        float titles = IsGrouped ? Along(GroupSize) * (group + 1) : 0;
        return Point(Along(CellSize) * (line + 0.5f) + titles, Across(CellSize) * (column + 0.5f));
    }

    private Vector2 TitlePosition(int group) =>
        Point(Along(CellSize) * LinesPerGroup * group + Along(GroupSize) * (group + 0.5f), Across(UiNode.Size) / 2);

    // Not by way of the world, where a panel that pops up from nothing has no size yet.
    private Vector2 ViewCenterIn(Node node) => node == View.Node || node.Parent is null
        ? View.UiNode.Rect.Center
        : (ViewCenterIn(node.Parent) - node.LocalPosition.XY()) / node.LocalScale.XY();

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private float Across(Vector2 size) => IsVertical ? size.X : size.Y;

    /// <summary>How far along the list a point of the content lies.</summary>
    private float Progress(Vector2 point) => IsVertical ? -point.Y : point.X;

    private Vector2 Point(float along, float across) => IsVertical ? new Vector2(across, -along) : new Vector2(along, -across);
}
