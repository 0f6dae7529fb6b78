namespace Ringshot.Content.Scenes;

/// <summary>The camera and the holders of the gun, on a root that moves between the stations of a map.</summary>
public static class CameraRig
{
    private const string Weapon = "Weapon";
    private const string Head = "CamerControl";
    private const string Down = "camera_gun_down";
    private const string Arrived = "CameraUpEnd";
    private const float SinkTime = 0.4f;

    /// <summary>Shorter than a press and its release, so that no shot leaves a gun that is still on its way.</summary>
    private const float RiseTime = 0.2f;

    private static readonly Vector3 Lowered = new(0, -1.5f, 0);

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
            new Clip("0"),
            new Clip("map_3_idle_point_0"),
            Carry("camera_gun_up", Vector3.Zero, RiseTime, Ease.OutCubic),
            Carry(Down, Lowered, SinkTime, Ease.InQuad),
            new Clip("lead_on").EventAtEnd(Arrived),
            Glance("glance_left", -1),
            Glance("glance_right", 1))
        .Go(Down, "lead_on", When.ClipEnds, When.Trigger("LeadOn"))
        .Go(Down, "glance_left", When.ClipEnds, When.Int("AddRot", turn => turn < 0))
        .Go(Down, "glance_right", When.ClipEnds, When.Int("AddRot", turn => turn > 0));

    // A tween starts from wherever the gun is, where a track would jump to its first key each time the clip is played.
    private static Clip Carry(string state, Vector3 to, float seconds, Ease ease) =>
        new Clip(state, seconds).Call<Animator>(0, "", rig =>
        {
            var weapon = rig.Node.Require(Weapon);
            rig.Run.Tweens.Kill(weapon);
            weapon.TweenLocalPosition(to, seconds).WithEase(ease);
        });

    /// <summary>The camera leans into the coming turn to the next station, and straightens on the way.</summary>
    private static Clip Glance(string state, int side) => new Clip(state, 1.2f)
        .Turn(Head, (0, Vector3.Zero), (0.4f, new Vector3(0, 10, -2) * side, Ease.InOutSine), (1.2f, Vector3.Zero, Ease.InOutSine))
        .Event(0.25f, Arrived);
}
