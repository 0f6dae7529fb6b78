namespace Ringshot.Game;

// The lose screen: a retry for as long as its countdown runs.
public sealed partial class HellPanel
{
    /// <summary>Where the countdown starts. It has a mark for each second.</summary>
    public const int CountdownSeconds = 10;

    private const int VipRetries = 2;
    private const int FirstTickMs = 500;
    private const int TickMs = 1000;

    /// <summary>A retry is granted.</summary>
    public ED_Void? ED_OnClickReset;

    /// <summary>The retries used in the run.</summary>
    public int HellPanelResetCount;

    /// <summary>The retries that a run allows.</summary>
    public int HellCanRetryTime = 1;

    [NotCopied] private readonly AdvertClaim _retry = new();

    /// <summary>The number that the countdown shows next.</summary>
    [NotCopied] private int AllTime;

    /// <summary>The player has chosen between retrying and ending the run. The scene hears one choice from each panel.</summary>
    [NotCopied] private bool _hasChosen;

    /// <summary>The whole lose screen.</summary>
    [NotCopied] private Node sp_mask = null!;

    [NotCopied] private Node btn_Ads = null!;
    [NotCopied] private Node btn_Vip = null!;
    [NotCopied] private Node timeDown = null!;
    [NotCopied] private Label tx_mask_time = null!;

    /// <summary>The marks of the countdown.</summary>
    [NotCopied] private Animator[] Lis_Time = [];

    /// <summary>False once the level has been cleared after all, or the scene has moved on, during an advert.</summary>
    private bool IsLost => IsAlive && sp_mask.Active;

    private bool AwaitsChoice => IsLost && !_hasChosen && !_retry.IsBusy;

    public void GameLose()
    {
        // The last bullet can also break a pitfall, which is the same loss.
        if (IsLost)
            return;
        SampleSound2D.PlayEffect("ouch0");
        AllTime = CountdownSeconds;
        Node.Require<Label>("tx_mask_level").Text = LevelText(MaxHellLevel);
        Node.Require<Label>("tx_mask_max").Text = BestLevelText;
        sp_mask.Active = true;

        var An_Self = Node.Require<Animator>();
        if (HellPanelResetCount >= HellCanRetryTime)
        {
            An_Self.Play("showlose");
            WithdrawRetry();
            return;
        }

        bool isFree = GameArchives.IsVip() && HellPanelResetCount == 0;
        An_Self.Play(isFree ? "openloseVip" : "openlose");
        (btn_Vip.Active, btn_Ads.Active) = (isFree, !isFree);
        StartCountdown(FirstTickMs);
    }

    private void PrepareLoseScreen()
    {
        sp_mask = Node.Require(nameof(sp_mask));
        sp_mask.Active = false;
        btn_Ads = BindChoice(nameof(btn_Ads), PlayAds);
        btn_Vip = BindChoice(nameof(btn_Vip), OnClickVipRetry);
        timeDown = BindChoice(nameof(timeDown), OnClickTimeDown);
        BindChoice("btn_No", OnClickNo);
        tx_mask_time = Node.Require<Label>(nameof(tx_mask_time));
        Lis_Time = [.. Enumerable.Range(0, CountdownSeconds).Select(i => timeDown.Require<Animator>($"time_{i}"))];
    }

    private Node BindChoice(string button, Action clicked) => Node.OnClick(button, () =>
    {
        if (AwaitsChoice)
            clicked();
    }).Node;

    private void CloseLoseScreen()
    {
        StopCountdown();
        sp_mask.Active = false;
    }

    private void StartCountdown(int delay)
    {
        StopCountdown();
        TimerManager.Live.DoLoop(delay, TickMs, TimeDown);
    }

    private void StopCountdown() => TimerManager.Instance?.ClearTimer(TimeDown);

    private void TimeDown()
    {
        if (AllTime < 0)
        {
            WithdrawRetry();
            return;
        }

        if (AllTime != CountdownSeconds)
            tx_mask_time.Node.Require<Animator>().Play("time_s");
        for (int i = 0; i < CountdownSeconds - AllTime; i++)
            Lis_Time[i].Play("time");
        SampleSound2D.PlayEffect("Count Down");
        tx_mask_time.Text = $"{AllTime--}";
    }

    private void WithdrawRetry()
    {
        StopCountdown();
        (timeDown.Active, btn_Ads.Active, btn_Vip.Active) = (false, false, false);
    }

    private void OnClickTimeDown() => StartCountdown(0);

    private void PlayAds()
    {
        var advert = new RewardedAdvert("RV_HellReset", "hellReset", "HellRetry") { Detail = ("level", MaxHellLevel) };
        _retry.Watch(advert, GetRaw, () => GameApplication.Instance.ReYunTrackEvent("event_10"), () =>
        {
            if (IsLost)
                StartCountdown(0);
        });
        if (_retry.IsBusy)
            StopCountdown();
    }

    /// <summary>Pays for the advert: a gem, and the retry.</summary>
    private void GetRaw()
    {
        GemFlyPanel.Pay(gems: 1);
        if (IsLost)
            Retry();
    }

    private void OnClickVipRetry()
    {
        StopCountdown();
        GameApplication.Instance.EngineAnalyticsCustom("Ads_hellReset", "action", "Vip");
        Retry();
    }

    private void Retry()
    {
        _hasChosen = true;
        ED_OnClickReset?.Invoke();
    }
}
