using Ringshot.Content.Effects;
using Ringshot.Content.Scenes;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The bounty game's count-in, the banner of its pig stage, its game-over panel and its settlement.</summary>
internal static class BountyPanels
{
    /// <summary>The seconds between the numbers of the count-in.</summary>
    private const float Beat = 0.9f;

    private const float BannerOut = 0.45f;

    /// <summary>The seconds for which the pig stage's banner stays where it came, to be read.</summary>
    private const float BannerRead = 1.4f;

    private const float BannerSettle = 0.5f;
    private const float SettledScale = 0.7f;

    /// <summary>The pig stage's banner, drawn back into the place of the clock and the bar, which the stage hides.</summary>
    private static readonly Vector2 Settled = new(0, 50);

    private const float DoubleTime = 1.7f;

    private static readonly Color Plum = Color.Hex(0x4B2A7B);
    private static readonly Color Candy = Color.Hex(0xF2709C);

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(GameScene.CountInTemplatePath, CountIn)
        .AddTemplate(GameScene.CarnivalTemplatePath, Carnival)
        .AddTemplate("UI/Prefabs/ChallengeFailure", GameOver)
        .AddTemplate("UI/Prefabs/BountySettlement", Settlement);

    /// <summary>Three, two, one, go: each pops up in the middle, and the last lets the game begin.</summary>
    private static UiNode CountIn()
    {
        string[] numbers = ["3", "2", "1"];
        var clip = new Clip("play", 3 * Beat + 0.7f).Event(0, nameof(GameScene.GetPigScreenCorners));
        var parts = new List<Node> { Flat("wash", Theme.Ink.WithAlpha(0.2f)).With(new Group()) };
        foreach (var (index, number) in numbers.Index())
        {
            float at = index * Beat;
            parts.Add(Number("count_" + number, Theme.Gold, Text("tx_" + number, Huge(200), number)));
            clip = Pop(clip, "count_" + number, at).Event(at, nameof(GameScene.PlaySound));
        }

        parts.Add(Number("count_go", Theme.Go, Text("@4300", Huge(120)), width: 232));
        clip = Pop(clip, "count_go", 3 * Beat, stay: 0.45f)
            .Fade("wash", (0, 1), (3 * Beat, 1), (clip.Length, 0))
            .EventAtEnd("TimeDownEnd");
        return Group("321goPanel", parts).With(new GuiAnimationEvent()).Playing(clip);

        static TextStyle Huge(float size) => (Theme.Title with { Size = size, Wrap = false }).Outlined();
    }

    /// <param name="width">The width that the text may take within the disc.</param>
    private static UiNode Number(string name, Color color, UiNode text, float width = 300) => Box(
        name,
        Ui.Rays(560, color.WithAlpha(0.45f)),
        Disc("disc", color, 300).Holding(Disc("inner", color.Lighter(0.25f), 248)),
        text.Sized(width, 260)).Sized(300).At(0, 80);

    /// <summary>A number swells in, holds, and shrinks away again, hidden before and after.</summary>
    private static Clip Pop(Clip clip, string node, float at, float stay = 0.55f) => clip
        .Show(node, (0, false), (at, true), (at + stay + 0.25f, false))
        .Scale(node, (at, 0), (at + 0.18f, 1.15f, Ease.OutBack), (at + 0.3f, 1), (at + stay, 1), (at + stay + 0.25f, 0, Ease.InBack))
        .Roll(node, (at, -25), (at + 0.3f, 0, Ease.OutBack));

