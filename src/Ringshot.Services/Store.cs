using System.Globalization;

namespace Ringshot.Services;

/// <summary>What the store knows of a product: its price as shown, and the keys of its two texts. Found by <see cref="PathOf"/>.</summary>
public sealed record StoreListing(string Price, string Title, string Description)
{
    public static string PathOf(string product) => $"Services/Listings/{product}";
}

/// <summary>A store that takes no money. It remembers nothing but when the subscription ends.</summary>
internal sealed class Store(Run run, Overlay overlay, Answers answers, Callbacks callbacks)
{
    private const string Separator = "#%#";
    private const string ExpiryKey = "Services-SubscriptionExpiry";
    private const long SubscriptionSeconds = 30 * TimeSpan.SecondsPerDay;

    private ServiceView? _dialog;

    private long Now => run.Calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Answers with the price, title and description of each product that it sells, in the player's language.</summary>
    public void Describe(string products)
    {
        var fields = products.Split(Separator).SelectMany(IEnumerable<string> (product) => ListingOf(product) is { } listing
            ? [product, listing.Price, overlay.Translate(listing.Title), overlay.Translate(listing.Description)]
            : []);
        callbacks.Send(Callbacks.ProductsDescribed, string.Concat(fields.Select(text => text + Separator)));
    }

    public void Offer(string product)
    {
        // The game waits only for its latest purchase, and would take the answer to an earlier one for that.
        _dialog.IfAlive()?.Node.DestroyNow();
        if (!answers.PurchasesSupported || ListingOf(product) is not { } listing)
        {
            run.Log.Warning($"The store can't sell \"{product}\".");
            Refuse();
            return;
        }

        _dialog = overlay.OpenDialog(Templates.Store)
            .Showing("store_title", overlay.Translate(listing.Title))
            .Showing("store_description", overlay.Translate(listing.Description))
            .Showing("store_price", listing.Price)
            .ClosesOn("store_buy", () => Sell(product))
            .ClosesOn("store_cancel", () => callbacks.Send(Callbacks.PurchaseFailed));
        _dialog.Node.Require(product).Active = true;
    }

    /// <summary>Tells the game when the subscription ends or ended, if there ever was one.</summary>
    public void ReportSubscription()
    {
        if (run.Settings.GetLong(ExpiryKey) is { } expiry)
            callbacks.Send(Callbacks.Subscription, expiry.ToString(CultureInfo.InvariantCulture));
    }

    private StoreListing? ListingOf(string product) => run.Resources.Load<StoreListing>(StoreListing.PathOf(product));

    private void Sell(string product)
    {
        if (answers.PurchasesRefused)
        {
            Refuse();
            return;
        }

        callbacks.Send(Callbacks.Purchased, string.Create(CultureInfo.InvariantCulture, $"local:{product}:{Now}"));
        if (product != run.Configuration.GetString("Products/Subscription"))
            return;

        // Renewing early loses none of the days that are left.
        run.Settings.SetLong(ExpiryKey, Math.Max(Now, run.Settings.GetLong(ExpiryKey) ?? 0) + SubscriptionSeconds);
        run.Settings.Flush();
        ReportSubscription();
    }

    // The game says nothing about a failed purchase, since a store tells the player itself.
    private void Refuse()
    {
        overlay.Notify(Texts.PurchaseRefused);
        callbacks.Send(Callbacks.PurchaseFailed);
    }
}
