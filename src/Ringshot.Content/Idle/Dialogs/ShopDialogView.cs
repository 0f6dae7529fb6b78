namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="ShopDialog"/>.</summary>
internal static class ShopDialogView
{
    public static UiNode Build() => Ui.Box(nameof(ShopDialog)).With(new ShopDialog()).Hidden();
}
