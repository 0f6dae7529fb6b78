/*
 * Checks the recycling list, the centring carousel and the pager by sending them simulated drags
 * and wheel turns and asking what can be seen afterwards. Show, Carousel or Pager copies a kit
 * template under Root, and Drag and Wheel send input and let time run until the view rests.
 * MakeView and the handler attached in Show record the list's views and their rows in _views and
 * _rowOf, from which Seen and RowInTheMiddle answer in row numbers. A test therefore builds its
 * view first.
 */
using Ringshot.Content.Kit;
using Ringshot.Tests.Engine.UI;

namespace Ringshot.Tests.Game;

/// <summary>Every view stands in the middle of the screen, and is a copy of what the kit builds.</summary>
public sealed class ListViewTests : UiTest
{
    private static readonly Vector2 s_middle = new(360, 640);

    private readonly Dictionary<int, Node> _views = [];
    /// <summary>
    /// The row each view was last told to show, filled by the update event; looking up a view that
    /// never had a report throws.
    /// </summary>
    private readonly Dictionary<Node, int> _rowOf = [];
    private readonly List<int> _centred = [];
    private ListScrollRect _list = null!;

    /// <summary>The rows of which something can be seen, in reading order.</summary>
    private int[] Seen => [.. _views.Values.Cast<UiNode>()
        .Where(view => view.Active && view.VisibleScreenRect() is { Width: > 0.5f, Height: > 0.5f })
        .OrderBy(view => -view.LocalPosition.Y).ThenBy(view => view.LocalPosition.X)
        .Select(view => _rowOf[view])];

    /// <summary>
    /// Also checks that the carousel has come to rest: Single throws unless exactly one view lies
    /// within a tenth of a unit of the middle.
    /// </summary>
    private int RowInTheMiddle => _rowOf[_views.Values.Single(view => Vector2.Distance(OnScreen(view), s_middle) < 0.1f)];

    [Fact]
    public void EighteenViewsShowFiftyRowsByDragWheelAndJump()
    {
        Grid(rows: 50);
        // Fifty rows in three columns make 17 lines of 100, hence 1700. The 18 views are six
        // lines, two more than fit in the window.
        Assert.Equal((18, new Vector2(300, 1700)), (_list.Node.Children.Count, _list.UiNode.Size));
        Assert.Equal(Enumerable.Range(0, 12), Seen);
        Near.Equal(s_middle + new Vector2(100, 50), OnScreen(_list.Node.Require("5")), 0.1f);

        Drag(0, 450);
        Assert.Equal(Enumerable.Range(12, 15), Seen);
        Wheel(-50);
        Assert.Equal(Enumerable.Range(39, 11), Seen);
        _list.SetInitContentPos(_list.UiNode.AnchoredPosition with { Y = -_list.GetAnchoredPositionByDataIndex(7).Y });
        Assert.Equal(Enumerable.Range(6, 12), Seen);

        _list.mScrollRect!.Velocity = new Vector2(0, 2000);
        Assert.Equal(0, Allocated(30));
        // Order counts: recycling must neither replace a view nor reorder the children.
        Assert.Equal(_views.Values, _list.Node.Children);
    }

    [Fact]
    public void AListGrowsAndShrinksInTheViewsItHas()
    {
        Grid(rows: 0);
        _rowOf.Clear();
        _list.InitViewTran(MakeView);
        Assert.Empty(_rowOf);
        Assert.Empty(Seen);
        foreach (int rows in new[] { 0, 4, 11, 2, 50 })
        {
            _list.ListViewTranCount(rows);
            Assert.Equal(Enumerable.Range(0, Math.Min(rows, 12)), Seen);
            // Even a count of 0 gives 18 entries, since views past the last row are told a row
            // too, though they stay hidden.
            Assert.Equal(18, _rowOf.Count);
            Assert.Equal(Math.Min(rows, 18), _list.Node.Children.Count(view => view.Active));
            // Leaves the list scrolled, so the next count must also bring it back to its first
            // row.
            Wheel(-50);
        }

        Assert.Equal((49, 18), (Seen[^1], _list.Node.Children.Count));
    }

    [Fact]
    public void AListFilledWhileItsPanelHasNoSizeShowsItsFirstRows()
    {
        var view = Show(Ui.RecyclingList("list", new Vector2(100)).Sized(100, 408).Scaled(0));
        _list.ListViewTranCount(50, MakeView, 0, null);
        _list.SetInitContentPos(new Vector2(0, 1000));
        view.LocalScale = Vector3.One;
        Assert.Equal([10, 11, 12, 13], Seen);
    }

