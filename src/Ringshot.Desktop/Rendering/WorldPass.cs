namespace Ringshot.Desktop.Rendering;

/// <summary>Draws the backdrop and the meshes that a camera sees, with their shadows.</summary>
internal sealed unsafe class WorldPass : IDisposable
{
    /// <summary>A mesh that starts among the shadows and reaches this depth is drawn twice, to spare its far part the lookups.</summary>
    private const float CutBeyond = 2 * ShadowRegion.Reach;

    // A software rasteriser pays for every line of a shader at every pixel, so each mesh gets the least that it needs.
    private readonly ShaderProgram _distant = new("mesh");
    private readonly ShaderProgram _shadowed = new("mesh", "SHADOWED");
    private readonly ShaderProgram _detailed = new("mesh", "SHADOWED", "DETAILED");

    // Only a dissolving mesh may leave pixels out, which keeps the driver from testing depth before shading the rest.
    private readonly ShaderProgram _dissolving = new("mesh", "SHADOWED", "DETAILED", "DISSOLVING");
    private readonly ShaderProgram _sky = new("sky");
    private readonly uint _sceneBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint _noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly MeshCache _meshes = new();
    private readonly ShadowMap _shadows;
    private readonly DrawQueue<Part> _solid = new();
    private readonly DrawQueue<Part> _translucent = new();
    private readonly List<MeshView> _casters = [];
    private bool _warm;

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
        // One map can serve only one view, so a camera that draws over another goes without shadows.
        var stage = camera.Run.Stage;
        var sun = camera.Backdrop != Backdrop.None || camera == stage.MainCamera ? stage.Sun : null;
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
        foreach (var owned in (IDisposable[])[_distant, _shadowed, _detailed, _dissolving, _sky, _meshes, _shadows])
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
            if (mesh.Material.CastsShadow)
                _casters.Add(mesh);
            var box = mesh.Mesh!.Bounds.Transformed(mesh.Node.WorldMatrix);
            if (view.Sees(box))
                Enqueue(mesh, view.DepthOf(box.Center), view.NearestDepthOf(box), shadowed);
        }

        if (!_warm && shadowed)
            WarmUp(view.Position);
    }

    /// <summary>
    /// Draws a triangle without area in each way that a mesh can be drawn. A driver finishes a shader only at its first
    /// use, which would otherwise be a hitch in the middle of play.
    /// </summary>
    private void WarmUp(Vector3 place)
    {
        _warm = true;
        var speck = new Mesh(new Vertex[3]);
        foreach (var (material, dissolve) in (ReadOnlySpan<(Material, float)>)[
            (Material.Matte, 0), (new() { Gloss = 1 }, 0), (new() { Gloss = 1 }, 0.5f), (new() { Translucent = true }, 0)])
        {
            var mesh = new Node("Speck") { Position = place }.Add(new MeshView { Mesh = speck, Material = material, Dissolve = dissolve });
            _casters.Add(mesh);
            Enqueue(mesh, middle: CutBeyond, nearest: 0, shadowed: true);
        }
    }

    /// <summary>Solid things go from near to far, and floors after what stands on them, so that few pixels are shaded twice.</summary>
    private void Enqueue(MeshView mesh, float middle, float nearest, bool shadowed)
    {
        var detailed = mesh.Dissolve > 0 ? _dissolving : _detailed;
        if (mesh.Material.Translucent || mesh.Tint.A < 1)
        {
            _translucent.Add(new Part(mesh, detailed), 0, -middle);
        }
        else if (mesh.Material.Gloss > 0 || mesh.Dissolve > 0)
        {
            _solid.Add(new Part(mesh, detailed), 0, middle);
        }
        else
        {
            bool floor = mesh.IsScenery && !mesh.Material.CastsShadow;
            bool near = shadowed && nearest < ShadowRegion.Reach;
            bool cut = near && middle + (middle - nearest) > CutBeyond;
            if (near)
                _solid.Add(new Part(mesh, _shadowed, cut ? Portion.WithinShadows : Portion.Whole), floor ? 2 : 1, middle);
            if (!near || cut)
                _solid.Add(new Part(mesh, _distant, cut ? Portion.BeyondShadows : Portion.Whole), cut ? 4 : 3, middle);
        }
    }

    private void DrawAll(DrawQueue<Part> queue)
    {
        queue.Sort();
        Gl.Enable(Gl.ClipDistance);
        for (int i = 0; i < queue.Count; i++)
        {
            var (view, program, portion) = queue[i];
            if (i == 0 || program != queue[i - 1].Program)
                program.Use();
            _meshes.Draw(view.Mesh!, program, ObjectUniforms.Of(view, portion));
        }

        Gl.Disable(Gl.ClipDistance);
        queue.Clear();
    }

    private void DrawSky()
    {
        _sky.Use();
        Gl.FrontFace(Gl.Clockwise);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private readonly record struct Part(MeshView View, ShaderProgram Program, Portion Portion = Portion.Whole);
}
