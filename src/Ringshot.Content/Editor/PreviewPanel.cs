namespace Ringshot.Content.Editor;

/// <summary>
/// The level preview: the end button and a line on how to shoot, over the range. Its controller adds the game's aim panel
/// below the button.
/// </summary>
internal static class PreviewPanel
{
    public const string Path = "UI/Prefabs/Edit/Edit_Preview";

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(Path, Build);

    private static UiNode Build() => Ui.Group(
        "Edit_Preview",
        Ui.Group(
            "guide",
            Ui.Text("tx_title", Theme.Bold.Outlined().Left(), "Level preview").AcrossTop(0, 48),
            Ui.Text("tx_gun", Theme.Body.Outlined().Left()).AcrossTop(52, 40),
            Ui.Text("tx_help", Theme.Caption.Outlined().Left(), "Press and drag to aim, hold to charge, let go to fire")
                .AcrossTop(96, 32))
            .Sized(720, 128).Against(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
        Ui.Button(
                "Btn_EndPreview",
                Theme.Danger,
                Ui.Row("row", 12, Ui.Icon("icon", "close", 44), Ui.Text("tx_end", Theme.Bold.Outlined(), "End preview").Sized(220, 60))
                    .Filling(16, 0, 16, 0))
            .Sized(336, 96).Against(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
}
