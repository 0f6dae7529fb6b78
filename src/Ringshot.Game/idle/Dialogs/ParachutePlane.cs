namespace Ringshot.Game;

/// <summary>The crate that floats down across the hub now and then. A tap on it opens the crate's pop-up.</summary>
public sealed partial class ParachutePlane : Component
{
    /// <summary>How far beyond the area's top and bottom a flight starts and ends.</summary>
    private const float Overshoot = 300;

    private const float FlightSeconds = 25;

    /// <summary>The crate's moving object, which carries its button.</summary>
    private UiNode parachute => (UiNode)Node.Require("parachute");

    /// <summary>The area the crate crosses.</summary>
    private UiNode rectTransform => (UiNode)Node;

    /// <summary>Hides the crate and schedules its next appearance, 50 to 80 seconds on.</summary>
    public void OnTweenEnd()
    {
        parachute.Active = false;
        TimerManager.Instance?.DoOnce(Run.Random.Range(50000, 80000), IsCanCreateParachute);
    }

    /// <summary>Lets the crate fly now, or as soon as no dialog of the hub is shown.</summary>
    public void IsCanCreateParachute()
    {
        if (!IsAlive || !Node.IsActiveInTree)
            return;
        StartRoutine(WaitAndFly());
    }

    protected override void OnStart()
    {
        OnTweenEnd();
        Node.OnClick("Btn_parachute", OnParachuteClick);
    }

    private IEnumerable<Wait> WaitAndFly()
    {
        while (ParkingController.instance is not { } hub || hub.IsDialogShowed())
            yield return Wait.Seconds(0.5f);
        Fly();
    }

    private void Fly()
    {
        Run.Tweens.Kill(parachute);
        parachute.Active = true;
        var size = rectTransform.Size;
        var start = new Vector2(Run.Random.Range(-0.4f * size.X, 0.4f * size.X), size.Y / 2 + Overshoot);
        var end = new Vector2(Run.Random.Range(-0.4f * size.X, 0.4f * size.X), -(size.Y / 2 + Overshoot));
        parachute.AnchoredPosition = start;
        parachute.TweenAnchoredPosition(end, FlightSeconds).WithEase(Ease.Linear).WithId(parachute).OnComplete(OnTweenEnd);
    }

    private void OnParachuteClick()
    {
        parachute.Active = false;
        Run.Tweens.Kill(parachute);
        ParkingController.instance?.OnParadropClick();
    }
}
