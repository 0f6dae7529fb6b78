namespace Ringshot.Desktop.Rendering;

/// <summary>
/// A camera's view of the world, for one shape of picture. Clip space has z away from the viewer just as the world has, so
/// nothing is mirrored on the way, and front faces run clockwise on the screen.
/// </summary>
public readonly struct CameraView
{
    public CameraView(Camera camera, float aspect)
    {
        (Position, Forward) = (camera.Node.Position, camera.Node.Forward);
        var turn = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        float slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var (near, far) = (camera.Near, camera.Far);

        float halfHeight = camera.Orthographic ? camera.OrthographicSize : slope;
        var lens = Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 1);
        (lens.M33, lens.M43, lens.M34, lens.M44) = camera.Orthographic
            ? (2 / (far - near), (far + near) / (near - far), 0, 1)
            : ((far + near) / (far - near), 2 * far * near / (near - far), 1, 0);

        WorldToClip = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.Transpose(turn) * lens;
        ClipToRay = Matrix4x4.CreateScale(slope * aspect, slope, 1) * turn;
    }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>Turns (x, y, 1) of a clip point into the world direction in which the sky is seen there.</summary>
    public Matrix4x4 ClipToRay { get; }

    /// <summary>How far in front of the camera a point is.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The depth of the box's nearest corner.</summary>
    public float NearestDepthOf(Bounds box) => DepthOf(box.Center) - Vector3.Dot(box.Size / 2, Vector3.Abs(Forward));

    /// <summary>False only when the box lies wholly outside the view.</summary>
    public bool Sees(Bounds box)
    {
        var columns = Matrix4x4.Transpose(WorldToClip);
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
