namespace Ringshot.Game;

// The charge grade and its marks, the zoom and tilt while a press is held, and the way back to rest after a shot.
public sealed partial class EditTouchPanel
{
    private const int Uncharged = -1;
    private const int TopGrade = 2;
    private const int Grades = TopGrade + 1;


    private const float RestingFieldOfView = 60;
    private const float ZoomedSightScale = 1.5f;
    private const float ResetDelay = 0.3f;
    private const float ResetTime = 0.3f;
    private const float SightResetTime = 0.1f;

    /// <summary>The step by which the grade rises.</summary>
    public int add = 1;

    /// <summary>The crosshair "Image", which holds the marks.</summary>
    [NotCopied] private UiNode sImage = null!;

    /// <summary>Plays when the grade rises to 1 or 2.</summary>
    [NotCopied] private Particles leveUP = null!;

    /// <summary>The marks of grades 0, 1 and 2.</summary>
    [NotCopied] private readonly List<Gunsight> Lis_Gunsight = [];

    /// <summary>The repeating timer's callback, kept so that the same one can be cleared.</summary>
    [NotCopied] private Handler _charging = null!;

    /// <summary>The charge grade: -1 before a press, then 0 to 2.</summary>
    public int SpeedGrade { get; private set; } = Uncharged;

    /// <summary>Raises the charge grade by a step, up to 2.</summary>
    public void AddBulletSpeed()
    {
        if (SpeedGrade >= TopGrade)
            return;
        if (SpeedGrade >= 0)
        {
            leveUP.Play();
            GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Light);
        }

        SpeedGrade = Math.Min(SpeedGrade + add, TopGrade);
        ED_OnAddSpeed?.Invoke(SpeedGrade);
        SetGunsight(SpeedGrade);
    }

    /// <summary>Ends the aiming: the view comes back to rest, and then the touch area takes presses again.</summary>
    public void ResetSights()
    {
        sGuiEvent.Node.Active = false;
        var camera = MainCamera;
        Run.Tweens.Kill(camera);

        // The swell of a short press would otherwise go on after the crosshair's way back, and leave it swollen.
        Run.Tweens.Kill(sImage);

        camera.Node.TweenLocalRotation(Quaternion.Identity, ResetTime).WithDelay(ResetDelay).WithId(camera);
        camera.TweenFieldOfView(RestingFieldOfView, ResetTime).WithDelay(ResetDelay).WithId(camera);
        sImage.TweenScale(1, SightResetTime).WithDelay(ResetDelay).WithId(sImage);
        Run.Tweens.To(() => StartScreenPoint, Home, ScreenCentre, ResetTime)
            .WithDelay(ResetDelay)
            .WithId(sImage)
            .OwnedBy(this)
            .OnComplete(() => (IsReseting, sGuiEvent.Node.Active) = (false, true));

        ED_OnTouchEnd?.Invoke();
        ED_OnAddSpeed?.Invoke(0);

        void Home(Vector2 screenPoint)
        {
            StartScreenPoint = screenPoint;
            PlaceCrosshair(screenPoint);
            AimView.PlaceTager(camera.ScreenRay(screenPoint), Tager);
        }
    }

    private void FindSights()
    {
        sImage = Node.Require<Image>("Image").UiNode;
        leveUP = sImage.Require<Particles>("gunSightUp");
        for (int i = 1; i <= Grades; i++)
            Lis_Gunsight.Add(new Gunsight(sImage.Require<Image>($"aim{i}_4"), sImage.Require($"aim{i}")));
    }

    /// <summary>Zooms in and swells the crosshair over the time of three grades.</summary>
    private void Zoom()
    {
        var camera = MainCamera;
        Run.Tweens.Kill(camera);
        float duration = SkinTemp.IntervalTime * 3 / 1000f;
        camera.TweenFieldOfView(SkinTemp.Zoom, duration).WithId(camera);
        sImage.TweenScale(ZoomedSightScale, duration).WithId(sImage);
    }

    /// <summary>Shows the mark of that grade alone, and fills its bar over the time of a grade.</summary>
    private void SetGunsight(int grade)
    {
        for (int i = 0; i < Lis_Gunsight.Count; i++)
            Lis_Gunsight[i].Rect_Gunsight.Active = i == grade;
        var bar = Lis_Gunsight[grade].ProgressBar;
        Run.Tweens.Kill(bar);
        bar.FillAmount = 0;
        Run.Tweens.Between(0, 1, SkinTemp.IntervalTime / 1000f, fill => bar.FillAmount = fill)
            .WithEase(Ease.Linear)
            .OwnedBy(bar);
    }

    /// <param name="ProgressBar">The bar that fills as the grade charges.</param>
    /// <param name="Rect_Gunsight">The mark, shown only for its grade.</param>
    private sealed record Gunsight(Image ProgressBar, Node Rect_Gunsight);
}
