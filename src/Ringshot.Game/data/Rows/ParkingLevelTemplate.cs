namespace Ringshot.Game;

/// <summary>A level of the player in the idle side-game.</summary>
public sealed class ParkingLevelTemplate : TableRow
{
    /// <summary>The level's number.</summary>
    public int ParkingLevel;

    /// <summary>The experience that fills the level.</summary>
    public int LevelMaxExp;

    /// <summary>The silver paid at the level-up.</summary>
    public int SilverGift;

    /// <summary>The gold paid at the level-up.</summary>
    public int GoldGift;

    /// <summary>The places given at the level-up.</summary>
    public int PlaceGift;

    /// <summary>The places that the board has at this level.</summary>
    public int MaxPlace;
}
