namespace Ringshot.Game;

/// <summary>One level of a privilege in the idle shop.</summary>
public sealed class PrivilegeTemplate : TableRow
{
    /// <summary>The text key of its name.</summary>
    public string Name = "";

    /// <summary>The privilege's level.</summary>
    public int GainLevel;

    /// <summary>The text key of its description.</summary>
    public string Description = "";

    /// <summary>The size of the boost or the discount.</summary>
    public int GainValue;

    /// <summary>The kind of gain.</summary>
    public int GainType;

    /// <summary>Its price in silver, as a big number.</summary>
    public string Price = "";
}
