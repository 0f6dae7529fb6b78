namespace Ringshot.Game;

/// <summary>Pays what the board earned while the game was away, more for gold or an advert.</summary>
public sealed partial class OfflineEarnings : Component
{
    private static readonly RewardedAdvert s_advert = new("RV_" + nameof(OfflineEarnings), nameof(OfflineEarnings));

    /// <summary>The gold price of three times the earnings.</summary>
    public int I_Price = 1000;

    /// <summary>The silver earned away.</summary>
    [NotCopied] public float giftSilvert;

    /// <summary>A purchase by gold or advert is under way.</summary>
    [NotCopied] public bool isClick;

    /// <summary>The earnings were paid, and the pop-up is closing.</summary>
    [NotCopied] public bool isClose;

    [NotCopied] private readonly AdvertClaim _claim = new();
    [NotCopied] private bool _isBound;

    private Animator animator => Node.Require<Animator>();

    /// <param name="giftsilvert">The silver earned away.</param>
    public void OpenPanel(float giftsilvert)
    {
        Bind();
        giftSilvert = giftsilvert;
        (isClick, isClose) = (false, false);
        QvTools.SetText(Node.Require<Label>("tx_giftsilvert"), LargeNumberController.ToText(giftsilvert));
        QvTools.SetText(Node.Require<Label>("tx_price"), I_Price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Node.Active = true;
        animator.Play("open");
    }

    private void Bind()
    {
        if (_isBound)
            return;
        _isBound = true;
        Node.OnClick("Btn_ads", OnClickAds);
        Node.OnClick("Btn_gold", OnClickGold);
        Node.OnClick("btn_close", Close);
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
    }

    /// <summary>Pays the earnings themselves, once an opening, and closes.</summary>
    private void Close()
    {
        if (isClose)
            return;
        isClose = true;
        CurrencyController.CreditBalance(0, giftSilvert);
        animator.Play("close");
    }

    private void OnClickGold()
    {
        if (isClick || isClose)
            return;
        if (GameArchives.GoldCount < I_Price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        isClick = true;
        GameArchives.UseGold(I_Price);
        FlySilver(2 * giftSilvert);
        Close();
    }

    private void OnClickAds()
    {
        if (isClick || isClose)
            return;
        float earned = giftSilvert;
        isClick = _claim.Watch(
            s_advert,
            () =>
            {
                FlySilver(3 * earned);
                if (IsAlive)
                    Close();
            },
            completed: static () => GameApplication.Instance.ReYunTrackEvent("event_1"),
            failed: () => isClick = false);
    }

    private static void FlySilver(float silver) => PanelManager.Create<GemFlyPanel>(
        GemFlyPanel.TemplatePath, Run.Current.Tree.Require("TopCanvas"), panel => panel.SilverCount = silver);
}
