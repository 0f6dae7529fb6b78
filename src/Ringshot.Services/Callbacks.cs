using System.Collections.Frozen;

namespace Ringshot.Services;

/// <summary>The messages by which the platform answers the game. They arrive between frames, in the order they were sent.</summary>
public sealed class Callbacks(Messages messages)
{
    /// <summary>The name of the node to which they are addressed.</summary>
    public const string Receiver = "__wzapplication__";

    public const string BannerClicked = "callback_bannerWasClicked";
    public const string AdvertShown = "callback_didShowAdWithTag";
    public const string AdvertHidden = "callback_didHideAdWithTag";
    public const string AdvertClicked = "callback_didClickAdWithTag";
    public const string RewardEarned = "callback_didCompleteAdWithTag";
    public const string RewardForfeited = "callback_didFailToCompleteAdWithTag";
    public const string Purchased = "callback_completeTransaction";
    public const string PurchaseFailed = "callback_failedTransaction";
    public const string Restored = "callback_restoreTransaction";
    public const string RestoreFailed = "callback_restoreFailed";
    public const string RestoreFinished = "callback_restoreFinished";
    public const string ProductsDescribed = "callback_updateProductIdentifiers";
    public const string Subscription = "callback_subscription";
    public const string NotificationsRegistered = "callback_registerNotificationResult";
    public const string LaunchedByNotification = "callback_registerNotification_launch";
    public const string ShareResult = "callback_fbShareResult";
    public const string SocialLogin = "callback_completeFacebookLogin";
    public const string SocialLoginFailed = "callback_failedFacebookLogin";
    public const string ShortcutInstalled = "callback_didInstallShortcut";

    private static readonly FrozenSet<string> s_withText =
    [
        BannerClicked, AdvertShown, AdvertHidden, AdvertClicked, RewardEarned, RewardForfeited, Purchased, Restored,
        ProductsDescribed, Subscription, NotificationsRegistered, ShareResult, SocialLogin,
    ];

    private static readonly FrozenSet<string> s_withoutText =
        [PurchaseFailed, RestoreFailed, RestoreFinished, LaunchedByNotification, SocialLoginFailed, ShortcutInstalled];

    /// <summary>Sends any of the messages, also those for which the desktop itself never has cause.</summary>
    /// <exception cref="ArgumentException">There is no such message, or it is given a text wrongly or lacks one.</exception>
    public void Send(string message, string? text = null)
    {
        if (!(text is null ? s_withoutText : s_withText).Contains(message))
            throw new ArgumentException($"There is no message \"{message}\" {(text is null ? "without" : "with")} a text.", nameof(message));
        messages.Send(Receiver, message, text);
    }
}
