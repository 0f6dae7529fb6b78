using System.Runtime.CompilerServices;

namespace Ringshot.Desktop.Rendering;

/// <summary>
/// The depth of the world as the sun sees it. The scenery's share is kept in a second map; each frame the patch that moving
/// things covered is restored from that, and only they are drawn again.
/// </summary>
internal sealed unsafe class ShadowMap(MeshCache meshes) : IDisposable
{
    private const int Side = ShadowRegion.Resolution;

    /// <summary>How much of a full shadow a translucent material casts.</summary>
    private const float GlassShadow = 0.5f;

    private readonly ShaderProgram _solid = new("caster");
    private readonly ShaderProgram _fading = new("caster", "FADING");
    private readonly DepthTexture _scenery = new();
    private readonly DepthTexture _whole = new();
    private readonly List<MeshView> _still = [];
    private readonly List<MeshView> _moving = [];
    private int? _sceneryHash;
    private Rect _patch;

    public ShadowRegion Region { get; } = new();

    /// <summary>Draws the shadows of the casters. The scene's uniforms must hold the region's matrix.</summary>
    public void Draw(List<MeshView> casters)
    {
        var (sceneryHash, patch) = Divide(casters);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.Viewport(0, 0, Side, Side);

        // Clamping keeps the shadows of things that are nearer to the sun than the region reaches.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        if (sceneryHash != _sceneryHash)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, _scenery.Framebuffer);
            Gl.Clear(Gl.DepthBit);
            DrawEach(_still);
            (_sceneryHash, _patch) = (sceneryHash, new Rect(0, 0, Side, Side));
        }

        Gl.BindFramebuffer(Gl.Framebuffer, _whole.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _scenery.Framebuffer);
        var (left, bottom, right, top) = ((int)_patch.X, (int)_patch.Y, (int)_patch.Max.X, (int)_patch.Max.Y);
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Gl.DepthBit, Gl.Nearest);
        DrawEach(_moving);
        _patch = patch;
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        _still.Clear();
        _moving.Clear();
    }

    /// <summary>Gives the map to the shaders.</summary>
    public void Bind() => Gl.BindTexture(Gl.Texture2D, _whole.Texture);

    public void Dispose()
    {
        _solid.Dispose();
        _fading.Dispose();
        _scenery.Dispose();
        _whole.Dispose();
    }

    private static bool IsFading(MeshView view) => view.Dissolve > 0 || view.Tint.A < 1 || view.Material.Translucent;

    /// <summary>Parts the still from the moving. Gives a hash of all that the former depend on, and the latter's texels.</summary>
    private (int SceneryHash, Rect Patch) Divide(List<MeshView> casters)
    {
        int hash = Region.WorldToMap.GetHashCode();
        var (min, max) = (new Vector2(Side), Vector2.Zero);
        foreach (var view in casters)
        {
            var footprint = Region.Footprint(view.Mesh!, view.Node.WorldMatrix);
            if (!(footprint.Width > 0 && footprint.Height > 0))
                continue;
            if (view.IsScenery && !IsFading(view))
            {
                _still.Add(view);
                hash = HashCode.Combine(hash, RuntimeHelpers.GetHashCode(view.Mesh), view.Node.WorldMatrix);
            }
            else
            {
                _moving.Add(view);
                (min, max) = (Vector2.Min(min, footprint.Min), Vector2.Max(max, footprint.Max));
            }
        }

        return (hash, _moving.Count > 0 ? Rect.FromCorners(min, max) : default);
    }

    private void DrawEach(List<MeshView> views)
    {
        DrawThose(views, _solid, fading: false);
        DrawThose(views, _fading, fading: true);
    }

    private void DrawThose(List<MeshView> views, ShaderProgram program, bool fading)
    {
        program.Use();
        foreach (var view in views)
        {
            if (IsFading(view) != fading)
                continue;
            var uniforms = ObjectUniforms.Of(view);
            meshes.Draw(view.Mesh!, program, view.Material.Translucent ? uniforms with { Tint = uniforms.Tint * GlassShadow } : uniforms);
        }
    }

    /// <summary>A map that a shader reads as the filtered result of comparing a depth with it.</summary>
    private sealed class DepthTexture : IDisposable
    {
        public DepthTexture()
        {
            Gl.BindTexture(Gl.Texture2D, Texture);
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, Side, Side, 0, Gl.Depth, Gl.UnsignedShort, null);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
            Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
            Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
            Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
            Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
            Gl.FramebufferTexture(Gl.Framebuffer, Gl.DepthAttachment, Texture, 0);
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }

        public uint Texture { get; } = Gl.Make(Gl.GenTextures);

        public uint Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);

        public void Dispose()
        {
            Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
            Gl.Free(Gl.DeleteTextures, Texture);
        }
    }
}
