namespace Ringshot.Game;

/// <summary>The menu's button for the sign board. For a player who has signed before, it also opens the board once a day.</summary>
public sealed class SignBoardBtn : Component
{
    [NotCopied] private SignBoardPanel? sSignBoardPanel;

    protected override void OnStart()
    {
        Node.Require<Button>().Clicked += OnClick;
        if (!SignBoardPanel.HasEverSigned || !SignBoardPanel.TryTakeTodaysTurn())
            return;
        if (sSignBoardPanel.Exists())
        {
            sSignBoardPanel.IsCanSign = true;
            sSignBoardPanel.DoSign();
        }
        else
        {
            sSignBoardPanel = SignBoardPanel.Open(canSign: true);
        }
    }

    private void OnClick() => sSignBoardPanel = sSignBoardPanel.IfAlive() ?? SignBoardPanel.Open(canSign: false);
}
