namespace Ringshot.Game;

/// <summary>
/// The pick gizmo over the 3D view: a tap picks an edit object or one of its track points, and a drag moves the picked part
/// in steps of <see cref="Speed"/>, up and down and sideways, never in depth.
/// </summary>
public sealed class EditFixation3D : Component
{
    /// <summary>How far a pick reaches from the camera.</summary>
    public const float PickReach = 200;

    /// <summary>The picked part, which a drag moves.</summary>
    [NotCopied] public Node? ScenePrefab;

    /// <summary>The step of a drag, in world units.</summary>
    [NotCopied] public float Speed = 0.1f;

    /// <summary>After every drag event that moved the picked part.</summary>
    [NotCopied] public ED_Void? Event_DragSize;

    /// <summary>The button "OpenEditorLis".</summary>
    [NotCopied] public ED_Void? Event_Setting;

    /// <summary>The pick: the node whose collider was hit, or none.</summary>
    [NotCopied] public ED_1Param<Node?>? ED_OnMoustUp;

    [NotCopied] public UiNode? sp_move;
    [NotCopied] public UiNode? sCanvas;
    [NotCopied] public bool IsMoustDown;
    [NotCopied] public bool IsDrag;
    [NotCopied] public Vector2 ObjPos;
    [NotCopied] public Vector2 Offect;

    private static LayerMask PickLayers => LayerMask.Of(Layers.EditorPick);

    public void InitUI()
    {
        Node.Find("OpenEditorLis")?.Get<Button>()?.Clicked += OpenEditorLis;
        var move = Node.Require("Move");
        var events = move.GetOrAdd<GuiEvent>();
        events.onPointerDown += _ => OnMoustDown();
        events.onPointerUp += OnMoustUp;
        move.GetOrAdd<GuiDrag>().Event_Draging3Param += OnDraging;
        sp_move = Node.Find("sp_move") as UiNode;
        sp_move?.Active = false;
        sCanvas = Run.Tree.Find("Canvas") as UiNode;
    }

    public void OnMoustDown()
    {
        IsMoustDown = true;
        Offect = Vector2.Zero;
    }

    public void OnDraging(UiNode rect, Vector2 position, Vector2 movement)
    {
        Offect += movement;
        IsDrag = true;
        if (!ScenePrefab.Exists())
            return;
        var step = Vector2.Zero;
        if (MathF.Abs(Offect.X) > Speed)
        {
            Offect.X = 0;
            if (movement.X != 0)
                step.X = Speed * MathF.Sign(movement.X);
        }

        if (MathF.Abs(Offect.Y) > Speed)
        {
            Offect.Y = 0;
            if (movement.Y != 0)
                step.Y = Speed * MathF.Sign(movement.Y);
        }

        ScenePrefab!.Position += new Vector3(step, 0);
        SetSizeStart();
        Event_DragSize?.Invoke();
    }

    /// <summary>Picks by a ray through the pointer, unless the press dragged.</summary>
    public void OnMoustUp(PointerEvent e)
    {
        if (!IsDrag)
        {
            var camera = MainCamera;
            if (camera is not null && Run.Physics.Cast(camera.ScreenRay(e.Position), out var hit, PickReach, PickLayers))
            {
                sp_move?.Active = true;
                ScenePrefab = hit.Node;
                SetSizeStart();
                ED_OnMoustUp?.Invoke(hit.Node);
            }
            else
            {
                ScenePrefab = null;
                sp_move?.Active = false;
                ED_OnMoustUp?.Invoke(null);
            }
        }

        IsMoustDown = false;
        IsDrag = false;
    }

    /// <summary>Puts the marker over the picked part.</summary>
    public void SetSizeStart()
    {
        if (!ScenePrefab.Exists() || MainCamera is not { } camera || sCanvas is null || sp_move is null)
            return;
        var viewport = camera.WorldToViewport(ScenePrefab!.Position);
        ObjPos = new Vector2(viewport.X * sCanvas.Size.X, viewport.Y * sCanvas.Size.Y);
        sp_move.AnchoredPosition = ObjPos;
    }

    public void OpenEditorLis() => Event_Setting?.Invoke();

    protected override void OnCreate() => InitUI();

    private Camera? MainCamera => Run.Tree.Find("Main Camera")?.Get<Camera>();
}
