namespace Ringshot.Engine.UI;

/// <summary>Something that a canvas paints in a node's rectangle.</summary>
public abstract class Element : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether its rectangle stops the pointer, painted or not. The nearest listener at or above it is told.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The local area outside which it paints nothing.</summary>
    protected internal virtual Rect PaintedArea => UiNode.Rect;

    protected internal abstract void Paint(IPainter painter);
}
