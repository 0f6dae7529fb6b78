namespace Ringshot.Game;

// Leaderboard scores and analytics events.
public sealed partial class GameArchives
{
    /// <summary>The prefix of the funnel events, which mark a player's first steps.</summary>
    public const string FunnelPrefix = "QY";

    public const string LevelBoard = "RanKing01";
    public const string ComboBoard = "RanKing02";
    public const string HellBoard = "Ranking03";
    public const string ExperienceBoard = "Experience";

    /// <summary>Reports a score, on a device that has leaderboards.</summary>
    /// <param name="key">The board's name under "Boards" in the configuration.</param>
    public static void SubmitTopScore(string key, int score)
    {
        var bridge = GameApplication.Instance;
        if (bridge.leaderboardSupported)
            bridge.ReportScoreToLeaderboard(score, Run.Current.Configuration.GetString("Boards/" + key));
    }

    /// <summary>Sends an event with its own name as its data.</summary>
    public static void SendSingleUseData(string prefix, string events, bool isOnce) =>
        SendSingleUseData(prefix, events, events, isOnce);

    /// <summary>Sends the event prefix_events; with <paramref name="isOnce"/>, only if it was never sent before.</summary>
    public static void SendSingleUseData(string prefix, string events, string data, bool isOnce)
    {
        if (!isOnce || TrySet(OnceKey(prefix, events)))
            GameApplication.Instance.EngineAnalyticsCustom($"{prefix}_{events}", "data", data);
    }

    private static string OnceKey(string prefix, string events) => $"{prefix}-{events}";
}
