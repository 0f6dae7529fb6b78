namespace Ringshot.Content.Models;

public static class TargetModels
{
    private static readonly Color Red = Color.Hex(0xF2404B);
    private static readonly Color Cream = Color.Hex(0xFFF8EC);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Navy = Color.Hex(0x33407E);

    /// <summary>The plain target.</summary>
    public static Mesh Ring { get; } = Disc(Gold, Red, Cream, Navy).Build();

    /// <summary>The glow keeps a target bright whichever way its station faces.</summary>
    public static Material Paintwork { get; } = new() { Gloss = 0.25f, Glow = 0.55f };

    /// <summary>One solid that faces -z. Its colours change at the scoring radii, and each ring stands proud of the next.</summary>
    public static MeshBuilder Disc(Color bull, Color inner, Color outer, Color rim) => new MeshBuilder()
        .Lathe(
        [
            (0.12f, -0.29f, bull), (0.24f, -0.26f, bull), (0.3f, -0.19f, bull),
            (0.75f, -0.19f, inner), (0.8f, -0.14f, inner),
            (1.3f, -0.14f, outer),
            (1.35f, -0.24f, rim), (1.44f, -0.24f, rim.Lighter(0.12f)), (1.5f, -0.16f, rim),
            (1.5f, 0.16f, rim), (1.42f, 0.24f, rim), (1.25f, 0.24f, rim), (0, 0.24f, outer.Darker(0.15f)),
        ], sides: 28)
        .Along(Axis.Z);
}
