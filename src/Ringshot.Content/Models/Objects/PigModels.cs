/*
 * Registers the golden and the platinum pig, each with its hit and death effects, and builds them
 * from one shared design. A Glaze supplies all that differs between the two: the colours and the
 * effect names. Build joins the mesh from Bank, two wings and the clips from Moves under a body
 * without gravity. The clips reach the pig and its wings by node name.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Models;

/// <summary>Round winged piggy banks, about two and a half units long. They face +z, and are mostly seen from the side.</summary>
internal static class PigModels
{
    /// <summary>
    /// Names the mesh node, and is also the track that Jolt stretches and tints, so the two must
    /// stay the same.
    /// </summary>
    private const string Pig = "pig";
    private const string Flying = "fly";

    private static readonly Color Hurt = Color.Hex(0xFF5A5A);

    private static readonly Glaze s_golden = new("gold", Color.Hex(0xFFB41F), Color.Hex(0xFFE87A), Color.Hex(0xFF8A5C));
    private static readonly Glaze s_platinum = new("platinum", Color.Hex(0x6FC4F2), Color.Hex(0xF2FCFF), Color.Hex(0xA79BFF));

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (path, glaze) in new[] { (ObjectGoldenPig.GoldenTemplate, s_golden), (ObjectGoldenPig.PlatinumTemplate, s_platinum) })
        {
            // The effects are registered with the "Effect/" prefix, while Build gives the pig
            // their names without it.
            catalog.AddTemplate(path, () => Build(glaze))
                .AddTemplate("Effect/" + glaze.HitEffect, () => ObjectEffects.Clink(glaze.Belly, glaze.Back))
                .AddTemplate("Effect/" + glaze.DieEffect, () => ObjectEffects.Treasure(glaze.Belly, glaze.Back, glaze.Trim));
        }
    }

    private static Node Build(Glaze glaze)
    {
        var whole = Bank(glaze).ToNode(Pig, new Material { Gloss = 0.45f, Glow = 0.55f }).Holding(Wing("left", -1), Wing("right", 1));
        var animator = new Animator { Graph = Moves() };
        // Only the bank's own mesh is cut, so the wings are not among the 20 chunks. The belly
        // colour paints the cut faces.
        var cut = new FractureCut(whole.Require<MeshView>().Mesh!, 20, inside: glaze.Belly);
        // The collider is on a node beside the animated model, not beneath it, so squashing the
        // pig leaves its hit sphere round. The one animator is both attached to the model and
        // handed to the pig's component.
        return new Node("Pig")
            .With(new ObjectGoldenPig { An_PigModel = animator, HitEffect = glaze.HitEffect, DieEffect = glaze.DieEffect })
            .Holding(new Node("Object").With(new Body { HasGravity = false }).Holding(
                new Node("bulk").OnLayer(Layers.Pig).With(new Collider { Shape = new SphereShape(1.2f) }),
                new Node("model").With(animator, new Fracture { Whole = whole, Cut = cut }).Holding(whole),
                ObjectEffects.Halo(glaze.Back.WithAlpha(0.6f), 4.4f)));
    }

    /// <summary>
    /// Repeat and then Mirror turn one leg into four, and the hooves use the same steps to stay
    /// under them. The coin's lower edge, at 0.75, is sunk in the slot, whose top is at 0.93.
    /// </summary>
    private static MeshBuilder Bank(Glaze glaze) => new MeshBuilder()
        .Sphere(glaze.Belly, 1, sides: 14).Gradient(glaze.Back).Scale(0.95f, 0.92f, 1.12f)
        .Cylinder(glaze.Trim, 0.36f, 0.42f, bevel: 0.07f, sides: 10).Along(Axis.Z).At(0, -0.08f, 1.17f)
        .Box(Theme.Ink, 0.09f, 0.2f, 0.04f).At(0.13f, -0.08f, 1.38f).Mirror(Axis.X)
        .Sphere(Color.White, 0.23f, sides: 8).At(0.47f, 0.28f, 0.73f).Mirror(Axis.X)
        .Sphere(Theme.Ink, 0.14f, sides: 8).At(0.56f, 0.29f, 0.83f).Mirror(Axis.X)
        .Sphere(glaze.Trim, 0.2f, sides: 8).At(0.66f, -0.17f, 0.55f).Mirror(Axis.X)
        .Cone(glaze.Trim, 0.3f, 0.55f, sides: 5).Turn(25, 0, -25).At(0.47f, 0.88f, 0.48f).Mirror(Axis.X)
        .Cone(glaze.Belly, 0.19f, 0.5f, topRadius: 0.27f, sides: 7).At(0.44f, -0.8f, -0.5f).Repeat(2, 0, 0, 0.95f).Mirror(Axis.X)
        .Cylinder(glaze.Trim, 0.2f, 0.13f, sides: 7).At(0.44f, -1.08f, -0.5f).Repeat(2, 0, 0, 0.95f).Mirror(Axis.X)
        .Tube(glaze.Trim, [new(0, 0.15f, -1.05f), new(0, 0.2f, -1.36f), new(0.05f, 0.44f, -1.42f), new(0.1f, 0.48f, -1.22f),
            new(0.15f, 0.3f, -1.25f), new(0.2f, 0.3f, -1.58f)], 0.07f, sides: 5)
        .Box(Theme.Ink, 0.2f, 0.14f, 0.78f).At(0, 0.86f, -0.15f)
        .Cylinder(glaze.Belly.Darker(0.15f), 0.33f, 0.1f).Along(Axis.X).At(0, 1.08f, -0.15f)
        .Cylinder(glaze.Back, 0.23f, 0.13f).Along(Axis.X).At(0, 1.08f, -0.15f);

    /// <summary>
    /// The outline starts close to the origin, so Roll beats the wing about its root. Side is -1 or
    /// 1 and only moves the wing across.
    /// </summary>
    private static Node Wing(string name, int side) => new MeshBuilder()
        .Profile(Color.White, [(0.15f, 0), (0.1f, 0.4f), (-0.3f, 0.72f), (-0.85f, 0.8f), (-0.62f, 0.52f), (-0.78f, 0.42f),
            (-0.5f, 0.24f), (-0.56f, 0.1f), (-0.15f, -0.1f)], 0.1f)
        .ToNode(name, TargetModels.Paintwork).At(0.92f * side, 0.05f, 0);

    /// <summary>
    /// Flying loops, while the other two play once and return to it. The tint of "collision" runs
    /// from white to white, so only "Hit" flashes.
    /// </summary>
    private static AnimationGraph Moves() => new AnimationGraph(
            Flapping(Flying, 0.36f).Looping(),
            Jolt("collision", new Vector3(1.12f, 1.12f, 0.75f), Color.White),
            Jolt("Hit", new Vector3(1.25f, 0.72f, 1.25f), Hurt))
        .Go("collision", Flying, When.ClipEnds)
        .Go("Hit", Flying, When.ClipEnds);

    /// <summary>
    /// The stretch ends exactly with the clip, at full size, because flying has no stretch track of
    /// its own to restore it. Change both 0.26 values together.
    /// </summary>
    private static Clip Jolt(string state, Vector3 squashed, Color flash) => Flapping(state, 0.26f)
        .Stretch(Pig, (0, squashed), (0.26f, Vector3.One, Ease.OutBack))
        .Tint(Pig, (0, flash), (0.22f, Color.White, Ease.InQuad));

    /// <summary>
    /// Opposite angles make the wings mirror each other. Each beat ends at the angle where it
    /// began, so it can loop.
    /// </summary>
    private static Clip Flapping(string state, float beat) => new Clip(state, beat)
        .Roll("left", (0, 5), (beat / 2, 70, Ease.InOutSine), (beat, 5, Ease.InOutSine))
        .Roll("right", (0, -5), (beat / 2, -70, Ease.InOutSine), (beat, -5, Ease.InOutSine));

    private sealed record Glaze(string Name, Color Belly, Color Back, Color Trim)
    {
        public string HitEffect => $"pig/{Name}_hit";

        public string DieEffect => $"pig/{Name}_die";
    }
}
