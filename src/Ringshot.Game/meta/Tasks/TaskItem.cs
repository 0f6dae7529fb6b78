/*
 * Draws one daily task and handles its claim. UpdateShowData keeps the row for the buttons and
 * takes state and progress from GameArchives; Claim pays only while the task is still on offer,
 * and redraws either way, which also brings an outdated row up to date.
 */
namespace Ringshot.Game;

/// <summary>The row of a daily task.</summary>
public sealed class TaskItem : GoalItem<TaskTemplate>
{
    [NotCopied] public TaskTemplate? mTaskData;

    /// <summary>Shown while the task is not finished.</summary>
    private Button btn_no => Node.Require<Button>(nameof(btn_no));

    private Button btn_get => Node.Require<Button>(nameof(btn_get));

    /// <summary>Shown once the task is claimed.</summary>
    private Button btn_un => Node.Require<Button>(nameof(btn_un));

    private GuiSlider sSlider => Node.Require<GuiSlider>("slider");

    public override void UpdateShowData(TaskTemplate row)
    {
        mTaskData = row;
        bool isClaimed = GameArchives.GetTaskState(row.key) == GameArchives.TaskClaimed;
        // A claimed task counts as complete whatever its counter says: with a goal of 3 it shows
        // "3/3", which also keeps btn_no hidden.
        int count = isClaimed ? row.TaskCount : GameArchives.GetTaskData(row.PlayerPrefKey);
        ShowTitle(GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, row.IconName), row.TaskName);
        ShowMoney(row.GoldCount, row.GemCount);
        ShowProgress(sSlider, count, row.TaskCount);
        btn_un.Node.Active = isClaimed;
        btn_no.Node.Active = count < row.TaskCount;
        // Together with the two lines above, this leaves exactly one button visible.
        btn_get.Node.Active = !isClaimed && count >= row.TaskCount;
    }

    protected override void OnCreate()
    {
        btn_no.Clicked += () => PopupTipsPanel.PopupTips(StringTemplate.TextOf("@3925"));
        btn_un.Clicked += () => PopupTipsPanel.PopupTips(StringTemplate.TextOf("@3926"));
        btn_get.Clicked += Claim;
    }

    private void Claim()
    {
        if (mTaskData is not { } row)
            return;

        // Another open panel may show the same task, and have paid it.
        if (GameArchives.GetTaskState(row.key) == GameArchives.TaskOffered)
        {
            // The task is recorded as claimed before the reward opens, because GoldAdsPanel pays
            // later, when the player answers or the pop-up is destroyed.
            GameArchives.AchieveTaskData(row.key);
            PayMoney(row.GoldCount, row.GemCount);
        }

        UpdateShowData(row);
    }
}
