namespace Ringshot.Services;

/// <summary>When a rewarded advert's result, earned or forfeited, is reported.</summary>
public enum RewardTiming
{
    BeforeClose,
    AfterClose,
    Never,
}

/// <summary>
/// How the platform answers where a real one might go either way. Each value starts as the one of its name in the
/// configuration's section, such as "Services/RewardedReady", and can be changed at any time.
/// </summary>
public sealed class Answers
{
    public const string Section = "Services";

    /// <summary>The channel whose store catalogue ships with the game.</summary>
    public const string DesktopChannel = "vennoral";

    internal Answers(Configuration section)
    {
        Channel = section.GetString(nameof(Channel), DesktopChannel);
        BannerReady = section.GetBool(nameof(BannerReady), true);
        InterstitialReady = section.GetBool(nameof(InterstitialReady), true);
        RewardedReady = section.GetBool(nameof(RewardedReady), true);
        Reward = Enum.TryParse(section.GetString(nameof(Reward)), ignoreCase: true, out RewardTiming timing) ? timing : default;
        RewardDelay = section.GetFloat(nameof(RewardDelay), 0.5f);
        PurchasesSupported = section.GetBool(nameof(PurchasesSupported), true);
        PurchasesRefused = section.GetBool(nameof(PurchasesRefused));
        LeaderboardsSupported = section.GetBool(nameof(LeaderboardsSupported), true);
        MoreGames = section.GetBool(nameof(MoreGames));
    }

    public string Channel { get; set; }

    public bool BannerReady { get; set; }

    public bool InterstitialReady { get; set; }

    public bool RewardedReady { get; set; }

    public RewardTiming Reward { get; set; }

    /// <summary>The real seconds from an advert's closing to its result, when that comes afterwards.</summary>
    public float RewardDelay { get; set; }

    public bool PurchasesSupported { get; set; }

    /// <summary>Makes a purchase fail even though the player confirms it, as a declined payment does.</summary>
    public bool PurchasesRefused { get; set; }

    public bool LeaderboardsSupported { get; set; }

    /// <summary>Whether the game is told to show its more-games button.</summary>
    public bool MoreGames { get; set; }
}
