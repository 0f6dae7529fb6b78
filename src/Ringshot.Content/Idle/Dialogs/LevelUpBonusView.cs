namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The hub's child that holds the component <see cref="LevelUpBonus"/>.</summary>
internal static class LevelUpBonusView
{
    public static UiNode Build() => Ui.Box(nameof(LevelUpBonus)).With(new LevelUpBonus()).Hidden();
}
