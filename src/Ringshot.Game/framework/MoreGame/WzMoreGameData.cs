using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringshot.Game;

/// <summary>The manifest of the promoted games. An absent key keeps its default, and so does a text or list that is null.</summary>
public sealed class WzMoreGameData
{
    [JsonPropertyName("timestamp")]
    public long Timestamp { get; init; }

    [JsonPropertyName("enable")]
    public bool Enable { get; init; } = true;

    /// <summary>The application that the manifest is meant for.</summary>
    [JsonPropertyName("bundleId")]
    public string BundleId { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("info")]
    public IReadOnlyList<MoreGameInfo> Info { get; init => field = [.. (value ?? []).OfType<MoreGameInfo>()]; } = [];

    /// <exception cref="JsonException">The text is no JSON object, or a value in it has the wrong type.</exception>
    public static WzMoreGameData Parse(string json) =>
        JsonSerializer.Deserialize<WzMoreGameData>(json) ?? throw new JsonException("The manifest is null.");
}
