/*
 * Fills two lists from the task and achievement tables and switches between their pages. The row
 * lists are shared with the callbacks that GoalItem.Fill installs, so they are refilled in place
 * and the items read the new order from them. Closing runs through the animator: the button plays
 * "close", and the ActiveToOFF callback then tells the listener and destroys the panel.
 */
namespace Ringshot.Game;

/// <summary>The day's tasks and the achievements, on two pages. Its template decides which is shown first.</summary>
public sealed class TaskPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/TaskPanel";

    /// <summary>The panel has closed, and is about to destroy itself.</summary>
    public ED_Void? ED_OnClickClose;

    [NotCopied] private readonly List<TaskTemplate> lis_TaskTemplate = [];
    [NotCopied] private readonly Dictionary<int, GoalItem<TaskTemplate>> mDic_TaskItem = [];
    [NotCopied] private readonly List<AchievementTemplate> lis_AchievementTemplate = [];
    [NotCopied] private readonly Dictionary<int, GoalItem<AchievementTemplate>> mDic_AchievementItem = [];

    private ListScrollRect C_task => Node.Require<ListScrollRect>(nameof(C_task));

    private ListScrollRect C_achievement => Node.Require<ListScrollRect>(nameof(C_achievement));

    /// <summary>Shows a hidden panel again, at its tasks.</summary>
    public void OpenPlane()
    {
        Node.Active = true;
        Node.Require<Animator>().Play("open");
        OnClickTask();
    }

    /// <summary>Gathers the rows of both pages anew.</summary>
    public void UpdateAchievementList()
    {
        // Clear and refill these lists, never swap them for new ones: the Fill callbacks hold
        // these very instances.
        Achievements.PutInClaimOrder(lis_AchievementTemplate);
        lis_TaskTemplate.Clear();
        // Claimed tasks stay listed beside the offered ones; tasks in any other state are left
        // out.
        lis_TaskTemplate.AddRange(TaskTemplate.Lis().Where(task =>
            GameArchives.GetTaskState(task.key) is GameArchives.TaskOffered or GameArchives.TaskClaimed));
    }

    protected override void SuperOnAwake()
    {
    }

    protected override void SuperOnStart()
    {
        Node.OnClick("btn_task", OnClickTask);
        Node.OnClick("btn_achievement", OnClickAchievement);
        Node.OnClick("btn_close", () => Node.Require<Animator>().Play("close"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", ActiveToOFF);

        // Must come before the Fill calls, which pass the current row counts to the lists at once.
        UpdateAchievementList();
        Node.Require<TaskItem>("taskItem").Fill(C_task, mDic_TaskItem, lis_TaskTemplate);
        Node.Require<AchievementItem>("achievementItem").Fill(C_achievement, mDic_AchievementItem, lis_AchievementTemplate);
        CallRepeating(nameof(UpdateBadges), 0, 1, UpdateBadges);
    }

    private void OnClickTask()
    {
        ShowPage(isTasks: true);
        // Redraws without gathering the rows again, so tasks keep their places.
        C_task.UpdateShow();
    }

    private void OnClickAchievement()
    {
        ShowPage(isTasks: false);
        // Sorts again on each visit, so an achievement claimed earlier moves to the end here and
        // not under the player's finger.
        UpdateAchievementList();
        C_achievement.ListViewTranCount(lis_AchievementTemplate.Count);
    }

    private void ShowPage(bool isTasks)
    {
        // The button of the page on show is disabled and the other enabled: with isTasks true,
        // only btn_achievement can be tapped.
        Node.Require("obj_Task").Active = Node.Require<Button>("btn_achievement").Interactable = isTasks;
        Node.Require("obj_Achievement").Active = Node.Require<Button>("btn_task").Interactable = !isTasks;
    }

    private void UpdateBadges()
    {
        Node.Require("sp_task_new").Active = GameArchives.IsHaveAchieveTask;
        // Claimability is read from the stored settings on every run, so the badge follows new
        // progress even while the gathered order is old.
        Node.Require("sp_achievement_new").Active = lis_AchievementTemplate.Exists(Achievements.IsClaimable);
    }

    private void ActiveToOFF()
    {
        ED_OnClickClose?.Invoke();
        DirectDestroy();
    }
}
