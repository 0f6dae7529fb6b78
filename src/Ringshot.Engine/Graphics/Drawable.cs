namespace Ringshot.Engine.Graphics;

/// <summary>
/// Something made of unlit, blended quads: particles, a trail, a sprite or text in the world. Under a canvas it is painted
/// in its turn among the canvas's elements. Elsewhere each camera that sees its layer paints it last, over its meshes
/// and canvases, though still hidden by solid meshes in front of it.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>Outside a canvas, drawables are painted in rising order, and those of one order from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Shows it through whatever is in front of it.</summary>
    public bool OnTop { get; set; }

    public abstract void Paint(IPainter painter);

    protected override void OnEnable() => Run.Stage.Drawables.Add(this);

    protected override void OnDisable() => Run.Stage.Drawables.Remove(this);
}
