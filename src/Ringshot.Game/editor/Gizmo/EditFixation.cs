namespace Ringshot.Game;

/// <summary>
/// A gizmo for a rectangle on the screen: the handles on its sides change its height or width and leave the opposite side
/// where it was, the one over its middle moves it, and the one on its top right corner turns it. After every change it
/// reports the rectangle's position, size and angle. The handles lie in the frame "Editor", which turns with the rectangle,
/// so that they measure along its own sides.
/// </summary>
public sealed class EditFixation : Component
{
    public const string TemplatePath = "UI/Prefabs/Edit/Edit_Fixation";

    /// <summary>A turn by more than this in one step is taken for a slip of the pointer, and ignored.</summary>
    private const float LargestStep = 100;

    /// <summary>Square lock: a side drag makes both sides the dragged length.</summary>
    public bool IsEqual;

    /// <summary>After every change: the rectangle's anchored position, its size and its turn in degrees.</summary>
    public ED_3Param<Vector2, Vector2, float>? Event_DragSize;

    /// <summary>Raised by the button "OpenEditorLis".</summary>
    public ED_Void? Event_Setting;

    /// <summary>The corner markers on the rectangle: top left, top right, bottom right, bottom left.</summary>
    [NotCopied] public UiNode Point_0 = null!, Point_1 = null!, Point_2 = null!, Point_3 = null!;

    /// <summary>The frame that turns with the rectangle, and holds the handles.</summary>
    [NotCopied] public UiNode RectEditor = null!;

    /// <summary>The edited rectangle.</summary>
    [NotCopied] public UiNode ObjIcon = null!;

    /// <summary>Found, not used.</summary>
    [NotCopied] public Line? Line_Track;

    [NotCopied] public UiNode Height_Top = null!, Height_Down = null!, Width_Left = null!, Width_Right = null!;

    /// <summary>The handle over the middle, as large as the rectangle.</summary>
    [NotCopied] public UiNode Move = null!;

    /// <summary>The turning handle, kept on the top right corner.</summary>
    [NotCopied] public UiNode Rotate = null!;

    /// <summary>Found, not used.</summary>
    [NotCopied] public UiNode? NewTexture;

    /// <summary>Where the current turning step began, in the space of the rectangle's parent.</summary>
    [NotCopied] public Vector2 StartClickPos;

    /// <summary>Where the pointer went down on a handle, in the space of the handle's parent.</summary>
    [NotCopied] private Vector2 _pressedAt;

    /// <summary>The rectangle's turn about the screen's axis, in degrees.</summary>
    public float Angle => ObjIcon.LocalEulerAngles.Z;

    /// <summary>cos θ and sin θ: exactly 1 and 0 for a rectangle that is not turned at all.</summary>
    private (float Cos, float Sin) Turn => Angle == 0 ? (1, 0) : (MathF.Cos(float.DegreesToRadians(Angle)), MathF.Sin(float.DegreesToRadians(Angle)));

    /// <summary>Places the rectangle, sizes it and turns it, and puts the handles on it.</summary>
    public void SetSizeStart(Vector2 pos, Vector2 size, float angle)
    {
        ObjIcon.AnchoredPosition = pos;
        ObjIcon.Size = size;
        TurnTo(angle);
        Move.Size = size;
        AligningSide();
    }

    public void OpenEditorLis() => Event_Setting?.Invoke();

    public void DragUp(UiNode handle, Vector2 point) => Heighten(top: true);

    public void DragDown(UiNode handle, Vector2 point) => Heighten(top: false);

    public void DragLeft(UiNode handle, Vector2 point) => Widen(left: true);

    public void DragRight(UiNode handle, Vector2 point) => Widen(left: false);

    /// <summary>Centres the rectangle's anchors and pivot, and sets it between the side handles.</summary>
    public void DragEnd(UiNode handle, Vector2 point)
    {
        Pin(Anchor(0.5f, 0.5f), Between(Width_Left, Width_Right).X, Between(Height_Top, Height_Down).Y);
    }

    /// <summary>Puts the rectangle where the middle handle has been dragged.</summary>
    public void DragSelf(UiNode handle, Vector2 point)
    {
        ObjIcon.Position = Move.Position with { Z = ObjIcon.Position.Z };
        AligningSide();
    }

    public void BeginDrag(UiNode handle, Vector2 point) => StartClickPos = InRectangleSpace(handle, point);

