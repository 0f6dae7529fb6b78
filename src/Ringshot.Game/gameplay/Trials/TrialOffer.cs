namespace Ringshot.Game;

/// <summary>A pop-up between levels that lets the player try something. A watched advert earns a gem besides.</summary>
public abstract class TrialOffer : EffectWidget
{
    /// <summary>Raised when the panel starts closing.</summary>
    public ED_Void? ED_OnClickProbationClose;

    [NotCopied] private readonly AdvertClaim _claim = new();
    [NotCopied] private bool _isClosing;

    /// <summary>A choice is made, or its advert is running.</summary>
    protected bool isClick => _isClosing || _claim.IsBusy;

    /// <summary>Accepts the offer.</summary>
    public abstract void PlayAds();

    /// <summary>Gives what the advert has earned. The panel may be gone by now.</summary>
    public abstract void GetRaw();

    /// <summary>Declines the offer. Once an advert is watched it is too late: its reward would arrive in the middle of play.</summary>
    public void NoUse()
    {
        if (isClick)
            return;
        ReportDecline();
        ClosePanel();
    }

    public void ClosePanel()
    {
        if (_isClosing || !IsAlive)
            return;
        _isClosing = true;
        ED_OnClickProbationClose?.Invoke();
        Node.Require<Animator>().Play("close");
    }

    protected static void Report(string eventName, string model) =>
        GameApplication.Instance.EngineAnalyticsCustom(eventName, new() { ["model"] = model });

    protected abstract void ReportDecline();

    protected void Watch(RewardedAdvert advert, Action? completed = null) => _claim.Watch(advert, GetRaw, completed);

    protected override void SuperOnAwake()
    {
        Node.Require<GuiAnimationEvent>().SetCallBackEvent(nameof(DirectDestroy), DirectDestroy);
        Node.OnClick("Btn_ads", PlayAds);
        Node.OnClick("Btn_no", NoUse);
    }
}
