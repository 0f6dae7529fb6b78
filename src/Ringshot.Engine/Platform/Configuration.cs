using System.Text.Json;

namespace Ringshot.Engine.Platform;

/// <summary>
/// Values that ship with the game, found by a path of JSON names such as "Promotion/Host". It never changes: an overlay
/// makes a new one. A value of the wrong type is passed over for the one beneath it, and at last for the default.
/// </summary>
public sealed class Configuration
{
    public const string FileName = "appsettings.json";

    private static readonly JsonDocumentOptions s_lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    // The topmost comes first.
    private readonly Dictionary<string, object>[] _layers;

    private Configuration(params Dictionary<string, object>[] layers) => _layers = layers;

    public static Configuration Empty { get; } = new();

    /// <summary>The path of every value.</summary>
    public IEnumerable<string> Paths => _layers.SelectMany(layer => layer.Keys).Distinct();

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Configuration Parse(string json)
    {
        using var document = JsonDocument.Parse(json, s_lenient);
        Dictionary<string, object> values = [];
        try
        {
            Flatten(document.RootElement, "", values);
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }

        return new Configuration(values);
    }

    /// <summary>The file's values. One that is missing has none; one that can't be read has none either, and is logged.</summary>
    public static Configuration Read(string path, Log log)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : Empty;
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            log.Warning($"{path} is ignored: {exception.Message}");
            return Empty;
        }
    }

    public Configuration OverlaidBy(Configuration overlay) => new([.. overlay._layers, .. _layers]);

    /// <summary>This with one value overlaid: a bool, a number or a text.</summary>
    public Configuration With(string path, object value) =>
        OverlaidBy(Parse(JsonSerializer.Serialize(new Dictionary<string, object> { [path] = value })));

    /// <summary>The values below that path, by the rest of their paths.</summary>
    public Configuration Section(string path) => new([.. _layers.Select(layer => layer
        .Where(entry => entry.Key.StartsWith(path + "/", StringComparison.Ordinal))
        .ToDictionary(entry => entry.Key[(path.Length + 1)..], entry => entry.Value))]);

    public bool GetBool(string path, bool fallback = false) => Find(path, static value => value is bool) as bool? ?? fallback;

    public int GetInt(string path, int fallback = 0) => Find(path, static value => value is int) as int? ?? fallback;

    public float GetFloat(string path, float fallback = 0) => Find(path, static value => value is int or float) switch
    {
        int whole => whole,
        float real => real,
        _ => fallback,
    };

    public string GetString(string path, string fallback = "") => Find(path, static value => value is string) as string ?? fallback;

    /// <summary>The text of the topmost layer whose text there fits, so that an overlay can't put a text that can't be used in place of a sound one.</summary>
    public string GetString(string path, Func<string, bool> fits, string fallback = "") =>
        Find(path, value => value is string text && fits(text)) as string ?? fallback;

    private static void Flatten(JsonElement section, string prefix, Dictionary<string, object> values)
    {
        foreach (var property in section.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.Object)
                Flatten(property.Value, $"{prefix}{property.Name}/", values);
            else if (ValueOf(property.Value) is { } value)
                values[prefix + property.Name] = value;
        }
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number => element.GetSingle(),
        JsonValueKind.String => element.GetString(),
        _ => null,
    };

    private object? Find(string path, Func<object, bool> fits)
    {
        foreach (var layer in _layers)
        {
            if (layer.TryGetValue(path, out object? value) && fits(value))
                return value;
        }

        return null;
    }
}
