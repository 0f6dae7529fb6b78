/*
 * Trades gold for a lump of silver worth a fixed stretch of the board's earnings. OpenPlane binds
 * the buttons on first use, fixes the three amounts from the hub's current rate and shows the
 * pop-up; Buy then checks the gold, spends it and credits the stored amount. Buying leaves the
 * pop-up open, so an offer can be bought again until closing sets isClick.
 */
namespace Ringshot.Game;

/// <summary>Sells, for gold, what the board earns in 4 hours, a day or two days.</summary>
public sealed partial class TimeProps : Component
{
    /// <summary>The seconds of earnings that each of the three buttons sells.</summary>
    public static readonly IReadOnlyList<float> Periods = [14400, 86400, 172800];

    /// <summary>
    /// Same order as Periods; Buy counts its offers from 1, so it reads entry k - 1.
    /// </summary>
    private static readonly string[] s_funnelEvents = ["TimeProps_4Hhour", "TimeProps_1Day", "TimeProps_2Day"];

    /// <summary>The gold prices of the three.</summary>
    public float i_price_1 = 5500;
    public float i_price_2 = 25500;
    public float i_price_3 = 43000;

    /// <summary>The pop-up is closing.</summary>
    [NotCopied] public bool isClick;

    /// <summary>The three amounts, fixed when the pop-up opened.</summary>
    [NotCopied] public List<ScientificCount> earnings_1 = [], earnings_2 = [], earnings_3 = [];

    [NotCopied] private bool _isBound;

    private Animator animator => Node.Require<Animator>();

    public void OpenPlane()
    {
        Bind();
        isClick = false;
        // The bare rate, without the earnings percentage or the x2 boost: at 10 a second the first
        // offer pays 10 * 14400 = 144000.
        float rate = ParkingController.instance!.EarningsSpeed;
        earnings_1 = LargeNumberController.ToScientificCountForFloat(rate * Periods[0]);
        earnings_2 = LargeNumberController.ToScientificCountForFloat(rate * Periods[1]);
        earnings_3 = LargeNumberController.ToScientificCountForFloat(rate * Periods[2]);
        for (int k = 1; k <= 3; k++)
            QvTools.SetText(Node.Require<Label>("tx_earnings_" + k), LargeNumberController.ToText(Earnings(k)));
        Node.Active = true;
        animator.Play("open");
    }

    public void OnClickBuy1() => Buy(1);

    public void OnClickBuy2() => Buy(2);

    public void OnClickBuy3() => Buy(3);

    private List<ScientificCount> Earnings(int k) => k switch { 1 => earnings_1, 2 => earnings_2, _ => earnings_3 };

    private float Price(int k) => k switch { 1 => i_price_1, 2 => i_price_2, _ => i_price_3 };

    private void Bind()
    {
        if (_isBound)
            return;
        _isBound = true;
        // Labels are written on the first opening only, while Buy reads the price fields each
        // time, so set a price before then.
        for (int k = 1; k <= 3; k++)
            QvTools.SetText(Node.Require<Label>("tx_price_" + k), LargeNumberController.ToText(Price(k)));
        Node.OnClick("Btn_buy_1", OnClickBuy1);
        Node.OnClick("Btn_buy_2", OnClickBuy2);
        Node.OnClick("Btn_buy_3", OnClickBuy3);
        Node.OnClick("Btn_Close", OnClickClose);
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
    }

    private void Buy(int k)
    {
        if (isClick)
            return;
        // The cast drops any fraction, so the check and the charge use one whole number.
        int price = (int)Price(k);
        if (GameArchives.GoldCount < price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        GameArchives.SendSingleUseData("QY", s_funnelEvents[k - 1], isOnce: false);
        GameArchives.UseGold(price);
        CurrencyController.CreditBalance(0, Earnings(k));
    }

    private void OnClickClose()
    {
        if (isClick)
            return;
        // Set before the animation starts, so that taps during it neither buy nor restart the
        // closing; OpenPlane clears it.
        isClick = true;
        animator.Play("close");
    }
}
