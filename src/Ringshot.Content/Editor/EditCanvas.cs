/*
 * Builds the editing screen of a level as one template of named nodes. Register hands Build to the
 * catalog, and Build joins the pieces that the private methods return, whose places are mostly
 * fixed distances from the canvas edges. No state is kept, and no press handler is attached here:
 * the nodes carry names, texts, sizes and starting visibility. The public heights also place the
 * property panel of EditPanels, so a change to the toolbar or the palette moves that panel too.
 */
namespace Ringshot.Content.Editor;

/// <summary>
/// The canvas of one level: the toolbar across the top, the palette and the object's properties on the left, the object list
/// on the right, and the 3D view between them, over which the pick gizmo lies.
/// </summary>
internal static class EditCanvas
{
    /// <summary>
    /// EditPanels.PropertiesTop adds this height, the palette's and two margins of 16: 96 + 16 +
    /// 256 + 16 = 384. The list and the lengths panel also start 16 below the toolbar, at 112.
    /// </summary>
    public const float ToolbarHeight = 96;
    public const float PaletteHeight = 256;

    /// <summary>
    /// Equal to EditPanels.PanelWidth, so that the palette and the property panel below it line up.
    /// Nothing ties the two constants together, so change both.
    /// </summary>
    private const float SideWidth = 584;
    /// <summary>
    /// Measured from the canvas's right edge, with the margin of 16 included, so the panel's area
    /// is 384 wide. The list's insets leave 352 and the stack's padding 336, which is the width of
    /// a row: ListWidth - 64.
    /// </summary>
    private const float ListWidth = 400;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate("UI/Prefabs/Edit/Edit_MapEditor", Build);

    private static UiNode Build()
    {
        // The order of the children is the order in which they are laid over each other.
        // "EditParent" is first, so what is put into it lies beneath the toolbar and the panels,
        // and the notice is last. The closing question stands beside "Edit" and after it, so its
        // dimmer covers the whole editor.
        var edit = Ui.Box("Edit", Ui.Box("EditParent"), Toolbar(), Palette(), ObjectList(), Lengths(), Notice());
        return Ui.Group("Edit_MapEditor", edit, CloseBox());
    }

    private static UiNode Toolbar()
    {
        // A caption with its field, or a button with its badge, is boxed to count as one tool in
        // the row's spacing. Each tool needs a set width: these add up to 1200, and six gaps of 12
        // make 1272.
        UiNode[] left =
        [
            EditorLook.Button("Btn_Preview", Theme.Go, "Preview", 160),
            EditorLook.Button("Btn_Save", Theme.Sky, "Save", 136),
            EditorLook.Button("Btn_Adaptive", Theme.Muted, "Frame", 136),
            EditorLook.Button("BackGround", Theme.Muted, "Deselect", 160),
            Ui.Box(
                "guide",
                EditorLook.Button("Btn_Guide", Theme.Advert, "Guide level", 200).Against(Anchor.Left),
                Ui.Plate("tager_guide", Theme.Gold, 12).Sized(64, 32).Against(Anchor.TopRight, 8, 8)
                    .Holding(Ui.Text("on", Theme.Caption, "ON"))).Sized(208, EditorLook.RowHeight),
            EditorLook.Button("Btn_SetLength", Theme.Advert, "Lengths", 160),
            Ui.Box(
                "step",
                EditorLook.Caption("label", "Drag step", Theme.Caption.Right()).Against(Anchor.Left).Sized(112, EditorLook.RowHeight),
                EditorLook.Field("moveSpeed", 120, InputContent.Decimal).Against(Anchor.Right)).Sized(240, EditorLook.RowHeight),
        ];
        // The 200 on the right keep the row clear of the Close button, which takes 160 + 16. The
        // level's name lies over the last 240 of the row's area, so the tools, which end at 16 +
        // 1272 = 1288, stay clear of it on a canvas at least 1728 wide.
        var row = Ui.Row("tools", 12, left).Filling(16, 0, 200, 0);
        return EditorLook.Board(
                "Toolbar",
                row,
                EditorLook.Caption("LevelName", "", EditorLook.Heading.Right()).Against(Anchor.Right, -200).Sized(240, EditorLook.RowHeight),
                EditorLook.Button("Btn_close", Theme.Danger, "Close", 160).Against(Anchor.Right, -16))
            .AcrossTop(0, ToolbarHeight);
    }

