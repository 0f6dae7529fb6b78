namespace Ringshot.Content.Scenes;

/// <summary>The canvases under which the game makes its panels.</summary>
public static class SceneCanvases
{
    // Panels are added after these children, so each needs an order of its own to stay above them.
    private const int OverLevelPanelsOrder = 45;
    private const int CutScreenOrder = 50;
    private const int TopCanvasOrder = 100;
    private const int OverDialogsOrder = 150;
    private const int BannerOrder = 200;
    private const int ToastOrder = 300;

    /// <summary>The scene's roots "UICamera", "Canvas" and "TopCanvas".</summary>
    /// <param name="standing">What "Canvas" holds from the start.</param>
    public static Node[] Build(params IEnumerable<Node> standing)
    {
        var camera = Ui.Camera();
        var cutScreen = Ui.Flat("CutScreen", Color.White).TakingPointer().With(new Group(), Sorted(CutScreenOrder)).Hidden();
        return
        [
            camera.Node,
            Ui.Canvas("Canvas", camera, 0, cutScreen).Holding(standing),
            Ui.Canvas(
                "TopCanvas", camera, TopCanvasOrder,
                Ui.Box("TipsParent").With(Sorted(ToastOrder)),
                Ui.Box("TopParent").With(Sorted(BannerOrder))),
        ];
    }

    /// <summary>Lifts a panel of either canvas over all other panels. Banners and toasts stay above it.</summary>
    public static Canvas OverDialogs() => Sorted(OverDialogsOrder);

    /// <summary>Keeps a panel of "Canvas" over the panels and the start banner of a level that loads while it is open.</summary>
    public static Canvas OverLevelPanels() => Sorted(OverLevelPanelsOrder);

    private static Canvas Sorted(int order) => new() { SortOrder = order };
}
