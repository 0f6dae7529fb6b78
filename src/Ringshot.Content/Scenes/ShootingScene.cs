namespace Ringshot.Content.Scenes;

/// <summary>The scene in which all modes are played. Its controller adds the map, the gun and the panels.</summary>
public static class ShootingScene
{
    public const string Name = "GameScene";

    public static void Register(ResourceCatalog catalog) => catalog.AddScene(Name, Build);

    // The controller comes last, since it looks for the camera and the light while it is created.
    private static Node Build() => new Node(Name).Holding(
    [
        CameraRig.Build(),
        new Node("Directional Light").With(new Light()),
        .. SceneCanvases.Build(),
        new Node(nameof(GameScene)).With(new RangePhysics(), new GameScene()),
    ]);
}
