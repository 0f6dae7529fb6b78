namespace Ringshot.Content.Maps.Props;

/// <summary>Rock, water and beaten earth, lying on the origin.</summary>
public static class Landforms
{
    /// <summary>A boulder about 2 across, partly sunk.</summary>
    public static MeshBuilder Rock(Color stone, int seed) => new MeshBuilder()
        .Blob(stone, 1, seed, lumps: 0.18f, detail: 0).Scale(1.1f, 0.75f, 0.9f).At(0, 0.3f, 0)
        .Blob(stone, 0.45f, seed + 1, lumps: 0.2f, detail: 0).At(1.05f, 0.1f, -0.45f)
        .All().Vary(0.05f, seed);

    /// <summary>A craggy peak, with a cap on all of it that lies above <paramref name="snowLine"/>.</summary>
    public static MeshBuilder Mountain(float radius, float height, Color foot, Color rock, float snowLine, int seed)
    {
        const int Tiers = 8;
        var random = new RandomSource(seed);
        float twist = random.Range(0, MathF.Tau);
        return new MeshBuilder()
            .Lathe(rock, [.. Enumerable.Range(0, Tiers + 1).Select(Tier)], sides: 14)
            .Warp(Ridged).Roughen(0.045f, seed).Scale(radius, height, radius)
            .Paint((center, _) => center.Y + random.Range(-0.1f, 0.1f) * height > snowLine
                ? Color.White
                : Color.Lerp(foot, rock, Math.Clamp(center.Y / height * 2.5f, 0, 1)))
            .Vary(0.07f, seed);

        static (float, float) Tier(int i) => (1 - (float)i / Tiers, MathF.Pow((float)i / Tiers, 1.2f) - 0.05f);

        Vector3 Ridged(Vector3 point)
        {
            float spread = 1 + 0.26f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 5 + twist + point.Y * 2);
            return point * new Vector3(spread, 1, spread);
        }
    }

    /// <summary>A flat patch with a wavy rim. Those of one seed have one shape, and a higher layer lies over a lower.</summary>
    public static MeshBuilder Patch(Color color, float width, float depth, int seed, int layer = 1) =>
        Flat(color, layer, [.. Outline.Circle(0.5f, 28).Select(point =>
        {
            float angle = MathF.Atan2(point.Y, point.X);
            float reach = 1 + 0.08f * MathF.Sin(3 * angle + seed) + 0.05f * MathF.Sin(5 * angle + 2 * seed);
            return (point.X * reach * width, point.Y * reach * depth);
        })]);

    /// <summary>A flat track from one depth to another, whose middle is at the x that its course gives for each z.</summary>
    public static MeshBuilder Track(Color color, float width, float from, float to, Func<float, float> course, int layer = 1)
    {
        const int Steps = 24;
        float[] depths = [.. Enumerable.Range(0, Steps + 1).Select(i => float.Lerp(from, to, (float)i / Steps))];
        return Flat(color, layer, [.. depths.Select(z => Edge(z, 1)), .. Enumerable.Reverse(depths).Select(z => Edge(z, -1))]);

        (float, float) Edge(float z, float side) => (course(z) + side * width * (0.5f + 0.04f * MathF.Sin(z * 1.7f + side)), z);
    }

    private static MeshBuilder Flat(Color color, int layer, (float X, float Z)[] outline) =>
        new MeshBuilder().Extrude(color, outline, 0.04f * layer).Turn(90, 0, 0);
}
