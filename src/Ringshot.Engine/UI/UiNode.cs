namespace Ringshot.Engine.UI;

/// <summary>
/// A node with a rectangle that is tied to its parent's. The anchors are fractions of the parent's rectangle: together,
/// they fix a point and the node keeps its size; apart, they make it stretch. Its origin is its pivot, and y grows upward.
/// </summary>
public sealed class UiNode : Node
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _extraSize;

    public UiNode(string name)
        : base(name) => Layer = LayerMask.UiLayer;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point, as a fraction of its own rectangle, about which the node is placed, turned and scaled.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors; with the anchors together, simply the size.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Change(ref _extraSize, value); }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _extraSize * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _extraSize; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => Rect.Size; set => ExtraSize = value - AnchorSpan; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    private Rect ParentRect => (Parent as UiNode)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _extraSize = max - min;
        _anchoredPosition = min + _extraSize * _pivot;
        Arrange();
    }

    /// <summary>Sets both anchors on one axis: 0 for x, 1 for y.</summary>
    internal void AnchorAlong(int axis, float min, float max) =>
        (AnchorMin, AnchorMax) = (_anchorMin.WithElement(axis, min), _anchorMax.WithElement(axis, max));

    private protected override Node NewOfSameKind() => new UiNode(Name)
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _anchoredPosition = _anchoredPosition,
        _extraSize = _extraSize,
        Rect = Rect,
    };

    private protected override void OnParentChanged() => Arrange();

    private protected override void OnLocalPositionSet() => _anchoredPosition = LocalPosition.XY() - AnchorPoint;

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Arrange();
    }

    private void Arrange()
    {
        SetLocalPosition((AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + _extraSize;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        foreach (var child in ChildSpan)
            (child as UiNode)?.Arrange();
    }
}
