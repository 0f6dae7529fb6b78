namespace Ringshot.Game;

/// <summary>A mode of play: "1001" basic, "1002" bounty, "1003" hell.</summary>
public sealed class ModeTemplate : TableRow
{
    /// <summary>The mode's name in code, spelled exactly: "BasicMode", "BountyMode" or "HellMode".</summary>
    public string ModelType = "";

    /// <summary>The text key of its name.</summary>
    public string ModelName = "";

    /// <summary>The name of its icon's node in the mode carousel.</summary>
    public string SkinIcon = "";

    /// <summary>How it opens: 2 paid for each game with gold or an advert, 3 by the player's level.</summary>
    public int CurrencyType;

    /// <summary>The basic level that opens it.</summary>
    public int Level;

    /// <summary>The gold that a game costs.</summary>
    public int Price;

    /// <summary>The adverts that a game costs.</summary>
    public int AdsTimes;

    /// <summary>It can be played without paying.</summary>
    public bool Default;
}
