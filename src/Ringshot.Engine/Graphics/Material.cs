namespace Ringshot.Engine.Graphics;

/// <summary>How a mesh takes light. Its colours are in its vertices.</summary>
public sealed record Material
{
    public static Material Matte { get; } = new();

    /// <summary>From 0 to 1: the strength of the sun's highlight and of the sky's reflection at the rim.</summary>
    public float Gloss { get; init; }

    /// <summary>From 0 to 1: how far the surface shows its own colour whatever the light.</summary>
    public float Glow { get; init; }

    /// <summary>Blends by the vertices' alpha. A mesh whose tint has an alpha below 1 blends in any case.</summary>
    public bool Translucent { get; init; }

    public bool CastsShadow { get; init; } = true;

    public bool Fogged { get; init; } = true;
}
