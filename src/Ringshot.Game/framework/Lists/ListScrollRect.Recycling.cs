namespace Ringshot.Game;

public sealed partial class ListScrollRect
{
    private const int NoRow = -999;

    /// <summary>The row last reported as being in the middle, counted on through a looping list's repeats.</summary>
    [field: NotCopied]
    public int CenterDataIndex { get; private set; } = NoRow;

    private bool Loops => isLoop && mMaxNum > 0;

    private bool HasRow(int row) => Loops || (row >= 0 && row < mMaxNum);

    private int InRange(int row) => Loops ? DivideDown(row, mMaxNum).Remainder : row;

    /// <summary>Moves the item views that have scrolled out of reach to the other end, and hides those that have no row.</summary>
    /// <param name="rebind">Binds the views that are within reach too.</param>
    private void WrapContent(bool rebind)
    {
        float center = Progress(ViewCenter);
        int stride = mlis_ModelData.Count;
        float reach = Along(CellSize) * stride / columns / 2;

        // By index, as a handler may give the list other views.
        for (int i = 0; i < mlis_ModelData.Count; i++)
        {
            var view = mlis_ModelData[i];
            int direction = Beyond(view, center) < 0 ? 1 : -1;
            if (rebind && MathF.Abs(Beyond(view, center)) <= reach && (!IsVertical || HasRow(view.dataIndex)))
                Bind(view, view.dataIndex);
            while (-Beyond(view, center) * direction > reach && HasRow(view.dataIndex + stride * direction))
                Bind(view, view.dataIndex + stride * direction);
            if (!HasRow(view.dataIndex))
                view.model.Active = false;
            if (isMagnify)
                Magnify(view, center);
        }
    }

    /// <summary>How much further along the list than <paramref name="center"/> an item view's row lies.</summary>
    private float Beyond(ModelData view, float center) => Progress(RowPosition(view.dataIndex)) - center;

    private void Bind(ModelData view, int row)
    {
        view.dataIndex = row;
        view.model.LocalPosition = RowPosition(row).WithZ();
        if (HasRow(row))
            view.model.Active = true;
        ED_UpdateItem?.Invoke(view.modelIndex, InRange(row));
    }

    private void Magnify(ModelData view, float center)
    {
        float nearness = MathF.Max(1 - MathF.Abs(Beyond(view, center)) / Along(CellSize), 0);
        view.model.LocalScale = new Vector3(float.Lerp(1, centerScale, nearness));
        if (nearness <= 0.5f || view.dataIndex == CenterDataIndex || !HasRow(view.dataIndex) || ED_CenterItem is null)
            return;
        CenterDataIndex = view.dataIndex;
        ED_CenterItem(view.modelIndex, InRange(view.dataIndex));
    }
}
