namespace Ringshot.Game;

/// <summary>The red dot that says an achievement or a daily task has a reward waiting.</summary>
internal static class RewardDot
{
    /// <summary>Refreshes the dot now, and at each interval for as long as its owner lives.</summary>
    public static void Keep(Component owner, Node dot, float interval)
    {
        var achievements = AchievementTemplate.Lis();
        Refresh();
        owner.CallRepeating(nameof(RewardDot), interval, interval, Refresh);

        void Refresh() => dot.Active = GameArchives.IsHaveAchieveTask || achievements.Exists(Achievements.IsClaimable);
    }
}
