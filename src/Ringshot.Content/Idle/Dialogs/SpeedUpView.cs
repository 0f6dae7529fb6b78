namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="SpeedUp"/>.</summary>
internal static class SpeedUpView
{
    public static UiNode Build() => Ui.Box(nameof(SpeedUp)).With(new SpeedUp()).Hidden();
}
