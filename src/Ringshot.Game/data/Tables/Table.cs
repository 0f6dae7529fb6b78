namespace Ringshot.Game;

/// <summary>What a run holds of one table, whatever its row type.</summary>
internal interface ITable
{
    void SetText(string? text);

    TableRow? Find(string key);
}

/// <summary>A table's text and, once it has been asked for, its rows.</summary>
internal sealed class Table<TRow> : ITable
    where TRow : TableRow, new()
{
    private static readonly IReadOnlyList<TableColumn> s_columns = TableColumn.Of(typeof(TRow));

    private string? _text;
    private OrderedDictionary<string, TRow>? _rows;

    public static Table<TRow> Current => Run.Current.State<Table<TRow>>();

    public OrderedDictionary<string, TRow> Rows => _rows ?? Parse();

    public void SetText(string? text) => (_text, _rows) = (text, null);

    public TableRow? Find(string key) => Rows.TryGetValue(key, out var row) ? row : null;

    /// <exception cref="InvalidDataException">The table is malformed. None of it is kept, so every lookup says so.</exception>
    public OrderedDictionary<string, TRow> Parse()
    {
        if (_rows is not null)
            return _rows;
        ConfigManager.Initialize();
        if (_text is null)
            throw new InvalidDataException($"The table {typeof(TRow).Name} has no text resource.");

        var rows = new OrderedDictionary<string, TRow>();
        foreach (string record in _text.Split(ConfigManager.RecordSeparator))
        {
            string[] cells = record.Split(ConfigManager.CellSeparator);
            if (cells.Length < s_columns.Count)
                throw Malformed($"has {cells.Length} of {s_columns.Count} cells");
            var row = new TRow();
            for (int i = 0; i < s_columns.Count; i++)
                s_columns[i].Fill(row, cells[i]);
            if (!rows.TryAdd(row.key, row))
                throw Malformed("has the key of an earlier record");

            InvalidDataException Malformed(string fault) =>
                new($"The table {typeof(TRow).Name} is malformed: record {rows.Count + 1} (\"{cells[0]}\") {fault}.");
        }

        return _rows = rows;
    }
}
