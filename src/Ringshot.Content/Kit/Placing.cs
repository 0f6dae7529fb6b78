namespace Ringshot.Content.Kit;

/// <summary>Points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Chained steps that let a builder be written as one nested expression. y grows upward.</summary>
public static class Placing
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>Gives the node an animator with a state for each clip; it starts in the first.</summary>
    public static T Playing<T>(this T node, params Clip[] clips)
        where T : Node => node.With(new Animator { Graph = new AnimationGraph(clips) });

    /// <summary>As <see cref="Playing"/>, for what must move while the game is stopped or slowed.</summary>
    public static T PlayingUnscaled<T>(this T node, params Clip[] clips)
        where T : Node => node.With(new Animator { Graph = new AnimationGraph(clips), Unscaled = true });

    public static T Named<T>(this T node, string name)
        where T : Node => node.Change(_ => node.Name = name);

    public static T Hidden<T>(this T node)
        where T : Node => node.Change(_ => node.Active = false);

    /// <summary>Puts the node, and what it holds so far, on a layer.</summary>
    public static T OnLayer<T>(this T node, int layer)
        where T : Node => node.Change(_ => node.SetLayerDeep(layer));

    public static T At<T>(this T node, float x, float y, float z)
        where T : Node => node.Change(_ => node.LocalPosition = new Vector3(x, y, z));

    public static T Turned<T>(this T node, float x, float y, float z)
        where T : Node => node.Change(_ => node.LocalEulerAngles = new Vector3(x, y, z));

    public static T Scaled<T>(this T node, float scale)
        where T : Node => node.Change(_ => node.LocalScale = new Vector3(scale));

    /// <summary>Does anything else to the node on the way.</summary>
    public static T Change<T>(this T node, Action<T> change)
        where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>Puts the node's middle at an offset from its parent's middle.</summary>
    public static UiNode At(this UiNode node, float x, float y) => node.At(Anchor.Center, x, y);

    /// <summary>Puts the node's middle at an offset from a point of its parent. It keeps the size it was given.</summary>
    public static UiNode At(this UiNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Lays a corner or side of the node against the same of its parent, and then moves it by the offset.</summary>
    public static UiNode Against(this UiNode node, Vector2 anchor, float x = 0, float y = 0) =>
        node.At(anchor, x, y).Change(_ => node.Pivot = anchor);

    /// <summary>Gives the node a size of its own, in place of filling its parent.</summary>
    public static UiNode Sized(this UiNode node, float width, float height)
    {
        if (node.AnchorMin != node.AnchorMax)
            node.At(0, 0);
        node.ExtraSize = new Vector2(width, height);
        return node;
    }

    public static UiNode Sized(this UiNode node, float side) => node.Sized(side, side);

    /// <summary>Stretches the node over its parent, less an inset on each side.</summary>
    public static UiNode Filling(this UiNode node, float inset = 0) => node.Filling(inset, inset, inset, inset);

    /// <inheritdoc cref="Filling(UiNode, float)"/>
    public static UiNode Filling(this UiNode node, float left, float bottom, float right, float top)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>Makes the node a band across its parent, <paramref name="below"/> its top edge.</summary>
    public static UiNode AcrossTop(this UiNode node, float below, float height, float sides = 0) =>
        node.Across(1, -below - height, height, sides);

    /// <summary>Makes the node a band across its parent, <paramref name="above"/> its bottom edge.</summary>
    public static UiNode AcrossBottom(this UiNode node, float above, float height, float sides = 0) => node.Across(0, above, height, sides);

    /// <summary>Lets the node's image stop the pointer.</summary>
    public static UiNode TakingPointer(this UiNode node) => node.Change(_ => node.GetOrAdd<Image>().TakesPointer = true);

    /// <summary>Sets the colour of the node's image or text.</summary>
    public static UiNode Tinted(this UiNode node, Color color) => node.Change(_ => node.Require<Element>().Color = color);

    private static UiNode Across(this UiNode node, float edge, float bottom, float height, float sides)
    {
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0, edge), new Vector2(1, edge));
        node.SetOffsets(new Vector2(sides, bottom), new Vector2(-sides, bottom + height));
        return node;
    }
}
