/*
 * Registers four full-screen banners, two that open a level and two that close it. Opening and
 * Closing each lay a backdrop under a showpiece and pass the parts to Banner, which plays a single
 * clip over them. Presenting starts that clip with the tracks common to all four, and the caller
 * adds its own tracks and events. Tracks find their nodes by name, so the names in Showpiece, Band
 * and Closing must match those in the clips. The events mark the moments at which the rest of the
 * game may act, so their times are part of the behaviour and not just of the look.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Panels;

/// <summary>The banners that announce a boss or lucky level and celebrate its end. They keep the pointer from all below.</summary>
internal static class LevelBanners
{
    private const float StartTime = 1.6f;
    /// <summary>
    /// Also the life of a piece of confetti, so a longer banner keeps its confetti longer as well.
    /// </summary>
    private const float EndTime = 2.2f;

    /// <summary>A start banner is made before the home screen, and has to lie over it.</summary>
    private const int OverHomeScreen = 40;

    /// <summary>Wide enough to cross any screen on the slant.</summary>
    private const float BandLength = 2560;

    private static readonly Color Plum = Color.Hex(0x4B2A7B);
    private static readonly Color Amber = Color.Hex(0xF58A1F);

    /// <summary>
    /// The gold rush starts from Confetti and replaces its sprite, colours, size and amounts. A
    /// change to the speed, life or emitter there reaches both closing banners.
    /// </summary>
    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate("UI/Prefabs/BossFightBanner", () => Opening(
            Band(Color.Hex(0x8E1F3F), Theme.Danger, "banner_hazard", slant: 8),
            Showpiece("banner_boss", Theme.Danger, "@3560", "@3561", Sparks())))
        .AddTemplate("UI/Prefabs/LuckyShotBanner", () => Opening(
            Band(Plum, Theme.Advert, "banner_bulbs", slant: -8),
            Showpiece("banner_lucky", Theme.Go, "@3564", "@3565", Fountain(Sprites.Named("gold"), 22))))
        .AddTemplate("UI/Prefabs/VictoryBanner", () => Closing(
            new VerticalGradient(Color.Hex(0x2F6FDB), Color.Hex(0x63C8FA)),
            "banner_clouds",
            Showpiece("banner_trophy", Theme.Danger, "@3562", "@3563", Stars()),
            Confetti()))
        .AddTemplate("UI/Prefabs/GoldRushBanner", () => Closing(
            new VerticalGradient(Amber, Theme.Gold),
            "banner_hoard",
            Showpiece("banner_treasure", Theme.Advert, "@3566", "@3567", Fountain(Sprites.Named("gold"), 28)),
            Confetti() with { Sprite = Sprites.Named("gold"), Colors = [], Size = (36, 60), Bursts = [(0.2f, 18)], Rate = 20 }));

    /// <summary>A band sweeps across the dimmed screen, and the emblem slams down on it.</summary>
    private static UiNode Opening(UiNode band, UiNode showpiece)
    {
        // At 1.38 seconds the band begins to shut, taking as long as it took to open, and is
        // closed just as the clip ends at 1.6.
        const float Leave = StartTime - 0.22f;
        // A height of zero makes the band open from a line along its middle, at full length from
        // the start.
        var (shut, open) = (new Vector3(1, 0, 1), Vector3.One);
        var clip = Presenting(StartTime, Leave)
            .Stretch("band", (0, shut), (0.22f, open, Ease.OutBack), (Leave, open), (StartTime, shut, Ease.InQuad))
            .Slide("upper_trim", (0, Vector2.Zero), (StartTime, new Vector2(320, 0)))
            .Slide("lower_trim", (0, Vector2.Zero), (StartTime, new Vector2(-320, 0)))
            .EventAtEnd("GameStartTweenEnd");
        return Banner(clip, Ui.Dimmer("mask"), band, showpiece).With(new Canvas { SortOrder = OverHomeScreen });
    }

    /// <summary>A sky of its own hides the world, which is changed behind it.</summary>
    /// <param name="ground">The sprite that rises along the bottom.</param>
    private static UiNode Closing(VerticalGradient sky, string ground, UiNode showpiece, ParticleRecipe falling)
    {
        // At 1.9 seconds the banner begins to fade. "LoadAdsMask" is set from it and comes at 1.8,
        // and "GameEndTweenEnd" at 2.2.
        const float Leave = EndTime - 0.3f;
        // "ChangeMap" must fall while the banner is opaque, between 0.18 and 1.9 seconds, or the
        // change of world would show through the fade.
        var clip = Presenting(EndTime, Leave)
            .Slide("ground", (0.1f, new Vector2(0, -320)), (0.55f, Vector2.Zero, Ease.OutCubic))
            .Event(1.3f, "ChangeMap")
            .Event(Leave - 0.1f, "LoadAdsMask")
            .EventAtEnd("GameEndTweenEnd");
        // The pieces fall behind the ground and the showpiece, since those come later in the list.
        // The sky takes the pointer.
        return Banner(
            clip,
            Ui.Box("mask").With(new Image { IsPlain = true, TakesPointer = true, Gradient = sky }),
            Ui.Rays(2200, Color.White.WithAlpha(0.3f)).At(0, 168),
            Ui.Effect("falling", falling).At(Anchor.Top, 0, 40),
            Ui.Box("ground").With(new Image { Sprite = Sprites.Named(ground) }).AcrossBottom(0, 320),
            showpiece);
    }

    /// <summary>
    /// GuiAnimationEvent sits on the node that plays the clip, where the clip's events arrive. The
    /// root is a Group so that the track with the empty name can fade the whole banner.
    /// </summary>
    private static UiNode Banner(Clip clip, params Node[] parts) =>
        Ui.Group("Banner", parts).With(new GuiAnimationEvent()).Playing(clip);

    /// <summary>What all banners do with their showpiece, which begins to go at the given time.</summary>
    private static Clip Presenting(float length, float leave)
    {
        // The moment the emblem lands. The halo, the jolt of the showpiece and the burst all start
        // from it, so they move together if it changes; the later keys of those tracks are fixed
        // times and must stay after it.
        const float Slam = 0.26f;
        // The emblem shrinks from 2.6 to 0.9 by the slam and settles at 1, then ribbon, title and
        // motto follow at 0.2, 0.3 and 0.45 seconds. While the root fades out, the showpiece grows
        // to 1.25.
        return new Clip("play", length)
            .Fade("", (0, 0), (0.18f, 1), (leave, 1), (length, 0, Ease.InQuad))
            .Scale("showpiece", (leave, 1), (length, 1.25f, Ease.InQuad))
            .Slide("showpiece", (Slam, Vector2.Zero), (0.3f, new(0, -20)), (0.36f, new(0, 12)), (0.44f, Vector2.Zero))
            .Scale("emblem", (0, 2.6f), (Slam, 0.9f, Ease.InQuad), (0.5f, 1, Ease.OutBack), (length, 1.06f))
            .Roll("emblem", (0, -18), (Slam, 4, Ease.InQuad), (0.8f, -3, Ease.InOutSine), (length, 2, Ease.InOutSine))
            .Scale("halo", (Slam, 0), (0.55f, 1, Ease.OutCubic))
            .Stretch("ribbon", (0.2f, new(0, 1, 1)), (0.48f, Vector3.One, Ease.OutBack))
            .Scale("title", (0.3f, 0), (0.56f, 1, Ease.OutBack))
            .Scale("motto", (0.45f, 0), (0.7f, 1, Ease.OutBack))
            .Call<Particles>(Slam, "burst", static burst => burst.Play());
    }

    private static UiNode Showpiece(string emblem, Color ribbon, string title, string motto, ParticleRecipe burst)
    {
        var wave = CommonEffects.ShockWave.Scaled(300) with { Life = 0.45f };
        // The ring of 216 lies just outside the emblem, which reaches 200 from the shared centre
        // at height 168.
        var glints = CommonEffects.Sparkles.Scaled(110) with { Emitter = Emitter.Ring(216), Rate = 12 };
        // The halo's box has no size and serves as a pivot, so rays and glow grow from the
        // emblem's centre. Both recipes of the burst are kept from playing on activation, because
        // the clip starts them at the slam.
        return Ui.Box(
            "showpiece",
            Ui.Box("halo", Ui.Rays(760, Theme.Gold.Lighter(0.4f)), Ui.Icon("glow", ParticleSprites.Glow).Sized(640))
                .Sized(0).At(0, 168),
            Ui.Effect("burst", wave with { PlaysOnActivation = false }, burst with { PlaysOnActivation = false }).At(0, 168),
            Ui.Icon("emblem", emblem, 400).At(0, 168),
            Ui.Effect("glints", glints).At(0, 168),
            Ui.Icon("ribbon", Sprites.Named("banner_ribbon")).Sized(704, 176).At(0, -64).Tinted(ribbon),
            Ui.Box("title", Ui.Text(title, (Theme.Title with { Size = 76 }).Outlined())).Sized(496, 112).At(0, -46),
            Ui.Box("motto", Ui.Text(motto, Theme.Bold.Outlined())).Sized(640, 64).At(0, -176));
    }

    /// <param name="trim">The sprite that repeats along both edges.</param>
    private static UiNode Band(Color dark, Color light, string trim, float slant)
    {
        return Ui.Box("band").Sized(BandLength, 680).At(0, 56).Turned(0, 0, slant)
            .With(new Image { IsPlain = true, Gradient = new VerticalGradient(light, dark) })
            .Holding(Trim("upper_trim", Anchor.Top), Trim("lower_trim", Anchor.Bottom));

        // The sprite repeats 2560 / 128 = 20 times along the edge, so a tile measures 128 by 64.
        // It has to be a texture that wraps.
        UiNode Trim(string name, Vector2 edge) => Ui.Box(name).Sized(BandLength, 64).At(edge)
            .With(new Image { Sprite = Sprites.Named(trim), UvRect = new Rect(Vector2.Zero, new Vector2(BandLength / 128, 1)) });
    }

    private static ParticleRecipe Sparks() => CommonEffects.Sparks.Scaled(130) with
    {
        Bursts = [36],
        Emitter = Emitter.Ring(120),
        Life = (0.4f, 0.9f),
    };

    private static ParticleRecipe Stars() => Fountain(ParticleSprites.Star, 16) with { Colors = [Theme.Gold] };

    /// <summary>
    /// Pieces keep their full size for 70 percent of their life and then shrink to nothing: one
    /// that lives a second starts to shrink after 0.7.
    /// </summary>
    private static ParticleRecipe Fountain(Sprite sprite, int count) => new()
    {
        Sprite = sprite,
        Bursts = [count],
        Emitter = Emitter.Ring(100),
        Life = (0.9f, 1.3f),
        Speed = (450, 1000),
        Size = (40, 72),
        Spin = (-240, 240),
        Gravity = 700,
        Drag = 2.2f,
        SizeOverLife = new Curve((0.7f, 1), (1, 0, Ease.InQuad)),
    };

    /// <summary>
    /// A burst of 50 and 60 a second for 1.2 seconds make about 122 pieces. Even one born at the
    /// very start lives until the banner ends, so none vanishes in mid-air before that.
    /// </summary>
    private static ParticleRecipe Confetti() => new()
    {
        Sprite = ParticleSprites.Confetti,
        Duration = 1.2f,
        Bursts = [(0.2f, 50)],
        Rate = 60,
        Emitter = Emitter.Box(new Vector3(760, 40, 0), -Vector3.UnitY),
        Life = EndTime,
        Speed = (200, 1900),
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-180, 180),
        Colors = [Theme.Gold, Theme.Danger, Theme.Go, Color.White, Theme.Advert],
        Gravity = 700,
        Drag = 1.6f,
        Flutter = 24,
    };
}
