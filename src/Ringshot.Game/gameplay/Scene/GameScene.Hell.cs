namespace Ringshot.Game;

// The hell run: ever harder levels, counted from 1, until one is lost and not retried.
public sealed partial class GameScene
{
    /// <summary>The run's levels, in the order in which they are played.</summary>
    [NotCopied] public List<HellModeTemplate> Lis_HellModeTemp = [];

    /// <summary>The gold won in the current run.</summary>
    public int HellMode_AllScore;

    private bool IsHellMode => Enum_GameMode == GameMode.HellMode;

    /// <summary>The index runs past the list from the clear of its last level until the next list is made.</summary>
    private HellModeTemplate CurrentHellLevel => Lis_HellModeTemp[Math.Min(NowMapIndex, Lis_HellModeTemp.Count - 1)];

    private void MakeHellList()
    {
        NowMapIndex = 0;
        Lis_HellModeTemp = IsOverHellModelMap ? QvTools.GetRandomList(HellModeTemplate.Lis()) : [.. HellModeTemplate.Lis()];
        IsOverHellModelMap = true;
    }

    private void OnHellTouchDown()
    {
        if (MaxHellLevel == 1 && !IsStartHellModel)
        {
            IsStartHellModel = true;
            Report("HellModeStart", new() { ["times"] = CountUp("GA-HellModeStart") });
        }

        sHellPanel.IfAlive()?.GameBullet(BulletCount);
    }

    /// <summary>Counts and reports the end of the run, if the player had begun it.</summary>
    private void EndHellRun()
    {
        if (!IsStartHellModel)
            return;
        IsStartHellModel = false;
        CountUp("GA-EndHellMode");
        Report("HellMode_End", new()
        {
            ["level"] = MaxHellLevel,
            ["overlevel"] = CurrentHellLevel.MapConfigName,
            ["Reset"] = HellPanelResetCount,
        });
    }

    private void HellModePopupScore(Vector3 position, int count)
    {
        HellMode_AllScore += count;
        ThrowCoins(position, count);
    }

    private void CountHellLevel()
    {
        GameArchives.AddTaskData(TaskCounters.HellMode, 1);
        GiveHellGunIfEarned();
        MaxHellLevel++;
        GameArchives.SendReach("HellMode01", "GA-HellMode01");
        GameArchives.SetMaxHellLevelIndex(MaxHellLevel);
        sHellPanel.IfAlive()?.SetLevelTx(MaxHellLevel);
        NowMapIndex++;
        TweenEnd = NowMapIndex < Lis_HellModeTemp.Count ? OnEndHellModelLevel : OnEndHellModelAllLevel;
    }

    private void OnEndHellModelLevel() => LoadUI(isReset: true, isShowLogo: false, GameMode.HellMode);

    private void OnEndHellModelAllLevel() => LoadUI(isReset: false, isShowLogo: false, GameMode.HellMode);
}
