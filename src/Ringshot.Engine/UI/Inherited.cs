namespace Ringshot.Engine.UI;

/// <summary>What the groups and masks at and above a node make of it.</summary>
/// <param name="Clip">The screen rectangle that the masks leave, or null under no mask.</param>
internal readonly record struct Inherited(float Opacity, bool BlocksPointer, Rect? Clip)
{
    public bool IsVisible => Opacity > 0 && Clip is null or { Width: > 0, Height: > 0 };

    public static Inherited At(Node? node, in ScreenView view) =>
        node is null ? new Inherited(1, true, null) : At(node.Parent, view).Entering(node, view);

    /// <summary>The same with a child's own groups and masks taken in.</summary>
    public Inherited Entering(Node node, in ScreenView view)
    {
        var (opacity, blocks, clip) = this;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Group { Enabled: true } group)
            {
                opacity *= group.Alpha;
                blocks &= group.BlocksPointer;
            }
            else if (component is Mask { Enabled: true } && node is UiNode masking)
            {
                clip = view.Around(node, masking.Rect).Intersect(clip ?? view.Screen);
            }
        }

        return new Inherited(opacity, blocks, clip);
    }

    public bool LetsPointerReach(Vector2 point) => BlocksPointer && (Clip?.Contains(point) ?? true);
}
