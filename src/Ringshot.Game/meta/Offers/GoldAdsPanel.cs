namespace Ringshot.Game;

/// <summary>Pays the gold of a task or an achievement, and more of it for an advert.</summary>
public sealed class GoldAdsPanel : AdvertOffer
{
    public const string TemplatePath = "UI/Prefabs/GoldAdsPanel";

    public int I_GoldCount;

    /// <summary>What the advert pays in place of <see cref="I_GoldCount"/>.</summary>
    public int I_AdsGoldCount;

    [NotCopied] private int _paid;

    protected override RewardedAdvert Advert => new("GoldAdsPanel", From: "GoldAdsPanel", Placement: "Gold") { PayDelay = 0 };

    protected override int ShownAmount => I_GoldCount;

    protected override string LabelName => "tx_GetGold";

    protected override string BadgeKey => "@1251";

    /// <summary>Offers the gold, or twice as much for an advert.</summary>
    public static GoldAdsPanel Open(int gold) => PanelManager.Create<GoldAdsPanel>(
        TemplatePath, Run.Current.Tree.Require("TopCanvas"), panel => (panel.I_GoldCount, panel.I_AdsGoldCount) = (gold, 2 * gold));

    protected override void PayAdvert() => GemFlyPanel.Pay(gold: TakeUpTo(I_AdsGoldCount));

    protected override void PayDecline() => GemFlyPanel.Pay(gold: TakeUpTo(I_GoldCount));

    // The task is already marked as claimed, so its gold must not go with a pop-up that was never answered.
    protected override void OnDestroy() => Payouts.Pay(TakeUpTo(I_GoldCount), GameArchives.AddGold);

    /// <summary>What is still owed of that total, which from now on counts as paid.</summary>
    private int TakeUpTo(int total)
    {
        int owed = Math.Max(total - _paid, 0);
        _paid += owed;
        return owed;
    }
}
