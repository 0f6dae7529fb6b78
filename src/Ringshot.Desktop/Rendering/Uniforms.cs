namespace Ringshot.Desktop.Rendering;

/// <summary>What all that one camera draws has in common, laid out as the Scene block in common.glsl.</summary>
internal readonly record struct SceneUniforms(
    Matrix4x4 WorldToClip,
    Matrix4x4 WorldToShadow,
    Matrix4x4 ClipToRay,
    Vector4 Eye,
    Vector4 DepthPlane,
    Vector4 ToSun,
    Vector4 SunColor,
    Vector4 SkyFill,
    Vector4 GroundFill,
    Vector4 SkyColor,
    Vector4 FogColor,
    Vector4 Fog,
    Vector4 Shadow)
{
    /// <summary>Lights a stage that has no sun by the fills alone.</summary>
    private static readonly Light s_noSun = new() { Intensity = 0 };

    public static SceneUniforms Of(Camera camera, in CameraView view, in Matrix4x4 worldToShadow)
    {
        var stage = camera.Run.Stage;
        var sun = stage.Sun ?? s_noSun;
        return new SceneUniforms(
            view.WorldToClip,
            worldToShadow,
            view.ClipToRay,
            camera.Orthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1),
            new Vector4(view.Forward, view.DepthOf(Vector3.Zero)),
            new Vector4(-stage.Sun?.Node.Forward ?? Vector3.UnitY, 0),
            sun.Color.ToVector() * sun.Intensity,
            sun.SkyFill.ToVector(),
            sun.GroundFill.ToVector(),
            camera.BackgroundColor.ToVector(),
            stage.FogColor.ToVector(),
            new Vector4(stage.FogStart, 1 / MathF.Max(stage.FogEnd - stage.FogStart, 1e-3f), 0, 0),
            new Vector4(ShadowRegion.Reach, 1 / ShadowRegion.FadeLength, ShadowRegion.TexelSize, 1f / ShadowRegion.Resolution));
    }
}

/// <summary>How much of a mesh one call draws.</summary>
internal enum Portion
{
    Whole,
    WithinShadows,
    BeyondShadows,
}

/// <summary>One mesh's placement and look, laid out as the object array in common.glsl.</summary>
/// <param name="Surface">Gloss, glow, the share of the fog that it takes, and the share of it that is missing.</param>
/// <param name="Kept">The mesh is cut away where x times the depth, plus y, is below zero.</param>
internal readonly record struct ObjectUniforms(Matrix4x4 LocalToWorld, Vector4 Tint, Vector4 Surface, Vector4 Kept)
{
    public static ObjectUniforms Of(MeshView view, Portion portion = Portion.Whole) => new(
        view.Node.WorldMatrix,
        view.Tint.ToVector(),
        new Vector4(view.Material.Gloss, view.Material.Glow, view.Material.Fogged ? 1 : 0, view.Dissolve),
        portion switch
        {
            // The two overlap a little, so that no crack opens between them.
            Portion.WithinShadows => new Vector4(-1, ShadowRegion.Reach + 0.5f, 0, 0),
            Portion.BeyondShadows => new Vector4(1, -ShadowRegion.Reach, 0, 0),
            _ => Vector4.UnitY,
        });
}
