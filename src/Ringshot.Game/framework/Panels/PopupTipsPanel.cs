using System.Globalization;

namespace Ringshot.Game;

/// <summary>The toasts, at most one of each: a text, a score digit, and a banner whose notices wait their turn.</summary>
public sealed class PopupTipsPanel : Component
{
    public const string TextPath = "UI/Prefabs/PopupTipsPanel";
    public const string ScorePath = "UI/Prefabs/PopupScorePanel";
    public const string BannerPath = "UI/Prefabs/PopupTopPanel";

    public const string HiddenState = "NoState";
    public const string ToastState = "popuptips";
    public const string BannerState = "popuptop";

    public const string ToastEndEvent = "DestroyTips";
    public const string BannerEndEvent = "PopupNextTop";

    private const string ToastParent = "TopCanvas/TipsParent";
    private const string BannerParent = "TopCanvas/TopParent";
    private const float ShowDelay = 0.5f;

    /// <summary>The banner's notices; the first is on show.</summary>
    [NotCopied] private readonly Queue<IconTipsData> lis_IconTipsData = [];
    [NotCopied] private Routine? mPendingShow;
    [NotCopied] private bool mIsOver;

    private static State Shared => Run.Current.State<State>();

    private Animator mAnimator => Node.Require<Animator>();

    /// <summary>Shows a line of text after half a second, in place of any that is showing.</summary>
    public static void PopupTips(string txt)
    {
        var toast = Live(ref Shared.mPopupTipsPanel, TextPath, ToastParent);
        toast.Restart();
        toast.Node.Require<Label>("Text").Text = txt;
    }

    /// <summary>Shows a notice at the top of the screen, after those that were asked for before it.</summary>
    /// <param name="icon">A sprite of the icon atlas.</param>
    public static void PopupTips(string icon, string txt)
    {
        var banner = Live(ref Shared.mPopupTopIconPanel, BannerPath, BannerParent);
        banner.lis_IconTipsData.Enqueue(new IconTipsData(icon, txt));
        if (banner.lis_IconTipsData.Count == 1)
            banner.ShowFirstNotice();
    }

    /// <summary>Shows the last digit of a number after half a second.</summary>
    public static void PopupTips(int number)
    {
        var toast = Live(ref Shared.mPopupScorePanel, ScorePath, ToastParent);
        toast.Restart();
        string digit = Math.Abs(number % 10).ToString(CultureInfo.InvariantCulture);
        toast.Node.Require<Image>("Num_0").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, digit);
    }

    protected override void OnStart()
    {
        var events = Node.GetOrAdd<GuiAnimationEvent>();
        events.SetCallBackEvent(ToastEndEvent, DestroyTips);
        events.SetCallBackEvent(BannerEndEvent, PopupNextTop);
    }

    private static PopupTipsPanel Live(ref PopupTipsPanel? toast, string path, string parent) =>
        toast is { IsAlive: true, mIsOver: false }
            ? toast
            : toast = PanelManager.Instantiate(path, Run.Current.Tree.Require(parent)).Add<PopupTipsPanel>();

    private void Restart()
    {
        mAnimator.Play(HiddenState);
        mPendingShow?.Stop();
        mPendingShow = StartRoutine(ShowAfterDelay());
    }

    // Offers stop the game, and their refusals have to be seen all the same: while game time stands still, real time counts.
    private IEnumerable<Wait> ShowAfterDelay()
    {
        for (float waited = 0; waited < ShowDelay; waited += Time.Delta > 0 ? Time.Delta : Time.UnscaledDelta)
            yield return Wait.NextFrame;
        mAnimator.Play(ToastState);
    }

    private void ShowFirstNotice()
    {
        var (icon, txt) = lis_IconTipsData.Peek();
        mAnimator.Play(BannerState);
        Node.Require<Image>("Icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, icon);
        Node.Require<Label>("Text").Text = txt;
    }

    private void PopupNextTop()
    {
        lis_IconTipsData.Dequeue();
        if (lis_IconTipsData.Count > 0)
            ShowFirstNotice();
        else
            DestroyTips();
    }

    private void DestroyTips()
    {
        mIsOver = true;
        Node.Destroy();
    }

    private readonly record struct IconTipsData(string Icon, string Txt);

    private sealed class State
    {
        public PopupTipsPanel? mPopupTipsPanel;
        public PopupTipsPanel? mPopupScorePanel;
        public PopupTipsPanel? mPopupTopIconPanel;
    }
}
