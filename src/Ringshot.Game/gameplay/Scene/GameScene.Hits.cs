namespace Ringshot.Game;

// The bookkeeping of the hits that bullets report: the combo, the god meter and the coins.
public sealed partial class GameScene
{
    /// <summary>From this combo on, each hit throws as many coins as the combo is long.</summary>
    private const int PayingCombo = 3;

    /// <summary>The coins in flight.</summary>
    private readonly List<Gold> Lis_Gold = [];

    /// <summary>Coins are in flight, and the next level waits for them.</summary>
    public bool IsHaveGold;

    /// <summary>The coins thrown by gold targets.</summary>
    public int BasicModeGoldLevelGold;

    private PopupScorePanel? sPopupScorePanel;

    /// <param name="score">The god points of the hit.</param>
    private void OnAddDoubleHitTimes(int score)
    {
        int combo = GameArchives.ComboCount;
        if (combo > 0)
        {
            sPopupScorePanel = sPopupScorePanel.IfAlive() ?? PanelManager.Create<PopupScorePanel>("UI/Prefabs/PopupScorePanel", MainCanvas);
            sPopupScorePanel.SetScore(combo);
            if (combo >= PayingCombo)
                Lis_Gold.AddRange(PopupGold.Popup(combo, sPopupGold.Position, OnGoldHide, isAdd: true));
        }
        else
        {
            CloseCombo();
        }

        if (!IsGod)
            AddGodScore(score);
    }

    private void MissTagert()
    {
        GameArchives.ComboCount = 0;
        CloseCombo();
    }

    private void CloseCombo()
    {
        sPopupScorePanel.IfAlive()?.DirectDestroy();
        sPopupScorePanel = null;
    }

    /// <param name="isGoldLevel">-1 for the coins of a gold target.</param>
    private void BasicModePopupGold(Vector3 position, int count, int isGoldLevel)
    {
        if (count > 0 && isGoldLevel == -1)
            BasicModeGoldLevelGold += count;
        ThrowCoins(position, count);
    }

    /// <summary>Throws coins that are paid as they land.</summary>
    private void ThrowCoins(Vector3 position, int count)
    {
        if (count <= 0)
            return;
        Lis_Gold.AddRange(PopupGold.Popup(count, position, OnGoldHide, isAdd: true));
        IsHaveGold = true;
    }

    private void OnGoldHide(Gold gold, int unit)
    {
        if (!Lis_Gold.Remove(gold))
            return;
        IsHaveGold = Lis_Gold.Count > 0;
        if (!IsGameLose)
            LoadNextMapTemp();
    }
}
