namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="ParachutePlane"/>.</summary>
internal static class ParachutePlaneView
{
    public static UiNode Build() => Ui.Box(nameof(ParachutePlane)).With(new ParachutePlane()).Hidden();
}
