namespace Ringshot.Game;

public sealed partial class ListScrollRect
{
    private const int NoRow = -999;

    /// <summary>The row last reported as being in the middle, counted on through a looping list's repeats.</summary>
    [field: NotCopied]
    public int CenterDataIndex { get; private set; } = NoRow;

    private bool Loops => isLoop && mMaxNum > 0;

    private bool HasRow(int row) => Loops || (row >= 0 && row < mMaxNum);

    private int InRange(int row) => DivideDown(row, mMaxNum).Remainder;

    /// <summary>Moves the item views that have scrolled out of reach to the other end.</summary>
    /// <param name="afresh">Starts each view from its first row, and binds it even if it stays where it was.</param>
    private void WrapContent(bool afresh)
    {
        float center = Progress(ViewCenter);

        // By index, as a handler may give the list other views.
        for (int i = 0; i < mlis_ModelData.Count; i++)
        {
            var view = mlis_ModelData[i];
            int row = RowWithinReach(afresh ? view.modelIndex : view.dataIndex, center);
            if (afresh || row != view.dataIndex)
                Bind(view, row);
            if (isMagnify)
                Magnify(view, center);
        }
    }

    /// <summary>Of the rows that share an item view with <paramref name="row"/>, the one to show now.</summary>
    private int RowWithinReach(int row, float center)
    {
        int stride = mlis_ModelData.Count;
        float reach = Along(CellSize) * stride / columns / 2;
        int direction = Progress(RowPosition(row)) < center ? 1 : -1;
        while ((center - Progress(RowPosition(row))) * direction > reach && HasRow(row + stride * direction))
            row += stride * direction;
        return row;
    }

    private void Bind(ModelData view, int row)
    {
        view.dataIndex = row;
        view.model.LocalPosition = RowPosition(row).WithZ();
        view.model.Active = HasRow(row);
        if (HasRow(row))
            ED_UpdateItem?.Invoke(view.modelIndex, InRange(row));
    }

    private void Magnify(ModelData view, float center)
    {
        float nearness = MathF.Max(1 - MathF.Abs(Progress(RowPosition(view.dataIndex)) - center) / Along(CellSize), 0);
        view.model.LocalScale = new Vector3(float.Lerp(1, centerScale, nearness));
        if (nearness <= 0.5f || view.dataIndex == CenterDataIndex || !HasRow(view.dataIndex) || ED_CenterItem is null)
            return;
        CenterDataIndex = view.dataIndex;
        ED_CenterItem(view.modelIndex, InRange(view.dataIndex));
    }
}
