/*
 * Pays a set number of gems, with a sound, once the advert that AdvertOffer runs is completed;
 * declining pays nothing.
 */
namespace Ringshot.Game;

/// <summary>Offers the gems of the flying saucer.</summary>
public sealed class UfoAdsPanel : AdvertOffer
{
    public const string TemplatePath = "UI/Prefabs/UfoAdsPanel";

    public int I_GemCount = 30;

    protected override RewardedAdvert Advert => new("RV_UfoAds", From: "UfoAdsPanel") { PayDelay = 0 };

    protected override int ShownAmount => I_GemCount;

    protected override string LabelName => "tx_GetGem";

    /// <summary>
    /// ActiveToOFF then leaves Time.Scale as it is, so closing this offer does not restart a
    /// stopped game.
    /// </summary>
    protected override bool ResumesGame => false;

    public static UfoAdsPanel Open() => PanelManager.Create<UfoAdsPanel>(TemplatePath, Run.Current.Tree.Require("Canvas"));

    protected override void PayAdvert()
    {
        SampleSound2D.PlayEffect("Shop");
        GemFlyPanel.Pay(gems: I_GemCount);
    }
}
