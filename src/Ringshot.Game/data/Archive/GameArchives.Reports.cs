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

    // The stages and boards that have an identifier on the platform, under "Boards" in the configuration.
    private static readonly string[] s_platformNames =
    [
        "gameStart01", "Collector01", "Collector02",
        "arrive01", "arrive02", "arrive03", "arrive04", "arrive05", "arrive06", "arrive07", "arrive08", "arrive09",
        "login01", "login02", "login03", LevelBoard, ComboBoard, HellBoard,
        "arms01", "RewardModel01", "RewardModel02", "HellMode01", "HellMode02", "HellMode03",
    ];

    /// <summary>The platform's identifiers of the leaderboards and achievements, by name. The archive's start fills it.</summary>
    public static IReadOnlyDictionary<string, string> androidAchievementDict => Shared.PlatformIds;

    /// <summary>Reports a score, on a device that has leaderboards.</summary>
    /// <param name="key">A name of <see cref="androidAchievementDict"/>; a board that it lacks gets the score under no identifier.</param>
    public static void SubmitTopScore(string key, int score) => ReportScore(androidAchievementDict.GetValueOrDefault(key), score);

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

    private static void ReportScore(string? boardId, int score)
    {
        var bridge = GameApplication.Instance;
        if (bridge.leaderboardSupported)
            bridge.ReportScoreToLeaderboard(score, boardId);
    }

    private static string? PlatformId(string name) => Run.Current.Configuration.GetString("Boards/" + name) is { Length: > 0 } id ? id : null;

    private static void FillPlatformIds()
    {
        Shared.PlatformIds.Clear();
        foreach (string name in s_platformNames)
        {
            if (PlatformId(name) is { } id)
                Shared.PlatformIds[name] = id;
        }
    }

    private sealed partial class State
    {
        public readonly Dictionary<string, string> PlatformIds = [];
    }
}
