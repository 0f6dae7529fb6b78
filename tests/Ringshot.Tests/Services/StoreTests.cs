/*
 * Buys products through the store dialog and checks the answers, the subscription's expiry and the
 * product list sent to the game. RequestBuy opens the dialog, a button closes it, and the answer
 * reaches Heard by the time CloseWith returns. The expiry travels as Unix seconds in the text of
 * the Subscription message.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Ringshot.Services.Callbacks;

namespace Ringshot.Tests.Services;

public class StoreTests : ServicesTest
{
    private const string Gold = "ringshot.gold.small";
    private const string Vip = "ringshot.vip.month";

    [Theory]
    [InlineData("store_buy", false, Purchased)]
    [InlineData("store_cancel", false, PurchaseFailed)]
    [InlineData("store_buy", true, PurchaseFailed)]
    public void APurchaseIsAnsweredOnceAndARefusalIsExplained(string button, bool refused, string answer)
    {
        Start();
        Call("RequestBuy", Vip);
        // The second request replaces the first, which gets no answer of its own.
        Call("RequestBuy", Gold);
        Play.Wait(0.5f);
        Assert.Equal("$0.99", Play.Text("store_price"));
        // Set with the dialog already open, so the refusal is decided when the button is pressed.
        Play.Platform.Answers.PurchasesRefused = refused;

        CloseWith(button);
        // Had the subscription been bought instead of the gold, a Subscription message would join
        // the answer below.
        Call("CheckSubscriptionStatus");
        Play.Frame();

        Assert.Equal([answer], HeardMessages);
        Assert.Equal(refused, Play.IsShown("notice_text"));
    }

    [Theory]
    [InlineData(Gold, false)]
    [InlineData("no.such.product", true)]
    public void WhatCannotBeSoldFailsWithoutADialog(string product, bool supported)
    {
        Configure("Services/PurchasesSupported", supported);
        Start();
        Call("RequestBuy", product);
        Play.Wait(0.5f);

        Assert.Equal(supported, Call("IsIapSupported"));
        Assert.Equal([PurchaseFailed], HeardMessages);
        Assert.False(Play.IsShown("store_buy"));
    }

    [Fact]
    public void TheSubscriptionLastsThirtyDaysAndIsReportedAtEachStart()
    {
        Start();
        var first = Subscribe();
        Assert.Equal(30, (first - Run.Calendar.GetUtcNow()).TotalDays, 0.001);
        // Buying again while subscribed adds thirty days to the old expiry, not to the present
        // time, so the match is exact.
        Assert.Equal(first.AddDays(30), Subscribe());

        Play.Restart(hours: 90 * 24);
        // Start returns all that Heard holds, and the old Subscription message beside the new one
        // would make Single throw.
        Heard.Clear();
        // Ninety days on, the sixty paid for have run out, yet the past expiry is still reported;
        // the next purchase counts from now.
        Assert.Equal(first.AddDays(30), ExpiryIn(Start()));
        Assert.Equal(30, (Subscribe() - Run.Calendar.GetUtcNow()).TotalDays, 0.001);

        DateTimeOffset Subscribe()
        {
            Heard.Clear();
            Call("RequestBuy", Vip);
            CloseWith("store_buy");
            Assert.Equal([Purchased, Subscription], HeardMessages);
            return ExpiryIn(Heard);
        }

        static DateTimeOffset ExpiryIn(List<(string Message, string? Text)> messages) => DateTimeOffset.FromUnixTimeSeconds(
            long.Parse(messages.Single(heard => heard.Message == Subscription).Text!, CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("english", true)]
    [InlineData("chinesetraditional", false)]
    public void TheStoreDescribesTheCatalogueInThePlayersLanguage(string language, bool asInTheCatalogue)
    {
        Options = Options with { Language = language };
        Start();
        var catalogue = JsonNode.Parse(Run.Resources.Require<string>($"StreamingAssets/ChannelProfile/{Call("GetChannel")}/productInfo.json"))!;
        var products = catalogue.AsArray().Select(product => product!).ToList();

        // The unknown product must be left out of the answer without spoiling the rest.
        Call("SyncNetIapProducts", "unknown#%#" + string.Concat(products.Select(product => $"{product["productId"]}#%#")));
        Play.Frame();

        // Each product gives four fields, identifier, price, title and description, each followed
        // by the separator, so the last piece of the split is empty and dropped.
        string[][] groups = [.. Assert.Single(Heard).Text!.Split("#%#").SkipLast(1).Chunk(4)];
        Assert.Equal(products.Select(product => $"{product["productId"]} {product["price"]}"), groups.Select(g => $"{g[0]} {g[1]}"));
        // Zip stops at the shorter list, but the comparison above has already proved the lengths
        // equal.
        Assert.All(products.Zip(groups), pair =>
            Assert.Equal(asInTheCatalogue, $"{pair.First["title"]}|{pair.First["description"]}" == $"{pair.Second[2]}|{pair.Second[3]}"));
    }
}
