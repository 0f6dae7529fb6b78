/*
 * Builds three full-screen sheets with a grid of levels: the basic list, the hell run list and the
 * test picker. Frame makes what they share, which is the backdrop, the sheet, the title, the help
 * text and the grid, and takes the space to leave above and below the grid. Editable adds the
 * folder field and the button for new rows to it, while Picker adds nothing. Register attaches the
 * component that tells the sheets apart, except for the picker, which brings its own.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Editor;

/// <summary>The editor's two level lists and its test picker: a plain dark sheet over the wide screen, with a grid of levels.</summary>
internal static class LevelLists
{
    private const float SheetWidth = 1200;
    /// <summary>
    /// Five cells of 216 take 1080 of the grid's 1200 - 64 = 1136. A sixth would need 1296, so more
    /// columns call for a wider sheet or narrower cells.
    /// </summary>
    private const float Columns = 5;
    /// <summary>
    /// The pitch of the grid, not the size of a button: the row is made 16 smaller each way, 200 by
    /// 104, which leaves the gaps between levels.
    /// </summary>
    private static readonly Vector2 s_cell = new(216, 120);

    /// <summary>The editor's backdrop.</summary>
    public static Color Night { get; } = Color.Hex(0x1B1F30);

    /// <summary>A sheet on the backdrop.</summary>
    public static Color Sheet { get; } = Color.Hex(0x2A3048);

    /// <summary>A level's button.</summary>
    public static Color Slate { get; } = Color.Hex(0x46507A);

    /// <summary>Text on the dark.</summary>
    public static Color Light { get; } = Color.Hex(0xEEF0FA);

    /// <summary>Explanations on the dark.</summary>
    public static Color Dim { get; } = Color.Hex(0xA9AFCB);

    /// <summary>
    /// The paths are the constants of EditScene, so both sides name a template alike. The two lists
    /// differ in root name, title and component.
    /// </summary>
    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(EditScene.BasicListPath, () => Editable("Edit_MapLis", "Basic levels").With(new EditMapLis()))
        .AddTemplate(EditScene.HellListPath, () => Editable("Edit_MapLis_Hell", "Hell run levels").With(new EditHellMapLis()))
        .AddTemplate(EditScene.PickerPath, Picker);

    /// <summary>A text of its own on the dark, left-aligned.</summary>
    public static UiNode Note(string name, TextStyle style, string text, Color color) => Text(name, style.Left(), text).Tinted(color);

    /// <summary>A button with a text of its own.</summary>
    public static UiNode Labelled(string name, Color color, string text, float width) =>
        Button(name, color, Text("label", Theme.Bold.Outlined() with { Size = 32, Wrap = false }, text).Filling(16, 0, 16, 0))
            .Sized(width, 96);

    // The folder's field above the grid, and the button that adds rows below it.
    private static UiNode Editable(string name, string title)
    {
        // The hint is a label inside the field, found by the name that was passed to Field.
        // Require is given that same name, so rename both together.
        var field = Field("InputPath", "hint").Sized(SheetWidth - 64, Theme.ControlHeight).Against(Anchor.TopLeft, 32, -232)
            .Change(input => input.Require<Label>("hint").Text = "for instance src/Ringshot.Content/assets/levels");
        // The grid's insets follow from the parts around it. The shown folder ends at 312 + 64 =
        // 376, so the list starts at 392; the button reaches 40 + 96 = 136 from the bottom, so the
        // list ends at 168. That leaves the grid 1200 - 392 - 168 = 640, or five whole rows of
        // 120.
        return Frame(
            name,
            title,
            "Tap a level to open it in the editor. Levels are saved into the folder below.",
            listTop: 392,
            listBottom: 168,
            Note("folderTitle", Theme.Bold with { Size = 30 }, "Level folder", Light).AcrossTop(148, 36, 32),
            Note("folderHelp", Theme.Body with { Size = 24 }, "It holds MapConfig/ (the level files) and MapBrief/ (their pictures). Type it, then press Enter.", Dim)
                .AcrossTop(184, 40, 32),
            field,
            Note("FolderShown", Theme.Caption with { Weight = FontWeight.Regular }, "", Dim).AcrossTop(312, 64, 32),
            Labelled("btn_update", Theme.Go, "Add 10 levels", 360).Against(Anchor.BottomLeft, 32, 40),
            Note("addHelp", Theme.Body with { Size = 24 }, "Adds ten rows after the last, numbered on from its key. The game plays one once its table has a row for it.", Dim)
                .Against(Anchor.BottomLeft, 424, 40).Sized(SheetWidth - 424 - 32, 96).Change(note => note.Pivot = Anchor.BottomLeft));
    }

    /// <summary>
    /// With no parts of its own, the grid can start just under the help text, which ends at 132. It
    /// gets 1200 - 152 - 40 = 1008, or eight whole rows.
    /// </summary>
    private static UiNode Picker() => Frame(
        nameof(MapLis),
        "Test levels",
        "Tap a level to play it in the game, then the four that follow it, as one group of five.",
        listTop: 152,
        listBottom: 40).With(new MapLis());

    private static UiNode Frame(string name, string title, string help, float listTop, float listBottom, params IEnumerable<Node> parts)
    {
        // The insets run left, bottom, right, top, so listBottom comes before listTop.
        var grid = RecyclingList("Scroll View", s_cell, (int)Columns).Filling(32, listBottom, 32, listTop).Tinted(Night);
        // The backdrop takes the pointer, so that a press beside the sheet doesn't reach what lies
        // behind. The row is hidden and stands outside the sheet, where the grid doesn't lay it
        // out as one of its cells.
        return Box(
            name,
            Flat("backdrop", Night).TakingPointer(),
            Plate("sheet", Sheet, Theme.CardRadius).Sized(SheetWidth, 1200).Holding(
            [
                Note("title", Theme.Title with { Size = 48 }, title, Light).AcrossTop(24, 64, 32),
                Note("help", Theme.Body with { Size = 26 }, help, Dim).AcrossTop(96, 36, 32),
                grid,
                .. parts,
            ]),
            Box("GroupTitle").Sized(0).Hidden(),
            Row().Hidden());
    }

    // A level's key on its button, and the name of its file under it.
    private static UiNode Row() => Box(
        "GardeModel",
        Button("Text", Slate, Column(
            "face",
            0,
            Text("key", Theme.Bold.Outlined() with { Size = 36, Wrap = false }).Sized(176, 44),
            Text("file", Theme.Caption with { Weight = FontWeight.Regular, Wrap = false }).Tinted(Light).Sized(176, 28))
            .Filling(8, 0, 8, 10))).Sized(s_cell.X - 16, s_cell.Y - 16);
}
