/*
 * Builds the board of daily gifts, one Slot for each day of SignBoardPanel.DaysPerWeek, counted
 * from 0. Every slot carries its own switched-off animator with the clip from Signing, which runs
 * in unscaled time once it is enabled. The clip finds its targets by node name, so names such as
 * "icon", "stamp", "veil" and "stars" must match between Slot and Signing.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The week of daily gifts: two rows of three days, and a wide one for the seventh.</summary>
internal static class SignBoard
{
    private const int Columns = 3;
    private const float Gap = 16;
    private const int FirstDayText = 3881;

    /// <summary>When the stamp lands. At the game's start the board opens under the loading screen, which must be gone by then.</summary>
    private const float Stamp = 1.5f;

    private static readonly Vector2 s_slot = new(176, 208);

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(SignBoardPanel.TemplatePath, Build);

    private static UiNode Build() => Dialog(
            nameof(SignBoardPanel),
            Window(
                "@4101", Theme.Sky, new Vector2(624, 904), "btn_close",
                Box("lis", Enumerable.Range(0, SignBoardPanel.DaysPerWeek).Select(Slot)),
                Text("@3880", Theme.Body).Tinted(Theme.SoftInk).AcrossBottom(-8, 56)))
        .With(new SignBoardPanel());

    /// <summary>
    /// Positions are centres measured from the top left corner, hence the half sizes. Day 4 gives
    /// row 1, column 1, so x = 192 + 88 = 280 and y = -(224 + 104) = -328. Day 6 starts row 2 and
    /// is 3 * 192 - 16 = 560 wide, as wide as the three columns with their gaps.
    /// </summary>
    private static UiNode Slot(int day)
    {
        bool isLast = day == SignBoardPanel.DaysPerWeek - 1;
        var size = isLast ? new Vector2(Columns * (s_slot.X + Gap) - Gap, 232) : s_slot;
        var (row, column) = Math.DivRem(day, Columns);
        // The clip switches the stamp but not this group, which starts hidden and has to be shown
        // separately. The veil has a Group of its own so that the clip can fade it without the
        // stamp.
        var mark = Group(
            "sp_issignin",
            Plate("veil", Theme.Ink.WithAlpha(0.35f)).With(new Group()),
            Disc("stamp", Theme.Go, 72).At(Anchor.TopRight, -28, -72).Holding(Icon("tick", "check", 48)));
        return InkedPlate($"item_{day}", isLast ? Theme.Gold.Lighter(0.6f) : Theme.Well)
            .Sized(size.X, size.Y)
            .At(Anchor.TopLeft, column * (s_slot.X + Gap) + size.X / 2, -row * (s_slot.Y + Gap) - size.Y / 2)
            .Holding(
                Plate("tab", isLast ? Theme.Danger : Theme.Sky, 12).AcrossTop(8, 40, sides: 8)
                    .Holding(Text($"@{FirstDayText + day}", Theme.Caption.Outlined())),
                Icon("icon", "gold", 0).Filling(16, 56, 16, 56),
                Text("tx_count", Theme.Bold with { Weight = FontWeight.ExtraBold }).AcrossBottom(8, 52, sides: 8),
                mark.Hidden(),
                Effect("stars", GiftEffects.Stars))
            .With(new GuiAnimationEvent(), new Animator { Graph = new AnimationGraph(Signing()), Unscaled = true, Enabled = false });
    }

    /// <summary>The day lights up and its prize wriggles, until the stamp comes down on it.</summary>
    private static Clip Signing() => new Clip("sign", Stamp + 0.4f)
        .Paint("face", (0, Theme.Gold))
        .Scale("", (0.3f, 1), (0.6f, 1.08f, Ease.OutBack), (Stamp, 1.08f), (Stamp + 0.08f, 0.94f), (Stamp + 0.3f, 1, Ease.OutBack))
        .Roll("icon", (0.5f, 0), (0.65f, 10), (0.8f, -10), (0.95f, 10), (1.1f, -10), (1.25f, 0))
        .Show("stamp", (0, false), (Stamp - 0.2f, true))
        .Scale("stamp", (Stamp - 0.2f, 3.5f), (Stamp, 1, Ease.InQuad))
        .Fade("veil", (0, 0))
        .Call<Particles>(Stamp, "stars", static stars =>
        {
            // Runs at 1.5 seconds, just as the stamp has shrunk from 3.5 to its full size;
            // SignEvent is raised at the same time.
            stars.Play();
            SampleSound2D.PlayEffect("sign_stamp");
        })
        .Event(Stamp, SignBoardPanel.SignEvent);
}
