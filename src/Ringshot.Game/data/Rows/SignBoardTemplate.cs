namespace Ringshot.Game;

/// <summary>A day of the seven-day sign board, in file order.</summary>
public sealed class SignBoardTemplate : TableRow
{
    /// <summary>Not used by the present rules.</summary>
    public string DayTitle = "";

    /// <summary>"gun", "gold" or "gem".</summary>
    public string GiftType = "";

    /// <summary>The gold or gems that it pays.</summary>
    public int AwardCount;

    /// <summary>The key of the gun that it gives.</summary>
    public string UnclockGun = "";
}
