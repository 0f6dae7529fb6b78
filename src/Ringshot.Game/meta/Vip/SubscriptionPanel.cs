namespace Ringshot.Game;

/// <summary>The offer of the VIP subscription. It closes itself.</summary>
public sealed class SubscriptionPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/SubscriptionPanel";

    private const int WelcomeDelayMs = 1000;

    /// <summary>Raised after a purchase, when the player is VIP and before the panel closes.</summary>
    public ED_Void? ED_OnClickSubs;

    /// <summary>Opens the offer over the other panels.</summary>
    public static SubscriptionPanel Open(ED_Void? subscribed = null) => PanelManager.Create<SubscriptionPanel>(
        TemplatePath, Run.Current.Tree.Require("TopCanvas"), panel => panel.ED_OnClickSubs += subscribed);

    protected override void SuperOnAwake()
    {
        Node.OnClick("Btn_Ads", () => GameApplication.Instance.IapBuy(VipSubscription.ProductId, OnPurchased));
        Node.OnClick("Button", DirectDestroy);
        Node.Require<Label>("tx_p").Text = GameApplication.Instance.IapProdcutsMap.TryGetValue(VipSubscription.ProductId, out var product)
            ? StringTemplate.TextOf("@1128").Replace("{0}", product.price, StringComparison.Ordinal)
            : StringTemplate.TextOf("@3806");
        BindPage("@1132", "Pages/Terms");
        BindPage("@1131", "Pages/Privacy");
    }

    protected override void SuperOnStart() => QvTools.SetText(Node.Require("@1130"), StringTemplate.TextOf("@1130"));

    private static void Welcome()
    {
        GameArchives.CreateTodayVipFreeWeapon();
        GameArchives.ShowVipDailyBonus();
        SampleSound2D.PlayEffect("Shop");
    }

    /// <summary>A link to a page that has no address is hidden.</summary>
    private void BindPage(string link, string setting)
    {
        string address = Run.Configuration.GetString(setting);
        Node.OnClick(link, () => Run.Web.Open(address)).Node.Active = address.Length > 0;
    }

    // The store may answer when the panel is gone, and the player has paid all the same.
    private void OnPurchased(bool success, string productId, string receipt)
    {
        if (!success)
            return;
        GameArchives.SetVip(true);
        ED_OnClickSubs?.Invoke();
        this.IfAlive()?.DirectDestroy();
        TimerManager.Live.DoOnce(WelcomeDelayMs, Welcome);
        GameApplication.Instance.EngineAnalyticsCustom("Subscribe", "key", productId);
    }
}
