/*
 * Registers and builds four advert placeholders: two small strips at the bottom of the screen and
 * two dialogs. Banner and Badge pass their contents through Strip, which adds the opening and
 * closing fades. Interstitial and Rewarded pass theirs through Card, which puts the shared Poster
 * before them. The methods only build nodes; the timing of the countdown and the switch to the
 * reward are not done here.
 */
using Ringshot.Services;

namespace Ringshot.Content.Services;

/// <summary>What stands where a phone would show adverts. Each says that it is a placeholder.</summary>
internal static class AdvertViews
{
    /// <summary>
    /// Three buttons bear this name, two of them in the rewarded dialog, so a search there has to
    /// start from the right box.
    /// </summary>
    private const string Close = "advert_close";
    private const float PosterHeight = 480;

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(Templates.Banner, Banner)
        .AddTemplate(Templates.Badge, Badge)
        .AddTemplate(Templates.Interstitial, Interstitial)
        .AddTemplate(Templates.Rewarded, Rewarded);

    private static UiNode Banner() => Strip(
        Ui.Flat("ground", Theme.Ink),
        Ui.Flat("edge", Theme.Advert).AcrossTop(0, Theme.Outline),
        Ui.Row(
            "row", 12,
            Ui.Icon("icon", "play", 36),
            Ui.Text("@3229", Theme.Caption).Tinted(Theme.Card).Sized(0, 40)).Filling(Theme.Margin, 0, Theme.Margin, Theme.Outline))
        .AcrossBottom(0, Theme.BannerHeight);

    private static UiNode Badge() => Strip(Ui.InkedPlate("plate", Theme.Advert).PlayingUnscaled(Clips.Pulse()).Holding(
        Ui.Icon("icon", "play", 72).At(0, 16),
        Ui.Text("@3220", Theme.Caption.Outlined()).AcrossBottom(12, 32, sides: 8))).Sized(136).At(Anchor.BottomLeft);

    /// <summary>
    /// The "close" clip raises its event when the fade ends, at 0.15 s, so a listener can wait for
    /// that before removing the strip. Its track starts at 1, so closing a strip that is still
    /// fading in begins from full opacity.
    /// </summary>
    private static UiNode Strip(params IEnumerable<Node> contents) => Ui.Group("strip", contents).PlayingUnscaled(
        new Clip("open", 0.2f).Fade("", (0, 0), (0.2f, 1)),
        new Clip("close", 0.15f).Fade("", (0, 1), (0.15f, 0)).EventAtEnd(Clips.ClosedEvent));

    private static UiNode Interstitial() => Card(
        872,
        Ui.Text("@3223", Theme.Body).AcrossBottom(112, 96),
        Ui.Button(Close, Theme.Go, "@3224").Against(Anchor.Bottom));

    /// <summary>
    /// The clock is 80 high from 208 and the meter 40 high from 228, so both are centred at 248.
    /// The meter's left edge moves in by 56, which leaves 24 of it overlapping the clock. The
    /// earned box starts hidden and must be shown in place of the waiting one.
    /// </summary>
    private static UiNode Rewarded() => Card(
        968,
        Ui.Box(
            "advert_waiting",
            Ui.Meter("meter", "advert_bar", Theme.Advert).AcrossBottom(228, 40).Change(meter => meter.OffsetMin += new Vector2(56, 0)),
            Ui.InkedPlate("clock", Theme.Advert, 40).Sized(80).Against(Anchor.BottomLeft, 0, 208).Holding(
                Ui.Text("advert_seconds", Theme.Bold.Outlined())),
            Ui.Text("@3225", Theme.Body).AcrossBottom(120, 80),
            Ui.Button(Close, Theme.Muted, "@3226").Against(Anchor.Bottom)),
        Ui.Box(
            "advert_earned",
            Ui.Row(
                "prize", 16,
                Ui.InkedPlate("seal", Theme.Go, 40).Sized(80).Holding(Ui.Icon("icon", "check", 52)),
                Ui.Text("@3227", Theme.Bold with { Weight = FontWeight.ExtraBold }).Sized(0, 64)).AcrossBottom(152, 96),
            Ui.Button(Close, Theme.Go, "@3228").Against(Anchor.Bottom))
            .PlayingUnscaled(new Clip("pop", 0.3f).Scale("prize", (0, 0.5f), (0.3f, 1, Ease.OutBack))).Hidden());

    /// <summary>
    /// Null stands where RangeScene's dialog names its close button, so the foot has to bring its
    /// own.
    /// </summary>
    private static UiNode Card(float height, params IEnumerable<Node> foot) =>
        Ui.Dialog("advert", Ui.Window("@3220", Theme.Advert, new Vector2(656, height), null, [Poster(), .. foot]));

    /// <summary>
    /// The rays are 880 across in a window 656 wide, so the mask cuts them off just inside the
    /// plate's outline.
    /// </summary>
    private static UiNode Poster() => Ui.Pressable(
        "advert_picture",
        Ui.InkedPlate("sky", Theme.Advert.Shaded(0.45f)),
        Ui.Box("glow", Ui.Rays(880, Theme.Advert.Lighter(0.25f)).At(0, 56)).Filling(Theme.Outline).With(new Mask()),
        Floating("target", 104, -200, 144, 2.2f),
        Floating("gold", 80, 208, 160, 1.8f),
        Floating("gem", 72, -184, -8, 2.6f),
        Floating("target", 72, 192, 8, 2),
        Ui.Icon("screen", "play", 224).At(0, 64).PlayingUnscaled(Clips.Pulse(period: 1.6f)),
        Ui.Text("@3221", Theme.Title.Outlined() with { Wrap = false }).AcrossBottom(88, 80, sides: 24),
        Ui.Text("@3222", Theme.Body).Tinted(Theme.Card).AcrossBottom(24, 64, sides: 24)).AcrossTop(0, PosterHeight);

    /// <summary>
    /// The roll ends at the -12 degrees it began with, so the loop has no jump; a period of 2.2
    /// reaches +12 at 1.1. Differing periods keep the trinkets out of step.
    /// </summary>
    private static UiNode Floating(string sprite, float side, float x, float y, float period) =>
        Ui.Icon("trinket", sprite, side).At(x, y).PlayingUnscaled(
            new Clip("sway", period).Looping().Roll("", (0, -12), (period / 2, 12, Ease.InOutSine), (period, -12, Ease.InOutSine)));
}
