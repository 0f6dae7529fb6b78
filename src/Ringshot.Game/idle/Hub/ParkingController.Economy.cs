namespace Ringshot.Game;

// The board's earnings, the boosts' clocks, and the buying of planes.
public sealed partial class ParkingController
{
    private const float EarningInterval = 4;
    private const int EarningsPrivilege = 1;
    private const int DiscountPrivilege = 2;
    private const float FreeLevelUpPause = 40;

    /// <summary>Recomputes the board's rate.</summary>
    public void UpdateEarningsSpeed()
    {
        EarningsSpeed = parkingManager.GetEarningsSpeed();
        QvTools.SetText(Node.Require("tx_earningSpeed"), LargeNumberController.ToText(EarningsSpeed * GainGold * 0.01f));
    }

    /// <summary>Credits what the board earned in the last 4 seconds.</summary>
    public void EarningPerSecond()
    {
        if (EarningsSpeed == 0)
            return;
        CurrencyController.CreditBalance(0, GainGold * 0.01f * EarningsSpeed * EarningInterval * (IsGainSpeed ? 2 : 1));
        UpdateBugBtn();
    }

    /// <summary>Recomputes the earnings percentage.</summary>
    public void UpdateGainValue()
    {
        bool boosted = ParkingPlayerPrefs.IsGainGoldX5();
        GainGold = PrivilegeInForce(EarningsPrivilege) + (boosted ? 500 : 100);
        QvTools.SetText(Node.Require("tx_GainGold"), Formatted("@1139", GainGold));
        UpdateEarningsSpeed();
        if (boosted && !IsCallPending(nameof(UpdateGain)))
            CallRepeating(nameof(UpdateGain), 0, 1, UpdateGain);
        Node.Require("sys_particleSystem").Active = boosted;
    }

    /// <summary>The x5 boost's clock: once the boost is over, the percentage falls back.</summary>
    public void UpdateGain()
    {
        if (ParkingPlayerPrefs.IsGainGoldX5())
            return;
        CancelCalls(nameof(UpdateGain));
        UpdateGainValue();
    }

    /// <summary>Recomputes the discount.</summary>
    public void UpdateDiscount() => Discount = PrivilegeInForce(DiscountPrivilege);

    /// <summary>Starts the x2 boost's clock, unless it runs.</summary>
    public void UpdateSpeedUp()
    {
        if (!IsCallPending(nameof(UpdateTime)))
            CallRepeating(nameof(UpdateTime), 0, 1, UpdateTime);
    }

