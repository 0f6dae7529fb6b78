namespace Ringshot.Game;

/// <summary>Offers gold to a player who is short of it in the gun shop, when the store sells none.</summary>
public sealed class AdsGetGoldPanel : AdvertOffer
{
    public const string TemplatePath = "UI/Prefabs/AdsGetGoldPanel";

    public int I_GoldCount = 300;

    protected override RewardedAdvert Advert =>
        new("GoldAdsPanel", From: "ShopGoldAdsPanel", Placement: "Gold") { FailType = "ShopGoldAdsPanel" };

    protected override int ShownAmount => I_GoldCount;

    protected override string LabelName => "tx_GetGold";

    public static AdsGetGoldPanel Open() => PanelManager.Create<AdsGetGoldPanel>(TemplatePath, Run.Current.Tree.Require("TopCanvas"));

    protected override void PayAdvert() => GemFlyPanel.Pay(gold: I_GoldCount);
}
