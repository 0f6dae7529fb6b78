namespace Ringshot.Content.Kit;

// Views that code fills. The templates of their items are hidden nodes of a size of their own, kept outside the content.
public static partial class Ui
{
    /// <summary>A hollow in which any number of rows scroll up and down. Its <see cref="ListScrollRect"/> is on the content.</summary>
    /// <param name="cell">The distance from one item to the next: the item's size and the gap.</param>
    public static UiNode RecyclingList(string name, Vector2 cell, int columns = 1, string contentName = "Content")
    {
        var list = new ListScrollRect { CellSize = cell, columns = columns, offsetMaxDown = 0 };
        var view = Scroller(name, ScrollContent(contentName).With(list));
        list.mScrollRect = view.Require<ScrollView>();
        return view;
    }

    /// <summary>
    /// A row of items that comes to rest with one enlarged in the middle. It carries a <see cref="ListToCenter"/>, and its
    /// "Content" a <see cref="ListScrollRect"/>.
    /// </summary>
    /// <param name="cell">
    /// The distance from one item to the next, and the items' height. Make that distance half the carousel's width: a drag
    /// then ends on the nearest item.
    /// </param>
    public static UiNode Carousel(string name, Vector2 cell, bool loops = false)
    {
        var list = new ListScrollRect { CellSize = cell, isCenter = true, isMagnify = true, isLoop = loops };
        var view = SidewaysScroller(name, ScrollContent("Content").With(list));
        list.mScrollRect = view.Require<ScrollView>();

        // The first and last items reach the middle only with the content far beyond its ends.
        return view.With(new ListToCenter { sListScrollRect = list, setMovementType = ScrollMovement.Unrestricted });
    }

    /// <summary>Pages side by side, turned by a <see cref="PageView"/>. They are the children of the grid "Content".</summary>
    /// <param name="dots">The holder of a toggle for each page, which the caller places.</param>
    public static UiNode Pager(string name, Vector2 page, UiNode dots)
    {
        var pages = new Grid { CellSize = page, FitsWidth = true };
        return SidewaysScroller(name, ScrollContent("Content").Sized(page.X, page.Y).With(pages))
            .Sized(page.X, page.Y)
            .With(new PageView { itemConnect = pages, toggleGroup = dots.GetOrAdd<ToggleGroup>(), m_dragNum = 3 });
    }

    private static UiNode ScrollContent(string name) => new UiNode(name).Against(Anchor.TopLeft);

    /// <summary>Shows nothing itself, and leaves the wheel to the <see cref="ScrollStepper"/> that is put beside it.</summary>
    private static UiNode SidewaysScroller(string name, UiNode content) => Box(name, Box("viewport", content).With(new Mask()))
        .TakingPointer()
        .With(new ScrollView { Content = content, Horizontal = true, Vertical = false, WheelStep = 0 });
}
