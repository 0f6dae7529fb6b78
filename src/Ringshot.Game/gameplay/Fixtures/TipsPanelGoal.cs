namespace Ringshot.Game;

/// <summary>A queue of small notices. One at a time, each slides in from the left, rests, and slides out to the right.</summary>
public sealed class TipsPanelGoal : Component
{
    public const string TemplatePath = "UI/Prefab/TipsPanelGoal";

    private const float SlideTime = 0.3f;

    /// <summary>From the start of the slide in to the start of the slide out.</summary>
    private const float StayTime = 1;

    [NotCopied] private readonly Queue<NotifyInfo> mContens = [];
    [NotCopied] private bool mPlaying;

    /// <summary>The one that was made last, while it lives.</summary>
    public static TipsPanelGoal? sTipsPanelGoal => Shared.Latest.IfAlive();

    private static State Shared => Run.Current.State<State>();

    private Node MoveTips => Node.Require("MoveTips");

    public static TipsPanelGoal Create()
    {
        var node = PanelManager.Instantiate(TemplatePath, Run.Current.Tree.Require("Canvas"));
        return Shared.Latest = node.Add<TipsPanelGoal>();
    }

    /// <inheritdoc cref="NotifyInfo"/>
    public void AddText(string name, string type, int count)
    {
        mContens.Enqueue(new NotifyInfo(name, type, count));
        Show();
    }

    /// <summary>Brings in the first notice that waits, unless one is on the screen.</summary>
    public void Show()
    {
        if (mPlaying || IsCallPending(nameof(InvokTipsOut)) || !mContens.TryPeek(out var notice))
            return;
        mPlaying = true;
        MoveTips.Active = true;
        Node.Require<Image>("SpTipsName").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, notice.name);
        ShowCount("SpTipsType01", "TipsScore01", notice.count == 2, notice.count);
        ShowCount("SpTipsType02", "TipsScore02", notice.count >= 3, notice.count);
        MoveTips.LocalPosition = Node.Require("Left").LocalPosition;
        SlideTo("Center");
        CallLater(nameof(InvokTipsOut), StayTime, InvokTipsOut);
    }

    /// <summary>Sends the notice out, and then brings in the next.</summary>
    public void InvokTipsOut() => SlideTo("Right").OnComplete(() =>
    {
        mPlaying = false;
        mContens.TryDequeue(out _);
        MoveTips.Active = false;
        Show();
    });

    // A notice that was added before the first frame is already on its way in.
    protected override void OnStart() => MoveTips.Active = mPlaying;

    private void ShowCount(string badge, string digits, bool isShown, int count)
    {
        Node.Require(badge).Active = isShown;
        if (isShown)
            Node.Require<ScoreUI>(digits).SetNum(count);
    }

    private Tween SlideTo(string mark) =>
        MoveTips.TweenLocalPosition(MoveTips.LocalPosition with { X = Node.Require(mark).LocalPosition.X }, SlideTime);

    /// <param name="name">The sprite of the game atlas that the notice shows.</param>
    /// <param name="type">Not shown.</param>
    /// <param name="count">Shown on one badge when it is 2, and on another from 3 on.</param>
    public sealed record NotifyInfo(string name = "", string type = "", int count = 0);

    private sealed class State
    {
        public TipsPanelGoal? Latest { get; set; }
    }
}
