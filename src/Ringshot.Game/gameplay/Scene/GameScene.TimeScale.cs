namespace Ringshot.Game;

// Slow motion, fast motion and the stopped game. The changes themselves run on real time.
public sealed partial class GameScene
{
    private const float UsualFixedStep = 0.02f;
    private const string TimeScaleTween = "time scale";

    private bool isBulletTime;
    private bool isSpeedTime;

    /// <summary>The moment of slow motion with which a level ends.</summary>
    public void BulletTime()
    {
        if (isBulletTime || Time.Scale == 0)
            return;
        isBulletTime = true;
        TweenTimeScale(Tuning.BulletTimeScale, 0.1f)
            .OnComplete(() => TweenTimeScale(1, 0.2f).WithDelay(0.7f).OnComplete(() => isBulletTime = false));
    }

    public void SpeedTime() => SetSpeedTime(true);

    public void OutSpeedTime() => SetSpeedTime(false);

    /// <summary>Stops the game under a panel. Slow motion that is under way ends, or it would set the game going again.</summary>
    public void StopTime() => JumpToTimeScale(0);

    public void ResumeTime() => JumpToTimeScale(1);

    private void JumpToTimeScale(float scale)
    {
        Run.Tweens.Kill(TimeScaleTween);
        (isBulletTime, isSpeedTime) = (false, false);
        (Time.Scale, Time.FixedStep) = (scale, UsualFixedStep);
    }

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
        return Run.Tweens.To(() => time.Scale, scale => (time.Scale, time.FixedStep) = (scale, UsualFixedStep * scale), to, duration)
            .Unscaled()
            .WithId(TimeScaleTween);
    }
}
