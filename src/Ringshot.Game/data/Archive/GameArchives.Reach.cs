namespace Ringshot.Game;

// Reach pop-ups: the banners that announce an achievement, once each.
public sealed partial class GameArchives
{
    private static readonly (int Days, string Stage, string Guard)[] s_loginReaches =
    [
        (1, "gameStart01", "GA-ReachgameStart01"),
        (2, "login01", "GA-ReachLoginTimes_2"),
        (3, "login02", "GA-ReachLoginTimes_3"),
        (7, "login03", "GA-ReachLoginTimes_7"),
    ];

    // The stages "arrive01" to "arrive09", in this order.
    private static readonly int[] s_levelReaches = [10, 30, 50, 100, 200, 500, 1000, 2000, 5000];

    /// <summary>Announces an achievement, on a device that has leaderboards.</summary>
    /// <param name="stage">The key of the achievement's row.</param>
    /// <param name="playerkey">The stored flag that it was announced.</param>
    public static void SendReach(string stage, string playerkey)
    {
        if (!GameApplication.Instance.leaderboardSupported || Stored.GetInt(playerkey) == 1)
            return;
        var achievement = AchievementTemplate.Require(stage);
        PopupTipsPanel.PopupTips(achievement.IconName, StringTemplate.TextOf(achievement.AchievementName));
        Stored.SetInt(playerkey, 1);
    }

    /// <summary>Announces the login days reached. It repeats, since leaderboards may become available after the start.</summary>
    public static void OnLoadSendReach()
    {
        foreach (var (days, stage, guard) in s_loginReaches)
        {
            if (LoginTimes >= days)
                SendReachIfNew(stage, guard);
        }
    }

    private static void SendLevelReaches(int level)
    {
        for (int i = 0; i < s_levelReaches.Length && s_levelReaches[i] <= level; i++)
            SendReachIfNew($"arrive{i + 1:00}", $"GA-Reachlevel_{s_levelReaches[i]}");
    }

    private static void SendReachIfNew(string stage, string guard)
    {
        if (!IsSet(guard))
            SendReach(stage, guard);
    }
}
