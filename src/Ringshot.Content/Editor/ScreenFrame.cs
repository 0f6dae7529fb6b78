using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Editor;

/// <summary>
/// The overlay "Adaptive_W": it shades the wide screen outside the middle, where a phone's portrait screen ends, and rims that
/// frame. It takes no pointer, so the editor works through it.
/// </summary>
internal static class ScreenFrame
{
    private static readonly Vector2 s_phone = new(720, 1280);
    private const float Rim = 4;

    /// <summary>The caption stands below the canvas's toolbar, which covers the top of the frame.</summary>
    private const float CaptionDrop = EditCanvas.ToolbarHeight + 32;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(EditScene.AdaptivePath, Build);

    private static UiNode Build()
    {
        float half = s_phone.X / 2;
        return Box(
            EditScene.AdaptiveName,
            Side("left", Anchor.Left, -half),
            Side("right", Anchor.Right, half),
            Box(
                "frame",
                Flat("rimLeft", Theme.Gold).Filling(0, 0, s_phone.X - Rim, 0),
                Flat("rimRight", Theme.Gold).Filling(s_phone.X - Rim, 0, 0, 0),
                Flat("rimTop", Theme.Gold).AcrossTop(0, Rim),
                Flat("rimBottom", Theme.Gold).AcrossBottom(0, Rim),
                Text("caption", Theme.Caption.Outlined(), "Phone screen, 720 × 1280").Sized(360, 32).At(Anchor.Top, 0, -CaptionDrop))
                .Sized(s_phone.X, s_phone.Y));
    }

    // A shade from one edge of the screen to the frame: its inner edge stands at the offset from the middle.
    private static UiNode Side(string name, Vector2 edge, float inner) => Flat(name, Theme.Ink.WithAlpha(0.55f)).Change(shade =>
    {
        (shade.AnchorMin, shade.AnchorMax) = edge == Anchor.Left
            ? (Vector2.Zero, new Vector2(0.5f, 1))
            : (new Vector2(0.5f, 0), Vector2.One);
        shade.SetOffsets(edge == Anchor.Left ? Vector2.Zero : new Vector2(inner, 0), edge == Anchor.Left ? new Vector2(inner, 0) : Vector2.Zero);
    });
}
