namespace Ringshot.Desktop.Rendering;

/// <summary>
/// The part of the world that the shadow map covers: a box along the sun's rays, around a point ahead of the camera. Its
/// size never changes and it moves only by whole texels, so shadows hold still while the camera turns, shakes and zooms.
/// </summary>
public sealed class ShadowRegion
{
    /// <summary>The map's side in texels.</summary>
    public const int Resolution = 2048;

    /// <summary>The depth in front of the camera at which shadows have faded away.</summary>
    public const float Reach = 56;

    public const float FadeLength = 10;

    public const float TexelSize = 2 * HalfWidth / Resolution;

    private const float HalfWidth = 36;
    private const float HalfDepth = 64;
    private const float Ahead = 26;

    /// <summary>How far the camera may carry the centre before the region follows, and the scenery is drawn afresh.</summary>
    private const float Slack = 4;

    private Vector3 _center;
    private Vector3 _sunDirection;

    /// <summary>Carries world points into the map: x and y across it and z away from the sun, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public void Follow(in CameraView view, Vector3 sunDirection)
    {
        var center = view.Position + view.Forward * Ahead;
        if (sunDirection == _sunDirection && Vector3.Distance(center, _center) <= Slack)
            return;
        (_center, _sunDirection) = (center, sunDirection);

        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Look(sunDirection)));
        var onGrid = Vector3.Round(Vector3.Transform(center, toSunSpace) / TexelSize) * TexelSize;
        WorldToMap = toSunSpace * Matrix4x4.CreateTranslation(-onGrid)
            * Matrix4x4.CreateScale(0.5f / HalfWidth, 0.5f / HalfWidth, 0.5f / HalfDepth)
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    /// <summary>The texels that a mesh's shadow may cover; they have no area when it falls outside the map.</summary>
    public Rect Footprint(Mesh mesh, in Matrix4x4 localToWorld)
    {
        var box = mesh.Bounds.Transformed(localToWorld * WorldToMap);
        var texels = Rect.FromCorners(
            Vector2.Round(box.Min.XY() * Resolution) - Vector2.One, Vector2.Round(box.Max.XY() * Resolution) + Vector2.One);
        return box.Min.Z < 1 ? texels.Intersect(new Rect(0, 0, Resolution, Resolution)) : default;
    }
}
