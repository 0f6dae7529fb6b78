namespace Ringshot.Game;

/// <summary>The achievements as a panel of their own. No control opens it at present.</summary>
public sealed class AchievementPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/AchievementPanel";

    /// <summary>The close button. It is for the listener to close the panel.</summary>
    public ED_Void? ED_OnClickClose;

    [NotCopied] private readonly List<AchievementTemplate> lis_AchievementTemplate = [];
    [NotCopied] private readonly Dictionary<int, GoalItem<AchievementTemplate>> mDic_AchievementItem = [];
    [NotCopied] private AchievementItem Model_AchievementItem = null!;
    [NotCopied] private ListScrollRect sListScrollRect = null!;

    protected override void SuperOnAwake()
    {
        Node.OnClick("btn_close", () => ED_OnClickClose?.Invoke());
        Model_AchievementItem = Node.Require<AchievementItem>("achievement");
        sListScrollRect = Node.Require<ListScrollRect>("Content");
    }

    protected override void SuperOnStart()
    {
        Achievements.PutInClaimOrder(lis_AchievementTemplate);
        if (Run.Settings.GetInt(Achievements.ClaimedCountKey, -1) < 0)
            Run.Settings.SetInt(Achievements.ClaimedCountKey, lis_AchievementTemplate.Count(Achievements.IsClaimed));
        Model_AchievementItem.Fill(sListScrollRect, mDic_AchievementItem, lis_AchievementTemplate);
    }
}
