/*
 * Builds the pattern rows for a task and an achievement from shared pieces. Tile gives the paper
 * and icon, Lines the texts and progress bar on the left, and AtRight the place of three buttons
 * for a goal that is unmet, ready to claim or claimed. Those buttons lie on top of each other and
 * all start hidden, as does the row itself, so whoever fills a copy has to show the row and the
 * button that fits.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The hidden rows that the lists of tasks and achievements copy: an icon, the goal, and the reward on a button.</summary>
internal static class TaskRows
{
    /// <summary>
    /// The parts fit this width: the texts end at 112 + 296 = 408, and the buttons begin at 592 -
    /// 12 - 160 = 420.
    /// </summary>
    public const float Width = 592;

    // From one row to the next. A day's six tasks are seen without scrolling.
    public const float TaskHeight = 130;
    public const float AchievementHeight = 148;

    private const float TextLeft = 112;
    private const float TextWidth = 296;
    private const float ButtonWidth = 160;

    private static readonly TextStyle s_name = Theme.Bold.Left() with { Size = 28 };

    public static UiNode Task(string name) => Tile(
        name,
        TaskHeight,
        Lines(Text("tx_name", s_name with { Size = 26 }).Sized(TextWidth, 68), Bar()),
        Unmet("btn_no", Amount("tx_getb")),
        Claim(Amount("tx_get")),
        Claimed("btn_un")).With(new TaskItem());

    /// <summary>
    /// Mind the button names: "btn_no" is the claimed button here, but the unmet one in Task, where
    /// the claimed one is "btn_un".
    /// </summary>
    public static UiNode Achievement(string name) => Tile(
        name,
        AchievementHeight,
        Lines(
            Text("tx_name", s_name with { Wrap = false }).Sized(TextWidth, 40),
            Text("tx_data", Theme.Caption.Left() with { Wrap = false }).Tinted(Theme.SoftInk).Sized(TextWidth, 32),
            Bar()),
        Unmet("btn_cant", Amount("tx_getb"), GunName("tx_gunb")),
        Claim(Amount("tx_get"), GunName("tx_gun")),
        Claimed("btn_no")).With(new AchievementItem());

    /// <summary>
    /// The paper is inset by 4 above and below, so a task's row of 130 shows 122 of paper and
    /// neighbours stand 8 apart.
    /// </summary>
    private static UiNode Tile(string name, float height, params IEnumerable<Node> contents) =>
        Box(name, Plate("paper", Color.White).Filling(0, 4, 0, 4), Icon("sp_icon", null, 88).At(Anchor.Left, 56))
            .Holding(contents).Sized(Width, height).Hidden();

    /// <summary>
    /// The contents must fit in 120: an achievement needs 40 + 32 + 32 and two gaps of 4, which is
    /// 112.
    /// </summary>
    private static UiNode Lines(params IEnumerable<Node> lines) =>
        Column("lines", 4, lines).Sized(TextWidth, 120).Against(Anchor.Left, TextLeft, 2);

    private static UiNode Bar()
    {
        // The fill starts with no size, matching the slider's Value of 0, and GuiSlider gets both
        // fill and track to work with.
        var fill = Plate("fill", Theme.Go, 12).Sized(0).Against(Anchor.Left);
        var track = Plate("track", Theme.Ink.Lighter(0.2f), 12).Filling(Theme.Outline).Holding(fill);
        return Plate("slider", Theme.Ink, 16)
            .Sized(TextWidth, 32)
            .Holding(track, Text("tx_jd", Theme.Caption.Outlined()))
            .With(new GuiSlider { FillRect = fill, BackGroud = track, Value = 0 });
    }

    private static UiNode Claim(params IEnumerable<Node> labels) => RewardButton("btn_get", Theme.Go, "sp_ricon", labels).Holding(
        InkedPlate("tag", Theme.Danger, 16).Sized(112, 34).At(Anchor.Top, 0, -4)
            .Holding(Text("@3923", Theme.Caption.Outlined()))
            .PlayingUnscaled(Clips.Pulse()));

    private static UiNode Unmet(string name, params IEnumerable<Node> labels) =>
        RewardButton(name, Theme.Muted.Lighter(0.45f), "sp_riconb", labels);

    private static UiNode RewardButton(string name, Color color, string icon, IEnumerable<Node> labels) =>
        AtRight(Button(name, color, [Icon(icon, null).AcrossTop(16, 44, sides: 16), .. labels]));

    private static UiNode Claimed(string name) => AtRight(Pressable(
        name, Icon("check", "check", 56).At(0, 16).Tinted(Theme.Go), Text("@3924", Theme.Caption).Tinted(Theme.SoftInk).AcrossBottom(8, 32)));

    private static UiNode AtRight(UiNode button) => button.Sized(ButtonWidth, 104).Against(Anchor.Right, -12, -3).Hidden();

    private static UiNode Amount(string name) =>
        Text(name, (Theme.Body with { Wrap = false }).Outlined()).AcrossBottom(4, 38, sides: 8);

    /// <summary>
    /// Starts hidden because it takes nearly the same place as Amount: a reward shows either a
    /// number or a gun's name.
    /// </summary>
    private static UiNode GunName(string name) =>
        Text(name, (Theme.Caption with { Wrap = false }).Outlined()).AcrossBottom(6, 32, sides: 4).Hidden();
}
