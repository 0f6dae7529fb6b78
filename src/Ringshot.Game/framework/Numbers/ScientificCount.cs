namespace Ringshot.Game;

/// <summary>Three digits of a big number, which is a list of these with the least significant first.</summary>
public sealed class ScientificCount(string unitSymbol, int unitNumber)
{
    public string UnitSymbol = unitSymbol;

    /// <summary>0 to 999 once carries have been passed on.</summary>
    public int UnitNumber = unitNumber;
}
