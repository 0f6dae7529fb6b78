namespace Ringshot.Content.Panels;

/// <summary>A target that turns over a dimmed screen. It is made at the root, so it brings its own canvas.</summary>
internal static class WaitingCover
{
    /// <summary>Over a scene's panels, and under the loading screen.</summary>
    private const int CameraOrder = 5;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(WaittingDialog.TemplatePath, Build);

    // Its camera stands well away from the scene's, so as not to show that one's effects a second time.
    private static Node Build()
    {
        var camera = Ui.Camera("WaitingCamera", CameraOrder);
        return new Node("Cover").With(new Group()).Holding(camera.Node.At(0, -100, 0), Ui.Canvas(
            "WaitingCanvas",
            camera,
            0,
            Ui.Dimmer(),
            Ui.Icon("target", "target", 128).At(0, 40).PlayingUnscaled(Clips.Pulse()),
            Ui.Icon("sight", "waiting_sight", 208).At(0, 40).PlayingUnscaled(Clips.Spin(2)),
            Ui.Text("@3301", Theme.Bold.Outlined()).Sized(480, 56).At(0, -112)));
    }
}
