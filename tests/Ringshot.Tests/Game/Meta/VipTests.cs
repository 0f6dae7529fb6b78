/*
 * Drives the subscription through the running game: its offer, its daily gift, the guns it lends
 * and the banners that depend on it. The purchase tests follow one order, since OpenOffer starts
 * the game and leaves the offer on screen, Buy taps that offer's button and answers the store, and
 * ExpectGift waits for the panel that follows. Restart begins a new run on the same archive,
 * optionally some hours later, which is how later days and the end of the 30 days are reached.
 */
namespace Ringshot.Tests.Game;

public sealed class VipTests : ArchiveTest
{
    private const string Offer = nameof(SubscriptionPanel);
    private const string Gift = nameof(VipDailyPanel);
    private const string Banner = "AdvertBanner";

    [Fact]
    public void TheSubscriptionHidesTheBannerAndPaysAGiftADay()
    {
        OpenOffer();
        Assert.Equal(("$6.99 for 30 days", true), (Play.Text("tx_p"), Play.IsShown(Banner)));
        Buy();
        Play.Gone(Banner, 0.5f);
        Assert.Equal(["key=ringshot.vip.month"], Sent("Subscribe"));
        ExpectGift(day: 1);
        // The button that OpenOffer tapped to reach the offer must no longer respond once the
        // player has subscribed.
        Assert.False(Play.Find("btn_gift").Require<Button>().Interactable);

        // A gift that was left waiting comes back, and one taken in the last moment before quitting is paid.
        Restart();
        ExpectGift(day: 1);
        Play.Tap("Btn_ok");
        // ExpectGift has just seen 5 here, so lowering it to 1 makes a second grant on the same
        // day visible. It must still be 1 after the restart, while the 1000 gold of the tap just
        // before it must have been kept.
        GameArchives.BountyTimes = 1;
        Restart();
        Play.Wait(3);
        Assert.Equal((true, 1000, 1), (GameArchives.IsVip(), GameArchives.GoldCount, GameArchives.BountyTimes));
        Assert.False(Play.IsShown(Gift) || Play.IsShown(Banner));

        // Two panels of one day pay one gift.
        Restart(hours: 24);
        ExpectGift(day: 2);
        // Opens a second panel while the first still waits, so both have to be confirmed. Gold may
        // rise from 1000 to 2000 only, not to 3000.
        GameArchives.ShowVipDailyBonus();
        Play.TapWhenReady("Btn_ok");
        Play.TapWhenReady("Btn_ok");
        Play.Wait(3);
        Assert.Equal((2000, false), (GameArchives.GoldCount, Play.IsShown(Gift)));
        Play.Bot.Play(1);
    }

