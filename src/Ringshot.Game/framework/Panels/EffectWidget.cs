namespace Ringshot.Game;

/// <summary>
/// The base of every panel: two steps to fill in, and the effects with which it opens and closes. While an effect runs, the
/// panel takes no pointer input.
/// </summary>
public abstract partial class EffectWidget : Component
{
    private const float EffectTime = 0.3f;

    [NotCopied] private UiNode? mCanvasScaler;
    [NotCopied] private Group? mCutScreen;

    /// <summary>Carries the panel's alpha and whether it takes input, and identifies its fades, moves and pop-ups.</summary>
    protected Group mCanvasGroup => Node.GetOrAdd<Group>();

    /// <summary>The node "Canvas", as it was found at the panel's creation.</summary>
    protected UiNode MainCanvas => mCanvasScaler ?? throw new InvalidOperationException($"{this} needs a node \"Canvas\".");

    /// <summary>The blank overlay that all panels share.</summary>
    private Group CutScreen => mCutScreen ?? throw new InvalidOperationException($"{this} needs a group on \"Canvas/CutScreen\".");

    /// <summary>Puts the panel a number of screens above its place: 1 is just above the screen, -1 just below.</summary>
    public void PlaceToSide(int StartPos) => Node.LocalPosition = new Vector3(0, MainCanvas.Size.Y * StartPos, 0);

    /// <summary>Sets whether the panel takes pointer input.</summary>
    public void SetBlocksRaycasts(bool isOpen) => mCanvasGroup.BlocksPointer = isOpen;

    /// <summary>At creation, before the creator's set-up.</summary>
    protected abstract void SuperOnAwake();

    /// <summary>At the first frame, after the creator's set-up.</summary>
    protected abstract void SuperOnStart();

    protected sealed override void OnCreate()
    {
        mCanvasScaler = Run.Tree.Find("Canvas") as UiNode;
        Node.GetOrAdd<Group>();
        mCutScreen = mCanvasScaler?.Child("CutScreen")?.Get<Group>();
        Node.LocalPosition = Vector3.Zero;
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    /// <summary>Ends, without its callback, whatever effect is running under the identifier, and starts another.</summary>
    private Tween Begin(object id, Func<Tween> start, Ease ease, float delay)
    {
        Run.Tweens.Kill(id);
        var tween = start().WithId(id).WithEase(ease).WithDelay(delay);
        SetBlocksRaycasts(false);
        return tween;
    }

    // It has no owner, so that it reaches its end, and its callback, even if the panel is destroyed on the way.
    private Tween Fade(Group group, float from, float to, float duration)
    {
        group.Alpha = from;
        return Run.Tweens.Between(from, to, duration, alpha => group.Alpha = alpha);
    }
}
