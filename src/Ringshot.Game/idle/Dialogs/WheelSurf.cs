using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// The prize wheel: spun for gold or, a few times a day, for an advert. It stops on a sector drawn by weight, at an angle
/// within that sector's range, and pays that sector's reward.
/// </summary>
public sealed partial class WheelSurf : Component
{
    /// <summary>The gold that a spin costs.</summary>
    public const int GoldPrice = 500;

    private const float SpinSeconds = 8;

    /// <summary>The turns that a spin makes backwards before it stops, in degrees.</summary>
    private const float SpinDegrees = 3600;

    /// <summary>The degrees between two ticks of the wheel.</summary>
    private const float TickDegrees = 50;

    private static readonly RewardedAdvert s_advert = IdleAdverts.Of(nameof(WheelSurf));

    [NotCopied] private readonly AdvertClaim _claim = new();

    /// <summary>Every sector, in table order.</summary>
    [NotCopied] private List<DialTemplate> mLis_DialTemp = [];

    [NotCopied] private bool _isBound;

    /// <summary>A spin was bought, or is being bought. It stays set until the next opening.</summary>
    [NotCopied] private bool isClick;

    /// <summary>The stop angle of the current spin.</summary>
    [NotCopied] public float TagerAngle;

    /// <summary>The sector drawn, which the spin pays.</summary>
    [field: NotCopied]
    public DialTemplate? mRandomAward { get; private set; }

    private Animator animator => Node.Require<Animator>();

    /// <summary>The turning wheel, with a child for each sector named by its key.</summary>
    private Node AwardDial => Node.Require("AwardDial");

    private float Angle
    {
        get => AwardDial.LocalEulerAngles.Z;
        set => AwardDial.LocalEulerAngles = new Vector3(0, 0, value);
    }

    public void OpenPlane()
    {
        Bind();
        SetButtons(true);
        UpdateTimes();
        Run.Tweens.Kill(AwardDial);
        Angle = 0;
        Node.Active = true;
        animator.Play("open");
        isClick = false;
    }

    /// <summary>Refreshes the spins left and the two buy buttons.</summary>
    public void UpdateTimes()
    {
        int spins = ParkingPlayerPrefs.GetWheelSurfTimes();
        string format = StringTemplate.TextOf("@1177");
        QvTools.SetText(Node.Require("tx_times"), string.Format(CultureInfo.InvariantCulture, format, spins));
        Node.Require<Button>("Btn_ads").Interactable = spins > 0;
        Node.Require<Button>("Btn_gold").Interactable = GameArchives.GoldCount >= GoldPrice;
    }

    private void Bind()
    {
        if (_isBound)
            return;
        _isBound = true;
        mLis_DialTemp = DialTemplate.Lis();
        foreach (var sector in mLis_DialTemp)
        {
            var view = AwardDial.Require(sector.key);
            view.Require<Image>("sp_gift").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Parking, sector.Icon);
            QvTools.SetText(view.Require("tx_giftexplain"), StringTemplate.TextOf(sector.Description));
        }

        QvTools.SetText(Node.Require("tx_price"), GoldPrice.ToString(CultureInfo.InvariantCulture));
        Node.OnClick("Btn_ads", OnAdsClick);
        Node.OnClick("Btn_gold", OnGoldClick);
        Node.OnClick("btn_close", () => animator.Play("close"));
        var events = Node.Require<GuiAnimationEvent>();
        events.SetCallBackEvent("ActiveToOFF", () => Node.Active = false);
        events.SetCallBackEvent("GiftTweenEnd", OnGiftShown);
    }

    private void SetButtons(bool interactable)
    {
        foreach (string name in new[] { "Btn_ads", "Btn_gold", "btn_close" })
            Node.Require<Button>(name).Interactable = interactable;
    }

    private void OnAdsClick()
    {
        if (isClick)
            return;
        int spins = ParkingPlayerPrefs.GetWheelSurfTimes();
        if (spins <= 0)
            return;
        isClick = IdleAdverts.Watch(
            _claim,
            s_advert,
            "event_3",
            () =>
            {
                int left = ParkingPlayerPrefs.GetWheelSurfTimes();
                GameArchives.SendSingleUseData(
                    IdleAdverts.Funnel, "WheelSurfPlayAdsTimes_" + (5 - left).ToString(CultureInfo.InvariantCulture), isOnce: false);
                ParkingPlayerPrefs.SetWheelSurfTimes(left - 1);
            },
            () =>
            {
                if (!IsAlive)
                    return;

                // The spin was taken when the advert ended; if the wheel was closed while its result came, it comes back for it.
                if (!Node.Active || animator.State == "close")
                {
                    OpenPlane();
                    isClick = true;
                }

                UpdateTimes();
                Spin();
            },
            () => isClick = false);
    }

    private void OnGoldClick()
    {
        if (isClick)
            return;
        if (GameArchives.GoldCount < GoldPrice)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1019"));
            return;
        }

        isClick = true;
        GameArchives.UseGold(GoldPrice);
        GameArchives.SendSingleUseData(IdleAdverts.Funnel, "WheelSurfUseGold", isOnce: false);
        UpdateTimes();
        Spin();
    }

    private void Spin()
    {
        List<DialTemplate> draw = [.. mLis_DialTemp.SelectMany(sector => Enumerable.Repeat(sector, Math.Max(sector.Probability, 0)))];
        if (draw.Count == 0)
            return;
        SetButtons(false);
        var award = mRandomAward = QvTools.GetRandom(draw);
        Node.Require<Image>("awardIcon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Parking, award.GiftIcon);
        QvTools.SetText(Node.Require("tx_explain"), StringTemplate.TextOf(award.Description));
        TagerAngle = Run.Random.Range(award.MinAngle, award.MaxAngle);

        float lastTick = 0;
        Run.Tweens.Kill(AwardDial);
        Run.Tweens.Between(Angle, TagerAngle - SpinDegrees, SpinSeconds, angle =>
            {
                Angle = angle;
                if (angle < lastTick - TickDegrees)
                {
                    SampleSound2D.PlayEffect("Turntable");
                    lastTick = angle;
                }
            })
            .WithEase(Ease.InOutCubic)
            .WithId(AwardDial)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                animator.Play("gift");
                SampleSound2D.PlayEffect("Award");
            });
    }

    /// <summary>The award has been shown: the wheel goes, and pays.</summary>
    private void OnGiftShown()
    {
        Node.Active = false;
        if (mRandomAward is not { } award)
            return;
        mRandomAward = null;
        var hub = ParkingController.instance;
        switch (award.GiftType)
        {
            case 1:
                CurrencyController.CreditBalance(0, (hub?.EarningsSpeed ?? 0) * award.GiftValue * (hub?.GainGold ?? 100) * 0.01f);
                break;
            case 2:
                GameArchives.AddGold(award.GiftValue);
                break;
            case 3:
                IdleAdverts.ExtendBoost(ParkingPlayerPrefs.SpeedX2, award.GiftValue);
                hub?.UpdateSpeedUp();
                break;
            case 4:
                IdleAdverts.ExtendBoost(ParkingPlayerPrefs.GainGoldX5, award.GiftValue);
                hub?.UpdateGainValue();
                break;
            case 5:
                hub?.CacheAndSpawnNewPlane(IdleAdverts.GiftBoxLevel(), award.GiftValue, true);
                break;
        }
    }
}
