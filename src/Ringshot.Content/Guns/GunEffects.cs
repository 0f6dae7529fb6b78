/*
 * Mixes particle layers into the effects that wait at a gun's muzzle. AtMuzzle picks the layers
 * for each charge grade, for god mode and for the charge, and Waiting scales them and turns them
 * into nodes that stay silent until something starts them. The layers come from small makers such
 * as Bang and Sparks, which refine the single burst made by Once. Recipes are changed only through
 * copies, so a shared one can be varied freely.
 */
namespace Ringshot.Content.Guns;

/// <summary>What plays at the muzzle, and the layers that the guns' effects are mixed from.</summary>
internal static class GunEffects
{
    /// <summary>The number of charge grades.</summary>
    public const int Grades = 3;

    public static Color Hot { get; } = Color.Hex(0xFFF6CF);

    public static Color Flame { get; } = Color.Hex(0xFFB02E);

    /// <summary>
    /// The ease belongs to the key it leads to, so the size falls slowly at first: it is still 0.75
    /// at half the life.
    /// </summary>
    public static Curve Shrinking { get; } = new((0, 1), (1, 0, Ease.InQuad));

    /// <summary>
    /// White leaves a layer its own colour, so only the opacity changes, and not before 30% of the
    /// life.
    /// </summary>
    public static Gradient Fading { get; } = new((0.3f, Color.White), (1, Color.White.WithAlpha(0)));

    private static Curve Swelling { get; } = new((0, 0.25f), (1, 1, Ease.OutQuad));

