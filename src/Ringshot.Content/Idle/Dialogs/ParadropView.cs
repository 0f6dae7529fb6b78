namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="Paradrop"/>.</summary>
internal static class ParadropView
{
    public static UiNode Build() => Ui.Box(nameof(Paradrop)).With(new Paradrop()).Hidden();
}