    private static UiNode Palette()
    {
        // The width between the margins, 584 - 32 = 552. Three buttons of 176 with gaps of 12 fill
        // it exactly: the last starts at 376 and ends at 552.
        const float Inner = SideWidth - 32;
        var solid = Ui.Box(
                "SolidScroll",
                EditorLook.Button("test_0", Theme.Muted, "Obstacle", 176).Against(Anchor.TopLeft, 0, 0),
                EditorLook.Button("test_1", Theme.Danger, "Target", 176).Against(Anchor.TopLeft, 188, 0),
                EditorLook.Button("test_2", Theme.Gold, "Gold target", 176).Against(Anchor.TopLeft, 376, 0),
                EditorLook.Button("test_3", Theme.Ink.Lighter(0.25f), "Pitfall", 176).Against(Anchor.TopLeft, 0, -84),
                EditorLook.Button("boss_0", Theme.Advert, "Boss", 176).Against(Anchor.TopLeft, 188, -84))
            .Filling(16, 16, 16, 104);
        var other = Ui.Box(
                "OtherScroll",
                EditorLook.Caption("empty", "No other objects yet.", Theme.Body).Tinted(Theme.Muted),
                EditorLook.Button("other_10", Theme.Muted, "Other", 176).Against(Anchor.TopLeft))
            .Filling(16, 16, 16, 104);
        // Two tabs of 272 with a gap of 8 fill the 552: the second starts at 552 / 2 + 4 = 280.
        // Both pages have the same insets and so share one place below the tabs.
        return EditorLook.Board(
                "Palette",
                Tab("btn_solid", "sp_solid_mask", "Add objects", 0, Inner / 2 - 4),
                Tab("btn_other", "sp_other_mask", "Other", Inner / 2 + 4, Inner / 2 - 4),
                solid,
                other)
            .Sized(SideWidth, PaletteHeight)
            .Against(Anchor.TopLeft, 16, -(ToolbarHeight + 16));

        // The mask is a translucent plate over the button that darkens a tab which isn't chosen.
        // It starts inactive for "btn_solid" alone, so the palette opens with "Add objects" as the
        // bright tab.
        static UiNode Tab(string name, string mask, string text, float x, float width) =>
            Ui.Box(
                    name + "_tab",
                    EditorLook.Button(name, Theme.Sky, text, width).Filling(),
                    Ui.Plate(mask, Theme.Ink.WithAlpha(0.55f), Theme.ControlRadius).Filling().Change(m => m.Active = name != "btn_solid"))
                .Sized(width, EditorLook.RowHeight)
                .Against(Anchor.TopLeft, 16 + x, -16);
    }

    private static UiNode ObjectList()
    {
        // The content starts with no height and the stack fits it to its rows. With the pivot at
        // the top, it grows downwards and the first row stays in place.
        var content = Ui.Box("ObjContent").AcrossTop(0, 0).Change(node => node.Pivot = Anchor.Top).With(new Stack
        {
            Direction = StackDirection.Column,
            Spacing = 8,
            Padding = new Insets(8),
            VerticalAlign = VerticalAlign.Top,
            FitsHeight = true,
        });
        var list = Ui.Scroller("list", content).Tinted(EditorLook.Well).Filling(16, 16, 16, 72);
        // The tab is the panel's child but lies outside its left edge: 104 wide at -112, it leaves
        // a gap of 8. It moves along when the panel slides out and so stays within reach to bring
        // it back.
        var tab = EditorLook.Button("Btn_ShowPanel", Theme.Sky, "List", 104).Against(Anchor.TopLeft, -112, -24);
        // The panel rests at the place (0, 0) of its area, and slides out to the right by its width.
        var panel = EditorLook.Board(
            "ListPanel",
            EditorLook.Caption("heading", "Objects", EditorLook.Heading).AcrossTop(12, 48, sides: 24),
            list,
            tab,
            Row());
        // Anchored to both right corners, the area keeps its width and follows the canvas's
        // height, from 16 above the bottom to 112 below the top.
        return Ui.Box("ListArea", panel)
            .Change(area => (area.AnchorMin, area.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight))
            .Change(area => area.SetOffsets(new Vector2(-ListWidth, 16), new Vector2(-16, -(ToolbarHeight + 16))));
    }

