/*
 * Builds three templates that the editor shows beside its canvas: an object's property panel, the
 * editor of one track point, and the gizmo for picking and dragging. Register maps each path to
 * the method that builds it. The property rows come from EditorLook.Row and the small helpers
 * here, which share the label and field widths so that the controls stand in one column. Apart
 * from the gizmo's EditFixation3D and the slider, the nodes hold no editor logic, only names,
 * input kinds and starting visibility.
 */
namespace Ringshot.Content.Editor;

/// <summary>The panels that belong to one edit object, and the pick gizmo over the 3D view.</summary>
internal static class EditPanels
{
    private const string Folder = "UI/Prefabs/Edit/";
    /// <summary>
    /// The same width as the palette above it, which EditCanvas keeps in a private constant of its
    /// own. The two have to be changed together.
    /// </summary>
    private const float PanelWidth = 584;
    /// <summary>
    /// A control starts after the label and the gap, at 260 + 8 = 268. With a field of 200 it ends
    /// at 468 of the 552 inside.
    /// </summary>
    private const float LabelWidth = 260;
    // Wide enough for a number of seven digits with its sign and point, as the level file writes it.
    private const float FieldWidth = 200;
    private const float Inner = PanelWidth - 2 * 16;

    /// <summary>The property panel's top edge: below the toolbar and the palette.</summary>
    public const float PropertiesTop = EditCanvas.ToolbarHeight + 16 + EditCanvas.PaletteHeight + 16;

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(Folder + "EditorLis", Properties)
        .AddTemplate(Folder + "PointEditPanel", PointEditor)
        .AddTemplate(Folder + "Editor_Fixation3D", Gizmo);

    private static UiNode Properties()
    {
        // The height is room for the rows, not their sum: they are stacked from the top at their
        // own heights, and what is left over stays empty at the bottom. The model's name has the
        // widest field, 552 - 260 - 8 = 284, which reaches the row's end. In "actions" the three
        // left buttons end at 344 and the delete button starts at 352.
        var rows = EditorLook.Column(
            "rows", Inner, 1280,
            NumberRow("SetAngle_01", "Depth (objz)", "Input_Angle_01"),
            NumberRow("SetAngle_02", "Speed (speed)", "Input_Angle_02"),
            TargetToggle(),
            MoveTypeRow(),
            EditorLook.Row("SetName", "Model (objname)", Inner, LabelWidth, EditorLook.Field("Object_Name", Inner - LabelWidth - EditorLook.Gap)),
            NumberRow("SetFloat_1", "Delay, s (delayed)", "Input_Float_1"),
            NumberRow("SetFloat_2", "Interval, s (interval)", "Input_Float_2"),
            NumberRow("SetFloat_3", "From load (loadlevel)", "Input_Float_3", InputContent.Integer),
            NumberRow("SetFloat_4", "Shield level (shieldlevel)", "Input_Float_4", InputContent.Integer),
            LineWidthRow(),
            Ui.Box(
                "actions",
                EditorLook.Button("Centered", Theme.Sky, "Centre", 112).Against(Anchor.Left),
                EditorLook.Button("Mirroring", Theme.Sky, "Mirror", 112).Against(Anchor.Left, 120),
                EditorLook.Button("Copy", Theme.Go, "Copy", 104).Against(Anchor.Left, 240),
                EditorLook.Button("DestroyLine", Theme.Danger, "Delete object", 200).Against(Anchor.Right)).Sized(Inner, EditorLook.RowHeight + 8),
            EditorLook.Caption("pieceNote", "Lower the owner's shield level to remove it.", Theme.Caption.Left()).Tinted(Theme.Muted)
                .Sized(Inner, 32).Hidden())
            .Against(Anchor.TopLeft, 16, -16);
        // The anchors and offsets set last replace the earlier filling. They pin the card to the
        // left edge with a fixed width, while its height follows the canvas: on one 1080 high, it
        // is 1080 - 384 - 16 = 680.
        var card = EditorLook.Board("card", rows, EditorLook.Caption("time", "").Sized(10, 10).Hidden())
            .Filling(16, 16, 0, 0)
            .Change(node => (node.AnchorMin, node.AnchorMax, node.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.BottomLeft))
            .Change(node => node.SetOffsets(new Vector2(16, 16), new Vector2(16 + PanelWidth, -PropertiesTop)));
        return Ui.Group("EditorLis", card);
    }

    /// <summary>
    /// Both the row and the field inside it get a name. Input is decimal unless the caller asks for
    /// whole numbers, as the load and the shield level do.
    /// </summary>
    private static UiNode NumberRow(string row, string label, string field, InputContent content = InputContent.Decimal) =>
        EditorLook.Row(row, label, Inner, LabelWidth, EditorLook.Field(field, FieldWidth, content));

