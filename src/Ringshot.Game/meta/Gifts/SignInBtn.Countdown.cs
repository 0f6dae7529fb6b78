/*
 * Runs the panel that a press on the gift box opens while its countdown is running, where a
 * watched advert takes two hours off the wait and the next one must wait thirty seconds. Opening
 * the panel fills its fields, and a call repeated each second refreshes them until it closes. The
 * end of the cool-down is kept in the settings, so it outlasts the panel. The return button only
 * plays the out clip, whose event then destroys the panel.
 */
using System.Globalization;

namespace Ringshot.Game;

// The countdown panel, on which an advert shortens the wait.
public sealed partial class SignInBtn
{
    public const string CountdownPath = "UI/Prefabs/SignInPanel";
    public const string PanelClickState = "gift02_click";
    public const string PanelOutState = "gift02_out";
    public const string PanelClosedEvent = "ClosePanel";

    private const string CoolDownKey = "GA-SignInAdsTime";
    private const int CoolDownSeconds = 30;
    private const int HoursPerAdvert = 2;

    // These are the open panel's, and die with it.
    [NotCopied] private Animator? An_SignInPanel;
    [NotCopied] private Label? CountDown;
    [NotCopied] private Label? tx_timeb;
    [NotCopied] private CoolDownClock? _coolDown;

    /// <summary>When the next advert may be watched.</summary>
    [NotCopied] private DateTime AdsTime;

    /// <summary>The panel is open, and not on its way out.</summary>
    private bool IsPanelInUse => An_SignInPanel.IfAlive() is { State: not PanelOutState };

    private void OpenSignInPanel()
    {
        if (An_SignInPanel.Exists())
            return;
        var panel = WzUtils.InstantiateDump(CountdownPath, Run.Tree.Require("Canvas"))!;
        panel.Require<GuiAnimationEvent>().SetCallBackEvent(PanelClosedEvent, CloseSignInPanel);
        panel.OnClick("btn_return", OnClickSignInPanelClose);
        An_SignInPanel = panel.Require<Animator>();
        (CountDown, tx_timeb) = (panel.Require<Label>("CountDown"), panel.Require<Label>("tx_time"));
        _coolDown = CoolDownClock.On(panel, panel.OnClick("btn_accelerate", OnClickSignInPanelAccelerate), "adsTime", "tx_adstime");
        ResetAdsTimeState();

        // Also for a gift that was ready until the clock was set back.
        StartTime();
    }

    private void ResetAdsTimeState()
    {
        // A missing or unreadable entry counts as now, which means no cool-down.
        AdsTime = DateTime.TryParse(Run.Settings.GetString(CoolDownKey), CultureInfo.InvariantCulture, out var end) ? end : Run.LocalNow;
        // GetRaw comes here again while the panel is open, so the running repeat is dropped before
        // a new one starts.
        CancelCalls(nameof(UpdatePanel));
        CallRepeating(nameof(UpdatePanel), 1, 1, UpdatePanel);
        UpdatePanel();
    }

    private void UpdatePanel()
    {
        UpdateNextTime();
        UpdateAdsTime();
    }

    private void UpdateNextTime() =>
        tx_timeb.IfAlive()?.Text = StringTemplate.TextOf((KeepTime - Run.LocalNow).TotalHours > HoursPerAdvert ? "@1106" : "@1120");

    private void UpdateAdsTime()
    {
        if ((AdsTime - Run.LocalNow).TotalSeconds < 1)
            _coolDown?.Stop();
        else
            _coolDown?.ShowUntil(AdsTime);
    }

    private void OnClickSignInPanelAccelerate() => PlayAds();

    private void PlayAds()
    {
        if (_claim.IsBusy || !IsPanelInUse)
            return;
        An_SignInPanel!.Play(PanelClickState);
        _claim.Watch(s_advert with { Detail = ("tempkey", Level) }, GetRaw, completed: () =>
        {
            AdsTime = Run.LocalNow.AddSeconds(CoolDownSeconds);
            // Once the wait is over, this lets the gift open without another advert.
            Run.Settings.SetInt(PaidForKey, 1);
            Run.Settings.SetString(CoolDownKey, AdsTime.ToString(CultureInfo.InvariantCulture));
        });
    }

    /// <summary>The reward of an advert: the wait gets shorter.</summary>
    private void GetRaw()
    {
        // The deadline may land in the past: with 1:30 left it becomes half an hour ago. The next
        // UpdateTxTime then finds the gift ready, and StartTime closes this panel and opens the
        // gift.
        MoveDeadline(KeepTime.AddHours(-HoursPerAdvert));
        if (An_SignInPanel.Exists())
            ResetAdsTimeState();
    }

    private void OnClickSignInPanelClose()
    {
        if (IsPanelInUse)
            An_SignInPanel!.Play(PanelOutState);
    }

    /// <summary>
    /// Also runs when the box is destroyed, with or without an open panel, hence the check.
    /// </summary>
    private void CloseSignInPanel()
    {
        CancelCalls(nameof(UpdatePanel));
        An_SignInPanel.IfAlive()?.Node.Destroy();
        (An_SignInPanel, _coolDown) = (null, null);
    }
}
