using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ringshot.Engine.Platform;

/// <summary>The SQLite file behind the stored settings. It is made by the first write.</summary>
internal sealed class SettingsDatabase(string path, Log log) : IDisposable
{
    private static readonly string[] s_fileSuffixes = ["-shm", "-wal", ""];

    private SqliteConnection? _connection;
    private bool _failing;

    /// <summary>Every stored value. A damaged file is set aside, and reads as empty.</summary>
    /// <exception cref="DataFolderException">The file may be sound but can't be read, so a fresh start would overwrite it.</exception>
    public Dictionary<string, object> Read()
    {
        try
        {
            return Path.Exists(path) ? ReadOrSetAside() : [];
        }
        catch (Exception exception) when (exception is SqliteException || Files.IsFailure(exception))
        {
            Disconnect();
            throw new DataFolderException($"The saved game \"{path}\" can't be read: {exception.Message}", exception);
        }
    }

    /// <summary>Brings the changed keys into line with <paramref name="values"/>, in one transaction.</summary>
    public bool TryWrite(Dictionary<string, object> values, IEnumerable<string> changed)
    {
        try
        {
            WriteOrStartAgain(values, changed);
            _failing = false;
        }
        catch (Exception exception) when (exception is SqliteException || Files.IsFailure(exception))
        {
            if (!_failing)
                log.Error($"Could not save to {path}; the changes are kept for the next try: {exception.Message}");
            _failing = true;
        }

        return !_failing;
    }

    public void Dispose()
    {
        // A clean end folds the write-ahead log back in, which leaves the one file.
        if (_connection is not null)
            KeepLogOnClose(_connection, false);
        Disconnect();
    }

    private static bool IsDamage(SqliteException exception) =>
        exception.SqliteErrorCode is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT or raw.SQLITE_ERROR;

    private static void KeepLogOnClose(SqliteConnection connection, bool keep) =>
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, keep ? 1 : 0, out _);

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private Dictionary<string, object> ReadOrSetAside()
    {
        try
        {
            var connection = Connect();
            using var check = Command(connection, "PRAGMA integrity_check(1)");
            if (check.ExecuteScalar() is string finding and not "ok")
                throw new SqliteException(finding.ReplaceLineEndings(" "), raw.SQLITE_CORRUPT);

            Dictionary<string, object> values = [];
            using var select = Command(connection, "SELECT key, value FROM settings WHERE key IS NOT NULL AND value IS NOT NULL");
            using var rows = select.ExecuteReader();
            while (rows.Read())
            {
                values[rows.GetString(0)] = rows.GetValue(1) switch
                {
                    long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                    double real => (float)real,
                    var other => other,
                };
            }

            return values;
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            SetAside(exception);
            return [];
        }
    }

    private void WriteOrStartAgain(Dictionary<string, object> values, IEnumerable<string> changed)
    {
        try
        {
            // After a failure the file may be a new one, which lacks the unchanged values too.
            Write(values, _failing ? changed.Union(values.Keys) : changed);
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            SetAside(exception);
            Write(values, values.Keys);
        }
    }

    private void Write(Dictionary<string, object> values, IEnumerable<string> keys)
    {
        var connection = _connection ?? Connect();
        using var transaction = connection.BeginTransaction();
        using var store = Command(connection, "INSERT OR REPLACE INTO settings(key, value) VALUES($key, $value)");
        using var delete = Command(connection, "DELETE FROM settings WHERE key = $key");
        foreach (string key in keys)
        {
            // SQLite has no way to hold a float that is not a number.
            object? value = values.GetValueOrDefault(key);
            var command = value is null or float.NaN ? delete : store;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (command == store)
                command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private SqliteConnection Connect()
    {
        try
        {
            return _connection = Open("NORMAL");
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_IOERR or raw.SQLITE_FULL)
        {
            // A full disk has no room for the index that readers share. A lone reader keeps it in memory.
            return _connection = Open("EXCLUSIVE");
        }
    }

    private SqliteConnection Open(string lockingMode)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();

            // Closing a file that turns out to be damaged must leave it as it was found.
            KeepLogOnClose(connection, true);

            // Not as a command, which lets a failure pass unreported once a statement has given a row, as these pragmas do.
            int result = raw.sqlite3_exec(connection.Handle, $"""
                PRAGMA locking_mode = {lockingMode};
                PRAGMA synchronous = NORMAL;
                PRAGMA journal_mode = WAL;
                CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);
                """);
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private void SetAside(SqliteException damage)
    {
        Disconnect();
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !s_fileSuffixes.Any(suffix => Path.Exists(name + suffix)));
        foreach (string suffix in s_fileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(aside)}: {damage.Message}");
    }
}
