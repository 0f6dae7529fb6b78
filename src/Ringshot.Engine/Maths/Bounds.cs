namespace Ringshot.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The smallest box around the points; a point at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new Bounds(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around all that this one passes through as it moves.</summary>
    public Bounds Swept(Vector3 movement) => new(Vector3.Min(Min, Min + movement), Vector3.Max(Max, Max + movement));

    /// <summary>The smallest box along the axes around this one after it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
