namespace Ringshot.Engine.UI;

/// <summary>How an orthographic camera lays the nodes of its canvases on the screen.</summary>
internal readonly struct ScreenView
{
    private readonly Vector3 _eye;
    private readonly Vector3 _right;
    private readonly Vector3 _up;

    public ScreenView(Camera camera)
    {
        Screen = new Rect(Vector2.Zero, camera.Run.ScreenSize);
        float pointsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
        (_eye, _right, _up) = (camera.Node.Position, camera.Node.Right * pointsPerUnit, camera.Node.Up * pointsPerUnit);
    }

    public Rect Screen { get; }

    /// <summary>The view that shows a node, which must lie under a canvas with a camera.</summary>
    public static ScreenView Of(Node node) =>
        new(Canvas.Of(node)?.ShownBy ?? throw new InvalidOperationException($"{node.Path} is under no canvas with a camera."));

    /// <summary>Carries the points of a node's own plane to the screen.</summary>
    public Matrix3x2 Placement(Node node)
    {
        ref readonly var world = ref node.WorldMatrix;
        var (x, y) = (Flatten(world.X.AsVector3()), Flatten(world.Y.AsVector3()));
        var origin = Flatten(world.Translation - _eye) + Screen.Center;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    /// <summary>
    /// The point of a node's plane under a screen point, or null when the node is scaled to nothing or seen edge on.
    /// </summary>
    public Vector2? ToLocal(Node node, Vector2 point) =>
        Matrix3x2.Invert(Placement(node), out var inverse) ? Vector2.Transform(point, inverse) : null;

    /// <summary>The upright screen rectangle around a node's local one.</summary>
    public Rect Around(Node node, Rect local)
    {
        var placement = Placement(node);
        var size = Vector2.Abs(placement.X * local.Width) + Vector2.Abs(placement.Y * local.Height);
        return new Rect(Vector2.Transform(local.Center, placement) - size / 2, size);
    }

    private Vector2 Flatten(Vector3 offset) => new(Vector3.Dot(offset, _right), Vector3.Dot(offset, _up));
}
