/*
 * Models fences, farm goods and waterside pieces as MeshBuilder chains, each built afresh from its
 * arguments and the fixed colours. Shapes are made about the origin and then set down, repeated or
 * mirrored, so a step's place in the chain decides what it affects. Runs along x are laid out from
 * one end and shifted back by half their length, or are worked out from the middle as the bunting
 * is. Timber and Whitewash are public because other props, such as the windmill and barn, use them
 * too.
 */
namespace Ringshot.Content.Maps.Props;

/// <summary>Fences and what lies about a farm, standing on the origin.</summary>
public static class Farmyard
{
    public static readonly Color Timber = Color.Hex(0xD39A5E);
    public static readonly Color Whitewash = Color.Hex(0xFFF8EC);

    private static readonly Color Straw = Color.Hex(0xF5CE62);
    private static readonly Color Twine = Color.Hex(0xC98B3C);
    private static readonly Color Iron = Color.Hex(0x66708C);

    /// <summary>A rail fence along x, about the origin, 1.4 high and 2.2 to a span. Only a near one needs a bevel.</summary>
    public static MeshBuilder Fence(Color wood, int spans, float bevel = 0) => new MeshBuilder()
        .Box(wood.Darker(0.08f), 0.28f, 1.4f, 0.28f, bevel * 1.5f).On(0, 0, 0).Repeat(spans + 1, 2.2f, 0, 0)
        .Box(wood, 2.2f, 0.22f, 0.12f, bevel).Turn(0, 0, 1.5f).At(1.1f, 0.52f, 0).Repeat(2, 0, 0.5f, 0).Repeat(spans, 2.2f, 0, 0)
        .All().At(-1.1f * spans, 0, 0).Vary(0.03f);

    /// <summary>A paling fence along x, centred on the origin, 1.2 high and half a unit to a pale.</summary>
    public static MeshBuilder Palings(Color wood, int pales) => new MeshBuilder()
        .Extrude(wood, Outline.Symmetric((0, 1.2f), (0.16f, 1), (0.16f, 0)), 0.09f, 0.025f).Repeat(pales, 0.5f, 0, 0)
        .At(-0.25f * (pales - 1), 0, 0)
        .Box(wood.Darker(0.12f), 0.5f * pales, 0.14f, 0.08f).At(0, 0.35f, 0.08f).Repeat(2, 0, 0.45f, 0);

    /// <summary>
    /// The twine's outline is 0.04 larger each way than the bale's section of 0.8 by 0.95, so it
    /// lies 0.02 proud all round. It is added after Gradient and Vary, which keeps its colour
    /// plain.
    /// </summary>
    public static MeshBuilder HayBale() => new MeshBuilder()
        .Box(Straw.Darker(0.08f), 1.6f, 0.8f, 0.95f, 0.13f).On(0, 0, 0).Gradient(Straw.Lighter(0.1f)).Vary(0.04f)
        .Profile(Twine, Outline.RoundedRectangle(0.99f, 0.84f, 0.15f, 1), 0.08f).At(0.4f, 0.4f, 0).Mirror(Axis.X);

