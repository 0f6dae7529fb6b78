namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="OfflineEarnings"/>.</summary>
internal static class OfflineEarningsView
{
    public static UiNode Build() => Ui.Box(nameof(OfflineEarnings)).With(new OfflineEarnings()).Hidden();
}
