/*
 * Builds the canvas for service views and the dialogs for leaderboards, a shared picture and a
 * notice. Its Register also calls those of AdvertViews and StoreFront, so one call covers the
 * three classes. The dialogs are bare layouts: labels such as "board_score", "shared_path" and
 * "notice_text" are to be filled by node name once a dialog has been made.
 */
using Ringshot.Services;

namespace Ringshot.Content.Services;

/// <summary>The platform module's canvas, and the views that only tell the player something.</summary>
internal static class ServiceViews
{
    /// <summary>Above every camera of the game.</summary>
    private const int CameraOrder = 1000;

    public static void Register(ResourceCatalog catalog)
    {
        catalog
            .AddTemplate(Templates.Overlay, Overlay)
            .AddTemplate(Templates.Leaderboards, Leaderboards)
            .AddTemplate(Templates.Shared, Shared)
            .AddTemplate(Templates.Notice, Notice);
        AdvertViews.Register(catalog);
        StoreFront.Register(catalog);
    }

    /// <summary>
    /// "strips" comes before "dialogs" under the canvas, so that a dialog is drawn over a strip.
    /// </summary>
    private static Node Overlay()
    {
        // With no layers it doesn't draw the effects over the game's panels a second time.
        var camera = Ui.Camera("ServicesCamera", CameraOrder);
        camera.Layers = default;
        return new Node("overlay").Holding(camera.Node, Ui.Canvas("ServicesCanvas", camera, 0, Ui.Box("strips"), Ui.Box("dialogs")));
    }

    /// <summary>
    /// Three boards of 120 with two gaps of 16 make exactly the 392 given to the column; a fourth
    /// would need 528 and a taller window.
    /// </summary>
    private static UiNode Leaderboards() => Ui.Dialog("boards", Ui.Window(
        "@3250", Theme.Sky, new Vector2(624, 752), null,
        Ui.Column(
            "boards", 16,
            Board("RanKing01", "target", "@3251"),
            Board("RanKing02", "board_combo", "@3252"),
            Board("Ranking03", "board_hell", "@3253")).AcrossTop(0, 392),
        Ui.Text("@3254", Theme.Caption).Tinted(Theme.SoftInk).AcrossBottom(112, 64),
        Done("boards_close")));

    /// <summary>
    /// The stage becomes the plate's name, and "board_score" repeats in each plate, so a score must
    /// be looked up under its own stage. The plaque takes 168 + 24 = 192 on the right, and the
    /// title stops at 200, 8 short of it.
    /// </summary>
    private static UiNode Board(string stage, string icon, string title) => Ui.Plate(stage, Theme.Well).Sized(560, 120).Holding(
        Ui.Icon("icon", icon, 88).At(Anchor.Left, 64),
        Ui.Text(title, Theme.Body.Left() with { Weight = FontWeight.Bold }).Filling(128, 8, 200, 8),
        Ui.InkedPlate("plaque", Theme.Gold).Sized(168, 72).Against(Anchor.Right, -24).Holding(
            Ui.Text("board_score", Theme.Bold with { Weight = FontWeight.ExtraBold, Wrap = false }, "–").Filling(12, 0, 12, 0)));

    /// <summary>
    /// Its button has the same name as the one in Notice, so one handler for "notice_close" can
    /// serve both dialogs.
    /// </summary>
    private static UiNode Shared() => Ui.Dialog("shared", Ui.Window(
        "@3255", Theme.Sky, new Vector2(624, 736), null,
        Ui.Icon("icon", "shared_picture", 160).Against(Anchor.Top),
        Ui.Text("@3256", Theme.Body).AcrossTop(168, 80),
        Ui.Plate("place", Theme.Well).AcrossTop(256, 184).Holding(Ui.Text("shared_path", Theme.Caption).Filling(16, 8, 16, 8)),
        Done("notice_close")));

    private static UiNode Notice() => Ui.Dialog("notice", Ui.Window(
        "@3260", Theme.Sky, new Vector2(592, 432), null,
        Ui.Text("notice_text", Theme.Body).AcrossTop(0, 136),
        Done("notice_close")));

    private static UiNode Done(string name) => Ui.Button(name, Theme.Go, "@3257", "check").Against(Anchor.Bottom);
}
