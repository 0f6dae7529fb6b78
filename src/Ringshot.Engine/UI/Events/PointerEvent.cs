namespace Ringshot.Engine.UI;

/// <summary>The pointer at one moment. Its positions are screen points.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The movement since the last event. The first step of a drag counts from the press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>The notches that the wheel turned, positive y away from the player.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The node of the topmost element under the pointer.</summary>
    public Node? Over { get; init; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; init; }

    /// <summary>The node that is being dragged, once the drag has started.</summary>
    public Node? Dragged { get; init; }

    /// <summary>
    /// The press ends without the player letting go: the window lost the pointer, or another node's drag took over.
    /// </summary>
    public bool IsCancelled { get; init; }
}
