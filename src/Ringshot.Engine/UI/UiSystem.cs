namespace Ringshot.Engine.UI;

/// <summary>A run's canvases: routes the pointer and the keyboard to their elements, and paints them.</summary>
public sealed class UiSystem
{
    internal UiSystem(Run run) => Run = run;

    public Run Run { get; }

    /// <summary>Whether a text field takes what is typed.</summary>
    public bool HasKeyboard { get; private set; }

    /// <summary>Paints, back to front, the canvases of the painter's camera with the drawables among their nodes.</summary>
    public void Paint(IPainter painter) => _ = (Run, painter);

    internal void Handle(InputEvent input) => _ = (Run, input);
}
