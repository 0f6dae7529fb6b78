namespace Ringshot.Content.Maps.Props;

/// <summary>Dry country: cacti, scrub and rock in layers, standing on the origin. Trunks and feet reach below it.</summary>
public static class Desert
{
    /// <summary>The name of the node under which birds wheel, turning about its own y.</summary>
    public const string CirclingName = "Circling";

    public static readonly Color Sand = Color.Hex(0xEDBE7A);
    public static readonly Color Rock = Color.Hex(0xC8643C);
    public static readonly Color Bone = Color.Hex(0xF4E6CF);

    private static readonly Color Cactus = Color.Hex(0x5E9E58);
    private static readonly Color Sage = Color.Hex(0xA7B47A);
    private static readonly Color Straw = Color.Hex(0xC99A5B);
    private static readonly Color Bloom = Color.Hex(0xFF7FA8);
    private static readonly Color Socket = Color.Hex(0x5A4038);
    private static readonly Color Feathers = Color.Hex(0x4E3B44);

    /// <summary>A tall cactus some 6 high, with up to two arms that rise from its sides.</summary>
    public static MeshBuilder Saguaro(int arms, int seed)
    {
        var random = new RandomSource(seed);
        float height = random.Range(5, 6.5f);
        var cactus = new MeshBuilder().Capsule(Cactus, 0.5f, height + 1, sides: 8).On(0, -1, 0);
        for (int i = 0; i < arms; i++)
        {
            float side = i == 0 ? 1 : -1;
            var (from, reach, top) = (random.Range(1.6f, 2.6f), random.Range(1, 1.3f), random.Range(3.6f, 4.8f));
            cactus.Tube(Cactus, [new(0, from, 0), new(side * reach, from + 0.2f, 0), new(side * reach, top, 0)], 0.34f, 0.3f, 8)
                .Sphere(Cactus, 0.3f, sides: 8).At(side * reach, top, 0);
        }

        return cactus.All().Gradient(Cactus.Lighter(0.22f))
            .Sphere(Bloom, 0.14f, sides: 5).At(0.22f, height - 0.02f, -0.2f).Around(3)
            .All().Turn(0, random.Range(0f, 360f), 0).Vary(0.06f, seed);
    }

    /// <summary>Flat pads on pads, knee high.</summary>
    public static MeshBuilder PricklyPear(int seed) => new MeshBuilder()
        .Blob(Cactus, 0.45f, seed, lumps: 0.05f, detail: 0).Scale(1, 1.2f, 0.28f).At(0, 0.45f, 0)
        .Blob(Cactus, 0.36f, seed + 1, lumps: 0.05f, detail: 0).Scale(1, 1.2f, 0.28f).Turn(0, 30, -35).At(0.45f, 1.05f, 0)
        .Blob(Cactus, 0.34f, seed + 2, lumps: 0.05f, detail: 0).Scale(1, 1.2f, 0.28f).Turn(0, -40, 30).At(-0.42f, 1, 0.05f)
        .All().Gradient(Cactus.Lighter(0.25f))
        .Sphere(Bloom, 0.1f, sides: 5).At(0.6f, 1.45f, 0).Mirror(Axis.X).Vary(0.05f, seed);

    /// <summary>A round, ribbed cactus with a flower on top.</summary>
    public static MeshBuilder BarrelCactus() => new MeshBuilder()
        .Lathe(Cactus, [(0.3f, -0.1f), (0.42f, 0.2f), (0.44f, 0.45f), (0.34f, 0.7f), (0, 0.78f)], sides: 9)
        .Gradient(Cactus.Lighter(0.2f))
        .Cone(Color.Hex(0xFFC93C), 0.16f, 0.1f, 0.22f, sides: 6).On(0, 0.72f, 0);

    /// <summary>A rosette of spiky leaves with a tall flower stalk.</summary>
    public static MeshBuilder Yucca() => new MeshBuilder()
        .Cone(Sage.Darker(0.15f), 0.12f, 1.2f, sides: 3).Lean(0.7f, 0).On(0.1f, 0, 0).Around(9)
        .Cone(Sage, 0.1f, 1.3f, sides: 3).Lean(0.25f, 0).On(0.05f, 0, 0).Turn(0, 20, 0).Around(6)
        .Cone(Straw, 0.05f, 2.6f, sides: 4).On(0, 0, 0)
        .Blob(Bone, 0.22f, 3, detail: 0).Scale(0.7f, 1.6f, 0.7f).At(0, 2.5f, 0);

    /// <summary>A low, grey-green bush.</summary>
    public static MeshBuilder Sagebrush(int seed) => new MeshBuilder()
        .Blob(Sage, 0.55f, seed, lumps: 0.16f, detail: 0).Scale(1.3f, 0.7f, 1.1f).At(0, 0.3f, 0)
        .Blob(Sage.Lighter(0.12f), 0.4f, seed + 1, lumps: 0.16f, detail: 0).At(0.55f, 0.25f, 0.2f)
        .All().Vary(0.06f, seed);

