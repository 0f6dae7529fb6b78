namespace Ringshot.Game;

/// <summary>The idle side-game's hub: the merge board, its economy and its dialogs. Made once, then only hidden and shown.</summary>
public sealed partial class ParkingController : EffectWidget, IRunListener
{
    public const string TemplatePath = "UI/Prefabs/ParkingController";

    /// <summary>The source code by which the shooting modes know that the hub started them.</summary>
    public const int ModeSource = 6;

    /// <summary>The bounty mode opens at this basic level.</summary>
    public const int BountyUnlockLevel = 10;

    private const float DialogBeat = 0.5f;
    private const int OfflinePopupSeconds = 300;
    private const int OfflineMostSeconds = 900;

    /// <summary>Every gun row by its level: the plane of each level. Its count is the top level.</summary>
    [NotCopied] public readonly Dictionary<int, SkinTemplate> Dic_SkinTemplate = [];

    /// <summary>The pieces waiting for a free place, oldest first.</summary>
    [NotCopied] public readonly List<CacheObject> Lis_CacheObject = [];

    /// <summary>The price of the plane on offer.</summary>
    [NotCopied] public List<ScientificCount> Lis_BuyPrice = [];

    /// <summary>The least (x) and greatest (y) seconds between two timed gift boxes.</summary>
    public Vector2 GiftTimeRandom = new(4, 8);

    /// <summary>The hub is shown.</summary>
    public bool IsOpen = true;

    /// <summary>The board's silver a second, without the earnings percentage and the boosts.</summary>
    public float EarningsSpeed;

    /// <summary>The remaining seconds of the x2 speed boost; 0 when it is off.</summary>
    public float timeSpeedValue;

    /// <summary>The same as minutes and seconds.</summary>
    public string speedUpTime = "";

    /// <summary>The earnings percentage: 100, more with the earnings privilege and the x5 boost.</summary>
    public float GainGold = 100;

    /// <summary>The discount on silver prices, in percent.</summary>
    public float Discount;

    /// <summary>The x2 speed boost runs.</summary>
    public bool IsGainSpeed;

    /// <summary>The plane on offer at the buy button.</summary>
    [NotCopied] public SkinTemplate? BuySkin;

    [NotCopied] private Button? btn_buy;
    [NotCopied] private Button? btn_bountymode;
    [NotCopied] private Button? btn_hellmode;

    /// <summary>The live hub, if one was made.</summary>
    public static ParkingController? instance
    {
        get => Run.Current.State<Live>().Hub.IfAlive();
        private set => Run.Current.State<Live>().Hub = value;
    }

    public ParkingManager parkingManager => Node.Require<ParkingManager>("board");

    public ParkingGuideManager parkingGuideManager => Node.Require<ParkingGuideManager>("guides");

    public ParkingLevel parkingLevel => Node.Require<ParkingLevel>("level");

    /// <summary>The bin on which planes are dropped.</summary>
    public UiNode deleteBin => (UiNode)Node.Require("deleteBin");

    /// <summary>The bottom bar, which shakes when a plane is binned.</summary>
    public Animator an_Down => Node.Require<Animator>("down");

    /// <summary>The silver icon, to which the fly-in sends silver.</summary>
    public UiNode sp_SilverIcon => (UiNode)Node.Require("sp_SilverIcon");

    public CurrencyBallance currencyBallance => Node.Require<CurrencyBallance>("tx_silver");

    public ShopDialog shopDialog => Node.Require<ShopDialog>(nameof(ShopDialog));

    public ParachutePlane parachutePlane => Node.Require<ParachutePlane>(nameof(ParachutePlane));

    public LevelUpBonus levelBonus => Node.Require<LevelUpBonus>(nameof(LevelUpBonus));

    public Backpack backpack => Node.Require<Backpack>(nameof(Backpack));

    public OfflineEarnings offlineEarnings => Node.Require<OfflineEarnings>(nameof(OfflineEarnings));

    public TimeProps timeProps => Node.Require<TimeProps>(nameof(TimeProps));

    public SpeedUp speedUp => Node.Require<SpeedUp>(nameof(SpeedUp));

    public Paradrop paradrop => Node.Require<Paradrop>(nameof(Paradrop));

    public WheelSurf wheelSurf => Node.Require<WheelSurf>(nameof(WheelSurf));

    public FreeLevelUp freeLevelUp => Node.Require<FreeLevelUp>(nameof(FreeLevelUp));

    public NewWeapon newWeapon => Node.Require<NewWeapon>(nameof(NewWeapon));

    public BountyTimes bountyTimes => Node.Require<BountyTimes>(nameof(BountyTimes));

    public Achievement achievement => Node.Require<Achievement>(nameof(Achievement));

    /// <summary>The dialogs whose showing holds back the hub's pop-ups, in the order they are tested. The crate is none.</summary>
    private IEnumerable<Component> Dialogs =>
        [levelBonus, shopDialog, backpack, offlineEarnings, timeProps, speedUp, paradrop, wheelSurf, freeLevelUp, newWeapon, bountyTimes, achievement];