    [Fact]
    public void GroupsStartOnANewLineUnderTheirTitles()
    {
        Show(Ui.RecyclingList("list", new Vector2(100)).Sized(340, 408));
        (_list.isAdaptive, _list.GroupSize, _list.Spacing, _list.offsetMaxDown) = (true, new Vector2(300, 40), new Vector2(10), 70);
        _list.ListViewTranCount(30, MakeView, 4, _ => new UiNode("title"));

        // Thirty rows in fours give 8 groups. Each counts a title of 40 with a gap of 10 and two
        // lines of 110, even the last, whose two rows fill one line; 70 is offsetMaxDown, and the
        // final gap is taken off.
        Assert.Equal(new Vector2(320, 70 + 8 * 50 + 16 * 110 - 10), _list.UiNode.Size);
        // Group 1 begins at 240, after a title of 40 and two lines of 100, so its title is centred
        // at 260 and row 5 at 240 + 40 + 50 = 330. The position by index is 240, the top of the
        // title, not of the row.
        Assert.Equal(new Vector3(160, -260, 0), _list.Node.Require("Group_1").LocalPosition);
        Assert.Equal(new Vector3(150, -330, 0), _views[5].LocalPosition);
        Assert.Equal(new Vector2(150, -240), _list.GetAnchoredPositionByDataIndex(5));
        Wheel(-10);
        Assert.Equal(Enumerable.Range(20, 8), Seen);

        _list.ListViewTranCount(5);
        Assert.Null(_list.Node.Find("Group_2"));
    }

    [Fact]
    public void AdoptedViewsLoopInEveryColumn()
    {
        Show(Ui.RecyclingList("list", new Vector2(100), columns: 2).Sized(200, 208));
        (_list.isLoop, _list.mScrollRect!.Movement) = (true, ScrollMovement.Unrestricted);
        _list.Node.Holding(Enumerable.Range(0, 8).Select(i => MakeView(i, i)));
        _list.SortBasedOnScrollMovement();

        Drag(0, -100);
        Assert.Equal([997, 998, 0, 1], Seen);
        _list.SetInitContentPos(new Vector2(0, 49900));
        Assert.Equal([998, 0, 1, 2], Seen);
    }

    [Theory]
    [InlineData(240, 312, 240)]
    [InlineData(240, -168, 0)]
    [InlineData(240, 360, 480)]
    [InlineData(720, -500, -720)]
    [InlineData(720, 500, 0)]
    public void SnappingChoosesBetweenTwoCellsCountedTowardZero(float cell, float from, float to)
    {
        Carousel(cell, loops: true);
        // The sides of zero are not mirrored: with cells of 720, -500 goes on to -720 but 500
        // falls back to 0, and with cells of 240, -168 goes to 0 although -240 is nearer. Half
        // way, 360 goes up to 480.
        Assert.Equal(new Vector2(to, 7), _list.GetAnchoredPositionByPos(new Vector2(from, 7)));
    }

    [Fact]
    public void ALoopingCarouselSnapsToTheNearestCellAndReportsEachRowOnce()
    {
        const float cell = 360;
        Carousel(cell, loops: true);
        foreach (var (cells, row) in new[] { (0.3f, 0), (-0.3f, 0), (0.7f, 4), (0.7f, 3), (-0.7f, 4), (-0.7f, 0), (-0.7f, 1) })
        {
            Drag(cells * cell, 0);
            Assert.Equal(row, RowInTheMiddle);
        }

        // The leading 0 covers the start and both short drags, because a row that stays in the
        // middle is not reported again.
        Assert.Equal([0, 4, 3, 4, 0, 1], _centred);
        Assert.All(
            _views.Values,
            view => Assert.Equal(Vector2.Distance(OnScreen(view), s_middle) < 1 ? 1.2f : 1, view.LocalScale.X, 0.001f));
    }

    [Fact]
    public void ACarouselFollowsFlicksTheWheelAndCodeButStaysOnItsRows()
    {
        var centring = Carousel(360, loops: false).Require<ListToCenter>();
        _list.ListViewTranCount(5);
        Assert.Equal(0, RowInTheMiddle);

        // Less than half a cell, so only the speed at release can carry it to row 1.
        Drag(-160, 0, held: 0);
        Assert.Equal(1, RowInTheMiddle);
        Drag(700, 0);
        Assert.Equal(0, RowInTheMiddle);
        Wheel(-0.5f);
        Wheel(-1.5f);
        Assert.Equal(2, RowInTheMiddle);
        Wheel(-9);
        Assert.Equal(4, RowInTheMiddle);

        centring.SetTargetPos(1);
        Seconds(1);
        Assert.Equal(1, RowInTheMiddle);
        centring.GlideTo(_list.GetAnchoredPositionByItem(_views[2]));
        Seconds(1);
        Assert.Equal((2, 2), (RowInTheMiddle, _centred[^1]));

        _list.mScrollRect!.Content = null;
        Drag(-300, 0, held: 0);
        Wheel(-1);
        Assert.Equal(2, RowInTheMiddle);
    }

