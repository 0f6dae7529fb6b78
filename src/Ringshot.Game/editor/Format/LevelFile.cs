using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>
/// A level as it is stored: a byte-order mark, then the Base64 of the DES encryption of its plain text, which is JSON.
/// Without a key an operation takes the current run's.
/// </summary>
public static class LevelFile
{
    /// <summary>The resource folder of the basic mode's levels.</summary>
    public const string BasicFolder = "MapData/MapConfig/";

    /// <summary>The resource folder of the hell run's levels.</summary>
    public const string HellFolder = "HellData/MapConfig/";

    private const char ByteOrderMark = '\uFEFF';

    /// <summary>The text of a file, less the mark that <see cref="ResourceManager"/> adds as it writes it.</summary>
    public static string Seal(string plainText, string? key = null) => EncryptHelper.DESEncrypt(plainText, key);

    /// <summary>The plain text of a file, or the empty text if it doesn't decrypt.</summary>
    public static string Unseal(string? fileText, string? key = null) =>
        EncryptHelper.DESDecrypt(fileText?.TrimStart(ByteOrderMark), key);

    /// <summary>The records of a file, in order.</summary>
    /// <exception cref="InvalidDataException">It is not a level file. The message is a short reason.</exception>
    public static List<JsonObject> Records(string fileText, string? key = null) =>
        Unseal(fileText, key) is { Length: > 0 } plainText ? Parse(plainText) : throw new InvalidDataException("it doesn't decrypt");

    /// <summary>The records of a plain text, in order. An entry that is no record is passed over, like one of no known kind.</summary>
    /// <exception cref="InvalidDataException">It is not a level's text. The message is a short reason.</exception>
    public static List<JsonObject> Parse(string plainText)
    {
        try
        {
            var level = JsonNode.Parse(plainText);
            Unpack(level);
            return level is JsonObject members && members["root"] is JsonArray records
                ? [.. records.OfType<JsonObject>()]
                : throw new InvalidDataException("it has no \"root\" list");
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException($"its JSON is malformed: {fault.Message}", fault);
        }
    }

    /// <summary>The parser refuses a doubled key or a broken escape only when it is first read, so everything is read here.</summary>
    private static void Unpack(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (_, member) in members)
                    Unpack(member);
                break;
            case JsonArray items:
                foreach (var item in items)
                    Unpack(item);
                break;
            case JsonValue value:
                _ = value.ToString();
                break;
        }
    }
}
