using Ringshot.Content.Effects;
using static Ringshot.Content.Effects.CommonEffects;

namespace Ringshot.Content.Guns;

/// <summary>What is seen where a shot lands.</summary>
internal static class HitEffects
{
    private static readonly Color s_ice = Color.Hex(0x8FE6FF);

    public static ParticleRecipe[] Plain { get; } =
    [
        Dust.Scaled(0.7f) with { Bursts = [4], Life = (0.25f, 0.4f) },
        Sparks,
        Flash.Scaled(0.85f),
        Flash.Scaled(0.5f) with { Colors = [Color.White] },
    ];

    /// <summary>Small, for shots that land many at a time.</summary>
    public static ParticleRecipe[] Pepper { get; } = [Plain[0] with { Bursts = [2] }, Sparks with { Bursts = [6] }, Flash.Scaled(0.55f)];

    public static ParticleRecipe[] Shock { get; } = [ShockWave with { Colors = [s_ice] }, .. Plain];

    public static ParticleRecipe[] Glint { get; } =
    [
        ShockWave.Scaled(0.7f),
        Sparks with { Colors = [Color.White, s_ice] },
        Flash.Scaled(1.2f) with { Sprite = ParticleSprites.Twinkle, Colors = [Color.White] },
    ];

    public static ParticleRecipe[] Blast { get; } =
    [
        Dust with { Speed = (6, 11), Size = (1.4f, 2.2f), Colors = [Color.Hex(0x6B6480), Color.Hex(0x8D87A0)] },
        ShockWave.Scaled(2),
        Dust with { Bursts = [12], Life = (0.3f, 0.5f), Speed = (4, 10), Size = (1.4f, 2.3f), Colors = [Fire.Ember, Fire.Flame] },
        Sparks.Scaled(1.6f),
        Flash.Scaled(2) with { Colors = [Fire.Hot] },
    ];

    /// <summary>It stands on the surface that was hit, which would cut it in half if it weren't drawn on top.</summary>
    public static Node Build(Family family, int grade)
    {
        // No charge widens what a blast breaks, so its picture must not promise that.
        float size = family.Hit == Blast ? 1 : Grade.Might(grade);
        return Layered("hit", Array.ConvertAll(family.Hit, layer => layer.Scaled(size)))
            .Change(effect => effect.GetAllBelow<Particles>().ForEach(layer => layer.OnTop = true));
    }
}
