namespace Ringshot.Engine.Effects;

/// <summary>A point on the middle line of a ribbon, in the world.</summary>
/// <param name="Along">The sprite's x here. Its y runs across the ribbon.</param>
internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float Along);

internal static class EffectPainting
{
    /// <summary>The one factor by which a node scales what faces the camera, and so has no depth.</summary>
    public static float FlatScale(this Node node) => (MathF.Abs(node.WorldScale.X) + MathF.Abs(node.WorldScale.Y)) / 2;

    /// <summary>Paints a whole sprite; <paramref name="right"/> and <paramref name="up"/> reach from its centre to its edges.</summary>
    public static void Card(
        this IPainter painter, Sprite? sprite, Vector3 centre, Vector3 right, Vector3 up, Color color, Blend blend) =>
        painter.Quad(
            sprite,
            new Corner(centre - right - up, new Vector2(0, 0), color),
            new Corner(centre - right + up, new Vector2(0, 1), color),
            new Corner(centre + right + up, new Vector2(1, 1), color),
            new Corner(centre + right - up, new Vector2(1, 0), color),
            blend);

    /// <summary>Paints a band through the points that faces the camera. A closed one ends on the point it began with.</summary>
    public static void Ribbon(this IPainter painter, Sprite? sprite, ReadOnlySpan<RibbonPoint> points, bool closed, Blend blend)
    {
        var view = new Viewpoint(painter.Camera);
        int last = points.Length - 2;
        for (int i = 0; i <= last; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            if (from.Position == to.Position)
                continue;
            var side = Side(view, points, i);
            var start = Mitre(side, Side(view, points, i > 0 ? i - 1 : closed ? last : i)) * from.Width / 2;
            var end = Mitre(side, Side(view, points, i < last ? i + 1 : closed ? 0 : i)) * to.Width / 2;
            painter.Quad(
                sprite,
                new Corner(from.Position + start, new Vector2(from.Along, 0), from.Color),
                new Corner(from.Position - start, new Vector2(from.Along, 1), from.Color),
                new Corner(to.Position - end, new Vector2(to.Along, 1), to.Color),
                new Corner(to.Position + end, new Vector2(to.Along, 0), to.Color),
                blend);
        }
    }

    private static Vector3 Side(in Viewpoint view, ReadOnlySpan<RibbonPoint> points, int stretch)
    {
        var heading = points[stretch + 1].Position - points[stretch].Position;
        return heading == Vector3.Zero ? Vector3.Zero : view.Across(points[stretch].Position, heading);
    }

    // Two stretches share the corner where their edges cross, unless the turn is so sharp that it would make a spike.
    private static Vector3 Mitre(Vector3 side, Vector3 neighbour)
    {
        float agreement = Vector3.Dot(side, neighbour);
        return agreement < -0.6f ? side : (side + neighbour) / (1 + agreement);
    }
}
