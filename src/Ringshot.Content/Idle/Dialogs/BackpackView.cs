namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="Backpack"/>.</summary>
internal static class BackpackView
{
    public static UiNode Build() => Ui.Box(nameof(Backpack)).With(new Backpack()).Hidden();
}
