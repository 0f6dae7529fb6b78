using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// Shows any number of data rows with a few item views, which are moved and bound again as the content scrolls. It sits on
/// a scroll view's content, whose anchor and pivot are its top left corner; an item view has its pivot in its middle.
/// </summary>
public sealed partial class ListScrollRect : UiComponent
{
    /// <summary>The rows that a list of adopted views is given.</summary>
    private const int AdoptedRowCount = 999;

    /// <summary>How far outside the content an item view waits for its first row.</summary>
    private const float ParkingDistance = 9999;

    public ScrollView? mScrollRect;

    /// <summary>The items side by side across the direction of scrolling.</summary>
    public int columns = 1;

    /// <summary>The distance from one item to the next, any gap included.</summary>
    public Vector2 CellSize;

    /// <summary>Counts toward the content's size and the adaptive column count, but doesn't move the items apart.</summary>
    public Vector2 Spacing;

    /// <summary>The size of a group's title.</summary>
    public Vector2 GroupSize;

    /// <summary>Takes as many columns as fit in the view.</summary>
    public bool isAdaptive;

    /// <summary>Starts with the first row in the middle of the view.</summary>
    public bool isCenter;

    /// <summary>Enlarges the item nearest the middle, and reports it through <see cref="ED_CenterItem"/>.</summary>
    public bool isMagnify;

    /// <summary>Repeats the rows without end, both ways.</summary>
    public bool isLoop;

    /// <summary>The room below the last row of a vertical list.</summary>
    public float offsetMaxDown = 70;

    /// <summary>The scale of an item that is exactly in the middle.</summary>
    public float centerScale = 1.2f;

    /// <summary>Given to the scroll view of a list that loops and centres.</summary>
    public ScrollMovement setMovementType;

    /// <summary>Another row has come to the middle.</summary>
    public EventUpdateItem? ED_CenterItem;

    /// <summary>An item view is to show a row.</summary>
    public EventUpdateItem? ED_UpdateItem;

    [NotCopied]
    private readonly List<ModelData> mlis_ModelData = [];

    [NotCopied]
    private readonly List<Node> mlis_GroupTitle = [];

    private Func<int, int, Node>? mFun_InstantiateItem;
    private Func<int, Node>? mFun_InstantiateGroup;

    /// <param name="modelIndex">The item view's fixed number.</param>
    /// <param name="dataIndex">The row. Unless the list loops, a view to be bound may be given one beyond the last.</param>
    public delegate void EventUpdateItem(int modelIndex, int dataIndex);

    /// <summary>The number of data rows.</summary>
    public int mMaxNum { get; private set; }

    /// <summary>The rows to a group; below 1 there are no groups.</summary>
    public int mGroupItemNum { get; private set; }

    private ScrollView View => mScrollRect ?? throw new InvalidOperationException($"{this} has no scroll view.");

    /// <summary>Makes the item views and group titles anew, and shows <paramref name="count"/> rows from the start.</summary>
    /// <param name="fun">Makes an item view from its number and its first row, which may lie beyond the last.</param>
    /// <param name="groupfun">Makes a group's title from the group's number.</param>
    public void ListViewTranCount(int count, Func<int, int, Node>? fun, int groupitemnum, Func<int, Node>? groupfun)
    {
        (mMaxNum, mFun_InstantiateItem, mGroupItemNum, mFun_InstantiateGroup) = (count, fun, groupitemnum, groupfun);
        InitLayoutData();
        MakeViews();
        MakeGroupTitles();
        UpdateShow();
    }

    /// <summary>Shows another number of rows from the start, in the item views that the list has.</summary>
    /// <param name="tran">Has no effect.</param>
    public void ListViewTranCount(int count, Node? tran = null)
    {
        mMaxNum = count;
        InitLayoutData();
        MakeGroupTitles();
        UpdateShow();
    }

    /// <summary>Makes the item views of a list that gets its rows later.</summary>
    public void InitViewTran(Func<int, int, Node>? fun)
    {
        (mMaxNum, mFun_InstantiateItem) = (0, fun);
        InitLayoutData();
        MakeViews();
    }

    /// <summary>Takes the content's children as the item views of a list of 999 rows.</summary>
    public void SortBasedOnScrollMovement()
    {
        mlis_ModelData.Clear();
        foreach (var child in Node.Children.Except(mlis_GroupTitle))
            mlis_ModelData.Add(new ModelData(mlis_ModelData.Count, child));
        ListViewTranCount(AdoptedRowCount);
    }

    /// <summary>Binds every item view again, leaving the content where it is.</summary>
    public void UpdateShow()
    {
        for (int i = 0; i < mlis_ModelData.Count; i++)
            Bind(mlis_ModelData[i], i);
        WrapContent(rebind: true);
    }

    public void SetInitContentPos(Vector2 position)
    {
        UiNode.AnchoredPosition = position;
        UpdateShow();
    }

    protected override void OnDestroy() => mScrollRect?.Scrolled -= OnScrolled;

    private void OnScrolled(Vector2 position) => WrapContent(rebind: false);

    private void MakeViews()
    {
        foreach (var view in mlis_ModelData)
            Discard(view.model);
        mlis_ModelData.Clear();
        for (int i = 0; mFun_InstantiateItem is not null && i < ViewsNeeded; i++)
        {
            var view = Adopt(mFun_InstantiateItem(i, i), "", i);
            view.LocalPosition = (new Vector2(-ParkingDistance) - UiNode.Size / 2).WithZ();
            mlis_ModelData.Add(new ModelData(i, view));
        }
    }

    private void MakeGroupTitles()
    {
        mlis_GroupTitle.ForEach(Discard);
        mlis_GroupTitle.Clear();
        for (int group = 0; mFun_InstantiateGroup is not null && group < GroupCount; group++)
        {
            mlis_GroupTitle.Add(Adopt(mFun_InstantiateGroup(group), "Group_", group));
            mlis_GroupTitle[group].LocalPosition = TitlePosition(group).WithZ();
        }
    }

    private Node Adopt(Node node, string prefix, int number)
    {
        node.Name = prefix + number.ToString(CultureInfo.InvariantCulture);
        node.SetParent(Node, keepWorldPlacement: false);
        node.LocalScale = Vector3.One;
        node.Active = true;
        return node;
    }

    // At once, so that a search by name in the same frame finds the successor.
    private static void Discard(Node node) => node.DestroyNow();

    private sealed class ModelData(int number, Node view)
    {
        public readonly int modelIndex = number;
        public readonly Node model = view;

        /// <summary>In a looping list it runs on below 0 and beyond the last row.</summary>
        public int dataIndex = number;
    }
}
