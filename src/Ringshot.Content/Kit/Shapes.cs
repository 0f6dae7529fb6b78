namespace Ringshot.Content.Kit;

/// <summary>White shapes that an image tints and slices into the plates of the panels.</summary>
public static class Shapes
{
    /// <summary>The corner radius of <see cref="Rounded"/> at a border scale of 1.</summary>
    public const float Radius = 32;

    /// <summary>How far <see cref="Shadow"/> reaches beyond the plate that casts it.</summary>
    public const float ShadowReach = 32;

    public static Sprite Rounded { get; } = Square("rounded", 72, Radius, """<rect width="72" height="72" rx="32" fill="#fff"/>""");

    public static Sprite Shadow { get; } = Square("shadow", 152, 72, """
        <filter id="soft" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="11"/></filter>
        <rect x="32" y="32" width="88" height="88" rx="28" fill="#fff" filter="url(#soft)"/>
        """);

    public static Sprite Disc { get; } = Square("disc", 128, 0, """<circle cx="64" cy="64" r="63.5" fill="#fff"/>""");

    /// <summary>A circle's line, an eighth of its diameter wide.</summary>
    public static Sprite Ring { get; } =
        Square("ring", 128, 0, """<circle cx="64" cy="64" r="55.5" fill="none" stroke="#fff" stroke-width="16"/>""");

    /// <summary>Twelve rays that fade outward, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Square("rays", 256, 0, $"""
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="126">
          <stop offset="0.2" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        {string.Concat(Enumerable.Range(0, 12).Select(i =>
            $"""<path d="M128 128L111 0h34z" fill="url(#fade)" transform="rotate({i * 30} 128 128)"/>"""))}
        """);

    private static SvgSprite Square(string name, int size, float border, string body) =>
        new(name, new Vector2(size), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}">{body}</svg>""")
        {
            Border = new Insets(border),
        };
}
