namespace Ringshot.Engine.Effects;

/// <summary>What it takes to turn flat things toward a camera.</summary>
internal readonly struct Viewpoint(Camera camera)
{
    private readonly Vector3 _eye = camera.Node.Position;
    private readonly Vector3 _forward = camera.Node.Forward;
    private readonly bool _orthographic = camera.Orthographic;

    public Vector3 Right { get; } = camera.Node.Right;

    public Vector3 Up { get; } = camera.Node.Up;

    /// <summary>The direction in which the camera sees a point.</summary>
    public Vector3 Toward(Vector3 point) => _orthographic ? _forward : (point - _eye).Normalized();

    /// <summary>The unit vector that looks square to a heading at a point, on its right-hand side.</summary>
    public Vector3 Across(Vector3 point, Vector3 heading)
    {
        var across = Vector3.Cross(heading.Normalized(), Toward(point));

        // Along the line of sight, rounding alone would pick the side.
        return across.LengthSquared() < 1e-10f ? Right : Vector3.Normalize(across);
    }
}
