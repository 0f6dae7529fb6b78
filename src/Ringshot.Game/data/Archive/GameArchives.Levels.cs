namespace Ringshot.Game;

// How far the player has come in the basic mode and in the hell run.
public sealed partial class GameArchives
{
    private const string LevelIndexKey = "GA-LevelIndex";
    private const string HellLevelIndexKey = "GA-HellLevelIndex";

    /// <summary>The number of the basic level to play next, from 1.</summary>
    public static int LevelIndex => StoredLevel(LevelIndexKey);

    /// <summary>The best hell level reached, from 1.</summary>
    public static int MaxHellLevelIndex => StoredLevel(HellLevelIndexKey);

    /// <summary>Counts the current basic level as passed.</summary>
    public static void AddLevelIndex()
    {
        int passed = LevelIndex;
        int reached = Sum(passed, 1);
        Save(LevelIndexKey, reached);
        SubmitTopScore(LevelBoard, reached);
        if (passed is 1 or 5)
            SendSingleUseData(FunnelPrefix, $"Pass_Level_{passed}", isOnce: true);
        else
            SendLevelReaches(reached);
    }

    /// <summary>Keeps a hell level if it beats the best one.</summary>
    public static void SetMaxHellLevelIndex(int max)
    {
        if (max <= MaxHellLevelIndex)
            return;
        SubmitTopScore(HellBoard, max);
        Save(HellLevelIndexKey, max);
    }

    private static int StoredLevel(string key) => Math.Max(Stored.GetInt(key), 1);
}
