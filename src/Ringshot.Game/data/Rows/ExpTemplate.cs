namespace Ringshot.Game;

/// <summary>A level of the player's experience. The rows ascend.</summary>
public sealed class ExpTemplate : TableRow
{
    /// <summary>The level's number.</summary>
    public int Level;

    /// <summary>Not used by the present rules.</summary>
    public int LastExp;

    /// <summary>The total experience at which the level ends.</summary>
    public int MaxExp;

    /// <summary>The icon of the level's gift, or empty if it has none.</summary>
    public string GiftIcon = "";

    /// <summary>What the level unlocks: pairs of a kind (1, 2 or 3) and a key, all with commas between.</summary>
    public string UnclockGift = "";
}
