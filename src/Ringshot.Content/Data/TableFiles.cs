namespace Ringshot.Content.Data;

/// <summary>
/// The files of assets/tables: tab-separated, under a header line that names the row type's columns. The file of texts has
/// a column for each language in place of the one text.
/// </summary>
public static class TableFiles
{
    /// <summary>The languages that the texts are written in, as the loader names them.</summary>
    public static IReadOnlyList<string> Languages { get; } =
        [SystemLanguage.English, ConfigManager.Chinese, SystemLanguage.ChineseTraditional];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var rowType in ConfigManager.RowTypes)
        {
            foreach (string language in Languages.DistinctBy(language => ConfigManager.ResourceName(rowType, language)))
            {
                catalog.Add(
                    ConfigManager.ResourceName(rowType, language),
                    () => ToRecords(rowType, Assets.Text($"tables/{rowType.Name}.tsv"), language));
            }
        }
    }

    /// <summary>The texts of a key in all <see cref="Languages"/>, for what is named after a text.</summary>
    public static string[] Translations(string key) => Assets.Text($"tables/{nameof(StringTemplate)}.tsv")
        .Split('\n').Single(line => line.StartsWith(key + '\t', StringComparison.Ordinal)).TrimEnd('\r').Split('\t')[1..];

    /// <summary>Turns a file into the loader's text. It is stricter than the loader, which would read a mistyped number as 0.</summary>
    /// <exception cref="InvalidDataException">The file doesn't fit the row type. The message names the line.</exception>
    public static string ToRecords(Type rowType, string file, string language)
    {
        var columns = TableColumn.Of(rowType);
        bool isTexts = rowType == typeof(StringTemplate);
        string[] header = isTexts ? [columns[0].Name, .. Languages] : [.. columns.Select(column => column.Name)];
        string[][] lines = [.. file.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n').Select(line => line.Split('\t'))];
        if (!lines[0].SequenceEqual(header))
            throw Malformed(0, $"should be the header {string.Join(", ", header)}");
        return string.Join(ConfigManager.RecordSeparator, Enumerable.Range(1, lines.Length - 1).Select(Record));

        string Record(int line)
        {
            string[] cells = lines[line];
            if (cells.Length != header.Length)
                throw Malformed(line, $"has {cells.Length} cells for {header.Length} columns");
            if (isTexts)
                cells = [cells[0], cells[Array.IndexOf(header, language)]];
            foreach (var (column, cell) in columns.Zip(cells))
            {
                if (!column.Accepts(cell) || cell.Contains(ConfigManager.RecordSeparator) || cell.Contains(ConfigManager.CellSeparator))
                    throw Malformed(line, $"can't have \"{cell}\" as its {column.Name}");
            }

            return string.Join(ConfigManager.CellSeparator, cells);
        }

        InvalidDataException Malformed(int line, string fault) =>
            new($"{rowType.Name}.tsv is malformed: line {line + 1} (\"{lines[line][0]}\") {fault}.");
    }
}
