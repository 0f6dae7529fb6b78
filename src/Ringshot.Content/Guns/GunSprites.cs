/*
 * Holds the SVG drawings of four particle pictures, each made once and shared, in a square whose
 * side is the number after its name.
 */
namespace Ringshot.Content.Guns;

/// <summary>White shapes for the guns' particles to tint.</summary>
internal static class GunSprites
{
    /// <summary>
    /// Solid out to 15% of the radius, 45% opaque at half of it and clear at the rim, so that no
    /// edge shows. With a radius of 31 about 32 the disc runs from 1 to 63, just inside its square.
    /// </summary>
    public static Sprite Glow { get; } = Shapes.Square("gun_glow", 64, 0, """
        <radialGradient id="fade">
          <stop offset="0.15" stop-color="#fff"/><stop offset="0.5" stop-color="#fff" stop-opacity="0.45"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle cx="32" cy="32" r="31" fill="url(#fade)"/>
        """);

    /// <summary>A comic bang with uneven points.</summary>
    public static Sprite Bang { get; } = Shapes.Square("gun_bang", 128, 0, """
        <path d="M64 2l11 36 29-17-14 31 36 6-34 14 21 33-35-16-8 37-14-35-31 20 13-33-36-9 35-13-20-32 34 15z" fill="#fff"/>
        """);

    /// <summary>
    /// Four curves join the middles of the square's sides. Their control points lie near the
    /// centre, the first at (36, 28), which pulls the sides in and leaves four thin points.
    /// </summary>
    public static Sprite Twinkle { get; } =
        Shapes.Square("gun_twinkle", 64, 0, """<path d="M32 1q4 27 31 31q-27 4-31 31q-4-27-31-31q27-4 31-31z" fill="#fff"/>""");

    /// <summary>
    /// Four overlapping discs of unequal size, all opaque, so that they merge into one lumpy cloud
    /// without seams.
    /// </summary>
    public static Sprite Puff { get; } = Shapes.Square("gun_puff", 96, 0, """
        <g fill="#fff"><circle cx="34" cy="38" r="24"/><circle cx="62" cy="34" r="21"/><circle cx="68" cy="60" r="23"/><circle cx="36" cy="64" r="25"/></g>
        """);
}
