namespace Ringshot.Content.Editor;

/// <summary>Everything of the level editor: its scene and its templates.</summary>
internal static class EditorContent
{
    public static void Register(ResourceCatalog catalog)
    {
        EditorScene.Register(catalog);
        LevelLists.Register(catalog);
        ScreenFrame.Register(catalog);
        RectangleGizmo.Register(catalog);
        catalog.AddTemplate("UI/Prefabs/Edit/Edit_MapEditor", () => Ui.Box("Edit_MapEditor"));
        PreviewPanel.Register(catalog);
    }
}
