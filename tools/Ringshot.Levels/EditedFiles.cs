/*
 * Decrypted level text becomes a list of JSON records, which are sorted by their "name": two
 * special names give the guide flag and the lengths, and the other names that parse as a kind
 * become objects. Each field is stored as a JSON string, so every number passes through Text
 * before it is parsed with the invariant culture. A missing or malformed field throws
 * InvalidDataException rather than taking a default.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Levels;

/// <summary>Reads a level file that the editor saved back into records, so that the checks of the shipped levels cover it.</summary>
public static class EditedFiles
{
    /// <exception cref="InvalidDataException">It is not a level file, or a record lacks what the editor always writes.</exception>
    public static LevelRecord Read(string fileText, string cipherKey)
    {
        var records = LevelFile.Records(fileText, cipherKey);
        // If a name occurs twice, the last record wins.
        var guide = records.LastOrDefault(record => Name(record) == "Edit_Guide");
        var lengths = records.LastOrDefault(record => Name(record) == "Edit_Length");
        return new LevelRecord
        {
            IsGuide = guide is not null && Text(guide, "guide") == "1",
            Lengths = lengths is null ? default : (Real(lengths, "one"), Real(lengths, "two"), Real(lengths, "three")),
            Objects = [.. records.Where(record => Kind(record) is not (null or Kinds.Unlock)).Select(Object)],
        };
    }

    private static ObjectRecord Object(JsonObject record) => new(Kind(record)!.Value, Text(record, "objname"))
    {
        ObjZ = Real(record, "objz"),
        MoveType = Whole(record, "movetype"),
        Interval = Real(record, "interval"),
        Delayed = Real(record, "delayed"),
        IsTarget = Whole(record, "istarger"),
        LoadLevel = Whole(record, "loadlevel"),
        ShieldLevel = Whole(record, "shieldlevel"),
        Speed = Real(record, "speed"),
        LinePos = Pair(Text(record, "linepos").Split('|')),
        Unlocks = record["unlock"] is JsonArray locks ? [.. locks.OfType<JsonObject>().Where(piece => Kind(piece) == Kinds.Unlock).Select(Object)] : [],
        Track = [.. Text(record, "vec").Split('|').SkipLast(1).Chunk(3).Select(point => new Point(Pair(point), Number(point.ElementAtOrDefault(2))))],
    };

    private static string? Name(JsonObject record) => record["name"] is JsonValue name && name.TryGetValue(out string? text) ? text : null;

    /// <summary>
    /// Null means that the name is missing, lacks the prefix, or has no matching kind after it;
    /// Read then passes over the record.
    /// </summary>
    private static Kinds? Kind(JsonObject record) =>
        Name(record) is { } name && name.StartsWith("Edit_", StringComparison.Ordinal) && Enum.TryParse<Kinds>(name["Edit_".Length..], out var kind)
            ? kind
            : null;

    /// <summary>
    /// A bare JSON number fails here just as a missing key does, since only strings are accepted.
    /// </summary>
    private static string Text(JsonObject record, string key) => record[key] is JsonValue value && value.TryGetValue(out string? text)
        ? text
        : throw new InvalidDataException($"a record {Name(record)} has no \"{key}\"");

    private static float Real(JsonObject record, string key) => Number(Text(record, key));

    private static int Whole(JsonObject record, string key) =>
        int.TryParse(Text(record, key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new InvalidDataException($"\"{key}\" of a record {Name(record)} is no whole number");

    private static float Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : throw new InvalidDataException($"\"{text}\" is no number");

    /// <summary>
    /// Items after the second are ignored, which lets a track point pass its whole group of three.
    /// </summary>
    private static Vector2 Pair(string[] items) => items.Length >= 2 ? new(Number(items[0]), Number(items[1])) : throw new InvalidDataException("a point has no two numbers");
}
