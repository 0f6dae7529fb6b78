namespace Ringshot.Game;

/// <summary>Sells time of the x2 speed boost.</summary>
public sealed partial class SpeedUp : Component
{
    /// <summary>The seconds that one purchase adds.</summary>
    public const float AddedSeconds = 150;

    public const int GoldPrice = 300;

    /// <summary>No purchase may take the boost past this, give or take <see cref="Margin"/>; the bar is full at it.</summary>
    public const float MostSeconds = 1800;

    public const float Margin = 120;

    private const int GoldButtonPauseMs = 1000;

    private static readonly RewardedAdvert s_advert = new("RV_" + nameof(SpeedUp), nameof(SpeedUp));

    [NotCopied] private readonly AdvertClaim _claim = new();
    [NotCopied] private bool _isBound;

    private Animator animator => Node.Require<Animator>();

    private Button Btn_gold => Node.Require<Button>(nameof(Btn_gold));

    private Label tx_time => Node.Require<Label>(nameof(tx_time));

    private GuiSlider TimeSlider => Node.Require<GuiSlider>(nameof(TimeSlider));

    private static ParkingController Hub => ParkingController.instance!;

    public void OpenPlane()
    {
        Bind();
        Node.Active = true;
        animator.Play("open");
        UpdateShow();
        CallRepeating(nameof(UpdateShow), 1, 1, UpdateShow);
    }

    private void Bind()
    {
        if (_isBound)
            return;
        _isBound = true;
        Node.OnClick("Btn_ads", OnClickAds);
        Node.OnClick(nameof(Btn_gold), OnClickGold);
        Node.OnClick("btn_close", () => animator.Play("close"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", ActiveToOFF);
    }

    private void UpdateShow()
    {
        QvTools.SetText(tx_time, Hub.speedUpTime);
        TimeSlider.Value = Math.Min(Hub.timeSpeedValue / MostSeconds, 1);
    }

    private static bool IsTooLong()
    {
        if (Hub.timeSpeedValue + Margin <= MostSeconds)
            return false;
        PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1204"));
        return true;
    }

    private void OnClickAds()
    {
        if (IsTooLong())
            return;
        _claim.Watch(s_advert, GetRaw, completed: static () =>
        {
            GameApplication.Instance.ReYunTrackEvent("event_2");
            GameArchives.SendSingleUseData("QY", "SpeedUpPlayAds", isOnce: false);
        });
    }

    private void OnClickGold()
    {
        var button = Btn_gold;
        button.Interactable = false;
        TimerManager.Live.DoOnce(GoldButtonPauseMs, () => button.IfAlive()?.Interactable = true);
        if (IsTooLong())
            return;
        if (GameArchives.GoldCount < GoldPrice)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        GameArchives.UseGold(GoldPrice);
        GameArchives.SendSingleUseData("QY", "SpeedUpUseGold", isOnce: false);
        GetRaw();
    }

    /// <summary>Adds the boost's time. It may come after the pop-up has closed, and the hub is always there.</summary>
    private void GetRaw()
    {
        var hub = Hub;
        bool wasRunning = ParkingPlayerPrefs.IsSpeedX2();
        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.SpeedX2, hub.timeSpeedValue + AddedSeconds + QvTools.GetCurrentTime());

        // The hub's clock ticks once a second; read the new end now, so that the time bought shows at once.
        hub.UpdateTime();
        if (IsAlive && Node.Active)
            UpdateShow();
        if (!wasRunning)
            hub.UpdateSpeedUp();
    }

    private void ActiveToOFF()
    {
        CancelCalls(nameof(UpdateShow));
        Node.Active = false;
    }
}
