using System.Globalization;

namespace Ringshot.Game;

/// <summary>A pop-up that offers money for a rewarded advert. It pays and closes by itself.</summary>
public abstract class AdvertOffer : EffectWidget
{
    [NotCopied] private readonly AdvertClaim _claim = new();
    [NotCopied] private bool _isClosing;

    protected abstract RewardedAdvert Advert { get; }

    protected abstract int ShownAmount { get; }

    /// <summary>The name of the text that shows the amount.</summary>
    protected abstract string LabelName { get; }

    /// <summary>The text that names the sprite of the badge "sp_double", if there is such a badge.</summary>
    protected virtual string? BadgeKey => null;

    /// <summary>Whether a game that was stopped goes on when the offer has closed.</summary>
    protected virtual bool ResumesGame => true;

    /// <summary>A choice is made, or its advert is running.</summary>
    private bool isClick => _isClosing || _claim.IsBusy;

    /// <summary>Pays for a completed advert. The pop-up may be gone by now.</summary>
    protected abstract void PayAdvert();

    /// <summary>Pays whatever is the player's without an advert.</summary>
    protected virtual void PayDecline()
    {
    }

    protected override void SuperOnAwake()
    {
        Node.Require<GuiAnimationEvent>().SetCallBackEvent(nameof(ActiveToOFF), ActiveToOFF);
        if (BadgeKey is not null)
            Node.Require<Image>("sp_double").ShowAtOwnSize(StringTemplate.TextOf(BadgeKey));
    }

    protected override void SuperOnStart()
    {
        string format = StringTemplate.TextOf("@1215");
        QvTools.SetText(Node.Require<Label>(LabelName), string.Format(CultureInfo.InvariantCulture, format, ShownAmount));
        Node.OnClick("btn_ads", OnClickAds);
        Node.OnClick("btn_no", OnClickNo);
    }

    private void OnClickAds()
    {
        if (!isClick)
            _claim.Watch(Advert, GetRaw);
    }

    private void GetRaw()
    {
        PayAdvert();
        if (IsAlive)
            Close();
    }

    private void OnClickNo()
    {
        if (isClick)
            return;
        PayDecline();
        Close();
    }

    private void Close()
    {
        _isClosing = true;
        Node.Require<Animator>().Play("close");
    }

    private void ActiveToOFF()
    {
        if (ResumesGame)
            Time.Scale = 1;
        DirectDestroy();
    }
}
