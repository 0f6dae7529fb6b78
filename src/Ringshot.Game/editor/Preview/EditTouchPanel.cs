namespace Ringshot.Game;

/// <summary>
/// The preview's aim panel, made from the game's aim-panel template: press, drag to aim, hold to charge through three
/// grades, and let go to fire. It has no ammunition, hints, god mode or level end.
/// </summary>
public sealed partial class EditTouchPanel : EffectWidget
{
    private const string TouchAreaName = "touch";

    /// <summary>The gun; set by the preview.</summary>
    [NotCopied] public SkinTemplate SkinTemp = null!;

    /// <summary>The view is coming back to rest after a shot, and no press is taken.</summary>
    public bool IsReseting;

    /// <summary>The next press. Its listeners are then dropped.</summary>
    public ED_Void? ED_OnTouchDown;

    /// <summary>A shot, with its charge grade.</summary>
    public ED_Void_I? ED_OnTouchFire;

    /// <summary>The charge grade has changed; 0 at the end of a press.</summary>
    public ED_Void_I? ED_OnAddSpeed;

    /// <summary>The point of the backdrop under the crosshair.</summary>
    public ED_1Param<Vector3>? ED_OnTouchMove;

    /// <summary>A press has ended.</summary>
    public ED_Void? ED_OnTouchEnd;

    /// <summary>Kept on the first surface under the crosshair; set by the preview.</summary>
    [NotCopied] public Node? Tager;

    [NotCopied] private readonly List<Element> _touched = [];

    /// <summary>The pointer relay "touch".</summary>
    [NotCopied] private GuiEvent sGuiEvent = null!;

    /// <summary>Where the pointer was last.</summary>
    [NotCopied] private Vector2 OldScreenPoint;

    /// <summary>Where the crosshair is on the screen.</summary>
    public Vector2 StartScreenPoint { get; private set; }

    /// <summary>A press is being held.</summary>
    public bool IsMoustDown { get; private set; }

    private Vector2 ScreenCentre => Run.ScreenSize / 2;

    private Camera MainCamera => Run.Stage.MainCamera ?? throw new InvalidOperationException($"{this} needs a main camera.");

    public void OnMoustDown(PointerEvent pointer)
    {
        var listeners = ED_OnTouchDown;
        ED_OnTouchDown = null;
        listeners?.Invoke();

        // A crosshair that is still gliding home from the last shot would not follow the pointer.
        Run.Tweens.Kill(sImage);
        sImage.Active = true;
        (SpeedGrade, IsMoustDown) = (Uncharged, true);
        (StartScreenPoint, OldScreenPoint) = (ScreenCentre, pointer.Position);
        AddBulletSpeed();
        var timers = TimerManager.Live;
        timers.ClearTimer(_charging);
        timers.DoLoop(SkinTemp.IntervalTime, SkinTemp.IntervalTime, _charging);
        Zoom();
        OnMoustMove(pointer);
    }

    /// <summary>Moves the crosshair with the pointer, where the touch area alone lies under it.</summary>
    public void OnMoustMove(PointerEvent pointer)
    {
        if (!IsMoustDown || Run.Ui.ElementsAt(pointer.Position, _touched) is not [{ Node.Name: TouchPanel.DragAreaName }])
            return;
        StartScreenPoint += pointer.Position - OldScreenPoint;
        OldScreenPoint = pointer.Position;
        PlaceCrosshair(StartScreenPoint);
        Aim();
    }

    public void OnMoustUp(PointerEvent pointer)
    {
        TimerManager.Live.ClearTimer(_charging);
        if (!IsMoustDown)
            return;

        // The camera has tilted since the last drag, so the point under the crosshair has changed.
        Aim();
        IsReseting = true;
        ResetSights();
        ED_OnTouchFire?.Invoke(SpeedGrade);
        sImage.Active = false;
        IsMoustDown = false;
    }

    protected override void SuperOnAwake()
    {
        _charging = AddBulletSpeed;
        sGuiEvent = Node.Require<GuiEvent>(TouchAreaName);
        sGuiEvent.DragsAtOnce = true;
        sGuiEvent.onPointerDown += OnMoustDown;
        sGuiEvent.onPointerUp += OnMoustUp;
        sGuiEvent.onDrag += OnMoustMove;
        FindSights();
    }

    protected override void SuperOnStart()
    {
    }

    protected override void OnPhysicsStep()
    {
        if (IsMoustDown)
            AimView.TiltCamera(MainCamera.Node, sImage.AnchoredPosition, Time.FixedStep);
    }

    protected override void OnDestroy()
    {
        TimerManager.Instance?.ClearTimer(_charging);

        // The editor goes on with the view that it had before the preview.
        if (Run.Stage.MainCamera is { } camera)
        {
            Run.Tweens.Kill(camera);
            (camera.FieldOfView, camera.Node.LocalRotation) = (RestingFieldOfView, Quaternion.Identity);
        }
    }

    /// <summary>Moves the aim point to the first surface under the crosshair, and tells where the backdrop is there.</summary>
    private void Aim() => AimView.Aim(MainCamera.ScreenRay(StartScreenPoint), Tager, ED_OnTouchMove);

    private void PlaceCrosshair(Vector2 screenPoint) => sImage.AnchoredPosition = GuiDrag.PositionConvert(Node, screenPoint);
}
