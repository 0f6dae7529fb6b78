/*
 * Builds the overlay of a basic level and registers it as a template. Magazine is shared: this
 * panel passes it a stack of rounds, while HellScreen takes it with none. The rounds and the lose
 * screen are made in advance and hidden, with numbered or fixed names by which they can be found.
 * Positions in the stack are reckoned from CountHeight and RoundPitch, which also give the
 * magazine its height.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>What lies over a basic level while it is played: the status, the magazine and the lose screen.</summary>
internal static class LevelScreen
{
    /// <summary>
    /// The magazine's height follows from this: 64 + 7 * 26 + 16 = 262. The printed number is a
    /// separate text and is not bound by it.
    /// </summary>
    private const int Rounds = 7;
    private const float RoundPitch = 26;
    private const float CountHeight = 64;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate("UI/Prefabs/GamePanel", Build);

    /// <summary>The number of bullets left, in the bottom left corner, at the foot of whatever it is given.</summary>
    public static UiNode Magazine(params IEnumerable<Node> stack) => Box("magazine", stack)
        .Holding(
            InkedPlate("foot", Theme.Card).AcrossBottom(0, CountHeight),
            Text("tx_count", Theme.Bold with { Size = 40, Weight = FontWeight.ExtraBold, Wrap = false })
                .Sized(88, 56)
                .At(Anchor.Bottom, 26, CountHeight / 2)
                .Holding(Enumerable.Range(0, 3).Select(i => Icon($"bulletb_{i}", "bullet_small", 32).At(Anchor.Left, -36 + 13 * i))))
        .Sized(160, CountHeight + Rounds * RoundPitch + 16)
        .Against(Anchor.BottomLeft, 24, Theme.BannerHeight + 16)
        .With(new Afterimage { Drift = new Vector2(-64, 0) });

    /// <summary>
    /// The lose screen is the last child, so it lies over the status, the magazine and the god
    /// button.
    /// </summary>
    private static UiNode Build() => Group(
        nameof(GamePanel),
        LevelStatus.Build(),
        Magazine(Stack()),
        GodButton.Build().At(Anchor.BottomRight, -HomeScreen.SideInset, HomeScreen.HighRow),
        LoseScreen()).With(new GamePanel());

    /// <summary>The rounds lie in a stack that empties from the top, over their number.</summary>
    private static UiNode[] Stack() =>
    [
        Plate("well", Theme.Ink.WithAlpha(0.55f)).Filling(24, CountHeight / 2, 24, 0),
        Box("rounds", Enumerable.Range(0, Rounds).Select(Round)),
    ];

    /// <summary>
    /// Index 0 is the lowest round, centred 83 above the bottom, and index 6 the highest, at 239.
    /// Slots are 28 high on a pitch of 26, so neighbours overlap by 2. The empty plate stays
    /// visible while its bullet is hidden.
    /// </summary>
    private static UiNode Round(int index) => Box(
            "slot",
            Plate("empty", Color.White.WithAlpha(0.16f), 8).Sized(72, 14),
            Icon($"bullet_{index}", Sprites.Named("bullet"))
                .PlayingUnscaled(Clips.Pop())
                .With(new Afterimage { Drift = new Vector2(96, 24) })
                .Hidden())
        .Sized(88, 28)
        .At(Anchor.Bottom, 0, CountHeight + 6 + RoundPitch * (index + 0.5f));

    /// <summary>
    /// It takes the pointer so that presses beside its buttons do not reach the panel below.
    /// </summary>
    private static UiNode LoseScreen() => Dialog("sp_mask", Window(
        "@3611", Theme.Danger, new Vector2(560, 712), close: null,
        Column(
            "choices", 16,
            Icon("tryagain", null, 0),
            Text("@3612", Theme.Body).Sized(496, 48),
            Button("btn_Reset", Theme.Go, "@3613", "retry").Sized(432, 112),
            AdvertButton("btn_ads", "@3614").Sized(352, 88),
            Button("btn_back", Theme.Muted, "@3615").Hidden()))).TakingPointer().With(new Afterimage()).Hidden();
}