    /// <summary>A rolled bale on its side, with its ends toward ±z.</summary>
    public static MeshBuilder HayRoll()
    {
        // Halfway between straw and twine, for the darker rings that suggest the layers of the
        // roll.
        var groove = Color.Lerp(Straw, Twine, 0.6f);
        // Only half the profile is given, from the end face at 0.86 down to the middle at 0, and
        // Mirror supplies the other half, so the last point must stay at height 0 for the halves
        // to meet. Along then lays the roll on its side, and it is sunk by 0.05 to rest in the
        // ground.
        return new MeshBuilder()
            .Lathe(
            [
                (0.2f, 0.86f, groove), (0.48f, 0.84f, Straw), (0.6f, 0.8f, groove), (0.86f, 0.8f, Straw), (1, 0.66f, Straw),
                (1, 0.42f, Straw), (1, 0.32f, Twine), (1, 0, Straw),
            ], sides: 10)
            .Mirror(Axis.Y).Along(Axis.Z).On(0, -0.05f, 0).Vary(0.04f);
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 1.2 and drops inside to 1.12, so the lid
    /// sits 0.08 below the rim. Colours belong to profile points, which is how the hoops at 0.34
    /// and 0.98 are made without extra geometry.
    /// </summary>
    public static MeshBuilder Barrel() => new MeshBuilder()
        .Lathe(
        [
            (0.4f, 0, Timber), (0.47f, 0.22f, Timber), (0.5f, 0.34f, Iron), (0.54f, 0.6f, Timber), (0.5f, 0.86f, Timber),
            (0.47f, 0.98f, Iron), (0.41f, 1.2f, Timber), (0.34f, 1.2f, Timber.Lighter(0.2f)), (0.34f, 1.12f, Twine),
            (0, 1.12f, Twine),
        ], sides: 10)
        .Vary(0.05f);

    /// <summary>An open crate, heaped with fruit.</summary>
    public static MeshBuilder FruitCrate(Color fruit) => new MeshBuilder()
        .Box(Timber.Darker(0.35f), 1.15f, 0.55f, 0.8f).On(0, 0, 0)
        .Box(Timber, 1.25f, 0.24f, 0.9f, 0.025f).On(0, 0.03f, 0).Repeat(2, 0, 0.3f, 0)
        .Box(Twine, 0.14f, 0.68f, 0.14f).On(0.58f, 0, 0.41f).Mirror(Axis.X).Mirror(Axis.Z)
        .Sphere(fruit, 0.19f, sides: 7).At(-0.35f, 0.66f, 0.18f).Repeat(3, 0.35f, 0, 0).Mirror(Axis.Z).Vary(0.06f);

    /// <summary>
    /// Tiers 0.24 high are stacked every 0.22, at 0.25, 0.47 and 0.69, so each sinks 0.02 into the
    /// one below; the dome follows at 0.91. To add a tier, move everything above it by 0.22.
    /// </summary>
    public static MeshBuilder Beehive() => new MeshBuilder()
        .Cylinder(Timber, 0.62f, 0.25f, 0.04f, sides: 8).On(0, 0, 0)
        .Cylinder(Straw, 0.52f, 0.24f, 0.08f, sides: 10).On(0, 0.25f, 0).Repeat(2, 0, 0.22f, 0)
        .Cylinder(Straw, 0.43f, 0.24f, 0.08f, sides: 10).On(0, 0.69f, 0)
        .Dome(Straw, 0.3f, sides: 10).Scale(1, 0.7f, 1).At(0, 0.91f, 0)
        .Cylinder(Twine.Darker(0.5f), 0.12f, 0.1f, sides: 8).Along(Axis.Z).At(0, 0.42f, -0.47f);

    /// <summary>A line of pennants that sags between two poles, along x.</summary>
    public static MeshBuilder Bunting(float length, float height, params Color[] colors)
    {
        // Rounded down, so gaps are never much under 0.9 and pennants 0.66 wide don't overlap: a
        // length of 10 gives 11 gaps of about 0.91. The length must reach 0.9, since the next step
        // divides by this count.
        int count = (int)(length / 0.9f);
        Vector3[] line = [.. Enumerable.Range(0, count + 1).Select(i => 2f * i / count - 1).Select(Hang)];
        var bunting = new MeshBuilder()
            .Cylinder(Whitewash, 0.12f, height + 0.2f, sides: 5).On(length / 2, 0, 0).Mirror(Axis.X)
            .Tube(Whitewash, line, 0.035f, sides: 3);
        // Starts at 1 and stops before count, because the first and last points are at the poles:
        // 11 gaps carry 10 pennants. Colours are taken in turn, so at least one must be given. The
        // result of Extrude is dropped, as the builder itself is changed.
        for (int i = 1; i < count; i++)
            bunting.Extrude(colors[i % colors.Length], [(-0.33f, 0), (0.33f, 0), (0, -0.75f)], 0.03f).At(line[i]);
        return bunting;

        // A parabola over side, which runs from -1 to 1: the line meets the poles at the full
        // height and hangs lowest in the middle, by 0.9 for a length of 10.
        Vector3 Hang(float side) => new(side * length / 2, height - 0.09f * length * (1 - side * side), 0);
    }

    /// <summary>A landing stage that runs from the origin toward +z.</summary>
    public static MeshBuilder Jetty() => new MeshBuilder()
        .Box(Timber, 2.4f, 0.16f, 0.72f).At(0, 0.6f, 0).Repeat(9, 0, 0, 0.8f).Vary(0.06f)
        .Cylinder(Twine, 0.18f, 1.3f, sides: 6).On(1.2f, 0, 0).Repeat(3, 0, 0, 3.2f).Mirror(Axis.X);

    /// <summary>A dinghy with its bow toward +x.</summary>
    public static MeshBuilder SailingBoat(Color hull) => new MeshBuilder()
        .Extrude(hull, Outline.Symmetric((0, 2.6f), (0.75f, 1.3f), (0.9f, -0.4f), (0.65f, -1.9f)), 0.7f).Turn(90, 90, 0)
        .Taper(1.2f, 1.2f).On(0, 0, 0).Paint(Timber, (_, normal) => normal.Y > 0.9f)
        .Cylinder(Timber, 0.08f, 5.6f, sides: 4).On(0.5f, 0.5f, 0)
        .Extrude(Whitewash, [(0.35f, 1.2f), (0.35f, 6), (-1.2f, 3.6f), (-2.2f, 1.2f)], 0.06f)
        .Extrude(Straw, [(0.7f, 1.1f), (2.7f, 1.1f), (0.7f, 5.2f)], 0.06f);
}
