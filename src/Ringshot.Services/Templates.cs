namespace Ringshot.Services;

/// <summary>The resource paths at which the platform expects its views to be authored.</summary>
public static class Templates
{
    /// <summary>A camera, and a canvas above all others with the holders "strips" and, over that, "dialogs".</summary>
    public const string Overlay = "Services/ServicesOverlay";

    public const string Banner = "Services/AdvertBanner";

    /// <summary>The small moving advert that the game may place anywhere.</summary>
    public const string Badge = "Services/AdvertBadge";

    public const string Interstitial = "Services/InterstitialAdvert";
    public const string Rewarded = "Services/RewardedAdvert";
    public const string Store = "Services/StoreDialog";
    public const string Leaderboards = "Services/LeaderboardView";
    public const string Shared = "Services/SharedNotice";
    public const string Notice = "Services/ServicesNotice";
}
