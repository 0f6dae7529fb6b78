using System.Globalization;

namespace Ringshot.Game;

/// <summary>Hears how a purchase ended. One that failed has an empty receipt.</summary>
public delegate void PurchaseCallback(bool success, string productId, string receipt);

public abstract partial class WzApplication
{
    /// <summary>Stores when the subscription ends, in seconds since 1970.</summary>
    public const string SubscriptionKey = "SubscriptionExpireTime";

    public event PurchaseCallback? onIapPurchased;

    public event Action<string>? onIapRestored;

    public event Action? onIapRestoreFailed;

    public event Action? onIapRestoreFinished;

    public event Action? onIapSubscriptionUpdated;

    /// <summary>The product of the latest purchase. The store's answer doesn't name it.</summary>
    public string LastIapProductIdentifier { get; protected set; } = "";

    public abstract bool IapCanBuy();

    /// <summary>
    /// Asks the store for a product, and calls back once with its answer. There is no answer when purchases are switched off
    /// remotely, or when another purchase begins first.
    /// </summary>
    public abstract void IapBuy(string productIdentifier, PurchaseCallback? callback);

    public abstract void IapRestore(Action<List<string>?>? callback);

    public bool IapHasPurchased(string productIdentifier) => Run.Settings.GetInt(productIdentifier) == 1;

    /// <summary>Asks the store to report the subscription, which it also does by itself at each start.</summary>
    public abstract void CheckSubscriptionStatus();

    /// <summary>Whether the subscription is active. The second in which it expires still counts.</summary>
    public bool IsSubscriptionEffectivity() =>
        TryParseSeconds(Run.Settings.GetString(SubscriptionKey), out long expiry)
        && Run.Calendar.GetUtcNow().ToUnixTimeSeconds() <= expiry;

    private static bool TryParseSeconds(string text, out long seconds) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out seconds);

    private void RememberPurchase(string productIdentifier)
    {
        // An answer that no purchase of this run asked for names no product.
        if (productIdentifier.Length > 0)
            StoreNow(productIdentifier, 1);
    }

    private void callback_completeTransaction(string receipt)
    {
        LogMessage(nameof(callback_completeTransaction), LastIapProductIdentifier);
        RememberPurchase(LastIapProductIdentifier);
        onIapPurchased?.Invoke(true, LastIapProductIdentifier, receipt);
    }

    private void callback_failedTransaction()
    {
        LogMessage(nameof(callback_failedTransaction));
        onIapPurchased?.Invoke(false, LastIapProductIdentifier, "");
    }

    private void callback_restoreTransaction(string productIdentifier)
    {
        LogMessage(nameof(callback_restoreTransaction), productIdentifier);
        RememberPurchase(productIdentifier);
        onIapRestored?.Invoke(productIdentifier);
    }

    private void callback_restoreFailed()
    {
        LogMessage(nameof(callback_restoreFailed));
        onIapRestoreFailed?.Invoke();
    }

    private void callback_restoreFinished()
    {
        LogMessage(nameof(callback_restoreFinished));
        onIapRestoreFinished?.Invoke();
    }

    private void callback_subscription(string expireDate)
    {
        if (!TryParseSeconds(expireDate, out long seconds))
        {
            Run.Log.Warning($"The subscription's expiry \"{expireDate}\" is ignored: it is not a whole number of seconds.");
            return;
        }

        long withinCalendar = Math.Clamp(seconds, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        var expiry = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(withinCalendar), Run.Calendar.LocalTimeZone);
        Run.Log.Info(string.Create(CultureInfo.InvariantCulture, $"The subscription expires at {expiry:yyyy-MM-dd HH:mm:ss}."));
        Run.Settings.SetString(SubscriptionKey, expireDate);
        onIapSubscriptionUpdated?.Invoke();
    }
}
