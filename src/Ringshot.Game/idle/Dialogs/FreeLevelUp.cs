using System.Globalization;

namespace Ringshot.Game;

/// <summary>Offers, for an advert, a higher plane in place of the one being bought.</summary>
public sealed partial class FreeLevelUp : Component
{
    private const string Name = nameof(FreeLevelUp);

    private static readonly RewardedAdvert s_advert = IdleAdverts.Of(Name);

    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>An advert, or the closing, is under way: the buttons wait.</summary>
    [NotCopied] private bool isClick;

    /// <summary>Hears the result once the pop-up has closed.</summary>
    [NotCopied] private ED_1Param<SkinTemplate?>? ED_Callback;

    /// <summary>The plane being bought.</summary>
    [NotCopied] private SkinTemplate? nowSkinTemplate;

    /// <summary>The higher plane offered.</summary>
    [NotCopied] private SkinTemplate? upSkinTemplate;

    /// <summary>The higher plane once the advert was watched; null until then.</summary>
    [NotCopied] private SkinTemplate? LevelUpSkin;

    private Animator animator => Node.Require<Animator>();

    /// <param name="callback">Given the higher plane when the advert was watched, else null.</param>
    public void OpenPlane(SkinTemplate nowskin, SkinTemplate upskin, ED_1Param<SkinTemplate?> callback)
    {
        (nowSkinTemplate, upSkinTemplate, LevelUpSkin) = (nowskin, upskin, null);
        ED_Callback = callback;
        IdleAdverts.ShowPlane(Node.Require("sp_left_lcon"), Node.Require("tx_left_name"), Node.Require("tx_left_level"), nowskin);
        IdleAdverts.ShowPlane(Node.Require("sp_right_lcon"), Node.Require("tx_right_name"), Node.Require("tx_right_level"), upskin);
        Node.Active = true;
        animator.Play("open");
        isClick = false;
    }

    protected override void OnCreate()
    {
        Node.OnClick("Btn_ads", OnAdsClick);
        Node.OnClick("btn_close", OnCloseClick);
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", OnClosed);
    }

    private string Data => string.Create(CultureInfo.InvariantCulture, $"{nowSkinTemplate?.Level}*To*{upSkinTemplate?.Level}");

    private void OnAdsClick()
    {
        if (isClick)
            return;
        string data = Data;
        var offered = upSkinTemplate;
        isClick = IdleAdverts.Watch(
            _claim,
            s_advert,
            "event_7",
            () => GameArchives.SendSingleUseData(IdleAdverts.Funnel, Name, data, isOnce: false),
            () => GetRaw(data, offered),
            () => isClick = false);
    }

    private void GetRaw(string data, SkinTemplate? offered)
    {
        GameArchives.SendSingleUseData(IdleAdverts.Funnel, "CloseFreeLevelUp", data, isOnce: false);
        if (!IsAlive || !Node.Active)
            return;
        LevelUpSkin = offered;
        animator.Play("close");
    }

    private void OnCloseClick()
    {
        if (isClick)
            return;
        isClick = true;
        animator.Play("close");
    }

    private void OnClosed()
    {
        var callback = ED_Callback;
        ED_Callback = null;
        callback?.Invoke(LevelUpSkin);
        Node.Active = false;
        ParkingController.instance?.parachutePlane.OnTweenEnd();
        LevelUpSkin = null;
    }
}
