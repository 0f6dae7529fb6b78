/*
 * Builds low-poly plants as chains of MeshBuilder calls, where a placement or copying step acts on
 * the shape just added and All() widens it to everything so far. Tree and bush crowns come from
 * Foliage, which colours and roughens a ball about its own centre; the caller then stretches and
 * places it. Plants with several balls pass seed, seed + 1 and seed + 2, so that the balls differ
 * while one seed still gives one plant. The smaller plants take no seed and vary only by colour.
 */
namespace Ringshot.Content.Maps.Props;

/// <summary>Growing things, standing on the origin. Trunks reach below it, so that they can stand on a slope.</summary>
public static class Plants
{
    /// <summary>
    /// Also colours the sunflower's dark centre and the reed's head, so a change here reaches
    /// beyond the trunks.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x9A6A45);
    private static readonly Color Stalk = Color.Hex(0x4FA548);
    private static readonly Color Pollen = Color.Hex(0xFFC93C);

    /// <summary>A tree some 7 high, with a crown of several balls.</summary>
    public static MeshBuilder RoundTree(Color leaves, int seed) => new MeshBuilder()
        .Lathe(Bark, [(0.7f, -0.4f), (0.4f, 0.5f), (0.3f, 3.2f)], sides: 6)
        .Rod(Bark, new(0, 1.7f, 0), new(1.4f, 3.2f, -0.3f), 0.2f, 0.12f, sides: 4)
        .Add(Foliage(leaves, 2.3f, seed)).At(0, 4.8f, 0)
        .Add(Foliage(leaves, 1.45f, seed + 1)).At(1.7f, 3.7f, -0.4f)
        .Add(Foliage(leaves, 1.3f, seed + 2)).At(-1.6f, 3.6f, 0.3f);

    /// <summary>A tree with one ball for a crown; with no detail, it is cheap enough for far woods.</summary>
    public static MeshBuilder BallTree(Color leaves, int seed, int detail = 1) => new MeshBuilder()
        .Cone(Bark, 0.42f, 3.4f, 0.22f, sides: 4).On(0, -1, 0)
        .Add(Foliage(leaves, 2, seed, detail)).At(0, 3.3f, 0);

    /// <summary>
    /// The fruit sits half sunk in BallTree's crown, a ball of radius 2 centred at y 3.3: (1.95,
    /// 2.9) lies 1.99 from that centre and (4.1, 1.85) lies 2.02. Move or resize that crown and
    /// these positions must follow.
    /// </summary>
    public static MeshBuilder FruitTree(Color leaves, Color fruit, int seed) => BallTree(leaves, seed)
        .Blob(fruit, 0.23f, lumps: 0, detail: 0).At(1.95f, 2.9f, 0).Around(5)
        .Blob(fruit, 0.23f, lumps: 0, detail: 0).At(0, 4.1f, 1.85f).Around(4);

    /// <summary>
    /// Scaling comes before At, so the ball stretches about its own centre: 1.6 * 2.5 gives 4 each
    /// way, from about y 1 to 9. The trunk ends at y 2, inside the crown.
    /// </summary>
    public static MeshBuilder Poplar(Color leaves, int seed) => new MeshBuilder()
        .Cone(Bark, 0.35f, 3, 0.2f, sides: 4).On(0, -1, 0)
        .Add(Foliage(leaves, 1.6f, seed)).Scale(1, 2.5f, 1).Taper(0.55f, 0.55f).At(0, 5, 0);

    /// <summary>
    /// The profile steps back down twice, from y 3.2 to 3 and from 5 to 4.8, while the radius
    /// grows; that makes the overhanging skirts of three tiers.
    /// </summary>
    public static MeshBuilder Pine(Color needles) => new MeshBuilder()
        .Cone(Bark, 0.4f, 3, sides: 4).On(0, -1, 0)
        .Lathe(needles.Darker(0.12f), [(2.1f, 0.9f), (0.9f, 3.2f), (1.6f, 3), (0.55f, 5), (1.1f, 4.8f), (0, 7.2f)], sides: 6)
        .Gradient(needles.Lighter(0.15f));

