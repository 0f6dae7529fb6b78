/*
 * Builds the overlay of a hell run and the dialog that hands over a gun, and registers both as
 * templates. The overlay borrows its buttons and magazine from HomeScreen and LevelScreen, and
 * adds a lose screen that starts hidden. Clips reach their nodes by name, so a button or group
 * renamed here must be renamed in the clip that moves it. The countdown takes both its number of
 * lamps and its first figure from HellPanel.CountdownSeconds, so dial and text start in agreement.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>What lies over the hell run, and the dialog that hands over its gun.</summary>
internal static class HellScreen
{
    private const float DialSide = 272;
    /// <summary>
    /// Keeps the lamps between hub and rim: at 36 wide they span 88 to 124 from the centre, while
    /// the hub ends at 78 and the dial at 136.
    /// </summary>
    private const float MarkRadius = 106;
    private const float DialHeight = 28;
    private const float RetryHeight = 112;

    private static readonly Color s_lava = Color.Hex(0xFF5A2B);
    private static readonly Color s_ash = Color.Hex(0x2B2230);

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(HellPanel.TemplatePath, Build);
        catalog.AddTemplate(HellUnlockGunPanel.TemplatePath, GunPrize);
    }

    /// <summary>
    /// The lose screen comes after the menu so that it lies over it. The magazine is given no stack
    /// here, so it shows just its foot and number. The menu gets a Group because the "open" clip
    /// fades it.
    /// </summary>
    private static UiNode Build() => Group(
            nameof(HellPanel),
            Counters.Both(),
            LevelSign().At(Anchor.Top, 0, -156),
            Group("Btn", HomeScreen.GunShopButton(), HomeScreen.ModeButton()),
            Box("Bullet", LevelScreen.Magazine()).Hidden(),
            GodButton.Build().At(Anchor.BottomRight, -HomeScreen.SideInset, HomeScreen.HighRow),
            HomeMenu.Build().With(new Group()),
            LoseScreen())
        .PlayingUnscaled(
            new Clip("open", 0.5f).FadeIn("Btn").FadeIn(nameof(HomeBtnPanel)),
            Beckon("showlose", "btn_No"),
            Beckon("openlose", "btn_Ads"),
            Beckon("openloseVip", "btn_Vip"))
        .With(new HellPanel());

    private static UiNode LevelSign() => InkedPlate("sign", s_ash.Lighter(0.12f), 36).Sized(328, 72).Holding(
        Icon("flame", "board_hell", 96).At(Anchor.Left, 24, 10).PlayingUnscaled(Clips.Pulse()),
        Text("tx_level", Theme.Bold.Outlined() with { Wrap = false }).Filling(72, 8, 24, 4));

    /// <summary>Draws the eye to the lose screen's main action.</summary>
    private static Clip Beckon(string state, string button) => Clips.Pulse(button, amount: 0.03f, state: state);

    // The flame and the last word lie under the countdown and the retry, and come to light when those are withdrawn.
    private static UiNode LoseScreen() => Dialog("sp_mask", Window(
        "@3611", Theme.Danger, new Vector2(560, 824), close: null,
        Text("tx_mask_level", Theme.Title with { Size = 48 }).AcrossTop(-8, 64),
        Text("tx_mask_max", Theme.Body).Tinted(Theme.SoftInk).AcrossTop(56, 40),
        Icon("embers", "board_hell", 192).At(0, DialHeight + 48),
        Countdown().At(0, DialHeight + 48),
        Box(
            "retry",
            Text("@4390", Theme.Body).Filling(24, 16, 24, 16),
            AdvertButton("btn_Ads", "@3613").Filling(),
            Button("btn_Vip", Theme.Go, "@4391", "vip_03").Filling().Hidden()).Sized(432, RetryHeight).Against(Anchor.Bottom, 0, 104),
        Button("btn_No", Theme.Muted, "@4392").Sized(304, 88).At(Anchor.Bottom, 0, 44))).Hidden();

    /// <summary>
    /// The empty "still" clip comes first, so the number rests until "time_s" is played to pop it
    /// from 1.4 times its size.
    /// </summary>
    private static UiNode Countdown() => PictureButton(
        "timeDown",
        Disc("dial", s_ash.Lighter(0.12f), DialSide).Holding(Enumerable.Range(0, HellPanel.CountdownSeconds).Select(Mark)),
        Disc("hub", s_lava, 156),
        Text("tx_mask_time", (Theme.Title with { Size = 88, Wrap = false }).Outlined(), $"{HellPanel.CountdownSeconds}")
            .Sized(136, 124)
            .At(0, 4)
            .Playing(new Clip("still"), new Clip("time_s", 0.3f).Scale("", (0, 1.4f), (0.3f, 1, Ease.OutBack)))).Sized(DialSide);

    /// <summary>The lamps go out clockwise from the top. Those that are out twitch at every tick.</summary>
    private static UiNode Mark(int index)
    {
        // Sine for x and cosine for y turn the angle clockwise from the top. The half step puts
        // the top between the last lamp and the first: with ten lamps, lamp 0 would stand at 18
        // degrees, about 33 right and 101 up.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / HellPanel.CountdownSeconds);
        // The colour changes at once, while the size jumps to 0.85 and shrinks to 0.6. Replaying
        // the clip on a lamp already at 0.6 repeats that jump, which is the twitch.
        var spent = new Clip("time", 0.25f).Paint("", (0, s_ash.Lighter(0.3f))).Scale("", (0, 0.85f), (0.25f, 0.6f, Ease.OutQuad));
        return Icon($"time_{index}", Shapes.Disc).Sized(36).Tinted(Theme.Gold).At(MarkRadius * sin, MarkRadius * cos)
            .Playing(new Clip("lit"), spent);
    }

    private static UiNode GunPrize() => Dialog(nameof(HellUnlockGunPanel), Window(
        "@4393", s_lava, new Vector2(624, 752), close: null,
        ShareOffer.GunStage("sp_icon", "tx_name", s_lava.Shaded(0.55f), s_lava),
        Text("@4394", Theme.Body).AcrossTop(384, 88),
        Button("btn_get", Theme.Go, "@4395").Against(Anchor.Bottom))).With(new HellUnlockGunPanel());
}
