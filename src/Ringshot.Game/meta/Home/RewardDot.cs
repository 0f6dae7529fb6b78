namespace Ringshot.Game;

/// <summary>The red dot that says an achievement or a daily task has a reward waiting.</summary>
internal static class RewardDot
{
    /// <summary>Refreshes the dot now, and at each interval for as long as its owner lives.</summary>
    public static void Keep(Component owner, Node dot, float interval)
    {
        var stored = Run.Current.Settings;
        var achievements = AchievementTemplate.Lis().ConvertAll(row => (TakenKey: $"GA-Gift-{row.key}", Row: row));
        Refresh();
        owner.CallRepeating(nameof(RewardDot), interval, interval, Refresh);

        void Refresh()
        {
            bool isWaiting = GameArchives.IsHaveAchieveTask;
            foreach (var (takenKey, row) in achievements)
                isWaiting |= stored.GetInt(takenKey) == 0 && stored.GetInt(row.PlayerPrefsFrom) >= row.AchievementCount;
            dot.Active = isWaiting;
        }
    }
}
