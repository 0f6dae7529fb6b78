namespace Ringshot.Game;

// Corners come in the order top left, top right, bottom left, bottom right.
public static partial class QvTools
{
    /// <summary>
    /// The world corners of the camera's view at a distance, scaled about its middle and trimmed to a band whose edges
    /// <paramref name="top"/> and <paramref name="down"/> are fractions of the height, measured from the top.
    /// </summary>
    public static Vector3[] GetScreenCorners(Camera camera, float distance, float scale, float top, float down)
    {
        var node = camera.Node;
        return GetScreenCorners(
            node.Position, node.Right, node.Up, node.Forward, camera.FieldOfView, camera.Aspect, distance, scale, top, down);
    }

    /// <inheritdoc cref="GetScreenCorners(Camera, float, float, float, float)"/>
    public static Vector3[] GetScreenCorners(
        Vector3 pos, Vector3 right, Vector3 up, Vector3 forward,
        float fieldOfView, float aspect, float distance, float scale, float top, float down)
    {
        var corners = ViewCorners(pos + forward * distance, right * aspect, up, HalfHeight(fieldOfView, distance) * scale);
        var (topY, bottomY) = (corners[0].Y, corners[2].Y);
        corners[0].Y = corners[1].Y = float.Lerp(topY, bottomY, Math.Clamp(top, 0, 1));
        corners[2].Y = corners[3].Y = float.Lerp(topY, bottomY, Math.Clamp(down, 0, 1));
        return corners;
    }

    /// <summary>The world corners of a whole view at a distance, with their world x and y then multiplied.</summary>
    public static Vector3[] GetScreenCorners(
        Vector3 pos, Vector3 right, Vector3 up, Vector3 forward,
        float fieldOfView, float aspect, float distance, float scaleX, float scaleY) => Array.ConvertAll(
        ViewCorners(pos + forward * distance, right * aspect, up, HalfHeight(fieldOfView, distance)),
        corner => corner * new Vector3(scaleX, scaleY, 1));

    /// <summary>The local position at which <paramref name="uiObj"/> lies over a node of the world, as the main camera sees it.</summary>
    public static Vector2 GetScreenPos(Node worldObj, Node uiObj, Canvas theCanvas)
    {
        var camera = theCanvas.Run.Stage.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        return PositionConvert(uiObj, camera.WorldToScreen(worldObj.Position).XY(), theCanvas);
    }

    /// <summary>The local position at which <paramref name="tran"/>, a node of that canvas, lies under a screen point.</summary>
    public static Vector2 PositionConvert(Node tran, Vector2 pos, Canvas theCanvas) => (tran.Parent ?? theCanvas.Node).ScreenToLocal(pos);

    private static float HalfHeight(float fieldOfView, float distance) => distance * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    private static Vector3[] ViewCorners(Vector3 middle, Vector3 across, Vector3 up, float halfHeight)
    {
        var (x, y) = (across * halfHeight, up * halfHeight);
        return [middle - x + y, middle + x + y, middle - x - y, middle + x - y];
    }
}
