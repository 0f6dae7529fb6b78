/*
 * Sends purchase requests to the platform module. IapBuy keeps the callback and product, then
 * listens to onIapPurchased, which the base class raises when the store answers; OnPurchased
 * passes that answer on once and stops listening.
 */
namespace Ringshot.Game;

public partial class WzApplicationAndroidImp
{
    private PurchaseCallback? _purchasedCallback;

    public override bool IapCanBuy() => CanIapByRemote && Ask<bool>("IsIapSupported");

    public override void SyncNetIapProducts()
    {
        // The separator follows each product, the last one too.
        if (IapCanBuy() && IapProdcutsMap.Count > 0)
            Call("SyncNetIapProducts", string.Concat(IapProdcutsMap.Keys.Select(productId => productId + StoreSeparator)));
    }

    public override void IapBuy(string productIdentifier, PurchaseCallback? callback)
    {
        // Switched off remotely, a purchase ends here: the callback is not called and the latest
        // product stays as it was.
        if (!CanIapByRemote)
            return;
        (_purchasedCallback, LastIapProductIdentifier) = (callback, productIdentifier);
        // Removed before it is added, so a purchase begun before the last was answered still
        // leaves one handler.
        onIapPurchased -= OnPurchased;
        onIapPurchased += OnPurchased;
        Call("RequestBuy", productIdentifier);
    }

    public override void IapRestore(Action<List<string>?>? callback)
    {
        // This store restores purchases by itself, with messages of its own.
        if (CanIapByRemote)
            callback?.Invoke(null);
    }

    public override void CheckSubscriptionStatus()
    {
        if (IapCanBuy())
            Call("CheckSubscriptionStatus");
    }

    private void OnPurchased(bool success, string productId, string receipt)
    {
        // Forgotten before it is called, since it may begin the next purchase.
        var callback = _purchasedCallback;
        _purchasedCallback = null;
        onIapPurchased -= OnPurchased;
        callback?.Invoke(success, productId, receipt);
    }
}
