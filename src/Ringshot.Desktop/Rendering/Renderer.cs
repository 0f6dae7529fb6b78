/*
 * Draws cameras through one path, DrawCameras, whether for the window, a picture of the screen or
 * a picture from one camera. The callers fill the shared queue first; DrawCameras then draws
 * cameras with meshes into a multisampled target, merges that into the destination and paints the
 * remaining flat cameras on top. The queue and the target are reused from call to call, so calls
 * must not overlap.
 */
using Ringshot.Desktop.Windowing;

namespace Ringshot.Desktop.Rendering;

/// <summary>Draws a run's cameras, in order, into the window or a picture.</summary>
internal sealed unsafe class Renderer : ICameraCapture, IDisposable
{
    /// <summary>The samples to a pixel that smooth the edges of meshes.</summary>
    public const int Samples = 4;

    private const uint WindowFramebuffer = 0;

    private static readonly Color s_bars = Color.Hex(0x23284A);

    private readonly WorldPass _world = new();
    private readonly FlatPass _flat = new();
    private readonly DrawQueue<Camera> _cameras = new();
    private RenderTarget? _multisampled;

    public void DrawToWindow(Run run, Vector2 pixelSize) => DrawScreen(run, WindowFramebuffer, pixelSize);

    public Picture Capture(Camera camera, int width, int height)
    {
        using var target = PictureTarget(width, height);
        using var scope = camera.Run.Enter();
        // A draw that threw would have left its cameras in the queue.
        _cameras.Clear();
        _cameras.Add(camera, 0);
        DrawCameras(target.Id, new Rect(0, 0, width, height), (float)width / height, Color.Clear);
        return target.Read();
    }

    public Picture CaptureScreen(Run run, int width, int height)
    {
        using var target = PictureTarget(width, height);
        DrawScreen(run, target.Id, target.Size);
        return target.Read();
    }

    public void Dispose()
    {
        _world.Dispose();
        _flat.Dispose();
        _multisampled?.Dispose();
    }

    private static RenderTarget PictureTarget(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return new RenderTarget(new Vector2(width, height), samples: 0);
    }

    private static void Fill(Color color)
    {
        // Clearing doesn't blend, so the colour is multiplied by its alpha here: white at alpha
        // 0.5 is stored as 0.5 in all four channels.
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBit);
    }

    private void DrawScreen(Run run, uint framebuffer, Vector2 pixelSize)
    {
        using var scope = run.Enter();
        _cameras.Clear();
        foreach (var camera in run.Stage.Cameras)
            _cameras.Add(camera, camera.Order);
        _cameras.Sort();

        var viewport = new ScreenFit(run.ScreenSize, pixelSize).Viewport;
        // The fill ignores the viewport and covers the whole framebuffer; the scene then replaces
        // all but the bars.
        if (viewport.Size != pixelSize)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Fill(s_bars);
        }

        DrawCameras(framebuffer, viewport, run.ScreenSize.X / run.ScreenSize.Y, s_bars);
    }

    /// <param name="blank">What shows where no camera draws.</param>
    private void DrawCameras(uint framebuffer, Rect viewport, float aspect, Color blank)
    {
        _world.BeginFrame();
        _flat.BeginFrame();

        // A backdrop hides the cameras before it. Those after the last with meshes show only flat things, which are
        // smooth already, and are much cheaper to paint once the samples are merged.
        int first = Math.Max(_cameras.Count - 1, 0);
        // For the backdrops Sky, None, Plain, None this stops at 2, and the first two cameras
        // aren't drawn. Without any backdrop it ends at 0.
        while (first > 0 && _cameras[first].Backdrop == Backdrop.None)
            first--;
        int flat = _cameras.Count;
        // This can go down to the first camera itself, and then the scene holds nothing but the
        // fill below.
        while (flat > first && _cameras[flat - 1].Backdrop != Backdrop.Sky && !WorldPass.HasMeshes(_cameras[flat - 1]))
            flat--;

        var scene = Multisampled(viewport.Size);
        var whole = new Rect(Vector2.Zero, viewport.Size);
        Gl.BindFramebuffer(Gl.Framebuffer, scene.Id);
        var bottom = _cameras.Count > 0 ? _cameras[first] : null;
        // Without cameras the backdrop is null, which also leads to the fill with blank.
        if (bottom?.Backdrop != Backdrop.Sky)
            Fill(bottom?.Backdrop == Backdrop.Plain ? bottom.BackgroundColor : blank);
        for (int i = first; i < flat; i++)
        {
            // Fresh depth for each camera lets its meshes cover those of earlier cameras, however
            // near they were.
            var view = new CameraView(_cameras[i], aspect);
            Gl.Clear(Gl.DepthBit);
            _world.Draw(_cameras[i], view, scene.Id, whole);
            _flat.Draw(_cameras[i], view, whole, amongMeshes: true);
        }

        // Only colour is merged, so the flat cameras after this have no mesh depth to test
        // against.
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        scene.ResolveTo(viewport);
        Gl.SetViewport(viewport);
        for (int i = flat; i < _cameras.Count; i++)
            _flat.Draw(_cameras[i], new CameraView(_cameras[i], aspect), viewport, amongMeshes: false);
        _cameras.Clear();
    }

    private RenderTarget Multisampled(Vector2 size)
    {
        if (_multisampled?.Size == size)
            return _multisampled;
        // Made before the old one is freed, so if the driver refuses the size, the field still
        // holds a usable target.
        var resized = new RenderTarget(size, Samples);
        _multisampled?.Dispose();
        return _multisampled = resized;
    }
}
