using System.Globalization;

namespace Ringshot.Game;

// The end of a bounty game: the game-over panel with its ways on after a loss, the settlement that pays a win, and the
// interstitial advert that may follow when the player leaves the mode.
public sealed partial class GameScene
{
    /// <summary>The text that names the game-over panel's template.</summary>
    public const string GameOverNameKey = "@1116";

    /// <summary>The text that names the settlement's template.</summary>
    public const string SettlementNameKey = "@1117";

    /// <summary>The text of the game-over panel's advert button, and the one that it shows when that buys another game.</summary>
    private const string KeepTheGoldKey = "@4305", PlayAgainKey = "@4306";

    private const int GameOverRewardLeadMs = 1500;

    private static readonly InterstitialAdvert s_bountyAdvert = new("Bounty", "BountyInterstitial");
    private static readonly RewardedAdvert s_gameOverAdvert = new("RV_ChallengeFailure", "ChallengeFailure", "GameOver");
    private static readonly RewardedAdvert s_doubleAdvert = new("RV_BountyMode_Double", "BountyModeSettlement", "DoubleReward");

    [NotCopied] private readonly AdvertClaim _gameOverClaim = new();
    [NotCopied] private readonly AdvertClaim _doubleClaim = new();

    /// <summary>The game-over panel, while it is open.</summary>
    public GuiAnimationEvent? ChallengeFailure;

    /// <summary>The settlement, while it is open.</summary>
    public GuiAnimationEvent? Settlement;

    /// <summary>The game-over panel has given its reward, and offers nothing more.</summary>
    private bool _isGameOverPaid;

    /// <summary>The settlement has paid, at face value or doubled.</summary>
    private bool _isSettlementPaid;

    private static ModeTemplate BountyModeRow => ModeTemplate.Require(BountyModeKey);

    private static string AdvertCountKey => "GA-ModeAds-" + BountyModeKey;

    /// <summary>Opens the game-over panel, once a game.</summary>
    public void BountyModeGameOver()
    {
        if (isBountyModePitfall)
            return;
        isBountyModePitfall = true;
        Timers.ClearTimer(BountyModeGameOver);
        sTimdDownPanel.IfAlive()?.FadeOutAndDestroy();
        sTimdDownPanel = null;
        StopSpawning();
        TouchResetSights();
        sTouchPanel.IsLevelEnd = true;

        var panel = MakeBountyPanel(GameOverNameKey);
        ChallengeFailure = panel.Require<GuiAnimationEvent>();
        _isGameOverPaid = false;
        if (!GameArchives.IsParkingOpen())
        {
            (panel.Require("Btn_Gold").Active, panel.Require("Btn_Free").Active) = (false, false);
            ShowNumber(panel, "tx_Gold", BountyModeGetAllGold).Node.Active = true;
            ShowNumber(panel, "tx_Gem", BountyModeGetAllGem).Node.Active = false;
        }
        else
        {
            int tickets = GameArchives.BountyTimes;
            string format = StringTemplate.TextOf("@1186");
            panel.Require<Label>("tx_free").Text = string.Format(CultureInfo.InvariantCulture, format, tickets);
            (panel.Require("Btn_Gold").Active, panel.Require("Btn_Ads").Active) = (tickets <= 0, tickets <= 0);
            panel.Require("Btn_Free").Active = tickets > 0;
            panel.OnClick("Btn_Free", () => WhileGameOverOpen(panel, OnClickChallengeFailureFree));
            (panel.Require("tx_Gold").Active, panel.Require("tx_Gem").Active) = (false, false);

            // The tickets take the place of the haul, which is not paid here.
            panel.Find("haul")?.Active = false;
        }

        UpdateBountyModePrice(out int price, out int adsPrice, out int adsTimes);

        // The advert button keeps the gold only where it does not buy another game.
        if (GameArchives.IsParkingOpen() || adsTimes >= adsPrice)
            panel.Require<Label>(KeepTheGoldKey).Text = StringTemplate.TextOf(PlayAgainKey);

        panel.OnClick("Btn_Gold", () => WhileGameOverOpen(panel, () => OnClickChallengeFailureGold(price)));
        panel.OnClick("Btn_Ads", () => WhileGameOverOpen(panel, () => OnClickChallengeFailureAdsButton(adsPrice, adsTimes)));
        panel.OnClick("Btn_Close", () => WhileGameOverOpen(panel, OnClickChallengeFailureClose));
    }

    /// <summary>Reads the prices of a continue, and shows them.</summary>
    /// <param name="Price">The gold that a continue costs.</param>
    /// <param name="AdsPrice">The adverts that earn a free continue.</param>
    /// <param name="AdsTimes">The adverts counted so far.</param>
    public void UpdateBountyModePrice(out int Price, out int AdsPrice, out int AdsTimes)
    {
        var row = BountyModeRow;
        (Price, AdsPrice, AdsTimes) = (row.Price, row.AdsTimes, Run.Settings.GetInt(AdvertCountKey));
        if (ChallengeFailure.IfAlive()?.Node is not { } panel)
            return;
        panel.Require<Label>("tx_price").Text = FormattableString.Invariant($"{AdsTimes}/{AdsPrice}");
        ShowNumber(panel, "tx_gold", Price);
    }

