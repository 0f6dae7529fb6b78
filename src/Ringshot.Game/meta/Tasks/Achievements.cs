namespace Ringshot.Game;

/// <summary>What the stored settings say of the achievements.</summary>
internal static class Achievements
{
    /// <summary>The stored number of claimed achievements.</summary>
    public const string ClaimedCountKey = "GA-CompleteAchievement";

    private static StoredSettings Stored => Run.Current.Settings;

    public static int Progress(AchievementTemplate row) => Stored.GetInt(row.PlayerPrefsFrom);

    public static bool IsClaimed(AchievementTemplate row) => Stored.GetInt(row.ClaimedKey) != 0;

    public static bool IsClaimable(AchievementTemplate row) => !IsClaimed(row) && Progress(row) >= row.AchievementCount;

    public static void MarkClaimed(AchievementTemplate row)
    {
        Stored.SetInt(ClaimedCountKey, Stored.GetInt(ClaimedCountKey) + 1);
        Stored.SetInt(row.ClaimedKey, 1);
    }

    /// <summary>Fills the list anew: first what can be claimed, then what is in progress, then what was claimed.</summary>
    public static void PutInClaimOrder(List<AchievementTemplate> rows)
    {
        rows.Clear();
        rows.AddRange(AchievementTemplate.Lis().OrderBy(row => IsClaimable(row) ? 0 : IsClaimed(row) ? 2 : 1));
    }
}
