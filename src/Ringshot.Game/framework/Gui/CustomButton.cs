/*
 * Keeps one flag, mTouched, through a press: pressing or dragging sets or clears it by Touch and
 * Untouch, and the release reads it to decide whether onClick runs.
 */
namespace Ringshot.Game;

/// <summary>A button that dims while it is held, also while the game is stopped. Sliding off it calls the press off.</summary>
public sealed class CustomButton : Component, IPressListener, IDragListener
{
    private const float HeldAlpha = 0.3f;
    private const float FadeTime = 0.1f;

    public ED_Void? onClick;
    public bool NeedClickUpSound = true;

    [NotCopied] private bool mTouched;

    private Group mCanvasGroup => Node.GetOrAdd<Group>();

    void IPressListener.OnPointerDown(PointerEvent e) => Touch();

    void IDragListener.OnDrag(PointerEvent e)
    {
        // Sliding back on sets the flag again, so that press still clicks. Over nothing at all
        // counts as off.
        if (e.Over?.IsAtOrBelow(Node) == true)
            Touch();
        else
            Untouch();
    }

    void IPressListener.OnPointerUp(PointerEvent e)
    {
        if (mTouched && IsRunning && !e.IsCancelled)
        {
            onClick?.Invoke();
            if (NeedClickUpSound)
                SampleSound2D.PlayEffect("2001");
            GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Medium);
        }

        // onClick runs arbitrary code that may have destroyed this component, hence the second
        // check before a fade starts.
        if (IsAlive)
            Untouch();
    }

    /// <summary>
    /// A flag left set would make Touch return early, and the next press would not dim.
    /// </summary>
    protected override void OnEnable() => Untouch();

    private void Touch()
    {
        if (mTouched)
            return;
        mTouched = true;
        FadeTo(HeldAlpha);
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Light);
    }

    private void Untouch()
    {
        if (!mTouched)
            return;
        mTouched = false;
        FadeTo(1);
    }

    private void FadeTo(float alpha)
    {
        // Without this, a quick release would leave two fades pulling the alpha in opposite
        // directions.
        Run.Tweens.Kill(mCanvasGroup);
        mCanvasGroup.TweenAlpha(alpha, FadeTime).WithEase(Ease.Linear).Unscaled();
    }
}
