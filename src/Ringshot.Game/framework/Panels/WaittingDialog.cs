namespace Ringshot.Game;

/// <summary>A cover over the whole screen while the player has to wait. It fades also while the game is stopped.</summary>
public sealed class WaittingDialog : Component
{
    public const string TemplatePath = "Prefabs/WaittingDialog";

    private const float FadeTime = 0.3f;

    /// <summary>The live cover.</summary>
    public static WaittingDialog? instance
    {
        get => Run.Current.State<State>().Cover.IfAlive();
        private set => Run.Current.State<State>().Cover = value;
    }

    private Group mCanvasGroup => Node.Require<Group>();

    public static void Show()
    {
        if (instance is { } cover)
            cover.FadeTo(1);
        else
            Run.Current.Resources.Require<Template>(TemplatePath).Copy().Add<WaittingDialog>();
    }

    public static void Hide()
    {
        if (instance is not { } cover)
            return;
        cover.FadeTo(0).OnComplete(() =>
        {
            cover.Destroy();
            cover.Node.Destroy();
        });
    }

    /// <summary>Forgets the cover and stops its fade. Its node stays.</summary>
    public void Destroy()
    {
        instance = null;
        Run.Tweens.Kill(mCanvasGroup);
    }

    protected override void OnCreate()
    {
        instance = this;
        WzUtils.Localise(Node);
        mCanvasGroup.Alpha = 0;
        FadeTo(1);
    }

    private Tween FadeTo(float alpha)
    {
        Run.Tweens.Kill(mCanvasGroup);
        return mCanvasGroup.TweenAlpha(alpha, FadeTime).Unscaled();
    }

    private sealed class State
    {
        public WaittingDialog? Cover;
    }
}
