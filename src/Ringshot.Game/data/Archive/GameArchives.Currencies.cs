/*
 * Gold and gems live in the shared state, and each set also saves them, so reading them skips the
 * store. Bounty tickets and the advert count keep no such copy and are read from the store each
 * time. LoadBalances has to run before gold or gems change, or the sum would start from zero and
 * replace the stored amount.
 */
namespace Ringshot.Game;

// Gold, gems, bounty tickets and the advert count. Nothing here refuses: whoever spends tests the balance first.
public sealed partial class GameArchives
{
    private const string GoldKey = "GA-GoldCount";
    private const string GemKey = "GA-GemCount";
    private const string BountyTimesKey = "GA-BountyTimes";
    /// <summary>
    /// Also the prefix of the per-gun counters from GunAdsTimesKey, so changing it would lose those
    /// too.
    /// </summary>
    private const string AdsTimesKey = "GA-AdsTimes";
    /// <summary>
    /// RollDayOver refills to this, and it is the count while none is stored.
    /// </summary>
    private const int DailyBountyTimes = 3;

    public static int GoldCount
    {
        get => Shared.Gold;
        set => Save(GoldKey, Shared.Gold = value);
    }

    public static int GemCount
    {
        get => Shared.Gems;
        set => Save(GemKey, Shared.Gems = value);
    }

    /// <summary>The tickets left for the bounty game.</summary>
    public static int BountyTimes
    {
        get => Stored.GetInt(BountyTimesKey, DailyBountyTimes);
        set => Stored.SetInt(BountyTimesKey, value);
    }

    /// <summary>Credits gold, and counts it toward the daily task.</summary>
    public static void AddGold(int count)
    {
        AddTaskData(TaskCounters.GetGold, count);
        GoldCount = Sum(GoldCount, count);
    }

    /// <summary>
    /// Widened before negating, since -int.MinValue doesn't fit an int.
    /// </summary>
    public static void UseGold(int count) => GoldCount = Sum(GoldCount, -(long)count);

    public static void AddGem(int count) => GemCount = Sum(GemCount, count);

    public static void UseGem(int count) => GemCount = Sum(GemCount, -(long)count);

    public static void AddAdsTimes(int count) => Save(AdsTimesKey, Sum(Stored.GetInt(AdsTimesKey), count));

    public static void UseAdsTimes(int count) => Save(AdsTimesKey, Sum(Stored.GetInt(AdsTimesKey), -(long)count));

    private static void LoadBalances()
    {
        GoldCount = Stored.GetInt(GoldKey);
        GemCount = Stored.GetInt(GemKey);
    }

    private sealed partial class State
    {
        public int Gold;
        public int Gems;
    }
}
