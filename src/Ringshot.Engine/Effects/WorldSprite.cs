namespace Ringshot.Engine.Effects;

/// <summary>A sprite centred on its node, in the node's x and y. Without a sprite it shows nothing.</summary>
public sealed class WorldSprite : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Stands upright on the screen, however the node is turned.</summary>
    public bool FacesCamera { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Sprite is null)
            return;
        var axes = FacesCamera ? painter.Camera.Node : Node;
        var half = Size * Node.WorldScale.XY() / 2;
        painter.Card(Sprite, Node.Position, axes.Right * half.X, axes.Up * half.Y, Color, Blend);
    }
}