    /// <summary>True while the hub is hidden or one of its dialogs is shown.</summary>
    public bool IsDialogShowed() => !IsOpen || Dialogs.Any(dialog => dialog.Node.Active);

    public void SetActivePanel(bool isOpen)
    {
        IsOpen = isOpen;
        mCanvasGroup.Alpha = isOpen ? 1 : 0;
        SetBlocksRaycasts(isOpen);
        if (isOpen)
        {
            SampleSound2D.StopBackground();
            Node.LocalPosition = Vector3.Zero;
            UpdateBtnText();
            GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, "OpenCompoundShop", isOnce: false);
        }
        else
        {
            GameScene.instance?.UpdateRain();
            Node.LocalPosition = new Vector3(9999, 9999, 9999);
        }
    }

    /// <summary>Shows the icon of the gun that the shooting modes use.</summary>
    public void UpdateUseSkin()
    {
        if (SkinTemplate.Tem(GameArchives.PlayerModel) is { } gun)
            Node.Require<Image>("sp_UseSkin").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, gun.SkinIcon);
    }

    /// <summary>Refreshes the labels and locks of the three mode buttons.</summary>
    public void UpdateBtnText()
    {
        int level = GameArchives.LevelIndex;
        QvTools.SetText(Node.Require("tx_startgame"), Formatted("@1188", level));

        bool hellOpen = level >= GameSetting.Instance.HellModelUnlockLevel;
        QvTools.SetText(Node.Require("tx_hellmode"), hellOpen
            ? Formatted("@1190", GameArchives.MaxHellLevelIndex)
            : Formatted("@1192", GameSetting.Instance.HellModelUnlockLevel));
        Lock(btn_hellmode, !hellOpen);

        bool bountyOpen = level >= BountyUnlockLevel;
        int tickets = GameArchives.BountyTimes;
        QvTools.SetText(Node.Require("tx_bountymode"), !bountyOpen ? StringTemplate.TextOf("@1191")
            : tickets <= 0 ? StringTemplate.TextOf("@1209")
            : Formatted("@1186", tickets));
        Lock(btn_bountymode, !bountyOpen);
    }

    /// <summary>Opens the crate's pop-up.</summary>
    public void OnParadropClick() => paradrop.OpenPlane();

    public void ShowLevelBonus(ParkingLevelTemplate row) => StartRoutine(IEShowBonus(row));

    public void ShowMergeNewPlane(SkinTemplate row) => StartRoutine(IEShowNewWeapon(row));

    public void ShowOfflineEarnings(float earning) => StartRoutine(IEShowOfflineEarnings(earning));

    public IEnumerable<Wait> IEShowBonus(ParkingLevelTemplate row)
    {
        while (IsDialogShowed())
            yield return Wait.Seconds(DialogBeat);
        levelBonus.Node.Active = true;
        levelBonus.PopupGiftPanel(row);
        SampleSound2D.PlayEffect("LevelUp");
    }

    public IEnumerable<Wait> IEShowNewWeapon(SkinTemplate row)
    {
        yield return Wait.Seconds(1);
        while (IsDialogShowed())
            yield return Wait.Seconds(DialogBeat);
        newWeapon.OpenPlane(row);
        SampleSound2D.PlayEffect("LevelUp");
    }

    public IEnumerable<Wait> IEShowOfflineEarnings(float earning)
    {
        while (IsDialogShowed())
            yield return Wait.Seconds(DialogBeat);
        offlineEarnings.OpenPanel(earning);
    }

    public IEnumerable<Wait> IEShowFreeLevelUp(SkinTemplate nowskin, SkinTemplate upskin, ED_1Param<SkinTemplate?> callback)
    {
        while (IsDialogShowed())
            yield return Wait.Seconds(DialogBeat);
        freeLevelUp.OpenPlane(nowskin, upskin, callback);
    }

    public void OnPause(bool paused)
    {
        if (paused)
        {
            SaveGame();
            ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.OfflineEarning);
        }
        else if (EarningsSpeed != 0)
        {
            CheckAndShowOfflineEarning();
        }
        else
        {
            SettleAbsence();
        }
    }

    public void OnQuit()
    {
        SaveGame();
        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.OfflineEarning);
    }

    protected override void SuperOnAwake()
    {
        instance = this;
        foreach (var row in SkinTemplate.Lis())
            Dic_SkinTemplate[row.Level] = row;

        btn_buy = Node.OnClick("btn_buy", OnBuyClick);
        Node.OnClick("btn_shop", () => shopDialog.OpenPlane());
        Node.OnClick("btn_backpack", OnBackpackClick);
        Node.OnClick("btn_timeprops", () => timeProps.OpenPlane());
        Node.OnClick("btn_addspeed", () => speedUp.OpenPlane());
        Node.OnClick("btn_wheelsurf", () => wheelSurf.OpenPlane());
        Node.OnClick("btn_achievement", () => achievement.OpenPlane());
        Node.OnClick("btn_startgame", OnStartGameClick);
        btn_bountymode = Node.OnClick("btn_bountymode", OnBountyModeClick);
        btn_hellmode = Node.OnClick("btn_hellmode", OnHellModeClick);
        UpdateBtnText();
    }

    protected override void SuperOnStart()
    {
        foreach (var dialog in Dialogs)
            dialog.Node.Active = false;

        parkingManager.SpawnPlaces();
        CallRepeating(nameof(EarningPerSecond), EarningInterval, EarningInterval, EarningPerSecond);
        LoadGame();

        UpdateUseSkin();
        UpdateGainValue();
        UpdateDiscount();
        UpdatePrice();
        UpdateSpeedUp();
        UpdateEarningsSpeed();
        CheckAndShowOfflineEarning();

        if (!ParkingPlayerPrefs.IsGuideDone())
            parkingGuideManager.UpdateAfter(0.5f);
        TimingGiveBox();
        SampleSound2D.StopBackground();

        // Silver also comes from gifts and goes to the shop, and an empty board earns nothing: the buy button follows every change.
        CurrencyController.onBalanceChanged += UpdateBugBtn;
    }

    protected override void OnDestroy() => CurrencyController.onBalanceChanged -= UpdateBugBtn;

    protected override void OnUpdate()
    {
        if (!Run.Switches.IsOn(GameSwitches.DevKeys) || !IsOpen)
            return;
        var input = Run.Input;
        if (input.WasPressed(Key.A))
        {
            ParkingPlayerPrefs.SetNumOfPlaces(ParkingPlayerPrefs.GetNumOfPlaces() + 1);
            parkingManager.SpawnNewPlace(ParkingPlayerPrefs.GetNumOfPlaces());
            SaveGame();
        }

        if (input.WasPressed(Key.D))
        {
            CPlayerPrefs.SetString(CurrencyController.CURRENCIES[0], "0,0,0,0,0,0,0,0,0,0,0,0");
            CPlayerPrefs.Save();
            CurrencyController.ReloadBalance();
            CurrencyController.DebitBalance(0, 0);
        }

        if (input.WasPressed(Key.S))
        {
            PanelManager.Create<GemFlyPanel>(GemFlyPanel.TemplatePath, Run.Tree.Require("TopCanvas"), panel =>
            {
                panel.GoldCount = 50;
                panel.SilverCount = 100000;
            });
        }

        if (input.WasPressed(Key.N))
        {
            ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.GainGoldX5, QvTools.GetCurrentTime() + 10);
            UpdateGainValue();
        }
    }

    private static string Formatted(string key, object value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, StringTemplate.TextOf(key), value);

    private static void Lock(Button? button, bool locked)
    {
        if (button is null)
            return;
        button.Interactable = !locked;
        if (button.Node.Child("sp_lock") is { } padlock)
            padlock.Active = locked;
    }

    /// <summary>Pays what the board earned while the game was away: at once for a short absence, by a pop-up for a long one.</summary>
    private void CheckAndShowOfflineEarning()
    {
        int seconds = (int)ParkingPlayerPrefs.GetActionDeltaTime(ParkingPlayerPrefs.OfflineEarning);
        SettleAbsence();
        if (EarningsSpeed > 0)
        {
            if (seconds >= OfflinePopupSeconds)
                ShowOfflineEarnings(EarningsSpeed * Math.Min(seconds, OfflineMostSeconds));
            else if (seconds > 0)
                CurrencyController.CreditBalance(0, EarningsSpeed * seconds);
        }

        currencyBallance.UpdateBalance();
    }

    /// <summary>
    /// Forgets the moment at which the game was left, once that absence is paid. A run that ends without quitting, as in
    /// a crash, leaves no stamp behind, so the next start can't pay the same absence again.
    /// </summary>
    private static void SettleAbsence()
    {
        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.OfflineEarning, 0);
        CPlayerPrefs.Save();
    }

    private void OnBackpackClick()
    {
        backpack.Node.Active = true;
        backpack.Node.Get<Animator>()?.Play("open");
        backpack.UpdateSkin();
    }

    private void OnStartGameClick() => StartMode("1001");

    private void OnBountyModeClick()
    {
        if (GameArchives.BountyTimes <= 0)
        {
            bountyTimes.OpenPlane();
            return;
        }

        GameScene.instance?.UpdateWeaponModel();
        GameArchives.BountyTimes--;
        GameScene.instance?.OnClickSelectModel(ModeTemplate.Require("1002"), ModeSource);
        SetActivePanel(false);
    }

    private void OnHellModeClick() => StartMode("1003");

    private void StartMode(string mode)
    {
        GameScene.instance?.UpdateWeaponModel();
        GameScene.instance?.OnClickSelectModel(ModeTemplate.Require(mode), ModeSource);
        SetActivePanel(false);
    }

    private sealed class Live
    {
        public ParkingController? Hub { get; set; }
    }
}
