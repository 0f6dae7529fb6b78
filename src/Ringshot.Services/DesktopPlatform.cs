/*
 * Answers the game's calls to its platform, which arrive as a class name, a method name and loose
 * arguments. The constructor builds the services around one shared Answers and Callbacks. Call
 * raises Called, then tries Query, whose value goes straight back, and then CommandFor, whose
 * action it runs. What comes of a command reaches the game as a message from Callbacks, not as a
 * return value. A call that fits neither table throws.
 */
namespace Ringshot.Services;

/// <summary>
/// The desktop's platform module: what stands in for a phone's advert networks, store, leaderboards, sharing and analytics.
/// Nothing leaves the machine. Make it before the run sends its first analytics event.
/// </summary>
public sealed class DesktopPlatform : IPlatformModule
{
    /// <summary>The class whose static methods the game calls.</summary>
    public const string ClassName = "com.wzgame.UBridge";

    private const string DeviceKey = "Services-Device";

    private readonly Run _run;
    private readonly Overlay _overlay;
    private readonly Adverts _adverts;
    private readonly Store _store;
    private readonly Leaderboards _boards;
    private readonly Sharing _sharing;
    private readonly Tracking _tracking;

    /// <param name="translate">Gives the text of a key such as "@3220" in the player's language.</param>
    public DesktopPlatform(Run run, Func<string, string> translate)
    {
        _run = run;
        // Answers and Callbacks come first, since the services below are handed them as they are
        // built.
        Answers = new Answers(run.Configuration.Section(Answers.Section));
        Callbacks = new Callbacks(run.Messages);
        _overlay = new Overlay(run, translate);
        _adverts = new Adverts(run, _overlay, Answers, Callbacks);
        _store = new Store(run, _overlay, Answers, Callbacks);
        _boards = new Leaderboards(run, _overlay, Answers);
        _sharing = new Sharing(run, _overlay);
        // Tracking starts to listen to the run's analytics here. It would miss an event sent
        // earlier, and record it a second time when the game passes it to the platform.
        _tracking = new Tracking(run);
    }

    /// <summary>Raised with the method's name and arguments before each call is carried out.</summary>
    public event Action<string, IReadOnlyList<object?>>? Called;

    public Answers Answers { get; }

    public Callbacks Callbacks { get; }

    /// <summary>
    /// Throws InvalidCastException if the run has another kind of platform module.
    /// </summary>
    public static DesktopPlatform Of(Run run) => (DesktopPlatform)run.PlatformModule;

    public object? Call(string className, string method, params object?[] arguments)
    {
        if (className != ClassName)
            throw new MissingMethodException(className, method);
        // Listeners hear of each call to the right class, even one that is then refused as
        // unknown.
        Called?.Invoke(method, arguments);

        // A desktop has nothing to shake. Every shot asks for a pulse, so it is answered before anything is allocated.
        if (method == "TapticImpact" && arguments is [int])
            return null;
        // Null means that no query matched, so a query must not answer null. False is a boxed
        // value here and still counts as a result.
        if (Query(method, arguments) is { } result)
            return result;
        // The command is only looked up at this point, so an unknown call throws before any work
        // is done.
        if (CommandFor(method, arguments) is not { } command)
        {
            string types = string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"));
            throw new MissingMethodException($"{className} has no method {method}({types}).");
        }

        command();
        return null;
    }

    private object? Query(string method, object?[] arguments) => (method, arguments) switch
    {
        ("IsInterstitialAdAvailableForTag" or "IsStaticInterstitialAdAvailableForTag", [string]) => _adverts.IsInterstitialReady,
        ("IsIncentivizedAdAvailableForTag", [string]) => _adverts.IsRewardedReady,
        ("IsIapSupported", []) => Answers.PurchasesSupported,
        ("IsLeaderboardSupported", []) => Answers.LeaderboardsSupported,
        ("IsNeedShowMoreGame", []) => Answers.MoreGames,
        ("GetChannel", []) => Answers.Channel,
        ("GetUDID", []) => DeviceIdentifier(),
        _ => null,
    };

