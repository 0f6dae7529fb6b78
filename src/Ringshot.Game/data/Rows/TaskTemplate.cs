namespace Ringshot.Game;

/// <summary>A daily task. The rows stand in groups of three, and each day draws one of every group.</summary>
public sealed class TaskTemplate : TableRow
{
    /// <summary>The stored daily counter that measures it.</summary>
    public string PlayerPrefKey = "";

    /// <summary>Its sprite in the game atlas.</summary>
    public string IconName = "";

    /// <summary>The text key of its description.</summary>
    public string TaskName = "";

    /// <summary>The count at which it is done.</summary>
    public int TaskCount;

    /// <summary>The gems that it pays.</summary>
    public int GemCount;

    /// <summary>The gold that it pays.</summary>
    public int GoldCount;
}
