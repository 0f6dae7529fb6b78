using System.Globalization;

namespace Ringshot.Game;

// Rewarded adverts with their cool-downs, and the banner.
public sealed partial class GameArchives
{
    public const string REWARD_VIDEO_COOLDOWN_KEY_PREFIX = "RewardVideoCD_";

    private const int DefaultCoolDownSeconds = 30;

    /// <summary>The failure that <see cref="RewardVideoFail"/> reported last. Panels empty it after a reward.</summary>
    public static string lastFailType
    {
        get => Shared.LastFailType;
        set => Shared.LastFailType = value;
    }

    /// <summary>Shows a rewarded advert, which must be ready, and counts a reward toward the daily task.</summary>
    public static void ShowIncentivizedAd(Action<bool> completed) =>
        GameApplication.Instance.ShowIncentivizedAd(rewarded => CompleteAdvert(completed, rewarded));

    /// <inheritdoc cref="ShowIncentivizedAd"/>
    public static void ShowIncentivizedAdForTag(string tag, Action<bool> completed) =>
        GameApplication.Instance.ShowIncentivizedAdForTag(tag, rewarded => CompleteAdvert(completed, rewarded));

    /// <summary>Reports an advert that was not ready. Failures of one type in a row are reported once.</summary>
    /// <param name="type">"RV_" and the name of the panel.</param>
    public static void RewardVideoFail(string type)
    {
        if (type == lastFailType)
            return;
        lastFailType = type;
        string network = Run.Current.Options.Reachability().ToString();
        GameApplication.Instance.EngineAnalyticsCustom(
            "rewardedVideoFail", new() { ["action"] = "fail", ["reason"] = "notready", ["network"] = network });
    }

    /// <summary>Shows the banner advert at the bottom, or hides it for a VIP player.</summary>
    public static void ShowBanner()
    {
        if (IsVip())
            GameApplication.Instance.HideBanner();
        else
            GameApplication.Instance.ShowBannerNoRemote(isTop: false);
    }

    /// <summary>When the cool-down ends. One that was never begun, or can't be read, ended at the earliest date.</summary>
    public DateTime GetRewardVideoCDEndTime(string key) =>
        DateTime.TryParse(_run.Settings.GetString(REWARD_VIDEO_COOLDOWN_KEY_PREFIX + key), CultureInfo.InvariantCulture, out var end)
            ? end
            : DateTime.MinValue;

    public bool IsRewardVideoCD(string key) => GetRewardVideoCDEndTime(key) > _run.LocalNow;

    /// <summary>Begins a cool-down of the length that the remote settings give.</summary>
    public void SetRewardVideoCD(string key)
    {
        var end = _run.LocalNow.AddSeconds(_run.Remote.GetInt("show_rewardVideoCD", DefaultCoolDownSeconds));
        _run.Settings.SetString(REWARD_VIDEO_COOLDOWN_KEY_PREFIX + key, end.ToString(CultureInfo.InvariantCulture));
    }

    private static void CompleteAdvert(Action<bool> completed, bool rewarded)
    {
        completed(rewarded);
        if (rewarded)
            AddTaskData(TaskCounters.PlayAds, 1);
    }

    private sealed partial class State
    {
        public string LastFailType = "";
    }
}
