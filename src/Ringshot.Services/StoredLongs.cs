using System.Globalization;

namespace Ringshot.Services;

/// <summary>64-bit numbers among the stored settings, where they are kept as text.</summary>
internal static class StoredLongs
{
    public static long? GetLong(this StoredSettings settings, string key) =>
        long.TryParse(settings.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : null;

    public static void SetLong(this StoredSettings settings, string key, long value) =>
        settings.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
