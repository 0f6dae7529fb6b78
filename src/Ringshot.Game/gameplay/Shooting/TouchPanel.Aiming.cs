namespace Ringshot.Game;

// The crosshair's place, and the camera and gun that follow it.
public sealed partial class TouchPanel
{
    private const float AimReach = 200;

    /// <summary>How far from the middle, in canvas units, the crosshair tilts the camera fully.</summary>
    private const float FullTiltOffset = 200;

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
        camera.Node.TweenLocalRotation(Quaternion.Identity, ResetTime).WithId(camera);
        camera.TweenFieldOfView(RestingFieldOfView, ResetTime);
        Sp_Gunsight.TweenScale(1, ResetTime);
        var homing = Run.Tweens.To(() => StartScreenPoint, MoveCrosshair, ScreenCentre, ResetTime)
            .OwnedBy(this)
            .OnUpdate(() => PlaceTager(camera.ScreenRay(StartScreenPoint)))
            .OnComplete(() => (IsReseting, sGuiEvent.Node.Active) = (false, true));
        if (Tager is not null)
            homing.WithId(Tager);

        ED_OnTouchEnd?.Invoke();
        ED_OnAddSpeed?.Invoke(0);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsMoustDown)
            return;
        TiltCamera();
        AimGun();
    }

    private void MoveCrosshair(Vector2 screenPoint)
    {
        StartScreenPoint = screenPoint;
        Sp_Gunsight.AnchoredPosition = GuiDrag.PositionConvert(Node, screenPoint);
    }

    private void TiltCamera()
    {
        var (tuning, camera) = (GameSetting.Instance, MainCamera.Node);
        var tilt = Vector2.Clamp(Sp_Gunsight.AnchoredPosition / FullTiltOffset, -Vector2.One, Vector2.One) * tuning.CamareMaxAngle;
        float share = MathF.Min(Time.FixedStep * tuning.CamareSmoothFactor, 1);
        camera.LocalRotation = Quaternion.Lerp(camera.LocalRotation, Rotations.Euler(-tilt.Y, tilt.X, 0), share);
    }

    private void AimGun()
    {
        var ray = MainCamera.ScreenRay(StartScreenPoint);
        PlaceTager(ray);
        if (Run.Physics.Cast(ray, out var backdrop, AimReach, LayerMask.Of(Layers.Backdrop)))
            ED_OnTouchMove?.Invoke(backdrop.Point);
    }

    private void PlaceTager(Ray ray)
    {
        if (Tager.Exists() && Run.Physics.Cast(ray, out var surface, AimReach))
            Tager.Position = surface.Point;
    }

    private void StopViewTweens()
    {
        Run.Tweens.Kill(MainCamera);
        Run.Tweens.Kill(Sp_Gunsight);
    }
}
