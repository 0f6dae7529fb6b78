namespace Ringshot.Content.Effects;

/// <summary>The usual ways in which a particle or a trail comes and goes.</summary>
public static class OverLife
{
    public static Curve Shrink { get; } = new((0, 1), (1, 0, Ease.InQuad));

    /// <summary>Spreads fast and then slows, as a shock wave does.</summary>
    public static Curve Expand { get; } = new((0, 0.2f), (1, 1, Ease.OutCubic));

    /// <summary>Springs to its full size, and then dwindles to nothing.</summary>
    public static Curve Pop { get; } = new((0, 0.4f), (0.2f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>Swells from nothing and goes back to it.</summary>
    public static Curve Pulse { get; } = new((0, 0), (0.4f, 1, Ease.OutSine), (1, 0, Ease.InSine));

    public static Gradient FadeOut { get; } = new((0.3f, Color.White), (1, Color.White.WithAlpha(0)));
}
