using System.Globalization;

namespace Ringshot.Game;

/// <summary>The gift box on the home screen. Each gift is ready when its countdown runs out, and taking it starts the next.</summary>
public sealed partial class SignInBtn : Component
{
    public const string CountingState = "gift01_idle";
    public const string ReadyState = "gift01_idleZ";

    /// <summary>The child that tells a ready gift will open only after an advert.</summary>
    public const string AdvertMark = "ads";

    private const int FirstLevel = 1001;
    private const int LastLevel = 1015;
    private const string LevelKey = "GA-SignLevel";
    private const string DeadlineKey = "GA-SignInTime";

    /// <summary>The stored flag that an advert has been watched for the current gift, which then opens without another.</summary>
    private const string PaidForKey = "GA-SignInTimeAdsPlay";

    private static readonly RewardedAdvert s_advert = new("RV_SignInBtn", From: nameof(SignInBtn), Placement: "GiftBox");

    [NotCopied] private readonly AdvertClaim _claim = new();
    [NotCopied] private Label tx_time = null!;
    [NotCopied] private Animator An_Self = null!;
    [NotCopied] private Node mAdvertMark = null!;
    [NotCopied] private SignInTemplate mSignInTemplate = null!;
    [NotCopied] private int Level = FirstLevel;

    /// <summary>When the gift is ready, on the player's clock.</summary>
    [NotCopied] private DateTime KeepTime;

    private bool IsCounting => Run.LocalNow < KeepTime;

    protected override void OnCreate()
    {
        Node.OnClick("btn_click", OnClickOpen);
        (tx_time, An_Self, mAdvertMark) = (Node.Require<Label>("tx_time"), Node.Require<Animator>(), Node.Require(AdvertMark));
    }

    protected override void OnStart()
    {
        if (Run.Settings.GetInt(LevelKey) == 0)
            InitLevel();
        else
            StartTime();
    }

    protected override void OnDestroy() => CloseSignInPanel();

    /// <summary>Starts the countdown of <see cref="Level"/> from now.</summary>
    private void InitLevel()
    {
        SetLevel(Level);
        Run.Settings.SetInt(LevelKey, Level);
        MoveDeadline(Run.LocalNow.AddMinutes(mSignInTemplate.DownTime));

        // A gift outlasts the home screen on which it was opened, and the next screen has a box of its own.
        foreach (var box in Run.Tree.FindAll<SignInBtn>())
            box.StartTime();
    }

    /// <summary>Shows the stored level as counting or as ready.</summary>
    private void StartTime()
    {
        SetLevel(Run.Settings.GetInt(LevelKey));
        KeepTime = StoredDeadline();
        CancelCalls(nameof(UpdateTxTime));
        mAdvertMark.Active = !IsCounting && Run.Settings.GetInt(PaidForKey) != 1;
        if (IsCounting)
        {
            An_Self.Play(CountingState);
            CallRepeating(nameof(UpdateTxTime), 1, 1, UpdateTxTime);
            UpdateTxTime();
            return;
        }

        An_Self.Play(ReadyState);
        tx_time.Text = StringTemplate.TextOf("@1103");
        if (IsPanelInUse)
        {
            OnClickSignInPanelClose();
            OnClickOpen();
        }
    }

    private void UpdateTxTime()
    {
        if (!IsCounting)
        {
            StartTime();
            return;
        }

        tx_time.Text = (KeepTime - Run.LocalNow).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        CountDown.IfAlive()?.Text = tx_time.Text;
    }

    private void OnClickOpen()
    {
        if (IsGiftOpening)
            return;
        if (IsCounting)
            OpenSignInPanel();
        else if (Run.Settings.GetInt(PaidForKey) == 1)
            OpenGift();
        else
            _claim.Watch(s_advert with { PayDelay = 0, IsFinishReported = false }, OpenGift);
    }

    private void SetLevel(int level)
    {
        Level = Math.Clamp(level, FirstLevel, LastLevel);
        mSignInTemplate = SignInTemplate.Require(Level.ToString(CultureInfo.InvariantCulture));
    }

    private DateTime StoredDeadline() =>
        long.TryParse(Run.Settings.GetString(DeadlineKey), NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : Run.LocalNow;

    private void MoveDeadline(DateTime deadline)
    {
        Run.Settings.SetString(DeadlineKey, deadline.Ticks.ToString(CultureInfo.InvariantCulture));
        foreach (var box in Run.Tree.FindAll<SignInBtn>())
            box.KeepTime = deadline;
    }
}
