using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Ringshot.Game;

/// <summary>A public field of a row type, and how a cell is read into it.</summary>
public sealed class TableColumn
{
    private const NumberStyles FloatStyles = NumberStyles.Float | NumberStyles.AllowThousands;

    private readonly FieldInfo _field;

    private TableColumn(FieldInfo field) => _field = field;

    public string Name => _field.Name;

    public Type Type => _field.FieldType;

    /// <summary>The columns of a row type in cell order, those that it inherits first.</summary>
    public static IReadOnlyList<TableColumn> Of(Type rowType) =>
    [
        .. rowType.BaseType is { } inherited ? Of(inherited) : [],
        .. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new TableColumn(field)),
    ];

    /// <summary>Whether the cell is of the column's type. One that isn't reads as 0 or false.</summary>
    public bool Accepts(string cell) => Type.IsGenericType || Read(cell) is not null;

    // Reflection sets a field of a value type to zero when it is given null.
    internal void Fill(TableRow row, string cell) => _field.SetValue(row, Read(cell));

    private object? Read(string cell) => Type.GetTypeCode(Type) switch
    {
        TypeCode.String => cell,
        TypeCode.Int32 => int.TryParse(cell, CultureInfo.InvariantCulture, out int whole) ? whole : null,
        TypeCode.Single => float.TryParse(cell, FloatStyles, CultureInfo.InvariantCulture, out float real) ? real : null,
        TypeCode.Boolean => bool.TryParse(cell, out bool flag) ? flag : null,
        _ => ReadKeyList(cell),
    };

    // A key that the other table lacks leaves a null in the list.
    private IList ReadKeyList(string cell)
    {
        var other = ConfigManager.TableOf(Type.GenericTypeArguments.Single());
        var rows = (IList)Activator.CreateInstance(Type)!;
        foreach (string key in cell.Split(',', StringSplitOptions.RemoveEmptyEntries))
            rows.Add(other.Find(key));
        return rows;
    }
}
