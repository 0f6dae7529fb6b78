/*
 * Turns a raw outline into corners and triangles that an extrusion can use. Anticlockwise comes
 * first: Inset and Triangles rely on its winding, and Inset also on there being no repeated
 * points, since a side of no length has no direction. Inset keeps the count and order of the
 * corners, and Triangles answers with indices into the array it was given.
 */
namespace Ringshot.Content.Kit;

/// <summary>The plane geometry behind extrusion.</summary>
internal static class Polygon
{
    /// <summary>
    /// Compared only with ratios and sines, so an outline's size doesn't affect the outcome.
    /// </summary>
    private const float Tolerance = 1e-5f;

    /// <summary>The outline's true corners: repeated points and points along a straight side are left out.</summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        List<Vector2> points = [];
        foreach (var (x, y) in outline)
            points.Add(new Vector2(x, y));

        // Runs backward so that a removal shifts only corners already visited.
        for (int i = points.Count - 1; i >= 0 && points.Count >= 3; i--)
        {
            var arriving = points[i] - points[(i + points.Count - 1) % points.Count];
            var leaving = points[(i + 1) % points.Count] - points[i];
            if (MathF.Abs(Cross(arriving, leaving)) <= Tolerance * (arriving.LengthSquared() + leaving.LengthSquared()))
                points.RemoveAt(i);
        }

        if (points.Count < 3)
            throw new ArgumentException("An outline needs three corners.", nameof(outline));
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>An anticlockwise polygon with every side moved inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inset = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var before = Inward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Inward(points[i], points[(i + 1) % points.Length]);

            // The floor keeps the corner of a sharp spike from shooting far across the shape.
            inset[i] = points[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        }

        return inset;

        static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
    }

    /// <summary>Fills an anticlockwise polygon by cutting off, one by one, corners that hold no other corner.</summary>
    public static List<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<(int, int, int)> triangles = [];
        // After a cut, i stays put, as the next corner has slid into its place. Each cut yields
        // one triangle, so a square gives (3,0,1) and (3,1,2).
        for (int i = 0, refused = 0; left.Count >= 3; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Side(a, b, c) > Tolerance && !left.Exists(other => other != a && other != b && other != c && Holds(a, b, c, other)))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                refused = 0;
            }
            else if (++refused > left.Count)
            {
                throw new ArgumentException("The outline crosses itself, or its bevel is too wide for it.", nameof(points));
            }
            else
            {
                i++;
            }
        }

        return triangles;

        // The sine of the angle at the first point, positive when the other point lies left of the
        // line.
        float Side(int from, int to, int point) =>
            Cross(Vector2.Normalize(points[to] - points[from]), Vector2.Normalize(points[point] - points[from]));

        bool Holds(int a, int b, int c, int point) =>
            Side(a, b, point) >= -Tolerance && Side(b, c, point) >= -Tolerance && Side(c, a, point) >= -Tolerance;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
