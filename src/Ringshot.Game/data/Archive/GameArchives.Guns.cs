namespace Ringshot.Game;

// The guns that the player owns, holds and can buy. A "model" is a gun.
public sealed partial class GameArchives
{
    /// <summary>The gun that every player owns.</summary>
    public const string DefaultGunKey = "1008";

    private const string PlayerModelKey = "GA-PlayerModel";
    private const string ReachGunKey = "1025";
    private const string VipGunKey = "1014";

    /// <summary>The key of the selected gun. Setting it lasts for the run; <see cref="SetSelectModel"/> stores it.</summary>
    public static string PlayerModel
    {
        get => Shared.PlayerModel;
        set => Shared.PlayerModel = value;
    }

    /// <summary>Whether a trial gun is in the hand, in place of the selected one.</summary>
    public static bool IsProbationPlayer
    {
        get => Shared.IsProbationPlayer;
        set => Shared.IsProbationPlayer = value;
    }

    /// <summary>The key of the trial gun.</summary>
    public static string? PlayerProbationTempKey
    {
        get => Shared.PlayerProbationTempKey;
        set => Shared.PlayerProbationTempKey = value;
    }

    /// <summary>The stored key that counts the adverts watched toward a gun.</summary>
    public static string GunAdsTimesKey(string key) => AdsTimesKey + key;

    public static void SetSelectModel(string key)
    {
        if (PlayerModel != key)
            TrySet("GA-ChangeModel");
        PlayerModel = key;
        Stored.SetString(PlayerModelKey, key);
        if (IsFreeToday(key))
            Stored.SetString(BorrowedModelKey, key);
        Stored.Flush();
    }

    /// <summary>Whether the gun is owned. A VIP player's free guns of the day are not.</summary>
    public static bool IsUnlockModel(string key) => IsSet(OwnedKey(key));

    public static bool IsUnclockObj(string key) => Stored.GetInt("UnClock-" + key) == 1;

    /// <summary>Whether the gun can be had now. With <paramref name="isShop"/> it is also paid for and unlocked.</summary>
    public static bool UnlockModel(string key, bool isShop)
    {
        var gun = SkinTemplate.Require(key);
        if (IsFreeToday(key))
            return true;
        if (!CanAfford(gun))
            return false;
        if (isShop)
            Buy(gun);
        return true;
    }

    /// <inheritdoc cref="UnlockModel(SkinTemplate, int)"/>
    public static void UnlockModel(string key, int from) => UnlockModel(SkinTemplate.Require(key), from);

    /// <summary>Gives the player the gun, free of charge.</summary>
    /// <param name="from">One of <see cref="GunSources"/>.</param>
    public static void UnlockModel(SkinTemplate temp, int from)
    {
        Save(OwnedKey(temp.key), 1);
        GameApplication.Instance.EngineAnalyticsCustom(
            "unlockGun", new() { ["key"] = temp.key, ["name"] = temp.BulletModel, ["from"] = from });
        SharePanel.OpenSharePanel(temp);
        UnclokReach();
    }

    /// <summary>Offers to share the subscription's own gun.</summary>
    public static void PopupNewGun() => SharePanel.OpenSharePanel(SkinTemplate.Require(VipGunKey));

    /// <summary>Counts the owned guns, and marks the milestones of the collection.</summary>
    public static void UnclokReach()
    {
        var guns = SkinTemplate.Lis();
        int owned = guns.Count(gun => IsUnlockModel(gun.key));
        Stored.SetInt("GA-UnlockGunCount", owned);
        if (owned == 8)
            SendReachIfNew("Collector02", "GA-ReachModel_7");
        else if (owned == 3)
            SendReachIfNew("Collector01", "GA-ReachModel_3");

        ReportIfAllOwned("unlockAllGun", guns);
        ReportIfAllOwned("unlockAllAdsGun", guns.Where(gun => gun.CurrencyType == GunCurrencies.Adverts));
        ReportIfAllOwned("unlockAllGoldGun", guns.Where(gun => gun.CurrencyType == GunCurrencies.Gold));
        Stored.Flush();
    }

    private static string OwnedKey(string key) => "GA-Unlock-" + key;

    private static bool CanAfford(SkinTemplate gun) => gun.CurrencyType switch
    {
        GunCurrencies.Gold => GoldCount >= gun.Price,
        GunCurrencies.Gems => GemCount >= gun.AdsPrice,
        GunCurrencies.Adverts => Stored.GetInt(GunAdsTimesKey(gun.key)) >= gun.AdsTimes,
        _ => false,
    };

    private static void Buy(SkinTemplate gun)
    {
        if (gun.CurrencyType == GunCurrencies.Gold)
            UseGold(gun.Price);
        else if (gun.CurrencyType == GunCurrencies.Gems)
            UseGem(gun.AdsPrice);
        UnlockModel(gun, GunSources.Shop);
        if (gun.key == ReachGunKey && gun.CurrencyType != GunCurrencies.Gold)
            SendReach("arms01", "unlockGun_arms01");
    }

    private static void ReportIfAllOwned(string eventName, IEnumerable<SkinTemplate> guns)
    {
        if (guns.All(gun => IsUnlockModel(gun.key)) && TrySet(eventName))
            GameApplication.Instance.EngineAnalyticsCustom(eventName, "unlock", 1);
    }

    private static void LoadGuns()
    {
        string selected = Stored.GetString(PlayerModelKey, DefaultGunKey);
        PlayerModel = SkinTemplate.Tem(selected) is null ? DefaultGunKey : selected;
        Stored.SetInt(OwnedKey(DefaultGunKey), 1);
    }

    private sealed partial class State
    {
        public string PlayerModel = DefaultGunKey;
        public bool IsProbationPlayer;
        public string? PlayerProbationTempKey;
    }
}
