namespace Ringshot.Content.Effects;

/// <summary>Effects that many things share, sized for the world. Vary a recipe with <c>with</c>, or scale the effect's node.</summary>
public static class CommonEffects
{
    private static readonly Color Cream = Color.Hex(0xFFF6D6);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Ember = Color.Hex(0xFF8A2B);

    // These are painted, not added: added light is lost against a bright sky or snow.
    public static ParticleRecipe Flash { get; } = new()
    {
        Sprite = ParticleSprites.Flash,
        Bursts = [1],
        Life = 0.16f,
        Size = 2.4f,
        Rotation = (0, 360),
        Colors = [Gold],
        SizeOverLife = OverLife.Pop,
    };

    public static ParticleRecipe ShockWave { get; } = new()
    {
        Sprite = ParticleSprites.Ring,
        Bursts = [1],
        Life = 0.28f,
        Size = 3,
        Colors = [Cream],
        SizeOverLife = OverLife.Expand,
        ColorOverLife = OverLife.FadeOut,
    };

    public static ParticleRecipe Sparks { get; } = new()
    {
        Sprite = ParticleSprites.Spark,
        Bursts = [16],
        Life = (0.25f, 0.5f),
        Speed = (8, 16),
        Size = (0.12f, 0.22f),
        Colors = [Cream, Gold, Ember],
        SizeOverLife = OverLife.Shrink,
        Gravity = 9,
        Drag = 5,
        Stretch = 0.06f,
    };

    /// <summary>A puff of dust that billows out and drifts up.</summary>
    public static ParticleRecipe Dust { get; } = new()
    {
        Sprite = ParticleSprites.Puff,
        Bursts = [8],
        Emitter = Emitter.Sphere(0.2f),
        Life = (0.45f, 0.8f),
        Speed = (2, 4),
        Size = (0.55f, 1),
        Rotation = (-30, 30),
        Spin = (-50, 50),
        Colors = [Color.Hex(0xFFF8EC), Color.Hex(0xF1E3C8)],
        SizeOverLife = OverLife.Pop,
        Gravity = -3,
        Drag = 5,
    };

    /// <summary>Glints that come and go about something precious, until they are stopped.</summary>
    public static ParticleRecipe Sparkles { get; } = new()
    {
        Sprite = ParticleSprites.Twinkle,
        Loop = true,
        Rate = 9,
        Emitter = Emitter.Sphere(1.2f),
        Life = (0.5f, 0.9f),
        Speed = (0, 0.3f),
        Size = (0.35f, 0.75f),
        Spin = (-60, 60),
        Colors = [Color.White, Cream, Gold],
        SizeOverLife = OverLife.Pulse,
    };

    /// <summary>A loose node that plays the recipes as one effect, each painted over the ones before.</summary>
    public static Node Layered(string name, params ReadOnlySpan<ParticleRecipe> layers)
    {
        var effect = new Node(name);
        for (int i = 0; i < layers.Length; i++)
            effect.Add(new Particles { Recipe = layers[i], SortOrder = i });
        return effect;
    }
}
