namespace Ringshot.Game;

// At its end each effect turns input on, and then hands the panel to the callback. T is the panel's own class.
public abstract partial class EffectWidget
{
    /// <summary>The only effect that also runs while the game is stopped.</summary>
    public void FadeIn<T>(float duration = EffectTime, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget => Begin(mCanvasGroup, () => Fade(mCanvasGroup, 0, 1, duration), ease, delay)
            .Unscaled()
            .OnComplete(() => EndOpening(callback));

    /// <summary>Comes down from above the screen.</summary>
    public void MoveInForUp<T>(
        float duration = EffectTime, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget => MoveIn(1, duration, ease, callback, delay);

    /// <summary>Comes up from below the screen.</summary>
    public void MoveInForDown<T>(
        float duration = EffectTime, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget => MoveIn(-1, duration, ease, callback, delay);

    /// <summary>Swells and settles, always in 0.17 s.</summary>
    /// <param name="duration">Has no effect. It is there so that all open effects are called alike.</param>
    public void Popup<T>(float duration = 0.06f, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget
    {
        Node.LocalScale = new Vector3(1.1f);
        Begin(mCanvasGroup, () => Node.TweenScale(1.2f, 0.07f), ease, delay).OnComplete(() =>
            Begin(mCanvasGroup, () => Node.TweenScale(1, 0.1f), ease, 0).OnComplete(() => EndOpening(callback)));
    }

    /// <summary>Covers the screen with the blank overlay, and fades that away.</summary>
    public void BlankCutScreenIn<T>(
        float duration = EffectTime, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget
    {
        CutScreen.Node.Active = true;
        Begin(Node, () => Fade(CutScreen, 1, 0, duration), ease, delay).OnComplete(() =>
        {
            CutScreen.Node.Active = false;
            EndOpening(callback);
        });
    }

    private void MoveIn<T>(int side, float duration, Ease ease, ED_1Param<T>? callback, float delay)
        where T : EffectWidget
    {
        PlaceToSide(side);
        Begin(mCanvasGroup, () => Node.TweenLocalPosition(Vector3.Zero, duration), ease, delay)
            .OnComplete(() => EndOpening(callback));
    }

    private void EndOpening<T>(ED_1Param<T>? callback)
        where T : EffectWidget
    {
        if (!IsAlive)
            return;
        SetBlocksRaycasts(true);
        callback?.Invoke((T)this);
    }
}
