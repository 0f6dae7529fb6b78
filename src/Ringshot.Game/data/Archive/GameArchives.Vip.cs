using System.Globalization;

namespace Ringshot.Game;

// The VIP subscription, and what it brings each day.
public sealed partial class GameArchives
{
    /// <summary>The stored <see cref="VipDateToday"/> of the day on which the daily gift was last taken.</summary>
    public const string LastVipDateKey = "GA-LastVipDate";

    private const int VipBountyTimes = 5;

    /// <summary>The keys of the guns that are free today for a VIP player.</summary>
    public static List<string> mVipFreeWeaponList => Shared.VipFreeWeapons;

    public static string VipDateToday => Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool IsVip() => Shared.IsVip;

    public static void SetVip(bool vip)
    {
        Shared.IsVip = vip;
        ShowBanner();
    }

    public static void OnSubscriptionChange()
    {
        bool vip = GameApplication.Instance.IsSubscriptionEffectivity();
        if (vip != IsVip())
            SetVip(vip);
    }

    /// <summary>Chooses a VIP player's three free guns. The table's rows take turns by login day.</summary>
    public static void CreateTodayVipFreeWeapon()
    {
        if (!IsVip())
            return;
        int day = Math.Max(LoginTimes - 1, 0) % VipWeaponTemplate.Dic().Count + 1;
        if (VipWeaponTemplate.Tem(day) is not { FreeWeapon1: { } first, FreeWeapon2: { } second, FreeWeapon3: { } third })
            throw new InvalidDataException($"The VIP gun table has no three guns for day {day}.");
        mVipFreeWeaponList.Clear();
        mVipFreeWeaponList.AddRange(first.key, second.key, third.key);
    }

    /// <summary>Grants a VIP player the day's bonus, unless today's gift was taken already.</summary>
    public static void ShowVipDailyBonus()
    {
        if (!IsVip() || Stored.GetString(LastVipDateKey) == VipDateToday)
            return;
        BountyTimes = VipBountyTimes;
    }

    private static void InitSubscription()
    {
        var bridge = GameApplication.Instance;
        SetVip(bridge.IsSubscriptionEffectivity());
        bridge.onIapSubscriptionUpdated += OnSubscriptionChange;
    }

    private sealed partial class State
    {
        public readonly List<string> VipFreeWeapons = [];
        public bool IsVip;
    }
}
