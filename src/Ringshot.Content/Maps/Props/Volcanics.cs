namespace Ringshot.Content.Maps.Props;

/// <summary>What fire has made or left, standing on the origin.</summary>
public static class Volcanics
{
    public static readonly Color Lava = Color.Hex(0xFF5A2B);
    public static readonly Color Molten = Color.Hex(0xFFC247);

    private static readonly (float Radius, float Y)[] Slope =
        [(1, -0.03f), (0.76f, 0.16f), (0.55f, 0.38f), (0.38f, 0.62f), (0.25f, 0.85f), (0.19f, 1)];

    /// <summary>A clump of six-sided columns about 3 across, the tallest in the middle.</summary>
    public static MeshBuilder Basalt(Color stone, float height, int seed)
    {
        var random = new RandomSource(seed);
        var clump = new MeshBuilder().Cylinder(stone, 0.56f, height, sides: 6).On(0, 0, 0);
        foreach (var (x, z) in Outline.Circle(1, 6))
            clump.Cylinder(stone, 0.56f, height * random.Range(0.35f, 0.7f) * (1 + 0.3f * z), sides: 6).On(x, 0, z);
        return clump.All().Paint(stone.Lighter(0.2f), (_, normal) => normal.Y > 0.9f).Vary(0.07f, seed);
    }

    /// <summary>A fire mountain with an open top, 1 in radius and in height.</summary>
    public static MeshBuilder Cone(Color foot, Color summit, int seed) => new MeshBuilder()
        .Lathe(foot, Slope, sides: 16).Roughen(0.018f, seed).Gradient(summit).Vary(0.09f, seed);

    /// <summary>The lava that brims in a <see cref="Cone"/> and runs down its near side.</summary>
    public static MeshBuilder Eruption(int seed)
    {
        var random = new RandomSource(seed);
        var lava = new MeshBuilder().Blob(Molten, 0.2f, seed).Scale(1.05f, 0.25f, 1.05f).At(0, 0.99f, 0);
        foreach (var (bearing, foot) in new[] { (-55, 2), (-22, 0), (6, 3), (30, 1), (66, 3) })
        {
            Vector3[] course = [.. Slope[foot..].Select(step => new Vector3(random.Range(-0.13f, 0.13f) * step.Radius, step.Y, -step.Radius))];
            lava.Tube(Lava, course, 0.018f, 0.04f, sides: 4).Turn(0, bearing, 0)
                .Shade((point, color) => Color.Lerp(color, Molten, Math.Clamp(point.Y * 2 - 1.1f, 0, 1)));
        }

        return lava;
    }

    /// <summary>Smoke that rises from the origin and leans to the right, about 5 high and lit from below.</summary>
    public static MeshBuilder Plume(Color smoke, int seed)
    {
        var plume = new MeshBuilder();
        for (int i = 0; i < 6; i++)
            plume.Blob(smoke, 0.5f + 0.17f * i, seed + i, lumps: 0.06f).At(0.09f * i * i + i % 2 * 0.35f - 0.15f, 0.3f + 0.75f * i, 0);
        return plume.All().Shade((point, color) => Color.Lerp(Molten.Lighter(0.1f), color, Math.Clamp(point.Y / 2.2f, 0, 1)));
    }

    /// <summary>A natural bridge along x, 20 across and 12 high.</summary>
    public static MeshBuilder Arch(Color stone, int seed) => new MeshBuilder()
        .Tube(stone, [.. Outline.Arc(0, 0, 10, -10, 190, 9).Select(point => new Vector3(point.X, point.Y, 0))], 2.8f, 1.7f)
        .Roughen(0.55f, seed).Vary(0.08f, seed);

    /// <summary>A sheet of lava that pours over an edge toward -z, 1 wide and 1 high.</summary>
    public static MeshBuilder Cascade()
    {
        var cascade = new MeshBuilder();
        for (int i = 0; i < 5; i++)
            cascade.Box(i % 2 == 0 ? Lava : Color.Lerp(Lava, Molten, 0.4f), 0.2f, 1, 0.1f).On(0.2f * (i - 2), 0, 0).Gradient(Molten);
        return cascade;
    }

    /// <summary>A burnt tree, some 6 high.</summary>
    public static MeshBuilder Snag(Color wood) => new MeshBuilder()
        .Tube(wood, [new(0, -0.2f, 0), new(0.25f, 2, 0), new(-0.2f, 4, 0), new(0.3f, 6, 0)], 0.42f, 0.06f, sides: 5)
        .Tube(wood, [new(0.2f, 2.1f, 0), new(1.5f, 3, 0.2f), new(1.8f, 4.6f, 0.3f)], 0.22f, 0.04f, sides: 4)
        .Tube(wood, [new(0, 3, 0), new(-1.3f, 3.7f, -0.3f), new(-1.5f, 5, -0.2f)], 0.18f, 0.04f, sides: 4);

    /// <summary>A spray of crystals, 1.3 high.</summary>
    public static MeshBuilder Crystals(Color color)
    {
        var crystal = new MeshBuilder().Lathe(color, [(0.13f, -0.1f), (0.22f, 0.95f), (0, 1.3f)], 5).Gradient(color.Lighter(0.45f));
        return new MeshBuilder().Add(crystal).Add(crystal).Scale(0.65f).Turn(0, 0, 32).At(-0.15f, 0, 0).Around(3).All().Vary(0.12f);
    }

    /// <summary>The ribs of some huge beast, in a row along z: 8 across and 6 high.</summary>
    public static MeshBuilder Ribs(Color bone)
    {
        var ribs = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            ribs.Tube(bone, [new(3.2f, -0.2f, 0), new(4, 2, 0), new(3.4f, 4.2f, 0), new(1.2f, 6, 0)], 0.45f, 0.12f, sides: 5)
                .Mirror(Axis.X).Scale(1 - 0.06f * (i - 1) * (i - 1)).At(0, 0, 2.2f * (i - 2));
        }

        return ribs;
    }
}
