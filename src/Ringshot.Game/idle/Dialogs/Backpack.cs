using System.Globalization;

namespace Ringshot.Game;

/// <summary>The choice of the shooting modes' gun among the planes reached.</summary>
public sealed partial class Backpack : Component
{
    /// <summary>The listed guns: every gun up to the highest plane level made, by level.</summary>
    [NotCopied] private readonly List<SkinTemplate> lis_SkinTemplate = [];

    /// <summary>The entry views, by their view index.</summary>
    [NotCopied] private readonly Dictionary<int, Node> mDic_MapGarde = [];

    /// <summary>The gun that each entry view shows.</summary>
    [NotCopied] private readonly Dictionary<Node, SkinTemplate> _shownRows = [];

    [NotCopied] private ListToCenter sListToCenter = null!;
    [NotCopied] private ListScrollRect mListView = null!;

    /// <summary>What the entry views are copied from.</summary>
    [NotCopied] private Node mGardeModel = null!;

    [NotCopied] private bool _isBuilt;

    /// <summary>The gun of the centred entry.</summary>
    [field: NotCopied]
    public SkinTemplate? SelectTemplate { get; private set; }

    private Animator animator => Node.Require<Animator>();

    /// <summary>Lists the guns reached, with the selected one in the middle.</summary>
    public void UpdateSkin()
    {
        Build();
        int top = ParkingPlayerPrefs.GetUnlockedPlaneLevel();
        lis_SkinTemplate.Clear();
        // The table lists the shooting game's first gun first; the carousel goes up by level, as the shop does.
        lis_SkinTemplate.AddRange(SkinTemplate.Lis().Where(row => row.Level <= top).OrderBy(row => row.Level));
        mListView.ListViewTranCount(lis_SkinTemplate.Count);
        mListView.UpdateShow();
        int selected = lis_SkinTemplate.FindIndex(row => row.key == GameArchives.PlayerModel);
        sListToCenter.SetTargetPos(Math.Max(selected, 0));
        if (lis_SkinTemplate.ElementAtOrDefault(Math.Max(selected, 0)) is { } row)
            ShowSelected(row);
    }

    public Node InstantiateItem(int modelIndex, int dataIndex)
    {
        var view = mDic_MapGarde[modelIndex] = mGardeModel.Copy(mListView.Node);
        view.Active = true;
        view.OnClick("btn_pick", () =>
        {
            if (_shownRows.TryGetValue(view, out var row))
                sListToCenter.GlideTo(mListView.GetAnchoredPositionByItem(view));
        });
        return view;
    }

    protected override void OnCreate()
    {
        sListToCenter = Node.Require<ListToCenter>("Scroll View");
        mListView = Node.Require<ListScrollRect>("Content");
        mGardeModel = Node.Require("GardeModel");
        Node.OnClick("btn_ok", OnOkClick);
        Node.OnClick("btn_close", () => animator.Play("close"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
    }

    private void Build()
    {
        if (_isBuilt)
            return;
        _isBuilt = true;
        mListView.ED_UpdateItem += UpdateItemInfo;
        mListView.ED_CenterItem += UpdateCenterItem;
        mListView.InitViewTran(InstantiateItem);
    }

    private void UpdateItemInfo(int modelIndex, int dataIndex)
    {
        if (lis_SkinTemplate.ElementAtOrDefault(dataIndex) is not { } row || !mDic_MapGarde.TryGetValue(modelIndex, out var view))
            return;
        view.Require<Image>("icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, row.SkinIcon);
        _shownRows[view] = row;
    }

    private void UpdateCenterItem(int modelIndex, int dataIndex)
    {
        if (lis_SkinTemplate.ElementAtOrDefault(dataIndex) is { } row)
            ShowSelected(row);
    }

    private void ShowSelected(SkinTemplate row)
    {
        QvTools.SetText(Node.Require("tx_SkinLevel"), "lv." + row.Level.ToString(CultureInfo.InvariantCulture));
        QvTools.SetText(Node.Require("tx_SkinName"), StringTemplate.TextOf(row.SkinName));
        SelectTemplate = row;
    }

    private void OnOkClick()
    {
        if (SelectTemplate is { } row)
            GameArchives.SetSelectModel(row.key);
        ParkingController.instance?.UpdateUseSkin();
        animator.Play("close");
    }
}
