using System.Text;
using System.Text.Json.Serialization;

namespace Ringshot.Game;

/// <summary>One promoted game. Its values come from a server, so none of them is taken on trust.</summary>
public sealed class MoreGameInfo
{
    // File systems stop at 255 bytes, and a file is first written under a somewhat longer name.
    private const int LongestFileName = 240;

    [JsonPropertyName("bundleID")]
    public string BundleId { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("name")]
    public string Name { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("title")]
    public string Title { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("buttonText")]
    public string ButtonText { get; init => field = value ?? ""; } = "";

    /// <summary>The address of the animated picture.</summary>
    [JsonPropertyName("gif")]
    public string Gif { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("gifFileName")]
    public string GifFileName { get; init => field = value ?? ""; } = "";

    /// <summary>The picture's MD5 digest, in upper-case hexadecimal.</summary>
    [JsonPropertyName("gifHash")]
    public string GifHash { get; init => field = value ?? ""; } = "";

    /// <summary>The address that a tap opens.</summary>
    [JsonPropertyName("url")]
    public string Url { get; init => field = value ?? ""; } = "";

    /// <summary>Its weight in the random pick; never negative.</summary>
    [JsonPropertyName("priority")]
    public int Priority { get; init => field = Math.Max(value, 0); } = 1;

    /// <summary>Whether its picture is in the cache, verified or freshly downloaded.</summary>
    [JsonIgnore]
    public bool Completed { get; internal set; }

    /// <summary>Where its picture is cached, which is always inside the cache folder; empty when the name can't be a file's.</summary>
    [JsonIgnore]
    public string GifLocalPath
    {
        get
        {
            string name = GifFileName[(GifFileName.LastIndexOfAny(['/', '\\']) + 1)..];
            bool usable = name is not ("" or "." or "..")
                && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
                && Encoding.UTF8.GetByteCount(name) <= LongestFileName;
            return usable ? Path.Combine(Run.Current.Data.Cache, name) : "";
        }
    }
}
