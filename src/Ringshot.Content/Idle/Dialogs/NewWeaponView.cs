namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="NewWeapon"/>.</summary>
internal static class NewWeaponView
{
    public static UiNode Build() => Ui.Box(nameof(NewWeapon)).With(new NewWeapon()).Hidden();
}