    /// <summary>Shows the game-over panel's advert, whose reward is <see cref="GetRaw"/>.</summary>
    public void OnClickChallengeFailureAds() =>
        _gameOverClaim.Watch(s_gameOverAdvert, GetRaw, completed: static () => GameApplication.Instance.ReYunTrackEvent("event_6"));

    /// <summary>Pays the game-over panel's advert: the game's haul, or with the idle side-game a gem and another game.</summary>
    public void GetRaw()
    {
        var panel = ChallengeFailure.IfAlive();
        if (!IsAlive || Run.IsQuitting || panel is null || _isGameOverPaid)
            return;
        _isGameOverPaid = true;
        if (!GameArchives.IsParkingOpen())
        {
            GemFlyPanel.Pay(BountyModeGetAllGold, BountyModeGetAllGem);
            Timers.DoOnce(GameOverRewardLeadMs, () =>
            {
                if (ChallengeFailure.IfAlive() != panel)
                    return;
                CloseChallengeFailure();
                ReturnToBasicMode();
            });
            return;
        }

        GemFlyPanel.Pay(gems: 1);
        CloseChallengeFailure();
        OnClickSelectModel(BountyModeRow, ModeSources.Continue);
        Report("Ads_" + BountyModeRow.ModelType, new() { ["from"] = 4 });
    }

    /// <summary>Opens the settlement of a won game.</summary>
    public void BountyModeSettlement()
    {
        ED_BountyModeSettlement = null;
        carnival.IfAlive()?.Node.Require<Animator>().Play("carnival_out");
        var panel = MakeBountyPanel(SettlementNameKey);
        Settlement = panel.Require<GuiAnimationEvent>();
        _isSettlementPaid = false;
        Settlement.SetCallBackEvent("PlayGemFly", PlayGemFlySettlement);
        Settlement.SetCallBackEvent("ActiveToOFF", ActiveToOFFSettlement);
        ShowNumber(panel, "tx_Gold", BountyModeGetAllGold);
        ShowNumber(panel, "tx_Gem", BountyModeGetAllGem);

        // The gold as digit pictures too, which are kept hidden: the text shows it.
        var digit = panel.Require<Image>("sp_num");
        foreach (char figure in BountyModeGetAllGold.ToString(CultureInfo.InvariantCulture))
        {
            var copy = digit.Node.Copy(digit.Node.Parent);
            copy.Active = false;
            copy.Require<Image>().Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, "score_" + figure);
        }

        if (GameArchives.IsParkingOpen())
        {
            panel.Require<Label>("tx_Gold").Text = LargeNumberController.ToText(BountyModeGetAllGold + IdleGoldFactor);
            (panel.Require("linte2").Active, panel.Require("tx_Gem").Active) = (false, false);
            panel.Find("gem")?.Active = false;
        }

