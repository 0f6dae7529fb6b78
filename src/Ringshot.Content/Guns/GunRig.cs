namespace Ringshot.Content.Guns;

/// <summary>
/// The template of a gun in the hand. Its root is at the eye and points along the shot, so nothing may move it: the sway
/// moves the nodes below it, and the clips those below the hand.
/// </summary>
internal static class GunRig
{
    public const string Frame = "frame";
    public const string MovingPart = "moving_part";
    public const string Magazine = "magazine";

    /// <summary>The scale that the scene gives a gun's root.</summary>
    private const float RootScale = 20;

    /// <summary>
    /// How far below the line of sight the lowest level object may reach, as a slope: a quarter of the screen's height below its
    /// middle, with a few pixels' room for the gun's breath. No part of a gun at rest rises above it.
    /// </summary>
    public static readonly float LowestSight = -0.52f * MathF.Tan(float.DegreesToRadians(30));

    /// <summary>Seen from the eye: just below the lowest targets, and a little right of the middle.</summary>
    private static readonly Vector3 s_muzzlePlace = new(-0.04f, -0.97f, 3);

    /// <summary>It casts no shadow, which would show that nobody is holding it.</summary>
    public static Material Plastic { get; } = new() { Gloss = 0.35f, Glow = 0.28f, CastsShadow = false, Fogged = false };

    public static Node Build(Family family, Gun gun)
    {
        var frame = gun.Body().ToNode(Frame, Plastic).Holding(Part(MovingPart, gun.MovingPart), Part(Magazine, gun.Magazine));

        // The effects hang beside the frame, so that a flash stays where the shot left while the gun jumps.
        var muzzle = new Node("muzzle") { LocalPosition = gun.Muzzle }.Holding(MuzzleEffects.Of(family, gun));
        var pose = new Node("pose") { LocalEulerAngles = family.Pose }.Scaled(family.Size).Holding(frame, muzzle);
        var hand = new Node("hand") { LocalPosition = s_muzzlePlace - pose.ToWorldPoint(gun.Muzzle) }.Holding(pose);
        hand.LocalPosition -= Vector3.UnitY * Overhang(family, gun, hand.LocalPosition);
        var eye = new Node("eye").Scaled(1 / RootScale).Holding(hand);
        return new Node(gun.Name).Holding(eye).With(
            new Animator { Graph = GunGraph.Of(family, gun) },
            new GuiAnimationEvent(),
            new GunSway { Eye = eye, Hand = hand, Rest = hand.LocalPosition });
    }

    /// <summary>
    /// How far a gun held there must be lowered so that nothing of it, a tall sight or an ornament, rises into the lowest lane.
    /// Each corner is sheared down by its depth times the slope, so the highest of them tells it.
    /// </summary>
    private static float Overhang(Family family, Gun gun, Vector3 hand)
    {
        var seen = gun.Whole().Scale(family.Size).Turn(family.Pose.X, family.Pose.Y, family.Pose.Z).At(hand)
            .Warp(point => point with { Y = point.Y - LowestSight * point.Z });
        return MathF.Max(0, seen.PartBounds.Max.Y);
    }

    /// <summary>A node at the part's middle, about which it turns. The clips find one also where a gun has no such part.</summary>
    private static Node Part(string name, Func<MeshBuilder>? shape)
    {
        if (shape?.Invoke().All() is not { } part)
            return new Node(name);
        var middle = part.PartBounds.Center;
        return part.At(-middle).ToNode(name, Plastic).At(middle.X, middle.Y, middle.Z);
    }
}
