using System.Runtime.InteropServices;

namespace Ringshot.Engine.Effects;

/// <summary>A band through a row of points, turned toward the camera.</summary>
public sealed class Line : Drawable
{
    [NotCopied]
    private readonly List<RibbonPoint> _ribbon = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Takes the points as world points; otherwise they are in the node's space.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>In the same units as the points.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Drawn out along the line, with its left edge at the first point.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Points.Count < 2)
            return;
        bool closed = Loop && Points.Count > 2;
        int stretches = closed ? Points.Count : Points.Count - 1;
        float width = WorldSpace ? Width : Width * Node.FlatScale();
        _ribbon.Clear();
        for (int i = 0; i <= stretches; i++)
        {
            var point = Points[i % Points.Count];
            _ribbon.Add(new RibbonPoint(WorldSpace ? point : Node.ToWorldPoint(point), width, Color, (float)i / stretches));
        }

        painter.Ribbon(Sprite, CollectionsMarshal.AsSpan(_ribbon), closed, Blend);
    }
}
