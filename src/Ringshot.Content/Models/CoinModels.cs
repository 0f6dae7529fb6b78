namespace Ringshot.Content.Models;

public static class CoinModels
{
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Amber = Color.Hex(0xF29D1F);
    private static readonly Color Shine = Color.Hex(0xFFE680);

    /// <summary>A coin one unit across, with a star on the sides that face along z.</summary>
    // Dozens of coins fly at once, each a few pixels wide, so it has no more corners than the eye can tell apart there.
    public static Mesh Coin { get; } = new MeshBuilder()
        .Lathe(
        [
            (0.36f, -0.05f, Amber), (0.44f, -0.085f, Shine), (0.5f, -0.045f, Gold), (0.5f, 0.045f, Gold),
            (0.44f, 0.085f, Gold), (0.36f, 0.05f, Shine), (0, 0.05f, Amber),
        ], sides: 10)
        .Along(Axis.Z)
        .Extrude(Shine, Outline.Star(0.3f, 0.15f), 0.18f)
        .Build();

    /// <summary>A cut gem a little over one unit across, with its point downward.</summary>
    public static Mesh Gem { get; } = new MeshBuilder()
        .Lathe(
        [
            (0, -0.58f, Theme.Gem), (0.6f, 0.1f, Theme.Gem.Darker(0.08f)), (0.6f, 0.16f, Theme.Gem.Lighter(0.6f)),
            (0.36f, 0.42f, Theme.Gem.Lighter(0.25f)), (0, 0.42f, Theme.Gem.Lighter(0.7f)),
        ], sides: 7)
        .Vary(0.12f)
        .Build();

    public static Material Polish { get; } = new() { Gloss = 0.7f, Glow = 0.35f };
}