    /// <summary>
    /// Arguments must match in number and exact type, as nothing is converted: a score passed as
    /// the int 500 fits no arm that wants a long, and Call throws, naming
    /// ReportScoreToLeaderboard(Int32, String). A plain string pattern turns null away, so the arms
    /// that accept null say so. Each arm gives back an action without running it.
    /// </summary>
    private Action? CommandFor(string method, object?[] arguments) => (method, arguments) switch
    {
        ("ShowBanner", [bool isTop, string]) => () => _adverts.ShowBanner(isTop),
        ("HideBanner", []) => _adverts.HideBanner,
        ("ShowInterstitialAdForTag" or "ShowStaticInterstitialAdForTag", [string tag]) => () => _adverts.ShowInterstitial(tag),
        ("ShowIncentivizedAdForTag", [string tag]) => () => _adverts.ShowRewarded(tag),
        ("ShowGifAds", [int x, int y, int rotate, float scale]) => () => _adverts.ShowBadge(new Vector2(x, y), rotate, scale),
        ("HideGifAds", []) => _adverts.HideBadge,

        ("SyncNetIapProducts", [string products]) => () => _store.Describe(products),
        ("RequestBuy", [string product]) => () => _store.Offer(product),

        // Signing in is the game's sign that it has started and can hear the answer.
        ("CheckSubscriptionStatus" or "Login", []) => _store.ReportSubscription,

        ("AnalyticsCustom", [string name, var pairs and (string or null)]) => () => _tracking.Custom(name, (string?)pairs),
        ("AnalyticsCustomSingleParam", [string name, string value]) => () => _tracking.Record(name, ("value", value)),
        ("UmengLevelStart" or "UmengLevelFail" or "UmengLevelFinish", [string level]) => () => _tracking.Record(method, ("level", level)),
        ("UmengSetUserLevel", [int level]) => () => _tracking.Record(method, ("level", level)),
        ("ReYunTrackEvent", [string name]) => () => _tracking.Record(name),

        ("ReportScoreToLeaderboard", [long score, var board and (string or null)]) => () => _boards.ReportScore((string?)board, score),
        ("ReportAchievement", [long score, var board and (string or null)]) => () => _boards.ReportAchievement((string?)board, score),
        ("ShowLeaderboard", []) => _boards.ShowScores,
        ("ShowAchievement", []) => _boards.ShowAchievements,

        ("Share", [string path]) => () => _sharing.Share(path),
        ("FBShareImage", [string or null, string path]) => () => Callbacks.Send(Callbacks.ShareResult, _sharing.Share(path) ? "1" : "0"),
        ("FBShareText", [string or null, string or null]) => DeclineTextShare,
        ("SendEmail", [string, string, string]) or ("RateByUrl" or "MoreGameClick", []) => () => _overlay.Notify(Texts.StaysOffline),

        ("QuitApp", []) => _run.RequestQuit,
        _ => null,
    };

    /// <summary>
    /// Sends the same "0" as for a picture that could not be shared, so the game hears a result
    /// either way.
    /// </summary>
    private void DeclineTextShare()
    {
        _overlay.Notify(Texts.StaysOffline);
        Callbacks.Send(Callbacks.ShareResult, "0");
    }

    /// <summary>
    /// Draws the identifier when it is first asked for: 16 bytes become 32 lowercase hex digits,
    /// two for each, so 10 gives "0a". It is flushed at once, because a lost one would be replaced
    /// by a different identifier.
    /// </summary>
    private string DeviceIdentifier()
    {
        if (_run.Settings.GetString(DeviceKey).Length == 0)
        {
            byte[] drawn = [.. Enumerable.Range(0, 16).Select(_ => (byte)_run.EffectRandom.Range(0, 256))];
            _run.Settings.SetString(DeviceKey, Convert.ToHexStringLower(drawn));
            _run.Settings.Flush();
        }

        return _run.Settings.GetString(DeviceKey);
    }
}
