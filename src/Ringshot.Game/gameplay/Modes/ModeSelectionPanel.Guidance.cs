namespace Ringshot.Game;

// Pointing out the hell run to a player who has just opened it.
public sealed partial class ModeSelectionPanel
{
    private const float GuidanceDelay = 0.5f;
    private const float GuidanceFade = 0.7f;
    private const int AboveOverlay = 60;

    /// <summary>The hell run's row, and the number of its item view.</summary>
    [NotCopied] private int GuidanceDataIndex, GuidanceModelIndex;

    public void OpenGuidancePanel()
    {
        var view = mDic_MapGarde[GuidanceModelIndex];
        view.GetOrAdd<Canvas>().SortOrder = AboveOverlay;
        var overlay = Node.Require<Group>("GuidancePanel");
        overlay.Node.Active = true;
        OnClickModel(lis_ModeTemplate[GuidanceDataIndex], view);
        overlay.TweenAlpha(1, GuidanceFade).OnComplete(Two);
    }

    /// <summary>The guidance's second step: the carousel is held on the hell run, and the panel takes input again.</summary>
    public void Two()
    {
        sListToCenter.Node.Require<ScrollView>().Content = null;
        SetBlocksRaycasts(true);
    }
}
