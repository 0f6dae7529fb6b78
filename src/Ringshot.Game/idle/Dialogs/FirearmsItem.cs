/*
 * Draws one row of the idle shop and sells its plane. Assigning SetSkinData leads to UpdateShow,
 * which compares the row's level with the highest plane level unlocked and turns on one of four
 * buttons: silver, advert, gold or none. The silver and gold handlers pass the purchase to
 * ParkingController and then redraw, while the advert handler grants its plane from the claim's
 * reward callback. The advert's cool-down is a deadline kept in ParkingPlayerPrefs, and a
 * repeating one-second call shows what is left of it.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>A plane's row in the idle shop: what it costs at the player's progress, and in what.</summary>
public sealed class FirearmsItem : Component
{
    /// <summary>The seconds for which the advert row rests after a reward.</summary>
    public const double AdsCoolingSeconds = 180;

    private static readonly RewardedAdvert s_advert = new("RV_ShopDialog", nameof(ShopDialog));

    /// <summary>The gold price of the row.</summary>
    [NotCopied] public int I_Gold_Price;

    [NotCopied] private SkinTemplate? mSkinData;
    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>An advert of this row is under way.</summary>
    public bool isClick => _claim.IsBusy;

    /// <summary>The row shown. Setting it redraws.</summary>
    public SkinTemplate? SetSkinData
    {
        get => mSkinData;
        set
        {
            mSkinData = value;
            UpdateShow();
        }
    }

    /// <summary>
    /// The property's name is also the name of the node it looks up, here and in sp_adstime, so
    /// renaming either one means renaming the node too.
    /// </summary>
    private Button Btn_ads => Node.Require<Button>(nameof(Btn_ads));

    private UiNode sp_adstime => Node.Require<Image>(nameof(sp_adstime)).UiNode;

    /// <summary>One tick of the advert's cool-down clock.</summary>
    public void UpdateShopAdsCooling()
    {
        // The time left is worked out afresh from the stored deadline at each tick, so late or
        // missed ticks don't make the clock drift.
        double remaining = Math.Max(0, ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.ShopAdsCooling) - QvTools.GetCurrentTime());
        if (remaining <= 0)
        {
            StopCooling();
            return;
        }

        // Rounding up keeps the clock from showing 00:00 while the button is still off: 0.4
        // seconds left reads 00:01, and 180 reads 03:00.
        int seconds = (int)Math.Ceiling(remaining);
        QvTools.SetText(Node.Require<Label>("tx_adstime"), string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60));
    }

    protected override void OnCreate()
    {
        Node.OnClick("Btn_silvert", OnClickSilver);
        Node.OnClick("Btn_gold", OnClickGold);
        Node.OnClick(nameof(Btn_ads), OnClickAds);
    }

    private void UpdateShow()
    {
        // With no row set, the views keep what they last showed.
        if (mSkinData is not { } skin)
            return;
        int unlocked = ParkingPlayerPrefs.GetUnlockedPlaneLevel();
        int level = skin.Level;
        QvTools.SetText(Node.Require<Label>("tx_level"), level.ToString(CultureInfo.InvariantCulture));
        bool isMade = level <= unlocked;
        Node.Require<Image>("sp_icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, isMade ? skin.SkinIcon : skin.SkinIcon + "_locked");
        QvTools.SetText(Node.Require<Label>("tx_name"), isMade ? StringTemplate.TextOf(skin.SkinName) : "???");

        // With level 10 unlocked, levels up to 5 sell for silver, 6 for an advert, 7 and 8 for
        // gold, and 9 and above show Btn_no.
        bool bySilver = level <= unlocked - 5, byAds = level == unlocked - 4, byGold = level is var l && (l == unlocked - 2 || l == unlocked - 3);
        Node.Require("Btn_silvert").Active = bySilver;
        Btn_ads.Node.Active = byAds;
        Node.Require("Btn_gold").Active = byGold;
        Node.Require("Btn_no").Active = !bySilver && !byAds && !byGold;

        float discount = ParkingController.instance?.Discount ?? 0;
        Node.Require("Obj_Discount").Active = bySilver && discount > 0;
        if (bySilver)
        {
            QvTools.SetText(Node.Require<Label>("tx_price"), LargeNumberController.ToText(Price(skin, discount)));
            if (discount > 0)
                QvTools.SetText(Node.Require<Label>("tx_discount"), Format("@1211", discount));
        }

        if (byGold)
        {
            // OnClickGold charges this stored price, so it must be set whenever the gold button is
            // shown.
            I_Gold_Price = skin.ParkingGoldPrice;
            QvTools.SetText(Node.Require<Label>("tx_price2"), LargeNumberController.ToText(I_Gold_Price));
        }

        if (byAds)
        {
            QvTools.SetText(Node.Require<Label>("tx_ads"), StringTemplate.TextOf("@1179"));
            if (ParkingPlayerPrefs.IsShopAdsCooling())
                StartCooling();
            else
                StopCooling();
        }
        else
        {
            // A row that no longer offers the advert must not keep ticking from an earlier
            // drawing.
            CancelCalls(nameof(UpdateShopAdsCooling));
        }
    }

    /// <summary>The silver price of the next plane of that level, after the discount.</summary>
    public static float Price(SkinTemplate skin, float discount) =>
        ParkingPlayerPrefs.GetPrice(skin.Level, LargeNumberController.AnalysisPowerForString(skin.ParkingPrice), discount);

    private static string Format(string key, float value) => string.Format(CultureInfo.InvariantCulture, StringTemplate.TextOf(key), value);

    private void StartCooling()
    {
        Btn_ads.Interactable = false;
        sp_adstime.Active = true;
        // Draws the clock at once, as the first repeated tick comes a second later.
        UpdateShopAdsCooling();
        // A redraw during the cool-down finds the clock already running and leaves it alone.
        if (!IsCallPending(nameof(UpdateShopAdsCooling)))
            CallRepeating(nameof(UpdateShopAdsCooling), 1, 1, UpdateShopAdsCooling);
    }

    private void StopCooling()
    {
        CancelCalls(nameof(UpdateShopAdsCooling));
        Btn_ads.Interactable = true;
        sp_adstime.Active = false;
    }

    private void OnClickSilver()
    {
        if (mSkinData is { } skin)
            ParkingController.instance!.CheckAndSpawnNewPlaneBySilvert(skin, true);
        UpdateShow();
    }

    private void OnClickGold()
    {
        if (mSkinData is { } skin)
            ParkingController.instance!.CheckAndSpawnNewPlaneByGold(skin.Level, I_Gold_Price, true);
        UpdateShow();
    }

    private void OnClickAds()
    {
        if (isClick || mSkinData is not { } skin)
            return;
        var hub = ParkingController.instance!;
        // Checked before the advert starts, so that nobody watches one with no place free for the
        // plane.
        if (hub.parkingManager.GetEmptyPlace() is null)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1205"));
            return;
        }

        // Copied now, so the reward is for the level clicked even if the row is given another
        // plane meanwhile.
        int level = skin.Level;
        _claim.Watch(
            s_advert,
            () =>
            {
                // The cool-down starts with the reward, not with the click, so an advert that
                // earns nothing doesn't start it.
                ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.ShopAdsCooling, QvTools.GetCurrentTime() + AdsCoolingSeconds);
                hub.CheckAndSpawnNewPlaneByAds(level, true);
                hub.shopDialog.OnClickClose();
            },
            completed: static () =>
            {
                GameArchives.SendSingleUseData("QY", "ShopDialogPlayAdsGetGun", isOnce: false);
                GameApplication.Instance.ReYunTrackEvent("event_4");
            });
    }
}
