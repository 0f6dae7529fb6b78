using System.Globalization;

namespace Ringshot.Game;

/// <summary>The operations that every row type has, as in <c>SkinTemplate.Tem("1008")</c>. A table is parsed at its first use.</summary>
public static class TableLookups
{
    private const char KeySeparator = ':';

    extension<TRow>(TRow)
        where TRow : TableRow, new()
    {
        /// <summary>The whole table by key. It enumerates in file order.</summary>
        public static IReadOnlyDictionary<string, TRow> Dic() => Table<TRow>.Current.Rows;

        /// <summary>The row of that key, or null.</summary>
        public static TRow? Tem(string? key) => key is null ? null : Dic<TRow>().GetValueOrDefault(key);

        /// <summary>The row whose key is the keys' texts joined with ":", or null.</summary>
        public static TRow? Tem(object key, params object[] moreKeys) => Tem<TRow>(Join([key, .. moreKeys]));

        /// <summary>The row that the tables are authored to have.</summary>
        public static TRow Require(string key) =>
            Tem<TRow>(key) ?? throw new KeyNotFoundException($"{typeof(TRow).Name} has no row \"{key}\".");

        /// <summary>A new list, in file order, of the rows whose key is these keys or begins with them; with none, of all rows.</summary>
        public static List<TRow> Lis(params object[] keys)
        {
            string prefix = keys.Length == 0 ? "" : Join(keys) + KeySeparator;
            return [.. Dic<TRow>().Values.Where(row => (row.key + KeySeparator).StartsWith(prefix, StringComparison.Ordinal))];
        }

        /// <summary>Gives the table another text, which is parsed at the next lookup.</summary>
        public static void SetSerializeCsv(string? csv) => Table<TRow>.Current.SetText(csv);

        /// <summary>Parses the table now, unless it has been parsed.</summary>
        public static void Serialize() => Table<TRow>.Current.Parse();
    }

    private static string Join(object[] keys) =>
        string.Join(KeySeparator, keys.Select(key => Convert.ToString(key, CultureInfo.InvariantCulture)));
}
