/*
 * Builds the effect nodes of level objects by varying the recipes of CommonEffects and the two
 * kept here, mostly in colours that the caller gives. One-shot effects go through Burst, which
 * leaves their particles in world space, or through Ahead, which draws them on top of the object.
 * Glints and Fuse loop, so they go straight to Layered. The order of the recipes in a call is the
 * order of painting, with later ones over earlier ones. Only Puff and Crumbs are reached through
 * the catalog; the rest are called directly.
 */
using static Ringshot.Content.Effects.CommonEffects;

namespace Ringshot.Content.Effects;

/// <summary>What level objects give off, whole and breaking. The bursts are brief, so that the chunks are seen through them.</summary>
internal static class ObjectEffects
{
    private static readonly Color Fire = Color.Hex(0xFF7A1F);
    private static readonly Color Flame = Color.Hex(0xFFD23C);

    /// <summary>
    /// No colours are set here or in s_stars, so each use below gives its own. This field must stay
    /// above s_stars, which copies it while the class initialises.
    /// </summary>
    private static readonly ParticleRecipe s_chips = new()
    {
        Sprite = ParticleSprites.Shard,
        Bursts = [18],
        Emitter = Emitter.Sphere(0.8f),
        Life = (0.5f, 0.95f),
        Speed = (5, 11),
        Size = (0.22f, 0.48f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        SizeOverLife = OverLife.Shrink,
        Gravity = 14,
        Drag = 2,
    };

    /// <summary>
    /// Life, speed, rotation and shrinking come from s_chips, so a change there alters the stars
    /// too. The lower gravity, 4 against 14, lets them hang while the chips fall.
    /// </summary>
    private static readonly ParticleRecipe s_stars = s_chips with
    {
        Sprite = ParticleSprites.Star,
        Bursts = [10],
        Emitter = Emitter.Ring(0.9f),
        Size = (0.5f, 0.9f),
        Spin = (-260, 260),
        Gravity = 4,
        Drag = 3,
    };

    /// <summary>
    /// The paths are lookup keys, so their spelling must stay exactly as it is.
    /// </summary>
    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate("Effect/Object/Substitute", Puff)
        .AddTemplate("Effect/bick/bick", Crumbs);

    /// <summary>A soft light behind a model.</summary>
    public static Node Halo(Color color, float size) => new Node("halo").At(0, 0, 0.3f)
        .With(new WorldSprite { Sprite = ParticleSprites.Glow, Color = color, Size = new Vector2(size) });

    /// <summary>
    /// The cone has no spread, so glints start across a disc of radius 1.7 in front of the model,
    /// on the side away from Halo. At 6 a second, living 0.7 s on average, about four show at once.
    /// White is listed twice to outweigh the tint.
    /// </summary>
    public static Node Glints(Color color) => Layered("glints", Sparkles with
    {
        Emitter = Emitter.Cone(-Vector3.UnitZ, 0, 1.7f),
        Prewarm = true,
        Rate = 6,
        Size = (0.6f, 1.2f),
        Colors = [Color.White, Color.White, color],
    }).At(0, 0, -0.5f);

    /// <summary>
    /// Flash and Sparks each bring a burst of their own, which is emptied here so that the steady
    /// rate alone feeds the loop. About two flashes (14 × 0.16 s) and eight sparks (22 × 0.375 s on
    /// average) are alive at a time.
    /// </summary>
    public static Node Fuse() => Layered(
        "fuse",
        Flash with { Loop = true, Bursts = [], Rate = 14, Size = (0.6f, 1), Colors = [Fire, Flame] },
        Sparks with { Loop = true, Bursts = [], Rate = 22, Speed = (2, 5), Size = (0.08f, 0.14f), Colors = [Color.White, Flame, Fire] });

    public static Node Splinters(params Color[] colors) =>
        Burst(Dust with { Emitter = Emitter.Ring(0.7f), Life = (0.3f, 0.5f) }, s_chips with { Colors = [.. colors] });

    /// <summary>
    /// Needs at least two colours, since the shock wave takes the second; with fewer, the index
    /// throws. Sparkles normally loops, so its loop and rate are turned off and two bursts, 14 and
    /// then 10 after 0.15 s, take their place.
    /// </summary>
    public static Node Treasure(params Color[] colors) => Burst(
        ShockWave.Scaled(2) with { Colors = [colors[1]] },
        s_stars with { Colors = [.. colors] },
        Sparkles with { Loop = false, Rate = 0, Bursts = [14, (0.15f, 10)], Speed = (3, 8), Drag = 3, Size = (0.5f, 1.1f) });

    /// <summary>A shot glancing off something precious that is still whole.</summary>
    public static Node Clink(params Color[] colors) => Ahead(
        Flash.Scaled(1.2f) with { Colors = [colors[^1]] },
        s_stars.Scaled(0.7f) with { Bursts = [6], Life = (0.3f, 0.5f), Colors = [.. colors] });

    /// <summary>A boss goes out in stars and confetti.</summary>
    public static Node Knockout(Color[] colors) => Burst(
        Dust.Scaled(1.9f) with { Emitter = Emitter.Ring(1.2f), Bursts = [12], Life = (0.35f, 0.6f) },
        ShockWave.Scaled(2.8f) with { Life = 0.4f },
        s_chips with
        {
            Sprite = ParticleSprites.Confetti,
            Bursts = [44],
            Life = (1.1f, 1.8f),
            Speed = (7, 16),
            Size = (0.18f, 0.3f),
            Colors = [.. colors, Theme.Gold, Theme.Gem],
            Gravity = 7,
            Drag = 3.5f,
            Flutter = 0.2f,
        },
        s_stars.Scaled(1.3f) with { Colors = [Theme.Gold, Flame.Lighter(0.4f)] });

    /// <summary>
    /// The wave grows with the target: radius 0.4 gives size 3, and radius 1 gives 4.5. The chips
    /// start on a ring of the same radius, so they come from the rim.
    /// </summary>
    public static Node Shatter(Color color, float radius) => Burst(
        ShockWave with { Size = 2 + 2.5f * radius, Colors = [color.Lighter(0.6f)] },
        s_chips with { Emitter = Emitter.Ring(radius), Speed = (3, 8), Colors = [Color.White, color.Lighter(0.6f), color] });

    /// <summary>The dust and grit of a whole wall of that size coming down.</summary>
    public static Node Collapse(Color color, Vector3 size) => Burst(
        Dust.Scaled(1.5f) with
        {
            Emitter = Emitter.Box(size * 0.8f, Vector3.UnitY),
            Bursts = [10],
            Speed = (0.5f, 3),
            Colors = [color.Lighter(0.55f), color.Lighter(0.75f)],
        },
        s_chips with { Colors = [color, color.Shaded(), color.Lighter(0.3f)] });

    public static Node Explosion()
    {
        // The shared base of the smoke and both fire clouds; a change to its emitter or count
        // alters all three.
        var billow = Dust with { Emitter = Emitter.Sphere(0.7f), Bursts = [14] };
        // Smoke is painted first, under the fire. It starts 0.08 s late and lives up to 1.5 s, so
        // it is left rising when the last fire cloud ends at 0.75 s. Scaled is applied before
        // "with", so the values in the braces are final and are not scaled again.
        return Burst(
            billow with
            {
                Delay = 0.08f,
                Life = (0.9f, 1.5f),
                Speed = (6, 13),
                Size = (1.8f, 3),
                Colors = [Color.Hex(0x3A3547), Color.Hex(0x5A5468)],
                Gravity = -8,
            },
            ShockWave.Scaled(4) with { Life = 0.4f },
            billow with { Life = (0.45f, 0.75f), Speed = (7, 13), Size = (1.8f, 2.8f), Colors = [Fire, Color.Hex(0xF2452B)] },
            billow with { Life = (0.3f, 0.55f), Speed = (3, 8), Size = (1.4f, 2.2f), Colors = [Flame, Flame.Lighter(0.5f)] },
            Sparks.Scaled(2) with { Bursts = [28], Life = (0.4f, 0.8f) },
            Flash.Scaled(3.4f) with { Colors = [Flame.Lighter(0.7f)] });
    }

    /// <summary>The cloud in which an object or its decoy comes and goes.</summary>
    private static Node Puff() => Ahead(
        Dust with { Emitter = Emitter.Ring(0.7f), Bursts = [9], Life = (0.3f, 0.45f), Speed = (4, 6), Size = (1.1f, 1.6f) },
        Dust with { Bursts = [3], Life = (0.22f, 0.32f), Size = (1.5f, 2), Colors = [Color.White] },
        s_stars.Scaled(0.6f) with { Bursts = [5], Life = (0.35f, 0.5f), Speed = (6, 9), Colors = [Theme.Gold] });

    /// <summary>What a shot knocks out of any wall.</summary>
    private static Node Crumbs() => Ahead(
        Dust.Scaled(1.3f) with { Life = (0.35f, 0.6f), Colors = [Color.Hex(0xEBD3B8), Color.Hex(0xF7E9D6)] },
        s_chips.Scaled(0.85f) with { Colors = [Color.Hex(0xC9693F), Color.Hex(0x9C8878), Color.Hex(0xE3C39C)] });

    // These start inside the object, which would hide them.
    private static Node Ahead(params ParticleRecipe[] layers) =>
        Layered("effect", layers).Change(effect => effect.GetAllBelow<Particles>().ForEach(layer => layer.OnTop = true));

    // A broken target's pivot goes on along its track, and the burst must stay behind with the chunks.
    private static Node Burst(params ParticleRecipe[] layers) =>
        Layered("burst", Array.ConvertAll(layers, layer => layer with { WorldSpace = true }));
}
