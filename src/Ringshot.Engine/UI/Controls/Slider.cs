namespace Ringshot.Engine.UI;

/// <summary>
/// A value chosen along a horizontal track: the parent of the handle or the fill, or else the slider's own node.
/// </summary>
public class Slider : Control, IDragListener
{
    private float _value;

    /// <summary>The player or code set a different <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Reads between <see cref="Min"/> and <see cref="Max"/>, in whatever order the three were set.</summary>
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(_value, Max));
        set
        {
            float before = Value;
            _value = float.IsNaN(value) ? Min : value;
            Arrange();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>Is stretched, by its anchors, from its parent's left edge to the value.</summary>
    public UiNode? Fill { get; set; }

    /// <summary>Is anchored at the value along its parent.</summary>
    public UiNode? Handle { get; set; }

    bool IDragListener.TakesDrag => IsUsable;

    bool IDragListener.DragsAtOnce => true;

    protected override bool StaysPressedOutside => true;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var track = (Handle ?? Fill)?.Parent as UiNode ?? UiNode;
        if (IsUsable && track.Rect.Width > 0)
            Value = float.Lerp(Min, Max, Math.Clamp((track.ScreenToLocal(e.Position).X - track.Rect.X) / track.Rect.Width, 0, 1));
    }

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorAlong(0, 0, share);
        Handle?.AnchorAlong(0, share, share);
    }
}
