/*
 * Builds three views around one drawn parcel: a home button, a countdown window and the opening
 * show. The last two are registered as templates, while the button is built directly by its
 * caller. State and event names come from SignInBtn, so that the clips here answer to the names
 * used there. Clips reach their nodes by name, and the parcel's two names are constants because
 * all three views animate it. The opening show is a single clip whose keys hang on four shared
 * moments.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The gift box: its button on the home screen, its countdown panel, and the show of opening it.</summary>
internal static class GiftBox
{
    /// <summary>
    /// Names the box that holds carton and lid together, so a track on it moves both.
    /// </summary>
    private const string Present = "present";
    private const string Lid = "lid";

    // The moments of the show, in seconds.
    private const float Landing = 0.3f;
    /// <summary>
    /// The lid, glow, trophy, title, prizes, confetti and burst event are all timed from here. The
    /// rattle is not: its keys end at 1.1, so an earlier burst would cut into it.
    /// </summary>
    private const float Burst = 1.3f;
    /// <summary>
    /// The whole show is opaque until this moment and fades out from 3.7 to 4, when the clip ends.
    /// </summary>
    private const float Leaving = 3.7f;
    private const float End = 4;

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(SignInBtn.CountdownPath, Countdown)
        .AddTemplate(SignInBtn.GiftPath, Show);

    /// <summary>It dozes while it counts, and hops in a glow when it is ready.</summary>
    public static UiNode HomeButton()
    {
        // The roll ends at -3 degrees, where it began, so the loop repeats without a jerk.
        var counting = new Clip(SignInBtn.CountingState, 3).Looping()
            .Roll(Present, (0, -3), (1.5f, 3, Ease.InOutSine), (3, -3, Ease.InOutSine));
        // One round is a hop up to 0.4, a shake that dies down by 0.86, and a rest until 1.4. The
        // rays and the dot are built hidden, and this clip is what shows them.
        var ready = new Clip(SignInBtn.ReadyState, 1.4f).Looping()
            .Show("rays", (0, true))
            .Show("ready", (0, true))
            .Paint("face", (0, Theme.Go))
            .Slide(Present, (0, Vector2.Zero), (0.2f, Up(16), Ease.OutQuad), (0.4f, Vector2.Zero, Ease.InQuad))
            .Roll(Present, (0.4f, 0), (0.5f, 9), (0.62f, -9), (0.74f, 5), (0.86f, 0));
        return Box(
                nameof(SignInBtn),
                Rays(184, Theme.Gold).Hidden(),
                PictureButton(
                    "btn_click",
                    Parcel(112).At(0, 16),
                    InkedPlate("tag", Theme.Sky, 16).Sized(120, 40).At(Anchor.Bottom, 0, 12).Holding(Row(
                        "row",
                        4,
                        Icon(SignInBtn.AdvertMark, "play", 30).Hidden(),
                        Text("tx_time", Theme.Caption.Outlined() with { Wrap = false }).Sized(0, 38)).Filling(4, 2, 4, 0)),
                    Dot("ready").At(Anchor.TopLeft, 8, -8).Hidden()))
            .Sized(112, 128)
            .PlayingUnscaled(counting, ready)
            .With(new SignInBtn());
    }

    private static Vector2 Up(float distance) => new(0, distance);

    /// <summary>
    /// Carton and lid are separate pictures of the same size, laid on one spot, so that the lid can
    /// fly off alone during the show.
    /// </summary>
    private static UiNode Parcel(float side) => Box(Present, Icon("carton", "gift_carton", side), Icon(Lid, "gift_lid", side)).Sized(side);

    private static UiNode Countdown()
    {
        // The advert button and the "adsTime" plate have the same size and anchor. The plate
        // starts hidden, and showing one should go with hiding the other, or they overlap.
        var window = Window(
            "@4102", Theme.Sky, new Vector2(592, 760), "btn_return",
            Rays(360, Theme.Gold.WithAlpha(0.6f)).At(Anchor.Top, 0, -120),
            Parcel(240).At(Anchor.Top, 0, -112),
            Plate("clock", Theme.Well).AcrossTop(256, 120, sides: 64).Holding(
                Text("@3870", Theme.Caption).Tinted(Theme.SoftInk).AcrossTop(8, 32),
                Text("CountDown", Theme.Title).AcrossBottom(4, 80)),
            Text("tx_time", Theme.Body).AcrossBottom(112, 88),
            AdvertButton("btn_accelerate", "@3871").Sized(400, 96).Against(Anchor.Bottom),
            InkedPlate("adsTime", Theme.Muted).Sized(400, 96).Against(Anchor.Bottom).Hidden()
                .Holding(Text("tx_adstime", Theme.Bold.Outlined()).Filling(16, 0, 16, 0)));
        var click = new Clip(SignInBtn.PanelClickState, 0.4f).Roll(Present, (0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 5), (0.4f, 0));
        // The dimmer and the window each get a group of their own, and the opening and closing
        // clips fade the dimmer by name beside the window's motion. The closing clip is also given
        // the event that reports the panel closed.
        return Group("SignInPanel", Dimmer().With(new Group()), window.With(new Group()))
            .With(new GuiAnimationEvent())
            .PlayingUnscaled(
                Clips.Open(WindowName).FadeIn("dimmer"),
                click,
                Clips.Close(WindowName, SignInBtn.PanelOutState, SignInBtn.PanelClosedEvent).FadeOut("dimmer"));
    }

    /// <summary>
    /// Glow and trophy are boxes of no size around their pictures, so the clip scales them about a
    /// point.
    /// </summary>
    private static UiNode Show() => Group(
            "SignInGet",
            Dimmer().Tinted(Theme.Ink.WithAlpha(0.8f)),
            Box("glow", Rays(960, Theme.Gold.WithAlpha(0.55f))).Sized(0).At(0, 40),
            Parcel(340).At(0, -80),
            Effect("confetti", GiftEffects.Flash, GiftEffects.Confetti),
            Row("prizes", 24, Prize("prize_gem", "adsprice_02"), Prize("prize_gold", "shop_coins")).Sized(640, 200).At(0, -360),
            Box("trophy", GunPrize()).Sized(0).At(0, 240),
            InkedPlate("title", Theme.Danger, Theme.CardRadius).Sized(560, 136).At(0, 472)
                .Holding(Text("@3872", Theme.Title.Outlined()).Filling(16)))
        .With(new GuiAnimationEvent())
        .PlayingUnscaled(Opening());

    private static UiNode Prize(string name, string sprite) => InkedPlate(name, Theme.Card, Theme.CardRadius).Sized(200).Holding(
        Icon("icon", sprite, 120).At(0, 28),
        Text("tx_count", Theme.Bold with { Weight = FontWeight.ExtraBold }, "0").AcrossBottom(12, 56, sides: 12));

    /// <summary>
    /// Its icon and text start empty, unlike those of the two smaller prizes, but the child names
    /// "icon" and "tx_count" are the same.
    /// </summary>
    private static UiNode GunPrize() => InkedPlate("prize_gun", Theme.Gold, Theme.CardRadius).Sized(440, 280).Holding(
        Plate("well", Theme.Card).Filling(16, 72, 16, 16),
        Icon("icon", null, 0).Filling(32, 80, 32, 24),
        Text("tx_count", Theme.Bold.Outlined()).AcrossBottom(12, 56, sides: 16));

    /// <summary>The box drops in, rattles harder and harder, ducks, and throws off its lid.</summary>
    private static Clip Opening()
    {
        // Each shape gains on one axis about what it loses on the other: 1.2 × 0.78 is 0.94 and
        // 0.88 × 1.18 is 1.04, so the box seems to keep its volume.
        var (squat, tall) = (new Vector3(1.2f, 0.78f, 1), new Vector3(0.88f, 1.18f, 1));
        // With a burst at 1.3, the box ducks at 1.26, stretches at 1.36 and is at rest by 1.6. The
        // title grows from 1.4 to 1.7 and the prizes from 1.5 to 1.8, which leaves them in full
        // view for 1.9 seconds before the fade. The burst event comes at 1.3 and the closed event
        // at the end, so a listener gets them in that order.
        return new Clip("open", End)
            .Fade("", (0, 0), (0.2f, 1), (Leaving, 1), (End, 0))
            .Slide(Present, (0, Up(640)), (Landing, Vector2.Zero, Ease.InQuad))
            .Stretch(
                Present,
                (0, tall), (Landing, tall), (0.38f, squat), (0.52f, Vector3.One, Ease.OutBack), (1.1f, Vector3.One),
                (Burst - 0.04f, squat), (Burst + 0.06f, tall), (Burst + 0.3f, Vector3.One, Ease.OutBack))
            .Roll(Present, (0.55f, 0), (0.62f, 5), (0.7f, -5), (0.78f, 8), (0.86f, -8), (0.94f, 12), (1.02f, -12), (1.1f, 0))
            .Slide(Lid, (Burst, Vector2.Zero), (Burst + 0.6f, new Vector2(560, 720), Ease.OutQuad))
            .Roll(Lid, (Burst, 0), (Burst + 0.6f, -140))
            .Scale("glow", (Burst, 0), (Burst + 0.4f, 1, Ease.OutCubic))
            .Slide("trophy", (Burst, Up(-240)), (Burst + 0.45f, Vector2.Zero, Ease.OutBack))
            .Scale("trophy", (Burst, 0), (Burst + 0.45f, 1, Ease.OutBack))
            .Scale("title", (Burst + 0.1f, 0), (Burst + 0.4f, 1, Ease.OutBack))
            .Scale("prizes", (Burst + 0.2f, 0), (Burst + 0.5f, 1, Ease.OutBack))
            .Call<Animator>(Landing, "", static _ => SampleSound2D.PlayEffect("gift_rattle"))
            .Call<Particles>(Burst, "confetti", static confetti => confetti.Play())
            .Event(Burst, SignInBtn.GiftBurstEvent)
            .EventAtEnd(SignInBtn.GiftClosedEvent);
    }
}
