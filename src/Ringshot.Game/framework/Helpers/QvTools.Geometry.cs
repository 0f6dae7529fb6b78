namespace Ringshot.Game;

// Angles are in degrees.
public static partial class QvTools
{
    // The outline of a sharper corner would run out into a spike.
    private const float SharpestCorner = 40;

    /// <summary>The point turned about an axis through <paramref name="center"/>.</summary>
    public static Vector3 V3RotateRound(Vector3 position, Vector3 center, Vector3 axis, float angle) =>
        center + V3RotateAround(position - center, angle, axis);

    /// <summary>The direction turned about an axis.</summary>
    public static Vector3 V3RotateAround(Vector3 source, float angle, Vector3 axis) => Rotations.AboutAxis(axis, angle).Rotate(source);

    /// <summary>Points round a circle, clockwise from its top. The first three come again at the end.</summary>
    public static Vector2[] GetDrawCircleCollider(float radius, int pointCount) =>
    [
        .. Enumerable.Range(0, pointCount + 3)
            .Select(i => MathF.SinCos(i % pointCount * MathF.Tau / pointCount))
            .Select(angle => new Vector2(angle.Sin, angle.Cos) * radius),
    ];

    /// <summary>The direction from <paramref name="b"/> to <paramref name="a"/>, turned a quarter clockwise about z.</summary>
    public static Vector3 GetVerticalDir(Vector3 a, Vector3 b)
    {
        var direction = (a - b).Normalized();
        return new Vector3(direction.Y, -direction.X, direction.Z);
    }

    /// <summary>The corner at <paramref name="b"/> in the xy plane: negative for a turn to the right, 180 for none.</summary>
    public static float GetAngleMin(Vector3 a, Vector3 b, Vector3 c)
    {
        float side = Vector3.Dot(GetVerticalDir(b, a), b - c);
        return side == 0 ? 180 : MathF.CopySign(AngleBetween(b - a, b - c), side);
    }

    /// <summary>
    /// The turn at <paramref name="b"/>, seen from above: negative to the left. With no turn to either side, going back
    /// counts as 0 and going on as 180.
    /// </summary>
    public static float GetAngleMax(Vector3 a, Vector3 b, Vector3 c)
    {
        var (into, onward) = (b - a, c - b);
        return (Vector3.Cross(into, onward).Y, Vector3.Dot(into, onward)) switch
        {
            (0, < 0) => 0,
            (0, > 0) => 180,
            ( < 0, _) => -AngleBetween(into, onward),
            _ => AngleBetween(into, onward),
        };
    }

    /// <summary>Gives the <see cref="FlatCollider"/> on the line's node the outline of a band along the line.</summary>
    /// <param name="density">Has no effect: the outline has two corners for each point of the line.</param>
    public static void TrajectoryCreatePolygonCollider(Line line, float line_width, float density, bool isLoop)
    {
        var points = line.Points;
        if (points.Count < 2)
            return;
        bool closed = isLoop && points.Count > 2;
        List<Vector2> there = [], back = [];
        for (int i = 0; i < points.Count + (closed ? 1 : 0); i++)
        {
            var point = At(i);
            var offset = SideOffset(closed || i > 0 ? At(i - 1) : point, point, closed || i < points.Count - 1 ? At(i + 1) : point);
            there.Add((point + offset * line_width / 2).XY());
            back.Insert(0, (point - offset * line_width / 2).XY());
        }

        line.Node.GetOrAdd<FlatCollider>().Outline = [.. there, .. back];

        Vector3 At(int index) => points[(index + points.Count) % points.Count].XY().WithZ();
    }

    /// <summary>From a point of a line to the right edge of a band that reaches 1 to each side. An end is its own neighbour.</summary>
    private static Vector3 SideOffset(Vector3 before, Vector3 point, Vector3 after)
    {
        var (first, second) = (GetVerticalDir(point, before), GetVerticalDir(after, point));
        var bisector = (first + second).Normalized();
        float corner = MathF.Max(180 - AngleBetween(first, second), SharpestCorner);
        return (bisector == Vector3.Zero ? first : bisector) / MathF.Sin(float.DegreesToRadians(corner / 2));
    }

    private static float AngleBetween(Vector3 a, Vector3 b) => a == Vector3.Zero || b == Vector3.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
