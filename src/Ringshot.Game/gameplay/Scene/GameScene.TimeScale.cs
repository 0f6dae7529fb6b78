namespace Ringshot.Game;

// Slow and fast motion. The changes themselves run on real time.
public sealed partial class GameScene
{
    private const float UsualFixedStep = 0.02f;

    private bool isBulletTime;
    private bool isSpeedTime;

    /// <summary>The moment of slow motion with which a level ends.</summary>
    public void BulletTime()
    {
        if (isBulletTime)
            return;
        isBulletTime = true;
        TweenTimeScale(Tuning.BulletTimeScale, 0.1f)
            .OnComplete(() => TweenTimeScale(1, 0.2f).WithDelay(0.7f).OnComplete(() => isBulletTime = false));
    }

    public void SpeedTime() => SetSpeedTime(true);

    public void OutSpeedTime() => SetSpeedTime(false);

    private void SetSpeedTime(bool on)
    {
        if (isSpeedTime == on)
            return;
        isSpeedTime = on;
        TweenTimeScale(on ? Tuning.SpeedTimeScale : 1, 0.1f);
    }

    // The physics steps shorten with the scale, so that slow motion stays smooth.
    private Tween TweenTimeScale(float to, float duration)
    {
        var time = Time;
        return Run.Tweens.To(() => time.Scale, scale => (time.Scale, time.FixedStep) = (scale, UsualFixedStep * scale), to, duration).Unscaled();
    }
}