    /// <summary>
    /// A strip of bulbs that is read below the clock, then draws back into the clock's place, clear of the pigs, for the rest
    /// of the pig stage. It leaves as the settlement comes.
    /// </summary>
    private static UiNode Carnival()
    {
        const string Caption = "@4302";
        var enter = new Clip("enter", 0.5f)
            .Fade("", (0, 0), (0.2f, 1))
            .Stretch("strip", (0, new Vector3(0, 1, 1)), (0.35f, Vector3.One, Ease.OutBack))
            .Scale("title", (0.1f, 0), (0.45f, 1, Ease.OutBack))
            .Call<Particles>(0.2f, "burst", static burst => burst.Play());
        var settle = new Clip("settle", BannerRead + BannerSettle)
            .Slide("strip", (BannerRead, Vector2.Zero), (BannerRead + BannerSettle, Settled, Ease.InOutCubic))
            .Scale("strip", (BannerRead, 1), (BannerRead + BannerSettle, SettledScale, Ease.InOutCubic))
            .Show(Caption, (0, true), (BannerRead, false));
        var idle = Settle(new Clip("idle", 1.2f).Looping())
            .Scale("title", (0, 1), (0.6f, 1.06f, Ease.InOutSine), (1.2f, 1, Ease.InOutSine))
            .Roll("pig_left", (0, -8), (0.6f, 8, Ease.InOutSine), (1.2f, -8, Ease.InOutSine))
            .Roll("pig_right", (0, 8), (0.6f, -8, Ease.InOutSine), (1.2f, 8, Ease.InOutSine));
        var leave = Settle(new Clip("carnival_out", BannerOut))
            .Fade("", (0, 1), (BannerOut, 0, Ease.InQuad))
            .Slide("strip", (0, Settled), (BannerOut, Settled + new Vector2(0, 160), Ease.InBack))
            .EventAtEnd("CarnivalOut");
        var graph = new AnimationGraph(enter, settle, idle, leave).Go("enter", "settle", When.ClipEnds).Go("settle", "idle", When.ClipEnds);

        // One burst as the banner comes: sparkles that went on twinkling would hide its title.
        var burst = CommonEffects.Sparkles.Scaled(120) with
        {
            Emitter = Emitter.Box(new Vector3(560, 60, 0), Vector3.UnitY),
            Bursts = [24],
            Rate = 0,
            Loop = false,
        };
        var strip = Plate("strip", Plum, 36).Sized(640, 128).Holding(
            Box("bulbs").AcrossTop(-8, 40).With(new Image
            {
                Sprite = Sprites.Named("banner_bulbs"),
                UvRect = new Rect(Vector2.Zero, new Vector2(5, 1)),
            }),
            Icon("pig_left", "mode_bounty", 96).At(Anchor.Left, 60, -4),
            Icon("pig_right", "mode_bounty", 96).At(Anchor.Right, -60, -4),
            Box("title", Text("@4301", (Theme.Title with { Size = 52, Wrap = false }).Outlined())).Sized(400, 64).At(0, -6),
            Text(Caption, Theme.Caption.Outlined()).Tinted(Theme.Gold).Sized(400, 32).At(Anchor.Bottom, 0, 10),
            Effect("burst", burst with { PlaysOnActivation = false }));
        return Group("carnival", Box("band", strip).Sized(640, 128).At(Anchor.Top, 0, -216))
            .With(new GuiAnimationEvent(), new Animator { Graph = graph });

        // Where the strip stays once it has drawn back, without its caption, which would be too small to read.
        static Clip Settle(Clip clip) => clip.Slide("strip", (0, Settled)).Scale("strip", (0, SettledScale)).Show(Caption, (0, false));
    }

    /// <summary>The lost game: its gold can still be taken home for an advert, or the game played again.</summary>
    private static UiNode GameOver()
    {
        var window = Window(
            "@4303", Theme.Danger, new Vector2(592, 900), null,
            Showcase("showcase", Plum, Candy, Icon("emblem", "lose_emblem", 240).At(0, 8)).AcrossTop(0, 264),
            Box(
                "haul",
                Text("@4304", Theme.Body).AcrossTop(288, 40),
                Haul("haul_gold", Row("row", 12, Icon("gold", "gold", 64), Text("tx_Gold", Theme.Title with { Wrap = false }, "0").Sized(0, 64)))
                    .Sized(320, 88).Against(Anchor.Top, 0, -336),
                Text("tx_Gem", Theme.Bold with { Wrap = false }, "0").Sized(200, 48).Against(Anchor.Top, 0, -432).Hidden()
                    .Holding(Icon("gem", "gem", 44).At(Anchor.Left, -40))),
            Button("Btn_Gold", Theme.Gold, "@4306").Holding(Corner(Row("price", 4, Icon("coin", "gold", 32), Small("tx_gold"))))
                .Sized(432, 104).Against(Anchor.Bottom, 0, 232),
            AdvertButton("Btn_Ads", "@4305").Holding(Corner(Small("tx_price"))).Sized(432, 104).Against(Anchor.Bottom, 0, 112),
            Button("Btn_Free", Theme.Go, "@4307").Holding(Corner(Small("tx_free"))).Sized(432, 104).Against(Anchor.Bottom, 0, 112),
            Button("Btn_Close", Theme.Muted, "@3710").Sized(320, 88).Against(Anchor.Bottom));
        return Dialog("ChallengeFailure", window).With(SceneCanvases.OverLevelPanels());
    }

