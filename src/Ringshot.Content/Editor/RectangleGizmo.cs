using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Editor;

/// <summary>
/// The rectangle gizmo: the rectangle with its corner markers, and over it, in a frame that turns with it, a handle on each
/// side, one over the middle and a turning one on the top right corner.
/// </summary>
internal static class RectangleGizmo
{
    private const float HandleSide = 44;
    private static readonly Vector2 s_start = new(320, 200);

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(EditFixation.TemplatePath, Build);

    private static UiNode Build() => Box(
        "Edit_Fixation",
        Plate("ObjIcon", Theme.Sky.WithAlpha(0.35f), 6).Sized(s_start.X, s_start.Y).Holding(
            Flat("NewTexture", Color.Clear),
            Corner("Point_0", Anchor.TopLeft),
            Corner("Point_1", Anchor.TopRight),
            Corner("Point_2", Anchor.BottomRight),
            Corner("Point_3", Anchor.BottomLeft)),
        Box(
            "Editor",
            new UiNode("Line_Track").With(new Line { Width = 0.01f, Color = Theme.Gold }),
            Draggable(Flat("Move", Color.White.WithAlpha(0.01f)).Sized(s_start.X, s_start.Y)),
            Side("Height_Top"),
            Side("Height_Down"),
            Side("Width_Left"),
            Side("Width_Right"),
            Draggable(Disc("Rotate", Theme.Gold, HandleSide + 12).Holding(Icon("icon", "retry", 30)))),
        Button("OpenEditorLis", LevelLists.Slate, Row(
            "row",
            12,
            Icon("icon", "menu_settings", 44),
            Text("label", Theme.Bold.Outlined() with { Size = 30, Wrap = false }, "Properties").Sized(0, 44)).Filling(16, 0, 16, 0))
            .Sized(280, 88).Against(Anchor.TopLeft, 32, -32)).With(new EditFixation());

    private static UiNode Corner(string name, Vector2 corner) => Plate(name, Theme.Ink, 3).Sized(14).At(corner);

    private static UiNode Side(string name) => Draggable(Disc(name, Color.White, HandleSide));

    // The handle follows the pointer; the gizmo then puts it back on its side.
    private static UiNode Draggable(UiNode handle) => handle.TakingPointer().With(new GuiEvent { DragsAtOnce = true }, new GuiDrag { isCanDrag = true });
}
