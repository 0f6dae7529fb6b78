namespace Ringshot.Game;

/// <summary>The subscription as a product of the store.</summary>
public static class VipSubscription
{
    public static string ProductId => Run.Current.Configuration.GetString("Products/Subscription");

    /// <summary>Asks the store for what was bought before.</summary>
    public static void Restore() => GameApplication.Instance.IapRestore(OnRestored);

    /// <summary>Leaves the VIP flag alone: that follows the expiry which the store reports.</summary>
    public static void OnRestored(List<string>? products)
    {
        foreach (string product in products?.FindAll(product => product == ProductId) ?? [])
        {
            GameApplication.Instance.DisableAds();
            GameArchives.PopupNewGun();
            GameApplication.Instance.EngineAnalyticsCustom("iaprestore", "key", product);
        }
    }
}