    /// <summary>
    /// The first row is a player who declines in the store, the second one who agrees but is
    /// refused by the purchase service. Both must end alike, with the offer open and nothing
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("store_cancel", false)]
    [InlineData("store_buy", true)]
    public void APurchaseThatFailsLeavesTheOfferOpen(string answer, bool isRefused)
    {
        Configure("Services/PurchasesRefused", isRefused);
        OpenOffer();
        Play.Tap("Btn_Ads");
        Play.TapWhenReady(answer);
        Play.Wait(2);
        Assert.Equal((true, false, false), (Play.IsShown(Offer), GameArchives.IsVip(), Play.IsShown(Gift)));
        Play.Bot.Play(1);
        Assert.Empty(Sent("Subscribe"));
    }

    [Fact]
    public void TheOpenerHearsOfThePurchaseOnceEvenIfTheOfferIsGone()
    {
        Play.Start();
        List<bool> heard = [];
        // Recording IsVip inside the callback proves two things with one list: a single entry
        // means one call, and its value true means the subscription was already in force at that
        // moment.
        var offer = SubscriptionPanel.Open(() => heard.Add(GameArchives.IsVip()));
        Play.TapWhenReady("Btn_Ads");
        // The panel goes while the store's question is still open, so the answer arrives after its
        // opener's panel has been destroyed.
        offer.DirectDestroy();
        Play.TapWhenReady("store_buy");
        Play.Until(Gift);
        Assert.Equal([true], heard);
    }

    /// <summary>
    /// Gun 1014 stays for as long as the subscription runs, here 29 days, and is lost an hour after
    /// day 30. Gun 1025 is one of the day's free guns, so it is lost after 24 hours although the
    /// subscription still runs, unless it was bought in the shop meanwhile.
    /// </summary>
    [Theory]
    [InlineData("1014", false, 29 * 24, true)]
    [InlineData("1014", false, 30 * 24 + 1, false)]
    [InlineData("1025", false, 1, true)]
    [InlineData("1025", false, 24, false)]
    [InlineData("1025", false, 30 * 24 + 1, false)]
    [InlineData("1025", true, 30 * 24 + 1, true)]
    public void AGunStaysInTheHandOnlyWhileItIsThePlayers(string gun, bool isBoughtLater, int hours, bool stays)
    {
        OpenOffer();
        Buy();
        Play.TapWhenReady("Btn_ok");
        Assert.Contains("1025", GameArchives.mVipFreeWeaponList);
        GameArchives.SetSelectModel(gun);
        if (isBoughtLater)
            GameArchives.UnlockModel(gun, GunSources.Shop);
        Restart(hours);
        Play.Wait(1);
        bool hasLapsed = hours > 30 * 24;
        Assert.Equal((!hasLapsed, hasLapsed), (GameArchives.IsVip(), Play.IsShown(Banner)));
        // A gun that is no longer the player's is replaced by 1008, and the stored choice has to
        // change with it.
        Assert.Equal(stays ? gun : "1008", GameScene.instance!.SkinTemp.key);
        Assert.Equal(GameScene.instance.SkinTemp.key, Play.Stored("GA-PlayerModel"));
    }

    [Fact]
    public void ALinkOpensItsPageAndIsHiddenWithoutOne()
    {
        List<string> opened = [];
        // The launch gets a recorder in place of a browser, so the test can read which page was
        // asked for.
        Adjust(launch => launch with { DevKeys = true, OpenAddress = address => opened.Add(address.AbsoluteUri) });
        Configure("Pages/Privacy", "");
        Play.Start();
        Play.PressKey(Key.T);
        Play.TapWhenReady("@1132");
        Assert.Equal(["https://ringshot.example/terms"], opened);
        Assert.False(Play.IsShown("@1131"));
    }

    [Fact]
    public void OnlyARestoredSubscriptionCounts()
    {
        Play.Start();
        VipSubscription.Restore();
        // The store's answer is handed in directly. A list without the subscription must report
        // nothing, and the longer list below must report only the subscription.
        VipSubscription.OnRestored(["ringshot.gold.small"]);
        Assert.Empty(Sent("iaprestore"));
        VipSubscription.OnRestored(["ringshot.gold.small", "ringshot.vip.month"]);
        Play.Until(nameof(SharePanel));
        Assert.Equal(["key=ringshot.vip.month"], Sent("iaprestore"));
        Assert.Equal(("1", false), (Play.Stored("GA-Share-1014"), GameArchives.IsVip()));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheBannerShowsOnlyToThoseWhoCanSubscribe(bool isVip, bool hasStore, bool shown)
    {
        Configure("Services/PurchasesSupported", hasStore);
        Play.Start();
        GameArchives.SetVip(isVip);
        // Both conditions are set before the banner is created, and the frame after it lets the
        // banner decide whether to show.
        WzUtils.InstantiateDump(VipBannerPanel.TemplatePath, Play.Find("TopCanvas"));
        Play.Frame();
        Assert.Equal(shown, Play.CanTap("vip"));
    }

    private void OpenOffer()
    {
        Play.Start();
        Play.TapWhenReady("btn_openlis");
        Play.TapWhenReady("btn_gift");
        Play.Wait(0.5f);
    }

    private void Buy()
    {
        Play.Tap("Btn_Ads");
        Play.TapWhenReady("store_buy");
        Play.Gone(Offer, 0.5f);
    }

    private void ExpectGift(int day)
    {
        Play.Until(Gift, 1.5f);
        Play.Wait(0.5f);
        var row = VipWeaponTemplate.Tem(day)!;
        Assert.Equal(
            [row.FreeWeapon1!.SkinIcon, row.FreeWeapon2!.SkinIcon, row.FreeWeapon3!.SkinIcon],
            Enumerable.Range(1, 3).Select(number => Play.Find($"icon_gun{number}").Require<Image>().Sprite!.Name));
        // The refill to 5 is there as soon as the gift is shown and does not wait for the tap on
        // Btn_ok.
        Assert.Equal(5, GameArchives.BountyTimes);
    }
}
