namespace Ringshot.Game;

/// <summary>Binding the buttons that a template promises.</summary>
public static class Buttons
{
    /// <summary>Has the button of that name below the node call <paramref name="clicked"/>, and returns the button.</summary>
    public static Button OnClick(this Node node, string name, Action clicked)
    {
        var button = node.Require<Button>(name);
        button.Clicked += clicked;
        return button;
    }
}
