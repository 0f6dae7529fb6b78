namespace Ringshot.Game;

/// <summary>
/// The panel on which the player aims and charges a shot. It doesn't fire by itself: the gun's clips say when, and the scene
/// passes their events on to it.
/// </summary>
public sealed partial class TouchPanel : EffectWidget
{
    private const string TouchAreaName = "touch";

    /// <summary>
    /// The one element of the touch area that takes the pointer, whose presses go to the relay on "touch". A press counts only
    /// where it lies under the pointer alone; the editor's preview asks the same of each step of a drag.
    /// </summary>
    public const string DragAreaName = "Text";

    /// <summary>The gun in the hand.</summary>
    [NotCopied] public SkinTemplate SkinTemp = null!;

    /// <summary>Kept on the first surface under the crosshair.</summary>
    [NotCopied] public Node? Tager;

    /// <summary>The gun is reloading.</summary>
    public bool IsChangeMagazine;

    /// <summary>The gun's clip allows a shot.</summary>
    public bool IsCanShoot = true;

    /// <summary>The gun is coming back to rest.</summary>
    public bool IsReseting;

    public bool IsCameraMove;

    /// <summary>A panel is open over the scene.</summary>
    public bool IsShopping;

    public bool IsNoAmmo;
    public bool IsLevelEnd = true;
    public bool IsNoGame = true;

    /// <summary>The first accepted touch. Its listeners are then dropped.</summary>
    public ED_Void? ED_OnTouchDown;

    public ED_Void? ED_OnTouchUp;

    /// <summary>Every accepted touch.</summary>
    public ED_Void? ED_OnTouchFireDown;

    /// <summary>A shot, with its charge grade or <see cref="Warhead.GodGrade"/>.</summary>
    public ED_Void_I? ED_OnTouchFire;

    /// <summary>The charge grade has changed.</summary>
    public ED_Void_I? ED_OnAddSpeed;

    /// <summary>The point of the backdrop under the crosshair, for as long as the touch is held.</summary>
    public ED_1Param<Vector3>? ED_OnTouchMove;

    /// <summary>The sights have been reset.</summary>
    public ED_Void? ED_OnTouchEnd;

    [NotCopied] private readonly List<Element> _touched = [];
    [NotCopied] private GuiEvent sGuiEvent = null!;

    /// <summary>Where the pointer was last.</summary>
    [NotCopied] private Vector2 OldScreenPoint;

    public bool IsCanTouch => !(IsCameraMove || IsShopping || IsNoAmmo || IsReseting || IsLevelEnd || IsNoGame || IsChangeMagazine);

    /// <summary>An accepted touch is being held.</summary>
    public bool IsMoustDown { get; private set; }

    public bool IsGod
    {
        get;
        set
        {
            field = value;
            teaching_3.Active = value && IsFirstGame3;
        }
    }

    public void CanShoot() => IsCanShoot = true;

    public void DoNotFire() => IsCanShoot = false;

    public void StartReseting() => IsReseting = true;

    public void EndReseting() => IsReseting = false;

    /// <summary>Fires, if it may.</summary>
    public void DoFire()
    {
        if (IsGod ? IsMoustDown : IsCanShoot)
            ED_OnTouchFire?.Invoke(IsGod ? Warhead.GodGrade : SpeedGrade);
    }

    public void ExitGod()
    {
        CancelCalls(nameof(AchieveTips));
        ResetSights();
    }

    public void OnMoustDown(PointerEvent pointer)
    {
        if (Run.Ui.ElementsAt(pointer.Position, _touched) is not [{ Node.Name: DragAreaName }])
            return;
        PulseLightly();
        if (!IsCanTouch)
            return;
        ED_OnTouchFireDown?.Invoke();
        ED_OnTouchDown?.Invoke();
        ED_OnTouchDown = null;

        // A crosshair that is still gliding home from the last shot would not follow the pointer.
        Run.Tweens.Kill(Tager);
        Sp_Gunsight.Active = true;
        (SpeedGrade, IsMoustDown) = (Uncharged, true);
        (StartScreenPoint, OldScreenPoint) = (ScreenCentre, pointer.Position);
        StartHintTimers();
        AddBulletSpeed();
        OnMoustMove(pointer);
    }

    public void OnMoustMove(PointerEvent pointer)
    {
        if (!IsCanTouch || !IsMoustDown)
            return;
        MoveCrosshair(StartScreenPoint + (pointer.Position - OldScreenPoint));
        OldScreenPoint = pointer.Position;
    }

    /// <param name="pointer">None when the scene itself lifts the finger.</param>
    public void OnMoustUp(PointerEvent? pointer)
    {
        SettleHints();

        // Without a touch the running tweens are those of a reset, and stopping them would leave the view tilted and zoomed.
        if (!IsMoustDown)
            return;
        StopViewTweens();
        Run.Tweens.Kill(ChargeTweenId);
        if (!IsCanTouch)
            return;

        // The pointer may have moved since the last physics step, and the shot is to land under the crosshair.
        AimGun();
        ED_OnTouchUp?.Invoke();
        IsMoustDown = false;
    }

    protected override void SuperOnAwake()
    {
        FindSights();
        FindHints();
        sGuiEvent = Node.Require<GuiEvent>(TouchAreaName);
        sGuiEvent.DragsAtOnce = true;
        sGuiEvent.onPointerDown += OnMoustDown;
        sGuiEvent.onPointerUp += pointer => OnMoustUp(pointer);
        sGuiEvent.onDrag += OnMoustMove;
    }

    protected override void SuperOnStart() => LoadHints();

    private static void PulseLightly() => GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Light);
}
