/*
 * Presents the gift of one player level and pays it out. PopupGiftPanel fills the pop-up from a
 * level row and opens it; the advert button and the free button both end in GetRaw, which records
 * the level, pays silver, gold and places, and starts the closing clip. The "ActiveToOFF" event
 * set in OnCreate then hides the node. isClick holds the buttons back during a claim, while
 * IsGetGift keeps one opening from paying twice.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>The gift for a new idle player level: silver, gold and places, taken free or by an advert alike.</summary>
public sealed partial class LevelUpBonus : Component
{
    private static readonly RewardedAdvert s_advert = IdleAdverts.Of(nameof(LevelUpBonus));

    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>The level whose gift is shown.</summary>
    [NotCopied] private ParkingLevelTemplate? parkingLevelTemplate;

    /// <summary>The gift was paid in this opening.</summary>
    [NotCopied] private bool IsGetGift;

    /// <summary>A claim is under way: the buttons wait.</summary>
    [NotCopied] private bool isClick;

    private Animator An_Self => Node.Require<Animator>();

    public void PopupGiftPanel(ParkingLevelTemplate temp)
    {
        parkingLevelTemplate = temp;
        (IsGetGift, isClick) = (false, false);
        Node.Active = true;
        QvTools.SetText(Node.Require("tx_giftsilvert"), "+" + LargeNumberController.ToText(temp.SilverGift));
        QvTools.SetText(Node.Require("tx_giftgold"), "+" + LargeNumberController.ToText(temp.GoldGift));
        QvTools.SetText(Node.Require("tx_newLevel"), temp.ParkingLevel.ToString(CultureInfo.InvariantCulture));
        Node.Require("silvert").Active = temp.SilverGift > 0;
        Node.Require("gold").Active = temp.GoldGift > 0;
        Node.Require("place").Active = temp.PlaceGift > 0;
        // A gift of places alone hides the advert button, which leaves the free one to claim it.
        Node.Require("Btn_ads").Active = temp.SilverGift > 0 || temp.GoldGift > 0;
        An_Self.Play("open");
    }

    protected override void OnCreate()
    {
        Node.OnClick("Btn_ads", OnAdsClick);
        Node.OnClick("Btn_free", OnFreeClick);
        Node.Require<GuiAnimationEvent>().SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
    }

    private string LevelText => (parkingLevelTemplate?.ParkingLevel ?? 0).ToString(CultureInfo.InvariantCulture);

    private void OnAdsClick()
    {
        if (isClick || parkingLevelTemplate is not { } row)
            return;
        // The level text and the row are captured now, because the payment arrives later and the
        // pop-up may by then show another level.
        string level = LevelText;
        // Watch returns false when no advert was started, so the buttons stay usable after its
        // toast.
        isClick = IdleAdverts.Watch(
            _claim,
            s_advert,
            "event_9",
            () => GameArchives.SendSingleUseData(IdleAdverts.Funnel, "PlayerLevelUpPlayAds_" + level, isOnce: true),
            () => GetRaw(row),
            () => isClick = false);
    }

    private void OnFreeClick()
    {
        if (isClick || parkingLevelTemplate is not { } row)
            return;
        GameArchives.SendSingleUseData(IdleAdverts.Funnel, "PlayerLevelUpFree_" + LevelText, isOnce: true);
        isClick = true;
        GetRaw(row);
    }

    /// <summary>Records the level's gift as taken, and pays it once.</summary>
    private void GetRaw(ParkingLevelTemplate row)
    {
        // Recorded ahead of the paid check, so a repeated claim still marks the level but pays
        // nothing more.
        ParkingPlayerPrefs.SetUnlockLevelGift(row.ParkingLevel);
        if (IsGetGift && row == parkingLevelTemplate)
            return;
        // IsGetGift belongs to the row on show. A late payment for an earlier row leaves it unset,
        // so the current gift can still be claimed.
        if (row == parkingLevelTemplate)
            IsGetGift = true;
        // PlaceGift only decides whether places are given; the number stored is the row's
        // MaxPlace, a total and not an addition.
        if (row.PlaceGift > 0)
        {
            ParkingPlayerPrefs.SetNumOfPlaces(row.MaxPlace);
            ParkingController.instance?.parkingManager.SpawnNewPlace(row.MaxPlace);
        }

        CurrencyController.CreditBalance(0, row.SilverGift);
        GameArchives.AddGold(row.GoldGift);
        if (IsAlive && Node.Active && row == parkingLevelTemplate)
            An_Self.Play("close");
    }
}
