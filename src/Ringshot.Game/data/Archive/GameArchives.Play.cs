namespace Ringshot.Game;

// Counters and moments of play that are never stored. The moments that can be set start as that of the archive's first use.
public sealed partial class GameArchives
{
    /// <summary>When the current level was first touched.</summary>
    public static DateTime s_start_game_time
    {
        get => Shared.LevelStart;
        set => Shared.LevelStart = value;
    }

    /// <summary>When the last level ended.</summary>
    public static DateTime s_end_game_time
    {
        get => Shared.LevelEnd;
        set => Shared.LevelEnd = value;
    }

    /// <summary>When the last interstitial advert was shown.</summary>
    public static DateTime s_last_show_ads_time
    {
        get => Shared.LastInterstitial;
        set => Shared.LastInterstitial = value;
    }

    /// <summary>When the game last came to the foreground.</summary>
    public static DateTime s_game_time
    {
        get => Shared.ForegroundStart;
        set => Shared.ForegroundStart = value;
    }

    /// <summary>When the last trial offer closed, or a trial gun was taken.</summary>
    public static DateTime s_game_try_use_gun_time
    {
        get => Shared.LastTrial;
        set => Shared.LastTrial = value;
    }

    /// <summary>The moment <see cref="GameSetting.AutomaticSignInTime"/> seconds after the archive's first use.</summary>
    public static DateTime s_on_line_time => Shared.OnLineTime;

    /// <summary>The file name of the level in play; "-1" before the first.</summary>
    public static string t_play_map_key
    {
        get => Shared.LevelInPlay;
        set => Shared.LevelInPlay = value;
    }

    /// <summary>The levels finished since the game last went to the background.</summary>
    public static int OnLineGameTimes
    {
        get => Shared.OnLineGameTimes;
        set => Shared.OnLineGameTimes = value;
    }

    /// <summary>The boss and gold levels won since the last interstitial advert.</summary>
    public static int BossAndGlodGameTimes
    {
        get => Shared.BossAndGlodGameTimes;
        set => Shared.BossAndGlodGameTimes = value;
    }

    public static int ComboCount
    {
        get => Shared.ComboCount;
        set => Shared.ComboCount = value;
    }

    private sealed partial class State
    {
        public readonly DateTime OnLineTime = Now.AddSeconds(GameSetting.Instance.AutomaticSignInTime);
        public DateTime LevelStart = Now;
        public DateTime LevelEnd = Now;
        public DateTime LastInterstitial = Now;
        public DateTime ForegroundStart = Now;
        public DateTime LastTrial = Now;
        public string LevelInPlay = "-1";
        public int OnLineGameTimes;
        public int BossAndGlodGameTimes;
        public int ComboCount;
    }
}
