/*
 * Relays input callbacks to C# events: input arrives through the explicitly implemented listener
 * interfaces, and each method hands it to the matching event, to which other components subscribe.
 * No pointer state is kept here. Whether the node claims drags or the wheel is worked out from the
 * current subscribers at every query, so adding or removing a handler changes the answer.
 */
namespace Ringshot.Game;

/// <summary>
/// Offers what the pointer and the keys do to its node as events. Drags and the wheel pass on to the nodes above, such as
/// a list, unless somebody has subscribed to them.
/// </summary>
public sealed class GuiEvent
    : Component, IHoverListener, IPressListener, IDragListener, IDropListener, IScrollListener, ISelectionListener
{
    /// <summary>
    /// The four drag events share the type EventParam&lt;PointerEvent&gt;, which is what lets
    /// TakesDrag chain them with ??.
    /// </summary>
    public delegate void EventParam<T>(T eventData);

    public event EventParam<PointerEvent>? onPointerEnter;
    public event EventParam<PointerEvent>? onPointerExit;
    public event EventParam<PointerEvent>? onPointerDown;
    public event EventParam<PointerEvent>? onPointerUp;
    public event EventParam<PointerEvent>? onPointerClick;
    public event EventParam<PointerEvent>? onInitializePotentialDrag;
    public event EventParam<PointerEvent>? onBeginDrag;
    public event EventParam<PointerEvent>? onDrag;
    public event EventParam<PointerEvent>? onEndDrag;
    public event EventParam<PointerEvent>? onDrop;
    public event EventParam<PointerEvent>? onScroll;

    /// <summary>An arrow key went down while the node was selected.</summary>
    public event EventParam<Vector2>? onMove;

    // These carry the selected node.
    public event EventParam<Node>? onSelect;
    public event EventParam<Node>? onDeselect;
    public event EventParam<Node>? onUpdateSelected;
    public event EventParam<Node>? onSubmit;
    public event EventParam<Node>? onCancel;

    /// <inheritdoc/>
    public bool DragsAtOnce { get; set; }

    /// <summary>
    /// One handler on any of the four is enough. GuiDrag subscribes to onBeginDrag and so claims
    /// drags, while ButtonEffect, which uses only onPointerDown, leaves this false.
    /// </summary>
    bool IDragListener.TakesDrag => (onInitializePotentialDrag ?? onBeginDrag ?? onDrag ?? onEndDrag) is not null;

    bool IScrollListener.TakesScroll => onScroll is not null;

    /// <summary>
    /// Without subscribers the event is null and nothing happens. Several handlers run in the order
    /// they subscribed, and an exception in one keeps the later ones from running.
    /// </summary>
    void IHoverListener.OnPointerEnter(PointerEvent e) => onPointerEnter?.Invoke(e);

    void IHoverListener.OnPointerExit(PointerEvent e) => onPointerExit?.Invoke(e);

    void IPressListener.OnPointerDown(PointerEvent e) => onPointerDown?.Invoke(e);

    void IPressListener.OnPointerUp(PointerEvent e) => onPointerUp?.Invoke(e);

    void IPressListener.OnClick(PointerEvent e) => onPointerClick?.Invoke(e);

    void IDragListener.OnDragReady(PointerEvent e) => onInitializePotentialDrag?.Invoke(e);

    void IDragListener.OnDragStart(PointerEvent e) => onBeginDrag?.Invoke(e);

    void IDragListener.OnDrag(PointerEvent e) => onDrag?.Invoke(e);

    void IDragListener.OnDragEnd(PointerEvent e) => onEndDrag?.Invoke(e);

    void IDropListener.OnDrop(PointerEvent e) => onDrop?.Invoke(e);

    void IScrollListener.OnScroll(PointerEvent e) => onScroll?.Invoke(e);

    void ISelectionListener.OnArrow(Vector2 direction) => onMove?.Invoke(direction);

    /// <summary>
    /// The callback brings no argument, so the component's own node is passed, and one handler can
    /// serve several nodes.
    /// </summary>
    void ISelectionListener.OnSelect() => onSelect?.Invoke(Node);

    void ISelectionListener.OnDeselect() => onDeselect?.Invoke(Node);

    void ISelectionListener.WhileSelected() => onUpdateSelected?.Invoke(Node);

    void ISelectionListener.OnSubmit() => onSubmit?.Invoke(Node);

    void ISelectionListener.OnCancel() => onCancel?.Invoke(Node);
}
