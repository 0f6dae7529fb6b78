namespace Ringshot.Engine.Platform;

/// <summary>
/// Integers, floats and texts by key, which outlast the run. They are read and changed in memory, and a flush stores the
/// changes all together or not at all. A value of another type than the one asked for reads as the default.
/// </summary>
public sealed class StoredSettings
{
    private readonly SettingsDatabase? _database;
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _changed = [];

    internal StoredSettings(SettingsDatabase? database) => (_database, _values) = (database, database?.Read() ?? []);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The value, of whatever type it is, or null.</summary>
    public object? Find(string key) => _values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _changed.Add(key);
    }

    public void DeleteAll()
    {
        _changed.UnionWith(_values.Keys);
        _values.Clear();
    }

    /// <summary>Stores the changes. A failure is logged and answered with false, and the changes wait for the next flush.</summary>
    public bool Flush()
    {
        if (_changed.Count > 0 && _database?.TryWrite(_values, _changed) == false)
            return false;
        _changed.Clear();
        return true;
    }

    internal void Close()
    {
        Flush();
        _database?.Dispose();
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Find(key) is T held && held.Equals(value))
            return;
        _values[key] = value;
        _changed.Add(key);
    }
}
