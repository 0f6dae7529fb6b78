namespace Ringshot.Content.Scenes;

/// <summary>The title card that covers a change of scene, and the empty scene behind it.</summary>
internal static class LoadingScenes
{
    private const string Cover = "LoadingScene";
    private const int AboveEveryCamera = 100;

    public static void Register(ResourceCatalog catalog) => catalog
        .AddScene(Cover, BuildCover)
        .AddScene(LoadingBlankScene.SceneName, () => new Node("Scene").Holding(
            new Node(LoadingBlankScene.SceneName).With(new LoadingBlankScene())));

    // Its camera stands well away from the scene's, so as not to show that one's effects a second time.
    private static Node BuildCover()
    {
        var camera = Ui.Camera("LoadingCamera", AboveEveryCamera);
        return new Node("Scene").Holding(new Node(Cover).With(new LoadingSceneFade()).Holding(
            camera.Node.At(0, 100, 0),
            Ui.Canvas("LoadingCanvas", camera, 0, Sky().Holding(TitleCard()))));
    }

    private static UiNode Sky() => Ui.Box("Image").With(new Image
    {
        IsPlain = true,
        TakesPointer = true,
        Gradient = new VerticalGradient(Color.Hex(0x4FAEF7), Color.Hex(0xCDEEFF)),
    });

    private static UiNode TitleCard() => Ui.Group(
        "card",
        Ui.Rays(1040, Color.White.WithAlpha(0.4f)).At(0, 200),
        Cloud(200).At(Anchor.TopLeft, 136, -152),
        Cloud(144).At(Anchor.TopRight, -96, -264),
        Cloud(120).At(Anchor.Left, 64, -200),
        Ui.Box("hills").With(new Image { Sprite = Sprites.Named("loading_hills") }).AcrossBottom(0, 360),
        Tree(0.13f, 104),
        Tree(0.21f, 72),
        Tree(0.86f, 120),
        Ui.Icon("emblem", "loading_emblem", 384).At(0, 200),
        Ui.Text("title", (Theme.Title with { Size = 112 }).Outlined(), "Ringshot").Sized(656, 168).At(0, -88),
        Ui.Text("@3000", Theme.Bold.Outlined()).Sized(656, 64).At(Anchor.Bottom, 0, 128)).With(new CardOnCover());

    // The hills stretch to the editor's wide screen, and the trees on them must not.
    private static UiNode Tree(float across, float height) =>
        Ui.Icon("tree", "loading_tree", height).At(new Vector2(across, 0), 0, 216 + height / 2);

    private static UiNode Cloud(float width) => Ui.Icon("cloud", "loading_cloud", width);

    /// <summary>Words the card, and keeps it as faded as its parent's image, which is all that the cover's fade moves.</summary>
    private sealed class CardOnCover : Component
    {
        protected override void OnCreate()
        {
            WzUtils.Localise(Node);
            Node.Require<Group>().Alpha = 0;
        }

        protected override void OnLateUpdate() => Node.Require<Group>().Alpha = Node.Parent!.Require<Image>().Alpha;
    }
}
