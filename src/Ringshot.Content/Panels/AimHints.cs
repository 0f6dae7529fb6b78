/*
 * Builds three hint cards, which AimPanel adds to its root. Each joins a heading and a detail to a
 * picture, whose looping clip moves the nodes "mouse", "button" and "flash" by name, so a renamed
 * icon would drop out of its lesson. The cards start hidden and share one place, so two shown at
 * once would overlap.
 */
namespace Ringshot.Content.Panels;

/// <summary>The aim panel's hints: cards between the gun and the targets, on each of which a mouse shows what to do.</summary>
internal static class AimHints
{
    private const float PictureWidth = 144;

    /// <summary>The first two are named as the texts of "@1013" and "@1014" say.</summary>
    public static UiNode[] Build() =>
    [
        Hint("teaching_0", "@3440", "@3441", HoldAndMove(), Ui.Icon("arrows", Sprites.Named("hint_arrows")).Sized(120, 30)),
        Hint("teaching_1", "@3442", "@3443", LetGo(), Flash()),
        Hint("teaching_3", "@3444", "@3445", KeepHolding(), Flash()),
    ];

    /// <summary>
    /// Insets run left, bottom, right, top. In a card 112 high the heading spans 52 to 100 and the
    /// detail 16 to 52, so they meet without overlapping.
    /// </summary>
    private static UiNode Hint(string name, string heading, string detail, Clip lesson, UiNode backdrop) => Ui.Group(
        name,
        Ui.InkedPlate("card", Theme.Card, Theme.CardRadius),
        Ui.Box("picture", backdrop, Mouse()).Sized(PictureWidth, 104).Against(Anchor.Left, 4).PlayingUnscaled(lesson),
        Ui.Text(heading, Theme.Title.Left() with { Size = 32, Wrap = false }).Filling(PictureWidth + 4, 52, 16, 12),
        Ui.Text(detail, Theme.Caption.Left()).Filling(PictureWidth + 4, 16, 12, 60).Tinted(Theme.SoftInk))
        .Sized(448, 112).At(Anchor.Bottom, 0, 400).PlayingUnscaled(Clips.Open("")).Hidden();

    /// <summary>
    /// The button is a child of the mouse, so the clips that scale or slide the mouse carry it
    /// along.
    /// </summary>
    private static UiNode Mouse() => Ui.Icon("mouse", Sprites.Named("hint_mouse")).Sized(56, 77)
        .Holding(Ui.Icon("button", Sprites.Named("hint_mouse_button")));

    /// <summary>Bursts out from behind the mouse's button, for a shot.</summary>
    private static UiNode Flash() => Ui.Icon("flash", Effects.ParticleSprites.Flash).Sized(80).At(-18, 14).Tinted(Theme.Gold);

    /// <summary>
    /// The button goes down at 0.3, before the mouse moves at 0.6. Scale and place end as they
    /// began, so the loop doesn't jump.
    /// </summary>
    private static Clip HoldAndMove() => new Clip("hold", 2.4f).Looping()
        .Show("button", (0, false), (0.3f, true))
        .Scale("mouse", (0, 1), (0.2f, 1), (0.3f, 0.9f), (2.3f, 0.9f), (2.4f, 1))
        .Slide(
            "mouse",
            (0.6f, Vector2.Zero),
            (1, new Vector2(18, 4), Ease.InOutSine),
            (1.7f, new Vector2(-18, -4), Ease.InOutSine),
            (2.1f, Vector2.Zero, Ease.InOutSine));

    /// <summary>
    /// The button comes up at 0.6, just as the flash starts to grow, which ties the shot to the
    /// release.
    /// </summary>
    private static Clip LetGo() => new Clip("release", 1.4f).Looping()
        .Show("button", (0, true), (0.6f, false))
        .Scale("mouse", (0, 0.9f), (0.6f, 0.9f), (0.8f, 1, Ease.OutBack), (1.3f, 1), (1.4f, 0.9f))
        .Scale("flash", (0.6f, 0), (0.72f, 1.1f, Ease.OutQuad), (1, 1), (1.2f, 0, Ease.InQuad));

    /// <summary>
    /// No track touches the button, so it stays down, while the flash beats between 0.5 and 1.1
    /// without going out.
    /// </summary>
    private static Clip KeepHolding() => new Clip("keep", 0.3f).Looping()
        .Scale("mouse", (0, 0.9f), (0.06f, 0.86f), (0.3f, 0.9f))
        .Scale("flash", (0, 0.5f), (0.08f, 1.1f, Ease.OutQuad), (0.3f, 0.5f));
}
