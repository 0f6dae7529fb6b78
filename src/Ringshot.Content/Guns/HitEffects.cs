using static Ringshot.Content.Guns.GunEffects;

namespace Ringshot.Content.Guns;

/// <summary>What is seen where a shot lands, by its charge grade.</summary>
internal static class HitEffects
{
    private static readonly Color s_dust = Color.Hex(0xFFF8EC, 0.85f);
    private static readonly Color s_ice = Color.Hex(0x8FE6FF);

    public static ParticleRecipe[] Sparks(int grade) => Sized(
        Might(grade),
        Puffs(4, s_dust, 0.8f, 5, 0.4f),
        Bang(Flame, 1.7f, 0.14f),
        Bang(Hot, 1, 0.12f),
        GunEffects.Sparks(8 + 4 * grade, Flame, 0.45f, 11));

    /// <summary>Small, for shots that land many at a time.</summary>
    public static ParticleRecipe[] Pepper(int grade) =>
        Sized(Might(grade), Puffs(2, s_dust, 0.6f, 4, 0.3f), Bang(Hot, 1, 0.1f), GunEffects.Sparks(4, Flame, 0.36f, 9));

    public static ParticleRecipe[] Shock(int grade) => [.. Sparks(grade), Ripple(s_ice, 3.2f * Might(grade), 0.3f)];

    public static ParticleRecipe[] Glint(int grade) => Sized(
        Might(grade),
        Ripple(Color.White, 2, 0.2f),
        Bang(Color.White, 2.8f, 0.2f) with { Sprite = GunSprites.Twinkle },
        GunEffects.Sparks(8 + 4 * grade, s_ice, 0.45f, 10));

    /// <summary>As wide as what the blast breaks, which no charge changes.</summary>
    public static ParticleRecipe[] Blast(int grade) =>
    [
        Puffs(10, Color.Hex(0x6B6480), 2.4f, 13, 0.85f),
        Ripple(Hot, 6.5f, 0.3f),
        Puffs(12, Flame, 2.5f, 11, 0.5f) with { Colors = [Flame, Color.Hex(0xFF5A2B), Theme.Gold] },
        Bang(Hot, 4.5f, 0.18f),
        GunEffects.Sparks(14 + 8 * grade, Flame, 0.7f, 24),
    ];

    private static ParticleRecipe[] Sized(float size, params ParticleRecipe[] layers) => Array.ConvertAll(layers, layer => layer.Scaled(size));
}