    /// <summary>Turns by the angle that the pointer has swept about the rectangle's middle since the last step.</summary>
    public void DragRotate(UiNode handle, Vector2 point)
    {
        var now = InRectangleSpace(handle, point);
        var middle = ObjIcon.LocalPosition.XY();
        Vector2 from = StartClickPos - middle, to = now - middle;
        StartClickPos = now;
        if (from == Vector2.Zero || to == Vector2.Zero)
            return;
        float step = float.RadiansToDegrees(MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)));
        if (MathF.Abs(step) > LargestStep)
            return;
        TurnTo(Angle + step);
        AligningSide();
    }

    // Each pins the opposite side, for a resize about it.
    public void BeginDragUp(UiNode handle, Vector2 point) => Pin(Anchor(0.5f, 0), Height_Down);

    public void BeginDragDown(UiNode handle, Vector2 point) => Pin(Anchor(0.5f, 1), Height_Top);

    public void BeginDragLeft(UiNode handle, Vector2 point) => Pin(Anchor(1, 0.5f), Width_Right);

    public void BeginDragRight(UiNode handle, Vector2 point) => Pin(Anchor(0, 0.5f), Width_Left);

    /// <summary>Puts each handle on the middle of its side, and reports the rectangle.</summary>
    public void AligningSide()
    {
        Place(Height_Top, Point_0, Point_1);
        Place(Height_Down, Point_2, Point_3);
        Place(Width_Left, Point_0, Point_3);
        Place(Width_Right, Point_1, Point_2);
        Place(Move, Point_0, Point_2);
        Move.Size = ObjIcon.Size;
        Rotate.Position = Point_1.Position with { Z = RectEditor.Position.Z };
        Event_DragSize?.Invoke(ObjIcon.AnchoredPosition, ObjIcon.Size, Angle);
    }

    protected override void OnCreate() => InitUI();

    private static Vector2 Anchor(float x, float y) => new(x, y);

    private void InitUI()
    {
        (Point_0, Point_1, Point_2, Point_3) = (Ui("Point_0"), Ui("Point_1"), Ui("Point_2"), Ui("Point_3"));
        (RectEditor, ObjIcon, Move, Rotate) = (Ui("Editor"), Ui("ObjIcon"), Ui("Move"), Ui("Rotate"));
        (Height_Top, Height_Down, Width_Left, Width_Right) = (Ui("Height_Top"), Ui("Height_Down"), Ui("Width_Left"), Ui("Width_Right"));
        Line_Track = Node.Find("Line_Track")?.Get<Line>();
        NewTexture = Node.Find("NewTexture") as UiNode;
        Node.OnClick("OpenEditorLis", OpenEditorLis);

        foreach (var (side, drag) in new (UiNode, ED_2Param<UiNode, Vector2>)[]
        {
            (Height_Top, DragUp), (Height_Down, DragDown), (Width_Left, DragLeft), (Width_Right, DragRight), (Move, DragSelf),
        })
        {
            var handle = Following(side, drag);
            handle.Event_Draging += drag;
            if (side != Move)
                handle.Event_DragEnd += DragEnd;
        }

        var turning = Rotate.Require<GuiDrag>();
        turning.Event_PointerDown += (_, point) => _pressedAt = point;
        turning.Event_BeginDraging += (handle, _) => BeginDrag(handle, _pressedAt);
        turning.Event_Draging += DragRotate;
        AligningSide();
    }

    /// <summary>
    /// A drag moves its handle only from the step after the one that started it, so the handle first catches up with the way
    /// the pointer went from the press.
    /// </summary>
    private GuiDrag Following(UiNode handle, ED_2Param<UiNode, Vector2> drag)
    {
        var dragged = handle.Require<GuiDrag>();
        dragged.Event_PointerDown += (_, point) => _pressedAt = point;
        dragged.Event_BeginDraging += (_, point) =>
        {
            handle.AnchoredPosition += point - _pressedAt;
            drag(handle, point);
        };
        return dragged;
    }

    private UiNode Ui(string name) => Node.Require(name) as UiNode ?? throw new InvalidOperationException($"{Node.Path}/{name} is no UI node.");

    private void Heighten(bool top)
    {
        float length = Height_Top.AnchoredPosition.Y - Height_Down.AnchoredPosition.Y;
        float change = (length - ObjIcon.Size.Y) * 0.5f;
        var (cos, sin) = Turn;
        var shift = new Vector2(-change * sin, change * cos);
        ObjIcon.AnchoredPosition += top ? shift : -shift;
        ObjIcon.Size = IsEqual ? new Vector2(length) : ObjIcon.Size with { Y = length };
        AligningSide();
    }

    private void Widen(bool left)
    {
        float length = Width_Right.AnchoredPosition.X - Width_Left.AnchoredPosition.X;
        float change = (length - ObjIcon.Size.X) * 0.5f;
        var (cos, sin) = Turn;
        var shift = new Vector2(change * cos, change * sin);
        ObjIcon.AnchoredPosition += left ? -shift : shift;
        ObjIcon.Size = IsEqual ? new Vector2(length) : ObjIcon.Size with { X = length };
        AligningSide();
    }

    private void TurnTo(float angle)
    {
        ObjIcon.LocalEulerAngles = new Vector3(0, 0, angle);
        RectEditor.LocalEulerAngles = new Vector3(0, 0, angle);
    }

    private void Place(UiNode handle, UiNode one, UiNode other) =>
        handle.Position = ((one.Position + other.Position) / 2) with { Z = RectEditor.Position.Z };

    private static Vector3 Between(UiNode one, UiNode other) => (one.Position + other.Position) / 2;

    private void Pin(Vector2 anchorAndPivot, UiNode onto) => Pin(anchorAndPivot, onto.Position.X, onto.Position.Y);

    // The anchors and pivot change first, and then the rectangle is moved, so that its size stays.
    private void Pin(Vector2 anchorAndPivot, float x, float y)
    {
        var size = ObjIcon.Size;
        (ObjIcon.AnchorMin, ObjIcon.AnchorMax, ObjIcon.Pivot) = (anchorAndPivot, anchorAndPivot, anchorAndPivot);
        ObjIcon.Size = size;
        ObjIcon.Position = new Vector3(x, y, ObjIcon.Position.Z);
    }

    /// <summary>A point of a handle's parent, which turns, in the space of the rectangle's parent, which doesn't.</summary>
    private Vector2 InRectangleSpace(UiNode handle, Vector2 point)
    {
        var parent = handle.Parent ?? RectEditor;
        var world = parent.ToWorldPoint(point.WithZ());
        return (ObjIcon.Parent ?? Node).ToLocalPoint(world).XY();
    }
}
