/*
 * Send copies an event's parameters, appends the event to the file as a line of JSON, then raises
 * Sent. Without a path nothing is written, but subscribers still hear of it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringshot.Engine.Platform;

/// <summary>A custom event, with its parameters in the order they were given.</summary>
public sealed record AnalyticsEvent(string Name, OrderedDictionary<string, object?> Parameters);

/// <summary>Records custom events in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class Analytics
{
    /// <summary>
    /// Leaves letters such as é readable. Line breaks inside texts are still escaped, which keeps
    /// each event on one line.
    /// </summary>
    private static readonly JsonSerializerOptions s_readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly LineFile? _file;

    internal Analytics(string? path, Log log) => _file = path is null ? null : new LineFile(path, log.Warning);

    public event Action<AnalyticsEvent>? Sent;

    public void Send(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null)
    {
        // A repeated parameter name throws here, before anything is written or raised.
        var sent = new AnalyticsEvent(name, new(parameters ?? []));
        _file?.Append(ToJson(sent));
        Sent?.Invoke(sent);
    }

    private static string ToJson(AnalyticsEvent sent)
    {
        var parameters = new JsonObject();
        foreach (var (key, value) in sent.Parameters)
            parameters[key] = ToJson(value);
        return new JsonObject { ["event"] = sent.Name, ["parameters"] = parameters }.ToJsonString(s_readable);
    }

    /// <summary>
    /// JSON has no NaN or infinity, so those fall through to the last arm and become texts, as do
    /// types not listed: the decimal 2.50 is written as "2.50", with a point in any culture.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