        panel.OnClick("Btn_Ads", OnClickSettlementDouble);
        panel.OnClick("Btn_Close", OnClickSettlementCollect);
    }

    /// <summary>Sets off the doubling clip, which pays at its event "PlayGemFly".</summary>
    public void BountyModeDouble()
    {
        if (Settlement.IfAlive() is { } settlement)
            settlement.Node.Require<Animator>().SetTrigger("IsDouble");
    }

    /// <summary>Pays the won game doubled, through the fly-in.</summary>
    public void PlayGemFlySettlement()
    {
        if (Settlement.IfAlive()?.Node is not { } panel || _isSettlementPaid)
            return;
        _isSettlementPaid = true;
        if (GameArchives.IsParkingOpen())
        {
            // The coins paid the gold once as they landed: this is its second share, and the factor of the best plane.
            panel.Require<Label>("tx_Gold").Text = LargeNumberController.ToText(IdleGoldFactor);
            GemFlyPanel.Pay(gold: BountyModeGetAllGold + IdleGoldFactor);
            return;
        }

        ShowNumber(panel, "tx_Gold", 2L * BountyModeGetAllGold);
        ShowNumber(panel, "tx_Gem", 2L * BountyModeGetAllGem);
        GemFlyPanel.Pay(Doubled(BountyModeGetAllGold), Doubled(BountyModeGetAllGem));

        static int Doubled(int amount) => (int)Math.Min(2L * amount, int.MaxValue);
    }

    /// <summary>Closes the settlement and goes back to the basic mode.</summary>
    public void ActiveToOFFSettlement()
    {
        if (Settlement.IfAlive() is not { } settlement)
            return;
        settlement.Node.Destroy();
        Settlement = null;
        ReturnToBasicMode();
    }

    /// <summary>The interstitial advert after leaving the mode by closing one of its panels.</summary>
    public void BountyAds()
    {
        if (!InterstitialAdvert.IsAllowedBy("show_interstitial_from_bounty"))
            return;
        if (!s_bountyAdvert.IsReady)
        {
            s_bountyAdvert.ReportNotReady();
            return;
        }

        AnnounceAdvert(TimerEndPlayBountyAds, HideLoadBountyAdsPanel);
    }

    public void TimerEndPlayBountyAds()
    {
        GameArchives.BossAndGlodGameTimes = 0;
        s_bountyAdvert.Show(HideLoadBountyAdsPanel, tagged: WzUtils.GetLanguage() == ConfigManager.Chinese);
    }

    /// <summary>Takes the mask away, when its time is up or the advert has closed, whichever comes first.</summary>
    public void HideLoadBountyAdsPanel()
    {
        var mask = LoadAdsPanel;
        LoadAdsPanel = null;
        mask?.Lift();
    }

    /// <summary>What the idle side-game adds to a settlement: the factor of the gun of its best plane.</summary>
    private static int IdleGoldFactor => SkinTemplate.Tem(
        (ParkingPlayerPrefs.GetUnlockedPlaneLevel() + 1000).ToString(CultureInfo.InvariantCulture))?.GoldModeParameter ?? 0;

    private Node MakeBountyPanel(string nameKey)
    {
        string path = "UI/Prefabs/" + StringTemplate.TextOf(nameKey);
        return PanelManager.Instantiate(path, MainCanvas);
    }

    private static Label ShowNumber(Node panel, string name, long number)
    {
        var label = panel.Require<Label>(name);
        label.Text = number.ToString(CultureInfo.InvariantCulture);
        return label;
    }

    /// <summary>A button of the game-over panel acts only while the panel waits for a choice.</summary>
    private void WhileGameOverOpen(Node panel, Action clicked)
    {
        if (ChallengeFailure.IfAlive()?.Node == panel && !_isGameOverPaid && !_gameOverClaim.IsBusy)
            clicked();
    }

    private void OnClickChallengeFailureGold(int price)
    {
        if (GameArchives.GoldCount < price)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        GameArchives.UseGold(price);
        CloseChallengeFailure();
        OnClickSelectModel(BountyModeRow, ModeSources.ContinueForGold);
    }

    private void OnClickChallengeFailureAdsButton(int adsPrice, int adsTimes)
    {
        if (GameArchives.IsParkingOpen() || adsTimes < adsPrice)
        {
            OnClickChallengeFailureAds();
            return;
        }

        Save(AdvertCountKey, 0);
        GameApplication.Instance.ReYunTrackEvent("event_6");
        CloseChallengeFailure();
        OnClickSelectModel(BountyModeRow, ModeSources.ContinueForAdverts);
    }

    private void OnClickChallengeFailureFree()
    {
        if (GameArchives.BountyTimes <= 0)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1206"));
            return;
        }

        GameArchives.BountyTimes--;
        CloseChallengeFailure();
        OnClickSelectModel(BountyModeRow, ModeSources.Continue);
    }

    /// <summary>Leaves the mode with nothing paid.</summary>
    private void OnClickChallengeFailureClose()
    {
        CloseChallengeFailure();
        ReturnToBasicMode();
        BountyAds();
    }

    private void CloseChallengeFailure()
    {
        ChallengeFailure.IfAlive()?.Node.Destroy();
        ChallengeFailure = null;
    }

    private void OnClickSettlementDouble()
    {
        if (Settlement.IfAlive()?.Node is not { } panel || _isSettlementPaid || _doubleClaim.IsBusy)
            return;
        if (!GameApplication.Instance.IsIncentivizedAdAvailableForTag(s_doubleAdvert.Tag))
            return;
        var (doubling, collecting) = (panel.Require<Button>("Btn_Ads"), panel.Require<Button>("Btn_Close"));
        doubling.Interactable = false;

        // Once the advert has earned the double, collecting as well would pay a third time.
        _doubleClaim.Watch(
            s_doubleAdvert,
            BountyModeDouble,
            completed: () => collecting.IfAlive()?.Interactable = false,
            failed: () => doubling.IfAlive()?.Interactable = true);
    }

    /// <summary>Pays the won game at face value, at once, unless its coins have paid it already.</summary>
    private void OnClickSettlementCollect()
    {
        if (Settlement.IfAlive()?.Node is not { } panel || _isSettlementPaid || _doubleClaim.IsBusy)
            return;
        _isSettlementPaid = true;
        (panel.Require<Button>("Btn_Ads").Interactable, panel.Require<Button>("Btn_Close").Interactable) = (false, false);

        // With the idle side-game the coins paid the game's gold as they landed, and that was its face value.
        if (!GameArchives.IsParkingOpen())
        {
            GameArchives.AddGold(BountyModeGetAllGold);
            GameArchives.AddGem(BountyModeGetAllGem);
        }

        ActiveToOFFSettlement();
        BountyAds();
    }

    /// <summary>Ends the bounty game and shows the basic mode, with the player's own gun.</summary>
    private void ReturnToBasicMode()
    {
        EndBountyGame();
        RemoveLevelObjects();
        EndShooting();
        CollectCoins();
        GameArchives.IsProbationPlayer = false;
        UpdateWeaponModel();
        ChangeMapByModel(GameMode.BasicMode);
        LoadUI(isReset: false, isShowLogo: false, GameMode.BasicMode);
        ReturnToIdleHub();
    }
}
