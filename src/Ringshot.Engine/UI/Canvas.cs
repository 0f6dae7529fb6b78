namespace Ringshot.Engine.UI;

/// <summary>
/// Shows the elements at and below its node, and offers them the pointer. A canvas below another takes its subtree out of
/// the outer one's order and into its own; the groups and masks above it still hold.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>How far in front of its camera a fitted canvas stands, in world units.</summary>
    public const float Distance = 10;

    /// <summary>The orthographic camera that shows it, on a node outside the canvas. A nested canvas needs none.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Among the canvases of one camera, a higher order is painted later and takes the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Keeps the canvas in front of its own <see cref="Camera"/>, as large as the screen, one unit to a screen point.
    /// </summary>
    public bool FitsScreen { get; set; } = true;

    /// <summary>Its own camera, or that of the canvas it lies in.</summary>
    internal Camera? ShownBy => Camera.IfAlive() ?? Of(Node.Parent)?.ShownBy;

    /// <summary>The nearest canvas at or above a node.</summary>
    public static Canvas? Of(Node? node) => node?.GetAbove<Canvas>();

    // Panels measure the canvas while they are created, which is before the canvas itself is.
    internal override void Prepare() => Fit();

    protected override void OnEnable()
    {
        Fit();
        Run.Ui.Canvases.Add(this);
    }

    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable() => Run.Ui.Canvases.Remove(this);

    private void Fit()
    {
        if (!FitsScreen || !IsInRun || !Camera.Exists() || Node is not UiNode node)
            return;
        node.Size = Run.ScreenSize;
        node.LocalScale = new Vector3(2 * Camera.OrthographicSize / Run.ScreenSize.Y) / (node.Parent?.WorldScale ?? Vector3.One);
        node.Rotation = Camera.Node.Rotation;
        var pivot = -node.Rect.Center * node.WorldScale.XY();
        node.Position = Camera.Node.Position + Camera.Node.ToWorldDirection(pivot.WithZ(Distance));
    }
}
