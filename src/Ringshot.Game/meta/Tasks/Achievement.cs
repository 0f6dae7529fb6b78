namespace Ringshot.Game;

/// <summary>The achievements window of the idle hub. It stays with the hub, and is hidden when it closes.</summary>
public sealed class Achievement : Component
{
    [NotCopied] private readonly List<AchievementTemplate> lis_AchievementTemplate = [];
    [NotCopied] private readonly Dictionary<int, GoalItem<AchievementTemplate>> mDic_AchievementItem = [];

    private Animator animator => Node.Require<Animator>();

    private ListScrollRect mListView => Node.Require<ListScrollRect>("Content");

    public void OpenPlane()
    {
        Node.Active = true;
        animator.Play("open");
        UpdateList();
    }

    /// <summary>Shows the achievements in their present order, from the top.</summary>
    public void UpdateList()
    {
        Achievements.PutInClaimOrder(lis_AchievementTemplate);
        mListView.ListViewTranCount(lis_AchievementTemplate.Count);
    }

    protected override void OnCreate()
    {
        Node.OnClick("btn_close", () => animator.Play("close"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
    }

    protected override void OnStart()
    {
        Achievements.PutInClaimOrder(lis_AchievementTemplate);
        Node.Require<AchievementItem>("achievement").Fill(mListView, mDic_AchievementItem, lis_AchievementTemplate);
    }
}
