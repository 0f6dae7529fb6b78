namespace Ringshot.Engine.UI;

/// <summary>Where the nodes under a canvas are on the screen.</summary>
public static class ScreenPlacement
{
    // In square screen points to a square unit of the node: a hundredth of its size each way.
    private const float SmallestShownScale = 1e-4f;

    /// <summary>The point in the node's own space that lies under a screen point; its origin if it is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) =>
        ScreenView.Of(node).ToLocal(node, screenPoint) ?? default;

    public static Vector2 LocalToScreen(this Node node, Vector2 localPoint) =>
        Vector2.Transform(localPoint, ScreenView.Of(node).Placement(node));

    /// <summary>The upright screen rectangle around the node's own.</summary>
    public static Rect ScreenRect(this UiNode node) => ScreenView.Of(node).Around(node, node.Rect);

    /// <summary>
    /// As much of <see cref="ScreenRect"/> as the masks and the screen's edges leave. It has no size when that is nothing.
    /// </summary>
    public static Rect VisibleScreenRect(this UiNode node)
    {
        var view = ScreenView.Of(node);
        return view.Around(node, node.Rect).Intersect(Inherited.At(node, view).Clip ?? view.Screen);
    }

    /// <summary>
    /// Whether the node is active and not scaled to nothing, and, under a canvas, not faded out by a group and has a camera
    /// running. It may still be covered, masked or off the screen.
    /// </summary>
    public static bool IsShown(this Node node)
    {
        if (!node.IsAlive || !node.IsActiveInTree)
            return false;
        if (Canvas.Of(node) is not { } canvas)
            return node is not UiNode && node.WorldScale is not ({ X: 0 } or { Y: 0 });
        if (canvas.ShownBy is not { IsRunning: true } camera)
            return false;
        var view = new ScreenView(camera);
        return Inherited.At(node, view).Opacity > 0 && MathF.Abs(view.Placement(node).GetDeterminant()) > SmallestShownScale;
    }
}
