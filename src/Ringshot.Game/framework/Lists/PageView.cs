namespace Ringshot.Game;

/// <summary>Turns the horizontal scroll view on its node a page at a time, and lights a dot for the current page.</summary>
public sealed class PageView : ScrollStepper
{
    private const float SCROLL_SMOOTH_TIME = 0.1f;

    /// <summary>As a share of the whole scrolling range: nearer than this, the page has arrived.</summary>
    private const float Nearness = 0.001f;

    /// <summary>A drag of fewer seconds turns the page however short it is.</summary>
    private const float FlickTime = 0.5f;

    /// <summary>Holds the pages.</summary>
    public Grid? itemConnect;

    /// <summary>Holds a dot for each page.</summary>
    public ToggleGroup? toggleGroup;

    /// <summary>The tenths of a page that a slow drag must cover to turn it.</summary>
    public int m_dragNum;

    /// <summary>Gives the page, from 0, each time one is settled on, even the same again.</summary>
    public ED_Void_I? OnPageChange;

    private List<Toggle> mToggleList = [];
    private int m_pageCount;
    private float scrollMoveSpeed;
    private bool scrollNeedMove;
    private double StartDragTime;

    /// <summary>The current page, from 0.</summary>
    public int GetPageNum { get; private set; }

    /// <summary>Whether the pager has been set up by <see cref="InitAwake"/>, or told so by <see cref="RegistEvent"/>.</summary>
    public bool isRegistEvent { get; private set; }

    private Grid Pages => itemConnect ?? throw new InvalidOperationException($"{this} has no grid of pages.");

    /// <summary>One page's share of the scrolling range.</summary>
    private float PageArea => m_pageCount > 1 ? 1f / (m_pageCount - 1) : 0;

    private float Position
    {
        get => View.NormalizedPosition.X;
        set => View.NormalizedPosition = View.NormalizedPosition with { X = value };
    }

    /// <summary>How far the content lies beyond the current page, as a share of the scrolling range.</summary>
    private float Offset => Position - PageArea * GetPageNum;

    /// <summary>Takes the pages and dots that are there now, and shows the first page.</summary>
    public void InitAwake()
    {
        var dots = toggleGroup?.Node.Children ?? [];
        mToggleList = [.. dots.Where(dot => dot.Active).Select(dot => dot.Require<Toggle>())];
        RegistEvent();
        InitManager(Pages.Node.Children.Count, 0, false);
    }

    public void InitManager(int pageNum, int targetPage, bool isShowAnim)
    {
        m_pageCount = pageNum;
        ChangePage(targetPage, isShowAnim);
    }

    /// <summary>Pages through a grid of single items.</summary>
    /// <param name="pageItemSize">The columns and rows of a page.</param>
    /// <param name="isNeedChangeSize">Sizes the grid to hold whole pages.</param>
    public void InitManager(int allItemNum, Vector2 pageItemSize, bool isNeedChangeSize, int pageNum, bool isShowAnim)
    {
        int itemsPerPage = Math.Max((int)(pageItemSize.X * pageItemSize.Y), 1);
        int pages = (allItemNum + itemsPerPage - 1) / itemsPerPage;
        if (isNeedChangeSize)
        {
            var page = (Pages.CellSize + Pages.Spacing) * pageItemSize;
            Pages.UiNode.Size = new Vector2(page.X * pages, page.Y - Pages.Spacing.Y + Pages.Padding.Top + Pages.Padding.Bottom);
        }

        InitManager(pages, pageNum, isShowAnim);
    }

    public void ChangePage(int pageNum, bool isShowAnim)
    {
        GetPageNum = Clamped(pageNum);
        View.Enabled = m_pageCount > 1;
        (scrollNeedMove, scrollMoveSpeed) = (isShowAnim && View.Enabled, 0);
        if (!isShowAnim && View.Enabled)
        {
            // Pages added in this frame have yet to widen the content.
            itemConnect?.Arrange();
            Position = PageArea * GetPageNum;
        }

        ChangePageText(GetPageNum);
        OnPageChange?.Invoke(GetPageNum);
    }

    /// <summary>Turns one page back if <paramref name="num"/> is negative, else one page on.</summary>
    public void Paging(int num)
    {
        int page = Clamped(GetPageNum + (num < 0 ? -1 : 1));
        if (page != GetPageNum)
            ChangePage(page, true);
    }

    public void RegistEvent() => isRegistEvent = true;

    /// <summary>Lights a page's dot, if it has one.</summary>
    public void ChangePageText(int num) => mToggleList.ElementAtOrDefault(num)?.IsOn = true;

    public override void OnDragStart(PointerEvent e) => (scrollNeedMove, StartDragTime) = (false, Time.RealNow);

    public override void OnDragEnd(PointerEvent e)
    {
        bool turns = MathF.Abs(Offset) >= PageArea / 10 * m_dragNum || Time.RealNow - StartDragTime < FlickTime;
        ChangePage(GetPageNum + (!turns ? 0 : Offset >= 0 ? 1 : -1), true);
    }

    protected override void OnWheel(int notches) => Paging(notches);

    protected override void OnUpdate()
    {
        if (!scrollNeedMove)
            return;
        scrollNeedMove = MathF.Abs(Offset) >= Nearness;
        Position = PageArea * GetPageNum + (scrollNeedMove ? Damp(Offset, Time.Delta) : 0);
    }

    /// <summary>What a critically damped spring leaves of an offset after some seconds.</summary>
    private float Damp(float offset, float seconds)
    {
        const float rate = 2 / SCROLL_SMOOTH_TIME;
        float drift = (scrollMoveSpeed + rate * offset) * seconds;
        float decay = MathF.Exp(-rate * seconds);
        scrollMoveSpeed = (scrollMoveSpeed - rate * drift) * decay;
        return (offset + drift) * decay;
    }

    private int Clamped(int page) => Math.Clamp(page, 0, Math.Max(m_pageCount - 1, 0));
}
