namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="BountyTimes"/>.</summary>
internal static class BountyTimesView
{
    public static UiNode Build() => Ui.Box(nameof(BountyTimes)).With(new BountyTimes()).Hidden();
}