    private static Curve Popping { get; } = new((0, 0.7f), (0.25f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>How much larger an effect is at that grade.</summary>
    public static float Might(int grade) => 1 + 0.35f * grade;

    /// <summary>
    /// Each layer gets a child node of its own, numbered in order, under a parent whose particle
    /// system has no recipe.
    /// </summary>
    public static Node Layered(string name, IEnumerable<ParticleRecipe> layers) => new Node(name)
        .With(new Particles())
        .Holding(layers.Select((layer, i) => new Node($"layer_{i}").With(new Particles { Recipe = layer })));

    /// <summary>
    /// Five nodes for each gun: three grades, god mode and the charge. The grade enters twice,
    /// through the layers of Flash and through the scale; for a sniper's top grade that is 1.1 *
    /// 1.7 = 1.87. A thrown gun's swish grows by scale alone.
    /// </summary>
    public static IEnumerable<Node> AtMuzzle(Family family, Gun gun) =>
    [
        .. Enumerable.Range(0, Grades).Select(grade => Waiting(
            $"muzzle_{gun.Name}_{grade}", family.IsThrown ? Swish(gun.Glow) : Flash(gun.Glow, grade), family.Flash * Might(grade))),
        Waiting($"muzzle_{gun.Name}_god", Blaze(), 1),
        Waiting("force_effect", Charge(gun.Glow), 1),
    ];

    public static ParticleRecipe Bang(Color color, float size, float life) =>
        Once(GunSprites.Bang, 1, color, size, life) with { SizeOverLife = Popping };

    public static ParticleRecipe Ripple(Color color, float size, float life) =>
        Once(Shapes.Ring, 1, color, size, life) with { SizeOverLife = Swelling, ColorOverLife = Fading };

    /// <summary>
    /// Sizes and speeds vary below the given maximum, down to 60% and 40% of it. No emitter is set
    /// here, so a caller that wants a direction adds a cone.
    /// </summary>
    public static ParticleRecipe Sparks(int count, Color color, float size, float speed) =>
        Once(GunSprites.Twinkle, count, color, (size * 0.6f, size), (0.2f, 0.4f)) with
        {
            Colors = [color, Hot],
            Speed = (speed * 0.4f, speed),
            Drag = 5,
            SizeOverLife = Shrinking,
        };

    /// <summary>
    /// Gravity is negative and grows with the speed, so the puffs rise: a speed of 2.2 gives -1.1.
    /// </summary>
    public static ParticleRecipe Puffs(int count, Color color, float size, float speed, float life) =>
        Once(GunSprites.Puff, count, color, (size * 0.6f, size), (life * 0.6f, life)) with
        {
            Speed = (speed * 0.4f, speed),
            Drag = 6,
            Gravity = -speed * 0.5f,
            Spin = (-90, 90),
            SizeOverLife = Popping,
        };

    /// <summary>
    /// All particles leave in one burst, each at a random angle, so that repeated shots don't look
    /// alike.
    /// </summary>
    private static ParticleRecipe Once(Sprite sprite, int count, Color color, Between size, Between life) =>
        new() { Sprite = sprite, Duration = 0.05f, Bursts = [count], Colors = [color], Size = size, Life = life, Rotation = (0, 360) };

    /// <summary>
    /// Nothing may play on activation, or showing the gun would set off all its effects at once.
    /// </summary>
    private static Node Waiting(string name, ParticleRecipe[] layers, float size) =>
        Layered(name, layers.Select(layer => layer.Scaled(size) with { PlaysOnActivation = false })).At(0, 0, 0.12f);

    /// <summary>
    /// Grade 0 flashes in flame colour with 5 sparks; grades 1 and 2 take the gun's glow, with 9
    /// and 13 sparks, and add a ripple. The hot core is smaller than the coloured bang and fades
    /// sooner.
    /// </summary>
    private static ParticleRecipe[] Flash(Color glow, int grade) =>
    [
        Puffs(4, Color.White.WithAlpha(0.7f), 0.26f, 2.2f, 0.4f) with { Emitter = Emitter.Cone(Vector3.UnitZ, 50) },
        Bang(grade == 0 ? Flame : glow, 0.85f, 0.11f),
        Bang(Hot, 0.5f, 0.09f),
        Sparks(5 + 4 * grade, glow, 0.16f, 6) with { Emitter = Emitter.Cone(Vector3.UnitZ, 40) },
        .. grade > 0 ? [Ripple(glow, 0.9f, 0.2f)] : Array.Empty<ParticleRecipe>(),
    ];

    private static ParticleRecipe[] Swish(Color glow) =>
        [Ripple(Color.White, 0.7f, 0.16f), Sparks(6, glow, 0.18f, 6) with { Emitter = Emitter.Cone(Vector3.UnitZ, 25) }];

    /// <summary>Light that gathers at the muzzle for as long as the button is held.</summary>
    private static ParticleRecipe[] Charge(Color glow) =>
    [
        new() { Sprite = GunSprites.Glow, Loop = true, Delay = 0.12f, Rate = 22, Life = 0.2f, Size = (0.35f, 0.5f), Colors = [glow], SizeOverLife = Popping },
        new()
        {
            Sprite = GunSprites.Twinkle,
            Loop = true,
            Delay = 0.12f,
            Rate = 26,
            Life = 0.22f,
            Emitter = Emitter.Ring(0.42f),
            Speed = -1.8f,
            Size = (0.08f, 0.15f),
            Colors = [glow, Hot],
            SizeOverLife = Swelling,
        },
    ];

    /// <summary>The golden fire about the gun in god mode.</summary>
    private static ParticleRecipe[] Blaze()
    {
        // What both layers share; each adds its own sprite, rate, size and colours.
        var rising = new ParticleRecipe
        {
            Loop = true,
            Emitter = Emitter.Box(new Vector3(0.35f, 0.2f, 0.7f), Vector3.UnitY),
            Speed = (0.3f, 0.9f),
            Life = (0.3f, 0.5f),
            SizeOverLife = Popping,
        };
        // With lives of 0.3 to 0.5 s, about 14 glows and 8 twinkles are alive at a time.
        return
        [
            rising with { Sprite = GunSprites.Glow, Rate = 36, Size = (0.3f, 0.55f), Colors = [Flame, Theme.Gold, Color.Hex(0xFF7A2B)] },
            rising with { Sprite = GunSprites.Twinkle, Rate = 20, Size = (0.1f, 0.22f), Colors = [Hot] },
        ];
    }
}
