namespace Ringshot.Game;

/// <summary>
/// A row of a configuration table. The public fields of a row type are its table's columns, in the order of their
/// declaration: texts, ints, floats, bools, or lists of another table's rows. See <see cref="TableLookups"/>.
/// </summary>
public abstract class TableRow
{
    /// <summary>What the row is found by.</summary>
    public string key = "";

    public override string ToString() => $"{GetType().Name} \"{key}\"";
}
