namespace Ringshot.Content.Kit;

/// <summary>Outlines to extrude, centred on the origin.</summary>
public static class Outline
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static (float X, float Y)[] Circle(float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Point(radius, 90 + 360f * i / sides))];

    public static (float X, float Y)[] Oval(float width, float height, int sides = 16) =>
        [.. Circle(0.5f, sides).Select(point => (point.X * width, point.Y * height))];

    /// <summary>Corners at even angles from the given one on, each as far out as its number says.</summary>
    public static (float X, float Y)[] Polar(int corners, Func<int, float> radius, float from = 90) =>
        [.. Enumerable.Range(0, corners).Select(i => Point(radius(i), from + 360f * i / corners))];

    /// <summary>The outline with every side moved outward.</summary>
    public static (float X, float Y)[] Grown((float X, float Y)[] outline, float distance) =>
        Array.ConvertAll(Polygon.Inset(Polygon.Anticlockwise(outline), -distance), point => (point.X, point.Y));

    /// <summary>A star with a tip at the top; with many shallow tips, a cog or a rosette.</summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int tips = 5) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Point(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / tips))];

    public static (float X, float Y)[] RoundedRectangle(float width, float height, float radius, int cornerSides = 3)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(x, y, radius, 0, 90, cornerSides), .. Arc(-x, y, radius, 90, 180, cornerSides),
            .. Arc(-x, -y, radius, 180, 270, cornerSides), .. Arc(x, -y, radius, 270, 360, cornerSides),
        ];
    }

    /// <summary>A stretch of a circle about (x, y) to splice into an outline. Degrees run from the right, by the top.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int sides = 4) =>
    [
        .. Enumerable.Range(0, sides + 1)
            .Select(i => Point(radius, float.Lerp(from, to, (float)i / sides)))
            .Select(point => (x + point.X, y + point.Y)),
    ];

    /// <summary>A whole outline from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))];

    private static (float X, float Y) Point(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return (cos * radius, sin * radius);
    }
}
