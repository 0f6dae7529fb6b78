/*
 * Decides which start buttons the centred mode offers and carries a click through to
 * ED_OnClickSelect. A start for nothing or for gold goes through BeginStart, which waits a second
 * behind the mask before DoCallback raises the event. A start by advert goes through AdvertClaim,
 * and GetRaw raises the event when the reward is given. Both routes, and closing, first check
 * IsDecided, so one choice shuts out the others. Gold taken for a start stays in _deposit until
 * DoCallback, and goes back if the panel is destroyed or the run quits before then.
 */
using System.Globalization;
using System.Text;

namespace Ringshot.Game;

// The buttons under the carousel: starting the centred mode for nothing, for gold or for an advert.
public sealed partial class ModeSelectionPanel : IRunListener
{
    private const int StartDelayMs = 1000;

    [NotCopied] private readonly AdvertClaim _advert = new();

    [NotCopied] private Button Btn_Gold = null!, Btn_Ads = null!, Btn_Start = null!, Btn_Level = null!;

    /// <summary>The mode being started.</summary>
    [NotCopied] private ModeTemplate ClickTemplate = null!;

    /// <summary>A start for gold or for nothing has been chosen.</summary>
    [NotCopied] private bool IsSelect;

    [NotCopied] private bool _isClosing;

    /// <summary>The gold taken for a game that has not begun yet.</summary>
    [NotCopied] private int _deposit;

    /// <summary>A way out of the panel has been taken, and no second may be.</summary>
    private bool IsDecided => IsSelect || _isClosing || _advert.IsBusy;

    public void OnClickStart()
    {
        if (!IsDecided)
            BeginStart();
    }

    public void OnClickGold()
    {
        if (IsDecided)
            return;
        if (GameArchives.GoldCount < SelectTemplate.Price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        // Remembered before the delay begins, so that ReturnDeposit knows the sum if the game
        // never starts.
        _deposit = SelectTemplate.Price;
        GameArchives.UseGold(_deposit);
        BeginStart();
    }

    public void OnClickAds() => PlayAds();

    public void OnClickLevel() => PopupTipsPanel.PopupTips(
        string.Format(CultureInfo.InvariantCulture, CompositeFormat.Parse(StringTemplate.TextOf("@1034")), SelectTemplate.Level));

    public void OnClickClose()
    {
        if (IsDecided)
            return;
        _isClosing = true;
        ED_OnClickClose?.Invoke();
    }

    public void DoCallback()
    {
        // Cleared before the event is raised, because a handler may destroy the panel, and
        // OnDestroy would then refund a game that has begun.
        _deposit = 0;
        ED_OnClickSelect?.Invoke(ClickTemplate, ModeSources.Carousel);
    }

    /// <summary>Gives what the advert has earned: a gem, and the game.</summary>
    public void GetRaw()
    {
        // Paid before the check below, so the gem is given even when the panel has gone or the run
        // is quitting; just the start is dropped then.
        GemFlyPanel.Pay(gems: 1);
        if (!IsAlive || Run.IsQuitting)
            return;
        ED_OnClickSelect?.Invoke(ClickTemplate, ModeSources.CarouselAdvert);
        GameApplication.Instance.EngineAnalyticsCustom($"Ads_{ClickTemplate.ModelType}", new() { ["from"] = ModeSources.CarouselAdvert });
    }

    void IRunListener.OnQuit() => ReturnDeposit();

    protected override void OnDestroy() => ReturnDeposit();

    private void BindActions()
    {
        Node.OnClick("Btn_Close", OnClickClose);
        Btn_Gold = Node.OnClick(nameof(Btn_Gold), OnClickGold);
        Btn_Ads = Node.OnClick(nameof(Btn_Ads), OnClickAds);
        Btn_Start = Node.OnClick(nameof(Btn_Start), OnClickStart);
        Btn_Level = Node.OnClick(nameof(Btn_Level), OnClickLevel);
    }

    /// <summary>
    /// A mode opened by level shows one of two buttons: at level index 7 with a required 10, that
    /// is Btn_Level, and the label reads "7/10". For the remaining currency types a default row
    /// gets Btn_Start, and any other row gets a button for each of gold and adverts whose number is
    /// not 0.
    /// </summary>
    private void ShowActions(ModeTemplate row)
    {
        bool isReached = GameArchives.LevelIndex >= row.Level || GameArchives.IsTestFlightPackage();
        (Btn_Start.Node.Active, Btn_Gold.Node.Active, Btn_Ads.Node.Active, Btn_Level.Node.Active) = row.CurrencyType switch
        {
            ModeTemplate.OpensByLevel => (isReached, false, false, !isReached),
            ModeTemplate.PaidPerGame => (row.Default, true, true, false),
            _ => (row.Default, row.Price != 0 && !row.Default, row.AdsTimes != 0 && !row.Default, false),
        };
        Node.Require<Label>("tx_gold").Text = row.Price.ToString(CultureInfo.InvariantCulture);
        Node.Require<Label>("tx_level").Text = FormattableString.Invariant($"{GameArchives.LevelIndex}/{row.Level}");
    }

    /// <summary>
    /// Setting IsSelect makes IsDecided true, which blocks further clicks during the delay, and
    /// copying the row keeps the start on the mode that was clicked.
    /// </summary>
    private void BeginStart()
    {
        (IsSelect, ClickTemplate) = (true, SelectTemplate);
        An_Btn?.Play("touch");
        ShowMask();
        // The timer can outlast the panel. The call is then skipped, and OnDestroy has returned
        // the deposit.
        TimerManager.Live.DoOnce(StartDelayMs, () => this.IfAlive()?.DoCallback());
    }

    private void PlayAds()
    {
        if (IsDecided)
            return;
        ClickTemplate = SelectTemplate;
        _advert.Watch(
            new RewardedAdvert("RV_ModeSelectionPanel", "model", "Mode") { Detail = ("skinkey", ClickTemplate.key) },
            GetRaw,
            completed: () => this.IfAlive()?.ShowMask());
    }

    private void ShowMask() => Node.Require("mask").Active = true;

    /// <summary>
    /// Quitting and destruction can both lead here; setting the deposit to 0 keeps the second call
    /// from refunding again.
    /// </summary>
    private void ReturnDeposit()
    {
        if (_deposit == 0)
            return;

        // Undoes the spending: gold that is added counts as earned.
        GameArchives.UseGold(-_deposit);
        _deposit = 0;
    }
}
