/*
 * Checks the money shop's three ways to pay, with gems, through the store and by watching an
 * advert, and that each pays the right amount once. Open waits for the bot to be ready and enters
 * through the gold counter; Close waits until the panel has gone. The tests compare the purse and
 * the reported events after a wait, because payment is not immediate.
 */
namespace Ringshot.Tests.Game;

public sealed class MoneyShopTests : GameTest
{
    private static ShopTemplate Pack => ShopTemplate.Require("1002");

    [Fact]
    public void EveryCounterButtonOpensOneShopAndOnlyTheFirstOpeningIsReported()
    {
        Play.Bot.WaitUntilReady();
        foreach (string button in (string[])["btn_gold", "GoldPanel/btn_add", "btn_gem", "bgClick", "GemPanel/btn_add"])
        {
            Play.TapWhenReady(button);
            // This asks for the shop again while it is already opening, which must not stack a
            // second panel on the first.
            CurrencyCounter.OpenShop();
            Assert.Single(Play.FindAll("ShopPanel"));
            Close();
        }

        Assert.Single(Play.EventsNamed("FirstOpenMoneyShop"));
        Play.Platform.Answers.PurchasesSupported = false;
        Play.Tap("btn_gem");
        Assert.False(Play.IsShown("ShopPanel"));
    }

    /// <summary>
    /// The purse holds the price plus spare. With -1 the sale is refused and the gems stay; with 0
    /// the sale goes through and leaves exactly none.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(500, true)]
    public void GemsBuyGoldOnceForADoubleClickIfThereAreEnough(int spare, bool isSold)
    {
        Open();
        GameArchives.GemCount = Pack.Price + spare;
        Play.TapWhenReady("1002/Gold");
        Play.Tap("1002/Gold");
        // This is checked before the wait, straight after the second tap, so the refusal has to
        // show at once.
        Assert.Equal(!isSold, Play.Run.Tree.Find("PopupTipsPanel") is not null);
        Play.Wait(3);
        Assert.Equal(isSold ? (Pack.Number, spare) : (0, Pack.Price + spare), (GameArchives.GoldCount, GameArchives.GemCount));
    }

    [Theory]
    [InlineData("store_buy", false, true)]
    [InlineData("store_buy", true, false)]
    [InlineData("store_cancel", false, false)]
    public void OnlyACompletedPurchasePaysEvenIfTheShopHasGone(string answer, bool isRefused, bool pays)
    {
        Open();
        Play.Platform.Answers.PurchasesRefused = isRefused;
        Play.TapWhenReady("1002/Iap");
        Assert.Equal(Play.Text("store_price"), Play.Text("1002/tx_iapPrice"));
        // The shop is destroyed while the store's question is still open, so the payment can't
        // depend on the panel that asked for it.
        Play.Find("ShopPanel").Destroy();
        Play.TapWhenReady(answer);
        Play.Wait(3);
        Assert.Equal(pays ? (Pack.Number, 1) : (0, 0), (GameArchives.GoldCount, Play.EventsNamed("Iap_Shop").Count));
    }

    [Fact]
    public void AWatchedAdvertPaysAndStartsACoolDownThatOutlastsTheShop()
    {
        Open();
        Play.TapWhenReady("1001/Ads");
        // A skipped advert neither pays nor starts the cool-down: the next tap still opens an
        // advert, and the gold at the end equals one reward.
        Play.SkipAdvert();
        Play.TapWhenReady("1001/Ads");
        Play.WatchAdvert();
        Close();
        Play.Wait(10);
        Assert.Equal(ShopTemplate.Require("1001").Number, GameArchives.GoldCount);

        Open();
        // The ten seconds spent with the shop closed count too, so between 10 and 19 seconds are
        // left. After 15 more the rest is a single digit, and the mask must lift within another 6.
        Assert.Matches(@"^Wait\s00:1\d$", Play.Text("1001/time"));
        Play.Tap("1001/mask");
        Assert.False(Play.IsShown("advert_close") || Play.Find("1001/Ads").Require<Button>().Interactable);
        Play.Wait(15);
        Assert.Matches(@"00:0\d$", Play.Text("1001/time"));
        Play.Gone("1001/mask", 6);
        Play.Tap("1001/Ads");
        Play.Until("advert_close");
    }

    [Fact]
    public void NoItemIsFreeAndEveryPackIsInTheCatalogue()
    {
        Play.Start();
        // Items with LockType 3 need no catalogue entry, but their price must still be above zero.
        Assert.All(ShopTemplate.Lis(), item => Assert.True(
            item.Price > 0 && (item.LockType == 3 || GameApplication.Instance.IapProdcutsMap.ContainsKey(item.IapKey))));
    }

    private void Open()
    {
        Play.Bot.WaitUntilReady();
        Play.TapWhenReady("btn_gold");
        Play.Wait(0.5f);
    }

    private void Close()
    {
        Play.TapWhenReady("ShopPanel/btn_close");
        Play.Gone("ShopPanel");
    }
}
