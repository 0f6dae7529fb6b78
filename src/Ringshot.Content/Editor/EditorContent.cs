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
        EditCanvas.Register(catalog);
        EditObjects.Register(catalog);
        EditPanels.Register(catalog);
        PreviewPanel.Register(catalog);
    }
}
