/*
 * Keeps crosshair, camera and aim point in step while a touch is held, then glides them back to
 * rest. Pointer moves reach MoveCrosshair, which stores the screen point; the physics step tilts
 * the camera toward the crosshair and casts the aim ray through that point. ResetSights clears
 * IsMoustDown, which halts those steps, and hands the view to short tweens.
 */
namespace Ringshot.Game;

// The crosshair's place, and the camera and gun that follow it.
public sealed partial class TouchPanel
{
    private const float ResetTime = 0.1f;
    private const float RestingFieldOfView = 60;
    private const float ZoomedSightScale = 1.5f;

    /// <summary>Where the crosshair is on the screen.</summary>
    public Vector2 StartScreenPoint { get; private set; }

    private Vector2 ScreenCentre => Run.ScreenSize / 2;

    private Camera MainCamera => Run.Stage.MainCamera ?? throw new InvalidOperationException($"{this} needs a main camera.");

    /// <summary>Zooms in through a sniper's sight, over three times the charge time.</summary>
    public void ZoomedGunsight()
    {
        StopViewTweens();
        Run.Tweens.Kill(Tager);
        // IntervalTime counts milliseconds: 500 gives 1.5 seconds here, against 0.5 for the charge
        // bar.
        float duration = SkinTemp.IntervalTime * 0.003f;
        MainCamera.TweenFieldOfView(SkinTemp.Zoom, duration);
        Sp_Gunsight.TweenScale(ZoomedSightScale, duration);
    }

    /// <summary>Ends the aiming: hides the crosshair and brings the view back to rest.</summary>
    public void ResetSights()
    {
        (Sp_Gunsight.Active, IsMoustDown) = (false, false);
        StopViewTweens();
        Run.Tweens.Kill(Tager);
        Run.Tweens.Kill(ChargeTweenId);

        var camera = MainCamera;
        // The camera as id lets StopViewTweens end this turn too.
        camera.Node.TweenLocalRotation(Quaternion.Identity, ResetTime).WithId(camera);
        camera.TweenFieldOfView(RestingFieldOfView, ResetTime);
        Sp_Gunsight.TweenScale(1, ResetTime);
        var homing = Run.Tweens.To(() => StartScreenPoint, MoveCrosshair, ScreenCentre, ResetTime)
            .OwnedBy(this)
            .OnUpdate(() => AimView.PlaceTager(camera.ScreenRay(StartScreenPoint), Tager))
            .OnComplete(() => (IsReseting, sGuiEvent.Node.Active) = (false, true));
        if (Tager is not null)
            homing.WithId(Tager);

        // Both events go out at once, while the view is still gliding home.
        ED_OnTouchEnd?.Invoke();
        ED_OnAddSpeed?.Invoke(0);
    }

    protected override void OnPhysicsStep()
    {
        // Without a touch, tilting would work against the tween that levels the camera.
        if (!IsMoustDown)
            return;
        AimView.TiltCamera(MainCamera.Node, Sp_Gunsight.AnchoredPosition, Time.FixedStep);
        // Aims after the tilt, so that the ray leaves the camera as just turned.
        AimGun();
    }

    private void MoveCrosshair(Vector2 screenPoint)
    {
        StartScreenPoint = screenPoint;
        Sp_Gunsight.AnchoredPosition = GuiDrag.PositionConvert(Node, screenPoint);
    }

    private void AimGun() => AimView.Aim(MainCamera.ScreenRay(StartScreenPoint), Tager, ED_OnTouchMove);

    private void StopViewTweens()
    {
        Run.Tweens.Kill(MainCamera);
        Run.Tweens.Kill(Sp_Gunsight);
    }
}
