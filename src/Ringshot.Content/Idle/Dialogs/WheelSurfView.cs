namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="WheelSurf"/>.</summary>
internal static class WheelSurfView
{
    public static UiNode Build() => Ui.Box(nameof(WheelSurf)).With(new WheelSurf()).Hidden();
}
