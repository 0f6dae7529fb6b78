namespace Ringshot.Engine.Graphics;

/// <summary>A point of view. View space has x right, y up and z ahead.</summary>
/// <param name="HalfHeight">Half the height in view: at any depth when orthographic, else at a depth of 1.</param>
internal readonly record struct Lens(
    Vector3 Position, Quaternion Rotation, bool Orthographic, float HalfHeight, float Near, float Far)
{
    public Matrix4x4 ToView => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    public static Lens Of(Camera camera) => new(
        camera.Node.Position,
        camera.Node.Rotation,
        camera.Orthographic,
        camera.Orthographic ? camera.OrthographicSize : MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2),
        camera.Near,
        camera.Far);

    /// <summary>The world direction from a point toward the viewer.</summary>
    public Vector3 TowardEye(Vector3 point) => Orthographic ? Rotation.Rotate(-Vector3.UnitZ) : (Position - point).Normalized();
}
