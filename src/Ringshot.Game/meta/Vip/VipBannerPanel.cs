namespace Ringshot.Game;

/// <summary>A banner that leads to the subscription offer. It decides once, at its start, whether there is anything to offer.</summary>
public sealed class VipBannerPanel : Component
{
    public const string TemplatePath = "UI/Prefabs/VipBannerPanel";

    protected override void OnStart()
    {
        if (GameApplication.Instance.IapCanBuy() && !GameArchives.IsVip())
            Node.OnClick("vip", () => SubscriptionPanel.Open());
        else
            Node.Active = false;
    }
}
