using Ringshot.Content.Scenes;

namespace Ringshot.Content.Editor;

/// <summary>The level editor's scene: the game's camera and light over an empty range, and the canvases of its panels.</summary>
public static class EditorScene
{
    public const string Name = "LevelEditor";

    public static void Register(ResourceCatalog catalog) => catalog.AddScene(Name, Build);

    // The start-up component comes last, since it makes its list under "Canvas".
    private static Node Build() => new Node(Name).Holding(
    [
        new Node("Main Camera") { LocalPosition = CameraRig.Eye }.With(new Camera(), new SoundListener()),
        new Node("Directional Light").With(new Light()),
        .. SceneCanvases.Build(),
        new Node(nameof(EditScene)).With(new EditScene()),
    ]);
}