    /// <summary>The template of a row: the object's number, its kind, and the mark of the selection.</summary>
    private static UiNode Row() => Ui.Pressable(
            "TagerModel",
            Ui.Plate("ground", EditorLook.Well.Lighter(0.12f), 16).Filling(),
            Ui.Plate("Select", EditorLook.Picked, 16).Filling().Hidden().Holding(Ui.Plate("inside", EditorLook.Well.Lighter(0.12f), 12).Filling(4)),
            EditorLook.Caption("Name", "").Filling(20, 0, 180, 0),
            EditorLook.Caption("Kind", "", Theme.Body.Right()).Tinted(Theme.Muted).Filling(140, 0, 20, 0))
        .Sized(ListWidth - 64, EditorLook.RowHeight)
        .Hidden();

    private static UiNode Lengths()
    {
        const float Width = 560;
        // A row is filled exactly: a label of 360, the gap of 8 and a field of 160 make 528, which
        // is Width - 32. A further row needs the counts 3 and 2 raised here and in the board's
        // size below.
        var rows = EditorLook.Column(
                "rows", Width - 32, 3 * EditorLook.RowHeight + 2 * EditorLook.Gap,
                EditorLook.Row("one", "Guide pigs (one)", Width - 32, 360, EditorLook.Field("oStar", 160, InputContent.Decimal)),
                EditorLook.Row("two", "Pig health (two)", Width - 32, 360, EditorLook.Field("tStar", 160, InputContent.Decimal)),
                EditorLook.Row("three", "Unused (three)", Width - 32, 360, EditorLook.Field("sStar", 160, InputContent.Decimal)))
            .Against(Anchor.Bottom, 0, 16);
        // The extra 96 hold the heading, which ends 60 below the top, a space of 20, and the
        // margin of 16 under the rows.
        return EditorLook.Board("length", EditorLook.Caption("heading", "Level lengths", EditorLook.Heading).AcrossTop(12, 48, sides: 16), rows)
            .Sized(Width, 3 * EditorLook.RowHeight + 2 * EditorLook.Gap + 96)
            .Against(Anchor.Top, 0, -(ToolbarHeight + 16));
    }

    /// <summary>
    /// What a save did: a green line when it was written, a red one when it was not. It stands above the track point's editor,
    /// whose fields it would cover for as long as it is shown.
    /// </summary>
    private static UiNode Notice() => Ui.Box(
            "Notice",
            Ui.Plate("saved", Theme.Go, Theme.ControlRadius),
            Ui.Plate("failed", Theme.Danger, Theme.ControlRadius).Hidden(),
            Ui.Text("Text", Theme.Body.Outlined() with { Size = 26 }).Filling(16, 0, 16, 0))
        .Sized(680, EditorLook.RowHeight)
        .Against(Anchor.Bottom, 0, 248);

    private static UiNode CloseBox()
    {
        // The upper buttons share the width of 720: one spans 40 to 336, the other 360 to 680. A
        // longer text on either has to fit its button or use up the gap of 24.
        var card = EditorLook.Board(
                "card",
                EditorLook.Caption("heading", "Close this level?", Theme.Bold).AcrossTop(24, 56),
                EditorLook.Caption("body", "Changes that are not saved are lost.", Theme.Body).Tinted(Theme.Muted).AcrossTop(88, 40),
                EditorLook.Button("SaveAgain", Theme.Go, "Save and close", 296).Against(Anchor.TopLeft, 40, -152),
                EditorLook.Button("Close", Theme.Danger, "Close without saving", 320).Against(Anchor.TopRight, -40, -152),
                EditorLook.Button("CancelClose", Theme.Muted, "Keep editing", 240).Against(Anchor.Bottom, 0, 24))
            .Sized(720, 336);
        return Ui.Box("CloseTips", Ui.Dimmer(), card);
    }
}
