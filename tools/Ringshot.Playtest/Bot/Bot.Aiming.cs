using Ringshot.Game;

namespace Ringshot.Playtest;

// The hand on the mouse. The crosshair starts in the middle at each press and follows the drag, while the camera keeps
// tilting toward it, so the pointer is corrected in every frame.
public sealed partial class Bot
{
    /// <summary>How near to its point, in world units, the crosshair has to be to count as on it.</summary>
    private const float OnPoint = 0.06f;

    private const float LongestAim = 5;

    /// <summary>The places to press, as shares of the screen. Buttons and toasts may cover some.</summary>
    private static readonly Vector2[] s_pressSpots = [new(0.5f, 0.5f), new(0.5f, 0.35f), new(0.5f, 0.65f), new(0.3f, 0.45f), new(0.7f, 0.25f)];

    private readonly List<Element> _elements = [];
    private Vector2 _pressedAt;
    private Vector2 _pointer;

    /// <summary>The shots heard so far. The bullet count won't do, since some shots are free.</summary>
    private int _shots;

    private TouchPanel Panel => Scene.sTouchPanel;

    private Camera Camera => game.Run.Stage.MainCamera!;

    /// <summary>The gun fires for as long as the button is held.</summary>
    private bool FiresWhileHeld => Scene.SkinTemp.FullAutomatic || Scene.IsGod;

    /// <summary>The game has taken the press, and still follows it.</summary>
    private bool IsAiming => Panel.IsMoustDown && Panel.IsCanTouch;

    /// <summary>
    /// Presses, unless the button is down already, and keeps it down until the crosshair is on the point. An automatic gun
    /// is firing by then.
    /// </summary>
    /// <param name="charged">Also waits until the charge is full.</param>
    public void Hold(Vector3 point, bool charged = false) => Hold(() => point, charged);

    /// <inheritdoc cref="Hold(Vector3, bool)"/>
    public void Hold(Node node, bool charged = false) => Hold(() => node.Position, charged);

    /// <summary>Lets go of the button, at which an ordinary gun fires.</summary>
    public void Release()
    {
        game.Release(_pointer);
        Frame();
    }

    /// <summary>Fires once at a point, and returns as the bullet leaves.</summary>
    public void Shoot(Vector3 point, bool charged = false) => Shoot(() => point, charged);

    /// <summary>Fires once at where a node is at the release, and returns as the bullet leaves.</summary>
    public void Shoot(Node node, bool charged = false) => Shoot(() => node.Position, charged);

    /// <summary>Waits until the bullets in the air have done all they will.</summary>
    public void Settle()
    {
        _lookout.Survey(Scene);
        double end = game.Run.Time.Now + new Ballistics(Scene, _lookout).TimeToSettle();
        Await(() => game.Run.Time.Now >= end || Scene.IsMapEnd, "the shot to land");
    }

    private void Hold(Func<Vector3> point, bool charged) => Track(point, () => IsOn(point()) && (!charged || Panel.SpeedGrade > 0));

    private void Shoot(Func<Vector3> point, bool charged)
    {
        if (!game.Run.Input.IsPointerHeld)
            WaitUntilReady();
        int before = _shots;
        if (FiresWhileHeld)
            Track(point, () => _shots != before);
        else
            Hold(point, charged);
        Release();
        Await(() => _shots != before, "the gun to fire");
    }

    private void Track(Func<Vector3> point, Func<bool> done)
    {
        if (!game.Run.Input.IsPointerHeld)
        {
            WaitUntilReady();
            Press();
        }

        for (int frames = 0; frames == 0 || !done(); frames++)
        {
            if (frames * Driver.FrameTime > LongestAim || (frames > 0 && !IsAiming))
                throw game.Failure($"the bot could not hold the crosshair on {point()}");
            Steer(point());
        }
    }

    private void HearShot(int grade) => _shots++;

    private void Press()
    {
        Panel.ED_OnTouchFire -= HearShot;
        Panel.ED_OnTouchFire += HearShot;
        game.Press(_pointer = _pressedAt = FreeSpot() ?? throw game.Failure("the aim area is covered"));
        _person?.BeginShot();
        Frame();
    }

    /// <summary>Drags the crosshair to where the point is seen now, and lets a frame pass.</summary>
    private void Steer(Vector3 point)
    {
        game.MovePointer(_pointer = _pressedAt + Camera.WorldToScreen(point).XY() - game.Run.ScreenSize / 2);
        Frame();
    }

    /// <summary>Whether the gun has been turned to the point. That happens in the physics steps, which some frames lack.</summary>
    private bool IsOn(Vector3 point, float within = OnPoint)
    {
        var sight = new Ray(Camera.Node.Position, Scene.Obj_SightTager!.Position - Camera.Node.Position);
        return Vector3.Distance(sight.PointAt(Vector3.Distance(sight.Origin, point)), point) <= within;
    }

    /// <summary>A screen point at which a press reaches the aim area and nothing else.</summary>
    private Vector2? FreeSpot()
    {
        foreach (var share in s_pressSpots)
        {
            if (game.Run.Ui.ElementsAt(share * game.Run.ScreenSize, _elements) is [{ Node.Name: TouchPanel.DragAreaName }])
                return share * game.Run.ScreenSize;
        }

        return null;
    }
}