    /// <summary>The won game's haul, paid as it stands or doubled for an advert.</summary>
    private static UiNode Settlement()
    {
        var window = Window(
            "@4309", Theme.Go, new Vector2(592, 800), null,
            Showcase("showcase", Plum, Theme.Gold, Icon("emblem", "mode_bounty", 240).At(0, 8),
                Text("stamp", (Theme.Title with { Size = 96, Wrap = false }).Outlined(), "×2").Tinted(Theme.Gold)
                    .Sized(200, 120).At(Anchor.BottomRight, -16, 8).Turned(0, 0, -12)).AcrossTop(0, 264),
            Haul("haul", Row(
                "row", 16,
                Icon("gold", "gold", 60), Text("tx_Gold", Theme.Title with { Wrap = false }, "0").Sized(0, 64),
                Flat("linte2", Theme.Ink.WithAlpha(0.25f)).Sized(4, 56),
                Icon("gem", "gem", 56), Text("tx_Gem", Theme.Title with { Wrap = false }, "0").Sized(0, 64))).Sized(496, 96)
                .Against(Anchor.Top, 0, -296),
            Box("digits", Icon("sp_num", null, 48).Hidden()).Sized(0).Against(Anchor.Top, 0, -400),
            AdvertButton("Btn_Ads", "@4310").Holding(Corner(Text("x2", Theme.Bold with { Size = 32, Wrap = false }, "×2").Sized(0, 40))).Sized(432, 104)
                .Against(Anchor.Bottom, 0, 104),
            Button("Btn_Close", Theme.Go, "@4311").Sized(320, 88).Against(Anchor.Bottom));

        // The doubled haul swells, the stamp comes down, and the window goes once the fly-in is under way.
        var doubling = new Clip("double", DoubleTime)
            .Show("stamp", (0, false), (0.25f, true))
            .Scale("stamp", (0.25f, 2.4f), (0.45f, 1, Ease.InQuad), (0.6f, 1.1f), (0.7f, 1))
            .Scale("haul", (0.4f, 1), (0.55f, 1.2f, Ease.OutBack), (0.8f, 1))
            .Event(0.6f, "PlayGemFly")
            .Scale(WindowName, (1.4f, 1), (DoubleTime, 0.6f, Ease.InBack))
            .Fade(WindowName, (1.4f, 1), (DoubleTime, 0, Ease.InQuad))
            .EventAtEnd(Clips.ClosedEvent);
        var opening = Clips.Open(WindowName).FadeIn("dimmer").Show("stamp", (0, false));
        var graph = new AnimationGraph(opening, doubling).Go(opening.Name, doubling.Name, When.Trigger("IsDouble"));

        var dimmer = Dimmer().With(new Group());
        window.GetOrAdd<Group>();
        return Group("BountySettlement", dimmer, window)
            .With(new GuiAnimationEvent(), new Animator { Graph = graph, Unscaled = true }, SceneCanvases.OverLevelPanels());
    }

    private static UiNode Haul(string name, UiNode row) => InkedPlate(name, Theme.Well, 28).Holding(row.Filling(16, 8, 16, 8));

    private static UiNode Small(string name) => Text(name, Theme.Bold with { Size = 28, Wrap = false }).Sized(0, 40);

    /// <summary>A tag on a button's corner.</summary>
    private static UiNode Corner(UiNode contents) =>
        InkedPlate("tag", Theme.Card, 24).Sized(112, 48).At(Anchor.TopRight, -20, -4).Turned(0, 0, -8).Holding(contents.Filling(8, 4, 8, 4));
}