    // The whole row takes the press, and its switch shows "No" or "Yes".
    private static UiNode TargetToggle()
    {
        // Both words fill the same face, so exactly one may be visible at a time. The switch
        // starts at "No".
        var no = Ui.Text("false", Theme.Body.Outlined(), "No").Filling(8, 0, 8, 0);
        var yes = Ui.Text("true", Theme.Body.Outlined(), "Yes").Filling(8, 0, 8, 0).Hidden();
        // Placed at 268 by hand, where EditorLook.Row would put a control, to line up with the
        // fields above and below. Row isn't used because the outer node has to be the pressable
        // one.
        var face = Ui.InkedPlate("switch", Theme.Sky).Holding(no, yes).Sized(FieldWidth, EditorLook.RowHeight).Against(Anchor.Left, LabelWidth + EditorLook.Gap);
        var label = EditorLook.Caption("label", "Counts as target (istarger)").Against(Anchor.Left).Sized(LabelWidth, EditorLook.RowHeight);
        return Ui.Pressable("SetDirection_01", label, face).Sized(Inner, EditorLook.RowHeight);
    }

    private static UiNode MoveTypeRow()
    {
        const string Names = "0 still · 1 path · 2, 4 random\n3 random with decoys · 5, 6 spin · 7 cross";
        var legend = EditorLook.Caption("legend", Names, Theme.Caption.Left()).Tinted(Theme.Muted).Sized(Inner, 56);
        // The row has room for one field. The second is placed after it, at 268 + 200 + 8 = 476,
        // and would run past the row's 552, so it needs more room before it may be shown.
        var row = EditorLook.Row(
            "type", "Move type (movetype)", Inner, LabelWidth,
            EditorLook.Field("Rotate_direction", FieldWidth, InputContent.Decimal),
            EditorLook.Field("Rotate_time", FieldWidth, InputContent.Decimal).Hidden());
        // The box is taller than a row by the legend's 56, so the field at the top and the two
        // lines of the legend at the bottom don't overlap.
        return Ui.Box("SetRotate", row.Against(Anchor.Top), legend.Against(Anchor.Bottom)).Sized(Inner, EditorLook.RowHeight + 56);
    }

    // Nothing reads the width yet, so the row stays hidden.
    private static UiNode LineWidthRow()
    {
        var fill = Ui.Plate("fill", Theme.Sky, 8);
        // The fill is both the slider's child and the node given to the component, hence the
        // variable. The values run from 0.02 to 0.4.
        var slider = Ui.Plate("slider", EditorLook.Well, 8).Sized(FieldWidth, 24).TakingPointer().Holding(fill)
            .With(new Slider { Fill = fill, Min = 0.02f, Max = 0.4f });
        return EditorLook.Row("LineWidth", "Line width", Inner, LabelWidth, slider).Hidden();
    }

    // The label "time" names the point being edited. Its stop time is in seconds, or for a spin the radius of its circle.
    private static UiNode PointEditor()
    {
        // The two units lie in the same place and one of them is shown at a time, at first the
        // seconds. The card is 216 high and stands 16 above the bottom, so it ends at 232; the
        // canvas's notice starts at 248 to stay clear of it. A taller card needs the notice moved
        // up.
        var card = EditorLook.Board(
                "card",
                EditorLook.Caption("heading", "Track point", Theme.Caption.Left()).Tinted(Theme.Muted).AcrossTop(12, 28, sides: 16),
                EditorLook.Caption("time", "0的停留时间").Against(Anchor.TopLeft, 16, -48).Sized(208, EditorLook.RowHeight),
                EditorLook.Field("stopTime", 128, InputContent.Decimal).Against(Anchor.TopLeft, 232, -48),
                EditorLook.Caption("unit_seconds", "seconds", Theme.Body.Left()).Tinted(Theme.Muted).Against(Anchor.TopLeft, 376, -48).Sized(136, EditorLook.RowHeight),
                EditorLook.Caption("unit_radius", "radius", Theme.Body.Left()).Tinted(Theme.Muted).Against(Anchor.TopLeft, 376, -48).Sized(136, EditorLook.RowHeight).Hidden(),
                EditorLook.Button("LeftAdd", Theme.Sky, "+ Left", 144).Against(Anchor.BottomLeft, 16, 16),
                EditorLook.Button("RightAdd", Theme.Sky, "+ Right", 144).Against(Anchor.BottomLeft, 168, 16),
                EditorLook.Button("Destroy", Theme.Danger, "Delete point", 192).Against(Anchor.BottomLeft, 320, 16))
            .Sized(528, 216)
            .Against(Anchor.Bottom, 0, 16);
        return Ui.Box("PointEditPanel", card);
    }

    private static UiNode Gizmo()
    {
        // A clear image draws nothing but still takes the pointer, which lets the event and drag
        // components receive presses on an area that looks empty. It comes first, so that the
        // settings button lies above it and gets its own presses.
        var move = Ui.Box("Move").With(new Image { IsPlain = true, Color = Color.Clear, TakesPointer = true }, new GuiEvent(), new GuiDrag());
        // Hidden until something is picked out, and anchored at the bottom left, so its position
        // counts from that corner.
        var marker = Ui.Icon("sp_move", Shapes.Ring).Sized(72).Tinted(EditorLook.Picked).At(Anchor.BottomLeft).Hidden();
        var settings = EditorLook.Button("OpenEditorLis", Theme.Sky, "Settings", 160).Hidden();
        return Ui.Box("Editor_Fixation3D", move, marker, settings).With(new EditFixation3D());
    }
}
