using System.Runtime.InteropServices;
using Mark = (System.Numerics.Vector3 Position, double Time);

namespace Ringshot.Engine.Effects;

/// <summary>A ribbon that a moving node leaves behind in the world. Deactivating the node clears it.</summary>
public sealed class Trail : Drawable
{
    // Oldest first.
    [NotCopied]
    private readonly List<Mark> _marks = [];

    [NotCopied]
    private readonly List<RibbonPoint> _ribbon = [];

    /// <summary>The scaled seconds for which each piece stays.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>In the node's own units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the width, from the head at 0 to the end of a piece's life at 1.</summary>
    public Curve? WidthOverLife { get; set; }

    /// <summary>Multiplies the colour, from the head at 0 to the end of a piece's life at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Drawn out along the ribbon, with its right edge at the head.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Forgets the way so far. The trail starts again from where the node is at the end of the frame.</summary>
    public void Clear() => _marks.Clear();

    public override void Paint(IPainter painter)
    {
        if (_marks.Count < 2)
            return;
        float width = Width * Node.FlatScale();
        _ribbon.Clear();
        foreach (var (position, time) in _marks)
        {
            float progress = Math.Clamp((float)(Time.Now - time) / Life, 0, 1);
            var color = Color * (ColorOverLife?.At(progress) ?? Color.White);
            _ribbon.Add(new RibbonPoint(position, width * (WidthOverLife?.At(progress) ?? 1), color, 1 - progress));
        }

        painter.Ribbon(Sprite, CollectionsMarshal.AsSpan(_ribbon), closed: false, Blend);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        double now = Time.Now;
        if (_marks.Capacity == 0)
            _ribbon.Capacity = _marks.Capacity = (int)(Math.Clamp(Life, 0, 2) * Time.TargetFrameRate) + 4;
        if (_marks.Count == 0 || _marks[^1].Position != Node.Position)
            _marks.Add((Node.Position, now));

        double oldest = now - Life;
        while (_marks.Count > 1 && _marks[1].Time <= oldest)
            _marks.RemoveAt(0);

        // A fast node's marks lie far apart, so the tail slides toward the next one and doesn't jump there.
        var tail = _marks[0];
        if (_marks.Count == 1)
            _marks[0] = (tail.Position, now);
        else if (tail.Time < oldest)
            _marks[0] = (PositionAt(oldest, tail, _marks[1]), oldest);
    }

    private static Vector3 PositionAt(double time, Mark from, Mark to) =>
        Vector3.Lerp(from.Position, to.Position, (float)((time - from.Time) / (to.Time - from.Time)));
}
