namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="FreeLevelUp"/>.</summary>
internal static class FreeLevelUpView
{
    public static UiNode Build() => Ui.Box(nameof(FreeLevelUp)).With(new FreeLevelUp()).Hidden();
}
