namespace Ringshot.Engine.UI;

/// <summary>What happens at the ends of a scroll view's content.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>The content can be pulled beyond its end, and springs back.</summary>
    Elastic,

    Clamped,
}

/// <summary>
/// Moves its content by drag and wheel, on unscaled time. Code may move the content too, which ends any gliding. It doesn't
/// clip: the viewport carries a <see cref="Mask"/>.
/// </summary>
public sealed partial class ScrollView : Control
{
    /// <summary>In canvas units: nearer than this to where it is going, the content is there.</summary>
    private const float Nearness = 0.05f;

    /// <summary>The share of its track below which the indicator doesn't shrink.</summary>
    private const float ShortestIndicator = 0.08f;

    [NotCopied]
    private (Vector2 Position, Vector2 Size, Vector2 ViewSize)? _announced;

    /// <summary>
    /// Late in any frame in which the content moved or either size changed, by whatever cause; gives the normalised
    /// position.
    /// </summary>
    public event Action<Vector2>? Scrolled;

    public UiNode? Content { get; set; }

    /// <summary>The window onto the content, which is the content's parent.</summary>
    public UiNode Viewport => Content?.Parent as UiNode ?? UiNode;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Lets the content glide on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The canvas units to a notch of the wheel; 0 ignores the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Is anchored along its parent to show which part of the content is in view, and hidden when all of it is.</summary>
    public UiNode? Indicator { get; set; }

    /// <summary>
    /// (0, 0) shows the content's bottom left and (1, 1) its top right. An axis on which all the content fits reads 0.
    /// Setting it moves the scrolling axes only.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!Content.Exists())
                return default;
            var limits = Limits(Content);
            var share = (limits.Max - Content.AnchoredPosition) / limits.Size;
            return new Vector2(limits.Width > Nearness ? share.X : 0, limits.Height > Nearness ? share.Y : 0);
        }

        set
        {
            if (!Content.Exists())
                return;
            var limits = Limits(Content);
            Content.AnchoredPosition += (limits.Max - limits.Size * value - Content.AnchoredPosition) * Axes;
            Stop();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The axis of the wheel and the indicator.</summary>
    private int MainAxis => Vertical ? 1 : 0;

    protected override void OnLateUpdate()
    {
        if (!Content.Exists())
            return;
        Move(Content, Time.UnscaledDelta);
        var now = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (now == _announced)
            return;
        _announced = now;
        PlaceIndicator(Content);
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>
    /// The anchored positions at which the content covers the viewport. Content too small for that rests by its pivot.
    /// </summary>
    private Rect Limits(UiNode content)
    {
        var (view, scale) = (Viewport.Rect, content.LocalScale.XY());
        var anchor = content.LocalPosition.XY() - content.AnchoredPosition;
        var spare = content.Size * scale - view.Size;
        var highest = view.Min - content.Rect.Min * scale - anchor - Vector2.Min(spare, Vector2.Zero) * content.Pivot;
        var travel = Vector2.Max(spare, Vector2.Zero);
        return new Rect(highest - travel, travel);
    }

    /// <summary>How far a position of the content lies beyond its limits, on the axes that scroll.</summary>
    private Vector2 Overshoot(UiNode content, Vector2 position)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var limits = Limits(content);
        var beyond = (position - Vector2.Clamp(position, limits.Min, limits.Max)) * Axes;

        // The limits are worked out from the position, so rounding alone would keep the content stirring.
        return beyond.Length() > Nearness / 10 ? beyond : Vector2.Zero;
    }

    private void PlaceIndicator(UiNode content)
    {
        if (!Indicator.Exists())
            return;
        float travel = Limits(content).Size[MainAxis];
        Indicator.Active = travel > Nearness;
        if (!Indicator.Active)
            return;
        float length = MathF.Max(Viewport.Size[MainAxis] / (Viewport.Size[MainAxis] + travel), ShortestIndicator);
        float start = Math.Clamp(NormalizedPosition[MainAxis], 0, 1) * (1 - length);
        Indicator.AnchorAlong(MainAxis, start, start + length);
    }
}
