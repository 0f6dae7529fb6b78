using static System.FormattableString;

namespace Ringshot.Content.Effects;

/// <summary>White shapes for effects to tint. One with a direction points up, which a stretched particle turns along its flight.</summary>
public static class ParticleSprites
{
    // Every drawing has its origin in the middle, reaches 50 to each side, and may fill a shape with "url(#soft)".
    private const string Soft = """
        <radialGradient id="soft">
          <stop offset="0" stop-color="#fff"/><stop offset=".2" stop-color="#fff" stop-opacity=".8"/>
          <stop offset=".5" stop-color="#fff" stop-opacity=".3"/><stop offset=".75" stop-color="#fff" stop-opacity=".08"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """;

    private const string Rounded = """stroke="#fff" stroke-linejoin="round" """;

    public static SvgSprite Glow { get; } = Draw("glow", """<circle r="49" fill="url(#soft)"/>""");

    public static SvgSprite Disc { get; } = Draw("disc", """<circle r="47"/>""");

    public static SvgSprite Spark { get; } = Draw("spark", """<path d="M0-48C30-48 40-34 34-18L0 48-34-18C-40-34-30-48 0-48Z"/>""");

    /// <summary>A star of four points, in a faint halo.</summary>
    public static SvgSprite Twinkle { get; } = Draw("twinkle", """
        <circle r="36" fill="url(#soft)" opacity=".6"/><path d="M0-48Q6-6 48 0Q6 6 0 48Q-6 6-48 0Q-6-6 0-48Z"/>
        """);

    /// <summary>A plump star of five points.</summary>
    public static SvgSprite Star { get; } =
        Draw("star", $"""<polygon points="{Spikes(21, 42, 42, 42, 42, 42)}" {Rounded} stroke-width="11"/>""");

    /// <summary>A cartoon cloud, shaded a little on its underside.</summary>
    public static SvgSprite Puff { get; } = Draw("puff", """
        <path fill="#e4e4e4" d="M-29-20A22 22 0 0 1 11-33A21 21 0 0 1 37-3A20 20 0 0 1 21 30A21 21 0 0 1-16 32A25 25 0 0 1-36-10Z"/>
        <path d="M-29-20A22 22 0 0 1 11-33A21 21 0 0 1 37-3A19 19 0 0 1 13 16A20 20 0 0 1-20 18A18 18 0 0 1-36-10Z"/>
        """);

    public static SvgSprite Ring { get; } = Draw("ring", """<circle r="44" fill="none" stroke="#fff" stroke-width="7"/>""", 256);

    /// <summary>A splinter with a lit and a shaded face.</summary>
    public static SvgSprite Shard { get; } = Draw("shard", """
        <path fill="#c8c8c8" d="M4-47L30 14 2 47-28 22Z"/><path d="M4-47L6 18-28 22Z"/><path fill="#e6e6e6" d="M4-47L30 14 6 18Z"/>
        """);

    public static SvgSprite Confetti { get; } = Draw("confetti", """<rect x="-46" y="-46" width="92" height="92" rx="10"/>""", 32);

    /// <summary>The jagged flash of a shot or a hit.</summary>
    public static SvgSprite Flash { get; } = Draw("flash", $"""
        <circle r="49" fill="url(#soft)"/>
        <polygon points="{Spikes(17, 46, 32, 44, 29, 47, 34, 42, 30, 45, 33)}" {Rounded} stroke-width="3"/>
        """, 256);

    public static SvgSprite Raindrop { get; } = Draw("raindrop", """
        <linearGradient id="tail" x2="0" y2="1">
          <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </linearGradient>
        <path fill="url(#tail)" d="M0-48C36-48 44-40 40-28L14 48H-14L-40-28C-44-40-36-48 0-48Z"/>
        """);

    /// <summary>A band with soft upper and lower edges, for trails and lines.</summary>
    public static SvgSprite Beam { get; } = Draw("beam", """
        <linearGradient id="band" x2="0" y2="1">
          <stop offset="0" stop-color="#fff" stop-opacity="0"/><stop offset=".35" stop-color="#fff"/>
          <stop offset=".65" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </linearGradient>
        <rect x="-50" y="-50" width="100" height="100" fill="url(#band)"/>
        """, 32);

    private static SvgSprite Draw(string name, string shapes, int size = 96) => new($"particle_{name}", new Vector2(size), $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="-50 -50 100 100" fill="#fff">{Soft}{shapes}</svg>
        """);

    /// <summary>The outline of a star whose points have these lengths, clockwise from the top.</summary>
    private static string Spikes(float core, params float[] lengths) =>
        string.Join(' ', lengths.SelectMany(length => new[] { length, core }).Select((reach, i) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / lengths.Length);
            return Invariant($"{reach * sin:F1},{-reach * cos:F1}");
        }));
}
