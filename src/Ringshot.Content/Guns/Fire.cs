namespace Ringshot.Content.Guns;

/// <summary>The colours of gunfire, from its core outward.</summary>
internal static class Fire
{
    public static Color Hot { get; } = Color.Hex(0xFFF6CF);

    public static Color Flame { get; } = Color.Hex(0xFFB02E);

    public static Color Ember { get; } = Color.Hex(0xFF6A2B);
}
