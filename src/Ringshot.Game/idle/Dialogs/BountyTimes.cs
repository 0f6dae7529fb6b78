using System.Globalization;

namespace Ringshot.Game;

/// <summary>An extra bounty game once the day's tickets are spent, for gold or an advert.</summary>
public sealed partial class BountyTimes : Component
{
    private const string BountyModeKey = "1002";

    private static readonly RewardedAdvert s_advert = IdleAdverts.Of(nameof(BountyTimes));

    /// <summary>The gold that the extra game costs.</summary>
    public int I_Price = 5;

    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>An advert or a purchase is under way.</summary>
    [NotCopied] private bool isClick;

    /// <summary>The extra game was granted; it starts when the pop-up has closed.</summary>
    [NotCopied] private bool isOk;

    private Animator animator => Node.Require<Animator>();

    public void OpenPlane()
    {
        isClick = false;
        Node.Active = true;
        animator.Play("open");
    }

    protected override void OnCreate()
    {
        QvTools.SetText(Node.Require("tx_price"), I_Price.ToString(CultureInfo.InvariantCulture));
        Node.OnClick("Btn_ads", OnAdsClick);
        Node.OnClick("Btn_gold", OnGoldClick);
        Node.OnClick("btn_close", () => animator.Play("close"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", OnClosed);
    }

    private void OnAdsClick()
    {
        if (isClick)
            return;
        isClick = IdleAdverts.Watch(
            _claim,
            s_advert,
            "event_6",
            () => GameArchives.SendSingleUseData(IdleAdverts.Funnel, "BountyTimesPlayAds", isOnce: false),
            Grant,
            () => isClick = false);
    }

    private void OnGoldClick()
    {
        if (isClick)
            return;
        if (GameArchives.GoldCount < I_Price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        GameArchives.SendSingleUseData(IdleAdverts.Funnel, "BountyTimesUseGold", isOnce: false);
        GameArchives.UseGold(I_Price);
        isClick = true;
        Grant();
    }

    /// <summary>
    /// Grants the extra game, which starts as the pop-up closes. An advert's result may come after the player closed the pop-up;
    /// the game was earned all the same, so it starts at once.
    /// </summary>
    private void Grant()
    {
        isOk = true;
        if (IsAlive && Node.Active)
            animator.Play("close");
        else
            StartGranted();
    }

    private void OnClosed()
    {
        StartGranted();
        Node.Active = false;
    }

    private void StartGranted()
    {
        if (!isOk)
            return;
        isOk = false;
        if (GameScene.instance is { } scene && ModeTemplate.Tem(BountyModeKey) is { } mode)
        {
            scene.UpdateWeaponModel();
            scene.OnClickSelectModel(mode, 6);
        }

        ParkingController.instance?.SetActivePanel(false);
    }
}
