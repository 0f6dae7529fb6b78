using System.Globalization;

namespace Ringshot.Game;

/// <summary>The carousel of the modes. It takes the price of a game; the scene shows the scenery and starts the mode.</summary>
public sealed partial class ModeSelectionPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/ModeSelectionPanel";

    /// <summary>Opens with the hell run pointed out. Set by the opener.</summary>
    public bool IsGuidance;

    /// <summary>The mode is to start, with one of the <see cref="ModeSources"/>.</summary>
    public ED_2Param<ModeTemplate, int>? ED_OnClickSelect;

    /// <summary>The mode has come to the middle.</summary>
    public ED_1Param<ModeTemplate>? ED_OnClickCenter;

    public ED_Void? ED_OnClickClose;

    /// <summary>The item views, by their number in the list.</summary>
    [NotCopied] private readonly Dictionary<int, Node> mDic_MapGarde = [];

    /// <summary>The mode that each item view shows.</summary>
    [NotCopied] private readonly Dictionary<Node, ModeTemplate> _shownRows = [];

    [NotCopied] private List<ModeTemplate> lis_ModeTemplate = [];
    [NotCopied] private ListToCenter sListToCenter = null!;
    [NotCopied] private ListScrollRect mListView = null!;

    /// <summary>What the item views are copied from.</summary>
    [NotCopied] private Node mGardeModel = null!;

    /// <summary>The animator of the centred mode's emblem.</summary>
    [NotCopied] private Animator? An_Btn;

    /// <summary>The centred mode, from the first frame on.</summary>
    [field: NotCopied]
    public ModeTemplate SelectTemplate { get; private set; } = null!;

    public Node InstantiateItem(int modelIndex, int dataIndex)
    {
        var view = mDic_MapGarde[modelIndex] = mGardeModel.Copy(mListView.Node);
        view.Active = true;
        view.OnClick("Btn_Select", () => OnClickModel(_shownRows[view], view));
        return view;
    }

    public void UpdateItemInfo(int modelIndex, int dataIndex)
    {
        if (lis_ModeTemplate.ElementAtOrDefault(dataIndex) is not { } row || !mDic_MapGarde.TryGetValue(modelIndex, out var view))
            return;
        if (row.Mode == GameScene.GameMode.HellMode)
            (GuidanceModelIndex, GuidanceDataIndex) = (modelIndex, dataIndex);
        foreach (var emblem in Emblems(view))
            emblem.Node.Active = emblem.Node.Name == row.SkinIcon;
        view.Require<Label>("modename").Text = StringTemplate.TextOf(row.ModelName);
        _shownRows[view] = row;
    }

    public void UpdateCenterItem(int modelIndex, int dataIndex)
    {
        if (lis_ModeTemplate.ElementAtOrDefault(dataIndex) is not { } row || !mDic_MapGarde.TryGetValue(modelIndex, out var view))
            return;
        Node.Require<Animator>("layout").Play("btnjump");
        SelectTemplate = row;
        Node.Require<Label>("tx_modelName").Text = StringTemplate.TextOf(row.ModelName);
        foreach (var emblem in mDic_MapGarde.Values.Where(other => other != view).SelectMany(Emblems))
            emblem.Play("idle");
        Highlight(row, view);
        SampleSound2D.PlayEffect("mod");
        ShowActions(row);
        ED_OnClickCenter?.Invoke(row);
    }

    /// <summary>Brings a tapped item to the middle.</summary>
    public void OnClickModel(ModeTemplate modeTemplate, Node obj)
    {
        Highlight(modeTemplate, obj);
        sListToCenter.GlideTo(mListView.GetAnchoredPositionByItem(obj));
    }

    protected override void SuperOnAwake()
    {
        sListToCenter = Node.Require<ListToCenter>("Scroll View");
        mListView = Node.Require<ListScrollRect>("Content");
        mGardeModel = Node.Require("GardeModel");
        lis_ModeTemplate = [.. ModeTemplate.Lis()];
        BindActions();
    }

    protected override void SuperOnStart()
    {
        mListView.ED_UpdateItem += UpdateItemInfo;
        mListView.ListViewTranCount(lis_ModeTemplate.Count, InstantiateItem, 0, null);
        mListView.ED_CenterItem += UpdateCenterItem;
        mListView.UpdateShow();
        if (!IsGuidance)
            return;
        SetBlocksRaycasts(false);
        CallLater(nameof(OpenGuidancePanel), GuidanceDelay, OpenGuidancePanel);
    }

    private IEnumerable<Animator> Emblems(Node view) => Enumerable.Range(0, lis_ModeTemplate.Count)
        .Select(number => view.Require<Animator>(string.Create(CultureInfo.InvariantCulture, $"model_{number}")));

    private void Highlight(ModeTemplate row, Node view)
    {
        An_Btn = view.Require<Animator>(row.SkinIcon);
        An_Btn.Play("select");
    }
}
