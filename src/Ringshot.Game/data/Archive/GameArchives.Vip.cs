using System.Globalization;

namespace Ringshot.Game;

// The VIP subscription, and what it brings each day.
public sealed partial class GameArchives
{
    /// <summary>The stored <see cref="VipDateToday"/> of the day on which the daily gift was last taken.</summary>
    public const string LastVipDateKey = "GA-LastVipDate";

    /// <summary>The stored key of the gun that was last selected as a free gun of the day.</summary>
    private const string BorrowedModelKey = "GA-BorrowedModel";

    private const int VipBountyTimes = 5;

    /// <summary>The keys of the guns that are free today for a VIP player.</summary>
    public static List<string> mVipFreeWeaponList => Shared.VipFreeWeapons;

    public static string VipDateToday => Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool IsVipGiftTaken => Stored.GetString(LastVipDateKey) == VipDateToday;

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
        if (!IsVip() || IsVipGiftTaken)
            return;

        // A scene without the game's canvases leaves the gift for the next start.
        if (Run.Current.Tree.Find("TopCanvas") is { } canvas)
            PanelManager.Create<VipDailyPanel>(VipDailyPanel.TemplatePath, canvas);
        BountyTimes = VipBountyTimes;
    }

    /// <summary>Whether the gun was selected as a free gun of the day, and is neither free any more nor owned.</summary>
    public static bool IsLoanOver(string key) => Stored.GetString(BorrowedModelKey) == key && !IsFreeToday(key) && !IsUnlockModel(key);

    /// <summary>Whether the player is VIP and the gun is one of today's free guns.</summary>
    public static bool IsFreeToday(string key) => IsVip() && mVipFreeWeaponList.Contains(key);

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
