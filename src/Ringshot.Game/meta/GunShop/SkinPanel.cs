using System.Globalization;

namespace Ringshot.Game;

/// <summary>The gun shop: every gun, by groups, on pages of six cells. It never closes itself; its creator does that.</summary>
public sealed class SkinPanel : EffectWidget
{
    /// <summary>The gun of which the banner above the pages speaks.</summary>
    public const string HellGunKey = "1039";

    private const int MostGroups = 20;
    private const int Columns = 3;
    private const int CellsPerPage = 6;
    private const float CellHeight = 280;
    private const float TopWithBanner = -300;
    private const float TopWithoutBanner = -132;

    /// <summary>Gives the key of the gun that the player has chosen.</summary>
    public ED_Void_S? ED_OnClickSelectSkin;

    public ED_Void? ED_OnClickClose;

    [NotCopied] private readonly List<CommodityItem> mLis_CommodityItem = [];
    [NotCopied] private readonly List<PageData> mLis_PageData = [];

    // What the cells, titles, pages and dots are copied from.
    [NotCopied] private CommodityItem Model_Commodity = null!;
    [NotCopied] private Image Title = null!;
    [NotCopied] private Node Page = null!;
    [NotCopied] private Node Dot = null!;

    [NotCopied] private PageView sPageView = null!;
    [NotCopied] private Grid sContent = null!;
    [NotCopied] private Node dotPanel = null!;
    [NotCopied] private Button _previous = null!;
    [NotCopied] private Button _next = null!;

    /// <summary>The key of the gun that was selected when the shop opened.</summary>
    [NotCopied] private string tempItemKey = "";

    [NotCopied] private Means _drawnFor;
    [NotCopied] private bool _isClosing;

    /// <summary>The guns of group 0, 1 and so on, as far as the first group that has none.</summary>
    public static List<List<SkinTemplate>> Grouped(List<SkinTemplate> guns) =>
    [
        .. Enumerable.Range(0, MostGroups).Select(group => guns.FindAll(gun => gun.Group == group)).TakeWhile(rows => rows.Count > 0),
    ];

    public void OnClickClose()
    {
        _isClosing = true;
        ED_OnClickClose?.Invoke();
        if (GameArchives.PlayerModel != tempItemKey)
            GameApplication.Instance.EngineAnalyticsCustom("chooseGun", new() { ["key"] = GameArchives.PlayerModel });
    }

    public void OnPageChange(int modelIndex)
    {
        foreach (var (index, page) in mLis_PageData.Index())
            page.Title.Node.Active = index == modelIndex;
        (_previous.Interactable, _next.Interactable) = (modelIndex > 0, modelIndex < mLis_PageData.Count - 1);
    }

    public void OnSelectSkin(string key)
    {
        // An advert can earn its gun while the shop fades away, when a level may be under way already.
        if (!_isClosing)
            ED_OnClickSelectSkin?.Invoke(key);
        DrawCells();
    }

    protected override void SuperOnAwake()
    {
        Run.Settings.SetInt("GA-OpenShop", 1);
        Node.Require("UFOPanel").Active = false;
        Node.OnClick("btn_close", OnClickClose);

        Model_Commodity = Node.Require<CommodityItem>("commodity");
        sPageView = Node.Require<PageView>("Scroll View");
        Title = Node.Require<Image>("sp_title");
        (Page, Dot, dotPanel) = (sPageView.Node.Require("Page"), Node.Require("Dot"), Node.Require("dotPanel"));
        sContent = Node.Require<Grid>("Content");
        _previous = Node.OnClick("btn_previous", () => sPageView.Paging(-1));
        _next = Node.OnClick("btn_next", () => sPageView.Paging(1));

        float width = ((UiNode)sPageView.Node).Size.X;
        sContent.CellSize = sContent.CellSize with { X = width };
        Page.Require<Grid>().CellSize = new Vector2(width / Columns, CellHeight);
        Page.Active = Dot.Active = Title.Node.Active = Model_Commodity.Node.Active = false;
        Model_Commodity.Node.Require<Image>("new").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, StringTemplate.TextOf("@1005"));
        tempItemKey = GameArchives.PlayerModel;
    }

    protected override void SuperOnStart()
    {
        ShowHellGun(!GameArchives.IsUnlockModel(HellGunKey));
        foreach (var (group, guns) in Grouped(SkinTemplate.Lis()).Index())
        {
            foreach (var run in guns.Index().Chunk(CellsPerPage))
                AddPage(group, run);
        }

        _drawnFor = Means.Now;
        sPageView.OnPageChange += OnPageChange;
        sPageView.InitAwake();
    }

    // Rewards, the money shop and the subscription change what can be had while the shop is open.
    protected override void OnUpdate()
    {
        if (_drawnFor != Means.Now)
            DrawCells();
    }

    private static Node ShownCopy(Node template, Node? parent)
    {
        var copy = template.Copy(parent);
        copy.Active = true;
        return copy;
    }

    private void ShowHellGun(bool shown)
    {
        var banner = Node.Require("hellGun");
        banner.Active = shown;
        banner.Require<Image>("sp_gun").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, SkinTemplate.Require(HellGunKey).SkinIcon);
        string goal = StringTemplate.TextOf("@3762");
        banner.Require<Label>("tx_goal").Text = string.Format(CultureInfo.InvariantCulture, goal, GameSetting.Instance.HellModelUnlockGun);
        ((UiNode)Node.Require("Viewport")).OffsetMax = new Vector2(0, shown ? TopWithBanner : TopWithoutBanner);
    }

    private void AddPage(int group, (int Position, SkinTemplate Row)[] guns)
    {
        var page = new PageData(group, ShownCopy(Title.Node, Title.Node.Parent).Require<Image>(), ShownCopy(Page, sContent.Node));
        foreach (var (position, row) in guns)
        {
            var cell = ShownCopy(Model_Commodity.Node, page.Page).Require<CommodityItem>();
            cell.ED_OnClickSelect = OnSelectSkin;
            cell.Node.Name = FormattableString.Invariant($"PlayerRank_{position}");
            cell.SetSkinData = row;
            mLis_CommodityItem.Add(cell);
        }

        int index = mLis_PageData.Count;
        mLis_PageData.Add(page);
        ShownCopy(Dot, dotPanel).Require<Toggle>().Changed += isOn =>
        {
            if (isOn && sPageView.GetPageNum != index)
                sPageView.ChangePage(index, isShowAnim: true);
        };
    }

    private void DrawCells()
    {
        _drawnFor = Means.Now;
        foreach (var cell in mLis_CommodityItem)
            cell.UpdateShowData();
    }

    /// <summary>What decides which guns are within the player's reach.</summary>
    private readonly record struct Means(int Gold, int Gems, bool IsVip, int FreeGuns)
    {
        public static Means Now =>
            new(GameArchives.GoldCount, GameArchives.GemCount, GameArchives.IsVip(), GameArchives.mVipFreeWeaponList.Count);
    }

    /// <summary>A page, with its own copy of its group's title.</summary>
    private sealed class PageData
    {
        public PageData(int groupIndex, Image title, Node page)
        {
            (Title, Page) = (title, page);
            var look = GameSetting.Instance.WeaponLevelColors[groupIndex];
            title.Color = look.Color;
            title.Node.Require<Label>("tx_name").Text = StringTemplate.TextOf(look.NameTempKey);
        }

        public Image Title { get; }

        public Node Page { get; }
    }
}
