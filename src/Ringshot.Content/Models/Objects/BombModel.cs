/*
 * Builds the bomb as a single mesh around the origin, makes it a breakable blocker with a sphere
 * of radius 1 for its shape, and adds a pulsing halo and a burning fuse.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Models;

/// <summary>The pitfall: a black bomb two units across, with a warning sign and a lit fuse.</summary>
internal static class BombModel
{
    /// <summary>
    /// The body is 2 * 0.56 = 1.12 deep, so the sign stands out from it. Each layer of the sign is
    /// 0.04 deeper than the one beneath, which would otherwise hide it.
    /// </summary>
    private const float SignDepth = 1.2f;

    private static readonly Color Iron = Color.Hex(0x1D1F2E);
    /// <summary>
    /// Shared by the cord and the flame, so that they stay together.
    /// </summary>
    private static readonly Vector3 FuseEnd = new(1.12f, 1.42f, 0);

    /// <summary>
    /// The cap is moved up before it is turned, which swings it around the bomb's middle to about
    /// (0.44, 0.94), where the cord begins.
    /// </summary>
    public static Node Build() => new MeshBuilder()
        .Lathe(Iron, [(0.6f, -0.56f), (0.86f, -0.38f), (1, -0.12f), (1, 0.12f), (0.86f, 0.38f), (0.6f, 0.56f)], sides: 18)
        .Along(Axis.Z)
        .Paint(Color.Hex(0x565C7E), (center, _) => center is { X: < -0.3f, Y: > 0.3f } && MathF.Abs(center.Z) is > 0.38f and < 0.55f)
        .Cylinder(Color.Hex(0x6F7694), 0.3f, 0.34f, bevel: 0.05f, sides: 8).At(0, 1.04f, 0).Turn(0, 0, -25)
        .Tube(Color.Hex(0xE8C98F), [new(0.46f, 1, 0), new(0.6f, 1.32f, 0), new(0.84f, 1.48f, 0), FuseEnd], 0.075f, sides: 5)
        .Extrude(Theme.Danger, Triangle(0.76f, 0.12f), SignDepth)
        .Extrude(Color.Hex(0xFFD93C), Triangle(0.57f, 0.06f), SignDepth + 0.04f)
        .Extrude(Iron, Outline.Symmetric((0.085f, 0.3f), (0.05f, -0.05f)), SignDepth + 0.08f)
        .Extrude(Iron, Outline.Circle(0.075f, 6), SignDepth + 0.08f).At(0, -0.17f, 0)
        .Whole("pitfall", Layers.Blocker, TargetModels.Paintwork, new SphereShape(1))
        .Holding(ObjectEffects.Halo(Color.Hex(0xFF2B2B), 4), ObjectEffects.Fuse().At(FuseEnd.X, FuseEnd.Y, -0.1f))
        .Playing(Clips.Pulse("halo", amount: 0.25f, period: 0.7f))
        .Breakable(ObjectEffects.Explosion(), "bomb");

    /// <summary>
    /// The corners are first drawn in by the rounding, so the rounded tips still reach the full
    /// radius: 0.64 + 0.12 = 0.76.
    /// </summary>
    private static (float X, float Y)[] Triangle(float radius, float rounding) =>
        [.. Outline.Circle(radius - rounding, 3).SelectMany((at, i) => Outline.Arc(at.X, at.Y, rounding, 30 + 120 * i, 150 + 120 * i, 2))];
}
