namespace Ringshot.Engine.UI;

/// <summary>A text in the world, around its node's origin, that reads from the node's negative z.</summary>
public sealed class WorldText : Drawable
{
    [NotCopied]
    private TextLayout? _layout;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Default;

    public Color Color { get; set; } = Color.White;

    /// <summary>The node's units to one unit of the style, so that panels and the world can share styles.</summary>
    public float UnitLength { get; set; } = 0.01f;

    /// <summary>The box to wrap and shrink in, in the style's units; 0 sets no limit.</summary>
    public Vector2 BoxSize { get; set; }

    /// <summary>Ignores the node's rotation, and turns to the camera that paints it.</summary>
    public bool FacesCamera { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Color.A <= 0)
            return;
        var placement = Node.WorldMatrix;
        if (FacesCamera)
        {
            placement = Matrix4x4.CreateScale(Node.WorldScale) * Matrix4x4.CreateFromQuaternion(painter.Camera.Node.Rotation);
            placement.Translation = Node.Position;
        }

        (_layout ??= new()).Set(Text, Style, new Rect(-BoxSize / 2, BoxSize), Run.Options.Fonts)
            .Paint(painter, Matrix4x4.CreateScale(UnitLength) * placement, Color);
    }
}
