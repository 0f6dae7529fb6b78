namespace Ringshot.Game;

/// <summary>The stored counters of the day's progress. A task row names the one that measures it.</summary>
public static class TaskCounters
{
    public const string PlayAds = "Task_PlayAds";
    public const string BossLevel = "Task_BossLevel";
    public const string GoldLevel = "Task_GoldLevel";
    public const string HellMode = "Task_HellMode";
    public const string BountyMode = "Task_BountyMode";
    public const string GetGold = "Task_GetGold";

    public static IReadOnlyList<string> All { get; } = [PlayAds, BossLevel, GoldLevel, HellMode, BountyMode, GetGold];
}
