/*
 * Builds comic boss heads from a static face mesh plus a few small moving features. A model's
 * method draws the face, builds the features as separate meshes and hands both to Boss with an
 * idle clip. Boss makes the face the node that is hit and cut, hangs the features on it and wraps
 * it in a breakable root. Clips find a feature by its node name, so the name given to Feature must
 * match the clip's track.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Outline;

namespace Ringshot.Content.Models;

/// <summary>Comic faces about four units across. Each has a mark the size of the innermost ring in its very middle.</summary>
internal static partial class BossModels
{
    // How thick the head is, and the three layers of features that stand out of it.
    private const float Head = 0.44f;
    /// <summary>
    /// Shapes straddle z = 0, so half of each thickness is in front: the head ends at 0.22, and
    /// these layers at 0.26, 0.3 and 0.34. The thicker of two overlapping shapes is the one that
    /// shows.
    /// </summary>
    private const float Low = 0.52f;
    private const float Middle = 0.6f;
    private const float High = 0.68f;

    /// <summary>
    /// Key times are written out against this length. A shorter loop would cut off the cyclops's
    /// blink, which ends at 2.95.
    /// </summary>
    private const float IdleTime = 3.2f;

    private static readonly Color Red = Color.Hex(0xF2404B);
    private static readonly Color Throat = Color.Hex(0x6B1F3A);

    /// <summary>A masked outlaw with shifty eyes and a twitching moustache.</summary>
    public static Node Bandit()
    {
        var (skin, felt, hair) = (Color.Hex(0xFFBE85), Color.Hex(0x9A5630), Color.Hex(0x54301F));
        // Calls such as At and Mirror act on the part just before them. The gold tooth at x = 0.26
        // fills the gap between the last two tooth lines, at 0.13 and 0.395.
        var face = new MeshBuilder()
            .Inked(skin.Darker(0.08f), Oval(0.6f, 0.8f, 8), 0.3f).At(1.62f, 0, 0).Mirror(Axis.X)
            .Inked(Red, Symmetric((1.5f, -0.9f), (1.55f, -1.3f), (0, -2.1f)), 0.34f)
            .Inked(skin, RoundedRectangle(3.2f, 2.9f, 1.15f), Head, bevel: 0.14f).At(0, -0.15f, 0)
            .Extrude(Theme.Ink, Symmetric((0, 0.85f), (1.6f, 0.98f), (1.62f, 0.2f), (0.8f, -0.04f), (0, 0.25f)), Low)
            .Extrude(Color.White, [(0.28f, 0.48f), (0.45f, 0.22f), (0.95f, 0.18f), (1.22f, 0.42f), (1.2f, 0.78f)], Middle).Mirror(Axis.X)
            .Inked(Color.White, Symmetric((0.78f, -0.7f), (0.6f, -1.1f), (0.25f, -1.24f)), Low)
            .Box(Theme.Gold, 0.26f, 0.46f, Low + 0.02f).At(0.26f, -0.97f, 0)
            .Box(Theme.Ink, 0.035f, 0.48f, Low + 0.04f).At(-0.4f, -0.96f, 0).Repeat(4, 0.265f, 0, 0)
            .Inked(felt, Symmetric((0, 1.98f), (0.55f, 2.16f), (0.92f, 1.95f), (1.12f, 1.1f)), Low, bevel: 0.08f)
            .Extrude(Red, Symmetric((1.04f, 1.52f), (1.12f, 1.15f)), Middle)
            .Inked(felt.Lighter(0.14f), Symmetric((1.3f, 1.22f), (2.05f, 1.62f), (2.1f, 1.25f), (1.5f, 0.92f), (0, 0.86f)), High)
            .Add(Nose(Red));
        // Built round the origin, which becomes the node's pivot, so that Roll tilts it about the
        // nose.
        var moustache = new MeshBuilder()
            .Extrude(hair, [(0, -0.12f), (0.5f, -0.2f), (1, -0.48f), (1.45f, -0.2f), (1.3f, -0.7f), (0.8f, -0.85f), (0, -0.58f)], 0.1f)
            .Mirror(Axis.X);
        var pupils = new MeshBuilder().Extrude(Theme.Ink, Circle(0.16f, 10), 0.03f).At(0.78f, 0.41f, 0).Mirror(Axis.X);
        var idle = Idle(sway: 3).Move("pupils", Glance(0.17f, 0)).Roll("moustache", (1.6f, 0), (1.7f, 7), (1.85f, -7), (2, 5), (2.1f, 0));
        return Boss("boss01", face, idle, [skin, felt, Red], Feature("pupils", pupils, Middle), Feature("moustache", moustache, Middle));
    }

    /// <summary>A horned monster whose one eye is the mark. It peers about and blinks.</summary>
    public static Node Cyclops()
    {
        var (fur, horn) = (Color.Hex(0x9B52E8), Color.Hex(0xFFE9B8));
        var face = new MeshBuilder()
            .Inked(horn, [(0.7f, 1.4f), (1.35f, 1.65f), (1.6f, 2.2f), (1.98f, 1.6f), (1.85f, 1.05f), (1.3f, 0.7f)], 0.34f, bevel: 0.07f)
            .Mirror(Axis.X)
            .Inked(fur, Star(2, 1.78f, 15), Head, bevel: 0.1f).Gradient(Color.Hex(0xC07CFF)).At(0, -0.1f, 0)
            .Extrude(Color.Hex(0xFF7FC0), Oval(0.5f, 0.34f, 8), Low).At(1.28f, -0.25f, 0).Mirror(Axis.X)
            .Inked(Throat, Symmetric((0, -1.02f), (0.6f, -0.93f), (1.25f, -0.68f), (1, -1.3f), (0.45f, -1.6f)), Low)
            .Extrude(Color.Hex(0xFF6F91), Oval(0.85f, 0.32f, 8), Middle).At(0, -1.44f, 0)
            .Extrude(Color.White, [(0.48f, -0.95f), (0.76f, -1.4f), (1.02f, -0.78f)], Middle + 0.02f).Mirror(Axis.X)
            .Extrude(Color.White, [(0.03f, -1.02f), (0.2f, -1.25f), (0.42f, -0.96f)], Middle + 0.02f).Mirror(Axis.X)
            .Inked(Color.White, Circle(0.8f, 18), Middle)
            .Extrude(Theme.Ink, Symmetric((0, 0.95f), (1.1f, 1.32f), (1.18f, 0.98f), (0, 0.58f)), High + 0.1f);
        // The discs share a centre plane and thicken by 0.02, so each front is 0.01 ahead of the
        // last. The foremost reaches 0.33, behind the lid's front at 0.35.
        var iris = new MeshBuilder()
            .Extrude(Color.Hex(0xFF8A2B), Circle(0.48f, 14), 0.02f)
            .Extrude(Theme.Ink, Circle(0.3f, 12), 0.04f)
            .Extrude(Color.White, Circle(0.1f, 6), 0.06f).At(-0.16f, 0.17f, 0);
        // The disc hangs 0.8 below its own origin and Feature lifts it by 0.8. It thus covers the
        // eye with its pivot at the eye's top edge, and stretching it in y from nothing draws it
        // down from there.
        var lid = new MeshBuilder().Extrude(fur.Shaded(0.2f), Circle(0.81f, 18), 0.02f).At(0, -0.8f, 0);
        var open = new Vector3(1, 0, 1);
        // The blink starts at 2.7, after Glance has returned to the front at 2.25. The glance
        // shifts the iris by about 0.11, so its 0.48 radius stays within the eye's 0.8.
        var idle = Idle(sway: 4).Move("iris", Glance(0.1f, 0.04f)).Stretch("lid", (2.7f, open), (2.8f, Vector3.One), (2.95f, open));
        return Boss("boss02", face, idle, [fur, horn, Color.White], Feature("iris", iris, Middle), Feature("lid", lid, High, y: 0.8f));
    }

    /// <summary>A tin robot with scanning eyes and a wobbling aerial.</summary>
    public static Node Robot()
    {
        var (tin, trim, lamp) = (Color.Hex(0x2F8FE8), Color.Hex(0xFF8A2B), Color.Hex(0xFFE24A));
        var face = new MeshBuilder()
            .Inked(trim, RoundedRectangle(0.7f, 1.3f, 0.2f, 1), 0.34f).At(1.7f, -0.05f, 0).Mirror(Axis.X)
            .Inked(trim, Symmetric((0.4f, 1.68f), (0.65f, 1.3f)), 0.34f)
            .Inked(tin, RoundedRectangle(3.3f, 3.1f, 0.55f, 2), Head, bevel: 0.14f).At(0, -0.15f, 0)
            .Inked(Color.Hex(0xC9DCEE), Symmetric((1.2f, -0.55f), (1.72f, -0.3f), (1.72f, -1.45f), (1.25f, -1.9f)), Low, bevel: 0.05f)
            .Inked(Color.White, RoundedRectangle(2.2f, 0.66f, 0.2f, 1), Middle).At(0, -1.17f, 0)
            .Box(Theme.Ink, 0.06f, 0.68f, High).At(-0.72f, -1.17f, 0).Repeat(5, 0.36f, 0, 0)
            .Box(Theme.Ink, 2.22f, 0.05f, High - 0.02f).At(0, -1.17f, 0)
            .Inked(lamp, Circle(0.48f, 12), Low, line: 0.09f).At(0.82f, 0.55f, 0).Mirror(Axis.X)
            .Box(Theme.Ink, 1.25f, 0.28f, High).Turn(0, 0, 20).At(0.8f, 0.98f, 0).Mirror(Axis.X)
            .Extrude(Theme.Card, Circle(0.1f, 6), Middle).At(1.44f, -0.78f, 0).Repeat(2, 0, -0.55f, 0).Mirror(Axis.X)
            .Add(Nose(Red));
        var pupils = new MeshBuilder().Box(Red.Shaded(0.2f), 0.24f, 0.36f, 0.03f).At(0.82f, 0.5f, 0).Mirror(Axis.X);
        // Rises from the origin, so that Roll swings it about its foot. At y = 1.65 the foot is
        // sunk in the stub, whose top is at 1.68.
        var aerial = new MeshBuilder().Box(Theme.Ink, 0.1f, 0.5f, 0.1f).At(0, 0.2f, 0).Sphere(Red, 0.2f, 8).At(0, 0.52f, 0);
        // Two full swings of 1.6 fill the loop, and the last angle equals the first, so the
        // restart does not jump.
        var idle = Idle(sway: 2).Move("pupils", Glance(0.22f, 0)).Roll(
            "aerial", (0, -18), (0.8f, 18, Ease.InOutSine), (1.6f, -18, Ease.InOutSine), (2.4f, 18, Ease.InOutSine),
            (IdleTime, -18, Ease.InOutSine));
        return Boss("boss03", face, idle, [tin, trim, lamp], Feature("pupils", pupils, Low), Feature("aerial", aerial, 0, y: 1.65f));
    }

    /// <summary>
    /// Whole takes the collider's outline from the face mesh alone, and Breakable cuts that same
    /// mesh, so the features neither widen the target nor become chunks. The first colour also
    /// paints the cut faces, so colors must not be empty.
    /// </summary>
    private static Node Boss(string name, MeshBuilder face, Clip idle, Color[] colors, params Node[] features) => face
        .Whole(name, Layers.Boss, TargetModels.Paintwork)
        .Holding(features)
        .Playing(idle)
        .Breakable(ObjectEffects.Knockout(colors), chunks: 20, inside: colors[0]);

    /// <summary>A moving part, laid on the front of a layer of that thickness.</summary>
    private static Node Feature(string name, MeshBuilder model, float layer, float y = 0, float x = 0) =>
        model.ToNode(name, TargetModels.Paintwork with { CastsShadow = false }).At(x, y, -layer / 2);

    /// <summary>
    /// Its fronts, at 0.37 and 0.43, are ahead of High, so it covers what crosses the middle, such
    /// as the moustache, which reaches 0.35.
    /// </summary>
    private static MeshBuilder Nose(Color color) => new MeshBuilder()
        .Extrude(Theme.Ink, Circle(0.36f, 12), High + 0.06f)
        .Extrude(color, Circle(0.3f, 12), High + 0.18f, bevel: 0.07f);

    // The head only rolls, which leaves its middle and its plane where the shot expects them.
    private static Clip Idle(float sway) => new Clip("idle", IdleTime).Looping()
        .Roll("", (0, -sway), (IdleTime / 2, sway, Ease.InOutSine), (IdleTime, -sway, Ease.InOutSine));

    /// <summary>
    /// Two keys with the same value hold the look at each side. The first and last keys are both a
    /// zero offset, so the loop joins smoothly.
    /// </summary>
    private static Keyframe<Vector3>[] Glance(float x, float y)
    {
        var (ahead, left, right) = (Vector3.Zero, new Vector3(-x, y, 0), new Vector3(x, y, 0));
        return [(0.6f, ahead), (0.75f, left), (1.3f, left), (1.5f, right), (2.1f, right), (2.25f, ahead)];
    }
}
