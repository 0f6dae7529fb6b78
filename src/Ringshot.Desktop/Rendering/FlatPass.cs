using Ringshot.Desktop.Painting;

namespace Ringshot.Desktop.Rendering;

/// <summary>Paints a camera's canvases, and over them the drawables that belong to none.</summary>
internal sealed class FlatPass : IDisposable
{
    private readonly BatchPainter _painter = new(FontBook.Shared);
    private readonly DrawQueue<Drawable> _drawables = new();
    private bool _warm;

    public void BeginFrame() => _painter.BeginFrame();

    /// <param name="amongMeshes">Whether the bound framebuffer holds the depth of this camera's meshes.</param>
    public void Draw(Camera camera, in CameraView view, Rect viewport, bool amongMeshes)
    {
        var run = camera.Run;
        _painter.Begin(camera, view.WorldToClip, viewport);
        _painter.DepthTest = false;
        run.Ui.Paint(_painter);

        foreach (var drawable in run.Stage.Drawables)
        {
            if (camera.Layers.Contains(drawable.Node.Layer) && Canvas.Of(drawable.Node) is null)
                _drawables.Add(drawable, drawable.SortOrder, -view.DepthOf(drawable.Node.Position));
        }

        _drawables.Sort();
        for (int i = 0; i < _drawables.Count; i++)
        {
            var drawable = _drawables[i];
            (_painter.Opacity, _painter.Clip, _painter.DepthTest) = (1, null, amongMeshes && !drawable.OnTop);
            run.Guard(static call => call.drawable.Paint(call._painter), (drawable, _painter), drawable.Node);
        }

        _drawables.Clear();
        if (!_warm && amongMeshes)
            WarmUp(view.Position + view.Forward);
        _painter.End();
    }

    public void Dispose() => _painter.Dispose();

    /// <summary>Paints a quad without area with and without the depth test, so that the first spark doesn't wait for the driver.</summary>
    private void WarmUp(Vector3 place)
    {
        _warm = true;
        var corner = new Corner(place, Vector2.Zero, Color.White);
        foreach (bool depthTest in (bool[])[false, true])
        {
            (_painter.Opacity, _painter.Clip, _painter.DepthTest) = (1, null, depthTest);
            _painter.Quad(null, corner, corner, corner, corner);
        }
    }
}
