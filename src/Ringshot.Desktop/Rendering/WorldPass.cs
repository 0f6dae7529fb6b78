namespace Ringshot.Desktop.Rendering;

/// <summary>Draws the backdrop and the meshes that a camera sees, with their shadows.</summary>
internal sealed unsafe class WorldPass : IDisposable
{
    // A software rasteriser pays for every line of a shader at every pixel, so each mesh gets the least that it needs.
    private readonly ShaderProgram _distant = new("mesh");
    private readonly ShaderProgram _shadowed = new("mesh", "SHADOWED");
    private readonly ShaderProgram _detailed = new("mesh", "SHADOWED", "DETAILED");
    private readonly ShaderProgram _sky = new("sky");
    private readonly uint _sceneBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint _noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly MeshCache _meshes = new();
    private readonly ShadowMap _shadows;
    private readonly DrawQueue<(MeshView View, ShaderProgram Program)> _solid = new();
    private readonly DrawQueue<(MeshView View, ShaderProgram Program)> _translucent = new();
    private readonly List<MeshView> _casters = [];

    public WorldPass() => _shadows = new ShadowMap(_meshes);

    /// <summary>Whether the camera has any mesh to draw.</summary>
    public static bool HasMeshes(Camera camera)
    {
        foreach (var view in camera.Run.Stage.Meshes)
        {
            if (IsShown(view, camera))
                return true;
        }

        return false;
    }

    public void BeginFrame() => _meshes.BeginFrame();

    /// <summary>Draws over a viewport of a framebuffer whose depth is clear, and leaves both of them bound.</summary>
    public void Draw(Camera camera, in CameraView view, uint framebuffer, Rect viewport)
    {
        // One map can serve only one view, and the first camera is the one that shows the world.
        var stage = camera.Run.Stage;
        var sun = stage.MainCamera is { } main && main.Order < camera.Order && camera.Backdrop == Backdrop.None ? null : stage.Sun;
        Gather(camera, view, shadowed: sun is not null);
        bool shadowed = sun is not null && _solid.Count + _translucent.Count > 0;
        if (shadowed)
            _shadows.Region.Follow(view, sun!.Node.Forward);

        var scene = SceneUniforms.Of(camera, view, _shadows.Region.WorldToMap);
        Gl.Fill(Gl.UniformBuffer, _sceneBuffer, [shadowed ? scene : scene with { Shadow = default }], Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _sceneBuffer);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.CullFace);
        Gl.Disable(Gl.Blending);
        if (shadowed)
            _shadows.Draw(_casters);
        _casters.Clear();

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.SetViewport(viewport);
        _shadows.Bind();
        DrawAll(_solid);
        Gl.DepthMask(0);
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky();
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        DrawAll(_translucent);

        Gl.DepthMask(1);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.BindVertexArray(0);
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_distant, _shadowed, _detailed, _sky, _meshes, _shadows])
            owned.Dispose();
        Gl.Free(Gl.DeleteBuffers, _sceneBuffer);
        Gl.Free(Gl.DeleteVertexArrays, _noVertices);
    }

    private static bool IsShown(MeshView view, Camera camera) =>
        camera.Layers.Contains(view.Node.Layer) && view is { Mesh.Vertices.IsEmpty: false, Tint.A: > 0, Dissolve: < 1 };

    private void Gather(Camera camera, in CameraView view, bool shadowed)
    {
        foreach (var mesh in camera.Run.Stage.Meshes)
        {
            if (!IsShown(mesh, camera))
                continue;
            if (ShadowMap.Casts(mesh))
                _casters.Add(mesh);
            var box = mesh.Mesh!.Bounds.Transformed(mesh.Node.WorldMatrix);
            if (!view.Sees(box))
                continue;

            float depth = view.DepthOf(box.Center);
            if (mesh.Material.Translucent || mesh.Tint.A < 1)
            {
                _translucent.Add((mesh, _detailed), 0, -depth);
                continue;
            }

            // Near things go first and the scenery, which is mostly floor, after them, so that few pixels are shaded twice.
            var (program, rank) = mesh.Material.Gloss > 0 || mesh.Dissolve > 0 ? (_detailed, 0)
                : shadowed && view.NearestDepthOf(box) < ShadowRegion.Reach ? (_shadowed, mesh.IsScenery ? 2 : 1)
                : (_distant, 3);
            _solid.Add((mesh, program), rank, depth);
        }
    }

    private void DrawAll(DrawQueue<(MeshView View, ShaderProgram Program)> queue)
    {
        queue.Sort();
        for (int i = 0; i < queue.Count; i++)
        {
            var (view, program) = queue[i];
            if (i == 0 || program != queue[i - 1].Program)
                program.Use();
            _meshes.Draw(view.Mesh!, program, ObjectUniforms.Of(view));
        }

        queue.Clear();
    }

    private void DrawSky()
    {
        _sky.Use();
        Gl.FrontFace(Gl.Clockwise);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
