namespace Ringshot.Game;

// The counters of the bounty game and the hell run that the start of any mode resets.
public sealed partial class GameScene
{
    /// <summary>The gold counted in the current bounty game, which its settlement pays.</summary>
    public int BountyModeGetAllGold;

    /// <summary>The gems counted in the current bounty game.</summary>
    public int BountyModeGetAllGem;

    /// <summary>The hell level being played, counted from 1.</summary>
    public int MaxHellLevel = 1;

    /// <summary>The retries used in the current hell run.</summary>
    public int HellPanelResetCount;

    /// <summary>The player has touched the first level of the current hell run.</summary>
    public bool IsStartHellModel;

    /// <summary>The hell levels have been played in table order once in this run; later lists are shuffled.</summary>
    public bool IsOverHellModelMap;
}
