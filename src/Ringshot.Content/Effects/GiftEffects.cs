/*
 * Holds the particle recipes for opening a gift and builds the fountains of gems and gold. Flash,
 * Confetti and Stars have PlaysOnActivation off, so showing their node does not start them. The
 * fountains are registered as templates instead, and Fountain brings their canvas lengths to world
 * size through Ui.CanvasUnit.
 */
namespace Ringshot.Content.Effects;

/// <summary>What flies out of a gift, in canvas units.</summary>
internal static class GiftEffects
{
    public static ParticleRecipe Flash { get; } =
        CommonEffects.Flash with { Size = 720, Life = 0.25f, Colors = [Color.White], PlaysOnActivation = false, Unscaled = true };

    /// <summary>
    /// Stars is a copy of this with changes, so gravity, drag, colours, spin and the two flags
    /// carry over to it. It must stay above Stars, because static initialisers run in the order of
    /// the text.
    /// </summary>
    public static ParticleRecipe Confetti { get; } = new()
    {
        Sprite = ParticleSprites.Confetti,
        Bursts = [70],
        Emitter = Emitter.Cone(Vector3.UnitY, 60, 40),
        Life = (1.6f, 2.4f),
        Speed = (700, 2000),
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Colors = [Theme.Gold, Theme.Go, Theme.Gem, Theme.Danger, Color.White],
        SizeOverLife = OverLife.Shrink,
        Gravity = 800,
        Drag = 3,
        Flutter = 20,
        PlaysOnActivation = false,
        Unscaled = true,
    };

    /// <summary>Thrown up by the sign board's stamp.</summary>
    public static ParticleRecipe Stars { get; } = Confetti with
    {
        Sprite = ParticleSprites.Star,
        Bursts = [18],
        Emitter = Emitter.Ring(40),
        Life = (0.6f, 0.9f),
        Speed = (320, 640),
        Size = (24, 44),
        Flutter = 0,
    };

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate("Effect/gift/gem", () => Fountain("gem"))
        .AddTemplate("Effect/gift/gold", () => Fountain("gold"));

    /// <summary>
    /// Throws 17 sprites in three bursts, 8 at once, 5 after 0.12 s and 4 after 0.24 s. With lives
    /// of up to 1.2 s, the last is gone by 1.44 s.
    /// </summary>
    private static Node Fountain(string sprite) => CommonEffects.Layered(sprite, new ParticleRecipe
    {
        Sprite = Sprites.Named(sprite),
        Bursts = [8, (0.12f, 5), (0.24f, 4)],
        Emitter = Emitter.Cone(Vector3.UnitY, 28, 40),
        Life = (0.9f, 1.2f),
        Speed = (800, 1300),
        Size = (48, 72),
        Rotation = (-40, 40),
        Spin = (-240, 240),
        SizeOverLife = OverLife.Pop,
        Gravity = 2200,
        Unscaled = true,
    }).OnLayer(LayerMask.UiLayer).Scaled(Ui.CanvasUnit);
}
