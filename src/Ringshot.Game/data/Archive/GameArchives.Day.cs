using System.Globalization;

namespace Ringshot.Game;

// The day roll-over, which happens at the first start on another date and never while the game runs.
public sealed partial class GameArchives
{
    /// <summary>The stored flag that the sign board has opened itself today.</summary>
    public const string SignBoardShownKey = "SB_SingnBoard";

    private const string LoginTimesKey = "GA-LoginTimes";
    private const string LastLoginDateKey = "GA-LastLoginDate";
    private const int ReachCheckMilliseconds = 5000;

    /// <summary>The number of days on which the game was started.</summary>
    public static int LoginTimes
    {
        get => Shared.LoginTimes;
        set => Shared.LoginTimes = value;
    }

    private static void Login()
    {
        FillPlatformIds();
        var tasks = TaskTemplate.Lis();
        LoginTimes = Math.Max(Stored.GetInt(LoginTimesKey), 0);
        string today = Now.ToString("yyyy-M-d", CultureInfo.InvariantCulture);
        if (today != Stored.GetString(LastLoginDateKey))
            RollDayOver(today, tasks);
        OfferMoreTasksIfNoneIsLeft(tasks);

        // A task that reached its goal in an earlier run is still there to claim.
        UpdateHaveAchieveTask();
        CreateTodayVipFreeWeapon();
        ShowVipDailyBonus();
        TimerManager.Live.DoLoop(0, ReachCheckMilliseconds, OnLoadSendReach);
    }

    private static void RollDayOver(string today, List<TaskTemplate> tasks)
    {
        LoginTimes = Sum(LoginTimes, 1);
        ParkingPlayerPrefs.SetWheelSurfTimes(ParkingPlayerPrefs.DailyWheelSurfTimes);
        BountyTimes = DailyBountyTimes;
        Stored.SetInt(LoginTimesKey, LoginTimes);
        Stored.SetString(LastLoginDateKey, today);
        Stored.SetInt(OnceKey(FunnelPrefix, "EveryDayPlay1"), 0);
        Stored.SetInt(OnceKey(FunnelPrefix, "EveryDayPlay5"), 0);
        Stored.SetInt(SignBoardShownKey, 0);
        DrawTodaysTasks(tasks);
        Stored.Flush();
    }

    private sealed partial class State
    {
        public int LoginTimes;
    }
}
