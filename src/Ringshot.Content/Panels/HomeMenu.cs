/*
 * Builds the menu button, the column of entries it unfolds and the shade behind them, together
 * with the animation graph that folds them. The graph listens to HomeBtnPanel.FoldTrigger, and one
 * trigger serves for both opening and closing. Its clips find the column and the shade by the
 * names in List and Shade. The animator runs on unscaled time, so folding does not depend on the
 * game's time scale.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The fold-out menu in the top right corner. Make it its panel's last child: when open, it covers the rest.</summary>
internal static class HomeMenu
{
    private const string List = "settingpanel";
    private const string Shade = "shade";
    /// <summary>
    /// Entries are 16 narrower than this, to allow for the column's padding of 8 on either side.
    /// </summary>
    private const float Width = 144;
    private const float EntryHeight = 128;

    /// <summary>
    /// Order matters: the shade and btn_close come before the entries and the opener, so they lie
    /// beneath them and do not take their presses.
    /// </summary>
    public static UiNode Build() => Box(
        nameof(HomeBtnPanel),
        Flat(Shade, Theme.Dimmer).With(new Group { Alpha = 0 }),
        Pressable("btn_close").Hidden(),
        Entries(),
        Button("btn_openlis", Theme.Sky, Icon("icon", "menu_bars", 52))
            .Sized(88, 84)
            .Against(Anchor.TopRight, -Theme.Margin, -16)
            .Holding(Dot("sp_openlis_new").Hidden())).With(new Animator { Graph = Folding(), Unscaled = true }, new HomeBtnPanel());

    // It is folded away without being deactivated, so that its buttons keep their clocks and dots from the start.
    private static UiNode Entries() => Box(List)
        .Sized(Width, 0)
        .Against(Anchor.TopRight, -4, -108)
        .Holding(
            Entry("btn_setting", "menu_settings", "@3605"),
            Entry("btn_achievement", "menu_tasks", "@3606")
                .Holding(Dot("newa").At(Anchor.Top, 36, -8).Hidden())
                .With(new AchievementsBtn()),
            Slot("gift", Entry("btn_gift", "vip_03", "@3607").With(new GiftBtn())),
            Slot("ranking", Entry("btn_ranking", "menu_ranking", "@3608").With(new RankBtn())),

            // Where the platform has no page of more games, the entry removes itself and the others close up.
            Entry("btn_moregame", "menu_games", "@3616").With(new MoreGameLayer()),
            Entry("btn_signb", "menu_calendar", "@3609").With(new SignBoardBtn()),
            Slot("restore", Entry("btn_restore", "retry", "@3610").With(new RestoreBtn())).Hidden())
        .With(
            new Group { Alpha = 0, BlocksPointer = false },
            new Stack { Direction = StackDirection.Column, Padding = new Insets(8), FitsHeight = true });

    private static UiNode Entry(string name, string icon, string caption) => PictureButton(
        name,
        InkedPlate("tile", Theme.Card).Sized(88).Against(Anchor.Top).Holding(Icon("icon", icon, 64)),
        Text(caption, Theme.Caption.Outlined()).AcrossBottom(8, 32)).Sized(Width - 16, EntryHeight);

    /// <summary>
    /// A box of an entry's size around the entry. The whole slot can be hidden without touching the
    /// state of the button in it, as is done for "restore".
    /// </summary>
    private static UiNode Slot(string name, UiNode entry) => Box(name, entry).Sized(Width - 16, EntryHeight);

    private static AnimationGraph Folding()
    {
        // Folded squeezes the height to 0.6 and leaves the width alone.
        var (folded, whole) = (new Vector3(1, 0.6f, 1), Vector3.One);
        // The column starts with its pointer blocked off, so this clip must hand the pointer to
        // it, or the unfolded entries could not be pressed.
        var open = new Clip("open", 0.26f)
            .FadeIn(List)
            .Fade(Shade, (0, 0), (0.2f, 0.5f))
            .Stretch(List, (0, folded), (0.26f, whole, Ease.OutBack))
            .TakePointer(List);
        var close = new Clip("close", 0.16f)
            .FadeOut(List)
            .Fade(Shade, (0, 0.5f), (0.16f, 0))
            .Stretch(List, (0, whole), (0.16f, folded, Ease.InQuad));
        var pressed = When.Trigger(HomeBtnPanel.FoldTrigger);
        // From "closed", a press leads to "open", which stays until the next press. That starts
        // "close", which falls back to "closed" when its 0.16 seconds are over, unless another
        // press reopens the menu first.
        return new AnimationGraph(new Clip("closed"), open, close)
            .Go("closed", "open", pressed)
            .Go("open", "close", pressed)
            .Go("close", "open", pressed)
            .Go("close", "closed", When.ClipEnds);
    }
}
