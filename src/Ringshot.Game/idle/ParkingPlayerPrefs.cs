using System.Globalization;

namespace Ringshot.Game;

/// <summary>What the idle side-game keeps between runs. Every call goes straight to the stored settings, and none flushes.</summary>
public static partial class ParkingPlayerPrefs
{
    /// <summary>The prize wheel's spins at the start of a day.</summary>
    public const int DailyWheelSurfTimes = 5;

    private const string UnlockedPlaneKey = "unlocked_plane";
    private const string PlacesKey = "num_of_places";
    private const string LevelGiftKey = "unlock_level";
    private const string PlayerLevelKey = "player_level";
    private const string ExperienceKey = "e_point";
    private const string WheelKey = "plane_wheelsurf_times";
    private const string MergedKey = "merged_plane";
    private const string ReturnedKey = "returned_plane";
    private const float PriceGrowth = 1.07f;

    /// <summary>The highest level of plane ever made.</summary>
    public static int GetUnlockedPlaneLevel() => CPlayerPrefs.GetInt(UnlockedPlaneKey, 1);

    public static void SetUnlockedPlaneLevel(int level)
    {
        if (level == 3)
            SendFunnelEvent("Compound3LevelGun");
        SendFunnelEvent(Numbered("UnlockedGunLevel_", level));
        CPlayerPrefs.SetInt(UnlockedPlaneKey, level);
    }

    /// <summary>The open places of the board.</summary>
    public static int GetNumOfPlaces() => CPlayerPrefs.GetInt(PlacesKey, 2);

    public static void SetNumOfPlaces(int number) => CPlayerPrefs.SetInt(PlacesKey, number);

    /// <summary>The highest player level whose gift was taken.</summary>
    public static int GetUnlockLevelGift() => CPlayerPrefs.GetInt(LevelGiftKey, 1);

    public static void SetUnlockLevelGift(int number) => CPlayerPrefs.SetInt(LevelGiftKey, number);

    public static int GetPlayerLevel() => CPlayerPrefs.GetInt(PlayerLevelKey, 1);

    public static void SetPlayerLevel(int level) => CPlayerPrefs.SetInt(PlayerLevelKey, level);

    /// <summary>The experience earned within the current player level.</summary>
    public static int GetXPPoint() => CPlayerPrefs.GetInt(ExperienceKey);

    public static void SetXPPoint(int point) => CPlayerPrefs.SetInt(ExperienceKey, point);

    /// <summary>The silver price of the next plane of level <paramref name="index"/>, less a discount in percent.</summary>
    /// <param name="defaultprice">The price in the table.</param>
    public static float GetPrice(int index, float defaultprice, float discount)
    {
        float price = CPlayerPrefs.GetFloat(PriceKey(index), -1);
        return (price >= 0 ? price : Whole(defaultprice)) * (1 - discount * 0.01f);
    }

    /// <summary>Counts a silver purchase of level <paramref name="index"/>. From the third on, each costs 7 % more.</summary>
    /// <param name="defaultprice">The price in the table.</param>
    public static void SetPrice(int index, float defaultprice)
    {
        SetShopTimes(index);

        // An infinite price would not read back, and the plane would be cheap again.
        float price = Math.Min(defaultprice * MathF.Pow(PriceGrowth, GetShopTimes(index) - 1), float.MaxValue);
        CPlayerPrefs.SetString(PriceKey(index), Whole(price).ToString("F0", CultureInfo.InvariantCulture));
    }

    /// <summary>The silver purchases of level <paramref name="index"/> so far.</summary>
    public static int GetShopTimes(int index) => CPlayerPrefs.GetInt(ShopTimesKey(index));

    /// <summary>Counts one more purchase.</summary>
    public static void SetShopTimes(int index) => CPlayerPrefs.SetInt(ShopTimesKey(index), GetShopTimes(index) + 1);

    /// <summary>The prize wheel's spins left today.</summary>
    public static int GetWheelSurfTimes() => Math.Max(CPlayerPrefs.GetInt(WheelKey, DailyWheelSurfTimes), 0);

    public static void SetWheelSurfTimes(int number) => CPlayerPrefs.SetInt(WheelKey, number);

    /// <summary>The key of the next privilege row of that type on sale. The row in force has the key before it.</summary>
    public static int GetGainLevel(int gaintype) => CPlayerPrefs.GetInt(GainLevelKey(gaintype), gaintype * 1000 + 1);

    public static void SetGainLevel(int level, int gaintype) => CPlayerPrefs.SetInt(GainLevelKey(gaintype), level);

    /// <summary>The planes of that level bought during the tutorial.</summary>
    public static int GetBuyedPlane(int level) => CPlayerPrefs.GetInt(BuyedKey(level));

    public static void SetBuyedPlane(int num, int level) => CPlayerPrefs.SetInt(BuyedKey(level), num);

    /// <summary>Whether the tutorial's merge was made.</summary>
    public static bool GetMergedPlane() => CPlayerPrefs.GetBool(MergedKey, false);

    public static void SetMergedPlane() => CPlayerPrefs.SetBool(MergedKey, true);

    /// <summary>Whether the tutorial is done.</summary>
    public static bool GetReturnedPlane() => CPlayerPrefs.GetBool(ReturnedKey, false);

    public static void SetReturnedPlane()
    {
        SendFunnelEvent("GuideEnd");
        CPlayerPrefs.SetBool(ReturnedKey, true);
    }

    public static bool IsGuideDone() => GetReturnedPlane();

    private static string PriceKey(int level) => Numbered("plane_price_", level);

    private static string ShopTimesKey(int level) => Numbered("plane_shop_times_", level);

    private static string GainLevelKey(int gaintype) => Numbered("unlocked_gainlevel_", gaintype);

    private static string BuyedKey(int level) => Numbered("buyed_plane_", level);

    private static string Numbered(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    private static float Whole(float price) => MathF.Round(price, MidpointRounding.AwayFromZero);

    private static void SendFunnelEvent(string name) =>
        GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, name, isOnce: true);
}
