namespace Ringshot.Game;

// At its end each effect runs the callback, and then destroys the panel. Closing a destroyed panel does nothing.
public abstract partial class EffectWidget
{
    public void FadeOutAndDestroy(ED_Void? callback = null, float duration = EffectTime, Ease ease = Ease.Linear)
    {
        if (IsAlive)
            Begin(mCanvasGroup, () => Fade(mCanvasGroup, 1, 0, duration), ease, 0).OnComplete(() => EndClosing(callback));
    }

    public void MoveOutToUpAndDestroy(
        ED_Void? callback = null, float duration = EffectTime, Ease ease = Ease.InOutSine, float delay = 0) =>
        MoveOut(1, callback, duration, ease, delay);

    public void MoveOutToDownAndDestroy(
        ED_Void? callback = null, float duration = EffectTime, Ease ease = Ease.InOutSine, float delay = 0) =>
        MoveOut(-1, callback, duration, ease, delay);

    /// <summary>Fades the blank overlay in, and leaves it for the next panel's <see cref="BlankCutScreenIn"/> to fade away.</summary>
    public void BlankCutScreenDestroy(ED_Void? callback = null, float duration = EffectTime, Ease ease = Ease.Linear, float delay = 0)
    {
        if (!IsAlive)
            return;
        CutScreen.Node.Active = true;
        Begin(Node, () => Fade(CutScreen, 0, 1, duration), ease, delay).OnComplete(() => EndClosing(callback));
    }

    public void DirectDestroy() => Node.Destroy();

    private void MoveOut(int side, ED_Void? callback, float duration, Ease ease, float delay)
    {
        if (!IsAlive)
            return;
        var outside = new Vector3(Node.LocalPosition.X, MainCanvas.Size.Y * side, 0);
        Begin(mCanvasGroup, () => Node.TweenLocalPosition(outside, duration), ease, delay).OnComplete(() => EndClosing(callback));
    }

    private void EndClosing(ED_Void? callback)
    {
        // Destruction takes effect at the end of the frame, so the callback still finds the panel whole; and should the
        // callback fail, no invisible panel stays behind.
        DirectDestroy();
        callback?.Invoke();
    }
}
