namespace Ringshot.Game;

public sealed partial class GameScene
{
    /// <summary>Brings a player their first daily gift. From then on the menu's button opens the board.</summary>
    public static void SignBoardPanel()
    {
        if (!Game.SignBoardPanel.HasEverSigned && Game.SignBoardPanel.TryTakeTodaysTurn())
            Game.SignBoardPanel.Open(canSign: true);
    }
}
