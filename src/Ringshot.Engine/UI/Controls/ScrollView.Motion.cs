namespace Ringshot.Engine.UI;

public sealed partial class ScrollView : IDragListener, IScrollListener
{
    // Each rate is that of an exponential decay, per second.
    private const float GlideRate = 2.5f;
    private const float BrakeRate = 30;
    private const float SpringRate = 12;
    private const float WheelRate = 18;
    private const float SpeedSmoothingRate = 20;

    /// <summary>In canvas units a second.</summary>
    private const float SlowestGlide = 5;

    /// <summary>The farthest that elastic content can be pulled beyond its end, as a share of the viewport.</summary>
    private const float Give = 0.4f;

    [NotCopied]
    private Vector2 _velocity;

    /// <summary>Where the view itself last left the content. Anywhere else, code has moved it.</summary>
    [NotCopied]
    private Vector2? _placed;

    /// <summary>Where the drag would have put the content, were there no limits.</summary>
    [NotCopied]
    private Vector2 _pulledTo;

    [NotCopied]
    private Vector2 _draggedThisFrame;

    [NotCopied]
    private Vector2 _wheelToGo;

    /// <summary>The content's speed in canvas units a second, in a drag and in the glide after it.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => (_velocity, _placed) = (value * Axes, Content?.AnchoredPosition);
    }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    bool IDragListener.TakesDrag => IsUsable && Content.Exists();

    bool IScrollListener.TakesScroll => IsUsable && WheelStep != 0;

    /// <summary>Ends any gliding.</summary>
    public void Stop() => (_velocity, _wheelToGo) = (Vector2.Zero, Vector2.Zero);

    void IDragListener.OnDragReady(PointerEvent e) => Stop();

    void IDragListener.OnDragStart(PointerEvent e) => (IsDragging, _placed) = (IsUsable, null);

    void IDragListener.OnDrag(PointerEvent e)
    {
        if (!IsDragging || !Content.Exists())
            return;
        var from = Content.AnchoredPosition;
        var give = Vector2.Max(Viewport.Size * Give, Vector2.One);
        if (from != _placed)
        {
            // The inverse of the resistance below, so that content caught as it springs back doesn't jump.
            var shown = Overshoot(Content, from);
            _pulledTo = from - shown + shown / Vector2.Max(Vector2.One - Vector2.Abs(shown) / give, new Vector2(0.01f));
        }

        _pulledTo += (Viewport.ScreenToLocal(e.Position) - Viewport.ScreenToLocal(e.Position - e.Delta)) * Axes;
        var beyond = Overshoot(Content, _pulledTo);
        var yielded = Movement == ScrollMovement.Elastic ? beyond / (Vector2.One + Vector2.Abs(beyond) / give) : Vector2.Zero;
        _placed = Content.AnchoredPosition = _pulledTo - beyond + yielded;
        _draggedThisFrame += Content.AnchoredPosition - from;
    }

    void IDragListener.OnDragEnd(PointerEvent e)
    {
        (IsDragging, _draggedThisFrame) = (false, Vector2.Zero);
        if (e.IsCancelled)
            Stop();
    }

    // Turning the wheel toward the player shows what lies further down, or further right.
    void IScrollListener.OnScroll(PointerEvent e)
    {
        if (IsDragging)
            return;
        Velocity = Vector2.Zero;
        _wheelToGo += new Vector2(Vertical ? 0 : e.Scroll.Y, -e.Scroll.Y) * Axes * WheelStep;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsDragging = false;
        Stop();
    }

    /// <summary>The part of a distance that is covered in this frame; all of it, once the rest would not be seen.</summary>
    private static Vector2 Approach(Vector2 distance, float rate, float delta) =>
        distance.Length() < Nearness ? distance : distance * (1 - MathF.Exp(-rate * delta));

    private void Move(UiNode content, float delta)
    {
        if (delta <= 0)
            return;
        if (IsDragging)
        {
            _velocity += Approach(_draggedThisFrame / delta - _velocity, SpeedSmoothingRate, delta);
            _draggedThisFrame = Vector2.Zero;
            return;
        }

        var position = content.AnchoredPosition;
        if (position != _placed)
            Stop();
        if (!Inertia || _velocity.Length() < SlowestGlide)
            _velocity = Vector2.Zero;

        if (_wheelToGo != Vector2.Zero)
        {
            _wheelToGo -= Overshoot(content, position + _wheelToGo);
            var turned = Approach(_wheelToGo, WheelRate, delta);
            (position, _wheelToGo) = (position + turned, _wheelToGo - turned);
        }

        position += _velocity * delta;
        var beyond = Overshoot(content, position);
        bool elastic = Movement == ScrollMovement.Elastic;
        for (int axis = 0; axis < 2 && _velocity != Vector2.Zero; axis++)
            _velocity[axis] *= beyond[axis] == 0 ? MathF.Exp(-GlideRate * delta) : elastic ? MathF.Exp(-BrakeRate * delta) : 0;
        _placed = content.AnchoredPosition = position - (elastic ? Approach(beyond, SpringRate, delta) : beyond);
    }
}
