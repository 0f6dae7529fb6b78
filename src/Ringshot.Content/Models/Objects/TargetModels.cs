/*
 * Builds the targets' meshes and the nodes that carry them. Painted turns a look into a mesh
 * builder, which Ring builds once as a bare mesh and Plain wraps anew at each call. Gold and
 * Platinum model their own shapes and add a halo and glints; Gold shares the ring disc with the
 * plain target. All three nodes pass through Whole, which takes name, layer and material, and then
 * Breakable, which takes the effect and the colour inside.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Models;

/// <summary>Plain, gold and platinum targets, about three units across.</summary>
public static class TargetModels
{
    /// <summary>
    /// The gold star shares this depth, and the plain target's trim adds to it, so a change moves
    /// all of them.
    /// </summary>
    private const float BoardDepth = 0.24f;
    /// <summary>
    /// Lies between the rings' edge at 1.35 and the closest point of any board, the flower's
    /// notches at 1.42, so the trim is centred on the rim whatever the shape.
    /// </summary>
    private const float TrimRadius = 1.41f;

    private static readonly Color Amber = Color.Hex(0xE67E0A);
    private static readonly Color Shine = Color.Hex(0xFFF1A6);

    /// <summary>
    /// Platinum walks through these in order and also picks entries 1, 3, 4 and 5 by index for its
    /// glints and debris, so a new order changes both.
    /// </summary>
    private static readonly Color[] s_facets =
        [.. new uint[] { 0xFFFFFF, 0x8FE6FF, 0x3FA4F0, 0xD6F7FF, 0x5CC8FA, 0xB9B4FF, 0x2F7FE0 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>The mesh of one of the plain targets.</summary>
    public static Mesh Ring { get; } = Painted(TargetLook.All[0]).Build();

    /// <summary>The glow keeps an object bright whichever way its station faces.</summary>
    public static Material Paintwork { get; } = new() { Glow = 0.55f };

    private static MeshBuilder Painted(TargetLook look)
    {
        var rim = Color.Hex(look.Rim);
        var model = new MeshBuilder()
            .Inked(rim, look.Board, BoardDepth, line: 0.045f, bevel: 0.08f)
            .Add(Rings(rim.Shaded(0.6f), Color.Hex(look.Outer), Color.Hex(look.Inner), Color.Hex(look.Bull)));
        // Deeper than the board, 0.29 against 0.24, so that the trim's faces don't coincide with
        // the board's and vanish in them.
        const float Depth = BoardDepth + 0.05f;
        // Each piece is moved out to the top of the rim before it is copied round Z. The other way
        // about, the copies would turn on the centre and then move together.
        return look.Trim switch
        {
            TargetTrim.Studs => model.Extrude(Theme.Card, Outline.Circle(0.075f, 6), Depth).At(0, TrimRadius, 0).Around(8, Axis.Z),
            TargetTrim.Quarters => model.Box(Theme.Card, 0.16f, 0.2f, Depth).At(0, TrimRadius, 0).Around(4, Axis.Z),
            TargetTrim.Stripes => model.Box(Theme.Card, 0.42f, 0.2f, Depth).At(0, TrimRadius, 0).Around(10, Axis.Z),
            _ => model,
        };
    }

    internal static Node Plain(TargetLook look)
    {
        // The bull's colour is left out: the splinters take these three, and the broken inside
        // takes the inner ring's.
        var (rim, outer, inner) = (Color.Hex(look.Rim), Color.Hex(look.Outer), Color.Hex(look.Inner));
        return Painted(look).Whole("target", Layers.Target, Paintwork).Breakable(ObjectEffects.Splinters(rim, outer, inner), inside: inner);
    }

    /// <summary>
    /// Depths grow towards the middle so that each layer shows: the small star's 0.41 clears the
    /// inner ring's 2 × 0.18 = 0.36, and the cylinder's 0.47 clears the bull's 0.44. The star and
    /// cylinder come after the last Gleam and keep flat colours. Paint turns the star's sides and
    /// bevel gold and leaves the faces that look along Z bright.
    /// </summary>
    internal static Node Gold() => new MeshBuilder()
        .Extrude(Color.Hex(0x6E3408), Outline.Star(1.82f, 1.46f, 14), 0.04f)
        .Extrude(Theme.Gold, Outline.Star(1.7f, 1.38f, 14), BoardDepth, bevel: 0.08f).Shade(Gleam)
        .Add(Rings(Color.Hex(0x9C5410), Theme.Gold, Amber, Shine, sides: 20)).Shade(Gleam)
        .Extrude(Shine, Outline.Star(0.72f, 0.36f), 0.41f, bevel: 0.04f).Paint(Theme.Gold, (_, normal) => MathF.Abs(normal.Z) < 0.9f)
        .Cylinder(Amber, 0.3f, 0.47f, bevel: 0.03f).Along(Axis.Z)
        .Whole("gold", Layers.GoldTarget, new Material { Gloss = 0.35f, Glow = 0.65f })
        .Holding(ObjectEffects.Halo(Shine, 5.6f), ObjectEffects.Glints(Shine))
        .Breakable(ObjectEffects.Treasure(Theme.Gold, Shine, Amber), inside: Theme.Gold);

    internal static Node Platinum()
    {
        // Counts the calls of the Paint callback, wrapping after seven colours. It starts at zero
        // for each target, so all of them are coloured alike.
        int facet = 0;
        // The gem is turned round the upright axis, then flattened to 0.28 of its depth. The blue
        // backing comes after Paint and Scale, so it keeps its own colour and its depth of 0.06.
        // Facets get lighter with height, by 0.27 at Y = 0.9, and those below the middle not at
        // all.
        return new MeshBuilder()
            .Lathe(Color.White, [(0, -1.6f), (0.95f, -0.5f), (1.7f, 0.42f), (1.7f, 0.52f), (1.05f, 1.3f)], sides: 10)
            .Paint((center, _) => s_facets[facet++ % s_facets.Length].Lighter(MathF.Max(center.Y, 0) * 0.3f))
            .Scale(1, 1, 0.28f)
            .Extrude(Color.Hex(0x23479E), Outline.Symmetric((1.1f, 1.38f), (1.8f, 0.54f), (1.8f, 0.38f), (0, -1.74f)), 0.06f)
            .Whole("target", Layers.Platinum, new Material { Gloss = 0.5f, Glow = 0.65f })
            .Holding(ObjectEffects.Halo(Color.White, 5.4f), ObjectEffects.Glints(s_facets[3]))
            .Breakable(ObjectEffects.Treasure(s_facets[1], s_facets[3], s_facets[5]), "glass", chunks: 18, inside: s_facets[4]);
    }

    /// <summary>A disc with the same face on both sides. Its colours change at the scoring radii, each ring proud of the next.</summary>
    private static MeshBuilder Rings(Color edge, Color outer, Color inner, Color bull, int sides = 24) => new MeshBuilder()
        .Lathe(
        [
            (0.25f, -0.22f, bull), (0.3f, -0.18f, bull), (0.8f, -0.18f, inner), (0.83f, -0.15f, Color.Lerp(outer, edge, 0.45f)),
            (1.3f, -0.15f, outer), (1.35f, -0.1f, edge), (1.3f, 0.15f, edge), (0.8f, 0.15f, outer), (0.3f, 0.18f, inner),
            (0, 0.22f, bull),
        ], sides)
        .Along(Axis.Z);

    // Slanting bands of light and shade, which a flat face wouldn't get from the sun.
    private static Color Gleam(Vector3 point, Color color) => MathF.Cos(2.6f * (point.Y - point.X - 0.9f)) switch
    {
        > 0 and var light => Color.Lerp(color, Shine, 0.55f * light),
        var shade => Color.Lerp(color, Amber, -0.4f * shade),
    };
}
