/*
 * Shows a newly reached plane, pays its unlock award and makes it the selected model. OpenPlane
 * stores the plane and opens the pop-up; the close button pays the award once, the advert pays it
 * twice over, and both play the "close" clip. The clip's "ActiveToOFF" event runs OnClosed, which
 * does the selecting and hides the node.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>The gift for a new highest plane level: its gold, or twice that for an advert. The plane becomes the gun.</summary>
public sealed partial class NewWeapon : Component
{
    private static readonly RewardedAdvert s_advert = IdleAdverts.Of(nameof(NewWeapon));

    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>An advert, or the closing, is under way: the buttons wait.</summary>
    [NotCopied] private bool isClick;

    /// <summary>The new plane.</summary>
    [NotCopied] private SkinTemplate? skinTemplate;

    private Animator animator => Node.Require<Animator>();

    public void OpenPlane(SkinTemplate temp)
    {
        skinTemplate = temp;
        isClick = false;
        Node.Require<Image>("Icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, temp.SkinIcon);
        QvTools.SetText(
            Node.Require("tx_data"),
            string.Create(CultureInfo.InvariantCulture, $"Lv.{temp.Level}  {StringTemplate.TextOf(temp.SkinName)}"));
        QvTools.SetText(Node.Require("tx_gift"), temp.UnlockAward.ToString(CultureInfo.InvariantCulture));
        Node.Active = true;
        animator.Play("open");
    }

    protected override void OnCreate()
    {
        Node.OnClick("Btn_ads", OnAdsClick);
        Node.OnClick("btn_close", OnCloseClick);
        Node.Require<Image>("sp_top_icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, StringTemplate.TextOf("@1115"));
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", OnClosed);
    }

    private void OnAdsClick()
    {
        if (isClick || skinTemplate is not { } plane)
            return;
        // After a successful advert isClick stays true until the next OpenPlane, so the close
        // button cannot add the single award to the doubled one.
        isClick = IdleAdverts.Watch(
            _claim,
            s_advert,
            "event_8",
            () => GameArchives.SendSingleUseData(IdleAdverts.Funnel, "NewWeaponPlayAds", isOnce: false),
            () =>
            {
                // An award of 50 pays 100 here. The captured plane is paid for even if the pop-up
                // has gone meanwhile; only the closing clip needs it alive and shown.
                GameArchives.AddGold(2 * plane.UnlockAward);
                if (IsAlive && Node.Active)
                    animator.Play("close");
            },
            () => isClick = false);
    }

    private void OnCloseClick()
    {
        if (isClick || skinTemplate is not { } plane)
            return;
        // Set before paying, so a second tap while the clip plays pays nothing.
        isClick = true;
        GameArchives.SendSingleUseData(IdleAdverts.Funnel, "NewWeaponClose", isOnce: false);
        GameArchives.AddGold(plane.UnlockAward);
        animator.Play("close");
    }

    /// <summary>
    /// Both ways out arrive here. The selection is stored before the hub is told to update its
    /// skin.
    /// </summary>
    private void OnClosed()
    {
        if (skinTemplate is { } plane)
            GameArchives.SetSelectModel(plane.key);
        ParkingController.instance?.UpdateUseSkin();
        Node.Active = false;
    }
}
