namespace Ringshot.Game;

// The player's name, experience and records.
public sealed partial class GameArchives
{
    private const string PlayerExpKey = "GA-PlayerExp";
    private const string FastestTimeKey = "GA-PlayerFastestTime";
    private const string IsChangeNameKey = "GA-IsChangeName";

    public static string PlayerName
    {
        get => Shared.PlayerName;
        set
        {
            if (PlayerName.Length > 0 && PlayerName != value)
            {
                Shared.IsChangeName = true;
                Stored.SetInt(IsChangeNameKey, 1);
            }

            Shared.PlayerName = value;
            Stored.SetString("GA-PlayerName", value);
            Stored.Flush();
        }
    }

    /// <summary>Whether the player has ever replaced one name by another.</summary>
    public static bool IsChangeName => Shared.IsChangeName;

    /// <summary>The hints used.</summary>
    public static int TipsUseTimes
    {
        get => Shared.TipsUseTimes;
        set => Save("GA-TipsUseTimes", Shared.TipsUseTimes = value);
    }

    public static int RestartUseTimes
    {
        get => Shared.RestartUseTimes;
        set => Save("GA-RestartUseTimes", Shared.RestartUseTimes = value);
    }

    public static int PlayerExp
    {
        get => Shared.PlayerExp;
        set => Shared.PlayerExp = value;
    }

    /// <summary>The row of the player's experience level; none before the archive has started.</summary>
    public static ExpTemplate? PlayerExpTemp
    {
        get => Shared.PlayerExpTemp;
        set => Shared.PlayerExpTemp = value;
    }

    /// <summary>Zero while there is no record.</summary>
    public static TimeSpan PlayerFastestTime
    {
        get => Shared.PlayerFastestTime;
        set => Shared.PlayerFastestTime = value;
    }

    /// <summary>The level that <see cref="PlayerExp"/> falls in; the last one once they are all passed.</summary>
    public static ExpTemplate GetExpTemp()
    {
        var levels = ExpTemplate.Lis();
        return levels.Find(level => level.MaxExp > PlayerExp) ?? levels[^1];
    }

    /// <summary>Adds experience, and answers how many levels that gained.</summary>
    public static int AddExp(int exp)
    {
        Save(PlayerExpKey, PlayerExp = Sum(PlayerExp, exp));
        ReportScore(PlatformId(ExperienceBoard), PlayerExp);
        var reached = GetExpTemp();
        if (PlayerExpTemp is not { } left || left == reached)
            return 0;
        PlayerExpTemp = reached;
        return ExpTemplate.Lis().Count(level => level.Level > left.Level && level.Level <= reached.Level);
    }

    /// <summary>How much of the current level's experience is earned, from 0 to 1.</summary>
    public static float GetExpProgress()
    {
        var current = GetExpTemp();
        int start = ExpTemplate.Lis().TakeWhile(level => level != current).LastOrDefault()?.MaxExp ?? 0;
        return PlayerExp >= current.MaxExp ? 1 : Math.Max(0, ((float)PlayerExp - start) / (current.MaxExp - start));
    }

    /// <summary>Keeps a game's time if it is the fastest yet, and answers whether it was.</summary>
    public static bool SetPlayerGameNewTime(TimeSpan time)
    {
        if (PlayerFastestTime != TimeSpan.Zero && time >= PlayerFastestTime)
            return false;
        PlayerFastestTime = time;
        CPlayerPrefs.SetLong(FastestTimeKey, time.Ticks);
        return true;
    }

    private static void LoadProfile()
    {
        PlayerExp = Stored.GetInt(PlayerExpKey);
        PlayerExpTemp = GetExpTemp();
        Shared.IsChangeName = IsSet(IsChangeNameKey);
        PlayerFastestTime = new TimeSpan(Math.Max(CPlayerPrefs.GetLong(FastestTimeKey), 0));
    }

    private sealed partial class State
    {
        public string PlayerName = "";
        public bool IsChangeName;
        public int TipsUseTimes;
        public int RestartUseTimes;
        public int PlayerExp;
        public ExpTemplate? PlayerExpTemp;
        public TimeSpan PlayerFastestTime;
    }
}
