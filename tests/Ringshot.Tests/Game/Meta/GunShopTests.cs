/*
 * Tests the gun shop from the price buttons to the gun fired in a level. Open stores the purse,
 * starts the game and enters the shop; a test then taps a gun's cell and compares the purse, the
 * unlocked guns and the gun in hand. A gun can be had for gold, gems, adverts or a subscription,
 * and must be charged once at most. The later tests cover turning pages, where rewards fly, and
 * the level behind the shop, which is rebuilt for the chosen gun and must stay a single one.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public sealed class GunShopTests : GameTest
{
    /// <summary>
    /// One gun for each way of paying: 1001 costs 100 gold, 1005 costs 30 gems, 1003 takes two
    /// adverts, and 1014 comes with the subscription. Gun 1008 is in hand at the start.
    /// </summary>
    private const string ForGold = "1001", ForAdverts = "1003", ForGems = "1005", ForVip = "1014";

    private static GameScene Scene => GameScene.instance!;

    private static (int Gold, int Gems) Purse => (GameArchives.GoldCount, GameArchives.GemCount);

    [Theory]
    [InlineData(ForGold, "Gold", 100, 0)]
    [InlineData(ForGems, "sp_icon", 0, 30)]
    public void AGunIsBoughtForItsExactPriceFiresAndIsKept(string key, string button, int gold, int gems)
    {
        // The purse holds exactly the price, so paying must be possible with nothing to spare and
        // must leave zero.
        Open(gold, gems);
        Assert.True(Shows(key, "new"));
        Play.TapGun(key, button);
        Assert.Equal((0, 0), Purse);
        Assert.Equal((true, false, false), (Shows(key, "is_equip"), Shows(key, "new"), Shows("1008", "is_equip")));
        AssertFiresAndIsKept(key);
        Assert.Single(Play.EventsNamed("chooseGun"));
    }

    [Fact]
    public void AdvertsEarnAGunWithACoolDownBetweenThemAndASkippedOneCountsForNothing()
    {
        Open();
        Play.TapGun(ForAdverts, "Ads");
        // Closed as soon as the button is there, the advert counts as skipped: no progress and no
        // cool-down.
        Play.TapWhenReady("advert_close");
        Play.Wait(3);
        Assert.Equal(("0/2", false), (Play.Text("tx_ads"), Shows(ForAdverts, "mask")));

        WatchAdvert();
        Play.Wait(3);
        Assert.Equal(("1/2", true, 1), (Play.Text("tx_ads"), Shows(ForAdverts, "mask"), Purse.Gems));
        // A tap during the cool-down must not start an advert. Together the waits come to 31
        // seconds before the next one is tried.
        Play.TapGun(ForAdverts, "sp_icon");
        Play.Wait(1);
        Assert.False(Play.IsShown("advert_close"));

        Play.Wait(27);
        WatchAdvert();
        Play.Wait(3);
        // The second advert completes the price, so no cool-down follows, and each of the two has
        // paid a gem as well.
        Assert.Equal((false, 2), (Shows(ForAdverts, "mask"), Purse.Gems));
        AssertFiresAndIsKept(ForAdverts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastAdvertPaysOnceThoughTheShopOrTheGameIsClosedOnItsHeels(bool quits)
    {
        // One of the two adverts is already counted, so the next one earns the gun.
        Play.Set(GameArchives.GunAdsTimesKey(ForAdverts), 1);
        Open();
        WatchAdvert();
        // Waits just for the report of the result, so that the shop or the game closes before the
        // reward has had time to play out.
        Play.WaitFor(() => Play.EventsNamed("RV_Shop").Count == 1, "the advert's result");
        if (quits)
            Play.Restart();
        else
            Play.CloseGunShop();
        Play.Bot.WaitUntilReady();
        Play.Wait(3);
        Assert.Equal((true, 1), (GameArchives.IsUnlockModel(ForAdverts), Purse.Gems));
        Play.Bot.Play(1);
    }

    [Fact]
    public void AnOwnedGunIsNeverChargedAgain()
    {
        Open(gold: 1000, gems: 100);

        // A gift that arrives behind the shop's back leaves the price button standing.
        Run.Settings.SetInt($"GA-Unlock-{ForGems}", 1);
        // The gun is owned although its price still shows, so the tap only puts it in hand.
        Play.TapGun(ForGems, "AdsPrice");
        Assert.Equal(((1000, 100), ForGems), (Purse, Scene.SkinTemp.key));

        // The point is kept because the first tap buys the gun and takes the button away. The
        // second tap lands on the same spot and must not charge another 100.
        var price = Play.ScreenPoint(Play.GunCell(ForGold).Require("Gold"))!.Value;
        Play.Tap(price);
        Play.Tap(price);
        DeclineShare();
        // Changing to another gun and back is free, so the purse stays at 900.
        Play.TapGun("1008", "btn_select");
        Play.TapGun(ForGold, "sp_icon");
        Assert.Equal(((900, 100), ForGold), (Purse, Scene.SkinTemp.key));
    }

    /// <summary>
    /// The purse is one short of each price, 99 for 100 gold and 29 for 30 gems. Without a store,
    /// gold is offered for an advert instead, while gems bring only the toast.
    /// </summary>
    [Theory]
    [InlineData(ForGold, "Gold", true, "ShopPanel", null)]
    [InlineData(ForGold, "Gold", false, "AdsGetGoldPanel", null)]
    [InlineData(ForGems, "AdsPrice", true, "ShopPanel", "@1054")]
    [InlineData(ForGems, "AdsPrice", false, null, "@1054")]
    [InlineData("1004", "Attention", true, null, "@1055")]
    [InlineData("1007", "Achievement", true, null, "@1056")]
    [InlineData(ForVip, "Vip", true, "SubscriptionPanel", null)]
    [InlineData(ForVip, "sp_icon", true, "SubscriptionPanel", null)]
    public void AGunOutOfReachLeadsToOneOfferAndCostsNothing(string key, string button, bool hasStore, string? panel, string? toast)
    {
        Configure("Services/PurchasesSupported", hasStore);
        Open(gold: 99, gems: 29);
        Play.TapGun(key, button);
        Play.Wait(0.5f);
        string[] offers = ["ShopPanel", "AdsGetGoldPanel", "SubscriptionPanel"];
        // Compares all three kinds of panel at once, so an extra offer fails as well as a missing
        // one.
        Assert.Equal(panel is null ? [] : [panel], offers.SelectMany(Play.FindAll).Select(node => node.Name));
        if (toast is not null)
            Assert.Contains(Run.Tree.FindAll<Label>(), label => label.Text == StringTemplate.TextOf(toast));
        Assert.Equal(((99, 29), false, "1008"), (Purse, GameArchives.IsUnlockModel(key), Scene.SkinTemp.key));
    }

    [Fact]
    public void ASubscriptionOpensTheVipGunsAndLendsThoseOfTheDay()
    {
        Open(gold: 20000, gems: 500);
        Play.TapGun(ForVip, "Vip");
        Play.TapWhenReady("SubscriptionPanel/Btn_Ads");
        Play.TapWhenReady("store_buy");
        Play.TapWhenReady("VipDailyPanel/Btn_ok");
        Play.Wait(3);
        // Read after the daily panel is closed, so that what it may give is not mistaken for a
        // change made by choosing guns.
        var purse = Purse;
        // Picks a gun of the day that is not a VIP gun itself, to show that lending works for guns
        // otherwise had in another way.
        string lent = GameArchives.mVipFreeWeaponList.First(key => SkinTemplate.Require(key).CurrencyType != GunCurrencies.Vip);
        foreach (var (key, button) in new[] { (ForVip, "sp_icon"), (lent, "Vip") })
        {
            Play.TapGun(key, button);
            Assert.Equal((key, true, false), (Scene.SkinTemp.key, Shows(key, "is_equip"), Shows(key, "Vip")));
            // A gun of the subscription is in hand but never stored as unlocked, and nothing is
            // charged although the purse could pay.
            Assert.Equal((purse, false), (Purse, GameArchives.IsUnlockModel(key)));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void PagesTurnByDotArrowAndDragAndHoldBothRowsWithOrWithoutTheBanner(int ownsHellGun)
    {
        Play.Set($"GA-Unlock-{SkinPanel.HellGunKey}", ownsHellGun);
        Open();
        // The banner for the hell gun shows only while the gun is not owned, and the pages must
        // fit in both layouts.
        Assert.Equal(ownsHellGun == 0, Play.IsShown("hellGun"));
        AssertPage(0);
        Play.Tap("btn_next");
        AssertPage(1);
        // Dragging to the left brings the next page, as the arrow does.
        Play.Drag("opening", new Vector2(-300, 0));
        AssertPage(2);
        Play.Tap("btn_previous");
        AssertPage(1);
        Play.TurnToPage(6);
        AssertPage(6);
        Play.CloseGunShop();
        Assert.Empty(Play.EventsNamed("chooseGun"));

        // Once the page has settled, one title is left and just the guns of this group can be
        // tapped. Every cell's action button must also be on the screen, so a row pushed out by
        // the banner fails.
        void AssertPage(int group)
        {
            Play.Wait(1);
            string title = StringTemplate.TextOf(GameSetting.Instance.WeaponLevelColors[group].NameTempKey);
            Assert.Equal(title, Assert.Single(Play.FindAll("sp_title/tx_name")).Require<Label>().Text);
            Assert.All(SkinTemplate.Lis(), gun => Assert.Equal(gun.Group == group, Play.CanTap(Play.GunCell(gun.key).Require("sp_icon"))));
            Assert.All(Play.FindAll("opening/Page")[group].Children, cell => Assert.NotNull(Play.ScreenPoint(cell.Require("action"))));
        }
    }

    [Fact]
    public void RewardsFlyToTheShopsCountersAndThenToTheHomeScreensAgain()
    {
        Open();
        // Rewards fly to whichever counters are the current instances, so these must change with
        // the screen that is open.
        Assert.All<Component?>([GoldPanel.Instance, GemPanel.Instance], counter => Assert.NotNull(counter?.Node.GetAbove<SkinPanel>()));
        Play.CloseGunShop();
        Assert.All<Component?>([GoldPanel.Instance, GemPanel.Instance], counter => Assert.NotNull(counter?.Node.GetAbove<HomePanel>()));
    }

    /// <summary>
    /// For the groups 1, 0, 3, 1 the result is group 0 with the second gun and group 1 with the
    /// first and last. Group 2 is empty, so the gun of group 3 is left out.
    /// </summary>
    [Fact]
    public void GroupsEndAtTheFirstThatHasNoGun()
    {
        int[] groups = [1, 0, 3, 1];
        var guns = groups.Select(group => new SkinTemplate { Group = group }).ToList();
        Assert.Equal([[guns[1]], [guns[0], guns[3]]], SkinPanel.Grouped(guns));
    }

    [Fact]
    public void AGunChosenUnderAStartBannerLeavesTheBuildingToTheBanner()
    {
        Play.Set($"GA-Unlock-{ForGold}", 1);
        Play.ReachGunShop();
        Play.Bot.Play(4);
        string banner = StringTemplate.TextOf("@1011");
        Play.Until(banner);

        // The banner keeps the pointer from the shop, so only a late event can choose a gun under it.
        Assert.False(Play.CanTap("btn_skin"));
        // Calls the handlers directly, since a tap cannot reach the shop here.
        Scene.OnClickSkin();
        Scene.OnClickSelectSkin(ForGold);
        Play.CloseGunShop();
        Play.Bot.Play(1);
        // The level was built once and the gun used once: the choice did not build a level of its
        // own beside the banner's.
        Assert.Equal(("1", "1"), (Play.Stored("LoadMap-level_1010"), Play.Stored($"GA-UseGunTimes-{ForGold}")));
    }

    [Fact]
    public void GunsChosenWhileTheLevelIsBeingBuiltLeaveOneLevelInItsPlace()
    {
        Play.Set($"GA-Unlock-{ForGems}", 1);
        Open();
        var (targets, place) = (Scene.Lis_BrokenControl.Count, Scene.Tran_ObjParent!.Position);
        // The choices follow each other without waiting for the level, so each new build must
        // replace the one before.
        foreach (string key in new[] { ForGems, "1008", ForGems })
            Play.TapGun(key, "sp_icon");
        Play.CloseGunShop();
        Play.Bot.WaitUntilReady();
        // One parent at the old position with the old number of targets shows that no build left
        // pieces behind or moved the level.
        Assert.Equal((targets, place), (Scene.Lis_BrokenControl.Count, Assert.Single(Play.FindAll("ObjParent")).Position));
        Play.Bot.Play(1);
    }

    /// <summary>
    /// The stored values and the purse are set before Start, so the game begins with them. By
    /// default the player has no money.
    /// </summary>
    private void Open(int gold = 0, int gems = 0)
    {
        Play.Set("GA-ReachgameStart01", 1);
        Play.ReachGunShop(gold, gems);
        Play.Start();
        Play.OpenGunShop();
    }

    private bool Shows(string key, string part) => Play.GunCell(key).Require(part).Active;

    /// <summary>
    /// Stays 3.5 seconds before closing, which makes the advert count as watched; an earlier close
    /// would be a skip.
    /// </summary>
    private void WatchAdvert()
    {
        Play.TapGun(ForAdverts, "Ads");
        Play.Wait(3.5f);
        Play.Tap("advert_close");
    }

    /// <summary>
    /// A bought gun brings up an offer to share it, which must be gone before the shop can be
    /// tapped again.
    /// </summary>
    private void DeclineShare()
    {
        Play.TapWhenReady("SharePanel/Btn_no");
        Play.Gone("SharePanel");
    }

    /// <summary>
    /// Use it right after a gun is earned, as it waits for the share offer. One level played must
    /// count one use of the gun, and after a restart it must still be owned and in hand.
    /// </summary>
    private void AssertFiresAndIsKept(string key)
    {
        DeclineShare();
        Play.CloseGunShop();
        Play.Bot.Play(1);
        Assert.Equal("1", Play.Stored($"GA-UseGunTimes-{key}"));
        Play.Restart();
        Play.Start();
        Assert.Equal((true, key), (GameArchives.IsUnlockModel(key), Scene.SkinTemp.key));
    }
}
