namespace Ringshot.Content.Scenes;

/// <summary>The first scene: the application object, and a bare sky for the loading scene to fade in over.</summary>
internal static class StartupScene
{
    public const string Name = "Startup";

    public static void Register(ResourceCatalog catalog) => catalog.AddScene(Name, () => new Node(Name).Holding(
        new Node("Main Camera").With(new Camera { Backdrop = Backdrop.Plain }),
        new Node(nameof(GameApplication)).With(new GameApplication())));
}
