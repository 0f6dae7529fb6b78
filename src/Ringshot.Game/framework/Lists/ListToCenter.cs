namespace Ringshot.Game;

/// <summary>Brings a horizontal list to rest with a cell in the middle. It sits on the list's scroll view.</summary>
public sealed class ListToCenter : ScrollStepper
{
    /// <summary>The seconds of its speed by which a flick carries on.</summary>
    private const float FlickReach = 0.08f;

    public ListScrollRect? sListScrollRect;

    /// <summary>Times a frame's length, the share of the remaining way that the frame covers.</summary>
    public float centerSpeed = 9;

    /// <summary>Nearer than this to its target, the content has arrived.</summary>
    public float minDistance = 1;

    /// <summary>Given to the scroll view.</summary>
    public ScrollMovement setMovementType;

    [NotCopied]
    private Vector2 _targetPos;

    [NotCopied]
    private bool _centering;

    private ListScrollRect List => sListScrollRect ?? throw new InvalidOperationException($"{this} has no list.");

    private Vector2 Position { get => List.UiNode.AnchoredPosition; set => List.UiNode.AnchoredPosition = value; }

    private Vector2 Destination => _centering ? _targetPos : Position;

    /// <summary>Glides until that row is in the middle.</summary>
    public void SetTargetPos(int dataIndex) => GlideTo(List.CenteredOn(dataIndex));

    /// <summary>Glides to a position of the content, such as <see cref="ListScrollRect.GetAnchoredPositionByItem"/> gives.</summary>
    public void GlideTo(Vector2 position)
    {
        (_targetPos, _centering) = (position, true);
        View.Stop();
    }

    // The end of the drag tells its direction by the side of this target on which the content lies.
    public override void OnDragStart(PointerEvent e) => (_targetPos, _centering) = (Destination, false);

    public override void OnDragEnd(PointerEvent e)
    {
        var flick = new Vector2(MathF.Abs(View.Velocity.X) * FlickReach, View.Velocity.Y);
        SnapNear(_targetPos.X < Position.X ? Position + flick : Position - flick);
    }

    protected override void OnWheel(int notches) => SnapNear(Destination - new Vector2(List.CellSize.X * notches, 0));

    protected override void OnCreate() => View.Movement = setMovementType;

    protected override void OnUpdate()
    {
        if (!_centering)
            return;
        Position = Vector2.Lerp(Position, _targetPos, Math.Clamp(centerSpeed * Time.Delta, 0, 1));
        if (MathF.Abs(Position.X - _targetPos.X) < minDistance)
            (Position, _centering) = (_targetPos, false);
    }

    private void SnapNear(Vector2 position) => GlideTo(List.WithinRows(List.GetAnchoredPositionByPos(position)));
}
