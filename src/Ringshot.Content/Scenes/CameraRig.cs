namespace Ringshot.Content.Scenes;

/// <summary>The camera and the holders of the gun, on a root that moves between the stations of a map.</summary>
public static class CameraRig
{
    private const string Weapon = "Weapon";
    private const string Head = "CamerControl";
    private const string Down = "camera_gun_down";
    private const string Arrived = "CameraUpEnd";
    private const string TurnParameter = "AddRot";
    private const float SinkTime = 0.4f;

    /// <summary>Shorter than a press and its release, so that no shot leaves a gun that is still on its way.</summary>
    private const float RiseTime = 0.2f;

    /// <summary>How long the head takes to turn aside, after which the rig sets off for the next station.</summary>
    private const float TurnOutTime = 0.8f;

    /// <summary>
    /// How long the head takes to turn back. It is less than the scene's 1.5 s glide, so that the head is straight again
    /// before the rig arrives, and the new level is seen as the station frames it.
    /// </summary>
    private const float TurnBackTime = 1.4f;

    /// <summary>How far aside, and how long, the view swings in from when a map with a turning rig is first shown.</summary>
    private const float SettleAngle = 14;

    private const float SettleTime = 0.5f;

    private static readonly Vector3 Lowered = new(0, -1.5f, 0);

    /// <summary>
    /// The head's turn to the right in degrees, about the eye, so that the camera pans where it stands and its way between
    /// the stations is the rig's own. The head holds both the camera and the gun, so the gun turns along.
    /// </summary>
    private static readonly Property<Node, float> Pan = new(
        head => MathF.IEEERemainder(head.LocalEulerAngles.Y, 360),
        (head, degrees) =>
        {
            var turn = Rotations.Euler(0, degrees, 0);
            (head.LocalRotation, head.LocalPosition) = (turn, Eye - turn.Rotate(Eye));
        },
        float.Lerp,
        (rest, offset) => rest + offset);

    /// <summary>The camera's place in the rig. The gun turns about the same point, so its line of fire is the line of sight.</summary>
    public static Vector3 Eye { get; } = new(0, 3.25f, -6);

    // The gun hangs under the node that shakes, or a shake would move it off the line of sight.
    public static Node Build() => new Node("Art").Holding(
        new Node("An_Parent").With(new Animator { Graph = Moves() }, new GuiAnimationEvent()).Holding(
            new Node(Head).With(new ShakeObj()).Holding(
                AtEye("Main Camera").With(new Camera(), new SoundListener(), new PlatinaTargetController())
                    .Holding(new Node("PopupGold").At(-1, -3.5f, 22)),
                new Node(Weapon).Holding(AtEye("WeaponRot"), AtEye("SniperRot")))));

    private static Node AtEye(string name) => new(name) { LocalPosition = Eye };

    // None of them moves the animator's own node, whose pose places the next level.
    private static AnimationGraph Moves() => new AnimationGraph(
            new Clip("Null"),
            Settle("0", -SettleAngle),
            Settle("map_3_idle_point_0", SettleAngle),
            Carry("camera_gun_up", Vector3.Zero, RiseTime, Ease.OutCubic),
            Carry(Down, Lowered, SinkTime, Ease.InQuad),
            new Clip("lead_on").EventAtEnd(Arrived),
            TurnAside("turn_left", -90),
            TurnAside("turn_right", 90))
        .Go(Down, "lead_on", When.ClipEnds, When.Trigger("LeadOn"))
        .Go(Down, "turn_left", When.ClipEnds, When.Int(TurnParameter, turn => turn < 0))
        .Go(Down, "turn_right", When.ClipEnds, When.Int(TurnParameter, turn => turn > 0));

    // A tween starts from wherever the gun is, where a track would jump to its first key each time the clip is played.
    private static Clip Carry(string state, Vector3 to, float seconds, Ease ease) =>
        new Clip(state, seconds).Call<Animator>(0, "", rig =>
        {
            var weapon = rig.Node.Require(Weapon);
            rig.Run.Tweens.Kill(weapon);
            weapon.TweenLocalPosition(to, seconds).WithEase(ease);
        });

    /// <summary>
    /// With the gun lowered, the rig looks a quarter round to one side. Once it is turned it sets off for the next station,
    /// and on the way it turns back to face the way that the station faces.
    /// </summary>
    private static Clip TurnAside(string state, float degrees) => new Clip(state, TurnOutTime + TurnBackTime)
        .Animate(Head, Pan, (0, 0f), (TurnOutTime, degrees, Ease.InOutSine), (TurnOutTime + TurnBackTime, 0f, Ease.InOutSine))
        .Event(TurnOutTime, Arrived);

    /// <summary>The view of a newly shown map swings in from one side and comes to rest.</summary>
    private static Clip Settle(string state, float from) => new Clip(state, SettleTime)
        .Animate(Head, Pan, (0, from), (SettleTime, 0f, Ease.OutCubic));
}
