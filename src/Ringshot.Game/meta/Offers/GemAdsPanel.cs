/*
 * Offers an advert through AdvertOffer, which runs the buttons, the claim and the closing, and
 * answers a completed one by paying the number of gems given to Open.
 */
namespace Ringshot.Game;

/// <summary>Offers the gems of a platinum target once more, over the stopped game.</summary>
public sealed class GemAdsPanel : AdvertOffer
{
    public const string TemplatePath = "UI/Prefabs/GemAdsPanel";

    public int I_GemCount;

    protected override RewardedAdvert Advert => new("RV_GemAdsPanel", From: "GemAdsPanel") { PayDelay = 0 };

    protected override int ShownAmount => I_GemCount;

    protected override string LabelName => "tx_GetGem";

    protected override string BadgeKey => "@1213";

    /// <summary>
    /// The count must be set before SuperOnStart, which writes it into the label only once.
    /// </summary>
    public static GemAdsPanel Open(int gems) =>
        PanelManager.Create<GemAdsPanel>(TemplatePath, Run.Current.Tree.Require("TopCanvas"), panel => panel.I_GemCount = gems);

    protected override void PayAdvert() => GemFlyPanel.Pay(gems: I_GemCount);
}