    [Theory]
    [InlineData(1, -100, 0.6f, 1)]
    [InlineData(1, -140, 0.6f, 2)]
    [InlineData(1, 140, 0.6f, 0)]
    [InlineData(1, -30, 0, 2)]
    [InlineData(1, 30, 0, 0)]
    [InlineData(0, 200, 0, 0)]
    [InlineData(2, -200, 0, 2)]
    public void APageTurnsForALongDragOrAFlick(int from, float by, float held, int to)
    {
        var pager = Pager(pages: 3);
        pager.ChangePage(from, false);
        AssertShows(pager, from);
        List<int> changes = [];
        pager.OnPageChange += changes.Add;

        // A drag held still before release turns the page at 140 but not at 100, while 30 is
        // enough for a flick.
        Drag(by, 0, held);
        AssertShows(pager, to);
        // One report comes for each drag, even where the page stays the same.
        Assert.Equal([to], changes);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void TheWheelTurnsPagesUpToTheLast(int pages, int last)
    {
        var pager = Pager(pages);
        List<int> changes = [];
        pager.OnPageChange += changes.Add;
        for (int i = 0; i < 3; i++)
            Wheel(-1);

        AssertShows(pager, last);
        // Unlike a drag, a wheel turn at the last page reports nothing: three turns over three
        // pages give 1 and 2.
        Assert.Equal(Enumerable.Range(1, last), changes);
        Assert.Equal(pages > 1, pager.Node.Require<ScrollView>().Enabled);
    }

    [Fact]
    public void AGridOfItemsIsSizedToWholePagesBeforeItsPageIsShown()
    {
        var pager = Pager(pages: 0);
        var grid = pager.itemConnect!;
        (grid.FitsWidth, grid.CellSize, grid.Spacing, grid.Padding) = (false, new Vector2(190, 80), new Vector2(10), new Insets(4));
        pager.InitManager(13, new Vector2(2, 3), true, 7, false);

        // Six items to a page make three pages for 13, so 3 * 400 = 1200 wide; the height is 3 *
        // 80 + 2 * 10 + 2 * 4 = 268. The 7 passed in ends at the last page, 2.
        Assert.Equal((2, new Vector2(1200, 268)), (pager.GetPageNum, grid.UiNode.Size));
        Assert.Equal(-800, grid.UiNode.AnchoredPosition.X, 0.1f);
    }

    private static Vector2 OnScreen(Node node) => node.LocalToScreen(Vector2.Zero);

    private static void AssertShows(PageView pager, int page)
    {
        Assert.Equal(page, pager.GetPageNum);
        Near.Equal(s_middle, OnScreen(pager.itemConnect!.Node.Children[page]), 0.1f);
        var dots = pager.toggleGroup!.Node.GetAllBelow<Toggle>(activeOnly: true);
        Assert.Equal([page], dots.Index().Where(dot => dot.Item.IsOn).Select(dot => dot.Index));
    }

    private Node MakeView(int modelIndex, int dataIndex) => _views[modelIndex] = new UiNode("item").Sized(100).Hidden();

    private Node Show(UiNode template)
    {
        var view = template.Copy(Root);
        _list = view.Require<ListScrollRect>("Content");
        // Attached before the list is filled, so that no report is missed. A view with a real row
        // must be active before its report, and a row past the end may come only from a list that
        // does not loop.
        _list.ED_UpdateItem += (model, row) =>
        {
            Assert.True(row >= 0 && (row < _list.mMaxNum ? _views[model].Active : !_list.isLoop));
            _rowOf[_views[model]] = row;
        };
        return view;
    }

    private void Grid(int rows)
    {
        Show(Ui.RecyclingList("list", new Vector2(100), columns: 3).Sized(340, 408));
        _list.ListViewTranCount(rows, MakeView, 0, null);
    }

    private Node Carousel(float cell, bool loops)
    {
        var view = Show(Ui.Carousel("carousel", new Vector2(cell, 200), loops).Sized(720, 300));
        _list.ListViewTranCount(5, MakeView, 0, null);
        _list.ED_CenterItem += (_, row) => _centred.Add(row);
        _list.UpdateShow();
        return view;
    }

    private PageView Pager(int pages)
    {
        var dots = Ui.Box("dots", Ui.Box("Dot").With(new Toggle()).Hidden());
        var pager = Ui.Box("panel", Ui.Pager("pager", new Vector2(400), dots), dots).Copy(Root).Require<PageView>("pager");
        for (int i = 0; i < pages; i++)
        {
            pager.itemConnect!.Node.AddChild(new UiNode("Page"));
            pager.toggleGroup!.Node.Require("Dot").Copy(pager.toggleGroup.Node).Active = true;
        }

        pager.InitAwake();
        return pager;
    }

    /// <summary>Drags from the middle, holds still for some seconds, lets go and waits for rest.</summary>
    private void Drag(float x, float y, float held = 0.6f)
    {
        Pull(s_middle, new Vector2(x, y));
        // Holding still lets the speed of the pull die away; a hold of 0 turns the drag into a
        // flick.
        Seconds(held);
        LetGo();
        Seconds(1.5f);
    }

    private void Wheel(float notches)
    {
        Send(InputKind.PointerMove, s_middle.X, s_middle.Y);
        Send(InputKind.Scroll, 0, notches);
        Seconds(1.5f);
    }
}
