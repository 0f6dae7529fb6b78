using Ringshot.Content.Scenes;

namespace Ringshot.Content.Editor;

/// <summary>
/// The level editor's scene: the range as the game shows it at its first map's first station, with the game's camera and
/// light, and the canvases of the editor's panels.
/// </summary>
public static class EditorScene
{
    public const string Name = "LevelEditor";

    /// <summary>The map whose first station the editor stands at. That station is the origin, where a level's root lies.</summary>
    private const string Range = "Entities/Prefabs/Map/map_0";

    public static void Register(ResourceCatalog catalog) => catalog.AddScene(Name, () => Build(catalog));

    // The map comes after the camera and the light, to which it gives its daylight as it is shown; the start-up component
    // comes last, since it makes its list under "Canvas".
    private static Node Build(ResourceCatalog catalog) => new Node(Name).Holding(
    [
        new Node("Main Camera") { LocalPosition = CameraRig.Eye }.With(new Camera(), new SoundListener()),
        new Node("Directional Light").With(new Light()),
        catalog.Require<Template>(Range).CopyLoose().With(new RangePhysics()),
        .. SceneCanvases.Build(),
        new Node(nameof(EditScene)).With(new EditScene()),
    ]);
}
