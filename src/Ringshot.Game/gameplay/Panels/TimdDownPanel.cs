using System.Globalization;

namespace Ringshot.Game;

/// <summary>The clock, the score bar and the haul of a bounty game.</summary>
public sealed class TimdDownPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/TimdDownPanel";

    /// <summary>From this many seconds down, each tick is heard.</summary>
    private const int LastSeconds = 3;

    private const float LabelStep = 0.5f;

    /// <summary>The seconds left.</summary>
    public int AllTime = 60;

    /// <summary>The score goal.</summary>
    public int AllScore = 5;

    public ED_Void? ED_OnTimeOver;

    /// <summary>Raised once, when the score reaches the goal.</summary>
    public ED_Void? ED_OnMaxScore;

    [NotCopied] private Label tx_time = null!;

    /// <summary>The progress in percent.</summary>
    [NotCopied] private Label tx_jd = null!;

    [NotCopied] private Label tx_gold = null!;
    [NotCopied] private Label tx_gem = null!;
    [NotCopied] private Animator sAnimator = null!;
    [NotCopied] private float nowScore;
    [NotCopied] private GuiSlider guiSlider = null!;

    /// <summary>What the flying score labels are copied from.</summary>
    [NotCopied] private Label tx_adds = null!;

    [NotCopied] private bool isWin;

    /// <summary>The gold shown.</summary>
    public int SetAllGold
    {
        get;
        set => (field, tx_gold.Text) = (value, Decimal(value));
    }

    /// <summary>The gems shown.</summary>
    public int SetAllGem
    {
        get;
        set => (field, tx_gem.Text) = (value, Decimal(value));
    }

    /// <summary>Counts a score that was made at a point of the world.</summary>
    public void AddScore(int add, Vector3 vector)
    {
        if (isWin)
            return;
        FlyLabel(add, vector);
        nowScore += add;
        if (nowScore >= AllScore)
        {
            nowScore = AllScore;
            Node.Require("clock").Active = false;
            guiSlider.Node.Active = false;
            isWin = true;
            ED_OnMaxScore?.Invoke();
            ED_OnMaxScore = null;
        }

        // Multiplied first: 53 / 100f * 100 falls just short of 53.
        tx_jd.Text = Decimal(isWin ? 100 : (int)(nowScore * 100 / AllScore)) + "%";
        guiSlider.TweenAdd(isWin ? 1 : nowScore / AllScore);
    }

    /// <summary>One tick of the clock.</summary>
    public void SetTime()
    {
        AllTime--;

        // Once the goal is reached the clock is hidden and its time no longer counts, so its last seconds go unheard.
        if (AllTime <= LastSeconds && !isWin)
            SampleSound2D.PlayEffect("Count Down");
        tx_time.Text = Decimal(AllTime);
        sAnimator.Play("subtract");
        if (AllTime > 0)
            return;
        TimerManager.Live.ClearTimer(SetTime);
        ED_OnTimeOver?.Invoke();
    }

    protected override void SuperOnAwake()
    {
        tx_time = Node.Require<Label>("tx_time");
        tx_jd = Node.Require<Label>("tx_jd");
        sAnimator = Node.Require<Animator>();
        guiSlider = Node.Require<GuiSlider>("btn_god");
        tx_adds = Node.Require<Label>("tx_adds");
        tx_gold = Node.Require<Label>("tx_gold");
        tx_gem = Node.Require<Label>("tx_gem");
    }

    protected override void SuperOnStart()
    {
        TimerManager.Live.DoLoop(0, 1000, SetTime);
        guiSlider.Value = 0;
        if (!GameArchives.IsParkingOpen())
            (Node.Require("GoldPanel").Active, Node.Require("GemPanel").Active) = (false, false);
    }

    protected override void OnDestroy() => TimerManager.Instance?.ClearTimer(SetTime);

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void FlyLabel(int add, Vector3 from)
    {
        var label = (UiNode)tx_adds.Node.Copy(tx_adds.Node.Parent);
        label.Active = true;
        label.Require<Label>().Text = "+" + Decimal(add);
        var seen = Run.Stage.MainCamera!.WorldToViewport(from);
        label.AnchoredPosition = new Vector2(seen.X, seen.Y) * MainCanvas.Size;
        label.TweenScale(1.2f, LabelStep);
        label.TweenScale(0.6f, LabelStep).WithDelay(LabelStep);
        label.TweenPosition(tx_jd.Node.Position, LabelStep).WithDelay(LabelStep).OnComplete(() => label.Destroy());
    }
}
