namespace Ringshot.Content.Editor;

/// <summary>Everything of the level editor: its scene and its templates.</summary>
internal static class EditorContent
{
    public static void Register(ResourceCatalog catalog)
    {
        EditorScene.Register(catalog);
        EditCanvas.Register(catalog);
        EditObjects.Register(catalog);
        EditPanels.Register(catalog);
        catalog.AddTemplate("UI/Prefabs/Edit/Edit_Preview", () => Ui.Box("Edit_Preview"));
    }
}