    /// <summary>The x2 boost's clock.</summary>
    public void UpdateTime()
    {
        timeSpeedValue = (float)Math.Max(0, ParkingPlayerPrefs.GetActionTime(ParkingPlayerPrefs.SpeedX2) - QvTools.GetCurrentTime());
        int whole = (int)timeSpeedValue;
        speedUpTime = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60 % 60, whole % 60);
        QvTools.SetText(Node.Require("tx_SpeedUp"), speedUpTime);
        IsGainSpeed = ParkingPlayerPrefs.IsSpeedX2();
        QvTools.SetText(Node.Require("tx_GainSpeed"), Formatted("@1140", IsGainSpeed ? "200" : "100"));
        Node.Require<RawImageMove>("planeBgMove").VerticalSpeed = IsGainSpeed ? 1 : 0.2f;
        Node.Require("sys_AddSpeed").Active = IsGainSpeed;
        if (!IsGainSpeed)
            CancelCalls(nameof(UpdateTime));
    }

    /// <summary>Draws the plane on offer and its price.</summary>
    public void UpdatePrice()
    {
        int unlocked = ParkingPlayerPrefs.GetUnlockedPlaneLevel();
        var candidates = SkinTemplate.Lis().Where(row => row.Level <= unlocked - 4
            && ParkingPlayerPrefs.GetShopTimes(row.Level) <= (row.key == "1001" ? 40 : 25)).ToList();

        // Only the first plane is for sale until four levels have been made.
        BuySkin = candidates.Count > 0 ? QvTools.GetRandom(candidates) : Dic_SkinTemplate[1];
        Lis_BuyPrice = PriceOf(BuySkin);

        // Each plane on the board has an icon of that name too, and the board comes first.
        Node.Require("btn_buy").Require<Image>("sp_Icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, BuySkin.SkinIcon);
        string price = LargeNumberController.ToText(Lis_BuyPrice);
        QvTools.SetText(Node.Require("tx_buyPrice"), price);
        QvTools.SetText(Node.Require("tx_guidePrice"), price);
        UpdateBugBtn();
    }

    /// <summary>Lets the buy button be pressed while the silver covers the price.</summary>
    public void UpdateBugBtn()
    {
        if (btn_buy is not null)
            btn_buy.Interactable = LargeNumberController.CompareTheSize(CurrencyController.Lis_SilverBalance, Lis_BuyPrice) >= 0;
    }

    /// <summary>The buy button: a purchase of the plane on offer, perhaps for a free higher one.</summary>
    public void OnBuyClick()
    {
        if (BuySkin is { } skin)
            ShowFreeLevelUp(skin, OnCallBackBuyClick);
    }

    /// <summary>Offers the plane a level or two higher for an advert, when one is due; otherwise goes straight on.</summary>
    public void ShowFreeLevelUp(SkinTemplate nowskin, ED_1Param<SkinTemplate?> onFreeLevelUp)
    {
        int unlocked = ParkingPlayerPrefs.GetUnlockedPlaneLevel();
        if (unlocked >= 8 && ParkingPlayerPrefs.IsFreeLevelUp() && BuySkin is { } offered)
        {
            int level = offered.Level >= unlocked - 5 ? unlocked - 3 : unlocked - 4;
            if (Dic_SkinTemplate.TryGetValue(level, out var upskin))
            {
                StartRoutine(IEShowFreeLevelUp(nowskin, upskin, onFreeLevelUp));
                return;
            }
        }

        onFreeLevelUp(null);
    }

    public void OnCallBackBuyClick(SkinTemplate? skin)
    {
        if (skin is not null)
            CacheAndSpawnNewPlane(skin.Level, 1, false);
        else if (BuySkin is { } offered)
            CheckAndSpawnNewPlaneBySilvert(offered, false);

        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.AdsLevelUp, QvTools.GetCurrentTime() + FreeLevelUpPause);
        if (!ParkingPlayerPrefs.IsGuideDone() && BuySkin is { } now)
        {
            int bought = ParkingPlayerPrefs.GetBuyedPlane(now.Level) + 1;
            ParkingPlayerPrefs.SetBuyedPlane(bought, now.Level);
            if (bought == 2)
                parkingGuideManager.HideGuides();
            parkingGuideManager.UpdateAfter(0);
        }
    }

    /// <summary>Buys a plane for silver. False, with a toast, when the silver or the room is lacking.</summary>
    public bool CheckAndSpawnNewPlaneBySilvert(SkinTemplate temp, bool hasBox)
    {
        var price = PriceOf(temp);
        if (LargeNumberController.CompareTheSize(CurrencyController.Lis_SilverBalance, price) < 0)
            return Refuse("@1203");
        if (parkingManager.GetEmptyPlace() is not { } place)
            return Refuse("@1205");

        CurrencyController.DebitBalance(0, price);
        Place(temp.Level, place, hasBox);
        ParkingPlayerPrefs.SetPrice(temp.Level, LargeNumberController.AnalysisPowerForString(temp.ParkingPrice));
        UpdatePrice();
        return true;
    }

    /// <summary>Buys a plane for gold. False, with a toast, when the gold or the room is lacking.</summary>
    public bool CheckAndSpawnNewPlaneByGold(int level, int price, bool hasBox)
    {
        if (GameArchives.GoldCount < price)
            return Refuse("@1019");
        if (parkingManager.GetEmptyPlace() is not { } place)
            return Refuse("@1205");
        GameArchives.UseGold(price);
        Place(level, place, hasBox);
        return true;
    }

    /// <summary>
    /// Gives a plane that a rewarded advert paid for. The advert has been watched, so on a board that filled meanwhile the
    /// plane waits for a place rather than being lost.
    /// </summary>
    public void CheckAndSpawnNewPlaneByAds(int level, bool hasBox) => CacheAndSpawnNewPlane(level, 1, hasBox);

    private static bool Refuse(string text)
    {
        PopupTipsPanel.PopupTips(StringTemplate.TextOf(text));
        return false;
    }

    private static int PrivilegeInForce(int type) =>
        PrivilegeTemplate.Tem((ParkingPlayerPrefs.GetGainLevel(type) - 1).ToString(System.Globalization.CultureInfo.InvariantCulture))?.GainValue ?? 0;

    private List<ScientificCount> PriceOf(SkinTemplate row) => LargeNumberController.ToScientificCountForFloat(
        ParkingPlayerPrefs.GetPrice(row.Level, LargeNumberController.AnalysisPowerForString(row.ParkingPrice), Discount));
}
