namespace Ringshot.Game;

// Time stamps by the name of an action, in seconds since 1970 on the player's own clock.
public static partial class ParkingPlayerPrefs
{
    /// <summary>The end of the double speed.</summary>
    public const string SpeedX2 = "speed_x2";

    /// <summary>The end of the fivefold earnings.</summary>
    public const string GainGoldX5 = "gaingold_x5";

    /// <summary>The end of the shop's advert cool-down.</summary>
    public const string ShopAdsCooling = "shopadscooling";

    /// <summary>The moment after which a free level-up may be offered.</summary>
    public const string AdsLevelUp = "ads_levelup";

    /// <summary>The moment at which the hub was last left.</summary>
    public const string OfflineEarning = "offline_earning";

    private static double Now => QvTools.GetCurrentTime();

    /// <summary>The action's stamp; 0 when it has none.</summary>
    public static double GetActionTime(string action) => CPlayerPrefs.GetDouble(TimeKey(action));

    public static void SetActionTime(string action, double time) => CPlayerPrefs.SetDouble(TimeKey(action), time);

    public static void SetActionTime(string action) => SetActionTime(action, Now);

    /// <summary>The seconds since the action's stamp: 0 when it has none, and negative when the clock went back.</summary>
    public static double GetActionDeltaTime(string action) => GetActionTime(action) is var stamp and not 0 ? Now - stamp : 0;

    public static bool IsSpeedX2() => Now < GetActionTime(SpeedX2);

    public static bool IsGainGoldX5() => Now < GetActionTime(GainGoldX5);

    public static bool IsShopAdsCooling() => Now < GetActionTime(ShopAdsCooling);

    public static bool IsFreeLevelUp() => Now > GetActionTime(AdsLevelUp);

    private static string TimeKey(string action) => action + "_time";
}
