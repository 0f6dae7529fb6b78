/*
 * Runs the pop-up that a tapped crate leads to. OpenPlane draws one offer and shows only that
 * offer's node; an advert or gold then leads to GetRaw, which applies the reward through the
 * stored boost times or the hub and plays the "close" clip. When the clip raises "ActiveToOFF" the
 * node hides and the next crate is scheduled. isClick keeps a second claim from starting while one
 * is under way.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>The crate's pop-up: one of three rewards drawn at random, for gold or an advert.</summary>
public sealed partial class Paradrop : Component
{
    private static readonly RewardedAdvert s_advert = IdleAdverts.Of(nameof(Paradrop));

    /// <summary>The gold that the reward costs.</summary>
    public int I_Gold_Price = 400;

    /// <summary>The text keys of the three offers: the x5 gain boost, the x2 speed boost, four gift boxes.</summary>
    public string[] explains = ["@1148", "@1149", "@1150"];

    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>An advert or a purchase is under way.</summary>
    [NotCopied] private bool isClick;

    /// <summary>The offer drawn: 0, 1 or 2.</summary>
    [NotCopied] private int index;

    private Animator animator => Node.Require<Animator>();

    public void OpenPlane()
    {
        // The upper bound is exclusive, so three texts give 0, 1 or 2. Each index needs its own
        // "offer_" node and a case in GetRaw.
        index = Run.Random.Range(0, explains.Length);
        QvTools.SetText(Node.Require("tx_explain"), StringTemplate.TextOf(explains[index]));
        QvTools.SetText(Node.Require("tx_price"), I_Gold_Price.ToString(CultureInfo.InvariantCulture));
        for (int offer = 0; offer < explains.Length; offer++)
            Node.Require("offer_" + offer.ToString(CultureInfo.InvariantCulture)).Active = offer == index;
        Node.Active = true;
        animator.Play("open");
        isClick = false;
    }

    protected override void OnCreate()
    {
        Node.OnClick("Btn_ads", OnAdsClick);
        Node.OnClick("Btn_gold", OnGoldClick);
        Node.OnClick("btn_close", () => animator.Play("close"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () =>
        {
            Node.Active = false;
            // Tapping the crate killed its flight tween, whose completion would have scheduled the
            // next one, so the closing pop-up does that instead.
            ParkingController.instance?.parachutePlane.OnTweenEnd();
        });
    }

    private void OnAdsClick()
    {
        if (isClick)
            return;
        // Captured because opening the pop-up again draws a new index, and the payment must match
        // the offer for which the advert was watched.
        int offer = index;
        isClick = IdleAdverts.Watch(
            _claim,
            s_advert,
            "event_5",
            () => GameArchives.SendSingleUseData(IdleAdverts.Funnel, "ParadropPlayAds", isOnce: false),
            () => GetRaw(offer),
            () => isClick = false);
    }

    private void OnGoldClick()
    {
        if (isClick)
            return;
        // Checked before isClick is set, so a player short of gold gets a toast and can still
        // choose the advert.
        if (GameArchives.GoldCount < I_Gold_Price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        GameArchives.SendSingleUseData(IdleAdverts.Funnel, "ParadropUseGold", isOnce: false);
        isClick = true;
        GameArchives.UseGold(I_Gold_Price);
        GetRaw(index);
    }

    /// <summary>Gives the offer, and closes.</summary>
    private void GetRaw(int offer)
    {
        var hub = ParkingController.instance;
        switch (offer)
        {
            case 0:
                // Adds 60 seconds to what remains: with 20 left the boost runs for 80, and with
                // none left for 60.
                IdleAdverts.ExtendBoost(ParkingPlayerPrefs.GainGoldX5, 60);
                hub?.UpdateGainValue();
                break;
            case 1:
                // The stored value is an end time: the hub's timeSpeedValue plus 150 seconds from
                // now. A timeSpeedValue of 30 gives an end 180 seconds ahead.
                ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.SpeedX2, (hub?.timeSpeedValue ?? 0) + 150 + QvTools.GetCurrentTime());
                hub?.UpdateSpeedUp();
                break;
            default:
                // Asks the hub for four boxes, at a level ten to twelve below the highest unlocked
                // and no lower than 1.
                hub?.CacheAndSpawnNewPlane(IdleAdverts.GiftBoxLevel(), 4, true);
                break;
        }

        if (IsAlive && Node.Active)
            animator.Play("close");
    }
}
