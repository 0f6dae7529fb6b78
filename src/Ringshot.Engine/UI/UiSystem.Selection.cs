namespace Ringshot.Engine.UI;

// The selected node is the one that the keys go to.
public sealed partial class UiSystem
{
    /// <summary>
    /// The node with an <see cref="ISelectionListener"/> that was last pressed or given to <see cref="Select"/>.
    /// </summary>
    public Node? Selected { get; private set; }

    /// <summary>Whether a text field takes what is typed.</summary>
    public bool HasKeyboard => Typist is not null;

    private ITypingListener? Typist => Selected?.Get<ITypingListener>() is { HasKeyboard: true } typist ? typist : null;

    /// <summary>Moves the selection to a node, or clears it.</summary>
    public void Select(Node? node)
    {
        if (node == Selected)
            return;
        var previous = Selected;
        Selected = null;
        Listeners.Tell<ISelectionListener>(previous, static listener => listener.OnDeselect());

        // Whoever heard of that may have chosen where the selection goes.
        if (Selected is not null || node is not { IsActiveInTree: true })
            return;
        Selected = node;
        Listeners.Tell<ISelectionListener>(node, static listener => listener.OnSelect());
    }

    private static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };

    private void HandleKey(InputEvent input)
    {
        if (Typist is { } typist)
            Run.Guard(static call => call.typist.OnTyping(call.input), (typist, input), Selected);
        else if (input.Kind == InputKind.KeyDown && DirectionOf(input.Key) is { } direction)
            Listeners.Tell<ISelectionListener, Vector2>(Selected, static (listener, way) => listener.OnArrow(way), direction);
        else if (input is { Kind: InputKind.KeyDown, Key: Key.Enter })
            Listeners.Tell<ISelectionListener>(Selected, static listener => listener.OnSubmit());
        else if (input is { Kind: InputKind.KeyDown, Key: Key.Escape })
            Listeners.Tell<ISelectionListener>(Selected, static listener => listener.OnCancel());
    }

    private void AdvanceSelection()
    {
        if (Selected is { IsActiveInTree: false })
            Selected = null;
        Listeners.Tell<ISelectionListener>(Selected, static listener => listener.WhileSelected());
    }
}
