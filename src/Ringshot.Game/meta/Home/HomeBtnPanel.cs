namespace Ringshot.Game;

/// <summary>The fold-out menu. The panel that holds it adds its own handlers to the events.</summary>
public sealed class HomeBtnPanel : Component
{
    /// <summary>The trigger on which the menu's animator folds it out, and in again.</summary>
    public const string FoldTrigger = "isOpen";

    private const float ClickInterval = 2;
    private const float DotInterval = 3;

    public ED_Void? ED_OnClickAchievement;
    public ED_Void? ED_OnClickSetting;

    /// <summary>For a button that asks for the gift code. The menu has none: its "btn_gift" is the VIP offer.</summary>
    public ED_Void? ED_OnClickGift;

    [NotCopied] public bool IsOpen;

    /// <summary>Lies behind the open menu, and closes it.</summary>
    [NotCopied] private Button btn_close = null!;

    /// <summary>Adds the handlers of the panel that holds the menu.</summary>
    public void Notify(ED_Void? achievement, ED_Void? gift, ED_Void? setting)
    {
        ED_OnClickAchievement += achievement;
        ED_OnClickGift += gift;
        ED_OnClickSetting += setting;
    }

    protected override void OnStart()
    {
        Node.OnClick("btn_openlis", Fold);
        btn_close = Node.OnClick("btn_close", Fold);
        BindThrottled("btn_setting", "Setting", () => ED_OnClickSetting?.Invoke());
        BindThrottled("btn_achievement", "Achievement", () => ED_OnClickAchievement?.Invoke());
        BindThrottled("btn_gift", "Gift", OnClickGift);
        Node.OnClick("btn_restore", VipSubscription.Restore);

        var list = Node.Require("settingpanel");
        list.Require("btn_ranking").Active = !GameArchives.IsParkingOpen();
        list.Require("btn_signb").Active = !GameArchives.IsParkingOpen();
        list.Require("gift").Active = GameApplication.Instance.IapCanBuy();
        list.Require("restore").Active = false;
        list.Require("ranking").Active = GameApplication.Instance.leaderboardSupported;
        RewardDot.Keep(this, Node.Require("sp_openlis_new"), DotInterval);
    }

    private static void OnClickGift()
    {
        if (GameArchives.IsVip())
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1129"));
        else
            SubscriptionPanel.Open();
    }

    private void BindThrottled(string button, string throttle, Action clicked) => Node.OnClick(button, () =>
    {
        if (WzUtils.CanClick(throttle, ClickInterval))
            clicked();
    });

    private void Fold()
    {
        IsOpen = !IsOpen;
        Node.Require<Animator>().SetTrigger(FoldTrigger);
        btn_close.Node.Active = IsOpen;
    }
}
