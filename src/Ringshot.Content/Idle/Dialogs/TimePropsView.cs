namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="TimeProps"/>.</summary>
internal static class TimePropsView
{
    public static UiNode Build() => Ui.Box(nameof(TimeProps)).With(new TimeProps()).Hidden();
}
