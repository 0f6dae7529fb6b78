/*
 * Routes each named message to the private handler of that name, running it on the caller's stack,
 * so its events have been raised by the time the call returns. The handlers sit in the other parts
 * of the class, and several log their arrival through the helper at the end.
 */
namespace Ringshot.Game;

// The messages with which the platform module answers. A name that is not listed here is refused.
public abstract partial class WzApplication : IMessageReceiver
{
    /// <summary>
    /// True means only that the name was known: a product update that gives up early still returns
    /// true.
    /// </summary>
    public virtual bool OnMessage(string message, string? argument)
    {
        // Handlers that take a text get an empty one in place of null, so they can split or log it
        // unchecked.
        string text = argument ?? "";
        switch (message)
        {
            // The match is exact, case included, and nameof ties it to the method, so renaming a
            // handler also changes the message it answers to.
            case nameof(callback_bannerWasClicked): callback_bannerWasClicked(text); break;
            case nameof(callback_didShowAdWithTag): callback_didShowAdWithTag(text); break;
            case nameof(callback_didHideAdWithTag): callback_didHideAdWithTag(text); break;
            case nameof(callback_didCompleteAdWithTag): callback_didCompleteAdWithTag(text); break;
            case nameof(callback_didFailToCompleteAdWithTag): callback_didFailToCompleteAdWithTag(text); break;
            case nameof(callback_didClickAdWithTag): callback_didClickAdWithTag(text); break;
            case nameof(callback_completeTransaction): callback_completeTransaction(text); break;
            case nameof(callback_failedTransaction): callback_failedTransaction(); break;
            case nameof(callback_restoreTransaction): callback_restoreTransaction(text); break;
            case nameof(callback_restoreFailed): callback_restoreFailed(); break;
            case nameof(callback_restoreFinished): callback_restoreFinished(); break;
            case nameof(callback_updateProductIdentifiers): callback_updateProductIdentifiers(text); break;
            case nameof(callback_subscription): callback_subscription(text); break;
            case nameof(callback_registerNotificationResult): callback_registerNotificationResult(text); break;
            case nameof(callback_registerNotification_launch): callback_registerNotification_launch(); break;
            case nameof(callback_fbShareResult): callback_fbShareResult(text); break;
            case nameof(callback_completeFacebookLogin): callback_completeFacebookLogin(text); break;
            case nameof(callback_failedFacebookLogin): callback_failedFacebookLogin(); break;
            case nameof(callback_didInstallShortcut): callback_didInstallShortcut(); break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// Without a subject the trim drops the dangling space, giving
    /// "NAV-callback_updateProductIdentifiers".
    /// </summary>
    private void LogMessage(string message, string? subject = null) => Run.Log.Info($"NAV-{message} {subject}".TrimEnd());
}
