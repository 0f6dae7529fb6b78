/*
 * Builds the animated emblem of each of the three modes from a figure and three trinkets. Basic,
 * Bounty and Hell differ in sprites and positions alone, and Emblem writes the clips for them. The
 * clips address their nodes by name, so Emblem first gives the trinkets distinct names.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>
/// The picture of each mode: a figure among small things that circle it. Its animator starts in the lively "select", rests in
/// "idle", and leaps in "touch".
/// </summary>
internal static class ModeEmblems
{
    public const float Side = 256;

    private const string Figure = "figure";
    private const float Beat = 1.6f;

    public static UiNode Basic(string name) => Emblem(
        name, "mode_basic", Trinket("bullet", 56, -96, 84, 30), Trinket("sp_star_on", 52, 96, 88, -12), Trinket("sp_star_on", 36, 104, -64, 16));

    public static UiNode Bounty(string name) => Emblem(
        name, "mode_bounty", Trinket("gold", 56, -88, 88, 14), Trinket("gem", 52, 92, 92, -14), Trinket("gold", 44, 0, 112, 0));

    public static UiNode Hell(string name) => Emblem(
        name, "mode_hell", Trinket("task_hell", 52, -100, 80, 14), Trinket("task_hell", 44, 100, 92, -14), Trinket("task_hell", 36, 108, -72, -20));

    /// <summary>
    /// The tilt is on the inner icon, which leaves the outer box free for the clips to slide and
    /// scale.
    /// </summary>
    private static UiNode Trinket(string sprite, float side, float x, float y, float roll) =>
        Box("trinket", Icon("icon", sprite, side).Turned(0, 0, roll)).Sized(side).At(x, y);

    private static UiNode Emblem(string name, string figure, params UiNode[] trinkets)
    {
        // First and last keys are equal, so the loop has no visible seam. The figure swells twice
        // in a beat and rocks once.
        var select = new Clip("select", Beat).Looping()
            .Scale(Figure, (0, 1), (Beat / 4, 1.07f, Ease.OutQuad), (Beat / 2, 1, Ease.InQuad), (Beat * 0.75f, 1.07f, Ease.OutQuad), (Beat, 1, Ease.InQuad))
            .Roll(Figure, (0, 0), (Beat / 4, 4, Ease.OutQuad), (Beat * 0.75f, -4, Ease.InOutSine), (Beat, 0, Ease.InQuad));
        // The figure crouches until 0.12 seconds, then grows while making one full turn. The
        // trinkets set off at the end of the crouch.
        var touch = new Clip("touch", 0.9f)
            .Scale(Figure, (0, 1), (0.12f, 0.82f, Ease.OutQuad), (0.45f, 1.25f, Ease.OutBack), (0.9f, 1.1f, Ease.InOutSine))
            .Roll(Figure, (0.12f, 0), (0.7f, -360, Ease.OutCubic));
        foreach (var (number, trinket) in trinkets.Index())
        {
            // Trinkets all start with the same name, and the tracks below need one each, such as
            // "trinket_0". The renaming must therefore come first.
            trinket.Name += $"_{number}";
            var rise = new Vector2(0, number % 2 == 0 ? 10 : -10);
            select.Slide(trinket.Name, (0, Vector2.Zero), (Beat / 2, rise, Ease.InOutSine), (Beat, Vector2.Zero, Ease.InOutSine));
            // Flies outward by half its distance from the centre: one at (-96, 84) ends at (-144,
            // 126), and shrinks to nothing by 0.8 seconds.
            touch.Slide(trinket.Name, (0.12f, Vector2.Zero), (0.6f, trinket.AnchoredPosition * 0.5f, Ease.OutCubic))
                .Scale(trinket.Name, (0.12f, 1), (0.35f, 1.4f, Ease.OutQuad), (0.8f, 0, Ease.InQuad));
        }

        return Box(name, Icon(Figure, figure, 208).At(0, -8)).Holding(trinkets).Sized(Side)
            .PlayingUnscaled(select, new Clip("idle"), touch);
    }
}
