/*
 * Maps single key presses to shortcuts for trying the scene out: panels, gold, score, bullets and
 * level clearing.
 */
namespace Ringshot.Game;

public sealed partial class GameScene
{
    /// <summary>
    /// The checks are independent, so keys pressed together act together, from top to bottom.
    /// </summary>
    private void ReadDevelopmentKeys()
    {
        var input = Run.Input;
        if (input.WasPressed(Key.S) && !IsMapEnd)
            GiveBulletsBack();
        if (input.WasPressed(Key.Y))
            PanelManager.Create<TaskPanel>(TaskPanel.TemplatePath, MainCanvas);
        if (input.WasPressed(Key.X))
            sPlatinaTargetController.CreatePlatinaTarget(Enum_GameMode == GameMode.BasicMode);
        if (input.WasPressed(Key.G))
            sTimdDownPanel.IfAlive()?.AddScore(3000, Vector3.Zero);
        if (input.WasPressed(Key.C))
            GameArchives.AddGold(10000);
        if (input.WasPressed(Key.Minus))
            ShopPanel.Open();
        if (input.WasPressed(Key.R) && CanLevelEnd)
            ClearLevel();
        if (input.WasPressed(Key.T))
            PanelManager.Create<SubscriptionPanel>(SubscriptionPanel.TemplatePath, MainCanvas);
        // Ten points are a fifth of AllGodScore, so five presses from empty fill the meter for
        // OnClickGod.
        if (input.WasPressed(Key.V))
            AddGodScore(10);
    }
}