    /// <summary>A ball of dry twigs, half a unit across, that rolls with the wind.</summary>
    public static MeshBuilder Tumbleweed(int seed)
    {
        var random = new RandomSource(seed);
        var weed = new MeshBuilder();
        for (int i = 0; i < 6; i++)
        {
            weed.Torus(Straw, random.Range(0.42f, 0.55f), 0.035f, segments: 9, sides: 3)
                .Turn(random.Range(0f, 180f), random.Range(0f, 180f), random.Range(0f, 180f));
        }

        return weed.All().At(0, 0.5f, 0).Vary(0.1f, seed);
    }

    /// <summary>A buzzard gliding toward -z on wings held in a shallow V, 3 across.</summary>
    public static MeshBuilder Buzzard() => new MeshBuilder()
        .Extrude(Feathers, [(0.2f, 0.1f), (0.8f, 0.35f), (1.5f, 0.3f), (1.5f, 0.05f), (1.2f, -0.25f), (0.2f, -0.3f)], 0.06f)
        .Turn(90, 0, 0).Turn(0, 0, 10).Mirror(Axis.X)
        .Capsule(Feathers, 0.2f, 1.1f, sides: 6).Along(Axis.Z)
        .Extrude(Feathers.Darker(0.15f), [(-0.25f, 0.45f), (0.25f, 0.45f), (0.1f, 0), (-0.1f, 0)], 0.05f).Turn(90, 0, 0).At(0, 0, 0.3f)
        .Sphere(Color.Hex(0xD9826B), 0.13f, sides: 5).At(0, 0.05f, -0.62f);

    /// <summary>The bleached skull of a steer, lying with its muzzle toward -z.</summary>
    public static MeshBuilder Skull() => new MeshBuilder()
        .Box(Bone, 0.7f, 0.35f, 0.9f, 0.1f).Taper(0.7f, 0.8f).On(0, 0, 0)
        .Box(Bone, 0.42f, 0.3f, 0.5f, 0.08f).On(0, 0, -0.62f)
        .Box(Socket, 0.16f, 0.1f, 0.14f).At(0.2f, 0.32f, -0.2f).Mirror(Axis.X)
        .Tube(Bone, [new(0.3f, 0.25f, 0.25f), new(0.75f, 0.3f, 0.3f), new(1.05f, 0.6f, 0.15f)], 0.1f, 0.03f, 5).Mirror(Axis.X);

    /// <summary>
    /// A flat-topped hill with steep sides of banded rock, 1 in radius and in height before it is scaled. Its foot reaches
    /// far below the origin, so that it can stand on a slope.
    /// </summary>
    public static MeshBuilder Mesa(Color rock, Color cap, int seed)
    {
        var random = new RandomSource(seed);
        float twist = random.Range(0, MathF.Tau);
        float[] bands = [random.Range(0.2f, 0.3f), random.Range(0.45f, 0.55f), random.Range(0.7f, 0.8f)];
        return new MeshBuilder()
            .Lathe(rock, [
                    (1.1f, -0.4f), (1, 0.02f), (0.94f, 0.12f), (0.9f, 0.22f), (0.87f, 0.36f), (0.85f, 0.5f), (0.8f, 0.56f),
                    (0.79f, 0.7f), (0.77f, 0.84f), (0.76f, 0.95f), (0.7f, 1), (0, 1),
                ], 16)
            .Warp(point =>
            {
                float spread = 1 + 0.16f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 3 + twist)
                    + 0.07f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 7 + 2 * twist);
                return point * new Vector3(spread, 1, spread);
            })
            .Roughen(0.03f, seed)
            .Paint((center, normal) => normal.Y > 0.85f ? cap : Strata(rock, center.Y, bands))
            .Vary(0.06f, seed);
    }

    /// <summary>A narrow tower of banded rock, 1 across and about 3 high before it is scaled.</summary>
    public static MeshBuilder Spire(Color rock, Color cap, int seed)
    {
        var random = new RandomSource(seed);
        float[] bands = [random.Range(0.6f, 0.8f), random.Range(1.3f, 1.5f), random.Range(2.1f, 2.4f)];
        return new MeshBuilder()
            .Lathe(rock, [(0.8f, -0.6f), (0.62f, 0.4f), (0.42f, 1), (0.46f, 1.6f), (0.38f, 2.6f), (0.46f, 2.9f), (0, 3)], 9)
            .Roughen(0.06f, seed)
            .Paint((center, normal) => normal.Y > 0.85f ? cap : Strata(rock, center.Y, bands))
            .Vary(0.07f, seed);
    }

    /// <summary>Bands of lighter and darker stone, with sand-coloured seams at the given heights.</summary>
    private static Color Strata(Color rock, float y, float[] seams)
    {
        foreach (float seam in seams)
        {
            if (MathF.Abs(y - seam) < 0.035f * (seams[^1] + 0.2f))
                return Color.Lerp(rock, Sand, 0.6f);
        }

        int band = seams.Count(seam => y > seam);
        return band % 2 == 0 ? rock : Color.Lerp(rock, Color.Hex(0xE38A54), 0.55f);
    }
}