    /// <summary>
    /// Each ball's centre is lower than its radius, so the bush sinks about 0.4 into the ground and
    /// needs no trunk.
    /// </summary>
    public static MeshBuilder Bush(Color leaves, int seed) => new MeshBuilder()
        .Add(Foliage(leaves, 0.9f, seed)).At(0, 0.45f, 0)
        .Add(Foliage(leaves, 0.62f, seed + 1, detail: 0)).At(0.9f, 0.25f, -0.15f)
        .Add(Foliage(leaves, 0.55f, seed + 2, detail: 0)).At(-0.85f, 0.2f, 0.1f);

    /// <summary>A few blades of grass, ankle high.</summary>
    public static MeshBuilder Tuft(Color grass) => new MeshBuilder()
        .Cone(grass, 0.08f, 0.36f, sides: 3).On(0.05f, 0, 0).Lean(0.14f, 0).Gradient(grass.Lighter(0.25f)).Around(3);

    /// <summary>An ankle-high flower that looks up.</summary>
    public static MeshBuilder Flower(Color petals) => new MeshBuilder()
        .Cone(Stalk, 0.035f, 0.3f, sides: 3).On(0, 0, 0)
        .Cone(petals, 0.1f, 0.04f, sides: 4).Turn(0, 45, 0).Scale(1, 1, 0.75f).At(0.11f, 0.3f, 0).Around(5)
        .Cone(Pollen, 0.065f, 0.06f, sides: 5).On(0, 0.31f, 0);

    /// <summary>A flower too far off for its petals to be told apart.</summary>
    public static MeshBuilder Bud(Color petals) => new MeshBuilder().Cone(petals, 0.15f, 0.1f, sides: 5).On(0, 0.08f, 0);

    /// <summary>It faces -z.</summary>
    public static MeshBuilder Sunflower() => new MeshBuilder()
        .Extrude(Pollen, Outline.Star(0.62f, 0.4f, 9), 0.05f)
        .Cone(Bark.Darker(0.2f), 0.3f, 0.12f, sides: 7).Turn(-90, 0, 0).At(0, 0, -0.08f)
        .All().Turn(25, 0, 0).At(0, 2.1f, -0.12f)
        .Cone(Stalk, 0.1f, 2.4f, sides: 3).On(0, 0, 0)
        .Cone(Stalk, 0.22f, 0.8f, sides: 3).Turn(0, 0, -60).At(0.35f, 1, 0).Mirror(Axis.X);

    /// <summary>
    /// The head spans y 1.45 to 1.9 on a stem of 2.2, which leaves the tip showing above it.
    /// </summary>
    public static MeshBuilder Reeds() => new MeshBuilder()
        .Cone(Stalk, 0.1f, 1.5f, sides: 3).On(0.15f, 0, 0).Lean(0.4f, 0).Around(4)
        .Cone(Stalk, 0.05f, 2.2f, sides: 3).On(0, 0, 0)
        .Cylinder(Bark, 0.1f, 0.45f, sides: 4).On(0, 1.45f, 0);

    /// <summary>
    /// A spot is raised first and turned second, so the turn swings it about the origin, to about
    /// 0.14 out and 0.15 up. The last At lifts it onto the cap.
    /// </summary>
    public static MeshBuilder Toadstool(Color cap) => new MeshBuilder()
        .Cone(Color.Hex(0xFFF3DC), 0.1f, 0.26f, 0.07f, sides: 6).On(0, 0, 0)
        .Dome(cap, 0.24f, sides: 8).Scale(1, 0.75f, 1).At(0, 0.22f, 0)
        .Cone(Color.White, 0.05f, 0.03f, sides: 5).At(0, 0.205f, 0).Turn(42, 0, 0).At(0, 0.21f, 0).Around(4);

    /// <summary>
    /// The tint darkens red more than blue, and the gradient then warms the ball toward a colour
    /// that is a quarter pale yellow. Vary comes last, so that it jitters the blended colours.
    /// </summary>
    private static MeshBuilder Foliage(Color leaves, float radius, int seed, int detail = 1) => new MeshBuilder()
        .Blob(leaves * Color.Hex(0xD8E4EC), radius, seed, lumps: 0.08f, detail)
        .Gradient(Color.Lerp(leaves, Color.Hex(0xFFFFD0), 0.25f))
        .Vary(0.035f, seed);
}
