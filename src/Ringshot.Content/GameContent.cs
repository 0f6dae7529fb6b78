using Ringshot.Content.Sounds;

namespace Ringshot.Content;

/// <summary>The index of everything authored.</summary>
public static class GameContent
{
    /// <summary>The scene with which a run begins.</summary>
    public const string StartScene = "Range";

    public static ResourceCatalog Catalog { get; } = Build();

    private static ResourceCatalog Build()
    {
        var catalog = new ResourceCatalog();
        SoundBook.Register(catalog);
        catalog.AddScene(StartScene, () =>
        {
            var scene = new Node(StartScene);
            scene.AddChild(new Node("Main Camera")).Add<Camera>();
            return scene;
        });
        return catalog;
    }
}
