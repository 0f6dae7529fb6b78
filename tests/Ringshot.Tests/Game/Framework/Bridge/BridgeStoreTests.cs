/*
 * Checks purchases, restored products, the subscription and the product catalogue. Purchases are
 * answered by tapping a button of the store through Answer, while restored products, expiries and
 * price lists come as module messages through Receive. Hear gathers the purchase answers in
 * _answers. What must be remembered is checked after Play.Restart and a new Start, and the
 * downloaded catalogue is also checked as a file on disk.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

public sealed class BridgeStoreTests : BridgeTest
{
    private const string Small = "ringshot.gold.small";
    private const string Large = "ringshot.gold.large";

    /// <summary>
    /// A receipt is kept only as present or absent, since its text does not matter to these tests.
    /// </summary>
    private readonly List<(bool Success, string Product, bool HasReceipt)> _answers = [];

    private string DownloadedCopy => Path.Combine(Play.DataPath, "ChannelProfile", "productInfo.json");

    /// <summary>
    /// The second row presses the buy button, but the module refuses the purchase, so it must end
    /// like a cancelled one.
    /// </summary>
    [Theory]
    [InlineData("store_buy", false, true)]
    [InlineData("store_buy", true, false)]
    [InlineData("store_cancel", false, false)]
    public void APurchaseIsAnsweredOnceAndRememberedOnlyIfItSucceeds(string button, bool refused, bool success)
    {
        List<string> log = [];
        Play.Logged += entry => log.Add(entry.Message);
        Start();
        Answers.PurchasesRefused = refused;

        Bridge.IapBuy(Small, Hear);
        Answer(button);
        // A late failure message, with no purchase left to answer, must not call Hear again or
        // undo the success.
        Receive(Callbacks.PurchaseFailed);

        Assert.Equal([(success, Small, success)], _answers);
        Assert.DoesNotContain(log, line => line.Contains("local:"));
        Play.Restart();
        Start();
        Assert.Equal(success, Bridge.IapHasPurchased(Small));
    }

    [Fact]
    public void OnlyTheLatestPurchaseIsAnsweredAndItsAnswerCanBeginTheNext()
    {
        Start();
        Bridge.IapBuy(Small, Hear);
        // Replaces the purchase of the small product before it was answered, so the buy button
        // settles the large one. Its answer then starts the small one anew, which is cancelled.
        Bridge.IapBuy(Large, (success, product, receipt) =>
        {
            Hear(success, product, receipt);
            Bridge.IapBuy(Small, Hear);
        });
        Answer("store_buy");
        Answer("store_cancel");

        Assert.Equal([(true, Large, true), (false, Small, false)], _answers);
        Assert.Equal((true, false), (Bridge.IapHasPurchased(Large), Bridge.IapHasPurchased(Small)));
    }

    [Fact]
    public void SwitchedOffRemotelyTheStoreIsAskedOnlyForItsPricesAtTheStart()
    {
        Configure("Remote/CanIapByRemote", false);
        Start();
        // The separator follows the last product id as well, so the list ends with it.
        string products = string.Concat(Bridge.IapProdcuts.Select(product => product.productId + "#%#"));
        Assert.Contains($"SyncNetIapProducts({products})", Calls);

        // With purchases switched off, these four operations must not reach the module, and the
        // purchase gets no answer at all, not even a failure.
        Assert.Empty(CallsOf(() =>
        {
            Assert.False(Bridge.IapCanBuy());
            Bridge.IapBuy(Small, Hear);
            Bridge.IapRestore(_ => Assert.Fail("Nothing is restored."));
            Bridge.CheckSubscriptionStatus();
        }));
        Play.Wait(1);
        Assert.Empty(_answers);
    }

    [Fact]
    public void ARestoredProductIsRememberedAndAnUnaskedPurchaseStoresNothing()
    {
        Start();
        Receive(Callbacks.Restored, Large);
        // No purchase is waiting for this message, so there is no product it could be stored
        // under.
        Receive(Callbacks.Purchased, "stray");

        Assert.True(Bridge.IapHasPurchased(Large));
        Assert.False(Run.Settings.Has(""));
    }

    [Fact]
    public void ABoughtSubscriptionOutlastsRestartsUntilItExpires()
    {
        Start();
        Assert.False(Bridge.IsSubscriptionEffectivity());
        Bridge.IapBuy(Run.Configuration.GetString("Products/Subscription"), Hear);
        Answer("store_buy");
        Assert.True(Bridge.IsSubscriptionEffectivity());

        // The first restart comes 719 hours after the purchase and the second 2 hours later, at
        // 721. The end of a 30-day term, 720 hours, lies between them.
        foreach (var (hours, active) in new[] { (30 * 24 - 1, true), (2, false) })
        {
            Play.Restart(hours);
            Start();
            Assert.Equal(active, Bridge.IsSubscriptionEffectivity());
        }
    }

    [Fact]
    public void AnExpiryCountsToItsLastSecondAndOneThatIsNoNumberIsIgnored()
    {
        // Stored before the start, so the bridge meets an unreadable expiry when it loads.
        Play.Set("SubscriptionExpireTime", "garbage");
        Start();
        Assert.False(Bridge.IsSubscriptionEffectivity());
        int updates = 0;
        Bridge.onIapSubscriptionUpdated += () => updates++;

        long expiry = Run.Calendar.GetUtcNow().ToUnixTimeSeconds() + 100;
        Receive(Callbacks.Subscription, expiry.ToString(CultureInfo.InvariantCulture));
        // Not a whole number of seconds, so it neither replaces the expiry nor raises the event.
        Receive(Callbacks.Subscription, "12.5");
        Assert.Equal(1, updates);
        // Puts the clock exactly on the expiry, which still counts as active; one second more ends
        // it.
        Play.MoveClock(DateTimeOffset.FromUnixTimeSeconds(expiry) - Run.Calendar.GetUtcNow());
        Assert.True(Bridge.IsSubscriptionEffectivity());
        Play.MoveClock(TimeSpan.FromSeconds(1));
        Assert.False(Bridge.IsSubscriptionEffectivity());

        // The number fits a 64-bit integer but lies far beyond the last date the platform's date
        // types can hold, so the check must not depend on turning it into a date.
        Receive(Callbacks.Subscription, "9000000000000000000");
        Assert.True(Bridge.IsSubscriptionEffectivity());
    }

    [Fact]
    public void ARefreshReplacesTheNamedProductsAndOneThatBreaksOffChangesNothing()
    {
        Start();
        var before = Bridge.IapProdcuts.ToList();
        int updates = 0;
        Bridge.onIapProductUpdated += () => updates++;

        // A record is id, price, title and description. The unknown id is skipped; the large
        // product takes its new price and title, and an empty description is valid.
        Receive(Callbacks.ProductsDescribed, $"stranger#%#1#%#2#%#3#%#{Large}#%#¥30#%#金币 \"堆\"#%##%#");
        // The second record stops after its price. The whole message is refused, so the complete
        // first record must not set the price to ¥1 either.
        Receive(Callbacks.ProductsDescribed, $"{Large}#%#¥1#%#a#%#b#%#{Small}#%#¥2");

        Assert.Equal(1, updates);
        Assert.Equal(new WzApplication.IapProduct("¥30", "金币 \"堆\"", Large, ""), Bridge.IapProdcutsMap[Large]);
        // The order of the built-in list stays as it was, and only the price of the named product
        // differs.
        Assert.Equal(before.Select(product => (product.productId, product.productId == Large ? "¥30" : product.price)),
            Bridge.IapProdcuts.Select(product => (product.productId, product.price)));
        // The file has to begin with the UTF-8 byte order mark.
        Assert.Equal(Encoding.UTF8.GetPreamble(), File.ReadAllBytes(DownloadedCopy)[..3]);
    }

    [Fact]
    public void ADownloadedCopyIsKeptOnlyWhileItListsTheBuiltInProductsInOrder()
    {
        // Without a store there is no refresh to replace the copy.
        Configure("Services/PurchasesSupported", false);
        Start();
        Receive(Callbacks.ProductsDescribed, $"{Small}#%#cheap#%#a#%#b");
        string sound = File.ReadAllText(DownloadedCopy);
        // A JSON node that already has a parent cannot join another array, hence the deep clones.
        string Rearranged(Func<IEnumerable<JsonNode?>, IEnumerable<JsonNode?>> change) =>
            new JsonArray([.. change(JsonNode.Parse(sound)!.AsArray()).Select(product => product!.DeepClone())]).ToJsonString();
        // The untouched copy comes first and is the one to be accepted. The others are reordered,
        // one product short, cut off, of the wrong shape, missing the title, holding the price
        // twice, or carrying half a surrogate pair that is not valid text.
        string[] copies =
        [
            sound, Rearranged(Enumerable.Reverse), Rearranged(products => products.SkipLast(1)), sound[..^10], "{}", "[1]",
            sound.Replace("\"title\"", "\"name\""), sound.Replace("\"title\"", "\"price\""), sound.Replace("cheap", "\\ud800"),
        ];

        foreach (string copy in copies)
        {
            Play.Restart();
            // Written between the restart and the start, because the start is what reads the copy
            // and deletes it if it is unfit.
            File.WriteAllText(DownloadedCopy, copy);
            Start();
            Assert.Equal(copy == sound ? "cheap" : "$0.99", Bridge.IapProdcutsMap[Small].price);
            Assert.Equal(copy == sound, File.Exists(DownloadedCopy));
        }
    }

    [Fact]
    public void ARefreshThatCannotBeWrittenIsNotAnnounced()
    {
        Start();
        File.Delete(DownloadedCopy);
        // A directory in place of the file makes the write fail. The new price must then not be
        // taken over in memory either.
        Directory.CreateDirectory(DownloadedCopy);
        Bridge.onIapProductUpdated += () => Assert.Fail("Nothing was refreshed.");

        var errors = Play.ExpectingErrors(() => Receive(Callbacks.ProductsDescribed, $"{Small}#%#cheap#%#a#%#b"));

        Assert.StartsWith("Could not write", Assert.Single(errors).Message);
        Assert.Equal("$0.99", Bridge.IapProdcutsMap[Small].price);
    }

    [Fact]
    public void AChannelWithoutACatalogueIsReportedAndTheGameStartsWithNothingToSell()
    {
        Configure("Services/Channel", "OPPO");

        // The channel's name appears in lower case in the message, although it was configured in
        // capitals.
        Assert.Contains("【oppo】", Assert.Single(Play.ExpectingErrors(Start)).Message);

        Assert.Empty(Bridge.IapProdcutsMap);
        Assert.DoesNotContain(Calls, call => call.StartsWith("SyncNetIapProducts", StringComparison.Ordinal));
        Assert.Equal("GameScene", Run.Scenes.CurrentName);
    }

    private void Hear(bool success, string product, string receipt) => _answers.Add((success, product, receipt.Length > 0));

    private void Answer(string button)
    {
        // The count is taken before the tap so that an answer arriving at once is not missed. The
        // wait ends only for purchases whose callback reaches Hear.
        int before = _answers.Count;
        Play.TapWhenReady(button);
        Play.WaitFor(() => _answers.Count > before, "the store's answer");
    }
}
