using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// Typed values in the stored settings. Bools are stored as 1 or 0; longs, floats and doubles as text in the invariant
/// culture. A stored value of the wrong type or form reads as the default.
/// </summary>
public static class CPlayerPrefs
{
    private static StoredSettings Settings => Run.Current.Settings;

    public static bool HasKey(string key) => Settings.Has(key);

    public static void DeleteKey(string key) => Settings.Delete(key);

    public static void DeleteAll() => Settings.DeleteAll();

    public static void Save() => Settings.Flush();

    public static void SetInt(string key, int value) => Settings.SetInt(key, value);

    public static void SetString(string key, string value) => Settings.SetString(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetDouble(string key, double value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue = 0) => Settings.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Settings.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, NumberStyles.Integer, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => GetNumber(key, NumberStyles.Float, defaultValue);

    /// <summary>A stored empty text reads as 0, whatever the default.</summary>
    public static double GetDouble(string key, double defaultValue = 0) =>
        Settings.Find(key) is "" ? 0 : GetNumber(key, NumberStyles.Float, defaultValue);

    private static T GetNumber<T>(string key, NumberStyles styles, T defaultValue)
        where T : struct, INumber<T> =>
        T.TryParse(GetString(key), styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : defaultValue;
}
