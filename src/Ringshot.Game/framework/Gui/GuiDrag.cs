namespace Ringshot.Game;

/// <summary>Reports presses and drags on the <see cref="GuiEvent"/> of its node, with points in the parent's space.</summary>
public sealed class GuiDrag : UiComponent
{
    /// <summary>Whether the node follows the finger.</summary>
    public bool isCanDrag;

    public ED_2Param<UiNode, Vector2>? Event_PointerDown;
    public ED_2Param<UiNode, Vector2>? Event_BeginDraging;
    public ED_2Param<UiNode, Vector2>? Event_Draging;

    /// <summary>At the end of every press, dragged or not.</summary>
    public ED_2Param<UiNode, Vector2>? Event_DragEnd;

    /// <summary>As <see cref="Event_Draging"/>, with the movement since the last step.</summary>
    public ED_3Param<UiNode, Vector2, Vector2>? Event_Draging3Param;

    /// <summary>A press that ended on the very point where it began.</summary>
    public ED_1Param<UiNode>? Event_Click;

    [NotCopied] private Vector2 StartPos;

    /// <summary>The point in the space of the node's parent that lies under a screen point.</summary>
    public static Vector2 PositionConvert(Node node, Vector2 screenPoint) =>
        (node.Parent ?? throw new ArgumentException($"{node} has no parent.", nameof(node))).ScreenToLocal(screenPoint);

    protected override void OnStart()
    {
        var events = Node.Require<GuiEvent>();
        events.onPointerDown += e => Event_PointerDown?.Invoke(UiNode, InParent(e));
        events.onPointerUp += e => Event_DragEnd?.Invoke(UiNode, InParent(e));
        events.onPointerClick += OnClick;
        events.onBeginDrag += OnBeginDrag;
        events.onDrag += OnDrag;
    }

    private Vector2 InParent(PointerEvent e) => PositionConvert(Node, e.Position);

    private void OnClick(PointerEvent e)
    {
        if (e.Position == e.PressPosition)
            Event_Click?.Invoke(UiNode);
    }

    private void OnBeginDrag(PointerEvent e)
    {
        StartPos = InParent(e);
        Event_BeginDraging?.Invoke(UiNode, StartPos);
    }

    private void OnDrag(PointerEvent e)
    {
        var position = InParent(e);
        var delta = position - StartPos;
        StartPos = position;
        if (isCanDrag)
            UiNode.AnchoredPosition += delta;
        Event_Draging3Param?.Invoke(UiNode, position, delta);
        Event_Draging?.Invoke(UiNode, position);
    }
}
