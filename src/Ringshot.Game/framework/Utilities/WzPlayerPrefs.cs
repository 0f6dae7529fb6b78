using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>
/// Values by key in one JSON document, which goes in and out whole. A value of another kind than the one asked for reads
/// as the default.
/// </summary>
public static class WzPlayerPrefs
{
    private static State Shared => Run.Current.State<State>();

    public static bool HasKey(string key) => Shared.Root.ContainsKey(key);

    public static float GetFloat(string key, float defaultValue = 0) =>
        NumberText(key) is { } text && IsReal(text) ? float.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(NumberText(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Shared.Root[key] is JsonValue held && held.TryGetValue(out string? text) ? text : defaultValue;

    public static void SetFloat(string key, float value)
    {
        // Written without a point, a whole float would come back as an integer.
        string text = JsonSerializer.Serialize(value);
        Shared.Root[key] = JsonNode.Parse(IsReal(text) ? text : text + ".0");
    }

    public static void SetInt(string key, int value) => Shared.Root[key] = value;

    public static void SetString(string key, string value) => Shared.Root[key] = value;

    public static void Clear() => Shared.Root.Clear();

    public static string ToJson() => Shared.Root.ToJsonString();

    /// <summary>Replaces the document. A text that is no JSON object is refused, and the document stays.</summary>
    public static void Serialize(string json) =>
        Serialize(JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The document must be a JSON object."));

    /// <summary>Replaces the document.</summary>
    public static void Serialize(JsonObject jsonData) => Shared.Root = jsonData;

    private static string? NumberText(string key) =>
        Shared.Root[key] is { } held && held.GetValueKind() == JsonValueKind.Number ? held.ToJsonString() : null;

    private static bool IsReal(string number) => number.AsSpan().ContainsAny(".eE");

    private sealed class State
    {
        public JsonObject Root { get; set; } = [];
    }
}
