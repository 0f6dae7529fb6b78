/*
 * Draws one item of the money shop and sells it for gems, and by either a store purchase or a
 * watched advert. UpdateShowData picks the advert or the purchase button by LockType, and fills in
 * the gem price for both kinds. Gem sales and purchases end in Deliver, adverts in PayAdvert,
 * which also starts the shared cool-down and has the ShopPanel redraw its rows. OnCreate must have
 * run before SetShopData, since drawing uses the buttons and the clock.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>A row of the money shop: gold for gems, and for an advert or a purchase.</summary>
public sealed class MoneyItem : Component
{
    /// <summary>The cool-down that all advert rows share.</summary>
    private const string CoolDownKey = "buyMoney";
    private const int AdvertLockType = 3;
    private const int GoldItemType = 2;
    private const float DoubleClickTime = 0.5f;

    [NotCopied] private readonly AdvertClaim _claim = new();
    [NotCopied] private ShopPanel? m_shopPanel;
    [NotCopied] private ShopTemplate mShopData = null!;
    [NotCopied] private Button Ads = null!;
    [NotCopied] private Button Iap = null!;
    [NotCopied] private CoolDownClock _coolDown = null!;

    /// <summary>The item on sale. Setting it draws the row.</summary>
    public ShopTemplate SetShopData
    {
        get => mShopData;
        set
        {
            mShopData = value;
            UpdateShowData();
        }
    }

    public void SetShopPanel(ShopPanel shopPanel) => m_shopPanel = shopPanel;

    /// <summary>
    /// Switches on one of the two buttons and leaves the other as it is, so a row keeps to one kind
    /// of item; ShopPanel sets it just once.
    /// </summary>
    public void UpdateShowData()
    {
        Node.Require<Image>("sp_icon").ShowAtOwnSize(mShopData.IconName);
        Node.Require<Label>("tx_title").Text = mShopData.ModelName?.text ?? "";
        Node.Require<Label>("Number").Text = mShopData.Number.ToString(CultureInfo.InvariantCulture);
        Node.Require<Label>("tx_gemPrice").Text = mShopData.Price.ToString(CultureInfo.InvariantCulture);
        if (mShopData.LockType == AdvertLockType)
        {
            Ads.Node.Active = true;
            _coolDown.Show(CoolDownKey);
            return;
        }

        Iap.Node.Active = true;
        // A product missing from the map gives null, and the row then shows a stock text in place
        // of a price.
        var product = GameApplication.Instance.IapProdcutsMap.GetValueOrDefault(mShopData.IapKey);
        Node.Require<Label>("tx_iapPrice").Text = product?.price ?? StringTemplate.TextOf("@3712");
    }

    protected override void OnCreate()
    {
        Ads = Node.OnClick(nameof(Ads), OnVideoClick);
        Iap = Node.OnClick(nameof(Iap), OnIapBuy);
        Node.OnClick("Gold", OnGoldBuy);
        _coolDown = CoolDownClock.On(Node, Ads);
    }

    private void OnGoldBuy()
    {
        // The throttle is keyed by item, so a quick second press on this row is dropped while
        // another row still answers.
        if (!WzUtils.CanClick("gemBuyGold" + mShopData.key, DoubleClickTime))
            return;
        // Exactly enough gems will do: at a price of 10, a count of 10 buys and 9 brings the tip.
        if (GameArchives.GemCount < mShopData.Price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1054"));
            return;
        }

        GameArchives.UseGem(mShopData.Price);
        Deliver("gemBuyGold", new() { ["useGem"] = mShopData.Price, ["addGold"] = mShopData.Number });
    }

    // The answer may come when the shop has been closed, and pays all the same.
    private void OnIapBuy() => GameApplication.Instance.IapBuy(mShopData.IapKey, (success, productId, _) =>
    {
        // A failed purchase, or an answer for another product, changes nothing here.
        if (success && productId == mShopData.IapKey)
            Deliver("fb_mobile_purchase", new() { ["iapid"] = productId });
    });

    /// <summary>Hands over gold that has been paid for, and reports the sale.</summary>
    private void Deliver(string sale, OrderedDictionary<string, object?> details)
    {
        SampleSound2D.PlayEffect("Shop");
        GameApplication.Instance.EngineAnalyticsCustom(sale, details);
        GemFlyPanel.Pay(gold: mShopData.Number);
        GameApplication.Instance.EngineAnalyticsCustom("Iap_Shop", "shopkey", mShopData.key);
    }

    private void OnVideoClick() => PlayAds();

    private void PlayAds() =>
        _claim.Watch(new RewardedAdvert("RV_MoneyItem") { Detail = ("shopkey", mShopData.key), PayDelay = 0 }, PayAdvert);

    private void PayAdvert()
    {
        if (mShopData.ItemType == GoldItemType)
            GemFlyPanel.Pay(gold: mShopData.Number);
        SampleSound2D.PlayEffect("Shop");
        // Comes before the refresh, whose redraw makes each advert row show the cool-down under
        // this key.
        GameArchives.Inst.SetRewardVideoCD(CoolDownKey);
        m_shopPanel.IfAlive()?.RefreshShop();
    }
}
