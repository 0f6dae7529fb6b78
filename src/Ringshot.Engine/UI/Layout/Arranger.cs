namespace Ringshot.Engine.UI;

/// <summary>
/// Places its node's active <see cref="UI.UiNode"/> children, in order: when it begins to run, and late in each frame.
/// </summary>
public abstract class Arranger : UiComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the children lie in the room that is left over, along x.</summary>
    public HorizontalAlign Align { get; set; } = HorizontalAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Makes the node as wide as its children and padding.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    private protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Bottom + Padding.Top);

    /// <summary>The share of spare room that lies to the left of the children and above them.</summary>
    private protected Vector2 Lead => new((int)Align / 2f, (int)VerticalAlign / 2f);

    /// <summary>Places the children now, for code that can't wait for the end of the frame.</summary>
    public abstract void Arrange();

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    /// <param name="corner">The child's top left corner, measured rightward and downward from its parent's.</param>
    private protected static void Place(UiNode child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.ExtraSize = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }

    /// <summary>
    /// Fits the node to a block of children where that is asked, and gives the block's corner as <see cref="Place"/> takes
    /// it.
    /// </summary>
    private protected Vector2 MakeRoom(Vector2 block)
    {
        var needed = block + PaddingSize;
        var change = (needed - UiNode.Size) * new Vector2(FitsWidth ? 1 : 0, FitsHeight ? 1 : 0);
        if (change.LengthSquared() > 1e-6f)
            UiNode.Size += change;
        return new Vector2(Padding.Left, Padding.Top) + (UiNode.Size - needed) * Lead;
    }
}
